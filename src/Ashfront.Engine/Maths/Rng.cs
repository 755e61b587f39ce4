namespace Ashfront.Engine;

/// <summary>A seeded random sequence that is the same on every machine.</summary>
public sealed class Rng(int seed)
{
    private ulong _state = (ulong)seed * 0xD1342543DE82EF95UL;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public Vector3 InSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1f) return point;
            }
        }
    }

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="max"/>; <paramref name="min"/> for an empty range.
    /// </summary>
    public int Int(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Int(0, items.Count)];

    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ z >> 27) * 0x94D049BB133111EBUL;
        return z ^ z >> 31;
    }
}
