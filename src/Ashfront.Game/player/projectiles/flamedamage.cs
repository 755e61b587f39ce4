/*
 * Offers each particle hit to the struck object by three routes: a damage message, an enemy's
 * damage controller and FixedDamageTarget.
 */
namespace Ashfront.Game;

/// <summary>Burns whatever its object's particles touch.</summary>
public sealed class flamedamage : Component
{
    private const float Burn = 5f;

    protected override void OnParticleHit(SceneObject other)
    {
        other.Send(Messages.Damage, Burn);
        other.Get<EnemyDamageController>()?.DamageMain(Burn);
        FixedDamageTarget.Hit(other, DamageSource.Shot);
    }
}
