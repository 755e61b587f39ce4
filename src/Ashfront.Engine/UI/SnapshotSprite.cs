namespace Ashfront.Engine;

/// <summary>A still of real models, rendered once. It is clear wherever a camera with a clear backdrop colour sees nothing.</summary>
/// <param name="stage">Builds a detached tree that holds the models and one <see cref="Camera"/>. No hook of it ever runs.</param>
public sealed class SnapshotSprite(int width, int height, Action<SceneObject> stage) : Sprite
{
    public int Width => width;

    public int Height => height;

    public Sky Sky { get; init; } = new();

    public SceneObject BuildStage() => new Template("Snapshot", stage).Build();
}
