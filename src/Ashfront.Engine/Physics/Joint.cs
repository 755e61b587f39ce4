using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Ashfront.Engine;

/// <summary>
/// Pins the body on its object to another, which it then passes through. Limits count from the pose at the first physics step.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> _constraints = [];
    private Rigidbody? _body;

    private protected Joint()
    {
    }

    /// <summary>Without one, the body hangs from the world.</summary>
    public Rigidbody? ConnectedBody { get; set; }

    /// <summary>The pivot, in the object's own space.</summary>
    public Vector3 Anchor { get; set; }

    internal void Connect(Jitter2.World space)
    {
        if (_constraints is [{ IsValid: true }, ..]) return;
        _constraints.Clear();
        if (_body?.Simulated is not { } own || (ConnectedBody is null ? space.NullBody : ConnectedBody.Simulated) is not { } other) return;
        Create<BallSocket>(other, own).Initialize(Object.ToWorld(Anchor));
        Limit(other, own);
    }

    protected override void OnEnable()
    {
        _body = Object.Require<Rigidbody>();
        _body.Joints.Add(this);
        World.Current.Physics.Add(this);
    }

    protected override void OnDisable()
    {
        foreach (var constraint in _constraints)
        {
            if (constraint.IsValid) constraint.Body1.World.Remove(constraint);
        }

        _constraints.Clear();
        _body?.Joints.Remove(this);
        World.Current.Physics.Remove(this);
    }

    private protected abstract void Limit(RigidBody other, RigidBody own);

    private protected T Create<T>(RigidBody other, RigidBody own) where T : Constraint, new()
    {
        var constraint = own.World.CreateConstraint<T>(other, own);
        _constraints.Add(constraint);
        return constraint;
    }

    private protected JVector InWorld(Vector3 axis) => Object.Rotation.Turn(axis.Normalized());
}
