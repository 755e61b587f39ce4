/*
 * Exercises the profile screen through simulated presses and compares what it stores with what the
 * menu then shows. The cases cover the name, the flag and avatar, stored indices that fit no
 * table, and the rank line. State is prepared in the callback given to AtMenu, and MenuRoutes then
 * opens the screen under test.
 */
namespace Ashfront.Game.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void ConfirmingAgainKeepsTheStoredName()
    {
        using var game = GameSim.AtMenu(_ => Settings.SetString(Keys.Name, "Ilse"));
        MenuRoutes.Press(game, "Profile");
        game.Click("Confirm");
        Assert.Equal("Ilse", Settings.GetString(Keys.Name));
    }

    /// <summary>
    /// Null means nothing is typed and the default name stays, whereas an empty string is typed and
    /// kept as an empty name. Tabs and line breaks are dropped, braces and backslashes survive as
    /// plain text, and a long row of emoji is shortened without splitting a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData(null, Avatar.DefaultName)]
    [InlineData("", "")]
    [InlineData("a\tb\n{0}\\", "ab{0}\\")]
    [InlineData("😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀😀", "😀😀😀😀😀😀😀😀😀😀😀😀😀😀")]
    public void TheBadgeShowsWhatWasTyped(string? typed, string expected)
    {
        using var game = GameSim.AtMenu();
        MenuRoutes.Press(game, "Profile");
        if (typed is not null) MenuRoutes.Rename(game, typed);
        game.Tap(Key.Enter);
        Assert.Equal((expected, expected), (Settings.GetString(Keys.Name), MainMenuController.instance!.nameText.Value));
    }

    [Theory]
    [InlineData(1, "parrot", 0)]
    [InlineData(3, "eagle", 3)]
    [InlineData(7, "phoenix", 2)]
    public void AFlagBringsItsEmblemAndGreeting(int flag, string emblem, int clip)
    {
        using var game = GameSim.AtMenu(_ => Settings.SetInt(Keys.LotteryOffered, 1));
        var menu = MainMenuController.instance!;
        MenuRoutes.Press(game, "Profile");
        game.Click("Avatar3");
        game.Click($"Flag{flag}");
        Assert.True(game.Shows($"Greeting{flag}"));
        game.Click("Confirm");

        // Filtering all three emblem names by what is on show proves that the other two are hidden
        // as well.
        Assert.Equal([emblem], new[] { "eagle", "parrot", "phoenix" }.Where(game.Shows));
        Assert.Same(BodySounds.Greetings[clip], menu.audioSourcenew.Clip);
        Assert.True(menu.audioSourcenew.IsPlaying && MainMenu.instance!.environment.Active);
        Assert.Same(Avatars.All[3], menu.CharctImg.Sprite);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(9)]
    [InlineData(int.MaxValue)]
    public void AStoredChoiceOutsideItsTableMeansTheFirst(int stored)
    {
        using var game = GameSim.AtMenu(_ =>
        {
            // The same bad index goes into all five keys, so each lookup below has to fall back to
            // entry 0 by itself.
            foreach (var key in new[] { Keys.Avatar, Keys.Flag, Keys.Greetings, Keys.SelectedPlayer, Keys.ProfileConfirmed })
            {
                Settings.SetInt(key, stored);
            }
        });
        Assert.True(game.Shows("eagle") && game.Shows(Characters.All[0].Name));
        MenuRoutes.Press(game, "Profile");
        var profile = Scene.Find<Avatar>()!;
        // A tick marks a choice by hanging under it, so its parent's name tells which entry is
        // chosen.
        Assert.Equal(["Avatar0", "Flag0"], [profile.tickcharct.Parent!.Name, profile.tickflag.Parent!.Name]);
        Assert.True(game.Shows("Greeting0"));
        MenuRoutes.Press(game, "MainPanel/Operatives");
        Assert.True(PlayerSelectionController.instance!.Players[0].ActiveInScene);
        MenuRoutes.ChooseMode(game, Modes.DeathMatch);
        Assert.Same(Avatars.All[0], Scene.Find<myplayer>()!.CharctImg.Sprite);
    }

    /// <summary>
    /// The mode counts as well as the progress: 15 unlocked Terrorist levels give rank 03, while
    /// DeathMatch gives 05 with none.
    /// </summary>
    [Theory]
    [InlineData(Modes.Terrorist, 5, "RANK 01")]
    [InlineData(Modes.Terrorist, 15, "RANK 03")]
    [InlineData(Modes.CounterTerrorist, 16, "RANK 04")]
    [InlineData(Modes.DeathMatch, 0, "RANK 05")]
    public void TheRankFollowsTheModesProgress(int mode, int unlocked, string rank)
    {
        using var game = GameSim.AtMenu(_ =>
        {
            Settings.SetInt(Keys.ModeSelected, mode);
            Saved.UnlockLevels(mode, unlocked);
        });
        MenuRoutes.Press(game, "Profile");
        Assert.Equal(rank, Scene.Find<Avatar>()!.rank.Value);
    }
}
