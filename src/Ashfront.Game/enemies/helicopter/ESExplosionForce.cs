namespace Ashfront.Game;

/// <summary>Pushes rigid bodies away from a burst, and says what the hit costs a helicopter.</summary>
public sealed class ESExplosionForce : Component
{
    public float ExplosionRadius = 50f;
    public float ExplosionPower = 50f;
    public float HitImpact = 50f;

    /// <summary>Fired by a helicopter.</summary>
    public bool AIFreindly;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.ExplodeEffect) return;
        foreach (var caught in Physics.OverlapSphere(Object.Position, ExplosionRadius))
        {
            caught.Object.Get<Rigidbody>()?.AddExplosionForce(ExplosionPower, Object.Position, ExplosionRadius, 3f);
        }
    }
}
