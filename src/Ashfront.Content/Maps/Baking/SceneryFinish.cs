using System.Runtime.CompilerServices;

namespace Ashfront.Content;

/// <summary>A lamp whose pool of light is baked into the scenery.</summary>
public readonly record struct BakedLamp(Vector3 Position, Color Color, float Range);

/// <summary>How a map's scenery is weathered and shaded when it is baked.</summary>
/// <param name="Crevice">Multiplies a corner that is fully shut in.</param>
/// <param name="Dirt">Gathers at the feet of walls and drifts over the ground, as thickly as its alpha says.</param>
/// <param name="Unlamped">Multiplies what no lamp reaches, which leaves room above it for the pools of light.</param>
public sealed record SceneryFinish(Color Crevice, Color Dirt, Color Unlamped)
{
    private const float NoiseSpan = 256f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal Color Apply(Color color, Vector3 position, Vector3 normal, float occlusion, BakedLamp[] lamps)
    {
        float u = (position.X + position.Y * 0.6f) / NoiseSpan, v = (position.Z - position.Y * 0.4f) / NoiseSpan;
        float broad = Noise.Value(u, v, 28, 28), fine = Noise.Value(u, v, 90, 90, 1);
        var drift = normal.Y > 0.7f ? Noise.Edge(0.5f, 0.85f, 0.65f * broad + 0.35f * fine + occlusion * 0.4f) : 0.35f + 0.5f * fine;
        var dirt = Dirt.A * drift * Maths.Clamp01(1f - MathF.Abs(position.Y) / 1.6f);
        var paint = Vector3.Lerp(Rgb(color), Rgb(Dirt), dirt) * (0.93f + 0.07f * broad + 0.06f * fine);

        var light = Rgb(Unlamped);
        foreach (ref readonly var lamp in lamps.AsSpan())
        {
            var toLamp = lamp.Position - position;
            var squared = toLamp.LengthSquared();
            if (squared >= lamp.Range * lamp.Range) continue;
            var falloff = 1f - squared / (lamp.Range * lamp.Range);
            var facing = Maths.Clamp01(0.2f + Vector3.Dot(toLamp, normal) / MathF.Sqrt(squared + 0.01f));
            light += Rgb(lamp.Color) * (falloff * falloff * facing);
        }

        var lit = paint * light * Vector3.Lerp(Vector3.One, Rgb(Crevice), Maths.Clamp01(occlusion));

        // Clipping one channel would bleach a pool of light; scaling all three keeps its hue.
        lit /= MathF.Max(1f, MathF.Max(lit.X, MathF.Max(lit.Y, lit.Z)));
        return new Color(lit.X, lit.Y, lit.Z, color.A);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}
