namespace Ashfront.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops until activation is allowed.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(SceneDefinition scene) => Definition = scene;

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => Progress >= 1f;

    internal SceneDefinition Definition { get; }

    internal Task Preparation { get; init; } = Task.CompletedTask;
}
