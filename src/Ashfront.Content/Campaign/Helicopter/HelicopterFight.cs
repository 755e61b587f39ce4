/*
 * Sets up the gunship fight under a stage and hands its parts to the GameManager. The root carries
 * the position, moved by the FlightPath animator or by HelicopterAIFly, while Attitude poses the
 * body beneath it. Helicopter, gun and health bar start switched off and the flight disabled.
 * flight.Enabled also decides whom the gunship faces and whether its waypoint shows. The wreck is
 * built before the health component, which refers to it.
 */
namespace Ashfront.Content;

/// <summary>The gunship that comes for the player on the quay.</summary>
internal static class HelicopterFight
{
    /// <summary>Larger than life, since it fights from 50 units away.</summary>
    public const float Scale = 1.45f;

    private const float Health = 130f;

    private static readonly Template Round = EnemyShots.Bullet(3f, GunSounds.HelicopterGun, size: 3f);
    /// <summary>
    /// Reading the scenery's vertices is done once, at the first Build, and the grid is kept for
    /// later ones.
    /// </summary>
    private static readonly Lazy<Rooftops> Rooftops = new(() => new Rooftops(GameMaps.Quay.Scenery));

    public static void Build(LevelKit level, SceneObject stage)
    {
        var manager = level.Manager;

        // The player comes back facing the place where the cut-scene leaves the gunship.
        manager.spawn = stage.Child("Stand", GameMaps.Quay.HelicopterFight.Position, new Vector3(0f, 274f, 0f));
        var root = manager.helicopter = stage.Child("Helicopter", HelicopterScene.Approach.At(0f)).Off().Tagged(Tags.Satellite).OnLayer(Layers.Enemy);
        var flight = new HelicopterAIFly
        {
            Enabled = false,
            orbitSpeed = 8f,
            targetHeight = 10f,
            heightSpeed = 0.9f,
            targetDistance = 36f,
            Skyline = Rooftops.Value.Around,
        };
        var (body, skin) = Rotors.Helicopter(root);
        // Only the body is scaled, so whatever is measured on the root, such as the collider and
        // the waypoint's height, has to be multiplied by Scale itself.
        body.LocalScale = new Vector3(Scale);
        // Until the flight is enabled it faces the spot where the player will stand. Above 11
        // units a second it looks along its path instead.
        var attitude = body.Add(new Attitude(() => flight.Enabled ? manager.Player.Position : manager.spawn.Position) { CruisingSpeed = 11f });
        manager.muzzle = Gun(body);
        // A cruising speed of 0 turns that rule off, so once the gun is switched on the nose stays
        // on the prey at any speed.
        manager.muzzle.Add(new CustomEvents()).WhenEnabledEvent.AddListener(() => attitude.CruisingSpeed = 0f);

        var whileFlying = stage.Child("While flying");
        // The health bar needs both its own switch and this parent's, so it disappears whenever
        // the body is inactive.
        stage.Add(new ShownWhen(() => body.ActiveInScene, whileFlying));
        manager.helihealthbar = whileFlying.Child("Helicopter health").Off();
        var (wreck, fire) = HelicopterWreck.Build(stage, attitude, manager.Player);
        var health = new destroyheli
        {
            health = Health,
            healthbar = HealthBars.Banner(manager.helihealthbar, "GUNSHIP", Health, Icons.Target),
            helianimi = body,
            helidestroy = wreck,
            partivles = fire,
        };
        body.Add(new ShowsHits(health, skin, body.Child("Smoke", new Vector3(0f, 0.9f, -1.8f)).Off().Smoking(1.3f, rate: 11f)));
        root.With(
            new BoxCollider { Center = new Vector3(0f, 0.1f, -0.8f) * Scale, Size = new Vector3(5f, 3.4f, 9f) * Scale },
            new Animator(new FlightPath(HelicopterScene.Approach)),
            new BlowsUpWhen(() => health.IsDestroyed),
            flight,
            health);

        // Reads manager.helicopter, so it must come after the root is assigned.
        HelicopterScene.Build(manager, stage);
        manager.warningheli = level.Warning("GUNSHIP", "Keep moving and its bursts will miss. Aim down the sights to bring it down.");
        Waypoint.Build(manager.controlstwo, () => flight.Enabled && body.ActiveInScene ? root : null, "GUNSHIP", 3.6f * Scale);
        Supplies.Rifles(level, stage, GunIds.BattleRifle, ..1);
    }

    private static SceneObject Gun(SceneObject body)
    {
        // Starts switched off. Switching it on is also what ends the cruising in Attitude.
        var mount = body.Child("Gun", HelicopterModels.ChinGun).Off();
        var gun = new forheliAi
        {
            BulletInitializePoint = mount.Attach(Round.Build().Off()),
            PlayerDetectDistance = 80f,
            burst = 6,
            burstWait = 0.1f,
            shootDelay = 3f,
            isPlayerOnFront = true,
        };
        gun.Fired += mount.MuzzleBlast(2.6f).Play;
        return mount.With(gun);
    }
}
