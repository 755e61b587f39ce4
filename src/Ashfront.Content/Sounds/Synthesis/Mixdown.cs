namespace Ashfront.Content;

/// <summary>One clip in the making: the bus that its layers are added to, and its own source of chance.</summary>
internal sealed class Mixdown(float seconds, float overhang, Rng rng)
{
    private const float Crossfade = 0.25f;

    public Signal Bus { get; } = new(seconds + overhang);

    public Rng Rng => rng;

    public float Seconds => seconds;

    /// <summary>How long a layer given to <see cref="Bed"/> has to be.</summary>
    public float BedSeconds => seconds + Crossfade;

    public Mixdown Add(Signal layer, float level = 1f, float at = 0f)
    {
        Bus.Add(layer, level, at);
        return this;
    }

    /// <summary>Lays an unbroken layer under a loop, its end faded into its start with neither a dip nor a bump.</summary>
    public Mixdown Bed(Signal layer, float level = 1f)
    {
        var samples = layer.Samples;
        var end = (int)(seconds * Signal.Rate);
        var overlap = samples.Length - end;
        float shared = 0f, power = 1e-9f;
        for (var i = 0; i < overlap; i++)
        {
            shared += 2f * samples[i] * samples[end + i];
            power += samples[i] * samples[i] + samples[end + i] * samples[end + i];
        }

        // A hum that meets itself in phase adds by amplitude; noise adds by power.
        var likeness = MathF.Max(0f, shared / power);
        for (var i = 0; i < overlap; i++)
        {
            var rise = (float)i / overlap;
            var sum = MathF.Sqrt(1f - 2f * (1f - likeness) * rise * (1f - rise));
            samples[i] *= rise / sum;
            samples[end + i] *= (1f - rise) / sum;
        }

        return Add(layer, level);
    }

    public Signal Noise(float length)
    {
        var noise = new Signal(length);
        for (var i = 0; i < noise.Samples.Length; i++) noise.Samples[i] = rng.Range(-1f, 1f);
        return noise;
    }

    /// <summary>Sparse impulses, mostly faint: grit, sparks and splinters once filtered.</summary>
    public Signal Crackle(float length, float perSecond)
    {
        var crackle = new Signal(length);
        for (var i = 0; i < length * perSecond; i++)
        {
            crackle.Samples[rng.Int(0, crackle.Samples.Length)] = MathF.Pow(rng.Range(-1f, 1f), 3f);
        }
        return crackle;
    }

    /// <summary>A curve that drifts between two values, changing course <paramref name="perSecond"/> times a second.</summary>
    public Func<float, float> Wander(float min, float max, float perSecond) =>
        Synth.Contour(BedSeconds, [.. Enumerable.Range(0, (int)(BedSeconds * perSecond) + 2).Select(_ => rng.Range(min, max))]);

    /// <summary>A value a little off the given one, so that no two strikes are alike.</summary>
    public float Near(float value) => value * rng.Range(0.88f, 1.12f);
}
