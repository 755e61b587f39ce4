namespace Ashfront.Content;

/// <summary>A gloved hand closed on something, about that thing's middle.</summary>
/// <param name="Wrist">Where the sleeve joins, in metres.</param>
/// <param name="Fingers">Drawn apart, about the line of the <paramref name="Knuckles"/>, for a hand that opens.</param>
internal sealed record Glove(Model Model, Vector3 Wrist, Model? Fingers, Vector3 Knuckles);

/// <summary>The first-person hands: cloth gloves with dark palms and guards. Each is posed as a right hand, then mirrored and turned.</summary>
internal static class Gloves
{
    /// <summary>One for each profile avatar.</summary>
    public static readonly Material[] Materials = [.. new uint[] { 0x86939A, 0xCDB07C, 0x9DA071, 0xDB7A4E, 0x79A9D1 }
        .Select(rgb => new Material { Color = Color.Hex(rgb), Texture = Textures.Grain, Gloss = 0.15f })];

    /// <summary>The middle of the grip that every gun shares, in metres.</summary>
    public static readonly Vector3 GripCentre = new(0f, -0.092f, -0.016f);

    public static readonly Lazy<Glove> RightTrigger = Make(HandPose.Fist(1.55f, 2.6f).OnTrigger(), false, new(15f, 0f, 0f));
    public static readonly Lazy<Glove> LeftTrigger = Make(HandPose.Fist(1.55f, 2.6f).OnTrigger(), true, new(15f, 0f, 0f));
    public static readonly Lazy<Glove> RightFist = Make(HandPose.Fist(1.7f, 1.8f), false, default);
    public static readonly Lazy<Glove> LeftFist = Make(HandPose.Fist(1.7f, 1.8f), true, new(-12f, -12f, 0f));
    public static readonly Lazy<Glove> RightWide = Make(HandPose.Fist(3.1f, 3.1f), false, default);
    public static readonly Lazy<Glove> LeftWide = Make(HandPose.Fist(2.8f, 2.8f), true, default);

    /// <summary>Round a fore-end, with the knuckles towards the eye.</summary>
    public static readonly Lazy<Glove> Cradle = Make(HandPose.Clasp, true, default, opens: true);

    /// <summary>Over the right hand's fingers, to steady a pistol.</summary>
    public static readonly Lazy<Glove> Cup = Make(HandPose.Fist(2.7f, 4f).ThumbForward(2.7f), true, new(8f, -6f, 0f));

    private static readonly Color Guard = Color.Hex(0x303238);
    private static readonly Color Leather = Color.Hex(0x4E4C4A);
    private static readonly Surface Cloth = new(Materials[0], 0.12f);

    private static Lazy<Glove> Make(HandPose pose, bool left, Vector3 euler, bool opens = false) => new(() =>
    {
        var turn = Matrix4x4.CreateScale(new Vector3(left ? -1f : 1f, 1f, 1f) * GunPen.Centimetre)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler));
        var knuckles = Vector3.Transform(pose.Knuckles, turn);
        var hand = Draw(default, mesh =>
        {
            Palm(mesh, pose);
            Digit(mesh, pose.Thumb, 1.25f);
            mesh.Cylinder(Vector3.Lerp(pose.Thumb[1], pose.Thumb[2], 0.2f), Vector3.Lerp(pose.Thumb[1], pose.Thumb[2], 0.4f), 1.36f, sides: 8);
            if (!opens) Fingers(mesh, pose);
        });
        return new Glove(hand, Vector3.Transform(pose.Wrist, turn), opens ? Draw(knuckles, mesh => Fingers(mesh, pose)) : null, knuckles);

