/*
 * Builds the briefing card once, with its texts taken from Mission, and stores it in
 * manager.ObjectivesPanel. Orders makes a hidden group for each mode, and the Objective component
 * receives them all. Below them stand the three star goals and the map's name, and the OKAY button
 * hands over to manager.objectiveok.
 */
namespace Ashfront.Content;

/// <summary>The briefing that every level opens with: the orders, and what earns the stars.</summary>
internal static class ObjectivePanel
{
    private const float Inset = 40f;

    public static void Build(LevelKit level)
    {
        var manager = level.Manager;
        var panel = manager.ObjectivesPanel = level.Panels.Overlay("ObjectivePanel", Theme.Ink.WithAlpha(0.45f)).With(new TimeScaleScripts());
        var card = panel.Card("Dialog", At.Center(0f, 0f, 640f, 452f)).With(new PopIn());
        card.Box(At.Top(0f, 0f, 96f, 4f), Theme.Amber, 2f, "Accent");
        manager.lvlTxt = card.LevelLine(At.TopRow(30f, 20f), Theme.Amber);
        // The array is indexed by mode, from 0 to DeathMatch, so Mission must have a text for each
        // of these numbers.
        panel.Add(new Objective { objectiveText = [.. Enumerable.Range(0, Modes.DeathMatch + 1).Select(mode => Orders(card, mode))] });

        card.Label("THREE STARS FOR", At.TopRow(200f, 20f), HudParts.Fine.In(Theme.Muted));
        var goals = card.Group("Goals", At.TopRow(228f, 80f, Inset));
        foreach (var (index, (icon, caption, target)) in Mission.Goals(manager).Index())
        {
            // Stat returns the figure, so its parent is the patch, and the star hangs over that
            // patch's top right corner.
            goals.Stat(At.Cell(index, 3, gap: 8f), icon, caption, target)
                .Object.Parent!.Picture(PanelParts.Star, At.TopRight(-5f, -7f, 22f, 22f));
        }

        card.Label("LOCATION", At.BottomLeft(Inset, 68f, 260f, 18f), HudParts.Fine.In(Theme.Muted).Left());
        card.Label(level.Map.Name, At.BottomLeft(Inset, 40f, 260f, 26f), Theme.Strong.Left(), "Place");
        card.Box(At.BottomRow(119f, 1f, Inset), Theme.Line, name: "Rule");
        card.Button("Okay", "OKAY", At.BottomRight(Inset, 36f, 264f, Theme.ButtonHeight), ButtonKind.Main).Does(manager.objectiveok);
    }

    private static SceneObject Orders(SceneObject card, int mode)
    {
        var (orders, mission) = (card.Group($"Orders{mode}").Off(), Mission.Of(mode));
        orders.Label(mission.Title, At.TopRow(54f, 56f, Inset), Theme.Title with { Size = 44f }, "Title");
        // The text has 64 of height, from 116 to 180, before the caption at 200; longer orders
        // would need the card laid out again.
        orders.Label(mission.Orders, At.TopRow(116f, 64f, 64f), Theme.Body.Wrapped());
        return orders;
    }
}
