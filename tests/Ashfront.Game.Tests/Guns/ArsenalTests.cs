/*
 * Puts the weapons through simulated play and checks that they kill, that their rounds add up,
 * that the shop's bars rank them rightly and that their models keep clear of the crosshair and the
 * screen's edges. Most tests open a ShootingRange with one gun, hold keys and run the game until a
 * condition or a time is reached. What must hold throughout is checked from game.Stepped, not just
 * at the end. Ledger does the counting of rounds: build it before the first shot, since it starts
 * from the clip and reserve it finds, and let its Check see each step.
 */
using Ashfront.Content;
using static Ashfront.Game.Tests.Arms;

namespace Ashfront.Game.Tests;

/// <summary>Every weapon is good enough to play with.</summary>
public sealed class ArsenalTests
{
    public static TheoryData<int> Guns => [.. AllGuns];

    [Theory]
    [MemberData(nameof(Guns))]
    public void ThePilotWinsAWaveLevelAndTheAmmunitionAddsUp(int gun)
    {
        using var game = GameSim.InLevel(Modes.Terrorist, Modes.GuidedLevelCount, _ => Saved.SelectedGun = gun);
        var pilot = new Pilot(game) { GoesForHeads = false };
        pilot.GetThroughPanels();
        game.RunUntil(() => Inventory.InHand is not null);
        var weapon = Inventory.InHand!;
        Assert.Same(GameManager.instance!.Guns[gun], weapon);
        // A weapon without a Firearm component gets no ledger, and its ammunition text must then
        // be empty at the end.
        var ledger = weapon.Get<Firearm>() is { } firearm ? new Ledger(firearm) : null;
        game.Stepped += () => ledger?.Check();

        pilot.WinLevel();

        // A win must cost at least one round and at most a third of those issued, so 480 issued
        // would allow 160.
        if (ledger is null) Assert.Equal("", Inventory.ammotext.Value);
        else Assert.InRange(ledger.Fired, 1, ledger.Issued / 3);
    }

    [Theory]
    [MemberData(nameof(HandlingTests.Firearms), MemberType = typeof(HandlingTests))]
    public void AHeldTriggerEmptiesClipAfterClipWithoutLosingARound(int id)
    {
        using var game = ShootingRange.Open(id);
        var gun = InHand;
        var ledger = new Ledger(gun);
        game.Stepped += ledger.Check;

        game.Hold(Key.MouseLeft);
        // A clip holds at most clipSize rounds, so firing one more than that forces a reload
        // within the run.
        game.RunUntil(() => ledger.Fired > gun.clipSize);

        // The sum holds because a held trigger reloads from an empty clip; a reload with rounds
        // still in it would drop them. From 30 and 100, for example, 31 shots leave 29 and 70, and
        // 31 + 29 + 70 is 130 again.
        Assert.Equal(ledger.Issued, ledger.Fired + gun.currentammo + gun.ammo);
    }

    [Theory]
    [InlineData(GunIds.AssaultRifle, 40f)]
    [InlineData(GunIds.Minigun, 30f)]
    [InlineData(GunIds.SubMachineGun, 25f)]
    [InlineData(GunIds.BeltGun, 35f)]
    [InlineData(GunIds.DrumShotgun, 18f)]
    [InlineData(GunIds.BattleRifle, 60f)]
    [InlineData(GunIds.TwinPistols, 25f)]
    [InlineData(GunIds.PumpShotgun, 20f)]
    [InlineData(GunIds.Flamethrower, 10f)]
    [InlineData(GunIds.HeavyMachineGun, 45f)]
    [InlineData(GunIds.Knife, 2f)]
    public void KillsWithinFiveSecondsAtItsOwnRange(int gun, float distance)
    {
        using var game = ShootingRange.Open(gun);
        var enemy = ShootingRange.Dummy(Ahead(distance));
        var chest = Ahead(distance) + Vector3.UnitY * 1.2f;
        var pilot = new Pilot(game);
        pilot.AimAt(() => chest);

        game.Hold(Key.MouseLeft);
        // Aiming once is not enough while the trigger is held, so the view is turned back to the
        // chest at each step.
        game.Stepped += () => pilot.Hands.LookAt(chest);
        // RunUntil gives the time taken. Its limit of 10 seconds is wider than the bound, so a
        // kill after 7 seconds still fails the range check.
        Assert.InRange(game.RunUntil(() => enemy.isDead, 10f), 0f, 5f);
    }

