/*
 * Checks that no voice can be heard once sound and music are off. One test flips the switches in
 * the menu and then boots a second game on the same host, so the stored settings carry over; the
 * other starts with them off and lets random input roam. Both look after every step through
 * Stepped, and Audible returns the path of the offending source, which a failed assertion then
 * shows.
 */
namespace Ashfront.Campaign.Tests;

public sealed class SilenceTests
{
    [Fact]
    public void WithSoundAndMusicSwitchedOffNothingIsHeardFromTheNextStartOn()
    {
        using var host = new TestHost();
        using (var first = GameSim.AtMenu(game => Saved.UnlockLevels(Modes.Terrorist, Modes.BossLevel), host))
        {
            MenuRoutes.Press(first, "MainPanel/Settings");
            // Something must be audible first, or the silence below would prove nothing.
            Assert.NotNull(Audible());
            first.Click("GeneralPage/Sound");
            first.Click("GeneralPage/Music");
            first.Run(0.5f);
            Assert.Null(Audible());
        }

        using var game = GameSim.Boot(host: host);
        // Hooked before any level starts, so menus, fights and the ways home are all covered.
        game.Stepped += () => Assert.Null(Audible());
        var pilot = new Pilot(game) { TakesRevives = true };
        foreach (var (mode, level) in Enumerable.Range(0, Modes.GuidedLevelCount).Select(level => (Modes.Terrorist, level))
            .Concat([(Modes.CounterTerrorist, 0), (Modes.DeathMatch, 0)]))
        {
            MenuRoutes.StartLevel(game, mode, level);
            pilot.WinLevel();
            pilot.GoHome();
        }
    }

    /// <summary>The monkey opens the screens and fires the weapons that no route leads through.</summary>
    [Theory]
    [InlineData(101)]
    [InlineData(102)]
    public void NorIsAnythingHeardWhereverTheMonkeyGoes(int seed)
    {
        using var monkey = new Monkey(seed, SwitchOff);
        var settled = 0.0;
        monkey.Stepped += () =>
        {
            // It finds the switches too, and a source takes a moment to notice that they are off again.
            if (Saved.SoundOn || Saved.MusicOn) settled = monkey.Seconds + 1.0;
            if (Saved.SoundOn) Scene.Find<MainMenuController>()!.SoundToggleFunction();
            if (Saved.MusicOn) Scene.Find<MainMenuController>()!.MusicToggleFunction();
            if (monkey.Seconds > settled) Assert.Null(Audible());
        };
        monkey.Play(300f);
    }

    private static void SwitchOff()
    {
        Settings.SetInt(Keys.Sound, 0);
        Settings.SetInt(Keys.Music, 0);
    }

    private static string? Audible() => AudioState.Current.Voices
        .FirstOrDefault(voice => !voice.IsOver && voice.Volume * AudioState.Current.ListenerVolume > 0f)?.Source.Object.Path;
}
