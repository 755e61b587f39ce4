/*
 * Boots the game on settings filled with bad values and plays it from the menu to a won level and
 * home again. The theories differ in which keys are damaged; PlayWith does the playing and checks
 * that no warning was raised at the start.
 */
using static Ashfront.Harness.DamagedSave;

namespace Ashfront.Endurance.Tests;

/// <summary>A settings file is the player's to edit, and anything's to damage.</summary>
public sealed class StoredValueTests
{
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
            // For third 1 and shift 2, keys 1, 4 and 7 get bad values 3, 6 and 9, wrapped at the
            // table's length, and the mode is 0.
            var damaged = AllKeys.Index().Where(key => key.Index % 3 == third);
            PlayWith(damaged.Select(key => (key.Item, BadValues[(key.Index + shift) % BadValues.Length])), mode: (shift + third) % 3);
        }
    }

    [Fact]
    public void AFullPurseStaysFullAfterAWin()
    {
        // One below the maximum, so a plain addition of 2 or more would wrap to a negative number.
        using var game = GameSim.InLevel(Modes.CounterTerrorist, 0, _ => Saved.Coins = int.MaxValue - 1);
        new Pilot(game).WinLevel();
        Assert.Equal(int.MaxValue, Saved.Coins);
    }

    private static void PlayWith(IEnumerable<(string Key, (string Table, string Json) Value)> entries, int mode)
    {
        using var host = new TestHost();
        // The entries must be on disk before Boot, which reads them.
        Write(host, entries);
        using var game = GameSim.Boot(game => game.ExpectError(DateError), host);
        Assert.Empty(host.Warnings);
        game.EnterUntil(() => Scene.Name == SceneNames.MainMenu);
        MenuRoutes.Home(game);
        MenuRoutes.OpenEveryPage(game);
        MenuRoutes.StartLevel(game, mode);
        var pilot = new Pilot(game);
        pilot.WinLevel();
        // The lower bound also catches a damaged total that swallowed the winnings or went
        // negative.
        Assert.InRange(Settings.GetInt(Keys.TotalCash), GameManager.instance!.getTotal, int.MaxValue);
        pilot.GoHome();
        MenuRoutes.Home(game);
    }
}
