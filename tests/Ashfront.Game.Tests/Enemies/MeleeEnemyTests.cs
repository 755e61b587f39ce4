/*
 * Plays out fights with the close-range enemies in the arena, along with the runs of a worker who
 * takes shelter. Enemies are spawned at set distances from the player, and the outcome is read
 * from his hit points, the health bar, positions or the reported events. Setting sightRange to
 * zero leaves an enemy blind to the player while it is shot at.
 */
namespace Ashfront.Game.Tests;

public sealed class MeleeEnemyTests
{
    [Theory]
    [InlineData("Boss")]
    [InlineData("Brute")]
    [InlineData("Robot")]
    public void ItClosesInAndEachSwingHurtsOnce(string name)
    {
        using var arena = new Arena();
        // Without regeneration the hit points show exactly how many swings have landed.
        arena.Player.regen = 0f;
        var enemy = Arena.Spawn(Kind(name), new Vector3(3f, 0f, 7f));
        var damage = enemy.GetInChildren<playerdamage>()!.damage;
        arena.Game.RunUntil(() => arena.Player.hitpoints < 100f, 6f);
        // One swing must not hurt twice, so 1.9 seconds after the first hit the loss is still a
        // single one. The second swing has landed by 2.4.
        arena.Game.Run(1.9f);
        Assert.Equal(100f - damage, arena.Player.hitpoints);
        arena.Game.Run(0.5f);
        Assert.Equal(100f - 2f * damage, arena.Player.hitpoints);
    }

    [Theory]
    [InlineData("Boss", false)]
    [InlineData("Brute", false)]
    [InlineData("Robot", false)]
    [InlineData("Soldier", true)]
    public void OnlyFleshBleeds(string name, bool bleeds)
    {
        using var arena = new Arena();
        var enemy = Arena.Spawn(name == "Soldier" ? EnemyTemplates.Soldier : Kind(name), Vector3.UnitZ * 6f);
        enemy.Get<SightSphereEnemy>()?.sightRange = 0f;
        arena.Shoot(enemy.GetAllInChildren<Collider>().First(part => !part.IsTrigger && part.Object.Tag != Tags.Head));
        Assert.Equal(bleeds, Scene.Active<ParticleEmitter>().Any(emitter => emitter.Object.Name.StartsWith(Impacts.BloodSplash.Name)));
    }

    [Fact]
    public void SteppingBackDuringTheWindUpDodgesTheBoss()
    {
        using var arena = new Arena();
        var boss = Arena.Spawn(EnemyTemplates.Boss, Vector3.UnitZ * 5f).Require<Animator>();
        arena.Game.RunUntil(() => boss.GetBool(AnimatorParameters.Attack), 3f);
        // The wait goes on into the wind-up, so that the step back comes after the attack has
        // begun.
        arena.Game.Run(0.25f);
        arena.Game.Hold(Key.S);
        arena.Game.Run(1.2f);
        Assert.Equal(100f, arena.Player.hitpoints);
    }

    [Theory]
    [InlineData("Boss", 110, "bosskilled")]
    [InlineData("Brute", 12, "butcherkilled_no_1")]
    [InlineData("Robot", 12, null)]
    public void BulletsEmptyItsBarAndItDiesOnce(string name, int bullets, string? report)
    {
        using var arena = new Arena();
        var enemy = Arena.Spawn(Kind(name), Vector3.UnitZ * 20f).Require<SightSphereEnemy>();
        enemy.sightRange = 0f;
        var gun = Scene.Find<raycastfire>()!;
        arena.Shoot(enemy.Object.Require<Collider>());
        // Shoot has aimed the gun and fired the first bullet, and the loop fires all but the last.
        // For 12 bullets that makes 1 + 10 = 11, which must leave a sliver on the bar.
        for (var i = 2; i < bullets; i++) gun.firebullet();
        Assert.InRange(enemy.healthbarslider.Value, 1f, 4f);

        gun.firebullet();
        // One bullet more than needed checks that the death is not reported again: SingleOrDefault
        // below throws on a second report and gives null for the robot, which sends none.
        gun.firebullet();
        arena.Game.RunUntil(() => enemy.Live() is null, 4.1f);
        Assert.Equal(report, arena.Game.Events.SingleOrDefault(sent => sent.Contains("killed")));
    }

    [Fact]
    public void ButchersCountTheirDeathsUntilANewOneComes()
    {
        using var arena = new Arena();
        var (first, second, third) = (Butcher(), Butcher(), Butcher());
        arena.Game.Step();
        first.TakeDamage(100);
        second.TakeDamage(100);
        // Hitting the dead butcher again must add no report.
        second.TakeDamage(100);
        // The newcomer sets the count back, so the third reports itself as number 1 and not 3.
        Butcher();
        arena.Game.Step();
        third.TakeDamage(100);
        Assert.Equal(
            ["butcherkilled_no_1", "butcherkilled_no_2", "butcherkilled_no_1"],
            arena.Game.Events.Where(name => name.StartsWith("butcher", StringComparison.Ordinal)));

        static EnemyAiTutorial Butcher() => Arena.Spawn(EnemyTemplates.Brute, Vector3.UnitZ * 40f).Require<EnemyAiTutorial>();
    }

    [Fact]
    public void TheCrawlerWakesWithinThreePacesAndOneShotEndsIt()
    {
        using var arena = new Arena();
        // The two lie just inside and just outside a waking distance of 3, so the far one must not
        // move at all.
        SceneObject near = Arena.Spawn(EnemyTemplates.Crawler, Vector3.UnitX * 2.9f),
        far = Arena.Spawn(EnemyTemplates.Crawler, Vector3.UnitZ * 3.1f);
        arena.Game.RunUntil(() => arena.Player.hitpoints < 100f, 4f);
        Assert.InRange(near.DistanceTo(arena.Player.Object), 0f, 1f);
        Assert.Equal(Arena.Middle + Vector3.UnitZ * 3.1f, far.Position);

        arena.Shoot(far.Require<Collider>());
        arena.Game.Step();
        Assert.Null(far.Live());
        Assert.Single(Scene.FindAll<RagDoll>());
        Assert.Equal(0, GameManager.instance!.bodyShotsCount);
    }

    [Fact]
    public void TheWorkerRunsToShelterAndBackWhenTold()
    {
        using var arena = new Arena();
        Vector3 post = Arena.Middle + Vector3.UnitZ * 9f, shelter = Arena.Middle + Arena.BehindTheWall;
        var holder = new SceneObject("Holder");
        var worker = EnemyTemplates.Worker(holder, new Site(post), new Site(shelter));
        Scene.Add(holder);
        // The wall is 12 wide and lies across the straight line, so he has to run round it both
        // ways.
        arena.Game.RunUntil(() => Vector3.Distance(worker.Position, shelter) < 0.5f, 10f);
        worker.Require<NPCMovement>().SetTargets(1);
        arena.Game.RunUntil(() => Vector3.Distance(worker.Position, post) < 0.5f, 13f);
    }

    private static Template Kind(string name) => new[] { EnemyTemplates.Boss, EnemyTemplates.Brute,
        EnemyTemplates.Robot }.Single(kind => kind.Name == name);
}
