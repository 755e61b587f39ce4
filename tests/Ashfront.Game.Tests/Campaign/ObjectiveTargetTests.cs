namespace Ashfront.Game.Tests;

public sealed class ObjectiveTargetTests
{
    private static GameManager Level => GameManager.instance!;

    [Fact]
    public void ADishFallsBelowZeroNotAtItAndTheThirdEndsTheObjectiveOnce()
    {
        using var game = AfterTheScene(Modes.SatelliteLevel);
        var dishes = Scene.FindAll<satelite>();
        var (first, health) = (dishes[0], (int)dishes[0].health);
        for (var hit = 0; hit < health; hit++) first.TakeDamage(1);
        game.Step();
        Assert.Equal((0f, 0f, true), (first.health, first.healthbar.Value, first.Object.Live() is not null));
        Assert.Equal(Outcome.Open, Level.Outcome);

        foreach (var dish in dishes)
        {
            dish.TakeDamage(1);
            dish.TakeDamage(health + 1);
        }

        game.Step();
        dishes[^1].TakeDamage(1);
        game.Run(0.3f);
        Assert.Equal(["satelitekill_no_1", "satelitekill_no_2", "satelitekill_no_3"], game.Events.Where(name => name.StartsWith("satelite")));
        Assert.Equal((0, Outcome.Won), (satelite.counter, Level.Outcome));
        Assert.All(dishes, dish => Assert.Null(dish.Object.Live()));
        Assert.Equal(satelite.DishCount, Scene.Roots.Count(root => root.Active && root.Name == dishes[0].destroyed.Name));
    }

    [Theory]
    [InlineData(2048, false)]
    [InlineData(2049, true)]
    public void TheGunshipFallsOnItsLastPointAndItsWreckBurnsOnADeviceAboveTheLowest(int memory, bool burns)
    {
        using var game = AfterTheScene(Modes.HelicopterLevel, game => game.Host.Machine.TotalMemoryMB = memory);
        var health = Level.helicopter.Require<destroyheli>();
        health.health = 3f;
        health.TakeDamage(1);
        health.TakeDamage(1);
        Assert.True(health.helianimi.Active);
        Assert.DoesNotContain("helicopter_killed", game.Events);

        health.TakeDamage(1);
        health.TakeDamage(1);
        Assert.False(health.helianimi.Active);
        Assert.All(health.Object.GetAll<BoxCollider>(), box => Assert.False(box.Enabled));
        Assert.False(health.helidestroy.Active);
        game.Run(0.15f);
        Assert.Equal((true, burns), (health.helidestroy.Active, health.partivles.Active));
        Assert.Single(game.Events, "helicopter_killed");
    }

    private static GameSim AfterTheScene(int level, Action<GameSim>? prepare = null)
    {
        var game = CutSceneTests.GuardsDown(level, prepare);
        game.RunUntil(() => Scene.FindNamed("Film camera") is not null);
        game.RunUntil(() => Scene.FindNamed("Film camera") is null);
        game.Tap(Key.Enter);
        game.Run(1f);
        return game;
    }
}
