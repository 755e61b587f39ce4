/*
 * Lets a Pilot play levels in a simulated game, then compares the GameManager's counters with the
 * saved coins and the level's enemy table. One test checks the pay for a won level. The other
 * carries one game through a win, the next level, a loss and a restart, so state left over from an
 * earlier level would show.
 */
namespace Ashfront.Game.Tests;

/// <summary>Whole levels, played through the keys and the mouse alone.</summary>
public sealed class MainRoadTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void AWinWithHeadShotsPaysForEveryKillAndHead(int levelNo)
    {
        using var game = GameSim.InLevel(Modes.Terrorist, levelNo);
        var (pilot, level) = (new Pilot(game), GameManager.instance!);

        // Counted from the last kill, since cash that enemies drop may be walked into on the way.
        pilot.FightUntil(() => level.Outcome != Outcome.Open);
        var before = Saved.Coins;
        pilot.WinLevel();

        Assert.Equal(level.LevelEnemies[levelNo], level.bodyShotsCount);
        Assert.InRange(level.headShotsCount, 1, level.bodyShotsCount);
        // A head shot counts as a kill too and so brings 300 in all: 10 kills with 4 head shots
        // pay 1000 + 800.
        Assert.Equal(100 * level.bodyShotsCount + 200 * level.headShotsCount, Saved.Coins - before);
    }

    [Fact]
    public void NextAnIdleDeathAndARestartGiveThreeWorkingLevelsInOneRun()
    {
        using var game = GameSim.InLevel(Modes.Terrorist, 5);
        var pilot = new Pilot(game);
        pilot.WinLevel();
        pilot.Next();
        Assert.Equal(6, GameManager.instance!.levelNo);

        pilot.GetThroughPanels();
        // The pilot is given nothing to do here, so the player stands idle until control is lost.
        game.RunUntil(() => !pilot.HasControl, 90f);
        pilot.GetThroughPanels();
        Assert.True(GameManager.instance.MissionFailPanel.ActiveInScene);
        Assert.Equal(Outcome.Lost, GameManager.instance.Outcome);
        Assert.Contains("modeone_levelfail_health6", game.Events);

        pilot.Restart();
        pilot.WinLevel();
        Assert.Equal(GameManager.instance.LevelEnemies[6], GameManager.instance.bodyShotsCount);
    }
}
