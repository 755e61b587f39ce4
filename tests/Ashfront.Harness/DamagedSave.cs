using System.Reflection;

namespace Ashfront.Harness;

/// <summary>Settings files whose values are negative, huge, of the wrong type or unreadable.</summary>
public static class DamagedSave
{
    /// <summary>The one error that the game is meant to log about such a file.</summary>
    public const string DateError = "Failed to parse saved date";

    /// <summary>The table of the file that a value goes in, and its JSON.</summary>
    public static readonly (string Table, string Json)[] BadValues =
    [
        ("ints", "-1"), ("ints", $"{int.MinValue}"), ("ints", $"{int.MaxValue}"), ("ints", "1e99"), ("ints", "[null]"),
        ("floats", "-3e38"), ("floats", "3e38"),
        ("strings", "\"\""), ("strings", "\"-1\""), ("strings", $"\"{long.MaxValue}\""), ("strings", "\"\\u0000{0} 31/31/31\""),
        ("strings", "\"9999-12-31T23:59:59.9999999-14:00\""), ("strings", "\"0001-01-01T00:00:00.0000000+14:00\""),
        ("strings", $"\"{new string('9', 5000)}\""),
    ];

    /// <summary>Every fixed key, and the first three of each numbered kind.</summary>
    public static readonly string[] AllKeys =
    [
        .. typeof(Keys).GetFields().Select(field => field.GetValue(null)).OfType<string>()
            .Concat(typeof(Keys).GetMethods(BindingFlags.Public | BindingFlags.Static)
                .SelectMany(method => ((int[])[0, 1, 2]).Select(number => (string)method.Invoke(null, [number])!)))
            .Distinct(),
    ];

    public static void Write(TestHost host, IEnumerable<(string Key, (string Table, string Json) Value)> entries)
    {
        var tables = entries.GroupBy(entry => entry.Value.Table, entry => $"\"{entry.Key}\": {entry.Value.Json}");
        var file = $"{{{string.Join(", ", tables.Select(table => $"\"{table.Key}\": {{{string.Join(", ", table)}}}"))}}}";
        File.WriteAllText(Path.Combine(host.DataFolder, SettingsFile.FileName), file);
    }
}
