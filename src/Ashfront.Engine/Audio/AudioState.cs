namespace Ashfront.Engine;

/// <summary>What is sounding, kept by the clock rather than by a sound card. The mixer reads it and never writes it.</summary>
public sealed class AudioState
{
    private readonly List<Voice> _voices = [];

    public static AudioState Current => World.Current.Audio;

    public float ListenerVolume { get; set; } = 1f;

    public IReadOnlyList<Voice> Voices => _voices;

    internal void Add(Voice voice) => _voices.Add(voice);

    internal void Advance(float seconds)
    {
        foreach (var voice in _voices)
        {
            if (voice.IsPaused) continue;
            voice.Position += voice.Position < 0f ? seconds : seconds * voice.Source.Pitch;
            if (voice.Loops && voice.Position >= voice.Clip.Length) voice.Position %= voice.Clip.Length;
        }

        _voices.RemoveAll(static voice => voice.IsOver);
    }
}
