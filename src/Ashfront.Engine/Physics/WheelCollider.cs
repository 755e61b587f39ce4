namespace Ashfront.Engine;

/// <summary>A sprung wheel that carries the rigid body above it: a ray straight down, with a spring, a damper and a brake.</summary>
public sealed class WheelCollider : Component
{
    private RayHit _ground;
    private float _compression;

    public float Radius { get; set; } = 0.4f;

    /// <summary>How far the spring can be pressed in.</summary>
    public float Travel { get; set; } = 0.3f;

    /// <summary>The spring's push when fully pressed in, as a multiple of the body's weight.</summary>
    public float Stiffness { get; set; } = 1f;

    public float BrakeTorque { get; set; }

    public bool IsGrounded { get; private set; }

    public bool GetGroundHit(out RayHit hit)
    {
        hit = _ground;
        return IsGrounded;
    }

    protected override void OnDisable() => IsGrounded = false;

    protected override void OnPhysicsStep()
    {
        var body = Object.GetInParents<Rigidbody>();
        var mask = Physics.Layers.TouchedBy(Object.Layer);
        IsGrounded = Physics.Raycast(Object.Position, -Object.Up, out _ground, Radius + Travel, mask)
            && !_ground.Collider.IsTrigger && _ground.Body != body;
        var before = _compression;
        _compression = IsGrounded ? Maths.Clamp01((Radius + Travel - _ground.Distance) / Travel) : 0f;
        if (!IsGrounded || body is null) return;

        var damping = 0.08f * (_compression - before) / Time.PhysicsStep;
        var push = MathF.Max(0f, _compression + damping) * Stiffness * body.Mass * Physics.Gravity.Length();
        body.AddForceAtPosition(_ground.Normal * push, Object.Position);

        var rolling = body.Velocity - _ground.Normal * Vector3.Dot(body.Velocity, _ground.Normal);
        body.Velocity += Maths.MoveTowards(Vector3.Zero, -rolling, BrakeTorque / Radius / body.Mass * Time.PhysicsStep);
    }
}
