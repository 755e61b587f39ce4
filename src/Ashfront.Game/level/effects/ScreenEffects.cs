namespace Ashfront.Game;

/// <summary>Keeps its canvas above the game's others.</summary>
public sealed class AlwaysOnTopCanvas : Component
{
    private Canvas canvas = null!;

    protected override void OnCreate() => OnEnable();

    protected override void OnEnable()
    {
        canvas = Object.Require<Canvas>();
        (canvas.Mode, canvas.SortOrder) = (CanvasMode.Overlay, 1000);
    }
}

/// <summary>Lets a clip or a relay put a picture away.</summary>
public sealed class ImageSetActiveFalse : Component
{
    public void ImageFalse() => Object.SetActive(false);
}
