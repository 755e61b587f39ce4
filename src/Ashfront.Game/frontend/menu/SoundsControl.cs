/*
 * Applies the music slider to the source and stores its value, and flips the stored automatic-fire
 * choice.
 */
namespace Ashfront.Game;

/// <summary>The volume of the music on its object, and the automatic-fire switch.</summary>
public sealed class SoundsControl : Component
{
    public AudioSource? music;
    public Slider? musicslider;

    public void SliderMusic()
    {
        if (musicslider is null) return;
        music?.Volume = musicslider.Value;
        Saved.MusicValue = musicslider.Value;
    }

    /// <summary>
    /// With no source the right-hand side is not evaluated either, so a null music is harmless.
    /// </summary>
    public void ToggleMusic() => music?.Enabled = !music.Enabled;

    public void AutoHeadShot()
    {
        // Turns 0 into 1 and 1 into 0; with any other stored value nothing is written.
        if (Saved.AutoShootChosen is var setting and (0 or 1)) Saved.AutoShoot = 1 - setting;
    }

    protected override void OnFirstFrame() => music = Object.Get<AudioSource>();
}
