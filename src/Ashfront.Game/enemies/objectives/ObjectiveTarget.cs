namespace Ashfront.Game;

/// <summary>A target that a level is about, with a health bar.</summary>
public abstract class ObjectiveTarget : FixedDamageTarget
{
    public Slider healthbar = null!;

    public void Updatehealthbar() => healthbar.Value = health;

    public sealed override void TakeDamage(int damage)
    {
        health -= damage;
        Updatehealthbar();
        AfterHit();
    }

    protected abstract void AfterHit();

    protected override void OnEnable() => Updatehealthbar();
}
