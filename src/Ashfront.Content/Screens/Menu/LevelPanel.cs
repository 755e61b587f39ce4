/*
 * Lays out the level buttons of the chosen campaign along a winding road, and hands them to an
 * EpisodeSelectionController. Spot gives each level its place, Gap joins two neighbours with a
 * stretch of road and a star, and Level stacks a stop's faces, lock and reward button. The
 * controller receives arrays indexed by level, or by gap for roads and stars. The title, skyline
 * and newest-level marks depend on the saved mode and progress, which Mode and Newest read again
 * at each call, so the page is built once for both campaigns.
 */
namespace Ashfront.Content;

/// <summary>The thirty levels of a mode, as stops on a road that winds down the page.</summary>
internal static class LevelPanel
{
    private const int Columns = 10;
    private const float Stop = 72f;

    /// <summary>
    /// Centre-to-centre spacing. Ten stops span 9 * 120 + 72 = 1152 across, inside the board's
    /// 1216, and three rows span 2 * 144 + 72 = 360 of its 496.
    /// </summary>
    private static readonly Vector2 Pitch = new(120f, 144f);

    /// <summary>
    /// The ring makes exactly one full turn in the clip's 14 seconds, so the loop starts again
    /// without a jump. The length and the divisor have to change together.
    /// </summary>
    private static readonly AnimationClip Orbit = new AnimationClip("orbit", 14f) { Loop = true }
        .Drive("", (ring, time) => ring.LocalEuler = new Vector3(0f, 0f, time * -360f / 14f));

    /// <summary>
    /// The saved mode is an index into this array, and Skylines is read with the same index, so the
    /// two must keep the same order and length.
    /// </summary>
    private static readonly int[] Campaigns = [Modes.Terrorist, Modes.CounterTerrorist];

    private static readonly Sprite[] Skylines = [Art.Svg("Menu/town-skyline"), Art.Svg("Menu/quay-skyline")];

    private static int Mode => Saved.Index(Keys.ModeSelected, Campaigns.Length);

    /// <summary>
    /// A zero-based level. The clamp keeps it on a real stop even if the saved count equals the
    /// number of levels: with thirty levels, 30 becomes 29, the last one.
    /// </summary>
    private static int Newest => Math.Clamp(Saved.LevelsUnlocked(Campaigns[Mode]), 0, Modes.LevelCount - 1);

    public static void Build(MenuKit menu)
    {
        var page = menu.Controller.LevelSelectionPanel;
        page.Box(At.Fill(), Theme.Dimmer, name: "Dimmer");
        var (back, title) = MenuKit.Header(page, "STEP 3 OF 3", "");
        back.Does(menu.Controller.BackBtnAction).Does(menu.Controller.levelbackads);
        title.Object.Add(new Readout(() => Mode, mode => ModePanel.Names[mode]));
        menu.HomeCorner(page);

        var board = page.Card("Levels", At.Center(0f, 0f, 1216f, 496f)).With(new PopIn(0.97f));
        board.Photo(Skylines[Mode], At.Fill(2f), Theme.PanelRadius, "Skyline").Object.Add(new Pictured(() => Skylines[Mode]));
        var levels = page.Add(new EpisodeSelectionController());
        // There is one gap fewer than there are levels, and gap n lies between levels n and n + 1.
        // The roads are made before the stops.
        var gaps = Enumerable.Range(0, Modes.LevelCount - 1).Select(gap => Gap(board, gap)).ToArray();
        (levels.Connector, levels.gainedStars) = ([.. gaps.Select(gap => gap.Road)], [.. gaps.Select(gap => gap.Star)]);
        for (var level = 0; level < Modes.LevelCount; level++) Level(levels, board, level);
        levels.tutorialpanel = FirstLevelHint(board);

        var foot = page.Foot();
        foot.Label("", At.BottomLeft(Theme.Margin, 24f, 520f, 64f), Theme.Strong.Left(), "Count").Object
            .Add(new Readout(() => Newest, newest => $"{newest + 1} of {Modes.LevelCount} levels open"));
        // LevelBtns is read here, once, and Level replaces that array with each stop it adds, so
        // this line has to come after the loop. The choice of level is a lambda and follows the
        // save.
        foot.Onward("PlayNewest", "").Does(page.Add(new DefaultChoice(levels.LevelBtns, () => Newest)).Press).Object.Find("Label")!
            .Add(new Readout(() => Newest, newest => $"PLAY LEVEL {newest + 1}"));
    }

    /// <summary>Odd rows run backwards.</summary>
    private static Vector2 Spot(int level)
    {
        // Level 0 is at (-540, 144) and level 9 at (540, 144). Level 10 begins row 1, where the
        // sign flips, so it lands at (540, 0), right below level 9, and the road needs no long way
        // back.
        var (row, column) = Math.DivRem(level, Columns);
        return new Vector2((row % 2 == 0 ? 1f : -1f) * (column - (Columns - 1) * 0.5f), 1f - row) * Pitch;
    }

