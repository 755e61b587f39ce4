/*
 * Tests the fights that close the helicopter, satellite and boss levels: that they can be won, how
 * the gunship moves and hits, and which panels follow. Most tests get a level from
 * CutSceneTests.GuardsDown, wait for the film camera or the warning, and tap Enter to go on. They
 * then gather extremes or counts in a Stepped handler or in the condition given to RunUntil, and
 * assert on them after the run. Level looks up the static GameManager.instance at each use, so it
 * needs a game that has been started.
 */
using Ashfront.Content;

namespace Ashfront.Game.Tests;

public sealed class ObjectiveFightTests
{
    private static GameManager Level => GameManager.instance!;

    [Theory]
    [InlineData(Modes.HelicopterLevel, GunIds.AssaultRifle, "helicopter_killed")]
    [InlineData(Modes.HelicopterLevel, GunIds.Knife, "helicopter_killed")]
    [InlineData(Modes.SatelliteLevel, GunIds.AssaultRifle, "satelitekill_no_3")]
    [InlineData(Modes.SatelliteLevel, GunIds.Knife, "satelitekill_no_3")]
    [InlineData(Modes.BossLevel, GunIds.AssaultRifle, "bosskilled")]
    [InlineData(Modes.BossLevel, GunIds.Knife, "bosskilled")]
    public void ThePilotWinsTheObjectiveWhateverItArrivesWith(int level, int gun, string report)
    {
        using var game = GameSim.InLevel(Modes.Terrorist, level, _ => Saved.SelectedGun = gun);
        var pilot = new Pilot(game);
        pilot.WinLevel(300f);
        // Single fails on a repeat as well as on an absence, so the report must come exactly once.
        // In the satellite level it is the third dish's report that marks the win.
        Assert.Single(game.Events, report);
    }

    /// <summary>
    /// Each expected text lists the panels in the order they open, with the seconds since the last
    /// target fell. Where the unlock panel is left out, the progress panel comes 2.5 s sooner: 5.1
    /// instead of 7.6 for the helicopter, 0.5 instead of 3.0 for the satellites.
    /// </summary>
    [Theory]
    [InlineData(Modes.HelicopterLevel, false, true, "GunUnlockPanel 7.1, GunProgressPanel 7.6")]
    [InlineData(Modes.HelicopterLevel, false, false, "GunProgressPanel 5.1")]
    [InlineData(Modes.HelicopterLevel, true, true, "GunProgressPanel 5.1")]
    [InlineData(Modes.SatelliteLevel, false, true, "GunUnlockPanel 2.5, GunProgressPanel 3.0, GunUnlockCongrats 3.3")]
    [InlineData(Modes.SatelliteLevel, true, true, "GunProgressPanel 0.5")]
    [InlineData(Modes.BossLevel, false, true, "GunProgressPanel 2.0")]
    public void TheFallOfTheLastTargetLeadsToTheLevelsOwnPanels(int level, bool ownsTwinPistols, bool rewardPanels, string expected)
    {
        using var game = CutSceneTests.GuardsDown(level, game =>
        {
            if (ownsTwinPistols) Saved.UnlockGun(GunIds.TwinPistols);
            game.SetRemote(RemoteKeys.RewardPanelLevel2, rewardPanels);
        });
        // Both waits are needed. Before the scene begins there is no film camera either, so
        // waiting for its absence alone would end at once.
        game.RunUntil(() => Scene.FindNamed("Film camera") is not null);
        game.RunUntil(() => Scene.FindNamed("Film camera") is null);
        game.Tap(Key.Enter);
        game.Run(1f);
        (string Name, SceneObject Panel)[] panels =
        [
            ("GunUnlockPanel", Level.gununlockpanel), ("GunProgressPanel", Level.GunUnlockProgress),
            ("GunUnlockCongrats", Level.gununlockcongrats), ("CompletePanel", Level.MissionCompPanel),
        ];
        var opened = new Dictionary<string, float>();
        foreach (var target in Scene.FindAll<FixedDamageTarget>().Where(target => target is ObjectiveTarget or BossEnemyAi))
        {
            // The cast drops any fraction, and the added 1 makes the damage exceed the health: 2.5
            // becomes 3. A dish needs that excess, since it survives at exactly zero.
            target.TakeDamage((int)target.health + 1);
        }

        var start = Time.Game;
        // TryAdd keeps the first time a panel was seen open, so one that stays open or opens again
        // does not move its entry.
        game.Stepped += () =>
            Array.ForEach(Array.FindAll(panels, entry => entry.Panel.Active), entry => opened.TryAdd(entry.Name, Time.Game - start));
        game.Run(9f);
        // Taking off 0.015 s before rounding absorbs a small delay in seeing the panel: 7.16 is
        // written as 7.1, not 7.2. The invariant format keeps the decimal point whatever the
        // machine's culture.
        Assert.Equal(
            expected,
            string.Join(", ", opened.Select(entry => FormattableString.Invariant($"{entry.Key} {entry.Value - 0.015f:0.0}"))));
    }

