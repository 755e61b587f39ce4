namespace Ashfront.Game;

/// <summary>Shows one detail part of a gun only on devices that can afford it.</summary>
public sealed class GraphicDisable : Component
{
    public SceneObject DisablePart = null!;

    protected override void OnEnable()
    {
        if (GraphicsQualityManager.Instance.Live() is { } quality) DisablePart.SetActive(quality.highQualityGuns);
    }
}
