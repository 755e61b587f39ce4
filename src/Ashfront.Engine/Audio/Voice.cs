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
