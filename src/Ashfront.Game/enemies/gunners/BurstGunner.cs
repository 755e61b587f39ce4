namespace Ashfront.Game;

/// <summary>Fires bursts of rigid-body bullets at the player's chest.</summary>
public abstract class BurstGunner : Component
{
    public SceneObject BulletInitializePoint = null!;
    public float PlayerDetectDistance;
    public int burst = 3;

    /// <summary>The least time between the starts of two bursts.</summary>
    public float shootDelay;

    /// <summary>The wait before each bullet.</summary>
    public float burstWait = 0.2f;
    public bool isPlayerOnFront;
    public float tempDistance;
    public SceneObject? PlayerTransform;

    private const float MuzzleImpulse = 100f;

    /// <summary>A bullet has left the muzzle.</summary>
    public event Action? Fired;

    protected override void OnFirstFrame() => PlayerTransform = Scene.Find<playercontroller>()?.Object;

    protected void AimMuzzle(SceneObject player) =>
        BulletInitializePoint.Live()?.LookAt(player.Position + Vector3.UnitY * Rand.Range(1f, 1.2f));

    protected Routine FireBurst(Action fire)
    {
        for (var i = 0; i < burst; i++)
        {
            yield return Wait.Seconds(burstWait);
            fire();
            yield return Wait.NextFrame;
        }
    }

    protected void Launch(Template? template)
    {
        if (template is null || BulletInitializePoint.Live() is not { } muzzle) return;
        var bullet = template.CreateAt(muzzle);
        bullet.SetActive(true);
        bullet.Get<Rigidbody>()?.AddForce(muzzle.Forward * MuzzleImpulse, ForceMode.Impulse);
        Fired?.Invoke();
    }
}
