/*
 * Builds the panel for a lost attempt, with the level line, the progress, a piece of advice and
 * the buttons for home and restart. The manager keeps the panel so that it can open it, and both
 * buttons send their command back through the manager's BtnAction.
 */
namespace Ashfront.Content;

/// <summary>The end of a lost attempt.</summary>
internal static class FailPanel
{
    public static void Build(LevelKit level)
    {
        var manager = level.Manager;
        var panel = manager.MissionFailPanel = level.Panels.Overlay("FailPanel", Color.Hex(0x2A0806, 0.82f));
        panel.With(new QuietsTheField()).Require<Image>().Fading(Theme.Ink.WithAlpha(0.92f));

        // The flag is read once, while the level is built; changing it later would not add or
        // remove the sound.
        if (GameManager.FailPanelPlaysSting) panel.WhenOpened().Bind(level.Score.StopLevelFailedBGSound);

        var sheet = panel.Group("Sheet", At.Center(0f, 0f, 580f, 496f)).With(new PopIn(1.08f, 0.35f));
        sheet.Emblem(Icons.Skull, Theme.Danger, At.Top(0f, 0f, 96f, 96f));
        // Appends to the labels that are already registered instead of replacing them, so those
        // keep getting the level number. The array must exist by now, since spreading null throws.
        manager.LevelNumber = [.. manager.LevelNumber, sheet.LevelLine(At.TopRow(120f, 20f), Theme.Danger.Shade(1.2f))];
        sheet.Label(Mission.IsMatch ? "MATCH LOST" : "MISSION FAILED", At.TopRow(144f, 76f, -80f), Theme.Hero, "Title");

        var card = sheet.Card("Dialog", At.BottomRow(0f, 256f));
        card.Progress(At.TopRow(Theme.Margin, 72f, Theme.Margin), manager);
        card.Label("Take cover when the screen turns red: health comes back.", At.TopRow(122f, 28f, Theme.Margin),
            Theme.Small with { Size = 17f }, "Advice");
        var ways = card.Group("Ways", At.BottomRow(Theme.Margin, Theme.ButtonHeight, Theme.Margin));
        ways.Button("Home", "HOME", At.Cell(0, 2), icon: Icons.Home).On(Key.Escape).Does(manager.BtnAction, Commands.Level.Home);
        ways.Button("Restart", "RESTART", At.Cell(1, 2), ButtonKind.Main, Icons.Restart).Does(manager.BtnAction, Commands.Level.Restart);
    }
}
