using System.Reflection;

namespace Ashfront.Endurance.Tests;

/// <summary>A settings file is the player's to edit, and anything's to damage.</summary>
public sealed class StoredValueTests
{
    /// <summary>The table of the file that a value goes in, and its JSON.</summary>
    private static readonly (string Table, string Json)[] BadValues =
    [
        ("ints", "-1"), ("ints", $"{int.MinValue}"), ("ints", $"{int.MaxValue}"), ("ints", "1e99"), ("ints", "[null]"),
        ("floats", "-3e38"), ("floats", "3e38"),
        ("strings", "\"\""), ("strings", "\"-1\""), ("strings", $"\"{long.MaxValue}\""), ("strings", "\"\\u0000{0} 31/31/31\""),
        ("strings", "\"9999-12-31T23:59:59.9999999-14:00\""), ("strings", "\"0001-01-01T00:00:00.0000000+14:00\""),
        ("strings", $"\"{new string('9', 5000)}\""),
    ];

    /// <summary>Every fixed key, and the first two of each numbered kind.</summary>
    private static readonly string[] AllKeys =
    [
        .. typeof(Keys).GetFields().Select(field => field.GetValue(null)).OfType<string>()
            .Concat(typeof(Keys).GetMethods(BindingFlags.Public | BindingFlags.Static)
                .SelectMany(method => ((int[])[0, 1]).Select(number => (string)method.Invoke(null, [number])!)))
            .Distinct(),
    ];

    public static TheoryData<int> Values => [.. Enumerable.Range(0, BadValues.Length)];

    [Theory]
    [MemberData(nameof(Values))]
    public void OneBadValueInEveryKeyStillLetsALevelBeWon(int value) => PlayWith(AllKeys.Select(key => (key, BadValues[value])), value % 3);

    /// <summary>One bad key can hide another, so each also gets each value while two in three of the others are absent.</summary>
    [Theory]
    [MemberData(nameof(Values))]
    public void SoDoesAMixtureOfThem(int shift)
    {
        for (var third = 0; third < 3; third++)
        {
            var damaged = AllKeys.Index().Where(key => key.Index % 3 == third);
            PlayWith(damaged.Select(key => (key.Item, BadValues[(key.Index + shift) % BadValues.Length])), mode: (shift + third) % 3);
        }
    }

    [Fact]
    public void AFullPurseStaysFullAfterAWin()
    {
        using var game = GameSim.InLevel(Modes.CounterTerrorist, 0, _ => Saved.Coins = int.MaxValue - 1);
        new Pilot(game).WinLevel();
        Assert.Equal(int.MaxValue, Saved.Coins);
    }

    private static void PlayWith(IEnumerable<(string Key, (string Table, string Json) Value)> entries, int mode)
    {
        using var host = new TestHost();
        var tables = entries.GroupBy(entry => entry.Value.Table, entry => $"\"{entry.Key}\": {entry.Value.Json}");
        var file = $"{{{string.Join(", ", tables.Select(table => $"\"{table.Key}\": {{{string.Join(", ", table)}}}"))}}}";
        File.WriteAllText(Path.Combine(host.DataFolder, SettingsFile.FileName), file);

        using var game = GameSim.Boot(host: host);
        Assert.Empty(host.Warnings);
        game.EnterUntil(() => Scene.Name == SceneNames.MainMenu);
        MenuRoutes.Home(game);
        MenuRoutes.OpenEveryPage(game);
        MenuRoutes.StartLevel(game, mode);
        var pilot = new Pilot(game);
        pilot.WinLevel();
        Assert.InRange(Settings.GetInt(Keys.TotalCash), GameManager.instance!.getTotal, int.MaxValue);
        pilot.GoHome();
        MenuRoutes.Home(game);
    }
}
