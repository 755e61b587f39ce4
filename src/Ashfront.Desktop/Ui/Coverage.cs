namespace Ashfront.Desktop;

/// <summary>Finds what the UI's opaque boxes hide, which then need not be drawn.</summary>
internal static class Coverage
{
    public static bool Covers(in UiDraw draw, Vector2 pixels) => Band(draw, pixels.X) is { Top: < 0.5f } band && band.Bottom > pixels.Y - 0.5f;

    /// <summary>The rows of the game's picture that lie under bars along its top and bottom edges.</summary>
    public static (int Top, int Bottom) Bars(IReadOnlyList<UiDraw> draws, Vector2 pixels)
    {
        var (top, bottom) = (0f, pixels.Y);
        for (var i = 0; i < draws.Count; i++)
        {
            if (Band(draws[i], pixels.X) is not { } band) continue;
            if (band.Top < 0.5f) top = MathF.Max(top, band.Bottom);
            if (band.Bottom > pixels.Y - 0.5f) bottom = MathF.Min(bottom, band.Top);
        }

        return ((int)top, (int)(pixels.Y - bottom));
    }

    /// <summary>The rows that a draw hides from side to side.</summary>
    private static (float Top, float Bottom)? Band(in UiDraw draw, float width)
    {
        if (draw.Graphic is not Image { Sprite: null, Color.A: >= 1f, FadeTo: null or { A: >= 1f }, CornerRadius: 0f, Softness: 0f, FillAmount: 1f }) return null;
        if (draw.Tint.A < 1f || draw.Placement.ToWindow.M12 != 0f) return null;
        Vector4 low = Vector4.Max(draw.Placement.Box, draw.Placement.Clip), high = Vector4.Min(draw.Placement.Box, draw.Placement.Clip);
        return low.X < 0.5f && high.Z > width - 0.5f ? (low.Y, high.W) : null;
    }
}
