namespace Ashfront.Content;

/// <summary>A still of the map that closes over the view after a win, before the map itself is switched off.</summary>
internal static class ResultBackdrop
{
    public static void Build(LevelKit level)
    {
        var (manager, map) = (level.Manager, level.MapRoot);
        var art = GameManager.MapSlot switch { GameManager.QuaySlot => "quay", GameManager.YardSlot => "yard", _ => "desert" };
        var backdrop = level.Panels.Group("Backdrop").Off().With(new Modal(), new PopIn(1f, 0.8f));
        backdrop.Poster(Art.Svg($"Menu/{art}"));
        level.Panels.Add(new ShownWhen(() => manager.leveldone || !map.Active, backdrop));

        // The first level's reward panel takes the map away at once, with no time for a fade.
        var curtain = level.Panels.Box(At.Fill(), Theme.Ink, name: "Curtain").Object.Off();
        curtain.MakeFirstChild();
        level.Panels.Add(new ShownWhen(() => !map.Active && backdrop.Rect!.Opacity < 1f, curtain));
    }
}
