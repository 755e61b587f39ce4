/*
 * Builds the victory and defeat banners of a death match and leaves them, switched off, in the
 * manager's tdmvictorypanel and tdmdefeatpanel. Banner makes the common part, and Build adds what
 * should happen on opening, chiefly stopping the background sound for that outcome. Once a banner
 * is open, it fades its own contents when a result panel becomes active.
 */
namespace Ashfront.Content;

/// <summary>The band across the screen that ends a death match, until the result panel takes over.</summary>
internal static class MatchBanners
{
    public static void Build(LevelKit level)
    {
        var manager = level.Manager;
        manager.tdmvictorypanel = Banner(level, "VictoryPanel", "VICTORY", Icons.Trophy, Theme.Amber);
        manager.tdmvictorypanel.WhenOpened().Bind(level.Score.StopLevelCompleteBGSound);
        // The sting is added to the victory panel alone.
        LevelKit.Sting(manager.tdmvictorypanel, UiSounds.Victory);

        manager.tdmdefeatpanel = Banner(level, "DefeatPanel", "DEFEAT", Icons.Skull, Theme.Danger);
        manager.tdmdefeatpanel.WhenOpened().Bind(level.Score.StopLevelFailedBGSound);
    }

    private static SceneObject Banner(LevelKit level, string name, string word, Sprite icon, Color color)
    {
        var manager = level.Manager;
        var panel = level.Panels.Group(name).Off().With(new Modal());
        // The fade sits on this inner group, so the modal panel around it stays active while its
        // contents vanish.
        var shown = panel.Group("Shown")
            .With(new FadesOut(() => manager.MissionFailPanel.Active || manager.GunUnlockProgress.Active || manager.MissionCompPanel.Active));
        // Anchored to both sides at half height, so a width of 0 means the full width of the
        // screen and 216 is the height.
        var band = shown.Box(At.Fill() with { AnchorMin = new(0f, 0.5f), AnchorMax = new(1f, 0.5f), Size = new(0f, 216f) }, Theme.Dimmer,
            name: "Band").Object;
        band.With(new PopIn(1f, 0.3f));
        band.Box(At.TopRow(0f, 2f), color);
        band.Box(At.BottomRow(0f, 2f), color);
        // Half of its 96 stands above the band's top edge.
        band.Emblem(icon, color, At.Top(0f, -48f, 96f, 96f));
        band.Label(word, At.Center(0f, -4f, 800f, 100f), Theme.Hero with { Size = 88f, Tracking = 0.16f }, "Title")
            .Object.With(new PopIn(1.6f, 0.4f, 0.1f));
        band.Label("", At.BottomRow(24f, 28f), Theme.Strong.In(color) with { Tracking = 0.12f }, "Tally").Object
            .With(new Readout(() => manager.bodyShotsCount, static kills => $"{kills} OF {GameManager.DeathMatchKills} KILLS"));
        return panel;
    }
}
