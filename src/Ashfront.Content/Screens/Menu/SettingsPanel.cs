/*
 * Fills the settings dialog and gives the menu controller the objects it switches. Build makes
 * three empty pages and their tabs, shows the first of each, and then has General, KeyList and
 * About fill the pages. SettingPanels and SettingTopButtons run in the order of the tab names, so
 * index 0 is General in both. The sound and music switches hand their faces to the controller,
 * while the one for automatic fire follows the saved value by itself.
 */
namespace Ashfront.Content;

/// <summary>The settings: three tabs, for the switches, the controls and the pages about the game.</summary>
internal static class SettingsPanel
{
    /// <summary>
    /// Keys are split at spaces into one cap each, so "1 2" gives two caps. The fourteen entries
    /// fill a grid of two columns and seven rows; keep the number even, as KeyList halves it with
    /// whole-number division.
    /// </summary>
    private static readonly (string Keys, string Action)[] Controls =
    [
        ("W A S D", "Move"), ("LMB", "Fire"),
        ("Mouse", "Look"), ("RMB", "Aim"),
        ("Shift", "Run"), ("R", "Reload"),
        ("Space", "Jump"), ("G", "Grenade"),
        ("C", "Crouch"), ("V", "Melee"),
        ("P", "Pause"), ("1 2", "Primary, secondary"),
        ("Esc", "Free the pointer"), ("H", "Health kit"),
        ("F11", "Full screen"), ("T", "Automatic fire"),
    ];

    public static void Build(MenuKit menu)
    {
        var controller = menu.Controller;
        var card = controller.SettingsPanel.Dialog("SETTINGS", 800f, 600f);
        card.CloseButton().Does(menu.Buttons.Close_SettingPanel);
        card.Button("Done", "DONE", At.Bottom(0f, 24f, 240f, Theme.ButtonHeight), ButtonKind.Main).Does(controller.BackBtnAction);

        string[] names = ["General", "Controls", "About"];
        var tabs = card.Well(At.TopRow(92f, 48f, 32f), "Tabs").Group("Row", At.Fill(4f));
        // The pages must exist before the tabs, because each tab reads its page out of
        // SettingPanels while it is being built.
        controller.SettingPanels = [.. names.Select(name => card.Group($"{name}Page", At.Fill(32f, 156f, 32f, 100f)))];
        controller.SettingTopButtons = [.. names.Select((name, index) =>
        {
            var tab = tabs.Group(name, At.Cell(index, names.Length, gap: 4f));
            var highlight = tab.Box(At.Fill(), Theme.Control, 6f, "Highlight").Object;
            highlight.Box(At.Bottom(0f, 0f, 64f, 3f), Theme.Amber, 2f);
            tab.Label(name.ToUpperInvariant(), At.Fill(), Theme.Caption.In(Color.White));
            // One click passes the highlight to ActiveArea and the page to ActivePAnels.
            // SettingTopButtons holds the highlights, not the tabs, so a tab stays visible and
            // clickable when its highlight is off.
            tab.Add(new Button()).Does(controller.ActiveArea, highlight).Does(controller.ActivePAnels, controller.SettingPanels[index]);
            return highlight;
        })];
        // Sets the opening state: all pages and highlights were created switched on.
        controller.SettingPanels.ShowOnly(0);
        controller.SettingTopButtons.ShowOnly(0);

        General(controller, controller.SettingPanels[0]);
        KeyList(controller.SettingPanels[1]);
        About(controller, controller.SettingPanels[2]);
    }

    private static void General(MainMenuController controller, SceneObject page)
    {
        var control = controller.Object.Add(new SoundsControl());
        controller.SoundToggle = Switch(page, 0, "Sound", "Shots, voices and buttons", Icons.Sound, controller.SoundToggleFunction);
        controller.MusicToggle = Switch(page, 1, "Music", "In the menu and in every mode", Icons.Music, controller.MusicToggleFunction);
        var faces = Switch(page, 2, "Automatic fire", "Fires when an enemy is in your sights. Every mission starts with it on.",
            Icons.Target, control.AutoHeadShot);
        // Switch returns the off face at 0 and the on face at 1. ShownWhen takes the face for a
        // true condition first, hence the reversed order here.
        page.Add(new ShownWhen(() => Saved.AutoShootChosen == 1, faces[1], faces[0]));
    }

    /// <summary>A row that is one wide button. Returns its off and on faces.</summary>
    private static SceneObject[] Switch(SceneObject page, int index, string name, string line, Sprite icon, Action toggle)
    {
        var row = page.Well(At.Cell(index, 1, 3, 12f), name);
        row.Add(new Button()).Does(toggle);
        row.Picture(icon, At.Left(28f, 0f, 36f, 36f), Theme.Amber, "Icon");
        row.Label(name, At.Left(88f, 13f, 520f, 28f), Theme.Strong.Left());
        row.Label(line, At.Left(88f, -14f, 530f, 22f), Theme.Small.Left());
        // The order, off and then on, is what the callers index by.
        var (off, on) = row.Group("Switch", At.Right(28f, 0f, 72f, 38f)).SwitchFaces();
        return [off, on];
    }

    private static void KeyList(SceneObject page)
    {
        foreach (var (index, (keys, action)) in Controls.Index())
        {
            var row = page.Well(At.Cell(index, 2, Controls.Length / 2, 6f), action);
            row.Label(action, At.Fill(Theme.Gap, 0f, 140f, 0f), Theme.Body.Left() with { Size = 17f });
            var right = 8f;
            // Caps are placed from the right edge inwards, so the last key goes first. For "W A S
            // D", D sits at 8, S at 38, A at 68 and W at 98, which ends at 124, inside the 140
            // that the label leaves free.
            foreach (var key in Enumerable.Reverse(keys.Split(' ')))
            {
                // A single character gets a square cap of 26, and longer names such as Shift or
                // Mouse get 56.
                var width = key.Length == 1 ? 26f : 56f;
                row.KeyCap(key, At.Right(right, 0f, width, 26f));
                right += width + 4f;
            }
        }
    }

    private static void About(MainMenuController controller, SceneObject page)
    {
        page.Picture(Brand.Logo, At.Top(0f, 0f, 360f, 130f), name: "Logo");
        var version = typeof(SettingsPanel).Assembly.GetName().Version!.ToString(3);
        page.Label($"Version {version}. Plays offline, and keeps everything on this computer.",
            At.TopRow(148f, 24f), Theme.Small with { Size = 17f });

        var links = page.Group("Links", At.BottomRow(16f, 124f, 64f));
        links.Button("Rate", "RATE THE GAME", At.Cell(0, 2, 2, 12f), icon: Icons.Star)
            .Does(controller.MainMenuBtnAction, Commands.Menu.Rate);
        links.Button("Share", "SHARE", At.Cell(1, 2, 2, 12f), icon: Icons.Share).SharesPicture();
        links.Button("Maker", "ABOUT THE MAKER", At.Cell(2, 2, 2, 12f), icon: Icons.Person)
            .Does(controller.MainMenuBtnAction, Commands.Menu.More);
        links.Button("Privacy", "PRIVACY", At.Cell(3, 2, 2, 12f), icon: Icons.Shield)
            .Does(controller.MainMenuBtnAction, Commands.Menu.Policy);
    }
}
