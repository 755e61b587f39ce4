/*
 * Switches music and effects together, by acting on the two sources and storing one volume for
 * both. OnFirstFrame calls SoundON, so the stored volumes return to 0.6 each time this component
 * starts.
 */
namespace Ashfront.Game;

/// <summary>One switch for both stored volumes, which starts switched on.</summary>
public sealed class SoundOnOff : Component
{
    public AudioSource music = null!, sound = null!;
    public SceneObject SoundOn = null!, SoundOff = null!;

    public void SoundON()
    {
        music.Play();
        sound.Play();
        Store(on: true);
    }

    public void SoundOFF()
    {
        music.Pause();
        sound.Pause();
        Store(on: false);
    }

    protected override void OnFirstFrame() => SoundON();

    private void Store(bool on)
    {
        SoundOn.SetActive(on);
        SoundOff.SetActive(!on);
        // MainMenuSound clicks only while the stored sound volume is above 0, so switching off
        // silences the buttons as well.
        var volume = on ? 0.6f : 0f;
        Saved.MusicSlider = volume;
        Saved.SoundSlider = volume;
    }
}
