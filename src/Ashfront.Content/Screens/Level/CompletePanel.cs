/*
 * Builds the panel for a won level and hands its labels and buttons to the GameManager, which
 * fills them in. Much of it starts switched off: the filled stars, the row of ways on, the star
 * points and the offer to double the coins. The manager's CoinsPaid event moves things on, as it
 * opens the offer and starts the ResultReveal that holds the stars and the ways. Build calls the
 * helpers in turn, and Stars must run before the reveal is made, because the reveal needs the
 * array it returns.
 */
namespace Ashfront.Content;

/// <summary>The end of a won level: its figures and coins, then the stars, and the ways on once the coins are paid.</summary>
internal static class CompletePanel
{
    private const float Width = 760f;
    private const float StarPitch = 200f;

    public static void Build(LevelKit level)
    {
        var manager = level.Manager;
        // The same object is kept by the manager, so the manager can open the panel while the code
        // here goes on filling it.
        var panel = manager.MissionCompPanel = ResultBackdrop.Overlay(level, "CompletePanel");
        Band(panel);
        panel.With(new QuietsTheField()).WhenOpened().Bind(level.Score.StopLevelCompleteBGSound);
        LevelKit.Sting(panel, Mission.IsMatch ? UiSounds.PrizeFanfare : UiSounds.Victory);

        var sheet = panel.Group("Sheet", At.Center(0f, 0f, Width, 640f)).With(new PopIn(1.06f, 0.35f));
        manager.LevelNoShow = sheet.LevelLine(At.TopRow(0f, 20f), Theme.Amber);
        sheet.Label(Mission.IsMatch ? "MATCH WON" : "MISSION COMPLETE", At.TopRow(24f, 64f), Theme.Hero with { Size = 56f }, "Title");
        var stars = Stars(manager, sheet);
        Figures(manager, sheet.Card("Dialog", At.TopRow(340f, 208f)));

        // The row starts off and is passed to the reveal below, so the player cannot leave by
        // these buttons before the coins are paid.
        var ways = sheet.Group("Ways", At.BottomRow(8f, 60f)).Off().With(new PopIn());
        Ways(manager, panel, ways);
        var balance = panel.CoinPill(At.TopRight(Theme.Margin, 28f, 164f, 48f));
        balance.Object.Add(new CoinsManager { CoinsText = balance });
        // Figures has already subscribed to the same event, and handlers run in the order they
        // were added, so the offer is switched on before the reveal begins.
        manager.CoinsPaid += panel.Add(new ResultReveal(manager, stars, ways, panel.Speaker())).Reveal;
    }

    /// <summary>A dark banner down the middle, which leaves the map in full colour on either side.</summary>
    private static void Band(SceneObject panel)
    {
        // Both anchors sit at half the width but run from 0 to 1 in height. The band is therefore
        // as tall as its parent, while its width stays at 760 plus a margin on each side, whatever
        // the window's shape.
        var place = new Place(new(0.5f, 0f), new(0.5f, 1f), Vector2.Zero, new(Width + 2f * Theme.Margin, 0f));
        var band = panel.Box(place, Color.Hex(0x14294A, 0.95f), name: "Band").Fading(Theme.Ink.WithAlpha(0.95f)).Object;
        band.Rays(At.Center(0f, 152f, 640f, 640f), Theme.Sky.WithAlpha(0.7f));
        foreach (var edge in (Place[])[At.LeftColumn(0f, 2f), At.RightColumn(0f, 2f)])
        {
            band.Box(edge, Theme.Amber, name: "Edge").Fading(Theme.Amber.WithAlpha(0.1f));
        }
    }

    /// <summary>Returns the three filled stars, switched off.</summary>
    private static SceneObject[] Stars(GameManager manager, SceneObject sheet)
    {
        // The goals are read by position: entry 1 holds the head shots and entry 2 the time limit,
        // so their order must match the captions. Targets are text, and "1" is compared as such to
        // pick the singular: "3" gives "3 head shots".
        var goals = Mission.Goals(manager);
        string[] captions =
            ["Win the fight", goals[1].Target == "1" ? "1 head shot" : $"{goals[1].Target} head shots", $"Within {goals[2].Target}"];
        var stars = new SceneObject[captions.Length];
        // Sized from the captions and filled in the loop below, so that reward text i belongs to
        // star i.
        manager.RewardTexts = new Text[captions.Length];
        for (var i = 0; i < stars.Length; i++)
        {
            // Columns are placed around the middle one: i = 0, 1 and 2 give offsets of -200, 0 and
            // 200.
            var column = sheet.Group($"Star{i + 1}", At.Top((i - 1) * StarPitch, 104f, StarPitch, 188f));
            var place = i == 1 ? At.Top(0f, 0f, 124f, 124f) : At.Top(0f, 20f, 100f, 100f);
            column.Picture(Art.Svg("Level/star-empty"), place, name: "Empty");
            // Uses the same place as the empty star, so that switching it on covers that star
            // exactly.
            stars[i] = column.Group("Earned", place).Off().With(new PopIn(2.2f, 0.3f));
            stars[i].Glow(At.Fill(8f), Theme.Amber.WithAlpha(0.45f), 70f);
            stars[i].Picture(PanelParts.Star, At.Fill());
            column.Label(captions[i], At.BottomRow(32f, 24f), Theme.Body with { Size = 17f });
            manager.RewardTexts[i] = column.Label("", At.BottomRow(4f, 28f), Theme.Strong.In(Theme.Amber), "Reward");
        }

        var points = sheet.Group("Points").Off().With(new PopIn(1f));
        points.Label("STAR POINTS", At.Top(-68f, 300f, 180f, 24f), Theme.Caption.Right());
        // The condition below compares this text with "0", so the starting text must stay exactly
        // that or the points would show before they are counted.
        manager.TotalReward = points.Label("0", At.Top(82f, 300f, 96f, 24f), Theme.Strong.Left(), "TotalReward");

        // The sum comes last, and a nought under three lit stars would read as a fault.
        sheet.Add(new ShownWhen(() => manager.TotalReward.Value != "0", points));
        return stars;
    }

