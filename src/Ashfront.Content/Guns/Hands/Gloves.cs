namespace Ashfront.Content;

/// <summary>A gloved hand closed on something, about that thing's middle.</summary>
/// <param name="Wrist">Where the sleeve joins, in metres.</param>
internal sealed record Glove(Model Model, Vector3 Wrist);

/// <summary>
/// The first-person hands. Each is drawn, in centimetres, as a right hand round an upright bar: palm on the right, wrist behind,
/// forefinger on top. It is then mirrored and turned to suit what it holds.
/// </summary>
internal static class Gloves
{
    /// <summary>One for each profile avatar.</summary>
    public static readonly Material[] Materials =
        [.. new uint[] { 0x7A6A52, 0x59616E, 0x6F7F4C, 0xA5573A, 0x4F7391 }
            .Select(rgb => new Material { Color = Color.Hex(rgb), Texture = Textures.Cloth, Gloss = 0.15f })];

    /// <summary>The middle of the grip that every gun shares, in metres.</summary>
    public static readonly Vector3 GripCentre = new(0f, -0.092f, -0.016f);

    public static readonly Lazy<Glove> RightTrigger = Make(new(1.55f, 2.6f, Thumb.Round, OnTrigger: true), false, new(15f, 0f, 0f));
    public static readonly Lazy<Glove> LeftTrigger = Make(new(1.55f, 2.6f, Thumb.Round, OnTrigger: true), true, new(15f, 0f, 0f));
    public static readonly Lazy<Glove> RightFist = Make(new(1.7f, 1.8f, Thumb.Round), false, default);
    public static readonly Lazy<Glove> LeftFist = Make(new(1.7f, 1.8f, Thumb.Round), true, new(0f, 25f, 0f));
    public static readonly Lazy<Glove> RightWide = Make(new(3.1f, 3.1f, Thumb.Round), false, default);
    public static readonly Lazy<Glove> LeftWide = Make(new(2.8f, 2.8f, Thumb.Round), true, default);

    /// <summary>Palm up under a fore-end, with the thumb along its left side.</summary>
    public static readonly Lazy<Glove> Cradle = Make(new(2.5f, 2.5f, Thumb.Along, Slant: 0.62f), true, new(0f, 90f, 90f));

    /// <summary>Over the right hand's fingers, to steady a pistol.</summary>
    public static readonly Lazy<Glove> Cup = Make(new(2.7f, 4f, Thumb.Forward), true, new(15f, 8f, 0f));

    private const float FingerRadius = 1.05f;
    private static readonly Surface Leather = new(Materials[0], 0.12f);
    private static readonly Color Pad = Color.Grey(0.48f);

    private enum Thumb { Round, Along, Forward }

    private static Lazy<Glove> Make(Grasp grasp, bool left, Vector3 euler) => new(() =>
    {
        var wrist = Vector3.Zero;
        var model = MeshBuilder.Make(mesh =>
        {
            using var turned = mesh.At(default, euler, new Vector3(left ? -1f : 1f, 1f, 1f) * GunPen.Centimetre);
            wrist = Vector3.Transform(grasp.Wrist, mesh.Transform);
            mesh.Smoothing = 70f;
            Palm(mesh, grasp);
            for (var finger = 0; finger < 4; finger++) Digit(mesh, grasp.Finger(finger), FingerRadius * (finger == 3 ? 0.92f : 1f));
            Digit(mesh, grasp.ThumbPath, 1.3f);
        });
        return new Glove(model, wrist);
    });

