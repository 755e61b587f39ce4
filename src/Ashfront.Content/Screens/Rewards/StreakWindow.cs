/*
 * Builds the streak window and joins two components on one host: DailyRewards, which holds the
 * rewards and the streak, and DailyRewardsInterface, which gets the controls to fill in. Build
 * switches the host off, adds both components, and then assigns the view's fields one by one as
 * the banner, the scrolling row, the footer and the prize panel are made. The days themselves are
 * not laid out here: the view receives Tile as its prefab and an empty row as their group. Banner
 * text and progress read streak.lastReward.
 */
using Ashfront.Game.Pellucar;

namespace Ashfront.Content;

/// <summary>The day streak: a fortnight of growing rewards in a scrolling row.</summary>
internal static class StreakWindow
{
    private const float Pitch = 140f, TileHeight = 200f;

    /// <summary>
    /// Coins for day 1 onwards. The banner's promise, the progress bar and the length of the row
    /// are worked out from this list, so a day can be added or removed here alone.
    /// </summary>
    private static readonly int[] Coins = [100, 200, 300, 500, 750, 1000, 2500, 1000, 1250, 1500, 2000, 3000, 5000, 10000];

    /// <summary>
    /// Builds one day's tile. It is anchored to the middle of the row's left edge, and is 12
    /// narrower than Pitch to leave a gap between neighbours.
    /// </summary>
    private static readonly Template Tile = new("StreakDay", tile =>
    {
        tile.Rect = new UiRect
        {
            AnchorMin = new Vector2(0f, 0.5f), AnchorMax = new Vector2(0f, 0.5f),
            Size = new Vector2(Pitch - 12f, TileHeight)
        };
        var day = tile.Add(new DailyRewardUI
        {
            imageRewardBackground = tile.Box(At.Fill(), Theme.Control, Theme.Radius).Fading(Theme.Panel).Outlined(Theme.Line),
            colorClaim = Color.Hex(0xA8481A),
            selector = tile.Highlight(),
            textDay = tile.Label("", At.TopRow(12f, 26f), Theme.Strong with { Size = 18f }),
            imageReward = tile.Picture(null, At.Center(0f, 2f, 104f, 104f)),
            textReward = tile.Label("", At.BottomRow(14f, 30f), RewardParts.Amount),
        });
        // Each tile watches its own day, so the mark appears as soon as the state changes, without
        // the view having to switch it.
        tile.Add(new ShownWhen(() => day.state == DailyRewardState.CLAIMED, tile.ClaimedMark().Off()));
    });

