namespace Ashfront.Content;

/// <summary>A forearm that hangs from a wrist and keeps pointing at an elbow out of sight, so that no arm ever ends on screen.</summary>
public sealed class Sleeve : Component
{
    /// <summary>Shared by every sleeve: changing its texture changes the uniform.</summary>
    public static readonly Material ArmMaterial = new();

    public static readonly Texture[] ArmsTextures =
    [
        Camouflage(0x77815A, 0x4B5639, 0xA39A72),
        Camouflage(0x9C8C62, 0x6B6343, 0xBDAE84),
        Camouflage(0x6C7784, 0x434B57, 0x9AA4AE),
        Camouflage(0x45607A, 0x2C3D52, 0x6F8BA3),
    ];

    internal static readonly Lazy<Model> Model = MeshBuilder.Lazy(mesh =>
    {
        using var pen = mesh.At(default, default, new Vector3(GunPen.Centimetre));
        mesh.Smoothing = 50f;
        mesh.Use(new Surface(ArmMaterial, 0.2f), new Color(0.3f, 0.33f, 0.42f))
            .Lathe(default, Vector3.UnitZ, 10, (2.5f, -1.3f), (3.05f, -0.8f), (3.05f, 1f), (2.9f, 4f));
        mesh.Color = mesh.Color.Shade(1.9f);
        mesh.Lathe(default, Vector3.UnitZ, 10, (3f, 0.7f), (3.25f, 0.9f), (3.25f, 2.2f), (2.9f, 2.4f));
        mesh.Color = Color.Grey(0.78f);
        mesh.Lathe(default, Vector3.UnitZ, 10, (2.9f, 3.2f), (3.45f, 3.5f), (3.55f, 6.2f), (3.2f, 6.5f));

        // Sharp, slanting creases, which flatten out towards the elbow.
        (mesh.Color, mesh.Smoothing) = (Color.White, 24f);
        float[] radii = [3.2f, 3.8f, 3.55f, 4.05f, 3.8f, 4.3f, 4.2f, 4.6f, 4.6f, 4.9f];
        mesh.Skin([.. radii.Select((radius, fold) => Enumerable.Range(0, 10).Select(i =>
            new Vector3(Maths.Cos(i * 36f) * radius, Maths.Sin(i * 36f) * radius,
                6.2f + fold * 1.7f + fold * fold * 0.7f + 0.4f * Math.Min(fold, 4) * Maths.Sin(i * 36f + fold * 110f))).ToArray())]);
    });

    public SceneObject elbow = null!;

    static Sleeve() => ArmMaterial.Texture = ArmsTextures[0];

    protected override void OnEnable() => OnLateFrame();

    /// <summary>A hand that dives for the pouches takes its elbow along; otherwise the sleeve would swing up into view.</summary>
    protected override void OnLateFrame()
    {
        var reach = elbow.ToLocalDirection(elbow.Position - Object.Position);
        Object.Rotation = elbow.Rotation * Rotations.Look(reach with { Y = MathF.Min(reach.Y, -0.12f), Z = MathF.Min(reach.Z, -0.08f) });
    }

    private static Texture Camouflage(uint ground, uint dark, uint light) => Textures.Paint(128, (u, v) =>
        Color.Hex(Noise.Fractal(u, v, 4, 3, 3) > 0.56f ? dark : Noise.Fractal(u, v, 5, 3, 11) > 0.58f ? light : ground)
            .Shade(0.92f + 0.08f * Noise.Value(u, v, 64, 64)));
}
