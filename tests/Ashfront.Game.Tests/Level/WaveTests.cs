/*
 * Follows enemies from their first appearance to the end of a level. Wave tests time the gaps with
 * RunUntil, which returns the seconds it waited, and use game.Kill to clear the way for the next
 * group. Guided levels work through Level.currentEnemy instead, one enemy at a time, with a marker
 * leading to each. The remaining tests cover the choice of spawn points, the kill counters and the
 * head shot lesson.
 */
namespace Ashfront.Game.Tests;

public sealed class WaveTests : LevelTest
{
    /// <summary>
    /// The sizes in a row add up to the level's target: 3, 3 and 1 make seven kills, so the last
    /// wave holds only what is still missing.
    /// </summary>
    [Theory]
    [InlineData(Modes.Terrorist, 6, 2f, new[] { 3, 3, 1 })]
    [InlineData(Modes.Terrorist, 7, 2f, new[] { 4, 4 })]
    [InlineData(Modes.CounterTerrorist, 11, 2f, new[] { 4, 4, 4 })]
    [InlineData(Modes.CounterTerrorist, 12, 2f, new[] { 5, 5, 3 })]
    [InlineData(Modes.DeathMatch, 0, 0.5f, new[] { 4, 4, 4, 4, 4 })]
    public void WavesComeAtADistanceOneAfterAnotherUpToTheTarget(int mode, int level, float gap, int[] waves)
    {
        using var game = GameSim.InLevel(mode, level).Begin();
        foreach (var (index, size) in waves.Index())
        {
            Assert.Equal(Outcome.Open, Level.Outcome);
            // The wait begins right after the previous wave was killed. The first wave comes two
            // seconds after Begin in all modes, and only later ones use the row's gap.
            Assert.Equal(index == 0 ? 2f : gap, game.RunUntil(() => Enemies.Length > 0), 0.1f);
            Assert.Equal(size, Enemies.Length);
            Assert.All(Enemies, enemy => Assert.InRange(enemy.DistanceTo(Level.Player), 19f, 60f));
            Assert.All(Enemies,
                enemy => Assert.Equal(mode == Modes.CounterTerrorist ? "Zombie" : "Soldier", enemy.Name));
            game.Kill(size);
        }

        // Longer than the largest gap, so a wave beyond the target would have appeared by now.
        game.Run(3f);
        Assert.Equal((Outcome.Won, 0), (Level.Outcome, Enemies.Length));
    }

    [Fact]
    public void SpawnPointsOnTheLimitsAreLeftOutAndTheRestIsTheOrigin()
    {
        using var game = GameSim.InLevel(Modes.Terrorist, 5);
        Level.Player.Position = Vector3.Zero;
        var group = new SceneObject("Points");
        foreach (var x in (float[])[60f, 40f, 19.5f, 25f, 3f]) group.Child("Point", new Vector3(x, 0f, 0f));
        var picker = Scene.Add(group).Add(new SpawnPointsGetter());
        game.Step();
        // Placed at the origin again because distances are measured from the player, and the step
        // in between may have moved him.
        Level.Player.Position = Vector3.Zero;
        // Both limits are exclusive: 19.5 and 60 drop out, as does 3. What is left comes nearest
        // first, 25 before 40, and the two places that cannot be filled become the origin.
        Assert.Equal([25f, 40f, 0f, 0f], picker.GetPoints(4, 19.5f, 60f).Select(point => point.X));
    }

    [Fact]
    public void AHeadShotCountsTwiceAndTurnsItsOwnCounterGreen()
    {
        using var game = GameSim.InLevel(Modes.CounterTerrorist, 5).Begin();
        game.Kill(2, headShots: 1);
        // Two bodies, one of them by a head shot, make a total of 3. The body counter still shows
        // 2.
        Assert.Equal(("02/06", "01/01", 3), (Level.BodyCountsText.Value, Level.HeadShotsCountText.Value, Level.totalKills));
        Assert.Equal((Color.White, Color.Green), (Level.BodyCountsText.Color, Level.HeadShotsCountText.Color));
        Assert.Equal(1.5f, game.RunUntil(() => !Level.HeadShotObj.Active), 0.1f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AGuidedLevelLeadsFromOneEnemyToTheNext(int level)
    {
        using var game = GameSim.InLevel(Modes.Terrorist, level, _ => Saved.UnlockLevels(Modes.Terrorist, 1)).Begin();
        game.Run(4f);
        // Four seconds without any input must not start the fight.
        Assert.False(EnemyAIController.isPlayerDetected, "The fight began before the player moved.");
        var marker = levelhandler.instance!.levelarrow[level];
        foreach (var site in GameMaps.GuidedRoutes[level].Enemies)
        {
            game.RunUntil(() => Level.currentEnemy.Live() is not null, 1.1f);
            game.Run(0.4f);
            var enemy = Level.currentEnemy!;
            var halo = Assert.Single(marker.Tree(), item => item is { Name: "Halo", ActiveInScene: true });
            var trail = marker.Children.Where(item => item is { Name: "Chevron", Active: true }).ToArray();
            Assert.Equal(site.Position, halo.Position);
            Assert.InRange(Vector3.Distance(site.Position, enemy.Position), 0f, 3f);
            Assert.InRange(trail.Min(chevron => chevron.DistanceTo(Level.Player)), 0f, 2.5f);
            Assert.False(Level.first);
            // Enough to kill whatever health or armour the enemy has.
            enemy.Require<EnemyDamageController>().DamageMain(float.MaxValue);
            game.Step();

            // Stepping into the beacon puts it out.
            Level.Player.Position = site.Position;
            game.RunUntil(() => !halo.Parent!.Active, 0.2f);
            // Restored at each site so that damage taken along the route cannot add up to a
            // defeat.
            Player.RestoreHealth();
        }

        game.Run(1.2f);
        // Stays false for as long as the route has enemies left, as checked in the loop, and turns
        // true after the last one.
        Assert.True(Level.first);
        Assert.Null(Level.currentEnemy.Live());
    }

    [Fact]
    public void AGuidedLevelWhosePointsRunOutCountsAKillEachSecond()
    {
        using var game = GameSim.InLevel(Modes.Terrorist, 2).Begin();
        // Cuts the points short, so that no further enemy can follow the one destroyed below. The
        // test kills nobody after that, yet the level must still be won after four seconds.
        Level.spawnPoints = Level.spawnPoints[..6];
        Level.currentEnemy!.Destroy();
        Assert.Equal(4f, game.RunUntil(() => Level.Outcome == Outcome.Won), 0.1f);
    }

    [Theory]
    [InlineData(0, HeadShotLesson.Teach)]
    [InlineData(1, HeadShotLesson.Praise)]
    public void ANewPlayerIsTaughtHeadShotsAfterTheFirstKill(int headShots, string lesson)
    {
        using var game = GameSim.InLevel(Modes.Terrorist, 0).Begin();
        game.Kill(1, headShots);
        game.RunUntil(() => game.Clickable("LessonPanel/Okay") is not null, 4f);
        // The lesson holds time still until it is confirmed, and Enter has to both close it and
        // set time running.
        Assert.Equal(0f, Time.Scale);
        Assert.Contains(lesson, game.Texts);
        game.Tap(Key.Enter);
        Assert.Equal((1f, false), (Time.Scale, game.Shows("LessonPanel")));
    }
}
