/*
 * Plays levels up to the moments where an ad is offered for a revive, a gun or a grenade, or is
 * forced on the player, and checks what each one gives, stops and leaves behind. AtObjective loads
 * a level and stops before play begins, while Playing also begins it and runs one second. The
 * prepare callbacks set remote flags or ad faults through the same helpers. Level, Player and
 * Clock read the singletons at each use, so they follow the level that is loaded at the time.
 */
namespace Ashfront.Game.Tests;

public sealed class LevelOfferTests
{
    private static GameManager Level => GameManager.instance!;

    private static playercontroller Player => playercontroller.instance!;

    private static TimerController Clock => TimerController.instance!;

    [Fact]
    public void TheReviveCountsDownToAnAdThatRestoresThePlayerAndUnderWhichNothingMoves()
    {
        using var game = Playing();
        Player.Damage(500f);
        game.Step(3);
        // Three frames in, the label already reads 4 although the ad is still about 5 seconds
        // away.
        Assert.Contains("Your Ad Begins In 4", game.Texts);
        Assert.Equal(5f, game.RunUntil(() => game.Ad is not null), 0.1f);
        var stoppedAt = Time.Game;
        game.Run(20f);
        // Health is back at 100 while the ad is still up, so the restoring does not wait for the
        // ad to close. The game clock stands still through all 20 seconds.
        Assert.Equal((stoppedAt, 100f), (Time.Game, Player.hitpoints));

        game.CloseAd();
        Assert.True(Player.respondstoInput && Level.IsContested);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void NeitherAStrayClickNorEnterGivesUpALife()
    {
        using var game = Playing();
        Player.Damage(500f);
        game.Run(0.2f);
        Assert.True(game.Shows("ReviveOffer"));
        // A fifth of a second into the offer, the button that declines it cannot be clicked yet,
        // which is what catches a stray click.
        Assert.Null(game.Clickable("ReviveOffer/NoThanks"));

        game.Tap(Key.Enter);
        game.CloseAd();
        Assert.Equal((Outcome.Open, 100f), (Level.Outcome, Player.hitpoints));
    }

    [Fact]
    public void ADeclinedReviveFailsTheLevelAndBringsNoAd()
    {
        using var game = Playing();
        // This leaves 3 of 100 health, so the offer comes to a player who is close to death as
        // well as to a dead one.
        Player.Damage(97f);
        game.Click("ReviveOffer/NoThanks");
        // Six seconds outlast the 5-second countdown, so an ad that the refusal had failed to
        // cancel would be up by now.
        game.Run(6f);
        Assert.Equal(Outcome.Lost, Level.Outcome);
        Assert.Null(game.Ad);
    }

    [Theory]
    [InlineData("loads", 97f, Outcome.Open)]
    [InlineData("service", 97f, Outcome.Open)]
    [InlineData("loads", 100f, Outcome.Lost)]
    public void WithoutAnAdTheLivingPlayOnAndTheDeadFail(string broken, float damage, Outcome outcome)
    {
        using var game = Playing(game => AdTrouble.Cause(game, broken));
        Player.Damage(damage);
        // Just past the 5-second countdown, when the missing ad has to be dealt with. Damage of 97
        // leaves 3 health and play goes on; damage of 100 leaves none and the level is lost.
        game.Run(5.3f);
        Assert.Equal((outcome, outcome == Outcome.Open, 1f), (Level.Outcome, Player.respondstoInput, Time.Scale));
        // A revive would have set health to 100, so the upper bound shows that nothing was
        // restored.
        Assert.InRange(Player.hitpoints, 0f, 10f);
    }

    [Theory]
    [InlineData("loads")]
    [InlineData("shows")]
    [InlineData("service")]
    public void WithoutAnAdTheClockRunsOut(string broken)
    {
        using var game = Playing(game => AdTrouble.Cause(game, broken));
        Clock.GameTime = 5f;
        // The 10 seconds fit the 5 left on the clock and the 5 of the offer's countdown.
        Assert.Equal(10f, game.RunUntil(() => Level.Outcome == Outcome.Lost), 0.2f);
        Assert.Contains("modethree_levelfail_timer", game.Events);
    }

    [Fact]
    public void AnAdHoldsTheClockForGoodEvenIfALaterOfferHasNone()
    {
        using var game = Playing();
        Clock.GameTime = 5f;
        // The ad for the first offer has loaded by now, so it can still be watched; it is the
        // later offer that finds none.
        game.FailAdLoads();
        game.Click("ReviveOffer/WatchAd");
        game.CloseAd();
        Level.OfferRevive();
        // Eleven seconds are more than a 5-second countdown and the 5 seconds on the clock
        // together, so a clock that had started again would have run down.
        game.Run(11f);
        Assert.Equal(5f, Clock.GameTime, 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGunOfferPutsTheFirstLockedGunInHandAndRemembersThePlayersOwn(bool afterPickUp)
    {
        // With no gun unlocked, the offer is the minigun, as the pause test below shows. Owning it
        // moves the offer on to the submachine gun.
        using var game = AtObjective(_ => Saved.UnlockGun(GunIds.Minigun));
        game.Tap(Key.Enter);
        Assert.Equal(0f, Time.Scale);
        game.Click("GunOffer/WatchAd");
        game.Run(1f);
        // The pick-up lands while the ad is up. The remembered gun must still be the assault rifle
        // and not the crossbow that was in hand for a moment.
        if (afterPickUp) Level.TakeTemporaryGun(GunIds.Crossbow);
        game.WatchAd();
        game.Run(1f);
        Assert.True(Saved.IsGunUnlocked(GunIds.SubMachineGun));
        Assert.Same(Level.inventory.GamePlayGuns[GunIds.SubMachineGun], Level.inventory.InHand);
        Assert.Equal((GunIds.SubMachineGun, GunIds.AssaultRifle), (Saved.SelectedGun, Saved.PreviousGun));
    }

    [Fact]
    public void AGunThatArrivesDuringAPauseLeavesTheGamePaused()
    {
        using var game = AtObjective();
        game.Tap(Key.Enter);
        game.Click("GunOffer/WatchAd");
        game.Run(1f);
        // The pause is put on while the ad runs, so the reward arrives in a paused game: the gun
        // must be handed over, but the time scale has to stay at 0.
        game.Tap(Key.P);
        game.WatchAd();
        Assert.Equal((GunIds.Minigun, 0f), (Saved.SelectedGun, Time.Scale));
    }

    /// <summary>
    /// Each row leaves one reason to skip the offer: the flag with no gun unlocked, or all guns
    /// unlocked with the flag off. xUnit needs the member to be public and static.
    /// </summary>
    public static TheoryData<bool, int> OfferSkips => new() { { true, 0 }, { false, GunIds.Count } };

    [Theory]
    [MemberData(nameof(OfferSkips))]
    public void TheGunOfferIsSkippedByItsFlagOrWhenNothingIsLocked(bool skips, int owned)
    {
        using var game = AtObjective(game =>
        {
            game.SetRemote("direct_mainmenu_skip_panel", skips);
            for (var gun = 0; gun < owned; gun++) Saved.UnlockGun(gun);
        });
        game.Tap(Key.Enter);
        // An offer would have stopped time, as it does in the gun test above, so a scale of 1
        // means that none came up.
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void TheGrenadeOfferBringsTheGrenadeButtonBack()
    {
        using var game = Playing();
        Level.inventory.grenade = 0;
        Level.CheckGrenade();
        Level.ShowRewardGrenadePanel();
        game.Click("GrenadeOffer/WatchAd");
        game.WatchAd();
        Assert.Equal((1, true, 1f), (Level.inventory.grenade, Level.GrenadeBtn.Active, Time.Scale));
    }

    [Fact]
    public void TheProgressGunOutlastsAPickUp()
    {
        using var game = Playing();
        Level.TakeTemporaryGun(GunIds.Crossbow);
        Level.GunUnlockProgressWatchVideo();
        game.WatchAd();
        // The level is loaded afresh because the choice has to outlive it: the crossbow was
        // temporary, and the rocket launcher must be the selected gun in the new level.
        Scene.Load(SceneNames.Gameplay);
        game.Step(3);
        game.Begin().Run(1f);
        Assert.Equal(GunIds.RocketLauncher, Saved.SelectedGun);
    }

    [Fact]
    public void TheForcedAdComesOnItsPeriodAndAPauseStartsItOver()
    {
        using var game = Playing(game => game.SetRemote("force_ad_gameplay_fps", 15));
        // Health is topped up at each step so that enemy fire cannot end the level or bring a
        // revive offer during the long waits.
        game.Stepped += () => Player.hitpoints = 100f;
        var digit = TimerAd_ForcedAd.instance!.TimmerText;
        game.RunUntil(() => digit.Value == "2");
        game.Tap(Key.P);
        game.Tap(Key.Enter);
        // The pause came with the notice's count at 2. Afterwards about the whole period of 15
        // seconds passes again, and the notice starts from 3 instead of going on from 2.
        Assert.Equal(16f, game.RunUntil(() => game.Shows("ForcedAdNotice")), 0.2f);
        Assert.Equal("3", digit.Value);
        Assert.Equal(3f, game.RunUntil(() => game.Ad is not null), 0.2f);
        Assert.Equal(AdUnits.Forced, game.CloseAd().UnitId);
        Assert.False(game.Shows("ForcedAdNotice"));
        Assert.Equal(22f, game.RunUntil(() => game.Ad is not null), 0.2f);
    }

    [Fact]
    public void NobodyFiresOrIsHitWhileTheForcedAdIsUpAndTheFightGoesOnAfterwards()
    {
        using var arena = new Arena(mode: Modes.DeathMatch);
        var game = arena.Game;
        var soldiers = Enumerable.Range(0, 3)
            .Select(i => Arena.Spawn(EnemyTemplates.Soldier, new Vector3(i * 3f - 3f, 0f, 16f)).Require<EnemyAIController>())
            .ToArray();
        var (shots, hits) = (0, 0);
        foreach (var soldier in soldiers) soldier.Fired += () => shots++;
        // A hit is seen as health below full. Filling it up again keeps the player alive and lets
        // the next hit show; several hits within one step count as one.
        game.Stepped += () =>
        {
            if (Player.hitpoints >= playercontroller.FullHealth) return;
            hits++;
            Player.hitpoints = playercontroller.FullHealth;
        };
        // The fight must be under way before the ad, or counters that stay the same would prove
        // nothing.
        game.RunUntil(() => hits > 0, 15f);
        arena.AimAt(soldiers[1].Object.Position + Vector3.UnitY);

        var countdown = TimerAd_ForcedAd.instance!;
        // Moves the countdown to 2 seconds before its period ends, so the ad comes within the
        // limit of 3.
        countdown.elapsedTime = countdown.AdAfterTime - 2f;
        game.RunUntil(() => game.Ad is not null, 3f);
        game.Hold(Key.MouseLeft);
        var gun = Level.inventory.InHand!.Require<Firearm>();
        var bodies = soldiers.Select(soldier => soldier.Object.Require<EnemyDamageController>()).ToArray();
        // Rounds are the sum of the gun's two counts, so moving rounds from one to the other is no
        // change and firing is.
        var before = Fight();
        game.Run(8f);
        Assert.Equal(before, Fight());

        game.CloseAd();
        // The button was held all through the ad. Letting go for a step gives the gun a fresh
        // press to act on.
        game.Hold(Key.MouseLeft, false);
        game.Step();
        game.Hold(Key.MouseLeft);
        game.Run(3f);
        var after = Fight();
        Assert.True(after.Shots > before.Shots && after.Hits > before.Hits && after.Rounds < before.Rounds && after.Health < before.Health);

        (int Shots, int Hits, int Rounds, float Health) Fight() =>
            (shots, hits, gun.ammo + gun.currentammo, bodies.Sum(body => body.Health));
    }

    /// <summary>A level without enemies, so that only the test hurts the player.</summary>
    private static GameSim AtObjective(Action<GameSim>? prepare = null, int mode = Modes.DeathMatch)
    {
        var game = GameSim.InLevel(mode, mode == Modes.DeathMatch ? 0 : 7, prepare);
        // Dropping the manager's pending calls is the step that keeps the enemies out.
        Level.CancelCalls();
        return game;
    }

    /// <summary>
    /// For tests that need a player in control. Those that look at what Enter on the objective
    /// brings start from AtObjective instead.
    /// </summary>
    private static GameSim Playing(Action<GameSim>? prepare = null, int mode = Modes.DeathMatch)
    {
        var game = AtObjective(prepare, mode).Begin();
        game.Run(1f);
        return game;
    }
}
