/*
 * Defines the surfaces that the scenery builders draw with, from plain additive light to textures
 * painted by the private functions below. Those functions are handed to Textures when the static
 * fields are set up, and turn a position u, v on the texture into a grey level or a colour. They
 * keep no state and get their variety from noise and hashes. Flagstones and Stones wrap their cell
 * numbers, so that a cell cut by one edge of the tile goes on at the opposite edge.
 */
using static Ashfront.Content.Noise;

namespace Ashfront.Content;

/// <summary>Surfaces that only the maps use.</summary>
internal static class MapSurfaces
{
    public static readonly Surface Paving = new(new Material { Texture = Textures.Grey(256, Flagstones) }, 4f);
    public static readonly Surface Slabs = new(new Material { Texture = Textures.Grey(512, ConcreteSlab) }, 8f);
    public static readonly Surface Gravel = new(new Material { Texture = Textures.Grey(256, Stones) }, 3f);

    /// <summary>Painted steel, streaked with rust.</summary>
    public static readonly Surface Steel = new(new Material { Texture = Textures.Paint(256, WornPaint), Gloss = 0.25f }, 5f);

    /// <summary>Awnings, flags and leaves, seen from both sides.</summary>
    public static readonly Surface Sheet = new(new Material { Texture = Textures.Cloth, DoubleSided = true }, 0.8f);

    /// <summary>A ragged blot for a card: oil, soot, blown sand.</summary>
    public static readonly Surface Stain = new(new Material
    {
        Blend = Blend.Alpha,
        Texture = Textures.Shape(128, (radius, u, v) => Edge(1.15f, 0.7f, radius + 0.7f * Fractal(u, v, 5, 4)) * Edge(1f, 0.85f, radius)),
    });

    /// <summary>For a card: clear water in the middle of a ring of dark, damp ground.</summary>
    public static readonly Surface Puddle = new(new Material
    {
        Blend = Blend.Alpha,
        Gloss = 1f,
        Texture = Textures.Paint(128, StandingWater, tiles: false),
    });

    public static readonly Surface Tread = new(new Material { Blend = Blend.Alpha, Texture = Textures.Paint(64, WornRubber) }, 3f);

    /// <summary>The shaft of light under a lamp.</summary>
    public static readonly Surface Shaft = new(new Material { Blend = Blend.Additive, Unlit = true });

    /// <summary>The haze around a lit lamp, for a card.</summary>
    public static readonly Surface Halo =
        new(new Material { Blend = Blend.Additive, Unlit = true, DoubleSided = true, Texture = Textures.SoftDot });

    private static float Flagstones(float u, float v)
    {
        // Six rows of five stones, with the noise bending the joints a little. The row's hash
        // shifts its stones sideways, so that joints don't line up from row to row, and the modulo
        // gives a stone split by the tile's edge one tone on both sides.
        var down = v * 6f + 0.06f * Value(u, v, 12, 12, 3) + 0.97f;
        var row = (int)down % 6;
        var along = u * 5f + Hash(row, 1) + 0.08f * Value(u, v, 12, 12, 4);
        var joint = MathF.Min(Textures.Gap(along) * 1.2f, Textures.Gap(down));
        return float.Lerp(0.68f, 0.8f + 0.13f * Hash((int)along % 5, row), Edge(0.01f, 0.06f, joint)) + 0.08f * Fractal(u, v, 12, 3);
    }

    private static float ConcreteSlab(float u, float v)
    {
        var joint = MathF.Min(Textures.Gap(u * 2f), Textures.Gap(v * 2f));
        // A crack follows the line where the noise passes through 0.5, and the second noise hides
        // it outside a few patches.
        var crack = Edge(0.004f, 0f, MathF.Abs(Fractal(u, v, 4, 4, 5) - 0.5f)) * Edge(0.55f, 0.7f, Value(u, v, 5, 5, 2));
        var tone = 0.78f + 0.06f * Hash((int)(u * 2f), (int)(v * 2f), 3) + 0.11f * Fractal(u, v, 8, 3) + 0.05f * Value(u, v, 200, 200);
        return tone * float.Lerp(0.62f, 1f, Edge(0.002f, 0.01f, joint)) - 0.16f * crack;
    }

    /// <summary>Each point belongs to the nearest of the stones scattered one to a cell, and is darker towards that stone's edge.</summary>
    private static float Stones(float u, float v)
    {
        const int Cells = 30;
        var point = new Vector2(u, v) * Cells;
        var (nearest, tone) = (float.MaxValue, 0f);
        for (var i = 0; i < 9; i++)
        {
            // The position uses the unwrapped x and y, so distances hold across the tile's edge,
            // while the hashes use the wrapped column and row. Cells is added first because -1 %
            // 30 is -1 in C#, whereas (-1 + 30) % 30 is 29.
            int x = (int)point.X + i % 3 - 1, y = (int)point.Y + i / 3 - 1, column = (x + Cells) % Cells, row = (y + Cells) % Cells;
            var distance = Vector2.Distance(point, new Vector2(x + Hash(column, row), y + Hash(column, row, 1)));
            if (distance < nearest) (nearest, tone) = (distance, Hash(column, row, 2));
        }

        return 0.74f + 0.2f * tone - 0.18f * Edge(0.35f, 0.75f, nearest) + 0.08f * Fractal(u, v, 4, 2, 2);
    }

    private static Color StandingWater(float u, float v)
    {
        var radius = 2f * new Vector2(u - 0.5f, v - 0.5f).Length();
        // Noise pushes the shoreline in and out, but the last factor of the alpha goes by the
        // plain radius, so the puddle has faded out at radius 1, where the card's sides are. Water
        // is 0.4 + 0.35 = 0.75 opaque at most, and damp ground 0.4.
        var shore = radius + 0.9f * Fractal(u, v, 4, 3, 8);
        var water = Edge(0.98f, 0.92f, shore);
        return Color.Grey(float.Lerp(0.3f, 1f, water)).WithAlpha((0.4f * Edge(1.3f, 0.95f, shore) + 0.35f * water) * Edge(1f, 0.85f, radius));
    }

    private static Color WornRubber(float u, float v) => Color.White.WithAlpha(0.3f + 0.7f * Fractal(u, v, 4, 4));

    private static Color WornPaint(float u, float v)
    {
        // With 40 for u and 3 for v the noise is much finer across than along, which draws the
        // rust out into streaks.
        var rust = Edge(0.6f, 0.85f, 0.55f * Value(u, v, 40, 3, 2) + 0.45f * Fractal(u, v, 5, 4, 6));
        return Color.Lerp(Color.Grey(0.9f + 0.1f * Fractal(u, v, 6, 3)), Color.Hex(0xB08462), rust * 0.7f);
    }
}
