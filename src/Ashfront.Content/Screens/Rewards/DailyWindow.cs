/*
 * Builds the daily reward window and returns the DailyRewardNew that runs it, which sits on the
 * menu's window layer and not on the window. DailyRewardNew.Days decides the picture and caption
 * of each tile, and a tile's index is its day. The pictures are made before the tiles, which read
 * them back from the controller. The foot holds either the claim button or the waiting group, and
 * both are handed to the controller.
 */
namespace Ashfront.Content;

/// <summary>The daily reward: six tiles, and a tall seventh for the day that unlocks everything.</summary>
internal static class DailyWindow
{
    public static DailyRewardNew Build(MenuKit menu)
    {
        var daily = menu.Windows.Add(new DailyRewardNew());
        var window = daily.daily_rewardpannel = menu.Window("DailyWindow");
        var card = menu.RewardDialog(window, "DAILY REWARD", "Come back every day. The seventh unlocks everything.", 980f, 610f);
        var close = card.CloseButton().Closes(window).Does(menu.Controller.DailyRewardCloseRC);
        menu.Controller.RCrewardtxt = card.AdNote(At.TopRight(2f, 64f, 72f, 16f));

        // Coins come first, then a gun, and a day with neither gets the crate.
        daily.rewardSprite = [.. DailyRewardNew.Days.Select(day =>
            day.Coins > 0 ? PrizeArt.Coins(day.Coins) : day.Gun is { } gun ? GunCatalog.All[gun].Picture : PrizeArt.Crate)];
        var grid = card.Group("Days", At.TopLeft(32f, 112f, 660f, 380f));
        // The seventh tile must come last, to be index 6. It starts at 704 in a card 980 wide, and
        // the grid ends at 692, so the gap of 12 carries on across the two.
        daily.daysReward = [.. Enumerable.Range(0, 6).Select(day => Tile(grid, At.Cell(day, 3, 2, 12f), daily, day)), LastTile(card, daily)];

        var foot = card.Group("Foot", At.BottomRow(32f, 64f, 32f));
        foot.Picture(Icons.Clock, At.Left(4f, 0f, 36f, 36f), Theme.Amber);
        daily.timeDues = foot.Label("", At.Left(56f, 0f, 400f, 60f), Theme.Strong.Left(), "Countdown");
        var place = At.RightColumn(0f, 244f);
        daily.claim = foot.Button("Claim", "CLAIM", place, ButtonKind.Main).Does(daily.onCalim).Object;
        var waiting = daily.nextDayRewardBtn = foot.Group("Waiting");
        // Goes through the cross's own click, so that both ways of closing also run
        // DailyRewardCloseRC.
        waiting.Button("Done", "CLOSE", At.RightColumn(256f, 160f)).On(Key.Enter).Does(close.Clicked.Invoke);
        waiting.Button("Skip", "SKIP THE WAIT", place, ButtonKind.Reward).Does(daily.ShowRewardedAd);

        (daily.rewardPannel, daily.TargetSprite, daily.rewardText, var collect) = window.PrizePanel("DAILY REWARD");
        collect.Does(daily.CloseReward);
        daily.coinaffect = daily.rewardPannel.PrizeCoins();
        return daily;
    }

    /// <summary>The controller finds the two marks by their place among the tile's five children.</summary>
    private static SceneObject Tile(SceneObject parent, Place place, DailyRewardNew daily, int day)
    {
        // The highlight must stay the first child and the claimed mark the last. Anything more for
        // a tile belongs inside its Art group, as the seventh tile does it, or the places shift.
        var (coins, gun, name) = DailyRewardNew.Days[day];
        var tile = parent.Box(place, Theme.Control, Theme.Radius, $"Day{day}").Fading(Theme.Panel).Outlined(Theme.Line).Object;
        tile.Highlight();
        var art = tile.Group("Art", At.Fill(8f, 34f, 8f, 42f));
        art.Glow(At.Center(0f, 0f, 90f, 70f), (gun is null ? Theme.Amber : Color.White).WithAlpha(0.2f), 60f);
        art.Picture(daily.rewardSprite[day], At.Fill());
        tile.Label($"DAY {day + 1}", At.TopRow(12f, 20f), Theme.Caption.In(Color.White));
        tile.Label(coins > 0 ? $"{coins} COINS" : name.ToUpperInvariant(), At.BottomRow(12f, 26f, 10f), Theme.Strong);
        tile.ClaimedMark();
        return tile;
    }

    private static SceneObject LastTile(SceneObject card, DailyRewardNew daily)
    {
        var tile = Tile(card, At.TopRight(32f, 112f, 244f, 380f), daily, 6);
        (tile.Require<Image>().Fading(Color.Hex(0x24124A)).Outlined(Theme.Amber.WithAlpha(0.5f)).Color, tile.Rect!.Clips) =
            (Color.Hex(0x5B35A0), true);
        var art = tile.Find("Art")!;
        // The rays are 520 across in a tile 244 wide, which is why the tile clips. As first child
        // they lie behind the glow and the picture.
        art.Rays(At.Center(0f, 0f, 520f, 520f), Theme.Amber).MakeFirstChild();
        art.Label("Every gun, every level", At.BottomRow(0f, 22f), Theme.Small.In(Color.Hex(0xFFE39A)));
        return tile;
    }
}
