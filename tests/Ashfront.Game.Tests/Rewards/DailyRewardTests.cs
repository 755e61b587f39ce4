/*
 * Runs the menu's reward screens against a simulated game and checks the coins, guns, stored dates
 * and counters that come of it. Tests that span days or restarts move the clock of a TestHost by
 * hand and open a new game on the same host, which carries the saved state over. The daily reward
 * and the fortune wheel share one stored wait, Keys.NextDailyClaim, so a claim in one shuts the
 * other.
 */
using System.Globalization;

namespace Ashfront.Game.Tests;

public sealed class DailyRewardTests
{
    /// <summary>
    /// Coins and guns in the table are running totals, not single prizes: the third row pays 5000
    /// on top of 500, which makes 5500. The eighth row repeats the first prize, 30500 + 500,
    /// because the cycle has seven days.
    /// </summary>
    [Fact]
    public void SevenDaysPayInOrderAndStartAgain()
    {
        (int Coins, int Guns, string Text)[] days =
        [
            (500, 0, "You Got 500 Coins"), (500, 1, "PRADH SHOT GUN Has Been Unlocked"), (5500, 1, "You Got 5000 Coins"),
            (5500, 2, "MACHINE GUN Has Been Unlocked"), (30500, 2, "You Got 25000 Coins"), (30500, 3, "LMG HALOWEEN Has Been Unlocked"),
            (30500, 13, "Everything Has Been Unlocked"), (31000, 13, "You Got 500 Coins"),
        ];
        using var host = new TestHost();
        foreach (var (day, (coins, guns, text)) in days.Index())
        {
            using var game = RewardRuns.Menu(host);
            game.Click("DailyWindow/Claim");
            Assert.Equal((coins, guns), (Saved.Coins, Enumerable.Range(1, 13).Count(Saved.IsGunUnlocked)));
            // The seventh claim, index 6, unlocks everything, the DeathMatch levels included, and
            // they stay unlocked on the eighth.
            Assert.Equal(day >= 6 ? 29 : 0, Saved.LevelsUnlocked(Modes.DeathMatch));
            Assert.Contains($"Congratulations!! \n{text}", game.Texts);
            Assert.Same(DailyRewardNew.instance!.rewardSprite[day % 7], DailyRewardNew.instance.TargetSprite.Sprite);
            game.Click("Collect");
            Assert.Null(game.Clickable("Claim"));
            Assert.Contains("Wait For Reward \n23:59:59", game.Texts);
            host.Now += TimeSpan.FromHours(24);
        }
    }