    [Theory]
    [InlineData(GunIds.RocketLauncher, 70f)]
    [InlineData(GunIds.Crossbow, 60f)]
    [InlineData(GunIds.Crossbow, 2f)]
    [InlineData(GunIds.Molotov, 17f)]
    [InlineData(GunIds.Molotov, 5f)]
    public void OneProjectileFliesToTheCrosshairAndKillsAtAnyFrameRate(int gun, float distance)
    {
        foreach (var frameRate in new[] { 20f, 60f, 240f })
        {
            // Each frame rate gets its own game, so a dummy killed at 20 frames a second cannot
            // satisfy the check at 60.
            using var game = ShootingRange.Open(gun, frameRate);
            var enemy = ShootingRange.Dummy(Ahead(distance));
            new Pilot(game).AimAt(() => Ahead(distance) + Vector3.UnitY * 1.2f);

            game.FireOnce();

            game.Run(2f);
            Assert.True(enemy.isDead, $"Missed at {frameRate} frames a second.");
        }
    }

    /// <summary>The flamethrower burns without rounds and the knife has none, so the bars of the others are compared.</summary>
    [Fact]
    public void TheShopsFireRateBarsRankTheGunsAsTheyFire()
    {
        var rates = AllGuns.Where(gun => gun is not (GunIds.Flamethrower or GunIds.Knife)).ToDictionary(gun => gun, ShotsPerSecond);
        foreach (var (fast, slow) in rates.Keys.SelectMany(fast => rates.Keys, (fast, slow) => (fast, slow)))
        {
            // Bars less than ten apart are too close to call: 60 against 55 is passed over, while
            // 60 against 50 must be borne out by the rates. This also drops each gun's pairing
            // with itself.
            if (Bar(fast) < Bar(slow) + 10) continue;
            Assert.True(rates[fast] > rates[slow], $"Gun {fast} fires {rates[fast]:0.00} a second, gun {slow} {rates[slow]:0.00}.");
        }

        static float Bar(int gun) => GunCatalog.All[gun].Stats.FireRate;

        // From the first round to the fifth, reloads included.
        static float ShotsPerSecond(int gun)
        {
            using var game = ShootingRange.Open(gun);
            var (rounds, shots) = (InHand.currentammo, new List<float>());
            game.Stepped += () =>
            {
                // Only a falling count is a shot. A reload raises it, and the next line then takes
                // the higher figure as the new mark.
                if (InHand.currentammo < rounds) shots.Add(Time.SinceSceneLoad);
                rounds = InHand.currentammo;
            };

            game.Hold(Key.MouseLeft);
            game.RunUntil(() => shots.Count >= 5, 40f);
            // Five shots have four gaps between them, so shots from 0 to 0.4 seconds make 4 / 0.4,
            // or 10 a second.
            return (shots.Count - 1) / (shots[^1] - shots[0]);
        }
    }

