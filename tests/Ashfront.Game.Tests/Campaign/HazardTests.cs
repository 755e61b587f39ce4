/*
 * Checks what can hurt or be broken in the death-match yard: props, turrets, the gun post, a
 * bucket and the patrolling gunship. The constructor begins a level and clears enemies away at
 * each step, so any harm to the player comes from the hazards. Since xUnit creates the class anew
 * for each case, no damage carries over between tests. Most tests use Face to put the player in
 * front of a thing, then fire, walk or wait.
 */
using Ashfront.Content;

namespace Ashfront.Game.Tests;

public sealed class HazardTests : IDisposable
{
    private readonly GameSim _game = GameSim.InLevel(Modes.DeathMatch, 0).Begin();

    public HazardTests()
    {
        _game.Stepped += () =>
        {
            // Enemies have to go at each step and not just once, because the level can bring new
            // ones while a test runs.
            foreach (var enemy in Scene.Active<EnemyDamageController>()) enemy.Object.Destroy();
        };
        _game.Run(4f);
    }

    private static playercontroller Player => playercontroller.instance!;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Drum", 0.6f, 1, "Burst drum")]
    [InlineData("Crate", 0.5f, 3, "Boards")]
    [InlineData("Gun post", 1.4f, 8, "Gun post wreck")]
    public void APropBreaksOnItsLastBulletAndItsRemainsGo(string name, float height, int bullets, string remains)
    {
        var prop = Face(Scene.FindNamed(name)!, 4f, height);
        var shot = Player.mycamera.Require<raycastfire>();
        for (var i = 0; i < bullets; i++)
        {
            // Looked at before each shot, so remains that came a bullet early would fail here; the
            // check after the loop then shows that the last bullet was enough.
            Assert.False(_game.Shows(remains));
            // Set before each shot, so the aim does not depend on whether firing changes the
            // spread.
            shot.inaccuracy = 0f;
            shot.firebullet();
        }

        Assert.Single(Scene.Roots, root => root.Name == remains);
        _game.Run(0.3f);
        Assert.Null(prop.Live());
        _game.RunUntil(() => !_game.Shows(remains));
    }

    [Theory]
    [InlineData("Crate")]
    [InlineData("Gun post")]
    public void OneBlastBreaksAProp(string name)
    {
        var prop = Scene.FindNamed(name)!;
        // A blast 2 units in front must do at once what takes 3 bullets for the crate and 8 for
        // the gun post.
        Explosions.Blast.Create(prop.Position + prop.Forward * 2f, Quaternion.Identity);
        _game.Step(3);
        Assert.Null(prop.Live());
    }

    [Fact]
    public void ALaserEndsOnAWall()
    {
        var turret = Scene.Find<Turret>()!;
        Face(turret.Object, 4f, 1f);
        // The sphere stands 2 units out, between the turret and the player at 4. A beam that stops
        // on its surface ends 0.8 from its centre, which is the radius.
        var wall = new SceneObject("Wall") { Position = turret.Object.Position + turret.Object.Forward * 2f + Vector3.UnitY };
        Scene.Add(wall.With(new SphereCollider { Radius = 0.8f }));
        _game.Run(0.6f);
        Assert.Equal(0.8f, Vector3.Distance(turret.lineRenderer!.End, wall.Position), 0.05f);
    }

    [Fact]
    public void AGunPostHitsAPlayerWhoStandsAndMissesOneWhoStepsAside()
    {
        var post = Face(Scene.FindNamed("Gun post")!, 14f, 1.4f);
        _game.RunUntil(() => _game.Shows("Shell"), 3f);
        // The step aside comes once the shell is in the air, so the shot was aimed at the old
        // place and passes by. The player then stays put, and a later shell has to hit.
        Player.Object.Position += post.Right * 1.2f;
        _game.Run(2f);
        Assert.Equal(playercontroller.FullHealth, Player.hitpoints);
        _game.RunUntil(() => Player.hitpoints < playercontroller.FullHealth, 2f);
        Assert.True(_game.Shows("Shell burst"));
    }

    [Fact]
    public void BothTurretsFollowAPlayerInRangeWithAHarmlessLaserAndAHum()
    {
        var turrets = Scene.FindAll<Turret>();
        // The type test also fixes the order and shows that turretnew is found as a kind of
        // Turret.
        Assert.Equal([typeof(Turret), typeof(turretnew)], turrets.Select(turret => turret.GetType()));
        foreach (var turret in turrets)
        {
            var hum = turret.Object.Require<threedsound>().audioSource!;
            Face(turret.Object, 4f, 1f);
            _game.Run(0.6f);
            Assert.True(turret.lineRenderer!.Enabled && hum is { IsPlaying: true, Volume: > 0f });
            Assert.True(Vector3.Distance(turret.lineRenderer.End, Player.Object.Position) < 0.05f);

            // The boss arena is out of range, so beam, light and hum must all stop.
            Player.Object.Position = GameMaps.Yard.BossArena.Position;
            _game.Run(0.6f);
            Assert.False(turret.lineRenderer.Enabled || turret.impactLight!.Enabled || hum.IsPlaying);
        }

        Assert.Equal(playercontroller.FullHealth, Player.hitpoints);
    }

    [Fact]
    public void WalkingIntoABucketSendsItClattering()
    {
        var bucket = Face(Scene.FindNamed("Bucket")!, 2f, 0.2f);
        var place = bucket.Position;
        _game.Hold(Key.W);
        _game.RunUntil(() => bucket.Require<AudioSource>().IsPlaying, 2f);
        _game.RunUntil(() => Vector3.Distance(place, bucket.Position) > 0.5f, 2f);
    }

    [Fact]
    public void ThePatrolKeepsAboveTheYardForAWholeMatch()
    {
        var (gunship, rooftops) = (Scene.Find<ES_AI_Heli_Controller>()!.Object, new Rooftops(GameMaps.Yard.Scenery));
        Player.Object.Position = GameMaps.Yard.BossArena.Position;
        // Samples the flight once a second for 280 seconds: 2 to 50 units above the rooftops near
        // it, and 20 to 80 from the middle of the map, measured flat.
        for (var second = 0; second < 280; second++)
        {
            _game.Run(1f);
            Assert.InRange(gunship.Position.Y - rooftops.Around(gunship.Position, 6f), 2f, 50f);
            Assert.InRange(gunship.Position.Flat().Length(), 20f, 80f);
        }

        Assert.Equal(playercontroller.FullHealth, Player.hitpoints);
    }

    /// <summary>
    /// Stands the player in front of the thing, along its own forward axis, and aims at a point at
    /// the given height above its origin. Returns the thing so that a lookup and this call fit in
    /// one line.
    /// </summary>
    private SceneObject Face(SceneObject thing, float distance, float height)
    {
        Player.Object.Position = thing.Position + thing.Forward * distance;
        new Pilot(_game).AimAt(() => thing.Position + Vector3.UnitY * height);
        return thing;
    }
}
