using System.Runtime.CompilerServices;

namespace Ashfront.Endurance.Tests;

/// <summary>The windowless half of what the tools' <c>loads</c> command measures.</summary>
public sealed class LeakTests
{
    [Theory]
    [InlineData(Modes.Terrorist)]
    [InlineData(Modes.CounterTerrorist)]
    public void NothingKeepsALevelAliveOnceTheNextHasBeenPlayed(int mode)
    {
        using var game = GameSim.InLevel(mode, 6);
        var first = WinAndGoOn(game);
        WinAndGoOn(game);

        GC.Collect();
        Assert.False(first.IsAlive);
    }

    /// <summary>In a frame of its own, so that none of its locals outlives it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WinAndGoOn(GameSim game)
    {
        var (level, pilot) = (new WeakReference(GameManager.instance), new Pilot(game));
        pilot.WinLevel();
        pilot.Next();
        return level;
    }
}
