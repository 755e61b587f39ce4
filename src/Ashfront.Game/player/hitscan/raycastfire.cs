namespace Ashfront.Game;

/// <summary>The shot from the gun camera, and the aim ray behind the crosshair's colour and automatic fire.</summary>
public sealed partial class raycastfire : Component
{
    /// <summary>An enemy is under the crosshair and automatic fire is on.</summary>
    public static bool playerDetected;

    public float force = 500f;
    public float damage = 50f;
    public float range = 100f;
    public int projectilecount = 1;
    public float inaccuracy = 0.1f;
    public LayerMask mask;
    public SceneObject? currentmuzzle;

    public Image AIM = null!;
    public Image AimEdges = null!;
    public Image RotateImage = null!;

    /// <summary>Shown while automatic fire is off.</summary>
    public SceneObject ShootingButton = null!;
    public SceneObject FireButton = null!;

    /// <summary>What the last aim ray met.</summary>
    public RayHit hit;

    private const float FixedDamage = 50f;

    private int cachedAutoShoot = -1;

    /// <summary>A bullet or a blade has met something that can be hurt.</summary>
    public event Action? Struck;

    public void fire()
    {
        if (projectilecount <= 0) Log.Warning("Projectile count is zero or negative. Skipping fire.");
        for (var i = 0; i < projectilecount; i++) firebullet();
    }

    public void firebullet()
    {
        // Nothing leaves the gun while a slow bullet flies: the player is watching it, and a second one would take over its
        // camera and leave the first one's enemy frozen for good.
        if (BulletInFlight || !Cast(inaccuracy, range, force, out var impact)) return;
        var struck = impact.Collider.Object;

        // The slow bullet makes this kill. Damage now could kill a wounded enemy first, and rob the player of the head shot.
        if ((struck.Layer == Layers.HeadShotNow || struck.Tag == Tags.Head) && GameManager.instance.Live() is { CanHeadShot: true })
        {
            StartBulletCamera(impact);
            return;
        }

        impact.Object.SendUp(Messages.Damage, damage);
        ShowTracer(impact.Point);
        if (struck.Tag is Tags.Flesh or Tags.Body) HitBody(impact);
        else ShowImpact(impact);
        if (FixedDamageTarget.Hit(struck, DamageSource.Shot) || struck.Get<BodyPartsDamage>() is not null) Struck?.Invoke();
        impact.Object.SendUp(Messages.Damage, FixedDamage);
    }

    public void fireMelee()
    {
        if (!Cast(0.1f, 3f, 500f, out var impact)) return;
        if (impact.Collider.Object.Get<BodyPartsDamage>() is not null) Struck?.Invoke();
        impact.Object.SendUp(Messages.Damage, FixedDamage);
        Mark(impact.Object.Tag == Tags.Flesh ? impactblood.FirstOrDefault() : impactmelee, impact);
    }

    /// <summary>An enemy is under the crosshair.</summary>
    public void shoot()
    {
        RotateImage.Color = Color.Red;
        if (Saved.AutoShoot != 1)
        {
            playerDetected = false;
            return;
        }

        if (!playerDetected)
        {
            Tween.ShakeScale(AimEdges.Object, Vector3.UnitY, 0.1f);
            Tween.RotateTo(AimEdges.Object, AimEdges.Object.Euler with { X = 180f });
        }

        AimEdges.Color = Color.Red;
        playerDetected = true;
    }

    public void hideBtn() => FireButton.SetActive(false);

    protected override void OnCreate() => playerDetected = false;

    protected override void OnFirstFrame() => MyAudioPlayer = Object.Get<AudioSource>();

    protected override void OnFrame()
    {
        WatchBullet();
        if (checkreload.instance.Live() is not { isreload: false }) return;
        var tag = Physics.Raycast(Object.Position, Object.Forward, out hit, range, mask) ? hit.Collider.Object.Tag : null;
        if (tag is Tags.Flesh or Tags.Body or Tags.Satellite or Tags.Brute)
        {
            shoot();
        }
        else if (tag != Tags.Head)
        {
            playerDetected = false;

            // All three go back to white, or the red of the last hit would stay on the crosshair.
            AIM.Color = AimEdges.Color = RotateImage.Color = Color.White;
        }

        var autoShoot = Saved.AutoShootChosen;
        if (autoShoot != cachedAutoShoot) ShootingButton.SetActive(autoShoot != 1);
        cachedAutoShoot = autoShoot;
    }

    /// <summary>Casts a ray with a random spread, and pushes the body that it meets.</summary>
    private bool Cast(float spread, float length, float push, out RayHit impact)
    {
        var direction = Object.Forward + Object.Up * Rand.Range(-spread, spread) + Object.Right * Rand.Range(-spread, spread);
        if (!Physics.Raycast(Object.Position, direction.Normalized(), out impact, length, mask)) return false;
        impact.Body?.AddForceAtPosition(Object.Forward * push, impact.Point, ForceMode.Force);
        return true;
    }
}
