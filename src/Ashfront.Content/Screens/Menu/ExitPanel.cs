/*
 * Builds the question asked before quitting: STAY, also on Escape, sends the No command to the
 * menu controller, while EXIT calls GameExit on an Exitmenu component added to the panel.
 */
namespace Ashfront.Content;

/// <summary>Asks before the game closes.</summary>
internal static class ExitPanel
{
    public static void Build(MenuKit menu)
    {
        var panel = menu.Controller.ExitPanel;
        panel.Add(new RCBanner { bigBaner = panel.Child("BigBanner").Off().With(new MrecBanner()) });
        var (_, row) = panel.Question("LEAVE THE FRONT?", "Your coins, guns and levels are saved.");
        row.Button("No", "STAY", At.Cell(0, 2)).On(Key.Escape).Does(menu.Controller.ExitBtnAction, Commands.Exit.No);
        row.Button("Yes", "EXIT", At.Cell(1, 2), ButtonKind.Main).Does(panel.Add(new Exitmenu()).GameExit);
    }
}
