/*
 * Plays the daily streak window through simulated claims and checks the stored day, the coins and
 * the text on screen. One test opens a fresh game for each visit while the host's clock moves on,
 * so the streak is carried by stored settings alone. The other stays in one window and advances
 * the day through a button that it assigns itself.
 */
using Ashfront.Game.Pellucar;

namespace Ashfront.Game.Tests;

public sealed class StreakTests
{
    [Fact]
    public void TheStreakGrowsByTheDayBreaksAfterTwoAndStartsAgainAtItsEnd()
    {
        (int HoursAway, int? Stored, int Day, int Coins)[] visits =
            [(0, null, 1, 100), (30, null, 2, 200), (50, null, 1, 100), (25, 13, 14, 10000), (25, null, 1, 100)];
        using var host = new TestHost();
        foreach (var (hours, stored, day, coins) in visits)
        {
            // Thirty hours away moves day 1 to day 2, but fifty, more than two days, lead back to
            // day 1. Likewise a stored 13 becomes 14, and the next visit is day 1 again.
            host.Now += TimeSpan.FromHours(hours);
            using var game = RewardRuns.Menu(host, () => Settings.SetInt(Keys.StreakDay, stored ?? Settings.GetInt(Keys.StreakDay)))
                .Open("Streak");
            Saved.Coins = 0;
            game.Run(1f);
            var today = Scene.FindAll<DailyRewardUI>().Single(tile => tile.selector.Active).Object.Rect!.Placement;
            Assert.True(today.Contains(today.Center), "today's tile is scrolled out of sight");

            game.Click("StreakWindow/Claim");
            Assert.Contains($"You got {coins} Coins!", game.Texts);
            game.Click("Collect");
            Assert.Equal((day, coins, null), (Settings.GetInt(Keys.StreakDay), Saved.Coins, game.Clickable("Claim")));
            Assert.True(game.Reads("Come back in 23:59:59"));
        }
    }

    [Fact]
    public void TheSeventhClaimOfOneWindowIsAHealthKit()
    {
        using var game = RewardRuns.Menu();
        // The window is not open yet, so the search has to include inactive objects.
        var nextDay = Scene.Find<DailyRewardsInterface>(includeInactive: true)!.buttonAdvanceDay = new Button();
        game.Open("Streak");
        for (var claim = 1; claim < 7; claim++)
        {
            game.Click("StreakWindow/Claim");
            game.Click("Collect");
            nextDay.Clicked.Invoke();
        }

        game.Click("StreakWindow/Claim");
        Assert.Equal((2850, 1, 1), (Saved.Coins, Settings.GetInt(Keys.HealthKits), Settings.GetInt(Keys.StreakWeekCompleted)));
    }
}
