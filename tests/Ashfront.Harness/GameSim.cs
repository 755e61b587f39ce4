namespace Ashfront.Harness;

/// <summary>A run of the shipped game, with its real scenes and services.</summary>
public sealed class GameSim : Sim
{
    private GameSim(TestHost? host)
        : base(Launch.Scenes, host)
    {
    }

    /// <summary>Starts as the program does, in the boot scene.</summary>
    /// <param name="prepare">Runs before the first scene: the place to store settings and to set up the services.</param>
    /// <param name="host">Pass one host to two runs to restart the game on the same machine.</param>
    public static GameSim Boot(Action<GameSim>? prepare = null, TestHost? host = null)
    {
        var game = new GameSim(host);
        prepare?.Invoke(game);
        game.World.Start(SceneNames.Boot);
        return game;
    }

    /// <summary>Boots as a returning player and skips the splash.</summary>
    /// <param name="rewardDue">Otherwise today's reward is taken, so that its window stays shut.</param>
    public static GameSim AtMenu(Action<GameSim>? prepare = null, TestHost? host = null, bool rewardDue = false) =>
        SkipTo(SceneNames.MainMenu, prepare, host, rewardDue);

    /// <summary>Boots as a returning player and goes straight to a level, which waits at its objective panel or intro video.</summary>
    public static GameSim InLevel(int mode, int level, Action<GameSim>? prepare = null, TestHost? host = null) =>
        SkipTo(SceneNames.Gameplay, game =>
        {
            Settings.SetInt(Keys.ModeSelected, mode);
            Settings.SetInt(Keys.SelectedMode, mode);
            Settings.SetInt(Keys.LevelNo, level);
            prepare?.Invoke(game);
        }, host);

    private static GameSim SkipTo(string scene, Action<GameSim>? prepare, TestHost? host, bool rewardDue = false)
    {
        var game = Boot(game =>
        {
            // A restart keeps whatever the earlier run left.
            if (!rewardDue && !Settings.Has(Keys.PrivacyPanel)) StoredDates.WriteExact(Keys.NextDailyClaim, Time.Now + StoredDates.Day);
            foreach (var key in (string[])[Keys.PrivacyPanel, Keys.PlayerProfile, Keys.Tutorial]) Settings.SetInt(key, 1);
            prepare?.Invoke(game);
        }, host);

        // Long enough for the services to come up, and short of the boot scene's own exit.
        game.Run(1.5f);
        Scene.Load(scene);
        game.Step(2);
        return game;
    }
}
