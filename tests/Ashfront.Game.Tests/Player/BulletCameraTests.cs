/*
 * Covers the slow-motion bullet that follows a shot at the head, from launch to its end. ShootHead
 * aims and fires by hand, after which the tests watch the enemy, the time scale, the cameras and
 * the automatic fire setting. However the flight ends, normal time and the main camera have to
 * come back. Several flags are static and outlive a scene, so one test checks that a restart
 * clears them.
 */
using static Ashfront.Harness.ShootingRange;

namespace Ashfront.Game.Tests;

public sealed class BulletCameraTests
{
    private static int AutoShoot => Settings.GetInt(Keys.AutoShoot);

    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    public void TheSlowBulletKillsItsEnemyAsAHeadShotAtAnyRangeWoundedOrNot(float frameRate)
    {
        using var game = Open(GunIds.BattleRifle, frameRate);
        var level = GameManager.instance!;
        (float, float)[] targets = [(0.9f, 100f), (4f, 1f), (30f, 100f), (90f, 1f), (Gun.range - 2f, 100f)];
        // Ranges run from point-blank to two units short of the gun's limit. The index counts the
        // kills so far, so after the third target both counters must read 3.
        foreach (var (shots, (distance, health)) in targets.Index())
        {
            var enemy = Dummy(Origin + Vector3.UnitZ * distance);
            enemy.Health = health;
            ShootHead(game, enemy);
            // Even an enemy with 1 point of health stays alive until the bullet arrives, while
            // time runs at 0.8.
            Assert.False(enemy.isDead);
            Assert.Equal(0.8f, Time.Scale);
            Assert.Equal(
                [Tags.ActionBullet],
                Scene.Active<Camera>().Where(camera => camera.IsRunning).Select(camera => camera.Object.Root.Tag));

            game.RunUntil(() => enemy.isDead, 2.2f);
            game.Step();
            // A head shot raises the body shot counter too.
            Assert.Equal((shots + 1, shots + 1), (level.headShotsCount, level.bodyShotsCount));
            Assert.Equal((1f, true, null), (Time.Scale, Camera.Main!.IsRunning, Scene.FindTagged(Tags.ActionBullet)));
        }
    }

    /// <summary>
    /// A dodged bullet meets nothing and flies for up to 5.1 seconds, while the other two are ended
    /// by a volume in the way within 0.6.
    /// </summary>
    [Theory]
    [InlineData("dodged", 5.1f)]
    [InlineData("swallowed", 0.6f)]
    [InlineData("stopped", 0.6f)]
    public void ABulletThatNeverArrivesLetsItsEnemyGo(string fate, float seconds)
    {
        using var game = Open();
        var enemy = Dummy(Origin + Vector3.UnitZ * 20f);
        var animator = enemy.Object.Require<Animator>();
        ShootHead(game, enemy);
        // The target's animator is switched off during the flight, so an enemy that is missed must
        // get it back.
        Assert.False(animator.Enabled);

        // Six units wide and centred 12 ahead, the box reaches from 9 to 15 and so lies wholly
        // before the enemy at 20.
        var volume = new SceneObject("Volume") { LocalPosition = Origin + Vector3.UnitZ * 12f, Layer = Layers.BulletStop }
            .With(new BoxCollider { Size = new Vector3(6f), IsTrigger = true });
        if (fate == "dodged") enemy.Object.Position += Vector3.UnitX * 5f;
        else Scene.Add(volume);
        if (fate == "swallowed") volume.Add(new IgnoreHeadShot());
        if (fate == "stopped") volume.Tag = Tags.BulletHit;
        game.RunUntil(() => !Gun.BulletInFlight, seconds);

        Assert.Equal((false, true, true, 1f), (enemy.isDead, animator.Enabled, Camera.Main!.IsRunning, Time.Scale));
    }

    [Fact]
    public void ABulletThatArrivesInABareSceneReportsWhatIsMissingAndStillEndsTheSlowMotion()
    {
        // Neither bullet nor head is given a position, so they overlap as soon as the bullet is
        // added.
        var bullet = new SceneObject("Bullet") { Tag = Tags.ActionBullet, Layer = Layers.ActionBullet };
        using var sim = Sim.Of(stage =>
        {
            stage.Child("Head").OnLayer(Layers.HeadShotNow).With(new SphereCollider { IsTrigger = true }, new BodyPartsDamage());
            stage.Child("Player").Tagged(Tags.Player);
        });
        sim.ExpectError("not found");
        // No gun fired this bullet, so the slow motion it has to end is set by hand.
        Time.Scale = 0.8f;
        Scene.Add(bullet.With(new Rigidbody { UseGravity = false }, new SphereCollider()));
        sim.Step(5);

        Assert.Equal(["MainCamera not found!", "playercontroller script not found on Player!", "FireButton not found!"], sim.Logs);
        Assert.Equal((1f, null), (Time.Scale, bullet.Live()));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AutomaticFireRestsForAHeadShotAndComesBackAsThePlayerChoseIt(int choice)
    {
        using var game = Open();
        if (choice == 1) game.Tap(Key.T);

        // The second comes while the first still holds the setting at 0, which must not be taken for the choice.
        foreach (var distance in (float[])[10f, 14f])
        {
            // Distance 10 puts the enemy at (10, 0, 10) and 14 at (14, 0, 18), so the second
            // doesn't stand behind the first.
            var enemy = Dummy(Origin + new Vector3(distance, 0f, distance * 2f - 10f));
            // No ordinary damage could use up this much health, so the death must come from the
            // head shot itself.
            enemy.Health = 1e6f;
            ShootHead(game, enemy);
            Assert.Equal((0, false), (AutoShoot, raycastfire.playerDetected));
            game.RunUntil(() => enemy.isDead, 2f);
        }

        game.Run(4.2f);
        // The setting comes back only some time after the last kill, hence the wait of 4.2
        // seconds.
        Assert.Equal(choice, AutoShoot);
    }

    [Fact]
    public void NothingOfAFightCarriesOverIntoTheNextAttempt()
    {
        using var game = Open();
        Player.Damage(10f);
        ShootHead(game, Dummy(Origin + Vector3.UnitZ * 40f));
        Assert.True(playercontroller.isTakingDamage);
        // Both flags are forced on, so finding them false later proves that the restart cleared
        // them.
        raycastfire.playerDetected = EnemyDamageController.isHeadSot = true;

        game.Tap(Key.P);
        new Pilot(game).Restart();

        Assert.Equal((false, false, false), (playercontroller.isTakingDamage, raycastfire.playerDetected, EnemyDamageController.isHeadSot));
        new Pilot(game).GetThroughPanels();
        Assert.Equal((1f, 1), (Time.Scale, AutoShoot));
    }

    /// <summary>A whole pixel of mouse is wider than a far head, so the eye is pointed by hand.</summary>
    private static void ShootHead(GameSim game, EnemyDamageController enemy)
    {
        game.Step(2);
        Gun.Object.LookAt(enemy.Head());
        (Gun.inaccuracy, raycastfire.playerDetected) = (0f, true);
        Gun.fire();
        Assert.True(Gun.BulletInFlight);
        // The hand-set aim is undone once the shot has left, so it doesn't carry into the next
        // one.
        Gun.Object.LocalRotation = Quaternion.Identity;
        game.Step();
    }
}
