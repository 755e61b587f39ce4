using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Ashfront.Engine;

/// <summary>A knee, elbow or door: turns about one axis.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    /// <summary>Degrees, in the sense of <see cref="Rotations.AngleAxis"/>.</summary>
    public float MinAngle { get; set; } = -90f;

    public float MaxAngle { get; set; } = 90f;

    private protected override void Limit(RigidBody other, RigidBody own) =>
        Create<HingeAngle>(other, own).Initialize(InWorld(Axis), AngularLimit.FromDegree(MinAngle, MaxAngle));
}
