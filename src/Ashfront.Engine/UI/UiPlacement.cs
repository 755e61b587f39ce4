namespace Ashfront.Engine;

/// <summary>A laid-out box.</summary>
/// <param name="ToWindow">From UI units about the box's centre, y up, to window pixels, y down.</param>
/// <param name="Size">In UI units.</param>
/// <param name="Clip">The window pixels outside which nothing of it shows: left, top, right, bottom.</param>
public readonly record struct UiPlacement(Matrix3x2 ToWindow, Vector2 Size, Vector4 Clip)
{
    /// <summary>In window pixels.</summary>
    public Vector2 Center => ToWindow.Translation;

    /// <summary>The window pixels around the box: left, top, right, bottom.</summary>
    public Vector4 Box
    {
        get
        {
            var reach = (Vector2.Abs(ToWindow.X) * Size.X + Vector2.Abs(ToWindow.Y) * Size.Y) * 0.5f;
            return new Vector4(Center.X - reach.X, Center.Y - reach.Y, Center.X + reach.X, Center.Y + reach.Y);
        }
    }

    public Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToWindow, out var inverse) ? Vector2.Transform(pixel, inverse) : new Vector2(float.MaxValue);

    public bool Overlaps(in UiPlacement other) => Box.X < other.Box.Z && other.Box.X < Box.Z && Box.Y < other.Box.W && other.Box.Y < Box.W;

    public bool Contains(Vector2 pixel) =>
        pixel.X >= Clip.X && pixel.Y >= Clip.Y && pixel.X <= Clip.Z && pixel.Y <= Clip.W
        && Vector2.LessThanOrEqualAll(Vector2.Abs(ToLocal(pixel)), Size * 0.5f);
}
