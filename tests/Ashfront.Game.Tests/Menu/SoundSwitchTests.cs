/*
 * Builds a bare stage with a sound switch and a click player on one object, then turns the sound
 * off and on again.
 */
namespace Ashfront.Game.Tests;

public sealed class SoundSwitchTests
{
    [Fact]
    public void SwitchingOffSilencesTheMusicAndTheClick()
    {
        using var sim = Sim.Of(stage =>
        {
            var item = stage.Child("Switch");
            item.With(
                new SoundOnOff
                {
                    music = item.Speaker(Music.Menu),
                    sound = item.Speaker(Music.Menu),
                    SoundOn = item.Child("On"),
                    SoundOff = item.Child("Off"),
                },
                new MainMenuSound { sound = item.Speaker(UiSounds.Click) });
        });
        // One step runs before the components are looked up and used.
        sim.Step();
        var (toggle, click) = (Scene.Find<SoundOnOff>()!, Scene.Find<MainMenuSound>()!.sound);

        toggle.SoundOFF();
        MainMenuSound.Click();
        // All three must be false: a click requested while the sound is off may not start its
        // speaker either.
        Assert.False(toggle.music.IsPlaying || click.IsPlaying || sim.Shows("On"));

        toggle.SoundON();
        MainMenuSound.Click();
        Assert.True(toggle.music.IsPlaying && click.IsPlaying && sim.Shows("On"));
    }
}
