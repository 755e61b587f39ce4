namespace Ashfront.Desktop;

/// <summary>Turns an image into a quad. It works in pixels about the box's centre, y up.</summary>
internal sealed class ImagePainter(UiBatch batch, SpriteCache sprites)
{
    /// <summary>From this many pixels, a bare rectangle repays a draw call of its own with the plain shader.</summary>
    private const float LargeArea = 20_000f;

    public void Add(Image image, in UiDraw draw, float canvasScale)
    {
        var toWindow = draw.Placement.ToWindow;
        var scale = new Vector2(toWindow.X.Length(), toWindow.Y.Length());
        var (half, unit) = (draw.Placement.Size * scale * 0.5f, MathF.Min(scale.X, scale.Y));
        if (image.FillAmount <= 0f || half.X <= 0f || half.Y <= 0f) return;
        toWindow = Matrix3x2.CreateScale(Vector2.One / scale) * toWindow;
        var snapped = toWindow.M12 == 0f && MathF.Min(half.X, half.Y) >= 0.4f && image.Sprite is null;
        if (snapped) SnapToPixels(ref toWindow, ref half);

        // The half size of the whole sprite, which can be more or less than the box's.
        var spread = half;
        GpuTexture? texture = null;
        if (image.Sprite is { } sprite)
        {
            var size = Fitted(sprites.SizeOf(sprite), draw.Placement.Size, image.Fit);
            texture = sprites.TextureOf(sprite, size * Vector2.Max(scale, new Vector2(canvasScale)));
            spread = size * scale * 0.5f;
            half = Vector2.Min(half, spread);
        }

        var blur = MathF.Max(1f, image.Softness * unit);
        var (low, high) = (-half - new Vector2(blur * 0.5f), half + new Vector2(blur * 0.5f));
        var (center, shapeHalf) = (Vector2.Zero, half);
        var style = texture is null ? UiStyle.Box : UiStyle.Sprite;
        if (image.FillAmount < 1f)
        {
            var filled = half * (2f * image.FillAmount - 1f);
            if (image.FillMode == FillMode.Clockwise) style |= UiStyle.Swept;
            else if (image.FillMode == FillMode.BottomToTop) high.Y = filled.Y;
            else if (texture is not null) high.X = filled.X;
            else (center.X, shapeHalf.X, high.X) = ((filled.X - half.X) * 0.5f, half.X * image.FillAmount, filled.X + blur * 0.5f);
        }

        if (snapped && half.X * half.Y * 4f > LargeArea && image is { FillAmount: >= 1f, CornerRadius: 0f, Softness: 0f, BorderWidth: 0f })
        {
            (style, low, high) = (UiStyle.Plain, -half, half);
        }

        var radius = MathF.Min(image.CornerRadius * unit, MathF.Min(shapeHalf.X, shapeHalf.Y));
        var shape = new Vector4(radius, image.BorderWidth > 0f ? MathF.Max(1f, image.BorderWidth * unit) : 0f, 1f / blur, image.FillAmount);
        Vector4 from = (image.Color * draw.Tint).Premultiplied(), to = ((image.FadeTo ?? image.Color) * draw.Tint).Premultiplied();
        var rim = (image.BorderColor * draw.Tint).Premultiplied();

        // A colour that eases towards clear never gets there, and may cover the whole screen.
        if (MathF.Max(from.W, to.W) < 0.5f / 255f && shape.Y == 0f) return;

        var corners = batch.Add(style, texture, draw.Placement.Clip);
        for (var i = 0; i < 4; i++)
        {
            var point = new Vector2(i < 2 ? low.X : high.X, i is 0 or 3 ? low.Y : high.Y);
            var color = Vector4.Lerp(from, to, Maths.Clamp01(0.5f + (image.FadesSideways ? point.X / half.X : -point.Y / half.Y) * 0.5f));
            var box = new Vector4(point - center, shapeHalf.X, shapeHalf.Y);
            corners[i] = new UiVertex(Vector2.Transform(point, toWindow), (point / spread + Vector2.One) * 0.5f, color, box, shape, rim);
        }
    }

    private static Vector2 Fitted(Vector2 natural, Vector2 box, SpriteFit fit)
    {
        var room = box / natural;
        return fit == SpriteFit.Stretch ? box : natural * (fit == SpriteFit.Cover ? MathF.Max(room.X, room.Y) : MathF.Min(room.X, room.Y));
    }

    /// <summary>Whole pixels keep edges and hairlines sharp, and leave no seam between boxes that touch.</summary>
    private static void SnapToPixels(ref Matrix3x2 toWindow, ref Vector2 half)
    {
        var low = Vector2.Round(toWindow.Translation - half + new Vector2(0.01f));
        var high = Vector2.Max(low + Vector2.One, Vector2.Round(toWindow.Translation + half + new Vector2(0.01f)));
        (toWindow.Translation, half) = ((low + high) * 0.5f, (high - low) * 0.5f);
    }
}
