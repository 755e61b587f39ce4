namespace Ashfront.Game;

/// <summary>Ends the bullet camera, and removes its own object, on meeting something tagged "Bullethit".</summary>
public sealed class DestroyBullet : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.BulletHit) return;
        if (Camera.Main?.Object.Get<raycastfire>() is { } gun) gun.EndBulletCamera();
        else raycastfire.GiveControlBack();
        raycastfire.BulletClonned = false;
        Object.Destroy(0.03f);
    }
}

/// <summary>A volume that swallows the slow head-shot bullet.</summary>
public sealed class IgnoreHeadShot : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.ActionBullet) other.Object.Destroy();
    }
}
