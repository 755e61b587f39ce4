/*
 * Sends a Pilot through ranges opened with Quiet: along spawn points in three modes, and into a
 * boss fight with a knife. The first test measures walking time against path length. The second
 * reads how the fight went from the pilot's lowest health and the gun it ends with.
 */
using static Ashfront.Harness.ShootingRange;

namespace Ashfront.Game.Tests;

public sealed class RoamingTests
{
    [Theory]
    [InlineData(Modes.Terrorist)]
    [InlineData(Modes.CounterTerrorist)]
    [InlineData(Modes.DeathMatch)]
    public void ARunFromSpawnPointToSpawnPointNeverSnags(int mode)
    {
        using var game = Quiet(mode: mode);
        var (pilot, path) = (new Pilot(game), new List<Vector3>());
        foreach (var goal in SpawnPointsGetter.instance!.GetPoints(5, 19.5f, 60f))
        {
            Assert.True(NavSurface.Current!.FindPath(Player.Object.Position, goal, path));
            // The time allowed is the path's length at normal speed plus one second: a path of 30
            // at a speed of 5 gets 7 seconds, and getting stuck overruns it.
            pilot.WalkTo(goal, limit: 1f + path.Zip(path.Skip(1), Vector3.Distance).Sum() / Player.normalspeed);
        }
    }

    [Fact]
    public void WithAKnifeAgainstTheBossThePilotTakesTheReviveAndFetchesARifle()
    {
        using var game = Quiet(GunIds.Knife, Modes.DeathMatch);
        PickUps.Gun(GunIds.AssaultRifle).Create(SpawnPointsGetter.instance!.GetPoints(1, 19.5f, 60f)[0], Quaternion.Identity);
        var boss = EnemyTemplates.Boss.Create(Vector3.Zero, Quaternion.Identity).Require<BossEnemyAi>();
        var pilot = new Pilot(game) { TakesRevives = true };
        Player.Damage(97f);

        pilot.FightUntil(() => boss.health <= 0f, 90f);

        Assert.InRange(pilot.LowestHealth, 0f, playercontroller.ReviveThreshold);
        Assert.Same(GameManager.instance!.Guns[GunIds.AssaultRifle], GameManager.instance.inventory.InHand);
    }
}
