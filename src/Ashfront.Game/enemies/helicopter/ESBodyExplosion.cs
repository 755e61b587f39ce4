namespace Ashfront.Game;

/// <summary>The health of a body that blasts and hard contacts can destroy.</summary>
public sealed class ESBodyExplosion : Component
{
    public Rigidbody? rigibody;

    /// <summary>When set, the body is switched off in place of being destroyed.</summary>
    public SceneObject? Player;

    /// <summary>Health lost for each unit of speed at a contact.</summary>
    public float healthImpact = 0.5f;

    /// <summary>The health that is left.</summary>
    public float MaxHealth = 100f;
    public Template? BlastEffect;
    public Template[] ExplodedObject = [];

    private const float WreckLifetime = 0.2f;

    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    protected override void OnTriggerEnter(Collider other)
    {
        if (rigibody.Live() is not { } body) return;
        var isHelicopter = body.Object.Get<ES_AI_Heli_Controller>() is not null;
        if (other.Object.Get<ESExplosionForce>() is { } blast)
        {
            var harmless = isHelicopter && (blast.AIFreindly || other.Object.Get<ESMissileMover>() is { Used: false });
            if (!harmless && other.Object.Root != body.Object) MaxHealth -= blast.HitImpact;
        }
        else if (!isHelicopter || other.Object.Tag is Tags.ExplodedObject or Tags.Ground or Tags.Player)
        {
            MaxHealth -= body.Velocity.Length() * healthImpact;
        }
    }

    protected override void OnFrame()
    {
        if (MaxHealth >= 0.1f || ExplodedObject.Length == 0) return;
        var (template, axis, spin) = (Rand.Pick(ExplodedObject), Rand.Pick(Axes), Rand.Int(0, 50));
        BlastEffect?.Create(Object.Position, Quaternion.Identity).Destroy(WreckLifetime);
        var wreck = template.Create(Object.Position, Quaternion.Identity);
        wreck.Destroy(WreckLifetime);
        if (wreck.Get<ESDestroyObject>() is { } piece) (piece.RotateSpeed, piece.RotateAxis) = (spin, axis);

        var body = rigibody.Live()?.Object ?? Object;
        if (Player is null) body.Destroy();
        else body.SetActive(false);
    }
}
