/*
 * Builds the pause overlay and stores it in manager.PausePanel. The orders are copied at build,
 * while the progress row follows the manager's counts. Every button goes through manager.BtnAction
 * with a command from Commands.Level, so the panel holds no logic of its own, and three of them
 * resume.
 */
namespace Ashfront.Content;

/// <summary>The pause: how the attempt stands, and the ways on.</summary>
internal static class PausePanel
{
    public static void Build(LevelKit level)
    {
        var manager = level.Manager;
        var panel = manager.PausePanel = level.Panels.Overlay("PausePanel");
        panel.Add(new RCBanner { bigBaner = panel.Child("Rectangle").Off().With(new MrecBanner()) });
        var card = panel.Dialog("PAUSED", 580f, 436f);
        // Appends to the numbers already registered instead of replacing them, so the array must
        // not be null by now.
        manager.LevelNumber = [.. manager.LevelNumber, card.LevelLine(At.TopRow(74f, 20f), Theme.Amber)];
        card.Label(Mission.InPlay.Orders, At.TopRow(104f, 52f, 56f), Theme.Small.Wrapped() with { Size = 17f }, "Orders");
        card.Progress(At.TopRow(172f, 72f, Theme.Margin), manager);

        card.Button("Resume", "RESUME", At.BottomRow(104f, Theme.ButtonHeight, Theme.Margin), ButtonKind.Main)
            .Does(manager.BtnAction, Commands.Level.Resume);
        var ways = card.Group("Ways", At.BottomRow(Theme.Margin, Theme.ButtonHeight, Theme.Margin));
        ways.Button("Home", "HOME", At.Cell(0, 2), icon: Icons.Home).Does(manager.BtnAction, Commands.Level.Home);
        ways.Button("Restart", "RESTART", At.Cell(1, 2), icon: Icons.Restart).Does(manager.BtnAction, Commands.Level.Restart);
        card.CloseButton().Does(manager.BtnAction, Commands.Level.Resume);
        panel.FrameRate(At.Bottom(0f, Theme.Gap, 96f, 20f));

        // In the pause button's place, so that the same key or a second click goes back.
        panel.IconButton("Play", Icons.Play, Hud.PausePlace, ButtonKind.Quiet).On(Key.P)
            .Does(manager.BtnAction, Commands.Level.Resume).Object.Keyed("P");
    }
}
