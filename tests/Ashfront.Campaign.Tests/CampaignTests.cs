/*
 * Plays whole sessions in a simulated game, driving it through MenuRoutes for the menus and Pilot
 * for the levels, then checks the panels, counters and saved values. GameManager.instance belongs
 * to the level being played, so the tests read it again after a move to another level. Most tests
 * also run a StuckEnemyWatch after each step.
 */
namespace Ashfront.Campaign.Tests;

/// <summary>The whole game, played from an empty data folder through the keys and the mouse alone.</summary>
public sealed class CampaignTests
{
    [Theory]
    [InlineData(Modes.Terrorist)]
    [InlineData(Modes.CounterTerrorist)]
    public void ThePilotWinsEveryLevelInOneSittingOnOneLifeEach(int mode)
    {
        using var game = GameSim.Boot();
        // Checks the enemies at every step of the run, not just at the end.
        game.Stepped += new StuckEnemyWatch().Check;
        MenuRoutes.FirstRun(game);
        MenuRoutes.StartLevel(game, mode);
        var pilot = new Pilot(game);
        for (var levelNo = 0; levelNo < Modes.LevelCount; levelNo++)
        {
            // Taken before WinLevel and kept for the checks; the next pass reads the instance
            // again, because Next moves on to another level.
            var level = GameManager.instance!;
            pilot.WinLevel();
            // Compared as pairs, so a failure shows both the level reached and the kills. The
            // kills must match that level's number of enemies exactly.
            Assert.Equal((levelNo, level.LevelEnemies[levelNo]), (level.levelNo, level.bodyShotsCount));
            // Index 2 is the third star, and the message gives the time taken beside the level's
            // limit.
            Assert.True(pilot.Stars![2], $"Level {levelNo} took {level.levelTimeTaken:0} s of {level.LevelTime[levelNo]}.");
            pilot.Next();
        }

        MenuRoutes.Home(game);
        // Levels count from 0, so LevelCount - 1 is the number of the last one.
        Assert.True(Saved.LevelsUnlocked(mode) >= Modes.LevelCount - 1);
    }

    [Fact]
    public void ADeathMatchIsLostByWaitingAndThenWonByFighting()
    {
        using var game = GameSim.Boot();
        game.Stepped += new StuckEnemyWatch().Check;
        MenuRoutes.FirstRun(game);
        MenuRoutes.StartLevel(game, Modes.DeathMatch);
        // The lost match is held in its own variable, because Restart puts another GameManager in
        // its place.
        var (pilot, lost) = (new Pilot(game), GameManager.instance!);
        pilot.GetThroughPanels();
        game.Tap(Key.T);
        // The player does not fight, so the match runs until the offer panel appears, and the
        // defeat and fail panels are then awaited in that order.
        game.RunUntil(() => lost.rewardIntersitialPanal.Active, 120f);
        game.Click("NoThanks");
        game.RunUntil(() => lost.tdmdefeatpanel.ActiveInScene);
        game.RunUntil(() => lost.MissionFailPanel.ActiveInScene);
        Assert.False(lost.tdmvictorypanel.Active);

        pilot.Restart();
        var won = GameManager.instance!;
        // Stops at any outcome, win or loss; the check on the next line tells them apart.
        pilot.FightUntil(() => won.Outcome != Outcome.Open);
        Assert.True(won.tdmvictorypanel.ActiveInScene);
        pilot.WinLevel();
        // Compared after WinLevel, so it also shows that no kill was counted beyond the target.
        Assert.Equal(GameManager.DeathMatchKills, won.bodyShotsCount);
        Assert.True(won.MissionCompPanel.ActiveInScene && !won.tdmdefeatpanel.Active);
    }

