namespace Ashfront.Engine;

/// <summary>One clip that a source is playing.</summary>
public sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    public AudioSource Source => source;

    public AudioClip Clip => clip;

    /// <summary>Before distance and the listener's volume.</summary>
    public float Volume => source.Mute || IsPaused ? 0f : source.Volume * volume;

    public bool Loops => source.Loop && !isOneShot;

    /// <summary>Seconds into the clip; negative while a delayed start is pending.</summary>
    public float Position { get; internal set; }

    public bool IsPaused { get; internal set; }

    /// <summary>Cut off, as opposed to played to its end.</summary>
    public bool IsStopped { get; internal set; }

    public bool IsOver => IsStopped || Position >= clip.Length;
}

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
