/*
 * Holds the wording of each level and mode, and works out the star goals for the one in play. Of
 * picks a briefing by mode and saved level, and InPlay does so for the saved mode. Goals reads its
 * numbers from the manager's tables, and Clock writes seconds as minutes and seconds. The
 * properties read the saved state at each call, so a panel that copies their text keeps what was
 * true when it was built.
 */
namespace Ashfront.Content;

/// <summary>How the level in play is put to the player.</summary>
/// <param name="Orders">The objective, in a sentence or two.</param>
/// <param name="Radio">What command says as play begins, on the levels where it has something to say.</param>
internal sealed record Mission(string Title, string Orders, string? Radio = null)
{
    /// <summary>
    /// Indexed by Saved.Level, counted from 0, so the order here is the order of the levels.
    /// </summary>
    private static readonly Mission[] Guided =
    [
        new("FIRST CONTACT", "Two gunmen hold the town. Follow the arrows and take them down one at a time.",
            "You're through the gate. Follow the arrows up the street."),
        new("BIRD OF PREY", "Clear the guards from the quay, then bring down the gunship that comes for you.",
            "Three guards on the quay. Drop them, and watch the sky."),
        new("DEAD FREIGHT", "A patrol went silent in the freight yard. Find the men who did it.",
            "That was our patrol. Stay sharp between the containers."),
        new("DEAD AIR", "Get past the guards and destroy the three dishes that carry their orders.",
            "Guards first. Then we'll mark the dishes for you."),
        new("THE WARLORD", "Fight through his escort and finish their leader in the freight yard.",
            "He's here. Take out his escort and he'll show himself."),
    ];

    /// <summary>
    /// Indexed by the mode's number, so the order must match Modes. The kills come from the
    /// constant, but the five minutes are plain text and must be changed by hand along with the
    /// match's length.
    /// </summary>
    private static readonly Mission[] ByMode =
    [
        new("HOLD THE TOWN", "Gunmen are coming in waves. Use the cover, keep moving and take down every one."),
        new("THE DEAD WALK", "They come in waves and they never stop. Keep your distance and put every one down."),
        new("BEAT THE CLOCK", $"Reach {GameManager.DeathMatchKills} kills before the five minutes run out."),
    ];

    public static bool IsMatch => Saved.Mode == Modes.DeathMatch;

    public static Mission InPlay => Of(Saved.Index(Keys.ModeSelected, ByMode.Length));

    /// <summary>
    /// Guided texts serve the Terrorist mode only. A level past their end, such as 5 with five
    /// entries, gives null and falls back to the mode's own text. A mode outside ByMode throws.
    /// </summary>
    public static Mission Of(int mode) => (mode == Modes.Terrorist ? Guided.ElementAtOrDefault(Saved.Level) : null) ?? ByMode[mode];

    /// <summary>What earns each of the three stars.</summary>
    public static (Sprite Icon, string Caption, string Target)[] Goals(GameManager manager) =>
    [
        (Icons.Skull, "KILLS", $"{(IsMatch ? GameManager.DeathMatchKills : manager.LevelEnemies.ElementAtOrDefault(Saved.Level))}"),
        (Icons.Target, "HEAD SHOTS", $"{manager.LevelHeadShotsCount.ElementAtOrDefault(Saved.Level)}"),
        (Icons.Clock, "WITHIN", Clock((int)manager.LevelTime.ElementAtOrDefault(Saved.Level))),
    ];

    /// <summary>
    /// Minutes are not carried into hours: 65 gives 1:05 and 3600 gives 60:00.
    /// </summary>
    public static string Clock(int seconds) => $"{seconds / 60}:{seconds % 60:00}";
}
