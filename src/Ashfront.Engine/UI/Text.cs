namespace Ashfront.Engine;

/// <summary>The weights of the typeface.</summary>
public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
}

/// <summary>Where a line sits across its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Text in its object's box, centred vertically on the capitals. It shrinks rather than spill out.</summary>
public sealed class Text(string value = "") : Graphic
{
    public string Value { get; set; } = value;

    /// <summary>The height of the em, in UI units.</summary>
    public float Size { get; set; } = 18f;

    public FontWeight Weight { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Starts at the top of the box instead.</summary>
    public bool FromTop { get; set; }

    /// <summary>Breaks lines between words. A line feed always breaks.</summary>
    public bool Wraps { get; set; }

    /// <summary>Extra space after each letter, in ems.</summary>
    public float Tracking { get; set; }

    /// <summary>A dark drop shadow, for text that stands on the 3D scene.</summary>
    public bool Shadow { get; set; }

    /// <summary>Draws a caret after the last character.</summary>
    public bool ShowsCaret { get; set; }
}
