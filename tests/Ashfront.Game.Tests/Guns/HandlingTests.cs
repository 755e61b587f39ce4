/*
 * Takes guns through reloads, swaps, aiming and interruptions in a simulated game, then checks
 * clip, reserve, HUD, cameras and sounds. A test opens a ShootingRange with a gun, presses keys
 * for set times, lets the game run long enough for the action to end and compares. Firearms also
 * supplies the held-trigger test in ArsenalTests, so a gun left out here is left out there too.
 * InHand follows the weapon currently held, so after a swap it means another gun unless a test has
 * kept the first in a local.
 */
using Ashfront.Content;
using static Ashfront.Game.Tests.Arms;

namespace Ashfront.Game.Tests;

/// <summary>Reloads, swaps and interruptions.</summary>
public sealed class HandlingTests
{
    public static TheoryData<int> Firearms => [.. AllGuns.Where(gun => gun != GunIds.Knife)];

    [Theory]
    [MemberData(nameof(Firearms))]
    public void AGunHiddenInMidActionWorksWhenItComesBack(int id)
    {
        using var game = ShootingRange.Open(id);
        var gun = InHand;
        // The clip must be a round short, or a full clip at the end would not prove that the
        // reload was done.
        game.FireOnce();
        game.HoldUntil(Key.R, () => gun.isreloading);
        HideAndFire(reloading: true);
        var grenades = Inventory.grenade;
        foreach (var (key, attachment) in new[] { (Key.G, gun.grenadethrower), (Key.V, gun.meleeweapon) })
        {
            // Guns differ in what they carry, and one without this attachment skips the action.
            if (attachment is null) continue;
            game.HoldUntil(key, () => gun.retract);
            HideAndFire(reloading: false);
            Assert.False(attachment.Active);
            Assert.Equal(grenades, Inventory.grenade); // a grenade that never left the hand is not spent
        }

        void HideAndFire(bool reloading)
        {
            var player = ShootingRange.Player;
            // Lets the action get under way, so that hiding the player cuts it off in the middle.
            game.Run(0.1f);
            player.Object.SetActive(false);
            game.Run(0.3f);
            player.Object.SetActive(true);
            // Long enough for a reload that starts over to finish before the checks.
            game.Run(4f);

            // An action sets these flags while it runs, so one left as it stood at the
            // interruption would show here.
            Assert.True(player.canclimb && Inventory.canswitch && !gun.Object.Require<checkreload>().isreload);
            Assert.Equal(gun.normalposition, gun.Object.LocalPosition);
            if (reloading) Assert.Equal(gun.clipSize, gun.currentammo); // the reload that was cut off started over
            // Proves that the gun still fires once it is back.
            game.FireOnce();
        }
    }

    /// <summary>
    /// In the first row the shot leaves 29, which are dropped when 30 come from the reserve, so 100
    /// becomes 70. In the second all 12 go in and the 29 are dropped. In the third there is nothing
    /// to take, and the clip keeps its 29.
    /// </summary>
    [Theory]
    [InlineData(100, 30, 70)]
    [InlineData(12, 12, 0)]
    [InlineData(0, 29, 0)]
    public void AReloadTakesAWholeClipOrWhatIsLeft(int reserve, int clipAfter, int reserveAfter)
    {
        using var game = ShootingRange.Open();
        // Passes the difference, which may be negative, so that the reserve ends up at the row's
        // figure.
        Inventory.PickAmmo(GunIds.AssaultRifle, reserve - InHand.ammo);
        game.FireOnce();
        game.Run(0.5f);

        game.Tap(Key.R);
        game.Run(2.5f);

        Assert.Equal($"{clipAfter} / {reserveAfter}", Inventory.ammotext.Value);
    }

    [Theory]
    [MemberData(nameof(Firearms))]
    public void AGunThatHasRunDryStaysSilentAndStillOwesNothing(int id)
    {
        using var game = ShootingRange.Open(id);
        var gun = InHand;
        gun.currentammo = 1;
        // Brings the reserve to one round. The held trigger then has to empty the clip, reload
        // that round and spend it too, with nothing left for another reload.
        Inventory.PickAmmo(id, 1 - gun.ammo);

        game.Hold(Key.MouseLeft);
        game.Run(9f);

        Assert.Equal("0 / 0", Inventory.ammotext.Value);
        Assert.False(gun.isreloading || gun.fireAudioSource.IsPlaying);
    }