    private static Place Around(Vector2 spot, float width, float height) => At.Center(spot.X, spot.Y, width, height);

    private static (SceneObject Road, SceneObject Star) Gap(SceneObject board, int gap)
    {
        // One formula serves both directions, with 5 as the least thickness. Gap 0 is 120 by 5
        // around (-480, 144), while gap 9, at the turn, is 5 by 144 around (540, 72).
        Vector2 middle = (Spot(gap) + Spot(gap + 1)) * 0.5f, size = Vector2.Max(Vector2.Abs(Spot(gap + 1) - Spot(gap)), new Vector2(5f));
        // The dark track has the same place as the connector but is not handed to the controller,
        // so it remains when the connector is off.
        board.Box(Around(middle, size.X, size.Y), Theme.Ink.WithAlpha(0.6f), name: "Track");
        return (
            board.Box(Around(middle, size.X, size.Y), Theme.DeepAmber, name: $"Connector{gap}").Object,
            board.Picture(Art.Svg("Menu/star"), Around(middle, 28f, 28f), name: $"Star{gap}").Object);
    }

    private static void Level(EpisodeSelectionController levels, SceneObject board, int level)
    {
        var stop = board.Group("Stop", Around(Spot(level), Stop, Stop));
        var halo = stop.Glow(At.Fill(-10f), Theme.Amber.WithAlpha(0.55f), 40f).Object.With(new Pulse(0.1f, 1.6f));
        // The ring sits in a group of its own because two parties switch it: the controller has
        // the ring through LockRing, and the rule on the locked face below switches the group.
        // Neither undoes the other's setting.
        var orbit = stop.Group("Orbit");
        var ring = orbit.Picture(Art.Svg("Menu/ring"), At.Fill(-8f), name: "Ring")
            .Object.With(new ClipPlayer(Orbit) { PlayOnEnable = true });

        var face = stop.Box(At.Fill(), Theme.Control, Ui.Round, $"Level{level}").Fading(Theme.Panel).Outlined(Theme.Amber, 2.5f).Object;
        var number = Theme.Title with { Size = 28f };
        face.Label($"{level + 1}", At.Fill(), number);
        var newest = face.Box(At.Fill(), Theme.Amber, Ui.Round, "Newest").Fading(Theme.DeepAmber).Object;
        newest.Label($"{level + 1}", At.Fill(), number.In(MenuWidgets.OnAmber));
        stop.With(new ShownWhen(() => Newest == level, halo), new ShownWhen(() => Newest == level, newest));

        var locked = stop.Box(At.Fill(-1f), Theme.PanelLight, Ui.Round, "Locked")
            .Fading(Theme.Ink).Outlined(Theme.Control.Shade(1.4f), 2f).Object;
        stop.Add(new ShownWhen(() => !locked.Active, orbit));
        locked.Picture(Icons.Lock, At.Center(0f, 12f, 20f, 20f), Theme.Muted.Shade(0.7f));
        locked.Label($"{level + 1}", At.Center(0f, -13f, 48f, 22f), Theme.Strong.In(Theme.Muted) with { Size = 18f });
        // The reward button is a child of the locked face, so it disappears with it, whatever its
        // own state.
        var unlock = locked.BlankButton($"Unlock{level}", At.Bottom(0f, -26f, 100f, 30f), ButtonKind.Reward)
            .Rewarding(RewardIds.NextLevel).Object;
        unlock.Picture(Icons.Video, At.Left(9f, 0f, 18f, 18f));
        unlock.Label("UNLOCK", At.Fill(30f, 0f, 6f, 0f), Theme.Strong with { Size = 13f });

        // Adding to the end makes a button's position equal its level only if Level is called from
        // 0 upwards.
        levels.LevelBtns = [.. levels.LevelBtns, face.Add(new Button()).Does(levels.EpisodeSelect, level)];
        (levels.Locked, levels.LockRing, levels.rwdBtn) =
            ([.. levels.Locked, locked], [.. levels.LockRing, ring], [.. levels.rwdBtn, unlock]);
    }

    /// <summary>
    /// Prepares two versions of the same bubble for LevelTut, one still and one pulsing. Hint
    /// returns the bubble, so Parent is used to hand over the AnimLevel group that carries the
    /// pulse.
    /// </summary>
    private static SceneObject FirstLevelHint(SceneObject board)
    {
        var hint = board.Group("LevelHint", Around(Spot(0), Stop, Stop));
        var place = At.Top(0f, -58f, 116f, 36f);
        var still = hint.Hint("Level", "Start here", place, -Vector2.UnitY);
        return hint.With(new LevelTut
        {
            Level = still,
            Arrows = hint.Box(At.Fill(-12f), Color.White.WithAlpha(0f), Ui.Round, "Arrows").Outlined(Color.White, 2f).Object,
            AnimLevel = hint.Group("AnimLevel").With(new Pulse(0.08f, 0.8f)).Hint("Level", "Start here", place, -Vector2.UnitY).Parent!,
        });
    }
}
