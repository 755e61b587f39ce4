/*
 * Damages the player on a hit, reports a point behind the bullet to whatever player controller it
 * struck, and goes 0.3 seconds after a contact, or 2 seconds after its first frame.
 */
namespace Ashfront.Game;

/// <summary>A bullet fired at the player.</summary>
public sealed class EnemyBullet : Component
{
    public float damage;

    public void destroy() => Object.Destroy();

    protected override void OnFirstFrame()
    {
        Object.StopIfSoundOff();
        Object.Destroy(2f);
    }

    protected override void OnCollision(Collision collision)
    {
        if (collision.Object.Tag == Tags.Player) collision.Object.SendUp(Messages.Damage, damage);
        collision.Object.Get<playercontroller>()?.NoticeAttack(Object.Position - Object.Forward * 20f);
        CallLater(nameof(destroy), 0.3f);
    }
}
