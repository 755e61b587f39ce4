namespace Ashfront.Engine;

/// <summary>A mono sound whose length is known at once, and whose samples are made only when there is a mixer to play them.</summary>
/// <param name="synthesize">Fills the buffer with samples from -1 to 1. Must be safe on any thread.</param>
public sealed class AudioClip(string name, float length, Action<float[]> synthesize)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(() =>
    {
        var samples = new float[(int)(length * SampleRate)];
        synthesize(samples);
        return samples;
    });

    public string Name => name;

    public float Length => length;

    public bool IsReady => _samples.IsValueCreated;

    public float[] Samples => _samples.Value;
}