    private static void Figures(GameManager manager, SceneObject card)
    {
        var row = card.Group("Figures", At.TopRow(24f, 72f, 24f));
        manager.Kills = Figure(0, Icons.Skull, "KILLS");
        manager.HeadShotShow = Figure(1, Icons.Target, "HEAD SHOTS");
        manager.Total = Figure(2, Icons.Trophy, "SCORE");
        // The first three figures are left for the manager to fill, but the time reads itself from
        // the manager. It is rounded up to whole seconds before it is formatted, so 61.2 is shown
        // as 62 seconds.
        Figure(3, Icons.Clock, "TIME").Object.Add(new Readout(() => (int)MathF.Ceiling(manager.levelTimeTaken), Mission.Clock));

        var pay = card.Box(At.BottomRow(24f, 80f, 24f), Theme.Amber.WithAlpha(0.1f), Theme.Radius, "Pay")
            .Outlined(Theme.Amber.WithAlpha(0.4f), 1f).Object;
        pay.Picture(Icons.Coin, At.Left(16f, 0f, 48f, 48f));
        pay.Label("COINS EARNED", At.Left(80f, 20f, 240f, 16f), HudParts.Fine.Left());
        manager.EarnedCoins = pay.Label("", At.Left(80f, -9f, 240f, 40f), Theme.Title.In(Theme.Amber).Left(), "Earned");
        manager.EarnedCoins.Object.Add(new PopIn(1f, 0.3f, 1.7f));

        var offer = pay.Group("Offer").Off().With(new PopIn(1f));
        manager.btn2x = offer.Button("DoubleCoins", "DOUBLE COINS", At.Right(12f, 0f, 248f, Theme.ButtonHeight), ButtonKind.Reward)
            .Rewarding(RewardIds.DoubleCoins);
        // The offer waits for the payment, whatever sum the event carries.
        manager.CoinsPaid += _ => offer.SetActive(true);

        Text Figure(int index, Sprite icon, string caption)
        {
            var figure = row.Stat(At.Cell(index, 4, gap: 8f), icon, caption);
            // The last argument steps through 0.4, 0.7, 1.0 and 1.3 from left to right. The earned
            // coins above use 1.7, beyond the last figure, so a further figure would need that
            // number raised too.
            figure.Object.Add(new PopIn(1.5f, 0.25f, 0.4f + 0.3f * index));
            return figure;
        }
    }

    private static void Ways(GameManager manager, SceneObject panel, SceneObject row)
    {
        row.Button("Home", "HOME", At.LeftColumn(0f, 180f), icon: Icons.Home).On(Key.Escape)
            .Does(manager.BtnAction, Commands.Level.HomeClearPanel);
        row.Button("Restart", "REPLAY", At.LeftColumn(196f, 180f), icon: Icons.Restart)
            .Does(manager.BtnAction, Commands.Level.ClearLevelRestart);
        var (next, last) = (Onward("NextLevel", Mission.IsMatch ? "NEXT MATCH" : "NEXT LEVEL"),
            Onward("LastLevel", Mission.IsMatch ? "FINISH" : "ALL LEVELS WON"));
        // Both onward buttons share one place and send the same command; only the caption differs.
        // Next is shown just while last is inactive, so the two never lie over each other, and
        // LoadMainMenu gets both groups.
        panel.With(new LoadMainMenu { NewNext = last, ButtonAllReadyNext = next }, new ShownWhen(() => !last.Active, next));

        // Returns the group rather than the button, so that switching it takes the caption and the
        // icon along.
        SceneObject Onward(string name, string caption)
        {
            var group = row.Group(name);
            var button = group.Button("Next", caption, At.RightColumn(0f, 368f), ButtonKind.Main)
                .Does(manager.BtnAction, Commands.Level.Next);
            button.Object.Picture(Icons.Next, At.Right(20f, 0f, 24f, 24f), MenuWidgets.OnAmber, "Icon");
            return group;
        }
    }
}
