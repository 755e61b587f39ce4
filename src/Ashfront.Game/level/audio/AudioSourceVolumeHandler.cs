namespace Ashfront.Game;

/// <summary>Mutes an audio source while the sound setting, or the music setting, is off.</summary>
public sealed class AudioSourceVolumeHandler : Component
{
    private const float CheckInterval = 0.25f;

    public bool isMusic;
    public AudioSource? myAudio;

    private float nextSettingsCheck;
    private int lastSetting = int.MinValue;

    /// <summary>Checks at once, so that a source that starts with its object is not heard for a frame.</summary>
    protected override void OnEnable()
    {
        myAudio ??= Object.Get<AudioSource>();
        Apply();
    }

    protected override void OnFrame()
    {
        if (Time.Real >= nextSettingsCheck) Apply();
    }

    private void Apply()
    {
        if (myAudio.Live() is not { } source) return;
        nextSettingsCheck = Time.Real + CheckInterval;
        var setting = isMusic ? Saved.MusicSwitch : Saved.SoundSwitch;
        if (setting == lastSetting) return;
        lastSetting = setting;
        source.Mute = setting != 1;
    }
}
