/*
 * Starts timed changes of an object's position, rotation or scale. Each kind of motion reads its
 * starting value once and wraps it in a function of progress, which the Tweener component on the
 * target keeps with a start time. OnAnimate calls these functions until their time is up, so a
 * call here moves nothing by itself. Different kinds can run side by side.
 */
namespace Ashfront.Engine;

/// <summary>Short motions started from code, in game time. A new one takes over from a running one of the same kind.</summary>
public static class Tween
{
    public static void MoveAlong(SceneObject target, Vector3[] path, float seconds)
    {
        Vector3[] points = [target.Position, .. path];
        Tweener.On(target).Start(nameof(MoveAlong), seconds, t => target.Position = Maths.Spline(points, Ease.Out(t)));
    }

    public static void RotateTo(SceneObject target, Vector3 euler, float seconds = 1f)
    {
        var from = target.Euler;
        var turn = new Vector3(Maths.DeltaAngle(from.X, euler.X), Maths.DeltaAngle(from.Y, euler.Y), Maths.DeltaAngle(from.Z, euler.Z));
        Tweener.On(target).Start(nameof(RotateTo), seconds, t => target.Euler = from + turn * Ease.Out(t));
    }

    /// <summary>
    /// The factor applies to the scale at the moment of the call: a scale of 2 with a factor of 1.5
    /// ends at 3.
    /// </summary>
    public static void ScaleBy(SceneObject target, Vector3 factor, float seconds = 1f)
    {
        var from = target.LocalScale;
        Tweener.On(target).Start(nameof(ScaleBy), seconds, t => target.LocalScale = from * Vector3.Lerp(Vector3.One, factor, Ease.Out(t)));
    }

    /// <summary>A shake that is under way runs to its end, so the scale always comes back to where it was.</summary>
    public static void ShakeScale(SceneObject target, Vector3 amount, float seconds)
    {
        var tweener = Tweener.On(target);
        if (!tweener.Runs(nameof(ShakeScale))) StartShake(tweener, target.LocalScale, amount, seconds);
    }

    /// <summary>
    /// One sine wave that fades out: at a quarter of the time it adds 0.3 of the amount, at three
    /// quarters it takes off 0.1, and it ends at rest.
    /// </summary>
    private static void StartShake(Tweener tweener, Vector3 rest, Vector3 amount, float seconds) =>
        tweener.Start(nameof(ShakeScale), seconds, t =>
            tweener.Object.LocalScale = rest + amount * (0.4f * (1f - t) * MathF.Sin(t * MathF.Tau)));

    private sealed class Tweener : Component
    {
        private readonly List<(string Kind, float Start, float Seconds, Action<float> Apply)> _running = [];

        public static Tweener On(SceneObject target) => target.Get<Tweener>() ?? target.Add(new Tweener());

        public bool Runs(string kind) => IndexOf(kind) >= 0;

        public void Start(string kind, float seconds, Action<float> apply)
        {
            if (Runs(kind)) _running.RemoveAt(IndexOf(kind));
            _running.Add((kind, Time.Game, seconds, apply));
        }

        protected override void OnAnimate()
        {
            // Goes backwards, so that removing an entry shifts only those already handled.
            for (var i = _running.Count - 1; i >= 0; i--)
            {
                var (_, start, seconds, apply) = _running[i];
                // A length of 0 gives 1 at once, without dividing, so the end value is still
                // applied before the entry goes.
                var t = seconds > 0f ? Maths.Clamp01((Time.Game - start) / seconds) : 1f;
                apply(t);
                if (t >= 1f) _running.RemoveAt(i);
            }
        }

        private int IndexOf(string kind)
        {
            var index = _running.Count - 1;
            while (index >= 0 && _running[index].Kind != kind) index--;
            return index;
        }
    }
}
