/*
 * Stands the sentries on their sites when Build is called, from templates that share one way of
 * mounting a head on a fork on a stand. A turret is driven by its Turret component, for which
 * Watcher fills in the parts, beam, light and sparks. A gun post is split in two: AIShooting picks
 * the target and fires, while LaysGun only moves the barrel. LaysGun reads the post's Tracked
 * player each frame and listens to its Fired event. Sizes and meshes come from SentryModels.
 */
using static Ashfront.Content.SentryModels;

namespace Ashfront.Content;

/// <summary>The unmanned guards of a map: gun posts, which fire, and turrets, which only watch.</summary>
public static class Sentries
{
    /// <summary>Gun posts stand in the waves from this level on, and in every death match.</summary>
    public const int FirstArmedLevel = 8;

    private const float PostRange = 22f;

    private static readonly Material Ray = new() { Unlit = true, Blend = Blend.Alpha, DoubleSided = true };

    private static readonly Template ShellBurst = new("Shell burst", root => root.Heard(ImpactSounds.Metal, 30f).Burst(1f).Sparks(12, 6f));

    /// <summary>Slow enough to step away from.</summary>
    private static readonly Template Shell = new("Shell", root =>
        EnemyShots.Fill(root, 12f, GunSounds.HeavyMachineGun, size: 2.6f).Add(new destroyMe { particel = ShellBurst }));

    /// <summary>
    /// The stand stays where it was and the cannon flies off from the pivot height, where it was
    /// mounted. The whole wreck is given 20 seconds.
    /// </summary>
    private static readonly Template Scrap = new("Gun post wreck", root =>
    {
        root.With(new MeshRenderer(Stand.Value) { Tint = SetKit.Charred }, new waitAndDestroy { waitTime = 20f });
        root.Child("Gun", Vector3.UnitY * PivotHeight).Smoking(0.5f).With(
            new MeshRenderer(Cannon.Value) { Tint = SetKit.Charred },
            new Tumbles { Velocity = new Vector3(1.2f, 6f, 0.6f), Spin = new Vector3(260f, 90f, 0f), Clearance = 0.25f });
    });

    private static Template GunPost { get; } = new("Gun post", root =>
    {
        var (fork, gun) = Mounted(root, Cannon);
        // A child of the gun, so that shots and flash leave from the barrel's end however it is
        // turned or kicked back.
        var muzzle = gun.Child("Muzzle", Muzzle);
        var post = root.Add(new AIShooting { maximumdistancetoshoot = PostRange, bullet = Shell, bulletpoint = muzzle, bulletspeed = 15f });
        root.Breakable(bullets: 8, Scrap, Explosions.Blast).Add(new LaysGun(post, fork, gun, muzzle.MuzzleBlast(1.4f)));
    });

    private static Template RedTurret { get; } = Watcher(() => new Turret(), Color.Hex(0xFF3020));

    private static Template GreenTurret { get; } = Watcher(() => new turretnew(), Color.Hex(0x40FF70));

    internal static void Build(LevelKit level)
    {
        var (sites, root) = (level.Map.Sites, level.MapRoot.Child("Sentries"));
        // Even indexes get red and odd ones green, so three sites give red, green, red.
        foreach (var (index, site) in sites.Turrets.Index()) root.Stand(index % 2 == 0 ? RedTurret : GreenTurret, site);
        // Turrets are already standing by now, so only the gun posts are held back: outside a
        // match, level 7 returns here and level 8 goes on.
        if (!Mission.IsMatch && Saved.Level < FirstArmedLevel) return;
        foreach (var site in sites.GunPosts) root.Stand(GunPost, site);
    }

    private static (SceneObject Fork, SceneObject Head) Mounted(SceneObject root, Lazy<Model> head)
    {
        // Centred at half its height, the collider reaches from the ground to 1.9, a little above
        // the pivot at 1.55.
        root.Tagged(Tags.Metal).OnLayer(Layers.Prop).With(
            new MeshRenderer(Stand.Value), new CylinderCollider { Center = Vector3.UnitY * 0.95f, Radius = 0.45f, Height = 1.9f });
        var fork = root.Part("Fork", Fork.Value, Vector3.UnitY * PivotHeight);
        return (fork, fork.Part("Head", head.Value));
    }

    /// <summary>
    /// Takes a factory and not a turret, since each run of the builder needs a component of its
    /// own.
    /// </summary>
    private static Template Watcher(Func<Turret> make, Color color) => new("Turret", root =>
    {
        var (turret, spot) = (make(), root.Child("Spot"));
        (turret.partToRotate, turret.partToRotateUpDown) = Mounted(root, Scanner);
        (turret.firePoint, turret.useLaser, turret.range) = (turret.partToRotateUpDown.Child("Lens", Lens), true, 12f);
        turret.lineRenderer = root.Add(new LineRenderer(Ray) { Enabled = false, Width = 0.03f, StartColor = color, EndColor = color.WithAlpha(0.5f) });
        turret.impactLight = spot.Add(new Light { Enabled = false, Color = color, Range = 3f });
        turret.impactEffect = spot.Add(new ParticleEmitter(EffectKit.Spark)
        {
            PlayOnEnable = false, Rate = 24f, Life = 0.3f, Speed = (0.4f, 1.4f), Size = 0.03f, Cone = 70f, Colors = [Color.White, color, color.WithAlpha(0f)],
        });
        // Reads turret.range, so the range must be set before this line.
        Hums.Near(root.With(turret, new LaserStopsAtWalls(turret)), WorldSounds.LaserHumLoop, turret.range);
    });
}

/// <summary>Swings a gun post's barrel after a player in reach, sweeps it otherwise, and kicks it at each shot.</summary>
public sealed class LaysGun(AIShooting post, SceneObject fork, SceneObject gun, ParticleEmitter flash) : Component
{
    private const float TurnSpeed = 110f;

    /// <summary>
    /// How far the gun is set back along its aim, from 0.25 at a shot down to 0.
    /// </summary>
    private float _kick;

    protected override void OnCreate() => post.Fired += Kick;

    protected override void OnFrame()
    {
        // Aims from the fork, which stays on the pivot, and not from the gun, which recoils. With
        // nobody tracked it swings 35 degrees to either side of the post's own heading, once in
        // about 10.5 seconds.
        var wanted = post.Tracked is { } player
            ? Rotations.Look(player.Position + Vector3.UnitY * 1.1f - fork.Position)
            : Object.Rotation * Rotations.Yaw(35f * MathF.Sin(Time.Game * 0.6f));
        var aim = Rotations.RotateTowards(gun.Rotation, wanted, TurnSpeed * Time.Delta);
        // The fork takes only the level part of the aim, so it turns without tilting. Turning it
        // carries the gun along, which is why the gun's pose is set afterwards.
        fork.Rotation = Rotations.Look(aim.Turn(Vector3.UnitZ).Flat());
        _kick = Maths.MoveTowards(_kick, 0f, Time.Delta * 0.7f);
        gun.SetPose(fork.Position - aim.Turn(Vector3.UnitZ) * _kick, aim);
    }

    private void Kick()
    {
        // Set and not added, so quick shots never push the gun back further than 0.25. At 0.7 a
        // second it is home after about 0.36 seconds.
        _kick = 0.25f;
        flash.Play();
    }
}
