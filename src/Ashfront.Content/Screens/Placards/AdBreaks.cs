/*
 * Builds the two looks of an ad announcement under one panel: a dialog that covers the screen, and
 * a small notice at the edge. Build hands both to AdBreakPanel, so callers deal only with the
 * returned panel, which starts switched off. Notice is also usable alone, as the level's forced ad
 * does with its own badge.
 */
namespace Ashfront.Content;

/// <summary>The panels that announce a full-screen ad.</summary>
public static class AdBreaks
{
    public static SceneObject Build(SceneObject canvas, string name, string line)
    {
        var panel = canvas.Group(name).Off();
        var blocking = panel.Overlay("Blocking");
        var card = blocking.Card("Dialog", At.Center(0f, 0f, 480f, 232f)).With(new PopIn());
        Spinner(card, At.Top(0f, 32f, 72f, 72f));
        card.Label("AD BREAK", At.TopRow(120f, 44f), Theme.Title);
        card.Label(line, At.TopRow(168f, 28f, Theme.Margin), Theme.Body.In(Theme.Muted));

        // Off in its own right, so switching the panel on does not show it.
        var notice = panel.Notice("Notice", line).Off();
        Spinner(notice, At.Left(12f, 0f, 40f, 40f));
        return panel.With(new AdBreakPanel { blocking = blocking, notice = notice });
    }

    /// <summary>A strip at the right edge, clear of dialogs, that takes no clicks. It leaves room for a badge at its left.</summary>
    public static SceneObject Notice(this SceneObject parent, string name, string line)
    {
        var notice = parent.Box(At.TopRight(24f, 104f, 300f, 64f), Theme.Ink.WithAlpha(0.85f), Ui.Round, name)
            .Outlined(Theme.Teal).Object.With(new PopIn());
        // Of the 64 in height, this line gets 64 - 8 - 30 = 26 and the one below 64 - 34 - 8 = 22,
        // leaving 4 between them.
        notice.Label("AD BREAK", At.Fill(66f, 8f, 20f, 30f), Theme.Strong.Left());
        notice.Label(line, At.Fill(66f, 34f, 20f, 8f), Theme.Small.Left());
        return notice;
    }

    private static void Spinner(SceneObject parent, Place place)
    {
        var frame = parent.Group("Spinner", place);
        frame.Box(At.Fill(), Color.Clear, Ui.Round, "Track").Outlined(Theme.Line, 4f);
        var arc = frame.Box(At.Fill(), Color.Clear, Ui.Round, "Arc").Outlined(Theme.Teal, 4f);
        (arc.FillMode, arc.FillAmount) = (FillMode.Clockwise, 0.3f);
        arc.Object.With(new Turning(300f));
        // The inset scales with the spinner: 72 across gives about 20 on each side, 40 gives about
        // 11.
        frame.Picture(Icons.Video, At.Fill(place.Size.X * 0.28f));
    }
}
