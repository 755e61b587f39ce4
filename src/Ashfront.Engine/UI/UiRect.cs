namespace Ashfront.Engine;

/// <summary>
/// An object's box within its parent's, with y up. The anchors are shares of the parent's box, <see cref="Size"/> is added to the
/// span between them, and the object's local position moves the pivot. Its z rotation and its scale apply about the pivot.
/// </summary>
public sealed class UiRect
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 Size { get; set; }

    /// <summary>Fades the object and everything below it.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>Hides whatever lies below it and outside its box.</summary>
    public bool Clips { get; set; }

    /// <summary>Where the last layout put it.</summary>
    public UiPlacement Placement { get; internal set; }
}
