namespace Ashfront.Content;

// The enemies with health of their own and the two walkers. None of them counts as a kill.
public static partial class EnemyTemplates
{
    /// <summary>Stands at its place in the freight yard when made without a pose.</summary>
    public static Template Boss { get; } = new("Boss", root =>
    {
        root.SetPose(GameMaps.Yard.BossArena.Position, GameMaps.Yard.BossArena.Rotation);
        var boss = new BossEnemyAi
        {
            health = 440f,
            sightRange = Everywhere,
            attackRange = 2.2f,
            deadbody = Corpses.Boss,
            soundIdle = BodySounds.BruteIdleLoop,
            soundWalk = BodySounds.BruteIdleLoop,
        };
        boss.healthbarslider = HealthBars.Banner(root, "THE WRECKER", boss.health);
        Brawler(root, boss, Cast.Boss, Tags.Brute, speed: 3.3f, damage: 18f, BodySounds.BossSteps);
    });

    public static Template Brute { get; } = new("Brute", root =>
    {
        var brute = new EnemyAiTutorial
        {
            health = 48f,
            sightRange = 16f,
            attackRange = 1.4f,
            deadbody = Corpses.Brute,
            soundIdle = BodySounds.BruteIdleLoop,
            soundWalk = BodySounds.BruteWalkLoop,
        };
        brute.healthbarslider = HealthBars.Overhead(root, 2.35f, brute.health);
        Brawler(root, brute, Cast.Brute, Tags.Brute, speed: 2.6f, damage: 15f, []);
    });

    /// <summary>Guards the ground around it. It is slower than a walk, so it can always be left alone.</summary>
    public static Template Robot { get; } = new("Robot", root =>
    {
        var robot = new robotattack
        {
            health = 24f,
            sightRange = 9f,
            attackRange = 1.1f,
            soundIdle = BodySounds.RobotIdleLoop,
            soundWalk = BodySounds.RobotWalkLoop,
        };
        robot.healthbarslider = HealthBars.Overhead(root, 2.45f, robot.health);
        Brawler(root, robot, Cast.Robot, Tags.Metal, speed: 1.9f, damage: 12f, []);
        root.Add(new DamageRelay()).Hit.Bind(robot.TakeDamage, 1);
    });

    /// <summary>Lies like a corpse and goes for the ankles of whoever comes within three paces. Any hit ends it.</summary>
    public static Template Crawler { get; } = new("Crawler", root =>
    {
        (root.Layer, root.Tag) = (Layers.Enemy, Tags.Flesh);
        var rig = Skeleton.Build(root, Cast.Zombies[2]);
        var bite = Blow(root, Vector3.Zero, 0.5f, 5f, BodySounds.ZombieAttacks[0]);
        root.With(
            new BoxCollider { Center = new Vector3(0f, 0.22f, -1f), Size = new Vector3(0.6f, 0.44f, 1.7f) },
            new CrawlerMotion(rig, bite).Start(),
            new playertriger { moveSpeed = 1.6f });
        var relay = root.Add(new DamageRelay { deadbody = Corpses.Crawler });
        relay.Hit.Bind(relay.Fall);
    });

    /// <summary>What is left of an earlier fight. It lies at its place in the freight yard when made without a pose.</summary>
    public static Template DeadBodies { get; } = new("Dead bodies", root =>
    {
        root.SetPose(GameMaps.Yard.DeadBodies.Position, GameMaps.Yard.DeadBodies.Rotation);
        Site[] places = [(-1.5f, -1.1f, 25f), (1.2f, -1.3f, 250f), (1.5f, 1.3f, 140f), (-1.1f, 1.5f, 300f)];
        foreach (var (index, place) in places.Index())
        {
            var body = Actors.Corpse(root, Cast.Soldiers[index], index);
            (body.LocalPosition, body.LocalRotation) = (place.Position, place.Rotation);
        }
    });

    /// <summary>
    /// Adds a dock worker who runs from one place to another as soon as time runs, and cowers there. Shots pass through him.
    /// </summary>
    public static SceneObject Worker(SceneObject parent, Site from, Site to)
    {
        var group = parent.Child("Worker's flight");
        var root = Actors.Worker(group);
        root.SetPose(from.Position, from.Rotation);
        root.With(new NavAgent { Speed = 4f }, new NPCMovement
        {
            target = [group.Child("Shelter", to.Position), group.Child("Post", from.Position)],
            AnimName = [AnimatorParameters.Cower, AnimatorParameters.Cower, AnimatorParameters.Flee],
            TargetTime = 3f,
        });
        return root;
    }

    /// <summary>Shots look for the health on the object whose collider they hit, so both are on the root.</summary>
    private static void Brawler(
        SceneObject root, SightSphereEnemy brain, Costume costume, string tag, float speed, float damage, AudioClip[] steps)
    {
        (root.Layer, root.Tag) = (Layers.Enemy, tag);
        (brain.timeBetweenAttacks, brain.distanceThreshold) = (2.1f, 30f);
        var size = costume.Physique.Scale;
        var girth = 0.3f * size * costume.Physique.Torso;
        var rig = Skeleton.Build(root, costume);
        var motion = new BrawlerMotion(rig)
        {
            Swing = new MeleeSwing
            {
                Blow = Blow(root, new Vector3(0f, 1f, brain.attackRange * 0.7f), brain.attackRange * 0.7f, damage, GunSounds.Melee),
                Legs = root.Add(new NavAgent { Speed = speed, Radius = girth, TurnsToFace = false }),
            },
            Voice = rig.Object.Speaker(range: 28f * size),
            Steps = steps,
        };
        root.Speaker(range: brain.distanceThreshold);
        root.With(
            new CapsuleCollider { Center = new Vector3(0f, 0.9f * size, 0.05f), Radius = girth, Height = 1.9f * size },
            motion.Start(),
            brain);
    }

    /// <summary>A hit box for the player, which its swing opens at the moment of a blow.</summary>
    private static SphereCollider Blow(SceneObject root, Vector3 center, float radius, float damage, AudioClip sound)
    {
        var box = root.Child("Blow", center).OnLayer(Layers.PlayerTrigger);
        box.Add(new playerdamage { damage = damage, attacksound = sound, audioSource = box.Speaker() });
        return box.Add(new SphereCollider { Radius = radius, IsTrigger = true, Enabled = false });
    }
}
