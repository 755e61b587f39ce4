namespace Ashfront.Engine;

/// <summary>An upright capsule that goes where it is told as far as the scenery allows: along walls, up steps and over slopes.</summary>
public sealed class CharacterController : Collider
{
    private readonly Walker _walker = new();
    private Vector3 _leftAt;

    /// <summary>The downward speed that the ground has been bearing.</summary>
    private float _borneSpeed;
    private float _lastFallSpeed;

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.4f;

    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2f;

    public float StepHeight { get; set; } = 0.45f;

    /// <summary>The steepest ground that can be walked, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50f;

    /// <summary>Whether the last move ended on the ground. One that goes up never does.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>What the last move achieved, per second.</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool IsVisitor => true;

    public void Move(Vector3 motion)
    {
        if (!IsRunning || !float.IsFinite(motion.LengthSquared())) return;
        var seconds = Time.Delta;
        var stood = IsGrounded && Vector3.DistanceSquared(Object.Position, _leftAt) < 1e-4f;
        if (seconds > 0f) motion.Y += Relief(MathF.Max(0f, -motion.Y / seconds)) * seconds;

        var (freed, moved) = _walker.Move(this, motion, stood);
        Object.Position += freed + moved;
        _leftAt = Object.Position;
        IsGrounded = _walker.IsGrounded;
        if (IsGrounded) _borneSpeed = _lastFallSpeed;
        if (seconds > 0f) Velocity = moved / seconds;
    }

    private protected override Convex Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Capsule(center, Quaternion.Identity, scale, Radius, Height);

    /// <summary>
    /// A caller may go on pressing down with the speed of its last landing. That much is taken off, so that the next fall starts
    /// from rest. A descent that does not gather speed, as on a ladder, is no fall and is left alone.
    /// </summary>
    private float Relief(float fallSpeed)
    {
        if (!IsGrounded && fallSpeed <= _lastFallSpeed + 1e-3f) _borneSpeed = 0f;
        _lastFallSpeed = fallSpeed;
        return _borneSpeed = MathF.Min(_borneSpeed, fallSpeed);
    }
}
