namespace Ashfront.Content;

/// <summary>
/// Where a wave enemy can be hurt. A delivery deals 50 times a part's multiplier, and a bullet delivers four times to the part it hits
/// and twice to each part above it: legs take 4 bullets, the trunk 3, and the head, without the bullet camera, 2.
/// </summary>
internal static class HitBoxes
{
    public const float Health = 100f;

    private const float Box = 0.03f, WholeBody = 0.22f, UpperBody = 0.16f, Skull = 0.3f;

    /// <summary>Whatever enters a trigger deals 10 times its multiplier.</summary>
    private const float Lethal = Health / 10f;

    public static void Add(Skeleton rig)
    {
        Weigh(rig.Object, WholeBody);
        Weigh(rig[Bone.Chest], UpperBody);
        Weigh(rig[Bone.Head], Skull);
        Part(rig.Object, "Legs", Tags.Flesh, Layers.Enemy, Box,
            new BoxCollider { Center = new Vector3(0f, 0.52f, 0f), Size = new Vector3(0.44f, 1f, 0.3f) });
        Part(rig[Bone.Chest], "Trunk", Tags.Flesh, Layers.Enemy, Box,
            new BoxCollider { Center = new Vector3(0f, 0.16f, 0f), Size = new Vector3(0.56f, 0.6f, 0.32f) });
        Part(rig[Bone.Head], "Skull", Tags.Head, Layers.HeadShotNow, Lethal,
            new SphereCollider { Center = new Vector3(0f, 0.15f, 0.01f), Radius = 0.165f, IsTrigger = true });

        // No bullet sees this one: it is what makes an arrow, a rocket, a blast or a blade kill outright.
        Part(rig.Object, "Vitals", Tags.Flesh, Layers.Vitals, Lethal,
            new CapsuleCollider { Center = new Vector3(0f, 0.85f, 0.05f), Radius = 0.44f, Height = 1.9f, IsTrigger = true });
    }

    private static void Part(SceneObject bone, string name, string tag, int layer, float multiplier, Collider shape) =>
        Weigh(bone.Child(name).Tagged(tag).OnLayer(layer).With(shape), multiplier);

    private static void Weigh(SceneObject part, float multiplier) => part.Add(new BodyPartsDamage { DamageMultiplayer = multiplier });
}
