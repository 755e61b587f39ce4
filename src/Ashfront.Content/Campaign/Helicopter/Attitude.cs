namespace Ashfront.Content;

/// <summary>Poses a helicopter's body, whatever way its root is turned: nose to its prey unless it is travelling, and leaning into its flight.</summary>
public sealed class Attitude(Func<Vector3> prey) : Component
{
    private Vector3 _last;

    public Vector3 Velocity { get; private set; }

    public Quaternion Pose { get; private set; }

    /// <summary>Above 0, the speed from which it looks where it is going.</summary>
    public float CruisingSpeed { get; set; }

    protected override void OnFirstFrame() => (_last, Pose) = (Object.Parent!.Position, Rotations.Look((prey() - Object.Position).Flat()));

    protected override void OnLateFrame()
    {
        var here = Object.Parent!.Position;
        if (Time.Delta > 0f) Velocity = Maths.Lerp(Velocity, (here - _last) / Time.Delta, Time.Delta * 4f);
        _last = here;

        var toPrey = prey() - here;
        var cruising = CruisingSpeed > 0f && Velocity.Length() > CruisingSpeed;
        var heading = Rotations.Look((cruising ? Velocity : toPrey).Flat());
        var drift = Quaternion.Inverse(heading).Turn(Velocity);
        var dive = cruising ? 0f : 0.5f * MathF.Atan2(-toPrey.Y, toPrey.Flat().Length()) * Maths.ToDegrees;

        // It crabs a little into a sideways drift, which also shows the player its flank.
        var lean = Rotations.Euler(Maths.Clamp(dive + 0.7f * drift.Z, -8f, 20f), Maths.Clamp(3.5f * drift.X, -26f, 26f), Maths.Clamp(-1.8f * drift.X, -20f, 20f));
        Pose = Rotations.Slerp(Pose, heading * lean, Time.Delta * 2.2f);
        Object.SetPose(here + Vector3.UnitY * (0.22f * MathF.Sin(Time.Game * 1.7f)), Pose);
    }
}

/// <summary>Flies its object along a path.</summary>
public sealed class FlightPath(Curve path) : IMotion
{
    private float _time;

    public void Pose(Animator animator, float seconds) => animator.Object.Position = path.At(_time += seconds);
}
