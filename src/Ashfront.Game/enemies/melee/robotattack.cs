/*
 * Takes no damage from any weapon source, and on death hides its bar, sets the dead flag and is
 * removed four seconds later.
 */
namespace Ashfront.Game;

/// <summary>The robot, which no weapon hurts directly.</summary>
public sealed class robotattack : SightSphereEnemy
{
    protected override int DamageFrom(DamageSource source) => 0;

    protected override void Die()
    {
        myAnim.SetBool(AnimatorParameters.Dead, true);
        healthbarslider.Object.SetActive(false);
        CallLater(nameof(DestroyEnemy), 4f);
    }
}