    [Fact]
    public void ANewcomerWinsALevelBuysAGunAndFindsItAllAgainAfterARestart()
    {
        const string Name = "Ada Okafor";
        const int Gun = GunIds.Knife;
        // Outlives both games, so that the second one finds what the first one saved.
        using var host = new TestHost();
        int coins;
        // The block disposes the first game before the second boots on the same host.
        using (var game = GameSim.Boot(host: host))
        {
            MenuRoutes.FirstRun(game, Name);
            var pilot = new Pilot(game);
            // The test for level 0 forces at least one win, even if the starting coins would
            // already pay for the gun.
            for (var level = 0; level == 0 || Saved.Coins < GunCatalog.All[Gun].Price; level++)
            {
                // Checked before each level: 0, 1 and 2 may be played, and being short of coins
                // after the third win fails here.
                Assert.True(level < 3, "Three wins should pay for the cheapest gun.");
                MenuRoutes.StartLevel(game, Modes.CounterTerrorist, level);
                pilot.WinLevel();
                pilot.GoHome();
                MenuRoutes.Home(game);
            }

            // Worked out before the purchase, since buying changes Saved.Coins.
            coins = Saved.Coins - GunCatalog.All[Gun].Price;
            Assert.False(Saved.IsGunUnlocked(Gun));
            MenuRoutes.BuyGun(game, Gun);
        }

        using var again = GameSim.Boot(host: host);
        again.CloseAd();
        again.RunUntil(() => Scene.Name == SceneNames.MainMenu);
        // Gives the panels two steps in which to appear, as the next check is that they did not.
        again.Step(2);
        Assert.False(again.Clickable("Accept") is not null || again.Shows("WelcomePanel"), "The privacy and profile panels came back.");
        MenuRoutes.Home(again);
        var menu = MainMenuController.instance!;
        // The name and cash come from what the menu displays, the gun from the saved data.
        Assert.Equal((Name, $"{coins}", Gun), (menu.nameText.Value, menu.TotalCashTexts[0].Value, Saved.SelectedGun));
        MenuRoutes.ShowGun(again, Gun);
        Assert.False(GunSelectionController.instance!.LocksImg[Gun].Active);
        // Level 1 follows level 0, which the first session has won.
        MenuRoutes.StartLevel(again, Modes.CounterTerrorist, level: 1, Gun);
        new Pilot(again).GetThroughPanels();
        again.RunUntil(() => GameManager.instance!.inventory.InHand?.Get<knife>() is not null, 3f);
        Assert.Equal(1, GameManager.instance!.levelNo);
    }

    /// <summary>The pilot would go and fetch an enemy that cannot come, so here the player stays put.</summary>
    [Theory]
    [InlineData(Modes.Terrorist)]
    [InlineData(Modes.CounterTerrorist)]
    [InlineData(Modes.DeathMatch)]
    public void AnEnemyGetsToThePlayerFromEverySpawnPoint(int mode)
    {
        using var game = GameSim.InLevel(mode, 10).Begin();
        var level = GameManager.instance!;
        // Stops the level's own spawning, so that the enemies placed below are the ones that come.
        level.CancelCalls(nameof(level.SpawnEnemies));
        game.Tap(Key.T);
        // One enemy for each spawn point, at its position and facing its way.
        List<SceneObject> coming =
            [.. SpawnPointsGetter.instance!.Object.Children.Select(point => EnemyTemplates.Zombie.Create(point.Position, point.Rotation))];
        game.Stepped += new StuckEnemyWatch().Check;

        game.RunUntil(() =>
        {
            // Within 3 of the player counts as arrived. Destroying the enemy there keeps it from
            // attacking or blocking the rest, and FindAll returns a separate list, so coming is
            // not changed during the loop.
            coming.FindAll(enemy => enemy.DistanceTo(level.Player) < 3f).ForEach(enemy => enemy.Destroy());
            coming.RemoveAll(enemy => enemy.Live() is null);
            // The run ends once the list is empty, so a single enemy that stays away keeps it
            // going until the limit of 60.
            return coming.Count == 0;
        }, 60f);
    }
}
