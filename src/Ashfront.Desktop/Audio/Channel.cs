namespace Ashfront.Desktop;

/// <summary>One voice as the mixer plays it. Its loudness glides to what is asked of it, so no change ever clicks.</summary>
internal sealed class Channel(Voice voice, float[] samples, double position, Vector2 gain)
{
    /// <summary>From full loudness to silence in 10 ms.</summary>
    private static readonly Vector2 Glide = new(100f / AudioClip.SampleRate);

    public Voice Voice => voice;

    /// <summary>Left and right.</summary>
    public Vector2 WantedGain { get; set; }

    public float Pitch { get; set; } = 1f;

    public bool Loops { get; set; }

    /// <summary>Fades out, and then keeps its place.</summary>
    public bool IsHeld { get; set; }

    public bool IsSilent => position >= samples.Length || (IsHeld && gain == Vector2.Zero);

    public void AddTo(Span<Vector2> frames)
    {
        var wanted = IsHeld ? Vector2.Zero : WantedGain;
        for (var i = 0; i < frames.Length && !IsSilent; i++)
        {
            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0f;
            gain += Vector2.Clamp(wanted - gain, -Glide, Glide);
            frames[i] += gain * float.Lerp(samples[index], next, (float)(position - index));
            position += Pitch;
            if (Loops && position >= samples.Length) position %= samples.Length;
        }
    }
}