    private static void Palm(MeshBuilder mesh, Grasp grasp)
    {
        var knuckles = (grasp.Finger(0)[0] + grasp.Finger(3)[0]) / 2f;
        mesh.Use(Leather, Color.White).Skin([Section(0f, 2.3f, 2.7f), Section(0.35f, 2.1f, 3.9f), Section(0.8f, 1.6f, 4.4f),
            Section(1.05f, 1.1f, 4.1f)]);
        mesh.Sphere(grasp.Wrist, new Vector3(2.9f), 10)
            .Tube([Vector3.Lerp(grasp.Wrist, knuckles, 0.15f), grasp.ThumbPath[0], grasp.ThumbPath[1]], 2.3f, 1.35f, 8);
        mesh.Use(Leather, Pad).Sphere(Vector3.Lerp(grasp.Wrist, knuckles, 0.58f) + new Vector3(1.6f, 0f, 0f), new Vector3(0.9f, 2.9f, 2.3f), 8);
        for (var finger = 0; finger < 4; finger++) mesh.Sphere(grasp.Finger(finger)[0] + new Vector3(0.5f, 0f, 0f),
            new Vector3(1.1f, 1f, 1.3f), 6);

        Vector3[] Section(float along, float thickness, float breadth) => [.. Enumerable.Range(0, 10).Select(i =>
            Vector3.Lerp(grasp.Wrist, knuckles, along) + new Vector3(Maths.Cos(i * 36f) * thickness + 0.5f * Maths.Sin(along * 180f),
                Maths.Sin(i * 36f) * breadth, 0f))];
    }

    private static void Digit(MeshBuilder mesh, Vector3[] path, float radius)
    {
        mesh.Use(Leather, Color.White).Tube(path, radius * 1.08f, radius * 0.9f, 7);
        mesh.Use(Leather, Pad).Tube([path[^2], path[^1]], radius * 1.02f, radius * 0.95f, 7).Sphere(path[^1], new Vector3(radius * 0.95f), 7);
    }

    /// <param name="Across">Half the bar's width.</param>
    /// <param name="Deep">Half the bar's depth.</param>
    /// <param name="Slant">How far the hand lies askew on the bar.</param>
    private sealed record Grasp(float Across, float Deep, Thumb Thumb, bool OnTrigger = false, float Slant = 0f)
    {
        private static readonly float[] FingerLengths = [9.4f, 10.2f, 9.6f, 8f];

        public Vector3 Wrist => Slanted(Across + 0.5f + Slant * 3f, -1.2f, -7.8f + Slant * 2f);

        public Vector3[] ThumbPath => Thumb switch
        {
            Thumb.Along => [new(Across, -2.4f, -Deep - 2f), new(0.7f, 0.8f, -Deep - 1.4f), new(-0.5f, 3.6f, -Deep - 1f),
                new(-0.9f, 6f, -Deep - 0.8f)],
            Thumb.Forward => [new(Across + 0.3f, 2.4f, -4f), new(Across + 0.2f, 5f, -1f), new(Across, 6.6f, 2f), new(Across - 0.2f, 7.4f, 4.4f)],
            _ => [new(Across * 0.4f, 1.8f, -Deep - 2.4f), new(-Across * 0.75f - 0.4f, 3.4f, -Deep * 0.7f - 0.9f),
                new(-Across - 1.1f, 3.7f, 0f), new(-Across - 0.9f, 3.2f, 2.4f)],
        };

        public Vector3[] Finger(int index)
        {
            var height = 3.15f - index * 2.1f;
            if (index == 0 && OnTrigger) return [new(Across + 1.4f, height, 0.8f), new(2.4f, 4.6f, 4f), new(1.2f, 5.1f, 5.7f),
                new(-0.6f, 5.1f, 5.6f)];
            var sweep = FingerLengths[index] / ((Across + Deep) / 2f + FingerRadius) * Maths.ToDegrees;
            return [.. Enumerable.Range(0, 5).Select(joint =>
            {
                var (angle, gap) = (12f + sweep * joint / 4f, FingerRadius + (joint < 3 ? 0.3f : 0f));
                return Slanted((Across + gap) * Maths.Cos(angle), height, (Deep + gap) * Maths.Sin(angle));
            })];
        }

        private Vector3 Slanted(float x, float y, float z) => new(x, y + Slant * z, z);
    }
}
