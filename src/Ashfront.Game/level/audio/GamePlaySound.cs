namespace Ashfront.Game;

/// <summary>A level's music, click and failure sounds, at the stored slider volumes.</summary>
public sealed class GamePlaySound : Component
{
    public AudioSource music = null!;
    public AudioSource sound = null!;
    public AudioSource levelFailed = null!;

    private static float MusicVolume => Saved.MusicSlider;

    private static float SoundVolume => Saved.SoundSlider;

    /// <summary>Plays the click of the scene's first one, if it has any.</summary>
    public static void Click() => Scene.Find<GamePlaySound>()?.Btn_Sounds();

    public void BGSound()
    {
        music.Play();
        sound.Play();
    }

    public void StopLevelCompleteBGSound() => music.Stop();

    public void StopLevelFailedBGSound()
    {
        music.Stop();
        if (MusicVolume != 0f) levelFailed.Play();
        else levelFailed.Stop();
    }

    public void Btn_Sounds()
    {
        if (SoundVolume > 0f) sound.Play();
    }

    protected override void OnEnable() => (music.Volume, sound.Volume) = MusicVolume > 0f ? (MusicVolume, SoundVolume) : (0f, 0f);

    protected override void OnFirstFrame() => OnEnable();
}
