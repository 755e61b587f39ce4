namespace Ashfront.Content;

/// <summary>Noise from 0 to 1 that tiles as u and v run from 0 to 1.</summary>
public static class Noise
{
    /// <summary>The same random value for the same cell, always.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        var h = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        h = (h ^ h >> 13) * 1274126177u;
        return ((h ^ h >> 16) & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>Smooth noise with that many cells across and down.</summary>
    public static float Value(float u, float v, int across, int down, int seed = 0)
    {
        float x = Maths.Repeat(u, 1f) * across, y = Maths.Repeat(v, 1f) * down;
        int left = (int)x % across, top = (int)y % down, right = (left + 1) % across, bottom = (top + 1) % down;
        var t = Maths.Smooth(x % 1f);
        return float.Lerp(
            float.Lerp(Hash(left, top, seed), Hash(right, top, seed), t),
            float.Lerp(Hash(left, bottom, seed), Hash(right, bottom, seed), t),
            Maths.Smooth(y % 1f));
    }

    /// <summary>Layers of ever finer and fainter noise.</summary>
    public static float Fractal(float u, float v, int cells, int layers = 4, int seed = 0)
    {
        float sum = 0f, total = 0f, weight = 1f;
        for (var i = 0; i < layers; i++, cells *= 2, weight *= 0.55f)
        {
            sum += Value(u, v, cells, cells, seed + i) * weight;
            total += weight;
        }

        return sum / total;
    }

    /// <summary>A soft step from 0 at one edge to 1 at the other.</summary>
    public static float Edge(float from, float to, float value) => Maths.Smooth(Maths.InverseLerp(from, to, value));
}
