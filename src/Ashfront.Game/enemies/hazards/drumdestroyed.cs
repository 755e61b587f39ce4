/*
 * Lowers the health on each hit and, once IsDestroyed holds, creates the wreck and removes the
 * drum.
 */
namespace Ashfront.Game;

/// <summary>An explosive drum.</summary>
public sealed class drumdestroyed : FixedDamageTarget
{
    public Template destroydrum = null!;

    private bool first;

    public override void TakeDamage(int damage)
    {
        health -= damage;
        if (!IsDestroyed || first) return;
        // Hits can still arrive during the 0.2 seconds before removal, and must not create a
        // second wreck.
        first = true;
        destroydrum.Create(Object.Position, Rotations.Euler(0f, 0f, 55.17f)).Destroy(5f);
        CallLater(nameof(dstroy), 0.2f);
    }

    public void dstroy() => Object.Destroy();
}
