namespace Ashfront.Game;

/// <summary>A sight-sphere enemy of flesh, which weapons can hurt and which leaves a body.</summary>
public abstract class Brute : SightSphereEnemy
{
    public Template deadbody = null!;

    private bool onlyonce;

    protected abstract void ReportDeath();

    protected override int DamageFrom(DamageSource source) => source == DamageSource.Blast ? 10 : 4;

    protected sealed override void Die()
    {
        if (onlyonce) return;
        onlyonce = true;
        deadbody.CreateAt(Object).Destroy(3f);
        ReportDeath();
        CallLater(nameof(DestroyEnemy), 0.2f);
    }
}
