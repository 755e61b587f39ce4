namespace Ashfront.Content;

/// <summary>Directs a cut-scene or a video: its cast and cues first, then its shots. The result is one clip, to be played on the set.</summary>
/// <param name="set">Holds the camera and the cast. It stands unrotated at the origin.</param>
internal sealed class Film(SceneObject set, float length)
{
    public const string CameraName = "Film camera";

    private readonly List<float> _jolts = [];

    public AnimationClip Clip { get; } = new(set.Name, length);

    public void Cue(float time, Action action) => Clip.At(time, _ => action());

    public void Show(SceneObject item, float from, float until = float.MaxValue) => Each(time => item.SetActive(time >= from && time < until));

    /// <summary>Shakes the camera.</summary>
    public void Jolt(float time) => _jolts.Add(time);

    /// <summary>An explosion that hurts nobody.</summary>
    public void Blast(float time, Vector3 place)
    {
        Cue(time, () => Explosions.Wreck.Create(place, Quaternion.Identity));
        Jolt(time);
    }

    /// <summary>Moves something through timed points, facing the way it goes.</summary>
    public SceneObject Route(SceneObject mover, params (float Time, float X, float Y, float Z)[] keys)
    {
        var path = new Curve(Interpolation.Linear, keys);
        Each(time =>
        {
            var during = Maths.Clamp(time, keys[0].Time, keys[^1].Time);
            mover.SetPose(path.At(time), Rotations.Look(path.At(during + 0.3f) - path.At(during - 0.3f)));
        });
        return mover;
    }

    /// <summary>Adds the camera, and draws the bars and captions on the screen.</summary>
    public void Shoot(SceneObject screen, params Shot[] shots)
    {
        // Drawn last and with a sky of its own, so the level's cameras cost nothing meanwhile.
        var camera = set.Child(CameraName).Add(new Camera { Order = 10, Near = 0.2f, Mask = PlayerRig.WorldLayers.Without(Layers.PlayerTrigger) });
        var frame = new FilmFrame(screen);
        Each(time =>
        {
            var (index, into) = (0, time);
            while (index < shots.Length - 1 && into >= shots[index].Seconds) into -= shots[index++].Seconds;
            shots[index].Frame(camera, into);
            camera.Object.Turn(Shake(time) * MathF.Sin(time * 47f), 0f, Shake(time) * MathF.Sin(time * 33f));
            frame.Show(shots[index], into, MathF.Min(time, 2f * (length - time)));
        });
    }

    /// <summary>Shoots a cut-scene, which plays in game time when the set is switched on.</summary>
    public void CutScene(params Shot[] shots)
    {
        var screen = set.Canvas("Screen", LevelKit.PanelsOrder / 2 - 1);
        Shoot(screen, shots);

        // It cannot be skipped, so it says when the player will be needed again.
        var countdown = screen.Group("Countdown", At.TopRight(Theme.Margin, 24f, 160f, 28f)).Off();
        countdown.Label("FIGHT IN", At.Left(0f, 0f, 92f, 28f), Theme.Caption.Left());
        countdown.Label("", At.Right(0f, 0f, 68f, 28f), Theme.Strong.In(Theme.Amber).Left()).Object.Add(new timer());
        Show(countdown, length - timer.Length);
        set.Add(new ClipPlayer(Clip) { PlayOnEnable = true });
    }

    private void Each(Action<float> pose) => Clip.Drive("", (_, time) => pose(time));

    private float Shake(float time)
    {
        var degrees = 0f;
        foreach (var jolt in _jolts) degrees += time < jolt ? 0f : 1.1f * MathF.Exp(4f * (jolt - time));
        return degrees;
    }
}
