namespace Ashfront.Engine;

/// <summary>What a ray or a cast ball met first.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Rigidbody? Body => Collider.Body;

    /// <summary>The body's object if there is a body, else the collider's.</summary>
    public SceneObject Object => Body?.Object ?? Collider.Object;
}
