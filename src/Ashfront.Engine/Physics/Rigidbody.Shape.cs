using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ashfront.Engine;

public sealed partial class Rigidbody
{
    /// <summary>The largest solid collider, which stands for the body in a sweep.</summary>
    private Collider? _core;
    private Vector3 _coreOffset;

    /// <summary>Gives the solver the solid colliders, and weighs the body as the box round them.</summary>
    private void Build(Solver solver, RigidBody body)
    {
        var bounds = Bounds.Empty;
        (_core, _innerRadius, _builtMass) = (null, 0f, Mass);
        foreach (var collider in _colliders)
        {
            solver.Remove(collider);
            if (collider.IsTrigger) continue;
            var shape = LocalShape(collider, Vector3.Zero);
            bounds = bounds.Including(shape.Bounds);
            if (shape.InnerRadius > _innerRadius) (_core, _innerRadius, _coreOffset) = (collider, shape.InnerRadius, shape.Center);
        }

        _massCenter = (_core is null ? Vector3.Zero : bounds.Center) + MassOffset;
        Place(body);
        foreach (var collider in _colliders)
        {
            if (collider.IsTrigger) continue;
            body.AddShape(collider.Solid = new SolverShape(collider, LocalShape(collider, _massCenter)), MassInertiaUpdateMode.Preserve);
        }

        // A thin rod with its true inertia spins about its length at the slightest touch, which joints cannot hold.
        var size = _core is null ? Vector3.One : Vector3.Max(bounds.Size, new Vector3(bounds.Size.Length() * 0.5f));
        var squares = size * size * (Mass / 12f);
        var inertia = JSymmetricMatrix.Identity;
        (inertia.M11, inertia.M22, inertia.M33) = (squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        body.SetMassInertia(inertia, Mass);
    }

    private Convex LocalShape(Collider collider, Vector3 origin)
    {
        var (shape, back) = (collider.Shape, Quaternion.Conjugate(Object.Rotation));
        return shape with { Center = back.Turn(shape.Center - Object.Position) - origin, Rotation = back * shape.Rotation };
    }

    /// <summary>
    /// Casts a ball from the body's core along a long step, and stops and bounces the body at the first thing in the way.
    /// </summary>
    private void Sweep(PhysicsWorld physics, RigidBody body)
    {
        var from = _now.Position + _now.Rotation.Turn(_coreOffset);
        var travel = (Vector3)body.Position + ((Quaternion)body.Orientation).Turn(_coreOffset - _massCenter) - from;
        var length = travel.Length();

        // Smaller than the body, so that one sliding along the ground does not trip over it.
        var radius = _innerRadius * 0.7f;
        if (_core is null || length <= radius) return;

        var direction = travel / length;
        var hit = new RayHit { Distance = length };
        var mask = physics.Layers.TouchedBy(_core.Object.Layer);
        foreach (var other in physics.Colliders.Along(new Probe(from, direction, length, new Vector3(radius)), mask))
        {
            if (other.IsTrigger || !physics.CanCollide(_core, other) || KeepsPace(other.Carrier, travel)) continue;
            var ball = Math.Clamp(other.Shape.Distance(from, out _) * 0.9f, 0f, radius);
            if (!other.Shape.Cast(from, direction, ball, hit.Distance, out var distance, out var normal)) continue;
            hit = new RayHit(other, from + direction * distance - normal * ball, normal, distance);
        }

        if (hit.Collider is null) return;
        var struck = hit.Collider.Carrier is { IsFree: true } free ? free : null;
        var relative = (Vector3)(struck?.Simulated!.Velocity ?? JVector.Zero) - (Vector3)body.Velocity;
        physics.Contacts.Note(_core, new Collision(hit.Collider, hit.Point, hit.Normal, relative));

        var closing = MathF.Max(0f, Vector3.Dot(relative, hit.Normal));
        var sliding = relative - hit.Normal * closing;
        var change = hit.Normal * closing * (1f + Bounce) + Maths.MoveTowards(Vector3.Zero, sliding, closing * Friction * 0.5f);
        var impulse = change / (1f / Mass + (struck is null ? 0f : 1f / struck.Mass));
        body.Position = (Vector3)body.Position - direction * (length - hit.Distance);
        body.Velocity = (Vector3)body.Velocity + impulse / Mass;
        if (struck is not null) struck.Simulated!.Velocity = struck.Velocity = (Vector3)struck.Simulated.Velocity - impulse / struck.Mass;
    }

    /// <summary>Another body is swept against where it began the step, which is no obstacle if it has moved on as well.</summary>
    private static bool KeepsPace(Rigidbody? other, Vector3 travel) =>
        other?.Simulated is { } body && Vector3.Dot(body.Velocity, travel) * Time.PhysicsStep > 0.25f * travel.LengthSquared();
}