    [Fact]
    public void EachGunOfASwapKeepsItsOwnReserveAndHitScan()
    {
        using var game = ShootingRange.Open(GunIds.PumpShotgun);
        var level = GameManager.instance!;
        // No weapon at all is allowed for a moment during a swap, but two at once are not.
        game.Stepped += () => Assert.InRange(Scene.Active<Weapon>().Count, 0, 1);
        game.FireOnce();
        game.HoldUntil(Key.R, () => InHand.isreloading);
        game.Run(5f);
        // Taken after the reload has ended, so that these figures can be compared again when the
        // shotgun returns.
        var primary = Describe();

        game.Tap(Key.Two);
        game.Run(1f);
        Assert.Same(level.secndryguns[0], Inventory.InHand);
        // The hit scan must have taken over the pistol's single bullet and its range, not kept
        // those of the shotgun.
        Assert.Equal(("15 / 450", 1, InHand.range), Describe());
        game.FireOnce();
        game.HoldUntil(Key.R, () => InHand.isreloading);
        game.Run(5f);
        // The shot left 14 in the clip; the reload drops them and takes 15 from the reserve, so
        // 450 becomes 435.
        Assert.Equal("15 / 435", Inventory.ammotext.Value);

        game.Tap(Key.One);
        game.Run(1f);
        Assert.Equal(primary, Describe());

        game.Tap(Key.Two);
        game.Run(1f);
        Assert.Equal("15 / 435", Inventory.ammotext.Value);
        // Created where the player stands, so it is picked up without a step. The pistol is in
        // hand at this point, yet the crossbow must end up there.
        PickUps.Gun(GunIds.Crossbow).Create(ShootingRange.Player.Object.Position + Vector3.UnitY * PickUps.Hover, Quaternion.Identity);
        game.Run(1f);
        Assert.IsType<crossbow>(InHand);
        Assert.False(level.glow2.Active);
        // Called for the checks inside it, and its result is not needed.
        Describe();

        // The plate names the gun in hand, and its slot is lit.
        static (string Hud, int Bullets, float Range) Describe()
        {
            // IndexOf gives -1 for a weapon that is not among the secondaries, which marks it as a
            // primary.
            var pistol = Array.IndexOf(GameManager.instance!.secndryguns, Inventory.InHand);
            var secondary = pistol >= 0;
            var name = secondary ? GunCatalog.Pistols[pistol].Name : GunCatalog.All[Inventory.currentweapon].Name;
            Assert.Equal(name, Scene.FindNamed("Ammunition")!.Find("Gun")!.Require<Text>().Value);
            Assert.Equal((!secondary, secondary), (GameManager.instance.glow1.Active, GameManager.instance.glow2.Active));
            return (Inventory.ammotext.Value, ShootingRange.Gun.projectilecount, ShootingRange.Gun.range);
        }
    }

    [Theory]
    [InlineData(GunIds.AssaultRifle)]
    [InlineData(GunIds.RocketLauncher)]
    [InlineData(GunIds.Minigun)]
    [InlineData(GunIds.BeltGun)]
    [InlineData(GunIds.DrumShotgun)]
    [InlineData(GunIds.BattleRifle)]
    public void ASwapToTheSecondaryAndBackCostsNoRounds(int id)
    {
        using var game = ShootingRange.Open(id);
        var before = Inventory.ammotext.Value;

        game.Tap(Key.Two);
        game.Run(1f);
        game.Tap(Key.One);
        // A reload begun on the return would drop the old clip and lower the reserve, and six
        // seconds give it time to show in the text.
        game.Run(6f);

        Assert.Equal(before, Inventory.ammotext.Value);
    }

    [Theory]
    [InlineData(GunIds.BattleRifle)]
    [InlineData(GunIds.RocketLauncher)]
    public void AimingZoomsTheViewAndASwapDoesNotLeaveItZoomed(int gun)
    {
        using var game = ShootingRange.Open(gun);
        // The array is kept so that the same cameras are compared in the same order after the
        // swap.
        var cameras = Scene.Active<Camera>().ToArray();
        var atTheHip = cameras.Select(camera => camera.FieldOfView).ToArray();
        game.Hold(Key.MouseRight);
        game.Run(2f);
        Assert.InRange(Camera.Main!.FieldOfView, 15f, 46f);

        game.Hold(Key.MouseRight, false);
        game.Tap(Key.Two);

        // Compared straight after the tap, with no further run, so the swap itself has to restore
        // the view at once.
        Assert.Equal(atTheHip, cameras.Select(camera => camera.FieldOfView));
    }

    [Theory]
    [InlineData(GunIds.BattleRifle, 4f)]
    [InlineData(GunIds.Crossbow, 2f)]
    public void AScopeMagnifiesTheWorldAndShowsItInItsLens(int gun, float power)
    {
        using var game = ShootingRange.Open(gun);
        var man = ShootingRange.Dummy(Ahead(25f));
        game.Run(0.5f);
        var (eye, sights) = (Camera.Main!, Scene.Active<Camera>().Single(camera => camera.Mask == LayerMask.Of(Layers.Weapon)));
        var atTheHip = Tall();
        game.Hold(Key.MouseRight);
        game.Run(3f);
        // The man's height on the screen must grow by the scope's power within 8 percent, so for a
        // power of 4 between 3.68 and 4.32 times.
        Assert.InRange(Tall() / atTheHip, power * 0.92f, power * 1.08f);

        // The glass fills the tube, so that the world is drawn in it and none of the gun beyond it.
        var lens = InHand.Object.Tree().Single(part => part.Name == "Lens");
        Assert.True(lens.ActiveInScene);
        // The lens is measured through the weapon camera, while the man is measured through the
        // main one.
        var rim = lens.Require<MeshRenderer>().Mesh.Vertices.Select(vertex => sights.ToViewport(lens.ToWorld(vertex.Position))).ToList();
        var middle = rim.Aggregate(Vector3.Zero, (sum, point) => sum + point) / rim.Count;
        // The lens must cover at least 0.3 of the screen's height without exceeding it, and the
        // mean of its vertices must lie within 0.02 of the middle.
        Assert.InRange(rim.Max(point => point.Y) - rim.Min(point => point.Y), 0.3f, 1f);
        Assert.InRange(Vector2.Distance(new Vector2(middle.X, middle.Y), new Vector2(0.5f)), 0f, 0.02f);

        float Tall() => eye.ToViewport(man.Head()).Y - eye.ToViewport(man.Object.Position).Y;
    }

