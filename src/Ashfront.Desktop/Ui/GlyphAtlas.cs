using SkiaSharp;

namespace Ashfront.Desktop;

/// <summary>A glyph's picture: its box about the pen in ems, y up, and its box in the atlas. Both are left, bottom, right, top.</summary>
internal readonly record struct GlyphImage(Vector4 Box, Vector4 Uv);

/// <summary>Glyphs rasterised as they are first needed, on a ladder of sizes so that text can grow and shrink without new ones.</summary>
internal sealed class GlyphAtlas
{
    private const int Size = 2048, Padding = 2;
    private const float RungsPerOctave = 6f, LargestEm = 256f;

    /// <summary>Smaller text is rasterised at twice its size, which keeps it sharp wherever between two pixels a glyph falls.</summary>
    private const float OversampledBelow = 40f;

    private readonly Dictionary<(Typeface, ushort, int), GlyphImage> _images = [];
    private readonly SKPaint _ink = new() { IsAntialias = true, Color = SKColors.White };
    private int _x, _y, _rowHeight;

    public GpuTexture Texture { get; } = new(Size, Size, Gl.R8);

    /// <summary>Counts the times that it filled up and started again, which spoils the images handed out before.</summary>
    public int Generation { get; private set; }

    public static int RungFor(float pixels) =>
        Maths.Round(MathF.Log2(Maths.Clamp(pixels < OversampledBelow ? pixels * 1.9f : pixels * 1.3f, 8f, LargestEm)) * RungsPerOctave);

    public GlyphImage Find(Typeface face, ushort glyph, int rung)
    {
        if (_images.TryGetValue((face, glyph, rung), out var image)) return image;
        image = Rasterize(face, glyph, MathF.Pow(2f, rung / RungsPerOctave));
        return _images[(face, glyph, rung)] = image;
    }

    private GlyphImage Rasterize(Typeface face, ushort glyph, float em)
    {
        using var outline = face.Outline(glyph, em);
        if (outline.IsEmpty) return default;
        var box = SKRectI.Ceiling(outline.Bounds, outwards: true);
        box.Inflate(Padding, Padding);

        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8), box.Width);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(outline, _ink);

        MakeRoom(box.Width, box.Height);
        Texture.Write(_x, _y, box.Width, box.Height, bitmap.GetPixels());
        var inset = new Vector4(0.5f, -0.5f, -0.5f, 0.5f);
        var uv = (new Vector4(_x, _y + box.Height, _x + box.Width, _y) + inset) / Size;
        (_x, _rowHeight) = (_x + box.Width, Math.Max(_rowHeight, box.Height));
        return new GlyphImage((new Vector4(box.Left, box.Bottom, box.Right, box.Top) + inset) * new Vector4(1f, -1f, 1f, -1f) / em, uv);
    }

    private void MakeRoom(int width, int height)
    {
        if (_x + width > Size) (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        if (_y + height <= Size) return;
        (_x, _y, _rowHeight) = (0, 0, 0);
        _images.Clear();
        Generation++;
    }
}
