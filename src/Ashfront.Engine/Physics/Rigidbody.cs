namespace Ashfront.Engine;

/// <summary>How long a push lasts, and whether mass resists it.</summary>
public enum ForceMode
{
    /// <summary>Acts for one physics step; a heavier body yields less.</summary>
    Force,

    /// <summary>Acts at once; a heavier body yields less.</summary>
    Impulse,

    /// <summary>Acts for one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Acts at once, whatever the mass.</summary>
    VelocityChange,
}

/// <summary>Hands its object, with the colliders on and below it, to physics. Writing the object's pose teleports the body.</summary>
public sealed partial class Rigidbody : Component
{
    /// <summary>Off-centre pushes since the last step: their sum, and their moment about the object's origin.</summary>
    private Vector3 _offCenterImpulse, _angularImpulse;

    public float Mass { get; set; } = 1f;

    /// <summary>Moves the centre of mass from the middle of the colliders.</summary>
    public Vector3 MassOffset
    {
        get;
        set => (field, _builtMass) = (value, 0f);
    }

    public bool UseGravity { get; set; } = true;

    /// <summary>A kinematic body goes where its object is put, and nothing pushes it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>The share of its speed that the body loses each second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The share of its speed that comes back from a hit.</summary>
    public float Bounce { get; set; }

    public float Friction { get; set; } = 0.6f;

    /// <summary>Sweeps the body along each step that is longer than it is thick, so that it cannot pass through anything.</summary>
    public bool Continuous { get; set; } = true;

    public bool FreezeRotation { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each axis of the world.</summary>
    public Vector3 AngularVelocity { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) => Velocity += ImpulseOf(force, mode) / Mass;

    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Object.Rotation.Turn(force), mode);

    public void AddForceAtPosition(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        var impulse = ImpulseOf(force, mode);
        Velocity += impulse / Mass;
        _offCenterImpulse += impulse;
        _angularImpulse += Vector3.Cross(point - Object.Position, impulse);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (mode is ForceMode.Force or ForceMode.Impulse) _angularImpulse += ImpulseOf(torque, mode);
        else AngularVelocity += ImpulseOf(torque, mode) / Mass;
    }

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(Object.Rotation.Turn(torque), mode);

    /// <summary>
    /// A push that fades to nothing at the radius, and seems to come from <paramref name="upwardModifier"/> below the centre.
    /// </summary>
    public void AddExplosionForce(float power, Vector3 center, float radius, float upwardModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        var position = Object.Position + Object.Rotation.Turn(_massCenter);
        var away = position - center;
        var strength = radius > 0f ? Maths.Clamp01(1f - away.Length() / radius) : 1f;
        var nearSide = position - away.Normalized() * _innerRadius;
        AddForceAtPosition((away + Vector3.UnitY * upwardModifier).Normalized() * power * strength, nearSide, mode);
    }

    protected override void OnEnable() => World.Current.Physics.Add(this);

    protected override void OnDisable()
    {
        LeaveSolver();
        World.Current.Physics.Remove(this);
    }

    private Vector3 ImpulseOf(Vector3 amount, ForceMode mode)
    {
        if (IsKinematic) return Vector3.Zero;

        // A push that is repeated every frame must not pile up while time stands still.
        var step = Time.Scale > 0f ? Time.PhysicsStep : 0f;
        return amount * mode switch
        {
            ForceMode.Force => step,
            ForceMode.Acceleration => step * Mass,
            ForceMode.VelocityChange => Mass,
            _ => 1f,
        };
    }
}
