/*
 * Passes its settings to the shared Capsule helper, which yields a ball when the scaled height is
 * under two radii.
 */
namespace Ashfront.Engine;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    private protected override Convex MeasureAlongY(Vector3 center, Quaternion rotation, Vector3 scale) =>
        Capsule(center, rotation, scale, Radius, Height);
}
