namespace Ashfront.Game.Tests;

/// <summary>What the tests of a level share.</summary>
public abstract class LevelTest
{
    protected static GameManager Level => GameManager.instance!;

    protected static playercontroller Player => playercontroller.instance!;

    protected static SceneObject[] Enemies =>
        [.. Scene.Roots.Where(root => root.Active && LevelSteps.IsOfWave(root))];

    /// <summary>A level in play to which no wave comes, so that only the test hurts the player.</summary>
    protected static GameSim Quiet(int mode = Modes.CounterTerrorist, int level = 9, Action<GameSim>? prepare = null)
    {
        var game = GameSim.InLevel(mode, level, prepare);
        Level.CancelCalls();
        game.Begin().Run(1f);
        return game;
    }

    protected static void CountKills(int count)
    {
        for (var i = 0; i < count; i++) Level.CountDead(false);
    }

    /// <summary>Waits for the gameplay scene to have been loaded afresh.</summary>
    protected static void Reload(GameSim game, string button)
    {
        var old = Level;
        game.Click(button);
        game.RunUntil(() => Level != old);
        game.Step(2);
    }
}
