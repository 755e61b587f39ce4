using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ashfront.Engine;

/// <summary>The rigid-body solver, and the solid colliders without a body of their own that bodies bump into.</summary>
internal sealed class Solver : IBroadPhaseFilter, INarrowPhaseFilter, IDisposable
{
    private readonly PhysicsWorld _physics;
    private readonly RigidBody _scenery;

    public Solver(PhysicsWorld physics)
    {
        _physics = physics;
        Space = new Jitter2.World { BroadPhaseFilter = this, NarrowPhaseFilter = this, SubstepCount = 3, SolverIterations = (6, 2) };

        // The regular order of solving differs from one start of the program to the next.
        Space.SolveMode = Jitter2.SolveMode.Deterministic;
        _scenery = Anchor(MotionType.Static);
    }

    public Jitter2.World Space { get; }

    /// <summary>Scenery shares one body, whose shapes are never paired with each other; whatever may move gets one of its own.</summary>
    public void AddObstacle(Collider collider)
    {
        var (holder, shape) = (_scenery, collider.Shape);
        if (!collider.Object.IsStatic)
        {
            holder = Anchor(MotionType.Kinematic);
            Pose(holder, shape.Center, shape.Rotation);
            shape = shape with { Center = Vector3.Zero, Rotation = Quaternion.Identity };
        }

        holder.AddShape(collider.Solid = new SolverShape(collider, shape), MassInertiaUpdateMode.Preserve);
    }

    public void FollowObstacle(Collider collider)
    {
        if (collider.Solid is not { } solid || solid.PoseVersion == collider.Object.PoseVersion) return;
        var shape = collider.Shape;
        if (solid.RigidBody == _scenery || shape.Half != solid.Local.Half || shape.Rounding != solid.Local.Rounding)
        {
            Remove(collider);
            AddObstacle(collider);
            return;
        }

        solid.PoseVersion = collider.Object.PoseVersion;
        Pose(solid.RigidBody, shape.Center, shape.Rotation);
    }

    /// <summary>
    /// Moves a body in one go. Its position and orientation would each file its shapes in the tree of bounds again, which is
    /// most of what moving an animated obstacle costs.
    /// </summary>
    public static void Pose(RigidBody body, Vector3 position, Quaternion rotation)
    {
        body.Data.Orientation = rotation;
        body.Position = position;
    }

    public void Remove(Collider collider)
    {
        if (collider.Solid?.RigidBody is { IsValid: true } holder)
        {
            // Whatever sleeps on it has to fall.
            foreach (var contact in holder.Contacts)
            {
                var other = contact.Body1 == holder ? contact.Body2 : contact.Body1;
                if (other.MotionType == MotionType.Dynamic) other.SetActivationState(true);
            }

            if (holder == _scenery || holder.Tag is Rigidbody) holder.RemoveShape(collider.Solid, MassInertiaUpdateMode.Preserve);
            else Space.Remove(holder);
        }

        collider.Solid = null;
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is SolverShape a && proxyB is SolverShape b
        && (a.RigidBody.MotionType == MotionType.Dynamic || b.RigidBody.MotionType == MotionType.Dynamic)
        && _physics.CanCollide(a.Collider, b.Collider);

    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        Collider a = ((SolverShape)shapeA).Collider, b = ((SolverShape)shapeB).Collider;
        var point = shapeA.RigidBody.MotionType == MotionType.Dynamic ? pointB : pointA;
        _physics.Contacts.Note(a, new Collision(b, point, -normal, shapeB.RigidBody.Velocity - shapeA.RigidBody.Velocity));
        return true;
    }

    public void Dispose() => Space.Dispose();

    /// <summary>A contact takes the higher friction of its two sides, so an anchor leaves it to the body.</summary>
    private RigidBody Anchor(MotionType motion)
    {
        var body = Space.CreateRigidBody();
        (body.MotionType, body.Friction) = (motion, 0f);
        return body;
    }
}
