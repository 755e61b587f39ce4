/*
 * Measures a box as half its scaled size, with Abs so that a negative Size still gives valid half
 * sizes.
 */
namespace Ashfront.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Convex Measure(Vector3 center, Quaternion rotation, Vector3 scale) =>
        new(center, rotation, Vector3.Abs(Size) * scale * 0.5f);
}
