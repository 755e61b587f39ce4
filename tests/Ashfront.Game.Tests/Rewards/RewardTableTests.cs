/*
 * Checks what each reward id does by comparing snapshots of the player's holdings from before and
 * after the grant. The test first goes to the screen the reward belongs to, then sets a known
 * state, and only then calls GrantReward on the dispatcher. Holdings gives one labelled line per
 * value, so the lines that differ name what changed.
 */
namespace Ashfront.Game.Tests;

public sealed class RewardTableTests
{
    /// <param name="route">The buttons that lead to the reward's screen, or "level".</param>
    /// <param name="changes">Everything that the reward changes.</param>
    [Theory]
    [InlineData(0, "", "coins 800")]
    [InlineData(1, "Play Gun2", "guns 0+2, selected 2")]
    [InlineData(2, "", "levels 4/5")]
    [InlineData(3, "level", "coins 1000")]
    [InlineData(4, "", "")]
    [InlineData(5, "", "")]
    [InlineData(6, "Rail/Fortune", "daily wait False")]
    [InlineData(7, "Rail/GlowBoard", "coins 1000")]
    [InlineData(8, "Rail/Slots", "coins 1300")]
    [InlineData(9, "Rail/Ladder", "coins 1300, ladder 1")]
    [InlineData(10, "Rail/Ladder", "coins 3300, ladder 1")]
    [InlineData(11, "Rail/Ladder", "coins 5300, ladder 1")]
    [InlineData(12, "Rail/Ladder", "coins 7300, ladder 1")]
    [InlineData(13, "Rail/Ladder", "coins 10300, ladder 1")]
    [InlineData(14, "Rail/SpinWheel", "spin wait False")]
    [InlineData(15, "", "coins 400")]
    [InlineData(16, "level", "belt 3")]
    [InlineData(17, "level", "guns 0+2, selected 2")]
    [InlineData(18, "", "daily wait False")]
    [InlineData(19, "", "guns 0+1, selected 1")]
    [InlineData(20, "", "")]
    public void EachIdPaysItsRewardOnceAndNothingElse(int id, string route, string changes)
    {
        using var game = route == "level" ? GameSim.InLevel(Modes.DeathMatch, 0).Begin() : GameSim.AtMenu();
        // Id 3 pays out this total: 300 + 700 gives the 1000 coins its row expects.
        if (route == "level") GameManager.instance!.getTotal = 700;
        else Array.ForEach(route.Split(' ', StringSplitOptions.RemoveEmptyEntries), button => MenuRoutes.Press(game, button));
        game.Run(1f);

        // The state is set after the screen is open, so that nothing on the way there alters the
        // starting values.
        Saved.Coins = 300;
        Saved.UnlockGun(GunIds.AssaultRifle);
        Settings.SetInt(Keys.BonusGrenades, 3);
        Settings.SetInt(Keys.ModeSelected, Modes.CounterTerrorist);
        foreach (var mode in (int[])[Modes.Terrorist, Modes.CounterTerrorist]) Settings.SetInt(Keys.LevelsUnlocked(mode), 4);
        // Both waits start out ahead, so a reward that lifts one shows up as False.
        foreach (var key in (string[])[Keys.NextDailyClaim, Keys.NextFreeSpin]) StoredDates.WriteExact(key, Time.Now + StoredDates.Day);
        var (before, dispatcher) = (Holdings(), RewardManagerApplovin.Instance!);
        dispatcher.currentRewardId = id;
        dispatcher.GrantReward();
        // The second call must add nothing: id 0 takes 300 coins to 800, not to 1300.
        dispatcher.GrantReward();
        // Except keeps the lines of the new snapshot that the old one lacks, in their listed
        // order, so an empty string means that no listed value changed.
        Assert.Equal(changes, string.Join(", ", Holdings().Except(before)));
    }

    private static string[] Holdings() =>
    [
        $"coins {Saved.Coins}",
        $"ladder {Settings.GetInt(Keys.LadderStep)}",
        $"grenades {Settings.GetInt(Keys.BonusGrenades)}",
        $"belt {GameManager.instance.Live()?.inventory.grenade}",
        $"guns {string.Join('+', Enumerable.Range(0, GunIds.Count).Where(Saved.IsGunUnlocked))}",
        $"selected {Saved.SelectedGun}",
        $"levels {Settings.GetInt(Keys.LevelsUnlocked(Modes.Terrorist))}/{Settings.GetInt(Keys.LevelsUnlocked(Modes.CounterTerrorist))}",
        $"daily wait {StoredDates.IsAhead(Keys.NextDailyClaim)}",
        $"spin wait {StoredDates.IsAhead(Keys.NextFreeSpin)}",
    ];
}
