namespace Ashfront.Engine;

/// <summary>Plays clips in real time. It is heard from the rearmost running camera.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> _oneShots = [];
    private Voice? _voice;

    /// <summary>Changing it stops the clip that was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) _voice?.IsStopped = true;
            field = value;
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1f;

    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlayOnEnable { get; init; }

    /// <summary>Above 0 the sound is placed in the world and fades to nothing at this distance.</summary>
    public float Range { get; init; }

    /// <summary>Its clip or any one-shot, a pending delayed start included.</summary>
    public bool IsPlaying => _voice is { IsOver: false, IsPaused: false } || _oneShots.Exists(static voice => !voice.IsOver);

    /// <summary>Starts the clip over, or goes on where <see cref="Pause"/> left it.</summary>
    public void Play()
    {
        if (_voice is { IsOver: false, IsPaused: true }) _voice.IsPaused = false;
        else PlayDelayed(0f);
    }

    public void PlayDelayed(float delay)
    {
        _voice?.IsStopped = true;
        _voice = Begin(Clip, 1f, isOneShot: false);
        _voice?.Position = -delay;
    }

    /// <summary>Plays a clip on top of whatever is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        _oneShots.RemoveAll(static voice => voice.IsOver);
        if (Begin(clip, volume, isOneShot: true) is { } voice) _oneShots.Add(voice);
    }

    public void Pause() => _voice?.IsPaused = true;

    public void Stop()
    {
        _voice?.IsStopped = true;
        foreach (var voice in _oneShots) voice.IsStopped = true;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    private Voice? Begin(AudioClip? clip, float volume, bool isOneShot)
    {
        if (clip is null || !Enabled || !Object.ActiveInScene) return null;
        var voice = new Voice(this, clip, volume, isOneShot);
        AudioState.Current.Add(voice);
        return voice;
    }
}
