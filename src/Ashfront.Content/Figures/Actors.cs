namespace Ashfront.Content;

/// <summary>
/// Figures without rules, for cut-scenes and scenery. Each is a new child that stands on its origin, faces +z and carries an
/// <see cref="Animator"/>. Moving the object makes it walk or run; the <see cref="AnimatorParameters"/> do the rest.
/// </summary>
public static class Actors
{
    private static readonly Lazy<Model> Stain = MeshBuilder.Lazy(m =>
        m.Use(new Surface(new Material { Texture = Textures.Puff, Blend = Blend.Alpha }), Color.Hex(0x4A0A0A)).Card(default, 2f, 1.6f));

    /// <summary>Aims while <see cref="AnimatorParameters.Shoot"/> is above 0, and fires on the trigger <see cref="AnimatorParameters.Fired"/>.</summary>
    public static SceneObject Soldier(SceneObject parent, int skin = 0) => Rifleman(parent, "Soldier", Cast.Soldiers[skin]);

    public static SceneObject Rifleman(SceneObject parent, string name, Costume costume) =>
        Add(parent, name, costume, rig => new RifleMotion(rig));

    /// <summary>Claws at the air while <see cref="AnimatorParameters.Shoot"/> is set.</summary>
    public static SceneObject Zombie(SceneObject parent, int skin = 0) =>
        Add(parent, "Zombie", Cast.Zombies[skin], rig => new ZombieMotion(rig));

    /// <summary>Swings while <see cref="AnimatorParameters.Attack"/> is set, and roars on the trigger <see cref="AnimatorParameters.Roar"/>. It makes its own sounds.</summary>
    public static SceneObject Boss(SceneObject parent) =>
        Add(parent, "Boss", Cast.Boss, rig => new BrawlerMotion(rig) { Voice = rig.Object.Speaker(range: 60f), Steps = BodySounds.BossSteps });

    /// <summary>Cowers wherever he stands still, from the trigger <see cref="AnimatorParameters.Cower"/> until <see cref="AnimatorParameters.Flee"/>.</summary>
    public static SceneObject Worker(SceneObject parent) => Add(parent, "Worker", Cast.Worker, rig => new BrawlerMotion(rig) { Hulk = 0f });

    /// <summary>Lies still on level ground, in one of endlessly many ways.</summary>
    public static SceneObject Corpse(SceneObject parent, Costume costume, int seed)
    {
        var root = parent.Child("Corpse");
        var rig = Skeleton.Build(root, costume);
        var rng = new Rng(seed);
        var pitch = seed % 2 == 0 ? -90f : 90f;
        rig.Spine(new Vector3(0f, 0.125f - Skeleton.HipsY, 0f), new Vector3(pitch, 0f, 0f),
            new Vector3(pitch * 0.97f, rng.Range(-16f, 16f), 0f), default);
        rig[Bone.Head].LocalEuler = new Vector3(0f, rng.Chance(0.5f) ? 55f : -55f, 0f);
        foreach (var side in Skeleton.Sides)
        {
            // Limbs bend sideways here, in the plane of the ground.
            Bone thigh = Skeleton.Of(Bone.LeftThigh, side), arm = Skeleton.Of(Bone.LeftArm, side);
            var spread = rng.Range(4f, 36f);
            rig[thigh].LocalEuler = new Vector3(pitch * -0.025f, 0f, side * spread);
            rig[thigh + 1].LocalEuler = new Vector3(0f, 0f, side * spread * -1.5f);
            rig[thigh + 2].LocalEuler = new Vector3(25f, side * 65f, 0f);
            rig[arm].LocalEuler = new Vector3(0f, 0f, side * rng.Range(20f, 115f));
            rig[arm + 1].LocalEuler = new Vector3(pitch * -0.1f, 0f, side * rng.Range(-20f, 60f));
        }

        rig.Wield(new Vector3(0.95f, 0.03f, rng.Range(-0.5f, 0.3f)), Rotations.Euler(0f, rng.Range(-50f, 50f), 90f));
        root.Child("Stain", new Vector3(0.15f, 0.025f, pitch * 0.004f), new Vector3(90f, seed * 70f, 0f))
            .Add(new MeshRenderer(Stain.Value) { CastsShadows = false });
        return root;
    }

    private static SceneObject Add(SceneObject parent, string name, Costume costume, Func<Skeleton, FigureMotion> motion)
    {
        var root = new SceneObject(name) { Layer = parent.Layer };
        return parent.Attach(root.With(motion(Skeleton.Build(root, costume)).Start()));
    }
}
