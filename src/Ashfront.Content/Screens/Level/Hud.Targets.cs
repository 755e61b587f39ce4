/*
 * Builds the two groups of figures that stand in the HUD's top left corner, one for a level and
 * one for a death match. Targets leaves its plate in manager.showlevelno and MatchClock its group
 * in manager.timebar, which starts switched off; the two plates begin at the same corner, so they
 * would overlap if shown together. Both get their figures from Counter, which hands back the text
 * to write to. That text is then kept by the manager, driven by a timer, or refreshed by a Readout
 * from the manager's kill count.
 */
using static Ashfront.Content.HudParts;

namespace Ashfront.Content;

internal static partial class Hud
{
    private const float Column = 104f;
    /// <summary>
    /// The level badge and its margins take 76, then come three counters: 76 + 3 × 104 = 388.
    /// </summary>
    private const float TargetsWidth = 76f + 3f * Column;

    /// <summary>
    /// The absolute sine keeps the scale between 1 and 1.12, so the clock swells but never shrinks
    /// below its size. It peaks twice per unit of time: 1 at 0, 1.12 at 0.25, 1 again at 0.5.
    /// </summary>
    private static readonly AnimationClip Throb = new AnimationClip("Throb", 3f)
        .Drive("Clock", static (clock, time) => clock.LocalScale = new Vector3(1f + 0.12f * MathF.Abs(MathF.Sin(time * MathF.Tau))));

    /// <summary>
    /// The room below the targets, which the radio's calls and then an objective's health take. Out of the middle of the view,
    /// where what they tell of flies and walks.
    /// </summary>
    public static Place UnderTargets(float height) => At.TopLeft(Edge, Edge + 64f, TargetsWidth, height);

    private static void Targets(LevelKit level, SceneObject layer)
    {
        var manager = level.Manager;
        var plate = manager.showlevelno = layer.Plate("Targets", At.TopLeft(Edge, Edge, TargetsWidth, 56f));
        var badge = plate.Box(At.LeftColumn(4f, 56f, 4f), Theme.Amber, 5f, "Level").Fading(Theme.DeepAmber).Object;
        badge.Label("LEVEL", At.TopRow(5f, 14f), Fine.In(MenuWidgets.OnAmber) with { Size = 11f });
        manager.levelno = badge.Label("", At.BottomRow(3f, 28f, 4f), Theme.Title.In(MenuWidgets.OnAmber) with { Size = 24f });
        manager.BodyCountsText = Counter(plate, 76f, "KILLS", Icons.Skull);
        manager.HeadShotsCountText = Counter(plate, 76f + Column, "HEAD SHOTS", Icons.Target);

        var clock = Counter(plate, 84f + 2f * Column, "TIME", Icons.Clock);
        clock.Value = "00:00";
        // The stopwatch hangs from parents_sounds, which must exist before the HUD is built. The
        // text stands at 00:00 until PlayBegins calls StartTimer.
        var timer = manager.parents_sounds!.Child("Stopwatch").Add(new TimerScript { timerText = clock });
        level.PlayBegins.Bind(timer.StartTimer);
    }

    private static void MatchClock(LevelKit level, SceneObject layer)
    {
        var manager = level.Manager;
        manager.timebar = layer.Group("Match").Off();
        var tally = manager.timebar.Plate("Tally", At.TopLeft(Edge, Edge, 8f + 2f * Column, 56f));
        Counter(tally, 16f, "KILLS", Icons.Skull).Object
            .Add(new Readout(() => manager.bodyShotsCount, static kills => $"{kills:00}/{GameManager.DeathMatchKills}"));
        manager.tdmkill = Counter(tally, 24f + Column, "SCORE", Icons.Trophy);

        var clock = manager.timebar.Plate("Clock", At.Top(0f, Edge, 148f, 56f));
        // Added disabled, so that PlayOnEnable does not start the throb at build; it begins when
        // the player is enabled.
        clock.Add(new ClipPlayer(Throb) { PlayOnEnable = true, Enabled = false });
        clock.Add(new TimerController
        {
            TimerObject = clock,
            TimerText = clock.Label("", At.TopRow(4f, 38f), Theme.Title with { Size = 30f }),
            TimeImage = clock.Bar("Left", At.BottomRow(8f, 5f, 14f), amount: 1f).Object,
            GameTime = LevelTables.DeathMatchSeconds,
            isStart = true,
        });

        var countdown = manager.timebar.Group("Countdown", At.Center(0f, 160f, 200f, 108f));
        countdown.Plate("Plate", At.Fill(), Theme.PanelRadius).Label("GET READY", At.TopRow(12f, 16f), Fine.In(Theme.Amber));
        countdown.Add(new resume { countdownText = countdown.Label("", At.BottomRow(8f, 68f, 12f), Theme.Hero with { Size = 56f }) });
        level.ShowAtStart(countdown, 3.5f);
    }

    /// <summary>
    /// The returned figure starts empty, and its object takes the caption as its name.
    /// </summary>
    private static Text Counter(SceneObject plate, float left, string caption, Sprite icon)
    {
        plate.Label(caption, At.TopLeft(left, 8f, Column - 8f, 14f), Fine.Left() with { Size = 11f });
        plate.Picture(icon, At.BottomLeft(left, 11f, 17f, 17f), Theme.Amber);
        return plate.Label("", At.BottomLeft(left + 23f, 6f, Column - 30f, 26f), Figure with { Size = 19f }, caption);
    }
}
