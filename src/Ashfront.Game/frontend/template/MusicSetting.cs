/*
 * Keeps the two sliders, the two audio sources and the stored volumes in step. A slider's new
 * value is stored first, and Follow then copies the stored values back to everything, as it also
 * does on the first frame.
 */
namespace Ashfront.Game;

/// <summary>The template flow's two volume sliders.</summary>
public sealed class MusicSetting : TemplatePanel
{
    public Slider musicSlider = null!;
    public Slider soundSlider = null!;
    public AudioSource music = null!;
    public AudioSource sound = null!;

    public void musicVolume(float volume)
    {
        Saved.MusicSlider = volume;
        Follow();
    }

    public void soundVolume(float volume)
    {
        Saved.SoundSlider = volume;
        Follow();
    }

    protected override void OnFirstFrame() => Follow();

    private void Follow()
    {
        musicSlider.Value = music.Volume = Saved.MusicSlider;
        soundSlider.Value = sound.Volume = Saved.SoundSlider;
    }
}