    [Theory]
    [MemberData(nameof(Guns))]
    public void NoArmEverEndsOnAWideScreen(int gun)
    {
        using var game = ShootingRange.Open(gun);
        Display.Current.Size = new Vector2(2560f, 1080f);
        var view = Scene.Active<Camera>().Single(camera => camera.Mask == LayerMask.Of(Layers.Weapon));
        var checks = 0;
        game.Stepped += () =>
        {
            foreach (var sleeve in Scene.Active<Sleeve>())
            {
                // The sleeve's far end is the largest Z of its mesh, taken from the sleeve's own
                // space to the world and then to the view.
                var end = view.ToViewport(sleeve.Object.ToWorld(Vector3.UnitZ * sleeve.Object.Require<MeshRenderer>().Mesh.Bounds.Max.Z));
                // The screen runs from 0 to 1 on both axes, and the margins also catch an end just
                // outside it. An end with Z at or below zero lies behind the camera and passes.
                Assert.False(end is { X: > -0.05f and < 1.05f, Y: > -0.1f and < 1.1f, Z: > 0f }, $"{sleeve.Object.Path} ends at {end}.");
                checks++;
            }
        };

        foreach (var (key, seconds) in new[] { (Key.MouseLeft, 1.5f), (Key.R, 3.5f), (Key.MouseRight, 1f), (Key.MouseLeft, 1.5f),
            (Key.G, 1.5f), (Key.V, 2f) })
        {
            game.Hold(key);
            game.Run(seconds);
            game.Hold(key, false);
        }

        // Without this the test would pass if no sleeve were ever active during the 11 seconds of
        // key presses.
        Assert.True(checks > 600);
    }

    /// <summary>What the player aims at stays in sight: at the hip, no gun comes within a sixth of the screen's height of it.</summary>
    [Theory]
    [MemberData(nameof(Weapons))]
    public void AtTheHipNoGunComesNearTheCrosshair(int gun)
    {
        // The remainder keeps the number given to Open below GunIds.Count, while TakeUp gets the
        // weapon's full number.
        using var game = ShootingRange.Open(gun % GunIds.Count);
        game.TakeUp(gun);
        game.Run(1.5f);
        var view = Scene.Active<Camera>().Single(camera => camera.Mask == LayerMask.Of(Layers.Weapon));
        foreach (var size in (Vector2[])[new(1280f, 720f), new(960f, 720f)])
        {
            Display.Current.Size = size;
            var nearest = float.MaxValue;
            foreach (var (key, seconds) in new (Key?, float)[] { (null, 1f), (Key.W, 1.5f) })
            {
                if (key is { } held) game.Hold(held);
                // Takes 20 samples for each second in the table, so 30 for the walk, with three
                // steps before each.
                for (var frame = 0; frame < seconds * 20f; frame++)
                {
                    game.Step(3);
                    nearest = MathF.Min(nearest, NearestToTheCrosshair(view, Inventory.InHand!));
                }

                if (key is { } released) game.Hold(released, false);
            }

            // The distance is in screen heights, so at 720 pixels the limit is 120 pixels.
            Assert.True(nearest > 1f / 6f,
                $"At {size.X}x{size.Y} the {Inventory.InHand!.Name} comes {nearest:0.000} of the height from the crosshair.");
        }
    }

    public static TheoryData<int> Weapons => [.. ShootingRange.Weapons];

    /// <summary>How near, in screen heights, any triangle drawn for the weapon comes to the middle of the view.</summary>
    private static float NearestToTheCrosshair(Camera view, SceneObject weapon)
    {
        // Stays at the largest float if no triangle qualifies.
        var nearest = float.MaxValue;
        foreach (var part in weapon.GetAllInChildren<MeshRenderer>().Where(part => part.Object.ActiveInScene))
        {
            var (mesh, matrix) = (part.Mesh, part.Object.Matrix);
            // Moves the crosshair to the origin and scales X by the aspect, so that both axes
            // count in screen heights. At 1280x720 a point at X 0.6 lies 0.1 * 1.78, or about
            // 0.18, to the side.
            var corners = mesh.Vertices.Select(vertex => view.ToViewport(Vector3.Transform(vertex.Position, matrix)))
                .Select(point => (new Vector2((point.X - 0.5f) * view.Aspect, point.Y - 0.5f), point.Z)).ToArray();
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
                // A triangle with any corner at or before the near plane is left out whole,
                // because such a corner has no usable place on the screen.
                if (a.Z > view.Near && b.Z > view.Near && c.Z > view.Near)
                {
                    nearest = MathF.Min(nearest, FromOrigin(a.Item1, b.Item1, c.Item1));
                }
            }
        }

