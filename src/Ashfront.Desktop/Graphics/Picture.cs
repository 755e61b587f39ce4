/*
 * Copies raw pixels into a Skia image and encodes that image as PNG bytes in memory.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ashfront.Desktop;

/// <summary>Opaque pixels with red lowest, row by row from the top.</summary>
public sealed record Picture(int Width, int Height, uint[] Pixels)
{
    public SKImage ToImage() =>
        SKImage.FromPixelCopy(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque), MemoryMarshal.AsBytes(Pixels.AsSpan()));

    public byte[] ToPng()
    {
        using var image = ToImage();
        using var pixels = image.PeekPixels();
        // One fixed row filter and a low compression level trade file size for encoding speed.
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return data.ToArray();
    }
}
