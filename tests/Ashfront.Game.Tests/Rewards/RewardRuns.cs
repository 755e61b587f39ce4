namespace Ashfront.Game.Tests;

/// <summary>Ways into the reward screens.</summary>
internal static class RewardRuns
{
    /// <summary>The menu of a player for whom every reward is due, unless an earlier run on the host took it.</summary>
    public static GameSim Menu(TestHost? host = null, Action? prepare = null) =>
        GameSim.AtMenu(_ => prepare?.Invoke(), host, rewardDue: true);

    public static GameSim Open(this GameSim game, string tile)
    {
        MenuRoutes.Press(game, $"Rail/{tile}");
        game.Step(2);
        return game;
    }

    /// <summary>Clicks an offer, sees its ad out and waits for the break to end.</summary>
    public static void Watch(this GameSim game, string offer)
    {
        game.Click(offer);
        game.WatchAd();
        game.Run(2f);
    }

    public static bool Reads(this GameSim game, string start) => game.Texts.Any(text => text.StartsWith(start, StringComparison.Ordinal));
}
