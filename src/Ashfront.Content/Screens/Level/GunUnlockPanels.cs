namespace Ashfront.Content;

/// <summary>The panels of the guns that winning levels earns. They open over the other end panels, and each closes itself.</summary>
internal static class GunUnlockPanels
{
    public static void Build(LevelKit level)
    {
        var manager = level.Manager;
        manager.gununlockpanel = Panel(level, "GunUnlockPanel", "NEXT REWARD", out var progress, out _);
        manager.slider = progress.Slider("Bar", At.TopRow(352f, 16f, Theme.Margin));
        manager.gununlockcongrats = Panel(level, "GunUnlockCongrats", "CONGRATULATIONS", out _, out _);

        // Nothing else ends the first level once this panel is up.
        manager.gununlckpanel2 = Panel(level, "FirstRewardPanel", "NEW WEAPON", out _, out var onward);
        onward.Does(manager.LevelComplete);
    }

    private static SceneObject Panel(LevelKit level, string name, string title, out SceneObject card, out Button onward)
    {
        var panel = level.Panels.Overlay(name);
        card = panel.Dialog(title, 580f, 540f);
        card.Showcase(At.TopRow(96f, 232f, Theme.Margin), GunCatalog.All[GunIds.BattleRifle].Picture);
        onward = card.Button("Continue", "CONTINUE", At.BottomRow(Theme.Margin, Theme.ButtonHeight, Theme.Margin), ButtonKind.Main).Closes(panel);
        return panel;
    }
}