    /// <summary>Its object starts switched off, because the window shows itself as soon as that wakes.</summary>
    public static DailyRewardsInterface Build(MenuKit menu)
    {
        var host = menu.Windows.Group("Streak").Off();
        var streak = host.Add(new DailyRewards
        {
            isSingleton = false, rewards = [.. Coins.Select(coins =>
            new Reward("Coins", coins, PrizeArt.Coins(coins)))]
        });
        // The window is a child of host, so it stays hidden with it however its own switch is set.
        var view = host.Add(new DailyRewardsInterface { canvas = menu.Window("StreakWindow", parent: host), dailyRewardPrefab = Tile });
        var card = menu.RewardDialog(view.canvas, "DAY STREAK", "Miss a day and the streak starts again.", 980f, 560f);
        view.buttonCloseWindow = card.CloseButton().Does(view.Close);

        var banner = card.Box(At.TopRow(112f, 104f, 32f), Color.Hex(0x7A2A12), Theme.Radius, "Banner")
            .Fading(Theme.Ink.WithAlpha(0.55f), sideways: true).Object;
        banner.Glow(At.Left(36f, 0f, 56f, 56f), Theme.Amber.WithAlpha(0.45f), 50f);
        view.rewardseven = banner.Picture(PrizeArt.Named("flame"), At.Left(20f, 2f, 88f, 88f));
        view.rewardseven.Object.Add(new Pulse(0.04f, 0.9f));
        banner.Label("", At.Left(124f, 14f, 460f, 40f), Theme.Title.Left()).Object
            .Add(new Readout(() => streak.lastReward, days => days switch
            {
                0 => "START YOUR STREAK",
                1 => "1 DAY IN A ROW",
                _ =>
                $"{days} DAYS IN A ROW"
            }));
        banner.Label($"Day {Coins.Length} pays {Coins[^1]} coins", At.Left(124f, -22f, 460f, 22f), Theme.Small.Left().In(Color.Hex(0xFFE39A)));
        var bar = banner.Bar("Progress", At.Right(28f, 0f, 280f, 14f));
        // The same readout also sets the bar, which keeps the figure and the bar in step. After 7
        // days it gives 0.5 and "7 / 14"; without the cast to float, the whole-number division
        // would give 0 until the last day.
        banner.Label("", At.Right(28f, 24f, 280f, 20f), Theme.Caption.Right()).Object.Add(new Readout(() => streak.lastReward, days =>
        {
            bar.FillAmount = (float)days / Coins.Length;
            return $"{days} / {Coins.Length}";
        }));

        // One place more than there are days, for the tile that closes the row: 15 times 140 is
        // 2100.
        var length = (Coins.Length + 1) * Pitch;
        var strip = card.Scroller("Days", At.Top(0f, 236f, 924f, TileHeight), new Vector2(length, TileHeight), sideways: true);
        view.scrollRect = strip.Parent!.Require<ScrollList>();
        // The row has the full length of the strip, but its fourteen days end one Pitch short,
        // where the End tile stands.
        view.dailyRewardsGroup = strip.Group("Row", At.Left(0f, 0f, length, TileHeight)).With(new Row(Pitch));
        var end = strip.Well(At.Right(6f, 0f, Pitch - 12f, TileHeight), "End");
        end.Picture(Icons.Restart, At.Center(0f, 24f, 44f, 44f), Theme.Muted);
        end.Label("Then from\nday 1 again", At.Center(0f, -36f, 110f, 44f), Theme.Small);

        // The row runs out under a shade at either end, which shows that it scrolls.
        var shade = Color.Lerp(Theme.PanelLight, Theme.Panel, 0.6f);
        // Both shades hang on the strip's parent rather than on the strip, so they stay at the
        // edges while the days move beneath them.
        strip.Parent.Box(At.RightColumn(0f, 56f), shade.WithAlpha(0f), name: "Shade").Fading(shade, sideways: true);
        var left = strip.Parent.Box(At.LeftColumn(0f, 40f), shade, name: "Shade").Fading(shade.WithAlpha(0f), sideways: true);
        // At the very start nothing is hidden on the left, so the shade waits until the row has
        // moved by more than 1 unit.
        card.Add(new ShownWhen(() => view.scrollRect.Offset > 1f, left.Object));

        var foot = card.Group("Foot", At.BottomRow(32f, 64f, 32f));
        foot.Picture(Icons.Clock, At.Left(4f, 0f, 36f, 36f), Theme.Amber);
        view.textTimeDue = foot.Label("", At.Left(56f, 0f, 580f, 40f), Theme.Strong.Left(), "Countdown");
        view.buttonClaim = foot.Button("Claim", "CLAIM", At.RightColumn(0f, 244f), ButtonKind.Main).Does(view.Claim);
        // Takes exactly the same place as the claim button, so only one of the two can be active
        // at a time without covering the other.
        view.buttonClose = foot.Button("Done", "CLOSE", At.RightColumn(0f, 244f)).On(Key.Enter).Does(view.Close);

        (view.panelReward, view.imageReward, view.textReward, view.buttonCloseReward) = view.canvas.PrizePanel("DAY STREAK");
        view.buttonCloseReward.Does(view.CloseReward);
        // Switched on once and left on, so the coins appear and vanish with the panel that holds
        // them.
        view.panelReward.PrizeCoins().SetActive(true);
        return view;
    }
}
