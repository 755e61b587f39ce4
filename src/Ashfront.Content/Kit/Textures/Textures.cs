using static Ashfront.Content.Noise;

namespace Ashfront.Content;

/// <summary>Small tiling textures, and the shapes of particles. All are near white, to be tinted.</summary>
public static class Textures
{
    public static readonly Texture Grain = Grey(64, (u, v) => 0.9f + 0.1f * Fractal(u, v, 4));

    public static readonly Texture Cloth = Grey(128, (u, v) =>
        0.8f + 0.14f * Fractal(u, v, 3, 3) + 0.03f * (Value(u, v, 64, 8, 5) + Value(u, v, 8, 64, 6)));

    public static readonly Texture Wood = Grey(128, (u, v) => 0.72f + 0.16f * Value(u, v, 2, 24) + 0.12f * Value(u, v, 4, 64, 1));

    public static readonly Texture Plaster = Grey(256, (u, v) =>
        0.86f + 0.11f * Fractal(u, v, 6) + 0.03f * Value(u, v, 128, 128) - 0.07f * Edge(0.62f, 0.65f, Fractal(u, v, 4, 5, 9)));

    public static readonly Texture Brick = Grey(256, (u, v) =>
    {
        var row = (int)(v * 12f);
        var along = u * 5f + row % 2 * 0.5f;
        var joint = MathF.Min(Gap(along) * 2.4f, Gap(v * 12f));
        return float.Lerp(0.62f, 0.78f + 0.16f * Hash((int)along % 5, row), Edge(0.03f, 0.1f, joint)) + 0.08f * Fractal(u, v, 16, 3);
    });

    public static readonly Texture Planks = Grey(256, (u, v) =>
    {
        var plank = (int)(v * 8f);
        return (0.7f + 0.14f * Hash(plank, 0) + 0.16f * Value(u, v, 3, 96, plank)) * float.Lerp(0.55f, 1f, Edge(0.01f, 0.07f, Gap(v * 8f)));
    });

    /// <summary>Each rib is a crest, a slope in shade, a trough and a slope in the light.</summary>
    public static readonly Texture RibbedMetal = Grey(256, (u, v) =>
        (u * 8f % 1f) switch { < 0.375f => 0.88f, < 0.5f => 0.66f, < 0.875f => 0.8f, _ => 0.94f }
            + 0.04f * Value(u, v, 32, 2) + 0.05f * Fractal(u, v, 4));

    public static readonly Texture Asphalt = Grey(256, (u, v) =>
        0.79f + 0.12f * Fractal(u, v, 4) + 0.09f * Hash((int)(u * 256f), (int)(v * 256f)) -
        0.16f * Edge(0.007f, 0f, MathF.Abs(Fractal(u, v, 2, 6, 7) - 0.5f)) * Edge(0.55f, 0.75f, Value(u, v, 3, 3, 2)));

    public static readonly Texture Sand = Grey(256, (u, v) =>
        0.84f + 0.08f * Fractal(u, v, 5) + 0.05f * Value(u, v, 128, 128)
        + 0.025f * MathF.Sin((v * 11f + u * 2f + 2.2f * Fractal(u, v, 3, 2, 4)) * MathF.Tau));

    /// <summary>A round glow that fades to its edge.</summary>
    public static readonly Texture SoftDot = Shape(64, (radius, _, _) => MathF.Pow(Maths.Clamp01(1f - radius), 1.7f));

    /// <summary>A ragged ball of smoke or dust.</summary>
    public static readonly Texture Puff = Shape(64, (radius, u, v) => Edge(1f, 0.45f, radius + 0.55f * Fractal(u, v, 4, 3)));

    /// <summary>A tiling texture from a colour for each (u, v).</summary>
    public static Texture Paint(int size, Func<float, float, Color> color, bool tiles = true) => new(size, size, () =>
    {
        var pixels = new uint[size * size];
        for (var i = 0; i < pixels.Length; i++) pixels[i] = color((i % size + 0.5f) / size, (i / size + 0.5f) / size).Pack();
        return pixels;
    })
    { Tiles = tiles };

    public static Texture Grey(int size, Func<float, float, float> level) => Paint(size, (u, v) => Color.Grey(level(u, v)));

    /// <summary>A picture that does not tile, from a colour for each distance from the middle (1 at the edge), u and v.</summary>
    public static Texture Round(int size, Func<float, float, float, Color> color) =>
        Paint(size, (u, v) => color(2f * new Vector2(u - 0.5f, v - 0.5f).Length(), u, v), tiles: false);

    /// <summary>A white shape from an alpha for each distance from the middle (1 at the edge), u and v.</summary>
    public static Texture Shape(int size, Func<float, float, float, float> alpha) =>
        Round(size, (radius, u, v) => Color.White.WithAlpha(alpha(radius, u, v)));

    /// <summary>The distance to the nearest whole number.</summary>
    public static float Gap(float value) => MathF.Abs(value - MathF.Round(value));
}
