/*
 * Builds event names from the mode's stem and logs why a level was lost, sending nothing when the
 * mode has no stem.
 */
namespace Ashfront.Game;

/// <summary>The analytics events of a level that are named after its mode.</summary>
internal static class LevelEvents
{
    public static string? ModeStem => Saved.Mode switch
    {
        Modes.Terrorist => "modeone",
        Modes.CounterTerrorist => "modetwo",
        Modes.DeathMatch => "modethree",
        _ => null,
    };

    public static void FailedOnHealth(int level) => Failed("health", level);

    public static void FailedOnTime(int level) => Failed("timer", level);

    private static void Failed(string cause, int level)
    {
        // Level 3 lost on health gives modeone_levelfail_health3; death match leaves the number
        // out, as in modethree_levelfail_timer.
        if (ModeStem is { } stem) Services.Analytics.LogEvent($"{stem}_levelfail_{cause}{(Saved.Mode == Modes.DeathMatch ? "" : level)}");
    }
}
