/*
 * Holds the settings that round shapes share and reduces the three axis choices to one case, a
 * shape standing along Y, which MeasureAlongY then builds.
 */
namespace Ashfront.Engine;

/// <summary>One of an object's own axes.</summary>
public enum Axis
{
    X,
    Y,
    Z,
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
    /// Rotation and scale must change together: with Axis.Z, scale (1, 1, 3) becomes (1, 3, 1), so
    /// the factor of 3 still stretches the height and not the radius.
    /// </summary>
    private protected sealed override Convex Measure(Vector3 center, Quaternion rotation, Vector3 scale) => Axis switch
    {
        Axis.X => MeasureAlongY(center, rotation * YToX, new Vector3(scale.Y, scale.X, scale.Z)),
        Axis.Z => MeasureAlongY(center, rotation * YToZ, new Vector3(scale.X, scale.Z, scale.Y)),
        _ => MeasureAlongY(center, rotation, scale),
    };

    private protected abstract Convex MeasureAlongY(Vector3 center, Quaternion rotation, Vector3 scale);
}
