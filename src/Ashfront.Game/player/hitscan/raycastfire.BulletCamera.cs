namespace Ashfront.Game;

public sealed partial class raycastfire
{
    public static bool BulletClonned;
    public static bool GunCameraState;

    /// <summary>The slow bullet, which carries a view of its own.</summary>
    public Template Bullet = null!;
    public SceneObject BulletPosition = null!;
    public AudioClip HeadShot = null!;
    public SceneObject HeadImage = null!;

    private const float SlowMotion = 0.8f;
    private const float SlowestBullet = 3.5f;

    /// <summary>
    /// The bullet's speed for each unit still to go. It crosses any distance in about a second, and the last of it slowly.
    /// </summary>
    private const float Closing = 5f;

    private AudioSource? MyAudioPlayer;
    private SceneObject? _bullet;
    private Vector3 _mark;
    private Component[] _frozen = [];
    private int _autoShootChoice;
    private int _autoShootHolds;

    /// <summary>The guns hold their fire meanwhile.</summary>
    public bool BulletInFlight => _bullet is not null;

    /// <summary>Whom the slow bullet is flying at.</summary>
    public EnemyDamageController? Victim { get; private set; }

    /// <summary>The player has just set "AutoShoot", so that is the value to go back to after a head shot.</summary>
    public void KeepAutoShootChoice() => _autoShootChoice = Saved.AutoShoot;

    /// <summary>Gives the view, the controls and normal time back, and lets go of an enemy who has survived.</summary>
    public void EndBulletCamera()
    {
        _bullet.Live()?.Destroy();
        foreach (var part in _frozen) part.Live()?.Enabled = true;
        (_bullet, Victim, _frozen) = (null, null, []);

        Object.Get<Camera>()?.Enabled = true;
        Enabled = true;
        GiveControlBack();
    }

    /// <summary>The part of the bullet camera's end that needs no gun.</summary>
    internal static void GiveControlBack()
    {
        Camera.Main?.Enabled = true;
        playercontroller.instance.Live()?.Enabled = true;
        Scene.FindTagged(Tags.FireButton)?.Get<TouchButton>()?.Enabled = true;
        GunCameraState = true;

        // A panel may have stopped time meanwhile.
        if (Time.Scale > 0f) Time.Scale = 1f;
    }

    /// <summary>Switching the player off kills the routines that would have undone a head shot's changes.</summary>
    protected override void OnDisable()
    {
        playerDetected = false;
        if (Object.ActiveInScene) return;
        if (BulletInFlight) EndBulletCamera();
        if (_autoShootHolds > 0) Saved.AutoShoot = _autoShootChoice;
        _autoShootHolds = 0;
        HeadImage.Live()?.SetActive(false);
    }

    protected override void OnPhysicsStep()
    {
        if (_bullet.Live() is not { } bullet) return;
        var speed = MathF.Max(SlowestBullet, Closing * Vector3.Dot(_mark - bullet.Position, bullet.Forward));
        bullet.Require<Rigidbody>().Velocity = bullet.Forward * speed;
    }

    private void StartBulletCamera(RayHit impact)
    {
        Object.Get<Camera>()?.Enabled = false;
        // Automatic fire pauses while the bullet flies, and comes back as the player had it, not always on.
        if (_autoShootHolds++ == 0) KeepAutoShootChoice();
        Saved.AutoShoot = 0;
        playerDetected = false;
        BulletPosition.LookAt(impact.Point);

        _mark = impact.Point;
        _bullet = Bullet.Create(Object.Position, Rotations.Look(_mark - Object.Position));
        OnPhysicsStep();

        var enemy = impact.Collider.Object.Root;
        Victim = impact.Collider.Object.GetInParents<EnemyDamageController>();
        Component?[] movers =
        [
            enemy.GetInChildren<Animator>(),
            enemy.GetInChildren<NavAgent>(),
            enemy.GetInChildren<EnemyAIController>(),
            enemy.GetInChildren<ZombieAI>(),
        ];
        _frozen = [.. movers.OfType<Component>().Where(part => part.Enabled)];
        foreach (var part in _frozen) part.Enabled = false;

        Time.Scale = SlowMotion;
        StartRoutine(DestroySprite());
        StartRoutine(ActiveAutoBack(_bullet));
    }

    /// <summary>There is nothing left to watch once the bullet is gone, or something else has killed its enemy.</summary>
    private void WatchBullet()
    {
        if (BulletInFlight && (_bullet.Live() is null || (Victim is not null && Victim.Live() is null))) EndBulletCamera();
    }

    private Routine DestroySprite()
    {
        MyAudioPlayer?.Play(HeadShot);
        yield return Wait.Seconds(1.5f);
        HeadImage.SetActive(false);
        yield return Wait.Seconds(2.5f);
        if (--_autoShootHolds == 0) Saved.AutoShoot = _autoShootChoice;
    }

    /// <summary>The last resort for a bullet that never arrives.</summary>
    private Routine ActiveAutoBack(SceneObject bullet)
    {
        var player = Scene.FindTagged(Tags.Player);
        player?.Get<CharacterController>()?.Enabled = true;
        player?.Get<playercontroller>()?.Enabled = true;
        yield return Wait.Seconds(4f);
        if (_bullet == bullet) EndBulletCamera();
    }
}
