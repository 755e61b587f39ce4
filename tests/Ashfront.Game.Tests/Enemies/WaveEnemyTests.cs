/*
 * Tests how soldiers and zombies act on their own: how they approach, keep their distance, seek a
 * clear line of sight, and shoot or strike. Enemies are spawned around the player and the game is
 * run until a condition holds. RunUntil gives back the seconds that this took, which some tests
 * compare with an expected rhythm. Regeneration is set to zero where hits are counted and very
 * high where the player must outlive them.
 */
namespace Ashfront.Game.Tests;

public sealed class WaveEnemyTests
{
    [Fact]
    public void ASoldierComesFromAfarStopsInRangeAndFiresBurstsOfThree()
    {
        using var arena = new Arena();
        var soldier = Arena.Spawn(EnemyTemplates.Soldier, new Vector3(5f, 0f, 60f)).Require<EnemyAIController>();
        // Fast regeneration keeps the player alive through the bursts that are to be timed.
        arena.Player.regen = 1000f;
        arena.Game.Step();
        arena.Game.RunUntil(() => !soldier.thisAnimator.GetBool(AnimatorParameters.IsRun), 15f);
        arena.Game.Run(1f);
        Assert.InRange(soldier.tempDistance, 8f, 18f);
        Assert.InRange(Maths.Angle(soldier.Object.Forward, Arena.Middle - soldier.Object.Position), 0f, 3f);

        var shots = new List<float>();
        soldier.Fired += () => shots.Add(Time.Game);
        arena.Game.Run(8f);
        // A shot more than 0.3 seconds after the one before opens a burst. The first recorded shot
        // does not count, as recording may begin in mid-burst: two leftover shots followed by
        // threes give starts at 2, 5 and 8, each 3 apart. A last burst that is cut short is not
        // measured either.
        var bursts = shots.Index().Where(shot => shot.Index > 0 && shot.Item - shots[shot.Index - 1] > 0.3f).Select(shot => shot.Index)
            .ToArray();
        Assert.InRange(bursts.Length, 3, 8);
        Assert.All(bursts.Zip(bursts.Skip(1)), pair => Assert.Equal(3, pair.Second - pair.First));
    }

    [Fact]
    public void APressedSoldierBacksAwayFacingThePlayer()
    {
        using var arena = new Arena();
        var soldier = Arena.Spawn(EnemyTemplates.Soldier, new Vector3(0f, 0f, 1.5f)).Require<EnemyAIController>();
        arena.Game.RunUntil(() => soldier.thisAnimator.GetBool(AnimatorParameters.IsBackward), 1f);
        arena.Game.RunUntil(() =>
        {
            // This runs whenever the wait tests its condition, so the soldier has to keep facing
            // the player throughout the retreat.
            Assert.InRange(Maths.Angle(soldier.Object.Forward, Arena.Middle - soldier.Object.Position), 0f, 10f);
            return !soldier.thisAnimator.GetBool(AnimatorParameters.IsBackward);
        }, 4f);
        arena.Game.Run(1f);
        Assert.InRange(soldier.tempDistance, 5f, 6f);
    }

    [Fact]
    public void AFriendBlocksASoldiersSightAsAWallDoesUntilHeStepsClear()
    {
        using var arena = new Arena();
        Arena.Dummy(EnemyTemplates.Soldier, 7f);
        Arena.Dummy(EnemyTemplates.Soldier, -10f);
        var behindFriend = Arena.Spawn(EnemyTemplates.Soldier, new Vector3(0f, 0f, 8.5f)).Require<EnemyAIController>();
        var behindWall = Arena.Spawn(EnemyTemplates.Soldier, Arena.BehindTheWall).Require<EnemyAIController>();
        // His line to the player passes the friend at 7 about 2.5 to the side (3 * 7 / 8.5), so
        // nothing blocks it.
        var aside = Arena.Spawn(EnemyTemplates.Soldier, new Vector3(3f, 0f, 8.5f)).Require<EnemyAIController>();
        arena.Game.Run(0.2f);
        Assert.Equal((false, false, true), (behindFriend.isPlayerOnFront, behindWall.isPlayerOnFront, aside.isPlayerOnFront));
        arena.Game.RunUntil(() => behindFriend.isPlayerOnFront && behindWall.isPlayerOnFront, 5f);
    }

