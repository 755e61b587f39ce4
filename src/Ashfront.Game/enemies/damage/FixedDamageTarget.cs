namespace Ashfront.Game;

/// <summary>What has hit a <see cref="FixedDamageTarget"/>.</summary>
public enum DamageSource
{
    /// <summary>A bullet or a flame.</summary>
    Shot,
    Blast,
}

/// <summary>Something with health of its own, which loses a fixed amount to each hit whatever the weapon.</summary>
public abstract class FixedDamageTarget : Component
{
    public float health;

    /// <summary>Its health is spent: what shows it, and what it does at the end, go by this alone.</summary>
    public virtual bool IsDestroyed => health <= 0f;

    /// <summary>Hits every target on the object, and tells whether there was one.</summary>
    public static bool Hit(SceneObject item, DamageSource source)
    {
        var hurt = false;
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is not FixedDamageTarget target || target.DamageFrom(source) is not (> 0 and var amount)) continue;
            target.TakeDamage(amount);
            hurt = true;
        }

        return hurt;
    }

    public abstract void TakeDamage(int damage);

    protected virtual int DamageFrom(DamageSource source) => 1;
}
