/*
 * Loses levels through damage, through the match clock and by direct calls, and checks that a
 * level ends once and in one way only. A deadly hit or a clock at five seconds first brings a
 * revive offer, and the loss follows when it is declined. The tests reach the clock through Clock
 * and the rest of the level through members inherited from LevelTest. Event names are checked as
 * well, since a loss reported twice would show there.
 */
namespace Ashfront.Game.Tests;

public sealed class FailureTests : LevelTest
{
    private static TimerController Clock => TimerController.instance!;

    [Fact]
    public void ADeadlyHitWaitsForTheReviveOfferAndALostLevelStaysLost()
    {
        using var game = GameSim.InLevel(Modes.Terrorist, 5, _ => Settings.SetInt(Keys.HealthKits, 1)).Begin();
        game.RunUntil(() => Enemies.Length > 0);
        Player.Damage(500f);
        game.Run(3f);
        // The offer stops time, and the level stays undecided until it is answered.
        Assert.Equal((Outcome.Open, true, 0f), (Level.Outcome, game.Shows("ReviveOffer"), Time.Scale));

        game.Click("ReviveOffer/NoThanks");
        Assert.True(game.Shows("FailPanel"));
        Assert.Empty(Enemies);

        // A grenade that was in the air makes the last kills.
        Level.LevelFail();
        // Enough kills to win, but they come after the loss and must bring neither panels nor
        // coins.
        CountKills(Level.LevelEnemies[5]);
        Level.completeforcutscne();
        game.Run(8f);
        Assert.Equal(
            (Outcome.Lost, false, 0),
            (Level.Outcome, Level.GunUnlockProgress.Active || Level.MissionCompPanel.Active, Saved.Coins));
        Assert.Single(game.Events, "modeone_levelfail_health5");
        Assert.Single(game.Events, "Levelfail");
        Assert.False(Settings.Has(Keys.HealthKits) || game.Shows("ReviveOffer") || Level.audsource.IsPlaying);

        // The loss must not carry over: the restarted level can be won and pays as usual.
        Reload(game, "FailPanel/Restart");
        game.Begin().Win();
        Assert.Equal(600, Saved.Coins);
    }

    [Theory]
    [InlineData(Modes.CounterTerrorist, 10)]
    [InlineData(Modes.DeathMatch, GameManager.DeathMatchKills)]
    public void AfterTheLastKillNeitherAHitNorTheClockCanLoseTheLevel(int mode, int kills)
    {
        using var game = Quiet(mode);
        CountKills(kills);
        Player.Damage(500f);
        // Only a mode with a clock has something to set here; with one second left it would run
        // out during the wait below.
        TimerController.instance.Live()?.GameTime = 1f;
        game.Stepped += () => Assert.False(Level.rewardIntersitialPanal.Active || Level.MissionFailPanel.Active);
        game.Run(2f);
        // Even a direct call must not turn the win into a loss, and the coins still arrive.
        Level.LevelFail();
        game.EnterUntil(() => Saved.Coins > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKitOrAReviveShowsFullHealthAtOnce(bool revive)
    {
        using var game = Quiet(prepare: _ => Settings.SetInt(Keys.HealthKits, 1));
        game.Run(3f);
        Player.Damage(revive ? 99f : 60f);
        game.Step(2);
        Assert.NotEqual("100", Player.healthtext.Value);
        if (revive) game.WatchAd();
        else game.Tap(Key.H);
        // The kit is used up and its count drops to 0, while a revive by ad leaves the one kit
        // alone.
        Assert.Equal(("100", 1f, revive ? "1" : "0"), (Player.healthtext.Value, Player.HealthBar.FillAmount, Level.healthtext.Value));
        if (revive) return;

        Player.Damage(60f);
        // No kit is left, so the key does nothing and 100 - 60 = 40 remains.
        game.Tap(Key.H);
        Assert.Equal(40f, Player.hitpoints, 1f);
    }

    [Fact]
    public void TheMatchClockOffersAReviveAtFiveSecondsAndDecliningLosesTheMatch()
    {
        using var game = Quiet(Modes.DeathMatch);
        Clock.GameTime = 125.7f;
        game.Step();
        // 125.7 seconds are 2 minutes and 5.7 seconds, and the fraction is dropped. The bar shows
        // the share of a 300 second match.
        Assert.Equal("02:05", Clock.TimerText.Value);
        Assert.Equal(125.7f / 300f, Clock.TimeImage.Require<Image>().FillAmount, 0.001f);

        Clock.GameTime = 6f;
        // From 6 seconds down to the offer at 5 takes one second.
        Assert.Equal(1f, game.RunUntil(() => game.Shows("ReviveOffer")), 0.1f);
        game.Click("ReviveOffer/NoThanks");

        // The match is lost, but the player walks on until its panels come.
        var lostAt = Player.Object.Position;
        game.Hold(Key.W);
        Assert.Equal(3f, game.RunUntil(() => game.Shows("DefeatPanel")), 0.1f);
        Assert.InRange(Vector3.Distance(lostAt, Player.Object.Position), 3f, 30f);
        Assert.Equal(2f, game.RunUntil(() => game.Clickable("FailPanel/Home") is not null), 0.1f);
        // Declining the clock's offer logs no event that names a cause, unlike a clock that runs
        // out.
        Assert.DoesNotContain(game.Events, name => name.Contains("_levelfail_"));
    }

    [Theory]
    [InlineData(Modes.CounterTerrorist, true)]
    [InlineData(Modes.DeathMatch, false)]
    public void TheFailPanelStartsTheFailureMusicUnlessAMatchsBannerHasAlready(int mode, bool stings)
    {
        using var game = Quiet(mode, prepare: _ => Saved.MusicSlider = 1f);
        var score = Scene.Find<GamePlaySound>()!;
        // Switched on directly, without a loss, so the panel alone decides whether the music
        // starts.
        Level.MissionFailPanel.SetActive(true);
        game.Step();
        Assert.Equal(stings, score.levelFailed.IsPlaying);
    }

    [Fact]
    public void AClockThatRunsOutAfterItsOfferFailsTheLevelOnce()
    {
        using var game = Quiet(Modes.DeathMatch);
        // With this off the clock makes no offer and runs down to the end; 1 second plus the 1
        // added gives the 2 expected below.
        Clock.checkRI = false;
        Clock.StartTimer(1f);
        Clock.AddTime(1);
        Assert.Equal(2f, game.RunUntil(() => Level.Outcome == Outcome.Lost), 0.1f);
        game.Run(1f);

        // A lost match offers no revive to a player who is hit afterwards, and is not lost again.
        Player.Damage(500f);
        game.Run(1f);
        Assert.False(game.Shows("ReviveOffer"));
        Assert.Single(game.Events, "modethree_levelfail_timer");
        Assert.Single(game.Events, "Levelfail");
        Assert.DoesNotContain("modethree_levelfail_health", game.Events);
    }
}
