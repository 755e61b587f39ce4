/*
 * Draws a throw for each child once, on creation, and then derives each piece's place, turn and
 * fade from its age alone. Enabling it only stamps a new start time, so the same throws play
 * again. The children must be in place before OnCreate runs, since the throws are matched to them
 * by index.
 */
namespace Ashfront.Content;

/// <summary>Throws its children up from its middle and lets them tumble off the screen, once each time it appears.</summary>
public sealed class Burst(int seed, float wait = 0f) : Component
{
    private const float Gravity = 1100f, Flight = 1.9f, Pouring = 0.7f;

    private (Vector2 Velocity, float Delay, float Spin)[] _throws = [];
    private float _start;

    protected override void OnCreate()
    {
        var rng = new Rng(seed);
        _throws = [.. Object.Children.Select(_ =>
            (new Vector2(rng.Range(-520f, 520f), rng.Range(240f, 820f)), rng.Value * rng.Value * Pouring, rng.Range(-1f, 1f)))];
    }

    protected override void OnEnable() => _start = Time.Real + wait;

    protected override void OnLateFrame()
    {
        for (var i = 0; i < _throws.Length; i++)
        {
            var (velocity, delay, spin) = _throws[i];
            var (piece, age) = (Object.Children[i], Time.Real - _start - delay);
            // Set before the skip below, so that a piece is hidden both while it waits and once
            // its flight is over. It starts to fade a third of a second before the end, at about
            // 1.57 seconds.
            piece.Rect!.Opacity = age < 0f ? 0f : Maths.Clamp01((Flight - age) * 3f);
            if (age is < 0f or > Flight) continue;
            // A throw of 820 upwards peaks after 0.75 seconds, some 306 above the middle.
            piece.LocalPosition = new Vector3(velocity.X * age, (velocity.Y - Gravity * age * 0.5f) * age, 0f);
            piece.LocalRotation = Turning.By(spin * age * 400f);
            piece.LocalScale = new Vector3(0.25f + 0.75f * MathF.Abs(MathF.Cos(age * (7f + spin * 3f))), 1f, 1f);
        }
    }
}
