namespace Ashfront.Game;

/// <summary>Uses the music or the sound setting as its source's volume.</summary>
public sealed class AudioPause : Component
{
    public bool is_music;
    public bool is_sound;
    public float volume = 0.5f;

    private AudioSource audio_source = null!;

    /// <summary>Null for a source that is marked as neither.</summary>
    private float? Setting => is_sound || is_music ? (is_sound ? Saved.SoundSwitchVolume : Saved.MusicSwitchVolume) : null;

    protected override void OnEnable()
    {
        audio_source = Object.Require<AudioSource>();
        if (Setting is { } setting) audio_source.Volume = setting <= 0f ? 0f : volume;
    }

    protected override void OnFrame()
    {
        if (Setting is { } setting) audio_source.Volume = setting;
    }
}
