using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ashfront.Engine;

/// <summary>A solid collider as the solver sees it, in the space of the solver body that holds it.</summary>
internal sealed class SolverShape(Collider collider, Convex local) : RigidBodyShape
{
    public Collider Collider => collider;

    public Convex Local => local;

    /// <summary>The pose of the collider's object that the solver knows of.</summary>
    public int PoseVersion { get; set; } = collider.Object.PoseVersion;

    public override void SupportMap(in JVector direction, out JVector result) => local.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = local.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        var bounds = (local with { Center = (Vector3)position + rotation.Turn(local.Center), Rotation = rotation * local.Rotation }).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
