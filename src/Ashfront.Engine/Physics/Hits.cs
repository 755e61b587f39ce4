namespace Ashfront.Engine;

/// <summary>What a ray or a cast ball met first.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Rigidbody? Body => Collider.Body;

    /// <summary>The body's object if there is a body, else the collider's.</summary>
    public SceneObject Object => Body?.Object ?? Collider.Object;
}

/// <summary>The other side of a contact that has just begun. The normal points away from it; the velocity is its own less ours.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public Rigidbody? Body => Collider.Body;

    /// <inheritdoc cref="RayHit.Object"/>
    public SceneObject Object => Body?.Object ?? Collider.Object;
}
