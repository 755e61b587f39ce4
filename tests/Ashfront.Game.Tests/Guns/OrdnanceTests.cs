/*
 * Checks what grenades, rockets, arrows, spent cases, blades and flames do to enemies, props,
 * walls and the player. All but the clatter test open the shooting range and place their targets
 * with Ahead, so distances count from its origin. A test sets off the effect with a key or adds an
 * explosion itself, then runs the game until the outcome can be read. Bystanders and health noted
 * beforehand show that nothing was hit that should have been spared.
 */
using static Ashfront.Game.Tests.Arms;

namespace Ashfront.Game.Tests;

/// <summary>What grenades, rockets, arrows and blades do once they have left the hand.</summary>
public sealed class OrdnanceTests
{
    [Fact]
    public void AGrenadeKillsAGroupAndTheLastOneSwapsTheButtonForTheOffer()
    {
        using var game = ShootingRange.Open();
        var level = GameManager.instance!;
        EnemyDamageController[] group = [ShootingRange.Dummy(Ahead(17f, -2f)), ShootingRange.Dummy(Ahead(19f, 2f)),
            ShootingRange.Dummy(Ahead(20f, -1.5f))];
        // Level with the group but nine units aside, so its survival shows that the blast has a
        // limit.
        var bystander = ShootingRange.Dummy(Ahead(18f, 9f));

        game.Tap(Key.G);
        game.Run(3f);
        Assert.All(group, enemy => Assert.True(enemy.isDead));
        Assert.Equal((false, "1", true), (bystander.isDead, Inventory.grenadetext.Value, level.GrenadeBtn.Active));

        game.Tap(Key.G);
        game.Run(1f);
        Assert.Equal(("0", false, true), (Inventory.grenadetext.Value, level.GrenadeBtn.Active, level.GrenadeBtnReward.Active));
    }

