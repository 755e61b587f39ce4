namespace Ashfront.Game.Tests;

public sealed class IntroVideoTests
{
    [Theory]
    [InlineData(0, false, "vidonestart", "vidone_end")]
    [InlineData(0, true, "vidonestart", "vidone_skip")]
    [InlineData(1, false, "vidtwostart", "vidtwo_end")]
    [InlineData(1, true, "vidtwostart", "vidtwo_skip")]
    public void AVideoHoldsTheGameAndThenGivesWayToTheObjective(int level, bool skip, string start, string end)
    {
        using var game = GameSim.InLevel(Modes.Terrorist, level);
        var camera = Scene.FindNamed("Film camera")!;
        game.Stepped += () =>
            Assert.False(camera.ActiveInScene && Physics.CheckSphere(camera.Position, 0.25f, LayerMask.Of(Layers.Default, Layers.Prop)));
        game.Run(4.5f);
        game.Tap(Key.Enter);
        Assert.Equal(0f, Time.Scale);
        Assert.Empty(game.World.Ui.Reachable);
        Assert.DoesNotContain("OKAY", game.Texts);

        game.Run(1f);
        if (skip) game.Tap(Key.Enter);
        Assert.Equal(skip ? 0f : 6.5f, game.RunUntil(() => !camera.ActiveInScene), 0.3f);
        game.Run(8f);
        Assert.Equal([start, end], game.Events.Where(name => name.StartsWith("vid", StringComparison.Ordinal)));
        Assert.Contains("OKAY", game.Texts);
        Assert.Equal(playercontroller.FullHealth, playercontroller.instance!.hitpoints);
        Assert.True(new Pilot(game.Begin()).HasControl);
    }

    [Theory]
    [InlineData(Modes.Terrorist, 0, 3072)]
    [InlineData(Modes.Terrorist, 2, 16384)]
    [InlineData(Modes.CounterTerrorist, 0, 16384)]
    public void ASlowDeviceAndEveryOtherLevelGoStraightToTheObjective(int mode, int level, int memory)
    {
        using var game = GameSim.InLevel(mode, level, game => game.Host.Machine.TotalMemoryMB = memory);
        game.Run(0.5f);
        Assert.NotNull(game.Clickable("Okay"));
    }
}
