/*
 * Wins levels and checks what follows: coins, stars, the order and timing of panels, unlocks, ads
 * and the buttons that lead on. Some tests play with real kills through GameSim.InLevel and Kill
 * or Win, while others start from Quiet and report kills with CountKills or complete the level
 * directly. EnterUntil then works through the panels until the expected state is reached. Several
 * tests repeat an action or run on for some seconds, to show that a win is not counted twice.
 */
namespace Ashfront.Game.Tests;

public sealed class CompletionTests : LevelTest
{
    /// <summary>
    /// The three rewards stand for the win, the headshots and the time. One headshot is too few for
    /// the second and a clock already at 56 seconds too late for the third; a missed reward reads X
    /// and is left out of the total, so 500 X 100 gives 600.
    /// </summary>
    [Theory]
    [InlineData(3, 0f, "500 100 100", "700")]
    [InlineData(1, 0f, "500 X 100", "600")]
    [InlineData(3, 56f, "500 100 X", "600")]
    public void AWinPaysForItsKillsOnceAndCountsUpItsStars(int headShots, float dawdle, string rewards, string total)
    {
        using var game = GameSim.InLevel(Modes.CounterTerrorist, 6, _ => Settings.SetInt(Keys.HealthKits, 2)).Begin();
        Level.levelTimeTaken = dawdle;
        game.Kill(7, headShots);
        game.EnterUntil(() => game.Shows("CompletePanel"));
        Assert.Equal((0, false), (Saved.Coins, game.Shows("Next")));

        game.EnterUntil(() => game.Clickable("CompletePanel/Next") is not null);
        // Closing the gun progress again and waiting must not pay a second time.
        Level.CloseGunUnlockProgress();
        game.Run(8f);
        // Seven kills bring 700 and each headshot 200 more, so three headshots make 1300. The star
        // total on the panel is not added to the saved coins.
        Assert.Equal(700 + 200 * headShots, Saved.Coins);
        Assert.Equal(("7", $"{headShots}", $"{7 + headShots}"), (Level.Kills.Value, Level.HeadShotShow.Value, Level.Total.Value));
        Assert.Equal((rewards, total), (string.Join(' ', Level.RewardTexts.Select(label => label.Value)), Level.TotalReward.Value));
        // The Earned mark beside each reward has to agree with its text.
        Assert.Equal(
            Level.RewardTexts.Select(label => label.Value != "X"),
            Level.RewardTexts.Select(label => label.Object.Parent!.Children.Single(part => part.Name == "Earned").Active));
        // Kits that were not used do not outlive the level.
        Assert.False(Settings.Has(Keys.HealthKits));

        // The map has gone from under the player, behind the backdrop.
        Assert.DoesNotContain(Level.Maps, map => map is { Active: true });
        Assert.InRange(Level.Player.Position.Y, -0.2f, 0.2f);
        Assert.Equal(1f, Scene.FindNamed("Backdrop")!.Rect!.Opacity);
    }

    /// <summary>The clock of the third star counts play: not the objective panel, not a pause, and nothing after the last kill.</summary>
    [Theory]
    [InlineData(60f, "100")]
    [InlineData(3f, "X")]
    public void TheThirdStarIsJudgedOnTheGameTimeFromPlayToTheWin(float limit, string third)
    {
        using var game = GameSim.InLevel(Modes.CounterTerrorist, 5);
        // Time spent on the objective panel before Begin, which must not count.
        game.Run(3f);
        game.Begin();
        var start = Time.Game;
        Level.LevelTime[5] = limit;
        game.Run(1f);
        game.Tap(Key.P);
        game.Run(2f);
        game.Tap(Key.P);
        game.Kill(Level.LevelEnemies[5]);
        // Read together at the win, so the last line of the test can show that the clock has stood
        // still since.
        var (played, taken) = (Time.Game - start, Level.levelTimeTaken);

        Assert.Equal(Outcome.Won, Level.Outcome);
        // At least 4 seconds exceeds the limit of 3 and at most 20 stays below 60, so both cases
        // are clearly decided.
        Assert.InRange(played, 4f, 20f);
        Assert.Equal(played, taken, 0.05f);
        game.EnterUntil(() => game.Clickable("CompletePanel/Next") is not null);
        game.Run(6f);
        Assert.Equal((taken, third), (Level.levelTimeTaken, Level.RewardTexts[2].Value));
    }