        Model Draw(Vector3 origin, Action<MeshBuilder> draw) => MeshBuilder.Make(mesh =>
        {
            mesh.Smoothing = 55f;
            using (mesh.Push(turn * Matrix4x4.CreateTranslation(-origin))) draw(mesh);
        });
    });

    private static void Palm(MeshBuilder mesh, HandPose pose)
    {
        var (knuckles, across) = (pose.Knuckles, pose.Across);
        var back = Vector3.Cross(across, knuckles - pose.Wrist).Normalized();

        // The cloth of the back and the leather of the palm meet in a seam round the hand's edge.
        Vector3[][] body = [Ring(-0.05f, 0f, 2.1f, 2.4f), Ring(0.35f, 0.1f, 2.1f, 3.9f), Ring(0.8f, 0f, 1.5f, 4.4f), Ring(1.08f, 0f, 1f, 4.2f)];
        mesh.Use(Cloth, Color.White).Skin([.. body.Select(ring => (Vector3[])[.. ring[7..], .. ring[..4]])]);
        mesh.Color = Color.Grey(0.68f);
        mesh.Tube([Vector3.Lerp(pose.Wrist, knuckles, 0.12f), pose.Thumb[0], pose.Thumb[1]], 2f, 1.3f, 8);
        mesh.Use(Surfaces.Matte, Leather).Skin([.. body.Select(ring => ring[3..8])]);
        mesh.Color = Guard;

        // A moulded bar with a boss over each knuckle, and three ribs down the back of the hand.
        mesh.Skin([Ring(0.72f, 1.2f, 0.4f, 3.7f), Ring(0.8f, 1.1f, 0.95f, 4.4f), Ring(1.02f, 0.8f, 0.9f, 4.4f), Ring(1.1f, 0.7f, 0.4f, 4f)]);
        for (var rib = -1; rib <= 1; rib++)
        {
            mesh.Tube([On(0.24f, 2.05f, rib * 1.3f), On(0.42f, 2.05f, rib * 1.7f), On(0.64f, 1.7f, rib * 2f)], 0.42f, 0.55f, 5);
        }

        mesh.Color = Guard.Shade(2.1f);
        foreach (var finger in pose.Fingers) mesh.Sphere(Vector3.Lerp(finger[0], pose.Wrist, 0.07f) + back * 1.45f, new Vector3(0.88f), 6);

        Vector3 On(float along, float outward, float aside) => Vector3.Lerp(pose.Wrist, knuckles, along) + back * outward + across * aside;

        Vector3[] Ring(float along, float outward, float thickness, float breadth) =>
            [.. Enumerable.Range(0, 10).Select(i => On(along, outward + Square(Maths.Cos(i * 36f)) * thickness, Square(Maths.Sin(i * 36f)) * breadth))];

        static float Square(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 0.7f), value);
    }

    private static void Fingers(MeshBuilder mesh, HandPose pose)
    {
        foreach (var (index, joints) in pose.Fingers.Index())
        {
            var radius = HandPose.FingerRadius * (index == 3 ? 0.92f : 1f);
            var lift = Vector3.Cross(pose.Across, joints[1] - joints[0]).Normalized() * radius * 0.62f;
            Digit(mesh, joints, radius);
            mesh.Use(Surfaces.Matte, Guard)
                .Cylinder(Vector3.Lerp(joints[0], joints[1], 0.4f) + lift, Vector3.Lerp(joints[0], joints[1], 0.74f) + lift, radius * 0.66f, sides: 6);
        }
    }

    /// <summary>Straight between its joints and capped in leather, so that each finger reads apart from the next.</summary>
    private static void Digit(MeshBuilder mesh, Vector3[] joints, float radius)
    {
        mesh.Use(Cloth, Color.White).Tube([joints[0], Past(1, 0), Past(1, 2), Past(2, 1), Past(2, 3), joints[3]], radius * 1.06f, radius * 0.8f, 7);
        var length = Vector3.Distance(Past(2, 3), joints[3]);
        mesh.Use(Surfaces.Matte, Leather).Lathe(Past(2, 3), joints[3] - joints[2], 7,
            (radius * 0.98f, 0.15f), (radius * 0.94f, length), (radius * 0.68f, length + radius * 0.55f), (0f, length + radius * 0.8f));

        Vector3 Past(int joint, int towards) => Vector3.Lerp(joints[joint], joints[towards], 0.2f);
    }
}
