using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Ashfront.Engine;

/// <summary>A shoulder, hip or neck: swings within a cone and twists a little.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>Along the limb, in the object's own space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    /// <summary>Degrees that the axis may lean in any direction.</summary>
    public float SwingLimit { get; set; } = 45f;

    /// <summary>Degrees about the axis, either way.</summary>
    public float TwistLimit { get; set; } = 25f;

    private protected override void Limit(RigidBody other, RigidBody own)
    {
        var axis = InWorld(Axis);
        Create<ConeLimit>(other, own).Initialize(axis, AngularLimit.FromDegree(0f, SwingLimit));
        Create<TwistAngle>(other, own).Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}
