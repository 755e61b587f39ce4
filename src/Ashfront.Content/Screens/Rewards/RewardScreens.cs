using Ashfront.Game.Pellucar;

namespace Ashfront.Content;

/// <summary>The menu's reward screens, and the rail of tiles that leads to them.</summary>
internal static class RewardScreens
{
    public static void Build(MenuKit menu)
    {
        // Each lies over the ones before it. The daily reward opens by itself, so it waits under whatever the player is busy with.
        var daily = DailyWindow.Build(menu);
        var calendar = CalendarWindow.Build(menu);
        var streak = StreakWindow.Build(menu);
        var spin = SpinWheelPage.Build(menu);
        var fortune = FortunePage.Build(menu, daily);
        var board = GlowBoardPage.Build(menu);
        var slots = menu.Controller.lottery = SlotsPage.Build(menu);
        CoinLadder.Build(menu);

        Tile("Daily", "DAILY", "gift", DailyIsDue).Does(daily.UpdateUIManaualy).Opens(daily.daily_rewardpannel);
        Tile("Streak", "STREAK", "flame", () => DailyRewards.IsDue).Opens(streak.Object).Opens(streak.canvas).Does(streak.UpdateUI);
        Tile("SpinWheel", "SPIN", "spin-icon", () => !StoredDates.IsAhead(Keys.NextFreeSpin)).Opens(spin);
        Tile("Fortune", "FORTUNE", "fortune-icon", DailyIsDue).Opens(fortune);
        Tile("Slots", "SLOTS", "slots-icon", () => Saved.LotteryPlayed.IsClear).Opens(slots);
        Tile("GlowBoard", "BOARD", "board-icon").Opens(board);
        ClosedUntilDue(Tile("Calendar", "CALENDAR", "calendar", CalendarIsDue).Opens(calendar));
        Tile("Ladder", "LADDER", "ladder").Opens(menu.Buttons.shopStore);

        Button Tile(string name, string caption, string art, Func<bool>? ready = null)
        {
            var tile = menu.RailButton(name, caption, PrizeArt.Named(art));
            if (ready is null) return tile;
            var dot = tile.Object.Box(At.TopRight(6f, 6f, 16f, 16f), Theme.Danger, Ui.Round, "Ready").Outlined(Color.White, 2f).Object;
            tile.Object.Add(new ShownWhen(ready, dot.With(new Pulse(0.14f))));
            return tile;
        }
    }

    private static bool DailyIsDue() => !StoredDates.IsAhead(Keys.NextDailyClaim);

    private static bool CalendarIsDue() => DailyRewardController.TimeToOffer == TimeSpan.Zero;

    /// <summary>The calendar has no wait of its own, so its tile keeps it shut and shows how long for.</summary>
    private static void ClosedUntilDue(Button tile) => tile.Object.With(new UsableWhen(tile, CalendarIsDue)).Find("Label")!.Add(new Readout(
        () => int.CreateSaturating(Math.Ceiling(DailyRewardController.TimeToOffer.TotalMinutes)),
        minutes => minutes > 0 ? $"{minutes / 60}h {minutes % 60:00}m" : "CALENDAR"));
}