    [Fact]
    public void TheMinigunWaitsForItsBarrelsAfterARun()
    {
        using var game = ShootingRange.Open(GunIds.Minigun);
        game.Hold(Key.W);
        game.HoldFor(Key.Shift, 2f);
        game.Hold(Key.MouseLeft);

        // The lower bound shows that the barrels hold back the first round, and the upper one that
        // the delay ends soon after the trigger goes down.
        Assert.InRange(game.RunUntil(() => InHand.currentammo < InHand.clipSize), 0.7f, 1.2f);
    }

    [Theory]
    [InlineData(GunIds.Minigun)]
    [InlineData(GunIds.Flamethrower)]
    public void AGunsLoopRestsWhileTheGameIsPaused(int id)
    {
        using var game = ShootingRange.Open(id);
        // The minigun's loop plays on its servo source, and the flamethrower's on its fire source.
        var loop = InHand is minigun rotary ? rotary.servoAudioSource : InHand.fireAudioSource;
        game.Hold(Key.MouseLeft);
        // The loop has to be heard first, or its silence in the pause would prove nothing.
        game.RunUntil(() => loop.IsPlaying, 2f);
        game.Tap(Key.P);
        game.Step(2);
        Assert.Equal((0f, false), (Time.Scale, loop.IsPlaying));
    }

    [Fact]
    public void TheTwinPistolsFireInTurn()
    {
        using var game = ShootingRange.Open(GunIds.TwinPistols);
        var muzzles = new List<SceneObject?>();
        for (var shot = 0; shot < 4; shot++)
        {
            game.FireOnce();
            // Read after each shot, so the list holds the muzzle that the shot left current.
            muzzles.Add(ShootingRange.Gun.currentmuzzle);
        }

        var pair = (akimboShooter)InHand;
        Assert.Equal([pair.muzzle1, pair.muzzle2, pair.muzzle1, pair.muzzle2], muzzles);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void TheDrumShotgunPumpsOnlyWhileARoundIsLeft(int rounds, bool pumps)
    {
        using var game = ShootingRange.Open(GunIds.DrumShotgun);
        // With no reserve, no reload can refill the clip. From two rounds the shot leaves one and
        // the pump plays; from one it leaves none and the pump stays still.
        var gun = (shotgun)InHand;
        (gun.currentammo, gun.ammo) = (rounds, 0);
        var clips = gun.Object.Require<ClipPlayer>();
        var pumped = false;
        // Remembers that the pump played at any step, since its clip may be over when the run
        // ends.
        game.Stepped += () => pumped |= clips.Playing == gun.pumpAnim;

        game.FireOnce();
        game.Hold(Key.MouseLeft, false);
        game.Run(2f);

        Assert.Equal((pumps, rounds - 1), (pumped, gun.currentammo));
    }

    [Fact]
    public void TheMagazinePumpGunsSightsToggleOncePerPress()
    {
        using var game = ShootingRange.Open(GunIds.PumpShotgun);
        var gun = (blaster)InHand;
        foreach (var aimed in new[] { true, false })
        {
            // Held for a whole second, so a toggle that repeated while the button is down would
            // show. The first press raises the sights and the second lowers them.
            game.HoldFor(Key.MouseRight, 1f);
            game.Run(0.5f);
            Assert.Equal((aimed, aimed), (gun.isAiming, gun.IsAimed));
        }
    }

    [Fact]
    public void TheBeltRunsOutLinkByLinkAndAReloadRenewsIt()
    {
        using var game = ShootingRange.Open(GunIds.BeltGun);
        var gun = (machinegun)InHand;
        gun.currentammo = 3;
        // The count was written straight into the field, and the belt needs a step to follow it.
        // With three rounds bullet4 still shows and bullet5 does not.
        game.Step();
        Assert.Equal((true, false), (gun.bullet4.ActiveInScene, gun.bullet5.ActiveInScene));

        game.Tap(Key.R);
        game.Run(3.5f);

        Assert.True(gun.bullet8.ActiveInScene);
    }
}