    [Fact]
    public void TheHelicopterFacesThePlayerAndClearsTheSkylineWhereverThePlayerGoes()
    {
        using var game = HelicopterFight();
        game.Tap(Key.T);
        game.Run(6f);
        var (pilot, rooftops, body) = (new Pilot(game), new Rooftops(GameMaps.Quay.Scenery), Level.helicopter.Children[0]);
        // The lowest headroom starts at the largest float and the other two at zero, so the first
        // step already replaces the headroom with a measured value.
        var (headroom, askew, furthest) = (float.MaxValue, 0f, 0f);
        game.Stepped += () =>
        {
            // Refilled at each step, so that the gunship's fire cannot end the long walk early.
            playercontroller.instance!.hitpoints = playercontroller.FullHealth;
            // Measured from the skids, the lowest part considered, to the rooftops around the
            // ship: a negative value means that it dipped below them.
            headroom = MathF.Min(headroom, body.Position.Y - HelicopterModels.SkidDepth - rooftops.Around(body.Position, 5f));
            askew = MathF.Max(askew, Maths.Angle(body.Forward.Flat(), (Level.Player.Position - body.Position).Flat()));
            furthest = MathF.Max(furthest, body.DistanceTo(Level.Player));
        };

        // The walk starts at the fight's own site and goes on to widely spread places, with 46 s
        // at each, so the extremes cover the ship's flight over different roofs.
        foreach (var place in (Site[])[GameMaps.Quay.HelicopterFight, (43f, -39f), (-44f, -39f), (-43f, 3f), (42f, 31f)])
        {
            pilot.WalkTo(place.Position);
            game.Run(46f);
        }

        Assert.True(headroom > 0f, $"It flew {-headroom} below the rooftops.");
        Assert.InRange(askew, 0f, 50f);
        Assert.InRange(furthest, 48f, 80f);
    }

    [Fact]
    public void TheHelicopterHitsAPlayerWhoStandsInTheOpenButLeavesTimeToWin()
    {
        using var game = HelicopterFight();
        var (pilot, lowest) = (new Pilot(game), float.MaxValue);
        // The condition also does the work of the fight: whenever it is evaluated it records the
        // player's health and aims at the ship again, then stops once the level is decided.
        game.RunUntil(() =>
        {
            lowest = MathF.Min(lowest, playercontroller.instance!.hitpoints);
            pilot.Hands.LookAt(Level.helicopter.Position);
            return Level.Outcome != Outcome.Open;
        }, 60f);
        Assert.Equal(Outcome.Won, Level.Outcome);
        // A lowest value of 90 or less proves that the ship does hit; one of at least 30 proves
        // that the player has health to spare when winning.
        Assert.InRange(lowest, 30f, 90f);

        var wreck = Level.helicopter.Require<destroyheli>().helidestroy;
        game.Run(4.4f);
        Assert.True(wreck.Require<triger>().heliparts.ActiveInScene);
        Assert.True(wreck.Position.Y < 10f, $"The wreck is still at {wreck.Position}.");
    }

