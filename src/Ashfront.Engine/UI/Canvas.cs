namespace Ashfront.Engine;

/// <summary>Which band of the screen a canvas is drawn in.</summary>
public enum CanvasMode
{
    Overlay,

    /// <summary>Belongs to the camera's picture, and so lies under every overlay canvas.</summary>
    Camera,

    /// <summary>Stands outside the game, like an ad: it covers the whole window and takes clicks while the application is paused.</summary>
    System,
}

/// <summary>The root of a UI tree that fills the screen. One below another is drawn by its own order, not with its parent.</summary>
public sealed class Canvas : Component
{
    public CanvasMode Mode { get; set; }

    public int SortOrder { get; set; }

    internal (int Band, int Order) Rank => (Mode switch { CanvasMode.Camera => 0, CanvasMode.Overlay => 1, _ => 2 }, SortOrder);
}
