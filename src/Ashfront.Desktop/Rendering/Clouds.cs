/*
 * Paints a square texture in two parallel passes. The first fills a thickness field from broad
 * noise and finer round heaps. The second reads neighbouring thicknesses for a slope, so it has to
 * wait until the first has ended. The four channels take thickness, the two slopes centred on 0.5,
 * and separate wisps.
 */
namespace Ashfront.Desktop;

/// <summary>The tiling map from which <c>sky.glsl</c> shapes and lights its clouds.</summary>
internal static class Clouds
{
    private const int Size = 512;

    public static Texture Map { get; } = new(Size, Size, Paint);

    private static uint[] Paint()
    {
        var thickness = new float[Size * Size];
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                var place = new Vector2(x, y) / Size;
                var banks = Swell(place, 5, 5) * 0.65f + Swell(place, 11, 11) * 0.35f;
                thickness[y * Size + x] = banks * 0.74f + Billows(place, 17) * 0.17f + Billows(place, 41) * 0.075f + Billows(place, 89) * 0.03f;
            }
        });

        var pixels = new uint[Size * Size];
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                var place = new Vector2(x, y) / Size;
                var slope = new Vector2(At(x + 4, y) - At(x - 4, y), At(x, y + 4) - At(x, y - 4)) * 2.2f;
                var wisps = Maths.Smooth((Swell(place, 3, 9) * 0.6f + Swell(place, 7, 31) * 0.28f + Swell(place, 19, 67) * 0.12f - 0.45f) * 2.6f);
                pixels[y * Size + x] = new Color(At(x, y), slope.X + 0.5f, slope.Y + 0.5f, wisps).Pack();
            }
        });
        return pixels;

        // Size is a power of two, so the mask wraps negative indices too: -4 becomes 508, and
        // slopes match across the edges.
        float At(int x, int y) => thickness[(y & (Size - 1)) * Size + (x & (Size - 1))];
    }

    private static float Swell(Vector2 place, int across, int down) => Noise.Value(place.X, place.Y, across, down, seed: across);

    /// <summary>Round heaps about scattered points.</summary>
    private static float Billows(Vector2 place, int cells)
    {
        place *= cells;
        var nearest = 1f;
        for (var i = 0; i < 9; i++)
        {
            int x = (int)place.X + i % 3 - 1, y = (int)place.Y + i / 3 - 1;
            // Only the hash wraps its cell, so -1 takes the point of the last cell while the
            // distance is still measured next door.
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(place, new Vector2(x, y) + Chance((x + cells) % cells, (y + cells) % cells, cells)));
        }

        // Nearest is capped at 1, so this runs from 1 on a point down to -0.5.
        return 1f - nearest * 1.5f;
    }

    private static Vector2 Chance(int x, int y, int seed) => new(Noise.Hash(x, y, seed), Noise.Hash(x, y, seed + 1));
}
