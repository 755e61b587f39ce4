namespace Ashfront.Content;

/// <summary>The look of a label. Start from one of <see cref="Theme"/>'s and change what differs.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Color Color, float Tracking = 0f)
{
    public TextAlign Align { get; init; } = TextAlign.Center;

    public bool Wraps { get; init; }

    public bool Shadow { get; init; }

    /// <summary>Near enough to set an icon beside a bold caption: only the renderer has the typeface.</summary>
    public float WidthOfCapitals(string text) => Size * text.Sum(letter => Tracking + letter switch
    {
        ' ' or 'I' => 0.26f,
        'E' or 'F' or 'J' or 'L' => 0.58f,
        'B' or 'P' or 'R' or 'S' or 'T' => 0.65f,
        'M' or 'W' => 0.96f,
        _ => 0.73f,
    });

    public TextStyle Left() => this with { Align = TextAlign.Left };

    public TextStyle Right() => this with { Align = TextAlign.Right };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Wrapped() => this with { Wraps = true };

    public TextStyle Shadowed() => this with { Shadow = true };
}
