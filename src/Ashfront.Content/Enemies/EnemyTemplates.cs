namespace Ashfront.Content;

/// <summary>The enemies. Each stands on its origin and faces +z. These are the ones that come in waves and count as kills.</summary>
public static partial class EnemyTemplates
{
    /// <summary>Further than any two points of a map, so that nobody has to search for the last enemy of a wave.</summary>
    private const float Everywhere = 500f;

    /// <summary>A voice that is near the player never rests, so its pauses are clips too.</summary>
    private static readonly AudioClip Breath = new("breath", 2.2f, _ => { });

    /// <summary>As the last level sends him.</summary>
    public static Template Soldier { get; } = SoldierOf(ferocity: 1f);

    /// <summary>As the last level sends it.</summary>
    public static Template Zombie { get; } = ZombieOf(ferocity: 1f);

    /// <param name="ferocity">From 0 in the first level to 1 in the last: his bullets hurt more.</param>
    public static Template SoldierOf(float ferocity) => new("Soldier", root =>
    {
        var rig = WaveEnemy(root, Cast.Soldiers, Corpses.Soldier,
            [.. BodySounds.SoldierShouts, .. BodySounds.SoldierShouts.Select(_ => Breath)], 16f);
        var agent = root.Add(new NavAgent { Speed = 4.2f, TurnsToFace = false });
        var aimer = root.Child("Aim");
        var brain = new EnemyAIController
        {
            LookAter = aimer,
            BackwardsPoint = aimer.Child("Retreat", new Vector3(0f, 0f, -0.65f)),
            BulletInitializePoint = rig[Bone.Weapon].Child("Muzzle", Tailor.RifleMuzzle),
            BulletObj = EnemyShots.Bullet(Maths.Lerp(1.8f, 3.8f, ferocity), GunSounds.EnemyRifle),
            PlayerDetectDistance = Everywhere,
            shootRange = 9f,
        };
        brain.thisAnimator = root.Add(new SoldierMotion(rig, brain, agent).Start());
        root.Add(brain).Fired += () => brain.thisAnimator.SetTrigger(AnimatorParameters.Fired);
        root.Add(new GuardDuty { sight = 21f });
    });

    /// <param name="ferocity">From 0 in the first level to 1 in the last: it is quicker, and strikes sooner and harder, though
    /// never so hard that a wave of five kills at one stroke.</param>
    public static Template ZombieOf(float ferocity) => new("Zombie", root =>
    {
        var rig = WaveEnemy(root, Cast.Zombies, Corpses.Zombie, [.. BodySounds.ZombieGroans, Breath], 22f);
        root.Add(new NavAgent { Speed = Maths.Lerp(3.6f, 6.4f, ferocity), AngularSpeed = 300f });

        // Its timer starts part of the way along, so that it winds up as it arrives and does not stand and stare.
        var brain = new ZombieAI
        {
            LookAter = root.Child("Aim"),
            PlayerDetectDistance = Everywhere,
            shootRange = 1.15f,
            damage = MathF.Round(Maths.Lerp(13f, 18f, ferocity)),
            shootDelayTemp = Maths.Lerp(1.2f, 1.58f, ferocity),
        };
        brain.thisAnimator = root.Add(new HuntingZombieMotion(rig, brain, rig.Object.Speaker(range: 20f)).Start());
        root.Add(brain);
    });

    private static Skeleton WaveEnemy(SceneObject root, IReadOnlyList<Costume> looks, Template corpse, AudioClip[] calls, float earshot)
    {
        (root.Layer, root.Tag) = (Layers.Enemy, Tags.Enemy);
        var rig = Looks.Wear(root, looks);
        HitBoxes.Add(rig);
        root.Add(new EnemyDamageController
        {
            Health = HitBoxes.Health,
            DeadbodyReplacement = corpse,
            RewardSpawnOnDeath = PickUps.Drops,
            Kill = KillMark.Template,
        });
        root.Add(new PlaySound
        {
            audioSource = root.Speaker(range: earshot * 1.4f, volume: 0.8f),
            soundArray = calls,
            distanceThreshold = earshot,
        });
        return rig;
    }
}
