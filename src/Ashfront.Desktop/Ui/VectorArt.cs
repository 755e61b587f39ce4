using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Ashfront.Desktop;

/// <summary>A parsed SVG picture, and its rasters at the sizes it has been shown.</summary>
internal sealed class VectorArt(SvgSprite sprite) : IDisposable
{
    private const int MostRasters = 6;
    private const float Largest = 4096f, OversampledBelow = 200f;

    /// <summary>The reader makes no promise about threads.</summary>
    private static readonly Lock Reading = new();

    private readonly SKSvg _svg = new();
    private readonly List<GpuTexture> _rasters = [];
    private volatile SKPicture? _picture;

    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Read().CullRect.Width, Read().CullRect.Height));

    /// <summary>Parses it, once. Safe on any thread.</summary>
    public SKPicture Read()
    {
        if (_picture is { } picture) return picture;
        lock (Reading)
        {
            return _picture ??= _svg.FromSvg(sprite.Source) ?? throw new InvalidDataException($"The picture {sprite.Name} cannot be read.");
        }
    }

    /// <summary>Reuses any raster of about the right size, so that a hover or a pulse costs nothing.</summary>
    public GpuTexture At(Vector2 pixels)
    {
        var oversampling = MathF.Max(pixels.X, pixels.Y) < OversampledBelow ? 1.75f : 1.2f;
        var wanted = Vector2.Clamp(Vector2.Round(pixels * oversampling), Vector2.One, new Vector2(Largest));
        foreach (var raster in _rasters)
        {
            if (raster.Size / wanted is { X: > 0.72f and < 1.35f, Y: > 0.72f and < 1.35f }) return raster;
        }

        if (_rasters.Count == MostRasters)
        {
            _rasters[0].Dispose();
            _rasters.RemoveAt(0);
        }

        // The UI takes row 0 as the bottom, as it is in the pictures that cameras draw.
        using var bitmap = Rasterize((int)wanted.X, (int)wanted.Y, upsideDown: true);
        _rasters.Add(new GpuTexture(bitmap.Width, bitmap.Height, Gl.Rgba8, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan())));
        return _rasters[^1];
    }

    public void Dispose()
    {
        foreach (var raster in _rasters) raster.Dispose();
        lock (Reading) _svg.Dispose();
    }

    public byte[] ToPng(int width, int height)
    {
        using var bitmap = Rasterize(width, height, upsideDown: false);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public SKBitmap Rasterize(int width, int height, bool upsideDown)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (upsideDown) canvas.Scale(1f, -1f, 0f, height * 0.5f);
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Read());
        return bitmap;
    }
}
