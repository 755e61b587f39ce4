namespace Ashfront.Desktop;

/// <summary>
/// The smaller copies of a texture, each half the size of the one before, made on the processor. A software renderer would make
/// them by drawing into the texture, and then wait for all its drawing whenever the texture is bound while that drawing is kept.
/// </summary>
/// <remarks>Only for the thread that draws, as it keeps one scratch buffer for all the levels.</remarks>
internal static class MipChain
{
    private static uint[] _scratch = [];

    /// <summary>Hands each level below the full size to <paramref name="take"/>, filtered from the one before as a smooth blit would.</summary>
    public static void Each(ReadOnlySpan<uint> pixels, int width, int height, TakeLevel take)
    {
        // Each level is at most half the one before, so all of them fit one after another in the full size.
        if (_scratch.Length < pixels.Length) _scratch = new uint[pixels.Length];
        var source = pixels;
        for (int level = 1, start = 0; width > 1 || height > 1; level++)
        {
            int smallerWidth = Math.Max(1, width / 2), smallerHeight = Math.Max(1, height / 2);
            var smaller = _scratch.AsSpan(start, smallerWidth * smallerHeight);
            Halve(source, width, height, smaller, smallerWidth, smallerHeight);
            take(level, smallerWidth, smallerHeight, smaller);
            source = smaller;
            start += smaller.Length;
            (width, height) = (smallerWidth, smallerHeight);
        }
    }

    public delegate void TakeLevel(int level, int width, int height, ReadOnlySpan<uint> pixels);

    private static void Halve(ReadOnlySpan<uint> source, int width, int height, Span<uint> smaller, int smallerWidth, int smallerHeight)
    {
        for (var y = 0; y < smallerHeight; y++)
        {
            var (row, nextRow, down) = Tap(y, height, smallerHeight);
            for (var x = 0; x < smallerWidth; x++)
            {
                var (column, nextColumn, across) = Tap(x, width, smallerWidth);
                uint a = source[row * width + column], b = source[row * width + nextColumn];
                uint c = source[nextRow * width + column], d = source[nextRow * width + nextColumn];
                smaller[y * smallerWidth + x] = across == 0.5f && down == 0.5f ? Average(a, b, c, d) : Blend(a, b, c, d, across, down);
            }
        }
    }

    /// <summary>The two source texels either side of a smaller texel's centre, and how far it lies towards the second.</summary>
    private static (int First, int Second, float Share) Tap(int place, int size, int smallerSize)
    {
        var centre = (place + 0.5f) * size / smallerSize - 0.5f;
        var first = Math.Clamp((int)MathF.Floor(centre), 0, size - 1);
        return (first, Math.Min(first + 1, size - 1), size == 1 ? 0.5f : Math.Clamp(centre - first, 0f, 1f));
    }

    /// <summary>Where a size halves evenly: the mean of four texels, two channels at a time.</summary>
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Lanes = 0x00FF00FF, Half = 0x00020002;
        uint even = ((a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Half) >> 2 & Lanes;
        uint odd = (((a >> 8) & Lanes) + ((b >> 8) & Lanes) + ((c >> 8) & Lanes) + ((d >> 8) & Lanes) + Half) >> 2 & Lanes;
        return even | odd << 8;
    }

    private static uint Blend(uint a, uint b, uint c, uint d, float across, float down)
    {
        uint texel = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            float top = Channel(a, shift) + (Channel(b, shift) - Channel(a, shift)) * across;
            float bottom = Channel(c, shift) + (Channel(d, shift) - Channel(c, shift)) * across;
            texel |= (uint)MathF.Round(top + (bottom - top) * down) << shift;
        }

        return texel;
    }

    private static float Channel(uint texel, int shift) => (texel >> shift) & 0xFF;
}
