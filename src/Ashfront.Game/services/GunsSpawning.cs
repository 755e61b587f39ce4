namespace Ashfront.Game;

/// <summary>Shows the guns' detail parts only on devices that can afford them.</summary>
public sealed class GunsSpawning : Component
{
    public static GunsSpawning? Instance;

    public SceneObject[] gunparts = [];

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        if (GraphicsQualityManager.Instance.Live() is not { } quality) return;
        foreach (var part in gunparts) part.Live()?.SetActive(quality.highQualityGuns);
    }
}
