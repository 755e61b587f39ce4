using static Ashfront.Content.HudParts;

namespace Ashfront.Content;

/// <summary>What a guided level tells the player in play: command's radio call and, on the first level, how to move and shoot.</summary>
internal static class Briefings
{
    private static readonly (string Key, string Does)[] FirstKeys = [("W A S D", "Move"), ("Mouse", "Look"), ("LMB", "Fire"), ("Shift", "Run"), ("Esc", "Free the pointer")];

    public static void Build(LevelKit level)
    {
        if (Mission.InPlay.Radio is { } call) Radio(level, call);
        if (Saved.IsPlaying(Modes.Terrorist, 0)) KeyHints(level);
    }

    private static void Radio(LevelKit level, string call)
    {
        var plate = level.Manager.controlstwo.Plate("Radio", At.TopLeft(Edge, Edge + 64f, 388f, 72f)).With(new PopIn());
        plate.Picture(Icons.Radio, At.Left(16f, 0f, 32f, 32f), Theme.Amber);
        plate.Label("COMMAND", At.TopLeft(64f, 8f, 200f, 14f), Fine.In(Theme.Amber).Left() with { Size = 11f });
        var line = plate.Label(call, At.Fill(64f, 26f, 12f, 4f), Theme.Small.In(Color.White).Left().Wrapped());
        line.FromTop = true;
        line.Object.Add(new text());
        level.ShowAtStart(plate, 9f);
    }

    private static void KeyHints(LevelKit level)
    {
        var plate = level.Manager.controlstwo.Plate("KeyHints", At.TopRight(Edge, Edge + 64f, 220f, 24f + 28f * FirstKeys.Length)).With(new PopIn(), new turnMeOff());
        foreach (var (index, (key, does)) in FirstKeys.Index())
        {
            plate.KeyCap(key, At.TopLeft(14f, 15f + 28f * index, 68f, 22f));
            plate.Label(does, At.TopLeft(92f, 15f + 28f * index, 124f, 22f), Theme.Small.In(Color.White).Left());
        }

        level.ShowAtStart(plate, 16f);
    }
}