    [Fact]
    public void AGuidedSoldierHoldsHisPostUntilSomeoneIsHit()
    {
        using var game = GameSim.InLevel(Modes.Terrorist, 2).Begin();
        game.Run(0.5f);
        var guard = GameManager.instance!.currentEnemy!;
        var post = guard.Position;
        game.Run(3f);
        // The comparison is exact, so even a small drift from the post fails.
        Assert.Equal(post, guard.Position);

        guard.Require<EnemyDamageController>().DamageMain(1f);
        game.RunUntil(() => Vector3.Distance(guard.Position, post) > 2f, 3f);
    }

    [Theory]
    [InlineData(Modes.Terrorist, 1, 10f, 60f)]
    [InlineData(Modes.Terrorist, 5, 3f, 10f)]
    [InlineData(Modes.CounterTerrorist, 1, 10f, 60f)]
    [InlineData(Modes.CounterTerrorist, 5, 4f, 12f)]
    public void AnIdlePlayerOutlastsOneEnemyForAWhileAndFiveBriefly(int mode, int count, float least, float most)
    {
        using var arena = new Arena(mode: mode);
        for (var i = 0; i < count; i++)
        {
            // Places start at -4 and go sideways in steps of 2, so five enemies stand at -4, -2,
            // 0, 2 and 4.
            Arena.Spawn(mode == Modes.Terrorist ? EnemyTemplates.Soldier : EnemyTemplates.Zombie, new Vector3(i * 2f - 4f, 0f, 20f));
        }
        Assert.InRange(arena.Game.RunUntil(() => arena.Player.hitpoints <= playercontroller.ReviveThreshold, most), least, most);
    }

    /// <summary>
    /// One row starts the zombie all but on top of the player, the other behind the wall, which it
    /// must first get round.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(-12f)]
    public void AZombieStrikesEveryTwoSecondsOnceItHasThePlayer(float start)
    {
        using var arena = new Arena(mode: Modes.CounterTerrorist);
        arena.Player.regen = 0f;
        var zombie = Arena.Spawn(EnemyTemplates.Zombie, Vector3.UnitZ * start).Require<ZombieAI>();
        arena.Game.RunUntil(() => arena.Player.hitpoints < 100f, 10f);
        Assert.InRange(zombie.tempDistance, 0f, 2.3f);
        // The wait starts at the first hit, so it measures the gap between two strikes; the strict
        // comparison holds only once the second has landed.
        Assert.Equal(2f, arena.Game.RunUntil(() => arena.Player.hitpoints < 100f - zombie.damage, 3f), 0.05f);
        Assert.Equal(100f - 2f * zombie.damage, arena.Player.hitpoints);
    }

    [Fact]
    public void AZombieThatLosesItsPreyKeepsItsWindUp()
    {
        using var arena = new Arena(mode: Modes.CounterTerrorist);
        arena.Player.regen = 0f;
        var zombie = Arena.Spawn(EnemyTemplates.Zombie, Vector3.UnitZ);
        var health = arena.Player.hitpoints;
        arena.Game.RunUntil(() => arena.Player.hitpoints < health, 3f);
        arena.Game.Run(1f);
        health = arena.Player.hitpoints;
        arena.Player.Object.Position = Arena.Middle + Vector3.UnitZ * 30f;
        arena.Game.Run(0.5f);
        arena.Player.Object.Position = zombie.Position + zombie.Forward;
        // One second of the two had passed when the prey vanished, and the half second without it
        // is not counted, so one remains. A timer that began anew would take 2 seconds, and one
        // that ran on would take 0.5.
        Assert.Equal(1f, arena.Game.RunUntil(() => arena.Player.hitpoints < health, 2.5f), 0.1f);
    }
}
