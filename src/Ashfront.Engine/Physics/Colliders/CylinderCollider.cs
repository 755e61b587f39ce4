/*
 * Measures a flat-ended rod whose radius follows the larger of the two scales across it, so the
 * section stays circular.
 */
namespace Ashfront.Engine;

/// <summary>A rod with flat ends.</summary>
public sealed class CylinderCollider : RoundCollider
{
    private protected override Convex MeasureAlongY(Vector3 center, Quaternion rotation, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new Convex(center, rotation, new Vector3(radius, Height * scale.Y * 0.5f, radius), IsCylinder: true);
    }
}
