/*
 * Builds the calendar window and wires it to a DailyRewardController that sits on the window
 * itself. Coins sets both the number of leaves and what each pays, and the controller's arrays
 * follow its order, so one day index fits them all. A leaf's button hands its coins to the
 * controller, while the prize panel looks its amount up again through the controller's Today.
 */
namespace Ashfront.Content;

/// <summary>The reward calendar: a week of tear-off leaves, each with its own claim button.</summary>
internal static class CalendarWindow
{
    private static readonly int[] Coins = [200, 500, 1000, 1500, 2500, 5000, 10000];

    public static SceneObject Build(MenuKit menu)
    {
        var window = menu.Window("CalendarWindow");
        var calendar = window.Add(new DailyRewardController());
        var card = menu.RewardDialog(window, "REWARD CALENDAR", "One leaf a day. A missed day costs you nothing.", 1120f, 440f);
        card.CloseButton().Closes(window);

        var week = card.Group("Week", At.Fill(32f, 128f, 32f, 32f));
        var days = Coins.Select((_, day) => Leaf(week, calendar, day)).ToArray();
        calendar.DailyRewardBtns = [.. days.Select(day => day.Button)];
        (calendar.Claim, calendar.Claimed) = ([.. days.Select(day => day.Claim)], [.. days.Select(day => day.Claimed)]);

        (calendar.CongratulationsPanel, var picture, var line, var collect) = window.PrizePanel("CONGRATULATIONS");
        // CoinBurst hands the fountain over switched off. Switched on here, it plays whenever the
        // panel round it appears.
        calendar.CongratulationsPanel.PrizeCoins().SetActive(true);
        // Today is read afresh while the panel shows, here and in the line below, so it must stay
        // on the claimed day until then and within the seven entries of Coins.
        picture.Object.Add(new Pictured(() => PrizeArt.Coins(Coins[calendar.Today])));
        line.Object.Add(new Readout(() => Coins[calendar.Today], coins => $"You got {coins} coins"));
        collect.Does(calendar.OK);
        return window;
    }

    private static (Button Button, SceneObject Claim, SceneObject Claimed) Leaf(SceneObject week, DailyRewardController calendar, int day)
    {
        var leaf = week.Box(At.Cell(day, Coins.Length, gap: 12f), Theme.Control, Theme.Radius, $"Leaf{day}").Fading(Theme.Panel)
            .Outlined(Theme.Line).Object;
        var claim = leaf.Highlight();
        var head = leaf.Box(At.TopRow(3f, 48f, 3f), Theme.Teal, 6f, "Head").Fading(Theme.Teal.Shade(0.7f)).Object;
        head.Label($"DAY {day + 1}", At.Fill(0f, 8f, 0f, 0f), Theme.Strong with { Tracking = 0.06f });
        foreach (var x in (float[])[-40f, 40f]) head.Box(At.Top(x, -12f, 9f, 22f), Color.White, Ui.Round, "Ring").Fading(Theme.Muted);
        leaf.Picture(PrizeArt.Coins(Coins[day]), At.Top(0f, 62f, 108f, 108f));
        leaf.Label($"{Coins[day]}", At.TopRow(174f, 30f), RewardParts.Amount);

        var place = At.BottomRow(12f, 48f, 12f);
        // The amount is bound when the leaf is built, so it matches the label above but does not
        // follow Today.
        var button = leaf.Button("Claim", "CLAIM", place, ButtonKind.Main).Does(calendar.RewardAddBtnAction, Coins[day]);
        var shut = leaf.Well(place, "Shut");
        var padlock = shut.Picture(Icons.Lock, At.Fill(13f), Theme.Muted).Object;
        // The tick sits where the claim button was, small enough to stay inside that row's well.
        var claimed = leaf.ClaimedMark(y: -104f, size: 36f);
        // Gives the leaf three looks: the button while it can be pressed, the well with a padlock
        // while the day is locked, and the well with only the tick once the claimed mark is on.
        leaf.With(new ShownWhen(() => button.Interactable, button.Object, shut), new ShownWhen(() => !claimed.Active, padlock));
        return (button, claim, claimed);
    }
}
