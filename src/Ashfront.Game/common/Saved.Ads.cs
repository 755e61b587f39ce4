namespace Ashfront.Game;

#pragma warning disable RS0030 // Part of the one door to the stored settings.

/// <summary>The win counters that pace the ads.</summary>
public static partial class Saved
{
    /// <summary>Wins since the game was opened, which decide when the level's banner shows.</summary>
    public static int WinsSinceLaunch => Settings.GetInt(Keys.WinsSinceLaunch);

    public static void ResetWinsSinceLaunch() => Settings.SetInt(Keys.WinsSinceLaunch, 0);

    /// <summary>Counts a win in both running totals, and returns the one that never resets.</summary>
    public static int CountWin()
    {
        Settings.AddInt(Keys.WinsSinceLaunch, 1);
        return Settings.AddInt(Keys.WinsEver, 1);
    }

    /// <summary>Counts a win since the last interstitial, and returns the new count.</summary>
    public static int CountWinSinceInterstitial() => Settings.AddInt(Keys.WinsSinceInterstitial, 1);

    public static void ResetWinsSinceInterstitial() => Settings.SetInt(Keys.WinsSinceInterstitial, 0);
}
