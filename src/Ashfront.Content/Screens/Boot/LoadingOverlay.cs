namespace Ashfront.Content;

/// <summary>The screen that covers a level's loading, and teaches the keys meanwhile.</summary>
public static class LoadingOverlay
{
    /// <summary>Over every panel of a scene, under the ad breaks.</summary>
    public const int SortOrder = 800;

    private const float Edge = 72f;

    private static readonly (string Key, string Does)[] Controls =
    [
        ("W A S D", "Move"), ("Shift", "Run"), ("LMB", "Fire"), ("RMB", "Aim"),
        ("R", "Reload"), ("G", "Grenade"), ("Space", "Jump"), ("C", "Crouch"),
    ];

    public static LoadingLevelController Build(SceneObject stage)
    {
        var canvas = stage.Canvas("Loading overlay", SortOrder);

        // No rectangle may lie over the keys. The switch gives it back as the scene ends, and the level's own puts it away again.
        var screen = canvas.Overlay("LoadingPanel", Theme.Ink).With(new HideBigBanner());
        screen.Poster(Brand.NightRaid);
        screen.Picture(Brand.Logo, At.TopLeft(Edge - 4f, 56f, 228f, 54f));
        screen.Label("DEPLOYING", At.TopLeft(Edge, 128f, 560f, 80f), Theme.Hero.Left().Shadowed());

        var keys = screen.Box(At.TopLeft(Edge, 224f, 416f, 196f), Theme.Ink.WithAlpha(0.9f), Theme.PanelRadius, "Controls")
            .Outlined(Theme.Line).Object.Group("Grid", At.Fill(24f));
        foreach (var (index, (key, does)) in Controls.Index())
        {
            var cell = keys.Group(does, At.Cell(index, 2, Controls.Length / 2, 12f));
            cell.KeyCap(key, At.LeftColumn(0f, 72f));
            cell.Label(does, At.Fill(86f, 0f, 0f, 0f), Theme.Body.Left());
        }

        screen.Label("A head shot pays three times the coins of any other kill.", At.BottomLeft(Edge, 28f, 700f, 28f), Theme.Small.Left());
        return canvas.Add(new LoadingLevelController
        {
            LoadingImage = screen,
            LoadingSlider = screen.Slider("Progress", At.BottomRow(64f, 8f, Edge)),
            TabToContinueBtn = screen
                .Label("GET READY", At.BottomRight(Edge, 28f, 128f, 28f), Theme.Strong.In(Theme.Amber).Right(), "Ready")
                .Object.With(new Pulse()),
        });
    }
}