    [Theory]
    [InlineData(GunIds.AssaultRifle, Key.G)]
    [InlineData(GunIds.RocketLauncher, Key.MouseLeft)]
    [InlineData(GunIds.Molotov, Key.MouseLeft)]
    public void ABlastAtThePlayersOwnFeetDoesThePlayerNoHarm(int gun, Key key)
    {
        using var game = ShootingRange.Open(gun);
        // The box is one deep, so its near face stands 0.6 ahead of the origin and the blast goes
        // off close to the player.
        Scene.Add(new SceneObject("Wall") { LocalPosition = Ahead(1.1f) }.With(new BoxCollider { Size = new Vector3(10f, 10f, 1f) }));
        game.Stepped += () => Assert.Equal(playercontroller.FullHealth, ShootingRange.Player.hitpoints);

        game.Tap(key);
        game.RunUntil(() => Scene.Find<explosionForce>() is not null, 4f);
        var blast = Scene.Find<explosionForce>()!;
        game.Run(0.5f);

        Assert.InRange(blast.dist, 0.1f, blast.radius);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    public void AnExplosionWithTooFewSoundsOrWithSoundOffIsSilentAndStillPushesAndKills(int sounds, bool soundOn)
    {
        using var game = ShootingRange.Open();
        Settings.SetInt(Keys.Sound, soundOn ? 1 : 0);
        var enemy = ShootingRange.Dummy(Ahead(20f));
        var can = Props.Can.Create(Ahead(16f, 1f), Quaternion.Identity);
        // Built but not yet added, because the sounds and the position have to be set before the
        // blast enters the scene.
        var blast = Explosions.Blast.Build();
        var force = blast.Require<explosionForce>();
        force.explodeSounds = ImpactSounds.Explosions[..sounds];
        blast.Position = Ahead(18f);

        Scene.Add(blast);
        game.Step(3);

        var heard = blast.Require<AudioSource>();
        Assert.True(enemy.isDead);
        Assert.True(Vector3.Distance(Ahead(16f, 1f), can.Position) > 0.1f, "The can stood still.");
        // The draw leaves out the front clip, so a list of one has nothing to play and at least
        // two are needed.
        Assert.Equal(soundOn && sounds > 1, heard.IsPlaying);

        // The clip just played moves to the front, where the next draw cannot reach it.
        if (heard.IsPlaying) Assert.Same(force.explodeSounds[0], heard.Clip);
        // The clip that stood at the front at first was out of reach of this first draw.
        if (heard.IsPlaying) Assert.NotSame(ImpactSounds.Explosions[0], heard.Clip);
    }

    /// <summary>A bullet takes four from a brawler, and a blast ten.</summary>
    [Theory]
    [InlineData("Boss")]
    [InlineData("Brute")]
    public void ABlastTakesTenFromABrawler(string name)
    {
        using var game = ShootingRange.Open();
        // The row carries a name because attribute arguments must be constants, and Single fails
        // if no template bears it.
        var kind = new[] { EnemyTemplates.Boss, EnemyTemplates.Brute }.Single(kind => kind.Name == name);
        var brawler = kind.Create(Ahead(20f), Rotations.Yaw(180f)).GetInChildren<FixedDamageTarget>()!;
        var before = brawler.health;

        Explosions.Blast.Create(Ahead(18f), Quaternion.Identity);
        game.Step(3);

        Assert.Equal(before - 10f, brawler.health);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASpentCaseClinksOnTheFloorUnlessSoundIsOffAndSoonGoes(bool soundOn)
    {
        using var game = ShootingRange.Open();
        Settings.SetInt(Keys.Sound, soundOn ? 1 : 0);
        game.FireOnce();
        game.RunUntil(() => Scene.Find<shell>() is not null, 1f);
        var (spent, clinked) = (Scene.Find<shell>()!, false);
        // Noted at each step, because the clink may be over before the case goes. Once the case is
        // gone Live gives null, and the comparison counts as false.
        game.Stepped += () => clinked |= spent.Live()?.myAudioSource.IsPlaying == true;

        var gone = game.RunUntil(() => spent.Live() is null, 3f);

        Assert.Equal(soundOn, clinked);
        // The time runs from the step at which the case was found, hence the tolerance of 0.05.
        Assert.Equal(spent.waitTime, gone, 0.05f);
    }

    [Fact]
    public void ADroppedPropNeverClattersWithTheSameClipTwiceInARow()
    {
        // The floor is two high and centred one below zero, so its top is at height zero.
        using var sim = Sim.Of(stage => stage.Child("Floor", -Vector3.UnitY).Add(new BoxCollider { Size = new Vector3(20f, 2f, 20f) }));
        var can = Props.Can.Create(Vector3.Zero, Quaternion.Identity);
        var (body, speaker) = (can.Require<Rigidbody>(), can.Require<AudioSource>());
        var heard = new List<AudioClip?>();
        for (var drop = 0; drop < 20; drop++)
        {
            (can.Position, can.Rotation, body.Velocity, body.AngularVelocity) =
                (Vector3.UnitY * 1.5f, Quaternion.Identity, default, default);
            sim.RunUntil(() => speaker.IsPlaying, 2f);
            heard.Add(speaker.Clip);
            // Waits for silence, so that the next sound heard belongs to the next drop.
            sim.RunUntil(() => !speaker.IsPlaying, 2f);
        }

        // Pairs each clip with the one after it, so 20 drops give 19 pairs.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.InRange(heard.Distinct().Count(), 3, ImpactSounds.PropClatter.Length);
    }

    [Fact]
    public void AnArrowSticksInAThinWallPointFirst()
    {
        using var game = ShootingRange.Open(GunIds.Crossbow);
        var wall = Scene.Add(new SceneObject("Wall") { LocalPosition = Ahead(30f) }.With(new BoxCollider
        {
            Size = new Vector3(10f, 10f, 0.1f),
        }));
        var eye = ShootingRange.Gun.Object;
        // The wall is 0.1 thick and centred at 30, so its near face is at 29.95.
        var mark = eye.Position + eye.Forward * 29.95f;

        game.FireOnce();
        game.Run(2f);

        // Found among the wall's children, so the arrow must have been attached to the wall and
        // not just have stopped there.
        var stuck = wall.GetInChildren<arrow>()!.Object;
        Assert.InRange(Vector3.Distance(stuck.Position, mark), 0f, 0.15f);
        Assert.InRange(Maths.Angle(stuck.Forward, Vector3.UnitZ), 0f, 3f);
    }

    [Theory]
    [InlineData(GunIds.AssaultRifle, Key.V, false)]
    [InlineData(GunIds.Knife, Key.MouseLeft, false)]
    [InlineData(GunIds.Knife, Key.MouseLeft, true)]
    public void ABladeKillsLateInItsSwingAndSparesWhoeverStandsNearby(int gun, Key key, bool reversed)
    {
        using var game = ShootingRange.Open(gun);
        var enemy = ShootingRange.Dummy(Ahead(1.5f));
        var bystander = ShootingRange.Dummy(Ahead(1.5f, 1f));
        new Pilot(game).AimAt(() => Ahead(1.5f) + Vector3.UnitY * 1.2f);
        // Holds the right button until the knife's isA turns false, so that the other swing is
        // tested as well.
        if (reversed) game.HoldUntil(Key.MouseRight, () => !Scene.Find<knife>()!.isA);
        game.Run(0.6f);
        var whole = enemy.Health;

        game.Tap(key);
        Assert.InRange(game.RunUntil(() => enemy.isDead, 1f), 0.1f, 0.4f);
        // Runs on after the kill, so that the rest of the swing also has its chance to touch the
        // bystander.
        game.Run(1.5f);
        Assert.Equal(whole, bystander.Health);
    }

    [Fact]
    public void FlamesStopAtAWall()
    {
        using var game = ShootingRange.Open(GunIds.Flamethrower);
        // Stands between the player and the enemy at 5.5, which would otherwise be in the line of
        // the flames.
        Scene.Add(new SceneObject("Wall") { LocalPosition = Ahead(4f) }.With(new BoxCollider { Size = new Vector3(20f, 20f, 0.2f) }));
        var enemy = ShootingRange.Dummy(Ahead(5.5f));
        var whole = enemy.Health;

        game.Hold(Key.MouseLeft);
        game.Run(3f);

        Assert.Equal(whole, enemy.Health);
        // Three seconds must use 14 or 15 units of fuel, about five a second, which proves that
        // the flames were burning while the enemy went unhurt.
        Assert.InRange(InHand.clipSize - InHand.currentammo, 14, 15);
    }
}
