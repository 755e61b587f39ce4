namespace Ashfront.Content;

/// <summary>The two banner sizes, and the parts that every ad has.</summary>
public static class BannerPlacards
{
    /// <summary>With its margin it ends just short of a centred panel that is 620 wide.</summary>
    private static readonly Vector2 RectangleSize = new(300f, 250f);

    public static void Strip(SceneObject canvas, LocalBanner banner)
    {
        var creative = Creative.InTurn(banner.Impressions);
        var ground = creative.Ground(
            canvas, banner.Position == AdPosition.Bottom ? At.BottomRow(0f, AdStage.BannerHeight) : At.TopRow(0f, AdStage.BannerHeight));
        ground.Box(At.TopRow(0f, 1f), Color.White.WithAlpha(0.2f));
        var row = ground.Group("Row", At.Center(0f, 0f, 1000f, AdStage.BannerHeight));
        creative.Showcase(row, At.Left(24f, 0f, 66f, 52f));
        row.Label(creative.OneLineHeadline, At.Left(112f, 0f, 350f, 40f), Theme.Strong.Left());
        row.Label(creative.Line, At.Left(470f, 0f, 370f, 40f), Theme.Small.Left().In(Color.White));
        Link(row, At.Right(0f, 0f, 140f, 36f), banner.Click);
        Mark(ground, At.Left(Theme.Gap, 0f, 32f, 22f));
    }

    /// <summary>The strip kept for a banner that has not come yet, or has been put away: a quiet footer, never a hole.</summary>
    public static void Room(SceneObject canvas)
    {
        var ground = canvas.Box(At.BottomRow(0f, AdStage.BannerHeight), Theme.Ink, name: "Room").Object;
        ground.Box(At.TopRow(0f, 1f), Color.White.WithAlpha(0.08f));
    }

    public static void Rectangle(SceneObject canvas, LocalBanner banner)
    {
        var creative = Creative.InTurn(banner.Impressions + 2);
        var (width, height) = (RectangleSize.X, RectangleSize.Y);
        var ground = creative.Ground(canvas, banner.Position switch
        {
            AdPosition.Left => At.Left(Theme.Gap, 0f, width, height),
            AdPosition.Top => At.Top(0f, Theme.Gap, width, height),
            AdPosition.Bottom => At.Bottom(0f, Theme.Gap, width, height),
            AdPosition.TopLeft => At.TopLeft(Theme.Gap, Theme.Gap, width, height),
            AdPosition.TopRight => At.TopRight(Theme.Gap, Theme.Gap, width, height),
            AdPosition.BottomLeft => At.BottomLeft(Theme.Gap, Theme.Gap, width, height),
            AdPosition.BottomRight => At.BottomRight(Theme.Gap, Theme.Gap, width, height),
            _ => At.Center(0f, 0f, width, height),
        }, sideways: false);
        ground.Add(new AboveBottomBanner());
        creative.Showcase(ground, At.Top(0f, 10f, 190f, 152f));
        ground.Label(creative.OneLineHeadline, At.BottomRow(54f, 28f, Theme.Gap), Theme.Strong.Shadowed());
        Link(ground, At.Bottom(0f, 14f, 140f, 34f), banner.Click);
        Mark(ground, At.TopLeft(8f, 8f, 32f, 22f));
        ground.Box(At.Fill(), Color.Clear, name: "Edge").Outlined(Color.White.WithAlpha(0.25f));
    }

    internal static void Mark(SceneObject parent, Place place) => parent.Box(place, Color.White, 4f, "AdMark").Object
        .Label("Ad", At.Fill(), Theme.Small with { Weight = FontWeight.Bold, Color = Theme.Ink });

    internal static void Link(SceneObject parent, Place place, Action clicked)
    {
        var button = parent.BlankButton("LearnMore", place, ButtonKind.Quiet).Does(clicked).Does(Services.Links.Open, Pages.Store);
        button.Object.Label("LEARN MORE", At.Fill(), Theme.Caption.In(Color.White));
    }
}

/// <summary>
/// Holds a box of a system canvas, which covers the whole window, to the room above a bottom banner, where the game lays out its own
/// panels: a rectangle beside a centred dialog stays level with it.
/// </summary>
internal sealed class AboveBottomBanner : Component
{
    private Vector3 _home;

    protected override void OnFirstFrame()
    {
        _home = Object.LocalPosition;
        OnLateFrame();
    }

    protected override void OnLateFrame() =>
        Object.LocalPosition = _home + Vector3.UnitY * (Display.Current.BottomInset * (1f - Object.Rect!.AnchorMin.Y));
}