    [Fact]
    public void AnAdDoublesTheCoinsOnce()
    {
        using var game = GameSim.InLevel(Modes.CounterTerrorist, 1).Begin();
        game.Win(headShots: 1);
        game.Click("DoubleCoins");
        game.WatchAd();
        game.Run(1f);
        // The win itself is worth 500, and the ad adds the same again.
        Assert.Equal((1000, "1000"), (Saved.Coins, Level.EarnedCoins.Value));
        Assert.Null(game.Clickable("DoubleCoins"));
    }

    /// <summary>
    /// Each case gives the level index, a gun owned beforehand (-1 for none), whether the reward
    /// panels are switched on remotely, and the panels with the seconds from the kills to their
    /// first opening. Owning the gun that a level would offer skips its offer: level 8 goes
    /// straight to the progress panel if the pump shotgun is owned.
    /// </summary>
    [Theory]
    [InlineData(0, -1, true, "FirstRewardPanel 3.0")]
    [InlineData(0, -1, false, "GunProgressPanel 1.5")]
    [InlineData(0, GunIds.Crossbow, true, "GunProgressPanel 0.5")]
    [InlineData(2, -1, true, "GunProgressPanel 1.5, GunUnlockPanel 2.5")]
    [InlineData(3, GunIds.TwinPistols, true, "GunProgressPanel 0.5")]
    [InlineData(4, -1, true, "GunProgressPanel 0.5")]
    [InlineData(8, -1, true, "GunUnlockPanel 2.5, GunProgressPanel 3.0, GunUnlockCongrats 3.3")]
    [InlineData(8, GunIds.PumpShotgun, true, "GunProgressPanel 0.5")]
    [InlineData(9, -1, true, "GunProgressPanel 0.5")]
    [InlineData(10, GunIds.PumpShotgun, false, "GunProgressPanel 1.5")]
    [InlineData(13, -1, true, "GunUnlockPanel 2.5, GunProgressPanel 3.0, GunUnlockCongrats 3.3")]
    [InlineData(13, GunIds.HeavyMachineGun, true, "GunProgressPanel 0.5")]
    [InlineData(14, GunIds.RocketLauncher, true, "CompletePanel 0.5")]
    public void TheKillTargetLeadsToTheLevelsOwnPanelsAndEnterThroughThemAll(int level, int ownedGun, bool rewardPanels, string expected)
    {
        using var game = Quiet(level: level, prepare: game =>
        {
            if (ownedGun >= 0) Saved.UnlockGun(ownedGun);
            game.SetRemote(RemoteKeys.RewardPanelLevel1, rewardPanels);
            game.SetRemote(RemoteKeys.RewardPanelLevel2, rewardPanels);
        });
        (string Name, SceneObject Panel)[] panels =
        [
            ("FirstRewardPanel", Level.gununlckpanel2), ("GunUnlockPanel", Level.gununlockpanel),
            ("GunUnlockCongrats", Level.gununlockcongrats),
            ("GunProgressPanel", Level.GunUnlockProgress), ("CompletePanel", Level.MissionCompPanel),
        ];
        var (opened, start) = (new Dictionary<string, float>(), Time.Game);
        // TryAdd keeps the first sighting only. The expected text relies on the dictionary listing
        // its entries in the order they were added, which holds as none is removed.
        game.Stepped += () =>
            Array.ForEach(Array.FindAll(panels, entry => entry.Panel.Active), entry => opened.TryAdd(entry.Name, Time.Game - start));

        // One kill too many must not run any of it again.
        CountKills(Level.LevelEnemies[level] + 1);
        game.Run(4f);
        // Openings are noticed after a step and so slightly late. Taking off 0.015 before rounding
        // absorbs that: 2.56 becomes 2.545 and reads 2.5, not 2.6.
        Assert.Equal(
            expected,
            string.Join(", ", opened.Select(entry => FormattableString.Invariant($"{entry.Key} {entry.Value - 0.015f:0.0}"))));
        game.EnterUntil(() => game.Clickable("CompletePanel/Next") is not null);
        // The surplus kill is still paid for, although it starts nothing anew.
        Assert.Equal(100 * (Level.LevelEnemies[level] + 1), Saved.Coins);
    }

