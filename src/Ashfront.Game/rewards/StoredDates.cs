using System.Globalization;

namespace Ashfront.Game;

/// <summary>
/// Dates in the stored settings. The exact form and the binary one read the same in every language; older stores also hold dates in
/// the general form of whatever language the game then ran in. One that cannot be read counts as absent.
/// </summary>
public static class StoredDates
{
    public static readonly TimeSpan Day = TimeSpan.FromMinutes(1440);

    public static void WriteExact(string key, DateTime date) => Saved.SetDateText(key, date.ToString("O", CultureInfo.InvariantCulture));

    public static void WriteBinary(string key, DateTime date) => Saved.SetDateText(key, date.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>The exact form, or else the general one of this language or of none, as a local time.</summary>
    public static DateTime? Read(string key) =>
        ReadExact(key) ?? ReadGeneral(key, CultureInfo.CurrentCulture) ?? ReadGeneral(key, CultureInfo.InvariantCulture);

    public static DateTime? ReadExact(string key) =>
        DateTime.TryParseExact(Saved.DateText(key), "O", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;

    public static DateTime? ReadBinary(string key)
    {
        if (!long.TryParse(Saved.DateText(key), CultureInfo.InvariantCulture, out var value)) return null;
        try
        {
            return DateTime.FromBinary(value);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Whether the time stored under the key is still to come.</summary>
    public static bool IsAhead(string key) => Read(key) > Time.Now;

    private static DateTime? ReadGeneral(string key, CultureInfo culture) =>
        DateTime.TryParse(Saved.DateText(key), culture, out var date) ? date : null;
}

/// <summary>The daily reward's next claim time.</summary>
public static class DateTimeExtension_New
{
    public static void SaveDate_New(this DateTime date, string key) => StoredDates.WriteExact(key, date);

    public static DateTime GetSavedDate_New(string key)
    {
        if (StoredDates.Read(key) is { } date) return date;
        if (Saved.HasDate(key)) Log.Error($"Failed to parse saved date: {Saved.DateText(key)}");
        return Time.Now;
    }
}

/// <summary>The spin wheel's next free spin, which is read from its own key whichever is asked for.</summary>
public static class DateTimeExtension
{
    public static void SaveDate(this DateTime date, string key) => StoredDates.WriteExact(key, date);

    public static DateTime GetSavedDate(string key) => StoredDates.Read(Keys.NextFreeSpin) ?? Time.Now;
}

/// <summary>The fortune wheel's next free spin, which is read from its own key whichever is asked for.</summary>
public static class DateTimeExtensionn
{
    public static void SaveDatee(this DateTime date, string key) => StoredDates.WriteExact(key, date);

    public static DateTime GetSavedDatee(string key) => StoredDates.Read(Keys.NextDailyClaim) ?? Time.Now;
}
