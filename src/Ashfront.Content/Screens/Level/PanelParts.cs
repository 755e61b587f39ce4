namespace Ashfront.Content;

/// <summary>The pieces that the level's panels share.</summary>
internal static class PanelParts
{
    public static Sprite Star => Art.Svg("Level/star");

    /// <summary>A line of small capitals that names the level, or the match. Returns the level's number, which the manager writes.</summary>
    public static Text LevelLine(this SceneObject parent, Place place, Color color)
    {
        var style = Theme.Caption.In(color) with { Tracking = 0.2f };
        var line = parent.Group("Level", place);
        line.Label("LEVEL", At.Center(-50f, 0f, 120f, 20f), style.Right());
        if (Mission.IsMatch) parent.Label("DEATH MATCH", place, style, "Match");
        line.SetActive(!Mission.IsMatch);
        return line.Label("", At.Center(58f, 0f, 80f, 20f), style.Left(), "Number");
    }

    /// <summary>A figure under its caption in a sunken patch. Returns the figure.</summary>
    public static Text Stat(this SceneObject parent, Place place, Sprite icon, string caption, string figure = "")
    {
        var well = parent.Well(place, caption);
        well.Picture(icon, At.Left(16f, 0f, 26f, 26f), Theme.Amber);
        well.Label(caption, At.Left(54f, 14f, 104f, 16f), HudParts.Fine.In(Theme.Muted).Left());
        return well.Label(figure, At.Left(54f, -9f, 96f, 28f), Theme.Title.Left() with { Size = 24f, Tracking = 0f }, "Figure");
    }

    /// <summary>How far the attempt has come: kills, head shots and time, in a row.</summary>
    public static void Progress(this SceneObject parent, Place place, GameManager manager)
    {
        var (row, goals) = (parent.Group("Progress", place), Mission.Goals(manager));
        Cell(0, "KILLS").Add(new Readout(() => manager.bodyShotsCount, kills => $"{kills} / {goals[0].Target}"));
        Cell(1, "HEAD SHOTS").Add(new Readout(() => manager.headShotsCount, kills => $"{kills} / {goals[1].Target}"));
        Cell(2, "TIME").Add(new Readout(() => (int)manager.levelTimeTaken, Mission.Clock));

        SceneObject Cell(int index, string caption) => row.Stat(At.Cell(index, 3, gap: 8f), goals[index].Icon, caption).Object;
    }

    /// <summary>A prize before turning rays, in a lit case. Returns its picture.</summary>
    public static Image Showcase(this SceneObject card, Place place, Sprite? picture, Color? light = null)
    {
        var color = light ?? Theme.Sky;
        var well = card.Box(place, color.Shade(0.6f), Theme.Radius, "Showcase")
            .Fading(color.Shade(0.24f)).Outlined(color.WithAlpha(0.5f), 1f).Object;
        well.Rect!.Clips = true;
        well.Rays(At.Center(0f, 0f, 640f, 640f), Color.Lerp(color, Color.White, 0.6f));
        return well.Picture(picture, At.Fill(12f), name: "Prize");
    }

    /// <summary>An icon in a glowing ring.</summary>
    public static void Emblem(this SceneObject parent, Sprite icon, Color color, Place place)
    {
        var emblem = parent.Group("Emblem", place);
        emblem.Glow(At.Fill(-16f), color.WithAlpha(0.4f), 80f);
        emblem.Box(At.Fill(), Theme.Ink, Ui.Round).Outlined(color, 3f);
        emblem.Picture(icon, At.Fill(place.Size.X * 0.24f), color);
    }

    /// <summary>What is called each time the panel opens.</summary>
    public static Callbacks WhenOpened(this SceneObject panel) => panel.Add(new CustomEvents()).WhenEnabledEvent;
}