    /// <summary>
    /// Caption and bar are set apart from each other: at level 1 the text says 66% while the bar
    /// stands at 0.6.
    /// </summary>
    [Theory]
    [InlineData(0, "33% Unlocked", 0.33f)]
    [InlineData(1, "66% Unlocked", 0.6f)]
    [InlineData(5, "Gun Unlocked", 1f)]
    public void TheLauncherFillsOverTwoLevelsAndThenComesForAnAd(int level, string caption, float share)
    {
        using var game = Quiet(level: level);
        Level.LevelComplete();
        game.RunUntil(() => game.Texts.Contains(caption));
        Assert.Equal((share, share == 1f), (Level.gunProgress.Value, game.Clickable("GunProgressPanel/WatchAd") is not null));
        if (share < 1f) return;
        game.Click("GunProgressPanel/WatchAd");
        game.WatchAd();
        game.RunUntil(() => Saved.IsGunUnlocked(GunIds.RocketLauncher) && game.Shows("CompletePanel"));
        Assert.Equal(GunIds.RocketLauncher, Saved.SelectedGun);
    }

    /// <summary>
    /// Next and Home both unlock the following level, but only Next moves on to it, and Restart
    /// does neither. Progress that is already further, such as 20, is kept. After level 29 there is
    /// no next level, so Next leads to the main menu.
    /// </summary>
    [Theory]
    [InlineData(9, 9, "Next", SceneNames.Gameplay, 10, 10)]
    [InlineData(9, 20, "Next", SceneNames.Gameplay, 10, 20)]
    [InlineData(9, 9, "Restart", SceneNames.Gameplay, 9, 9)]
    [InlineData(9, 9, "Home", SceneNames.MainMenu, 9, 10)]
    [InlineData(29, 29, "Next", SceneNames.MainMenu, 29, 58)]
    public void TheCompletePanelsButtonsActOnce(int level, int unlocked, string button, string scene, int nextLevel, int nowUnlocked)
    {
        using var game = Quiet(level: level, prepare: _ => Saved.UnlockLevels(Modes.CounterTerrorist, unlocked));
        var won = Level;
        CountKills(won.LevelEnemies[level]);
        game.EnterUntil(() => game.Clickable($"CompletePanel/{button}") is not null);
        Assert.Equal(level == 29, game.Shows("LastLevel"));
        // Held on to, so that the second click hits the same button even if the first has closed
        // the panel.
        var widget = game.Clickable($"CompletePanel/{button}")!;
        game.Click(widget);
        game.Click(widget);
        // Next and Restart load the scene they are already in, so its name cannot tell when the
        // change is done; the old level's disappearance can.
        game.RunUntil(() => won.Live() is null);
        Assert.Equal((scene, nextLevel, nowUnlocked), (Scene.Name, Saved.Level, Saved.LevelsUnlocked(Modes.CounterTerrorist)));
    }

    [Fact]
    public void ARunOfWinsBringsItsInterstitialsRatingRequestsAndBanner()
    {
        using var game = GameSim.InLevel(Modes.CounterTerrorist, 0,
            game => game.SetRemote(nameof(FirebaseInitializer.which_level_comp_inter_play), 2));
        var (ads, ratings, banners) = (new SortedSet<int>(), new SortedSet<int>(), new SortedSet<int>());
        // Sampled at every step, so a panel that stays open is seen many times; the sets keep each
        // level once.
        game.Stepped += () =>
        {
            if (game.Ad is not null) ads.Add(Saved.Level);
            if (Level.rateusPanel.Active) ratings.Add(Saved.Level);
        };
        for (var level = 0; level < 6; level++)
        {
            game.Begin().Run(1f);
            if (game.ShowsBanner()) banners.Add(level);
            game.Win();
            Reload(game, "CompletePanel/Next");
        }

        Assert.Equal([1, 4], ads);
        Assert.Equal([0, 2, 4], ratings);
        Assert.Equal([5], banners);
        Assert.Equal(100 * LevelTables.Kills.Take(6).Sum(), Saved.Coins);
    }

    [Fact]
    public void ADeathMatchEndsInVictoryWithoutAnInterstitial()
    {
        using var game = Quiet(Modes.DeathMatch, 0, game => game.SetRemote(nameof(FirebaseInitializer.which_level_comp_inter_play), 0));
        // One kill short of the target, to show that the victory comes with the last kill and not
        // before.
        CountKills(GameManager.DeathMatchKills - 1);
        Assert.False(game.Shows("VictoryPanel"));
        CountKills(1);
        Assert.True(game.Shows("VictoryPanel"));
        Assert.Equal(5f, game.RunUntil(() => game.Shows("GunProgressPanel")), 0.1f);
        game.Tap(Key.Enter);
        game.Run(4f);
        Assert.Equal((2000, 1, 0), (Saved.Coins, Settings.GetInt(Keys.WinsEver), Settings.GetInt(Keys.FirstInterstitialShown)));
        Assert.False(Level.ForcedAdObj!.Active);
    }
}
