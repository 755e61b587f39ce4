namespace Ashfront.Game;

/// <summary>Passes the "Damage" message on to whatever the scene binds, for enemies that do not listen for it themselves.</summary>
public sealed class DamageRelay : Component
{
    /// <summary>What <see cref="Fall"/> leaves behind.</summary>
    public Template? deadbody;

    /// <summary>How many hits a blow as heavy as an explosion's counts for.</summary>
    public int hitsPerBlast = 1;

    private bool _fallen;

    public Callbacks Hit { get; } = new();

    public void Damage(float damage)
    {
        for (var hits = damage >= explosionForce.UsualDamage ? hitsPerBlast : 1; hits > 0; hits--) Hit.Invoke();
    }

    /// <summary>The death of an enemy that has no health to lose.</summary>
    public void Fall()
    {
        if (_fallen) return;
        _fallen = true;
        deadbody?.CreateAt(Object).Destroy(3f);
        Object.Destroy();
    }
}
