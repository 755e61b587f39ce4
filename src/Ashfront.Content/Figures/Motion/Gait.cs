namespace Ashfront.Content;

/// <summary>
/// Steps in any direction at any speed. A planted foot moves back at exactly the body's speed, and is held where it came down
/// while the body turns or changes pace; the next swing takes it back to its place. A foot left far from its place quickens the
/// steps, as a walker who turns sharply takes quick short ones. Lengths are those of an unscaled figure.
/// </summary>
public sealed class Gait
{
    private const float LongestStep = 0.76f;

    /// <summary>A held foot is dragged along rather than left further than this from its place.</summary>
    private const float LongestHold = 0.6f;

    /// <summary>How much faster than their wont the feet step while one is held as far as it may be.</summary>
    private const float MostHaste = 2f;

    /// <summary>A foot this far from its place when it lifts is lifted as high as in a walk.</summary>
    private const float FullStep = 0.08f;

    /// <summary>A standing figure leaves a foot that is nearer than this to its place where it is.</summary>
    private const float ShortestStep = 0.03f;

    /// <summary>
    /// Where each planted foot came down, in the world; how far from its place it was when it lifted, and how far into its swing.
    /// </summary>
    private readonly Vector3?[] _holds = new Vector3?[2];
    private readonly Vector3[] _slips = new Vector3[2];
    private readonly float[] _lifts = new float[2];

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
        var pace = cadence * (1f + MostHaste * Stretch());
        Footfall = Moving > 0.5f && _phase % 0.5f + pace * seconds >= 0.5f;
        _phase = (_phase + pace * seconds) % 1f;
    }

    /// <summary>The figure has been put down somewhere new, and its feet go with it.</summary>
    public void LetGo()
    {
        Array.Clear(_holds);
        Array.Clear(_slips);
    }

    /// <param name="rest">Where the foot stands when the figure does.</param>
    /// <param name="lift">Below 1 the foot drags.</param>
    public void Place(Skeleton rig, int side, Vector3 rest, float restYaw, float lift = 1f)
    {
        var (phase, foot) = ((_phase + (side < 0 ? 0f : 0.5f)) % 1f, side < 0 ? 0 : 1);
        var under = Vector3.Lerp(rest, new Vector3(side * rig.Physique.HipX, 0f, -0.03f * Running), Moving);
        var forwards = Maths.Clamp(Velocity.Z, -0.3f, 1f);
        float along, height, pitch;
        Vector3 slip;
        // A figure that stands keeps its feet where they are until one is far enough from its place to be worth a step.
        var isStill = Moving < 0.01f && _slips[foot].Length() < ShortestStep;
        if (phase < _planted || (isStill && _holds[foot] is not null))
        {
            along = phase < _planted ? 0.5f - phase / _planted : 0f;
            pitch = 30f * Maths.InverseLerp(-0.2f, -0.5f, along) * forwards;
            height = 0f;
            slip = Hold(rig, foot, under + _travel * along);
        }
        else
        {
            // A runner's heel kicks up behind before the leg comes through. A foot far from its place steps, even from a stand.
            var t = (phase - _planted) / (1f - _planted);
            along = Maths.Smooth(t) - 0.5f - 0.22f * Running * MathF.Sin(t * MathF.Tau);
            // A foot lifts from where it was held, however far the body has moved or turned since the foot was last placed.
            if (_holds[foot] is { } hold)
                (_slips[foot], _holds[foot], _lifts[foot]) = (Offset(rig, hold, under + _travel * along), null, t);
            var flight = Maths.InverseLerp(_lifts[foot], 1f, t);
            var arc = MathF.Sin(MathF.PI * MathF.Pow(flight, 1f - 0.3f * Running));
            var stepping = MathF.Max(Moving, Maths.Clamp01(_slips[foot].Length() / FullStep));
            height = arc * float.Lerp(0.08f, 0.21f, Running) * stepping * lift;
            pitch = (30f * (1f - t) + 40f * Running * arc * (1f - t) - 12f * MathF.Sin(MathF.PI * t * t)) * forwards;
            slip = _slips[foot] * (1f - Maths.Smooth(flight));
        }

        height += 0.17f * Maths.Sin(Maths.Clamp(pitch, 0f, 30f));
        rig.Step(side, under + _travel * along + slip + Vector3.UnitY * height, pitch, float.Lerp(restYaw, side * 4f, Moving));
    }

    /// <summary>From 0, each planted foot no further than half the longest hold from its place, to 1, one as far as it may be.</summary>
    private float Stretch()
    {
        var most = 0f;
        for (var foot = 0; foot < 2; foot++) if (_holds[foot] is not null) most = MathF.Max(most, _slips[foot].Length());
        return Maths.InverseLerp(0.5f * LongestHold, LongestHold, most);
    }

    /// <summary>Where a point held on the ground lies from a place of the figure's, on the level.</summary>
    private static Vector3 Offset(Skeleton rig, Vector3 held, Vector3 place) => (rig.Object.ToLocal(held) - place).Flat();

    /// <summary>How far a planted foot's hold on the ground has drawn it from its place, on the level.</summary>
    private Vector3 Hold(Skeleton rig, int foot, Vector3 place)
    {
        var held = _holds[foot] is { } hold ? Offset(rig, hold, place) : default;
        var slip = _slips[foot] = held.Length() > LongestHold ? held * (LongestHold / held.Length()) : held;
        if (slip != held || _holds[foot] is null) _holds[foot] = rig.Object.ToWorld(place + slip);
        return slip;
    }
}