    [Fact]
    public void TheWaitOutlastsARestartAndEndsByTheClockOrByAnAd()
    {
        using var host = new TestHost();
        using (var first = RewardRuns.Menu(host)) first.Click("Claim");
        host.Now += TimeSpan.FromHours(23);
        using var game = RewardRuns.Menu(host);
        Assert.False(game.Shows("DailyWindow"));
        host.Now += TimeSpan.FromHours(1);
        game.Click("DailyWindow/Claim", limit: 1.5f);
        game.Click("Collect");
        game.Watch("Skip");
        game.Click("Claim");
        // Three claims were made: 500 coins, a gun after 24 hours, and 5000 coins after the ad, so
        // the balance is 5500 and the day counter 3.
        Assert.Equal((5500, 3), (Saved.Coins, Settings.GetInt(Keys.RewardDay)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRemoteSkipFlagKeepsTheWindowShutButNotTheClaim(bool skips)
    {
        using var host = new TestHost();
        using (var first = RewardRuns.Menu(host)) first.Click("DailyWindow/Claim");
        using var game = GameSim.AtMenu(sim => sim.SetRemote("direct_mainmenu_skip_panel", skips), host, rewardDue: true);
        game.Run(1f);
        Assert.False(game.Shows("DailyWindow"));

        // The wait ends with the menu open.
        host.Now += StoredDates.Day;
        game.Run(1.5f);
        Assert.Equal(!skips, game.Shows("DailyWindow"));
        game.Open("Daily").Click("Claim");
        // The flag only holds back the window that opens by itself; through the Daily tile the
        // second day's gun is paid either way.
        Assert.Equal((true, 2), (Saved.IsGunUnlocked(GunIds.PumpShotgun), Settings.GetInt(Keys.RewardDay)));
    }

    [Fact]
    public void EveryFeatureStoresItsDateInAFormThatReadsTheSameInEveryLanguage()
    {
        using var game = RewardRuns.Menu();
        game.Click("DailyWindow/Claim");
        Exact(Keys.NextDailyClaim, StoredDates.Day);
        game.Click("Collect");
        game.Watch("Skip");

        game.Open("Fortune").Click("Spin");
        Exact(Keys.NextDailyClaim, StoredDates.Day);
        game.RunUntil(() => game.Clickable("Back") is not null);
        game.Open("SpinWheel").Click("Spin");
        Exact(Keys.NextFreeSpin, StoredDates.Day);
        game.RunUntil(() => game.Clickable("Back") is not null);

        game.Open("Streak").Click("StreakWindow/Claim");
        // The streak stores the moment of the claim itself, where the two above store the moment
        // the next one is due, hence the zero.
        Exact(Keys.StreakClaimTime, TimeSpan.Zero);
        game.Click("Collect");
        game.Open("Calendar").Click("Leaf0/Claim");
        game.Click("Collect");
        // The calendar keeps its date in the form of DateTime.ToBinary, a number that holds the
        // ticks and the kind together.
        var calendar = DateTime.FromBinary(long.Parse(Settings.GetString(Keys.CalendarClaimTime), CultureInfo.InvariantCulture));
        Assert.Equal((DateTimeKind.Local, 0), (calendar.Kind, (int)(Time.Now - calendar).TotalSeconds));

        static void Exact(string key, TimeSpan ahead)
        {
            var text = Settings.GetString(key);
            Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{7}[+-]\d\d:\d\d$", text);
            // Parse turns the text's offset into local time. The clock may have run on for up to a
            // second since the date was written, so the difference lies at or a little below zero,
            // not above.
            Assert.InRange((DateTime.Parse(text, CultureInfo.InvariantCulture) - Time.Now - ahead).TotalSeconds, -1, 0);
        }
    }

    [Fact]
    public void TheFortuneWheelSharesTheWaitBothWays()
    {
        using var game = RewardRuns.Menu().Open("Fortune");
        game.Open("Daily").Click("Claim");
        Assert.False(game.Open("Fortune").Shows("Spin"));
        game.Watch("WatchAd");
        Assert.NotNull(game.Open("Daily").Clickable("Claim"));
        game.Open("Fortune").Click("Spin");
        Assert.Null(game.Open("Daily").Clickable("Claim"));
    }

    [Fact]
    public void ANewPlayerMeetsTheProfileThenTheLotteryThenTheDailyReward()
    {
        using var game = RewardRuns.Menu(prepare: Settings.DeleteAll);
        Assert.Null(game.Clickable("Claim"));
        game.Click("WelcomePanel/Confirm");
        game.Tap(Key.Escape);
        Assert.Equal((1000, null), (Saved.Coins, game.Clickable("Claim")));
        game.Click("SlotsPage/Spin");
        MenuRoutes.Press(game, "SlotsPage/Back");
        game.Click("DailyWindow/Close");
        Assert.NotNull(game.Clickable("Play"));
        Assert.True(MainMenu.instance!.environment.Active);
        string[] order = ["player_profile_ok_click", "lottery_spin_click", "lottery_close_click", "dailyreward_close_click"];
        // Filtering the log by these four names leaves other events out, so equality proves both
        // their order and that each came once.
        Assert.Equal(order, game.Events.Where(order.Contains));
    }

    /// <summary>
    /// Three kinds of bad date: a word, a number with more ticks than a DateTime holds, and a time
    /// whose +14:00 offset puts it before the year 1 in UTC.
    /// </summary>
    [Theory]
    [InlineData("soon", int.MaxValue)]
    [InlineData("9223372036854775807", int.MinValue)]
    [InlineData("0001-01-01T00:00:00.0000000+14:00", 99)]
    public void UnreadableDatesCountAsAbsentAndWildCountersAsTheStart(string date, int counter)
    {
        using var game = RewardRuns.Menu();
        game.ExpectError("Failed to parse saved date");
        foreach (var key in (string[])[Keys.NextDailyClaim, Keys.NextFreeSpin, Keys.CalendarClaimTime, Keys.StreakClaimTime])
        {
            Settings.SetString(key, date);
        }
        foreach (var key in (string[])[Keys.RewardDay, Keys.CalendarDays, Keys.StreakDay, Keys.StreakDebugHours, Keys.LadderStep,
            Keys.LadderAdsLeft])
        {
            Settings.SetInt(key, counter);
        }

        (string Tile, string Button)[] offers =
            [("SpinWheel", "Spin"), ("Fortune", "Spin"), ("Calendar", "Leaf0/Claim"), ("Streak", "Claim"), ("Ladder", "Step0/Watch"),
                ("Daily", "Claim")];
        foreach (var (tile, button) in offers) Assert.True(game.Open(tile).Clickable(button) is not null, tile);
        game.Click("Claim");
        // The counter must be back near the start, not one past the wild value it was given.
        Assert.InRange(Settings.GetInt(Keys.RewardDay), 0, 1);
    }

    [Fact]
    public void TheCalendarPaysADayOnceAndIsOfferedAgainAfterADay()
    {
        using var host = new TestHost();
        using (var first = RewardRuns.Menu(host, () => Settings.SetInt(Keys.CalendarDays, 5)).Open("Calendar"))
        {
            first.Click("Leaf5/Claim");
            Scene.Find<DailyRewardController>()!.RewardAddBtnAction(5000);
            first.Click("Collect");
            // RewardAddBtnAction was called directly before Collect, yet the balance is 5000 and
            // not 10000, so the day was paid once.
            Assert.Equal((5000, null), (Saved.Coins, first.Clickable("Rail/Calendar")));
            host.Now += TimeSpan.FromHours(24);
            Assert.Null(first.Open("Calendar").Clickable("Leaf5/Claim"));

            // The game is closed with the congratulation still open.
            first.Click("Leaf6/Claim");
        }

        using var game = RewardRuns.Menu(host);
        MenuRoutes.Home(game);
        // Leaf 6 brought 10000 though Collect was not clicked, and after it the day counter is
        // back at 0.
        Assert.Equal((15000, 0, null), (Saved.Coins, Settings.GetInt(Keys.CalendarDays), game.Clickable("Rail/Calendar")));
        // ToBinary sets the top bit for a local time, which makes the number negative.
        Assert.StartsWith("-", Settings.GetString(Keys.CalendarClaimTime));
    }
}
