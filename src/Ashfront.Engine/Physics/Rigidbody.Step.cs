/*
 * Carries a body through each physics step and keeps its object's pose and the solver's body in
 * agreement. PhysicsWorld passes colliders in and out through Release and Carry, then runs
 * BeginStep, the solver, EndStep and Show, finishing each for all bodies before the next. Between
 * steps it calls ReadPose, then Show with a blend. The stored poses are those of the object's
 * origin, while the solver's body sits at the centre of mass.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ashfront.Engine;

public sealed partial class Rigidbody
{
    /// <summary>Radians a second. Beyond this a step turns a part so far that its joints come apart.</summary>
    private const float FastestSpin = 25f;

    /// <summary>Stands in for the friction of a joint, without which a limb goes on rocking.</summary>
    private const float JointDrag = 3f;

    private readonly List<Collider> _colliders = [];
    /// <summary>
    /// The poses _before and _now bracket the last step; _shown is what the object held when last
    /// noted, so a difference means that something else moved it.
    /// </summary>
    private Pose _before, _now, _shown;
    private int _shownVersion;
    private Vector3 _massCenter;
    private float _innerRadius;
    /// <summary>
    /// The mass at the last Build. Zero marks the shapes or mass centre as stale, so that BeginStep
    /// builds again.
    /// </summary>
    private float _builtMass;

    internal RigidBody? Simulated { get; private set; }

    internal List<Joint> Joints { get; } = [];

    /// <summary>How far the last step moved the body.</summary>
    internal Vector3 Travel => _now.Position - _before.Position;

    internal bool IsAwake => Simulated is { IsActive: true };

    /// <summary>Destroyed at the end of this frame. It stays put until then, however many steps the frame still owes.</summary>
    internal bool IsLeaving => IsDoomed || Object.IsDoomed;

    private bool IsFree => !IsKinematic && !IsLeaving;

    internal bool IsJoinedTo(Rigidbody other) => Holds(other) || other.Holds(this);

    internal void Carry(Collider collider)
    {
        _colliders.Add(collider);
        _builtMass = 0f;
    }

    internal void Release(Collider collider)
    {
        if (_colliders.Remove(collider)) _builtMass = 0f;
    }

    internal void LeaveSolver()
    {
        Simulated?.World.Remove(Simulated);
        Simulated = null;
        foreach (var collider in _colliders) collider.Solid = null;
        _colliders.Clear();
    }

    /// <summary>Takes over what game code has written. Position and rotation count apart, so aiming a body does not hold it back.</summary>
    internal void ReadPose()
    {
        if (Simulated is null || _shownVersion == Object.PoseVersion) return;
        // Writing both poses leaves nothing to blend across, so a teleport shows at once instead
        // of gliding.
        if (Object.Position != _shown.Position) _before.Position = _now.Position = Object.Position;
        if (Object.Rotation != _shown.Rotation) _before.Rotation = _now.Rotation = Object.Rotation;
        NoteShown();
        Place(Simulated);
    }

    internal void BeginStep(Solver solver)
    {
        if (Simulated is not { } body)
        {
            body = Simulated = solver.Space.CreateRigidBody();
            // By this tag Solver.Remove knows to take out one shape and leave the body.
            body.Tag = this;
            NoteShown();
            (_now, _builtMass) = (_shown, 0f);
        }

        ReadPose();
        if (_builtMass != Mass) Build(solver, body);
        _before = _now;
        Configure(body);
        if (IsFree)
        {
            // The moment was summed about the object's origin and is moved here to the centre of
            // mass. With that centre 1 above the origin, a level push of 5 at its height gives 5 -
            // 5 = 0, hence no spin.
            var moment = _angularImpulse - Vector3.Cross(_now.Rotation.Turn(_massCenter), _offCenterImpulse);
            var spin = AngularVelocity + (Vector3)JVector.Transform(moment, body.Data.InverseInertiaWorld);
            AngularVelocity = FreezeRotation ? Vector3.Zero : Maths.MoveTowards(Vector3.Zero, spin, FastestSpin);
        }
        else
        {
            Velocity = AngularVelocity = Vector3.Zero;
        }

        _angularImpulse = _offCenterImpulse = Vector3.Zero;
        if ((Vector3)body.Velocity != Velocity) body.Velocity = Velocity;
        if ((Vector3)body.AngularVelocity != AngularVelocity) body.AngularVelocity = AngularVelocity;
    }

    internal void EndStep(PhysicsWorld physics)
    {
        var body = Simulated!;
        if (!IsFree) return;
        // Sweep may pull the body back and change its velocity, so it must run before the results
        // are read.
        if (Continuous && body.IsActive) Sweep(physics, body);
        (Velocity, AngularVelocity) = (body.Velocity, body.AngularVelocity);
        _now.Rotation = body.Orientation;
        _now.Position = (Vector3)body.Position - _now.Rotation.Turn(_massCenter);
    }

    internal void Show(float blend)
    {
        if (Simulated is null || !IsFree || (_before == _now && _shown == _now && _shownVersion == Object.PoseVersion)) return;
        Object.SetPose(Vector3.Lerp(_before.Position, _now.Position, blend), Quaternion.Lerp(_before.Rotation, _now.Rotation, blend));
        // Without this the next ReadPose would take the blended pose for one written by game code.
        NoteShown();
    }

    private bool Holds(Rigidbody other)
    {
        foreach (var joint in Joints)
        {
            if (joint.ConnectedBody == other) return true;
        }

        return false;
    }

    private void NoteShown() => (_shown, _shownVersion) = (new Pose(Object.Position, Object.Rotation), Object.PoseVersion);

    private void Place(RigidBody body) => Solver.Pose(body, _now.Position + _now.Rotation.Turn(_massCenter), _now.Rotation);

    private void Configure(RigidBody body)
    {
        var motion = IsFree ? MotionType.Dynamic : MotionType.Kinematic;
        var axes = FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        if (body.MotionType != motion) body.MotionType = motion;
        if (body.AllowedMotion != axes) body.AllowedMotion = axes;
        // A sleeping body would otherwise stay hanging in the air when gravity is turned on.
        if (UseGravity && !body.AffectedByGravity) body.SetActivationState(true);
        (body.AffectedByGravity, body.Friction, body.Restitution) = (UseGravity, Friction, Maths.Clamp01(Bounce));
        var angularDrag = Joints.Count > 0 ? MathF.Max(AngularDrag, JointDrag) : AngularDrag;
        // Drag per second becomes a share per step: with steps of 0.02 s, 3 would give 0.06.
        body.Damping = (Maths.Clamp01(Drag * Time.PhysicsStep), Maths.Clamp01(angularDrag * Time.PhysicsStep));
    }

    private record struct Pose(Vector3 Position, Quaternion Rotation);
}
