namespace Ashfront.Engine;

/// <summary>The other side of a contact that has just begun. The normal points away from it; the velocity is its own less ours.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public Rigidbody? Body => Collider.Body;

    /// <inheritdoc cref="RayHit.Object"/>
    public SceneObject Object => Body?.Object ?? Collider.Object;
}
