/*
 * Turns the settings of box, ball, capsule and cylinder colliders into the Convex that physics
 * queries work on. Setters go through Change, which marks the cached shape stale, so Measure runs
 * again when Shape or Bounds is next read. Round shapes share one Measure, which lays their length
 * along Y before MeasureAlongY builds the shape.
 */
namespace Ashfront.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// Half sizes must not be negative, hence Abs on Size; the scale arrives already absolute.
    /// </summary>
    private protected override Convex Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Abs(Size) * scale * 0.5f);
}

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>
    /// A point grown by the radius: 0.5 under scale (1, 3, 2) gives 1.5.
    /// </summary>
    private protected override Convex Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}

/// <summary>A shape that is round about one of its object's axes.</summary>
public abstract class RoundCollider : Collider
{
    private static readonly Quaternion YToX = Rotations.Euler(0f, 0f, 90f), YToZ = Rotations.Euler(90f, 0f, 0f);

    private protected RoundCollider()
    {
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From end to end.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2f;

    public Axis Axis
    {
        get;
        set => Change(ref field, value);
    } = Axis.Y;

    /// <summary>
    /// The scale is reordered to match the turn: with Axis.X, scale (2, 1, 1) becomes (1, 2, 1), so
    /// the length doubles and the radius stays.
    /// </summary>
    private protected sealed override Convex Measure(Vector3 center, Quaternion rotation, Vector3 scale) => Axis switch
    {
        Axis.X => MeasureAlongY(center, rotation * YToX, new Vector3(scale.Y, scale.X, scale.Z)),
        Axis.Z => MeasureAlongY(center, rotation * YToZ, new Vector3(scale.X, scale.Z, scale.Y)),
        _ => MeasureAlongY(center, rotation, scale),
    };

    private protected abstract Convex MeasureAlongY(Vector3 center, Quaternion rotation, Vector3 scale);
}

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    private protected override Convex MeasureAlongY(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Capsule(center, rotation, scale, Radius, Height);
}

/// <summary>A rod with flat ends.</summary>
public sealed class CylinderCollider : RoundCollider
{
    private protected override Convex MeasureAlongY(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        // The larger cross scale keeps the section circular, as Convex reads a cylinder's radius
        // from Half.X alone.
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new Convex(center, rotation, new Vector3(radius, Height * scale.Y * 0.5f, radius), IsCylinder: true);
    }
}