    [Fact]
    public void TheGunshipsBarHidesNoPartOfItWhetherThePlayerWatchesItOrTheGroundBelow()
    {
        using var game = HelicopterFight();
        var (pilot, ship, hull) = (new Pilot(game), Level.helicopter, Level.helicopter.Require<BoxCollider>());
        var bar = Level.helihealthbar.Find("Plate")!.Rect!;
        var (seen, hidden) = (0, 0);
        // The share of the way from a point under the ship, at the height of the player's eye, up
        // to the ship itself: 0 looks at the lower point, 0.5 halfway and 1 at the ship.
        foreach (var lift in (float[])[0f, 0.5f, 1f])
        {
            // Each look ends by this clock after 8 s; the 9 s given to RunUntil is just a later
            // limit.
            var until = Time.Game + 8f;
            game.RunUntil(() =>
            {
                playercontroller.instance!.hitpoints = playercontroller.FullHealth;
                var eye = playercontroller.instance.mycamera.Position;
                var below = eye + (ship.Position - eye).Flat();
                pilot.Hands.LookAt(Vector3.Lerp(below, ship.Position, lift));
                if (OnScreen(hull) is { } box)
                {
                    seen++;
                    var covers = bar.Placement.Box;
                    // Two rectangles overlap when each starts before the other ends on both axes.
                    // X and Y hold the low corner, Z and W the high one, and edges that merely
                    // touch do not count.
                    if (box.X < covers.Z && covers.X < box.Z && box.Y < covers.W && covers.Y < box.W) hidden++;
                }

                return Time.Game > until;
            }, 9f);
        }

        // Without this count the test could pass with the ship never in view, since nothing would
        // then be hidden.
        Assert.True(seen > 600, $"The gunship was in view for only {seen} frames.");
        Assert.Equal(0, hidden);

        // The window pixels of the box's corners, while all of them lie in view.
        static Vector4? OnScreen(BoxCollider hull)
        {
            var (size, low, high) = (Display.Current.GameSize, new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var corner = 0; corner < 8; corner++)
            {
                // The three bits of the number choose a side on each axis, and 0 or 1 becomes -1
                // or 1. Corner 5 is binary 101, which gives (1, -1, 1).
                var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2f - Vector3.One;
                var view = Camera.Main!.ToViewport(hull.Object.ToWorld(hull.Center + sign * hull.Size / 2f));
                if (view is not { Z: > 0f, X: > 0f and < 1f, Y: > 0f and < 1f }) return null;
                // Viewport heights grow upwards and window pixels downwards, hence the flip: 0.25
                // in a window 800 high becomes pixel row 600.
                var pixel = new Vector2(view.X * size.X, (1f - view.Y) * size.Y);
                (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
            }

            return new Vector4(low.X, low.Y, high.X, high.Y);
        }
    }

    [Fact]
    public void TheBossFightOpensFaceToFaceAndOutOfReach()
    {
        using var game = CutSceneTests.GuardsDown(Modes.BossLevel);
        Level.Player.Position = GameMaps.Yard.BossArena.Position;
        game.RunUntil(() => Level.warningboss.Active);
        game.Tap(Key.Enter);
        // Taken right after the warning is dismissed, with no further run, so it measures the
        // opening positions and not where the boss has walked to.
        var toBoss = Level.boos!.Position - Level.Player.Position;
        Assert.InRange(toBoss.Length(), 10f, 15f);
        Assert.InRange(Maths.Angle(Level.Player.Forward, toBoss), 0f, 10f);
    }

    /// <summary>
    /// Returns a game at the start of the gunship fight, with its warning dismissed. The caller
    /// owns the game and must dispose it.
    /// </summary>
    private static GameSim HelicopterFight()
    {
        var game = CutSceneTests.GuardsDown(Modes.HelicopterLevel);
        game.RunUntil(() => Level.warningheli.Active);
        game.Tap(Key.Enter);
        return game;
    }
}