        return nearest;
    }

    /// <summary>
    /// Gives 0 when the origin lies in the triangle or on its edge, and otherwise the distance to
    /// the nearest side.
    /// </summary>
    private static float FromOrigin(Vector2 a, Vector2 b, Vector2 c)
    {
        // The sign tells on which side of the line the origin lies, and 0 means on it.
        float Side(Vector2 from, Vector2 to) => (to.X - from.X) * -from.Y - (to.Y - from.Y) * -from.X;
        var (ab, bc, ca) = (Side(a, b), Side(b, c), Side(c, a));
        // Either set of signs will do, as a triangle may wind either way on the screen. The
        // corners (-1,-1), (1,-1) and (0,1) give 2, 1 and 1, so the origin is inside.
        if ((ab >= 0f && bc >= 0f && ca >= 0f) || (ab <= 0f && bc <= 0f && ca <= 0f)) return 0f;
        return MathF.Min(ToSegment(a, b), MathF.Min(ToSegment(b, c), ToSegment(c, a)));

        static float ToSegment(Vector2 from, Vector2 to)
        {
            var along = to - from;
            // The clamp keeps the nearest point between the two ends, and a side of no length uses
            // its start instead of dividing by zero. From (1,-1) to (1,3), t is 4 / 16, the point
            // is (1,0) and the distance 1.
            var t = along.LengthSquared() > 0f ? Maths.Clamp01(Vector2.Dot(-from, along) / along.LengthSquared()) : 0f;
            return (from + along * t).Length();
        }
    }

    /// <summary>Follows a gun frame by frame: rounds enter the clip only from the reserve, and the HUD keeps up.</summary>
    private sealed class Ledger(Firearm gun)
    {
        private (int Clip, int Reserve) _last = (gun.currentammo, gun.ammo);
        private int _framesUnchanged;

        public int Issued { get; } = gun.currentammo + gun.ammo;

        public int Fired { get; private set; }

        public void Check()
        {
            var now = (Clip: gun.currentammo, Reserve: gun.ammo);
            var taken = _last.Reserve - now.Reserve;
            Assert.InRange(now.Clip, 0, gun.clipSize);
            // While the reserve stands still, the clip may lose at most one round a step. When it
            // falls, a shotgun adds the rounds to its clip and any other gun replaces the clip:
            // with 29 left and 30 taken it must show 30, not 59.
            if (taken == 0) Assert.InRange(_last.Clip - now.Clip, 0, 1);
            else Assert.Equal(gun is shotgun ? _last.Clip + taken : taken, now.Clip);

            if (taken == 0) Fired += _last.Clip - now.Clip;
            // Any change of figures, a pause or a gun that is not running starts the count again.
            // The HUD is held to the figures only after more than two quiet steps, which gives it
            // time to catch up.
            _framesUnchanged = now == _last && gun.IsRunning && Time.Scale > 0f ? _framesUnchanged + 1 : 0;
            _last = now;

            // The flamethrower shows its fuel to the nearest unit, and to a tenth on the clip's own figures.
            if (_framesUnchanged > 2)
            {
                Assert.Contains(Inventory.ammotext.Value, new[] { Shown(now.Clip), Shown(gun is flamethrower ? now.Clip - 1 : now.Clip) });
                Assert.Equal($"{gun.clipSize}", gun.TotalAmmo!.Value);
                if (gun is not flamethrower) Assert.Equal($"{now.Clip}", gun.Remaining_Ammo!.Value);
            }

            string Shown(int clip) => $"{clip} / {now.Reserve}";
        }
    }
}
