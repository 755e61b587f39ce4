/*
 * Stages the opening videos as live films, shot with actors in the level and drawn into a picture
 * on a modal canvas. Build makes the objects the video handler expects, fills only the set and
 * picture for the film in play, and leaves them switched off. Town and Quay add their cast and
 * cues and return the shots, and both end in Arrival, which brings the camera to the player's
 * starting point. HiddenWhile keeps the level's panels out of sight until the canvas goes.
 */
namespace Ashfront.Content;

/// <summary>The videos that open the first two levels. The game stands still under them, so their cast moves in real time.</summary>
internal static class Intros
{
    /// <summary>
    /// Both lists of shots add up to this: 3.2 + 3 + 2.6 + 3.2. The closing fade is counted back
    /// from it, so a change to a shot has to be balanced elsewhere.
    /// </summary>
    private const float Length = 12f;

    public static void Build(LevelKit level)
    {
        // A level without a film gets none of these objects, and its manager.videohandler is left
        // as it was. Zero selects the town, any other value the quay.
        if (LevelTables.InPlay.Film is not { } opening) return;
        var first = opening == 0;

        var (manager, root) = (level.Manager, level.Stage.Child("Intro").Off());
        var canvas = root.Canvas("Video screen", LevelKit.PanelsOrder + 1).Off().With(new Modal());
        var player = root.Child("Video player").Off();
        var handler = new videohandler
        {
            videoone = player.Child("First video").Off().With(new playeprefone()),
            videotwo = player.Child("Second video").Off().With(new playerpreftwo()),
            rawimageone = canvas.Group("First picture").Off(),
            rawimagetwo = canvas.Group("Second picture").Off(),
            controls1 = manager.controls,
            controls2 = manager.controlstwo,
            videocanvas = canvas,
            videoplayer = player,
            gogo = manager.gogo,
        };
        var skip = canvas.Button("Skip", "SKIP", At.BottomRight(Theme.Margin, 20f, 152f, 44f), icon: Icons.Next).On(Key.Enter)
            .Does(handler.skipvideo).Object;
        skip.KeyCap("Enter", At.Left(-60f, 0f, 50f, 22f));
        // One button fills both slots, since only one of the two films is ever built for a level.
        handler.button = handler.buttontwo = skip.Off().With(new PopIn());
        manager.videohandler = root.With(handler);

        // The picture is drawn straight to the window, so the panels that wait for it have to be out of sight.
        level.Panels.Rect ??= new UiRect();
        root.Add(new HiddenWhile(canvas, level.Panels.Rect));

        var set = first ? handler.videoone : handler.videotwo;
        var film = new Film(set, Length);
        film.Shoot(first ? handler.rawimageone : handler.rawimagetwo, first ? Town(film, set) : Quay(film, set));
        // Has to come after Shoot, whose arguments create the cast. The set is still switched off,
        // so inactive objects must be included or no animator would be found.
        foreach (var animator in set.GetAllInChildren<Animator>(includeInactive: true)) animator.RealTime = true;
        set.With(new VideoPlayer(film.Clip), new videocontrol { gogo = manager.gogo });
    }

