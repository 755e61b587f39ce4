namespace Ashfront.Content;

/// <summary>
/// Steps in any direction at any speed. A planted foot moves back at exactly the body's speed, so it stands still on the ground.
/// Lengths are those of an unscaled figure.
/// </summary>
public sealed class Gait
{
    private const float LongestStep = 0.76f;

    private float _phase;
    private float _planted = 0.6f;
    private Vector3 _travel;

    /// <summary>Against the figure's own axes.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>From 0, standing, to 1, on the move.</summary>
    public float Moving { get; private set; }

    /// <summary>From 0, walking, to 1, running.</summary>
    public float Running { get; private set; }

    /// <summary>From -1, the left foot ahead, to 1, the right one.</summary>
    public float Swing => -MathF.Cos(_phase * MathF.Tau) * Moving;

    /// <summary>From -1, over the left foot, to 1, over the right one.</summary>
    public float Sway => -MathF.Cos((_phase - _planted * 0.5f) * MathF.Tau) * Moving;

    /// <summary>The hips' height against standing. A walker is highest over the planted foot, a runner lowest.</summary>
    public float Bob => Moving * (-0.075f + float.Lerp(0.022f, -0.032f, Running) * MathF.Cos((_phase - _planted * 0.5f) * 2f * MathF.Tau));

    /// <summary>A foot came down in this frame.</summary>
    public bool Footfall { get; private set; }

    public void Advance(Vector3 velocity, float seconds)
    {
        Velocity = Maths.Lerp(Velocity, velocity.Flat(), seconds * 16f);
        var speed = Velocity.Length();
        var cadence = 0.8f + 0.17f * speed;
        Moving = Maths.Smooth(speed / 0.7f);
        Running = Maths.InverseLerp(1.6f, 3.2f, speed);
        _planted = MathF.Min(0.6f, LongestStep * cadence / MathF.Max(speed, 0.01f));
        _travel = Velocity * (_planted / cadence);
        Footfall = Moving > 0.5f && _phase % 0.5f + cadence * seconds >= 0.5f;
        _phase = (_phase + cadence * seconds) % 1f;
    }

    /// <param name="rest">Where the foot stands when the figure does.</param>
    /// <param name="lift">Below 1 the foot drags.</param>
    public void Place(Skeleton rig, int side, Vector3 rest, float restYaw, float lift = 1f)
    {
        var phase = (_phase + (side < 0 ? 0f : 0.5f)) % 1f;
        var under = Vector3.Lerp(rest, new Vector3(side * rig.Physique.HipX, 0f, -0.03f * Running), Moving);
        var forwards = Maths.Clamp(Velocity.Z, -0.3f, 1f);
        float along, height, pitch;
        if (phase < _planted)
        {
            along = 0.5f - phase / _planted;
            pitch = 30f * Maths.InverseLerp(-0.2f, -0.5f, along) * forwards;
            height = 0f;
        }
        else
        {
            // A runner's heel kicks up behind before the leg comes through.
            var t = (phase - _planted) / (1f - _planted);
            var arc = MathF.Sin(MathF.PI * MathF.Pow(t, 1f - 0.3f * Running));
            along = Maths.Smooth(t) - 0.5f - 0.22f * Running * MathF.Sin(t * MathF.Tau);
            height = arc * float.Lerp(0.08f, 0.21f, Running) * Moving * lift;
            pitch = (30f * (1f - t) + 40f * Running * arc * (1f - t) - 12f * MathF.Sin(MathF.PI * t * t)) * forwards;
        }

        height += 0.17f * Maths.Sin(Maths.Clamp(pitch, 0f, 30f));
        rig.Step(side, under + _travel * along + Vector3.UnitY * height, pitch, float.Lerp(restYaw, side * 4f, Moving));
    }
}
