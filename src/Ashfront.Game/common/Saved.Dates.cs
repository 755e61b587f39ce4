namespace Ashfront.Game;

#pragma warning disable RS0030 // Part of the one door to the stored settings.

/// <summary>
/// The stored dates, each kept as text under its own key. <see cref="StoredDates"/> knows their forms and is the only
/// reader and writer of this text; the rest of the game asks it for dates.
/// </summary>
public static partial class Saved
{
    internal static string DateText(string key) => Settings.GetString(key);

    internal static void SetDateText(string key, string text) => Settings.SetString(key, text);

    internal static bool HasDate(string key) => Settings.Has(key);

    /// <summary>Forgets a stored date, so that what waits on it is due now.</summary>
    public static void ForgetDate(string key) => Settings.Delete(key);
}
