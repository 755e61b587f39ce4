namespace Ashfront.Game;

/// <summary>The template flow's two volume sliders.</summary>
public sealed class MusicSetting : TemplatePanel
{
    public Slider musicSlider = null!;
    public Slider soundSlider = null!;
    public AudioSource music = null!;
    public AudioSource sound = null!;

    public void musicVolume(float volume) => Store(Keys.MusicSlider, volume);

    public void soundVolume(float volume) => Store(Keys.SoundSlider, volume);

    protected override void OnFirstFrame() => Follow();

    private void Store(string key, float volume)
    {
        Settings.SetFloat(key, volume);
        Follow();
    }

    private void Follow()
    {
        musicSlider.Value = music.Volume = Settings.GetFloat(Keys.MusicSlider);
        soundSlider.Value = sound.Volume = Settings.GetFloat(Keys.SoundSlider);
    }
}
