namespace Ashfront.Content;

/// <summary>What a film puts on the screen: the bars, the caption in the lower one, a title, and the fades at either end.</summary>
internal sealed class FilmFrame
{
    public const float Bar = 84f;

    private const float FadeSeconds = 0.5f;

    private readonly SceneObject _title, _black;
    private readonly Text _caption, _over, _name;

    public FilmFrame(SceneObject screen)
    {
        _title = screen.Group("Title", At.BottomLeft(0f, Bar + 40f, 760f, 116f));
        _title.Box(At.Fill(), Theme.Ink.WithAlpha(0.75f)).Fading(Theme.Ink.WithAlpha(0f), sideways: true);
        _title.Box(At.Left(48f, 0f, 5f, 80f), Theme.Amber, 2f, "Accent");
        _over = _title.Label("", At.TopLeft(72f, 14f, 600f, 22f), Theme.Caption.In(Theme.Amber).Left() with { Tracking = 0.24f });
        _name = _title.Label("", At.TopLeft(70f, 32f, 640f, 76f), Theme.Hero.Left() with { Size = 58f });
        screen.Box(At.TopRow(0f, Bar), Color.Black, name: "Top bar");
        _caption = screen.Box(At.BottomRow(0f, Bar), Color.Black, name: "Bottom bar")
            .Object.Label("", At.Fill(220f, 0f, 220f, 0f), Theme.Body with { Size = 22f });
        _black = screen.Box(At.Fill(), Color.Black, name: "Fade").Object;
    }

    /// <param name="time">Seconds into the shot.</param>
    /// <param name="fromEnds">Seconds to the nearer end of the film.</param>
    public void Show(Shot shot, float time, float fromEnds)
    {
        _caption.Value = shot.Caption;
        _caption.Object.Rect!.Opacity = Maths.Clamp01(4f * MathF.Min(time - 0.15f, shot.Seconds - time));
        (_over.Value, _name.Value) = shot.Title ?? ("", "");
        _title.Rect!.Opacity = shot.Title is null ? 0f : Maths.Smooth(3f * (time - 0.5f));
        _black.Rect!.Opacity = 1f - Maths.Smooth(fromEnds / FadeSeconds);
    }
}