    private static Shot[] Town(Film film, SceneObject set)
    {
        film.Show(film.Route(Actors.Worker(set), (3f, -29.2f, 0f, 2f), (6.4f, -27.6f, 0f, -13f)), 3f, 6.2f);
        var gunman = film.Route(Actors.Soldier(set, 1), (3f, -30.2f, 0f, 3.5f), (5f, -29f, 0f, -3.5f));
        film.Show(gunman, 3f, 6.2f);
        // He stops walking at 5 s, so the shots at 5.3, 5.5 and 5.7 come from a standing man and
        // are over before the cut at 6.2.
        film.Cue(4.9f, () => gunman.Require<Animator>().SetFloat(AnimatorParameters.Shoot, 1f));
        var rifle = gunman.Speaker(GunSounds.EnemyRifle, range: 60f);
        foreach (var time in (float[])[5.3f, 5.5f, 5.7f])
        {
            film.Cue(time, () => gunman.Require<Animator>().SetTrigger(AnimatorParameters.Fired));
            film.Cue(time, rifle.Play);
        }

        // The walk starts before the shot and ends after it, so he is already moving at the first
        // cut and still moving at the next.
        film.Show(film.Route(Actors.Soldier(set, 2), (6f, 4.6f, 0f, 1.6f), (9f, 1.7f, 0f, 2.2f)), 6.2f, 8.8f);
        return
        [
            new(3.2f, ((-26f, 27f, -46f), (-13f, 21f, -33f)), (4f, 6f, 10f), "At dawn, gunmen took the last free town on the desert road."),
            new(3f, ((-28.9f, 1.2f, -12.5f), (-28.7f, 1.3f, -10.5f)), (-29.2f, 1.5f, 0f), "They emptied the market by noon.") { Lens = (42f, 34f) },
            new(2.6f, ((-2.6f, 0.7f, -2.2f), (-0.6f, 0.8f, -3f)), (0.3f, 1.9f, 1.5f), "Two stayed behind to hold it.") { Lens = (46f, 42f) },
            Arrival(0, new Vector3(0f, 2.6f, -3f), "You are going in alone."),
        ];
    }

    private static Shot[] Quay(Film film, SceneObject set)
    {
        // The rotors are told to use real time here, because the loop in Build reaches only
        // animators.
        var gunship = film.Route(Rotors.Helicopter(set, realTime: true).Body, (3f, 22f, 15f, 2f), (6.4f, -28f, 14f, 6f));
        film.Show(gunship, 3.2f, 6.2f);
        var guard = film.Route(Actors.Soldier(set, 2), (6f, 3.5f, 0f, 26f), (9f, -1f, 0f, 24.2f));
        film.Show(guard, 6.2f, 8.8f);
        return
        [
            new(3.2f, ((-22f, 5f, 74f), (-12f, 8f, 56f)), ((14f, 8f, 24f), (10f, 7f, 18f)), "Their fuel comes in by sea, through this quay."),
            new(3f, ((-2f, 11f, -18f), (-3.5f, 12f, -16f)), (0f, -1.5f, 0f), "A gunship watches over every shipment.")
            { Watches = gunship, Lens = (40f, 44f) },
            new(2.6f, ((1.8f, 1f, 21f), (0f, 1.1f, 21.2f)), (-0.9f, 1.4f, 0f), "Take out the guards, and it will come for you.")
            { Watches = guard, Lens = (44f, 42f) },
            Arrival(1, new Vector3(0f, 5f, -4f), "That is the plan."),
        ];
    }

    /// <summary>Comes down into the player's eyes.</summary>
    private static Shot Arrival(int level, Vector3 from, string caption)
    {
        // The level counts from zero, both as an index into the routes and in the title, where 0
        // becomes MISSION 1.
        var start = GameMaps.GuidedRoutes[level].Start;
        var eye = start.Position + Vector3.UnitY * 1.7f;
        // The gaze stays on one point 30 units ahead while the eye moves in, so the last frame
        // looks exactly the way the player will face.
        var ahead = eye + start.Rotation.Turn(Vector3.UnitZ * 30f);
        return new Shot(3.2f, new Move(eye + from, eye), new Move(ahead, ahead), caption)
        { Lens = (52f, 65f), Title = ($"MISSION {level + 1}", Mission.InPlay.Title) };
    }
}

/// <summary>Keeps a part of the screen unseen while an object is on.</summary>
public sealed class HiddenWhile(SceneObject cause, UiRect hidden) : Component
{
    /// <summary>
    /// Hides at once but returns over 0.2 s, at 5 a second. Real time is used because the game's
    /// own clock may be standing still.
    /// </summary>
    protected override void OnLateFrame() => hidden.Opacity = cause.Active ? 0f : Maths.MoveTowards(hidden.Opacity, 1f, Time.RealDelta * 5f);
}
