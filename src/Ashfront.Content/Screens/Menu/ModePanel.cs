/*
 * Fills the mode page. Build lays out the header, the row of cards and the Continue button, and
 * hands their parts to a ChapterSelectionController that it adds to the page. Entry makes a card
 * with its button, progress and lock, and Dress paints the cards that have a mode. The mode number
 * ties it together: it indexes Names, Cards, ModeFigures.All and the controller's progress arrays,
 * so these must keep one order.
 */
namespace Ashfront.Content;

/// <summary>The choice of mode: a picture card for each, with its progress.</summary>
internal static class ModePanel
{
    public static readonly string[] Names = ["TERRORIST", "COUNTER-TERRORIST", "DEATH MATCH"];

    private static readonly (string Art, string Length, string Line)[] Cards =
    [
        ("desert", "30 LEVELS", "Break through the town, bring down the gunship and outlast the waves."),
        ("quay", "30 LEVELS", "The dead are walking. Hold your ground as wave after wave closes in."),
        ("yard", "20 KILLS IN 5 MINUTES", "One arena and one clock. They keep coming until you win."),
    ];

    /// <summary>
    /// Worked out anew at each call, so the lambdas that use it follow a later pick without being
    /// told.
    /// </summary>
    private static int LastMode => Saved.Index(Keys.ModeSelected, Cards.Length);

    public static void Build(MenuKit menu)
    {
        var page = menu.Controller.ModeSelectionPanel;
        page.Box(At.Fill(), Theme.Dimmer, name: "Dimmer");
        MenuKit.Header(page, "STEP 2 OF 3", "CHOOSE A MODE").Back.Does(menu.Controller.Mode_to_GunSelection);
        menu.HomeCorner(page).Does(menu.Controller.modebackad);

        var modes = page.Add(
            new ChapterSelectionController { ChapterTotalEpisodes = [.. Enumerable.Repeat(Modes.LevelCount, Cards.Length + 1)] });
        var row = page.Group("Modes", At.Center(0f, 0f, 1216f, 496f));
        // ToArray runs Entry once for each number from 0 to 3. Entry creates objects and extends
        // the controller's arrays, so walking the lazy sequence twice would build the cards twice.
        var entries = Enumerable.Range(0, Cards.Length + 1).Select(mode => Entry(menu, modes, row, mode)).ToArray();
        (modes.ModeTwoBtn, modes.ModeTwoLock) = entries[1];
        (modes.ModeThreeBtn, modes.ModeThreeLock) = entries[2];
        (modes.ModeFourBtn, modes.ModeFourLock) = entries[3];

        var choice = page.Add(new DefaultChoice([.. entries.Select(entry => entry.Button)], () => LastMode));
        page.Foot().Onward("Continue", "CONTINUE").Does(choice.Press);
        // The tail comes out at (0, 1) × (294, 48) × 0.5 = (0, 24), the middle of the bubble's top
        // edge, pointing up at the first card.
        modes.tutorialpanel = row.Hint("ModeHint", "New here? Start with this one.", At.BottomLeft(48f, -68f, 294f, 48f), Vector2.UnitY);
    }

    private static (Button Button, SceneObject Lock) Entry(MenuKit menu, ChapterSelectionController modes, SceneObject row, int mode)
    {
        var card = row.Box(At.Cell(mode, Cards.Length, gap: 24f), Theme.PanelLight, Theme.PanelRadius, $"Mode{mode}")
            .Fading(Theme.Panel).Object;
        // The first action carries the mode number; the second is the same command for each card.
        var button = card.With(new PopIn(0.9f, 0.28f, mode * 0.06f)).Add(new Button())
            .Does(modes.ModeBtnAction, mode).Does(menu.Controller.ModeSelectionBtnAction, Commands.ModeSelection.Gun);
        // Appending puts the bar at index mode only while Entry is called in rising order from 0.
        modes.ChapterImageProgress = [.. modes.ChapterImageProgress, card.Bar("Progress", At.BottomLeft(24f, 30f, 280f, 10f))];
        var percent = card.Label("00%", At.BottomRight(24f, 22f, 56f, 26f), Theme.Strong.Right(), "Percent");
        modes.ChapterTextProgress = [.. modes.ChapterTextProgress, percent];

        // The controller keeps a fourth entry, which has no mode behind it.
        if (mode < Cards.Length) Dress(card, mode);
        else card.Off();
        return (button, card.LockMark(At.Center(0f, 80f, 96f, 96f)).Off());
    }

    private static void Dress(SceneObject card, int mode)
    {
        var (art, length, line) = Cards[mode];
        var picture = card.Photo(Art.Svg($"Menu/{art}"), At.TopRow(8f, 304f, 8f)).Object;
        picture.Photo(ModeFigures.All[mode], At.Fill(), name: "Figures");
        picture.Box(At.BottomRow(0f, 90f), Theme.Ink.WithAlpha(0f), Theme.Radius, "Shade").Fading(Theme.Ink.WithAlpha(0.7f));
        card.Label(length, At.TopRow(330f, 18f, 24f), Theme.Caption.Left().In(Theme.Amber) with { Size = 13f });
        card.Label(Names[mode], At.TopRow(350f, 36f, 24f), Theme.Title.Left() with { Size = 28f }, "Name");
        card.Label(line, At.TopRow(390f, 46f, 24f), Theme.Small.Left().Wrapped() with { Size = 16f });
        var edge = card.Box(At.Fill(), Color.Clear, Theme.PanelRadius, "Edge").Outlined(Theme.Line).Object;
        // The amber frame shows while this mode is the saved one, and the plain edge shows
        // otherwise.
        card.Add(new ShownWhen(() => LastMode == mode, card.ChosenFrame(radius: Theme.PanelRadius), edge));
    }
}
