/*
 * Puts up the messages that a guided level shows during play. Build runs once with the level and
 * adds the radio call and the key hints where the mission and the saved level ask for them, each
 * passed to ShowAtStart. HeadShotLesson is called separately with a cue object, and builds a card
 * that stays hidden until that cue opens.
 */
using static Ashfront.Content.HudParts;

namespace Ashfront.Content;

/// <summary>What a guided level tells the player in play: command's radio call and, on the first level, how to move and shoot.</summary>
internal static class Briefings
{
    private static readonly (string Key, string Does)[] FirstKeys =
        [("W A S D", "Move"), ("Mouse", "Look"), ("LMB", "Fire"), ("Shift", "Run"), ("Esc", "Free the pointer")];

    public static void Build(LevelKit level)
    {
        // The pattern matches only a call that is not null, so a mission without one gets no radio
        // plate.
        if (Mission.InPlay.Radio is { } call) Radio(level, call);
        if (Saved.IsPlaying(Modes.Terrorist, 0)) KeyHints(level);
    }

    /// <summary>Stops the game once for the one thing that automatic fire does not teach, when <paramref name="cue"/> is switched on.</summary>
    public static void HeadShotLesson(LevelKit level, SceneObject cue)
    {
        var (manager, root) = (level.Manager, level.Story.Group("Lesson"));
        // The condition sits on the story object, outside the group it switches. The lesson can
        // show only while the manager's first flag is down and the outcome is still open, so it
        // cannot stay over an end panel.
        level.Story.Add(new ShownWhen(() => !manager.first && manager.Outcome == Outcome.Open, root));
        var card = root.Card("LessonPanel", At.Bottom(0f, 128f, 640f, 152f)).Off().With(new PopIn());
        card.Emblem(Icons.Target, Theme.Amber, At.Left(28f, 0f, 64f, 64f));
        card.Label("ONE DOWN", At.TopLeft(116f, 24f, 300f, 20f), Theme.Caption.In(Theme.Amber).Left());
        var line = card.Label("", At.Fill(116f, 52f, 156f, 12f), Theme.Body.Left().Wrapped() with { Size = 18f });
        line.FromTop = true;

        // The player keeps the controls until the last letter, when time stops.
        var answer = card.Group("Answer").Off().With(new Modal());
        var lesson = root.Add(new ObjectivePanelController
        {
            ObjectivePanel = card,
            OkBtn = answer,
            ObjText = line,
            inPositionClip = WorldSounds.GunPickUp,
            thisSource = root.Speaker(),
        });
        answer.Button("Okay", "OKAY", At.Right(24f, 0f, 116f, Theme.ButtonHeight), ButtonKind.Main).Does(lesson.OK);
        // After new, the name is looked up as a type, so this makes the component and does not
        // call the method again. The component gets the controller built above, and its Show runs
        // when the cue opens.
        cue.WhenOpened().Bind(root.Add(new HeadShotLesson(manager, lesson)).Show);
    }

    private static void Radio(LevelKit level, string call)
    {
        var plate = level.Manager.controlstwo.Plate("Radio", Hud.UnderTargets(72f)).With(new PopIn());
        plate.Picture(Icons.Radio, At.Left(16f, 0f, 32f, 32f), Theme.Amber);
        plate.Label("COMMAND", At.TopLeft(64f, 8f, 200f, 14f), Fine.In(Theme.Amber).Left() with { Size = 11f });
        var line = plate.Label(call, At.Fill(64f, 26f, 12f, 4f), Theme.Small.In(Color.White).Left().Wrapped());
        line.FromTop = true;
        line.Object.Add(new text());
        level.ShowAtStart(plate, 9f);
    }

    private static void KeyHints(LevelKit level)
    {
        // The height follows the table: five keys give 24 + 28 * 5 = 164. The last row starts at
        // 15 + 28 * 4 = 127 and is 22 high, which leaves 15 below it, the same as above the first
        // row.
        var plate = level.Manager.controlstwo.Plate("KeyHints", At.TopRight(Edge, Edge + 64f, 220f, 24f + 28f * FirstKeys.Length))
            .With(new PopIn(), new turnMeOff());
        foreach (var (index, (key, does)) in FirstKeys.Index())
        {
            plate.KeyCap(key, At.TopLeft(14f, 15f + 28f * index, 68f, 22f));
            plate.Label(does, At.TopLeft(92f, 15f + 28f * index, 124f, 22f), Theme.Small.In(Color.White).Left());
        }

        level.ShowAtStart(plate, 16f);
    }
}
