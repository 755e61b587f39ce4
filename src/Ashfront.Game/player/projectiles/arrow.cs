/*
 * Thrusts forward each frame until the first collision, then fixes itself to the struck object and
 * passes on a push and its damage.
 */
namespace Ashfront.Game;

/// <summary>An arrow, which sticks in what it hits.</summary>
public sealed class arrow : Projectile
{
    public float speed = 100f;
    public float damage = 50f;

    protected override void OnFrame() => Thrust(speed);

    protected override void Land(Collision collision)
    {
        var target = collision.Collider.Object;
        Object.SetParent(target);
        Object.Position = collision.Point;
        collision.Body?.AddForceAtPosition(Object.Forward * 100f, collision.Point, ForceMode.Force);
        target.SendUp(Messages.Damage, damage);
        // Without body and collider, the arrow simply follows its new parent.
        Object.Get<Rigidbody>()?.Destroy();
        Object.Get<Collider>()?.Destroy();
    }
}
