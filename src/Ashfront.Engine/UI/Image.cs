namespace Ashfront.Engine;

/// <summary>The way in which an image fills up.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>How a sprite takes to a box of another shape.</summary>
public enum SpriteFit
{
    /// <summary>Whole and undistorted, in the middle of the box.</summary>
    Contain,

    /// <summary>Undistorted and cropped, so that it fills the box.</summary>
    Cover,
    Stretch,
}

/// <summary>A box with rounded corners, plain or showing a sprite, of which only the filled share is drawn.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public SpriteFit Fit { get; set; }

    /// <summary>
    /// Makes the colour run from <see cref="Graphic.Color"/> at the top, or at the left if <see cref="FadesSideways"/>, to this.
    /// </summary>
    public Color? FadeTo { get; set; }

    public bool FadesSideways { get; set; }

    /// <summary>Held to half the shorter side, so a large value gives a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Drawn inside the box's edge.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>Blurs the edge over this many units, half inside and half outside: shadows and glows.</summary>
    public float Softness { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0f : Maths.Clamp01(value); } = 1f;

    public FillMode FillMode { get; set; }

    /// <summary>Keeps clicks on the box from whatever is drawn under it.</summary>
    public bool BlocksPointer { get; set; }
}
