namespace Ashfront.Content;

/// <summary>A forearm that hangs from a wrist and keeps pointing at an elbow out of sight, so that no arm ever ends on screen.</summary>
public sealed class Sleeve : Component
{
    /// <summary>Shared by every sleeve: changing its texture changes the uniform.</summary>
    public static readonly Material ArmMaterial = new();

    public static readonly Texture[] ArmsTextures =
    [
        Camouflage(0x77815A, 0x4B5639, 0xA39A72),
        Camouflage(0xC2AB7E, 0x94794F, 0xDCCBA4),
        Camouflage(0x6C7784, 0x434B57, 0x9AA4AE),
        Camouflage(0x45607A, 0x2C3D52, 0x6F8BA3),
    ];

    internal static readonly Lazy<Model> Model = MeshBuilder.Lazy(mesh =>
    {
        using var pen = mesh.At(default, default, new Vector3(GunPen.Centimetre));
        mesh.Smoothing = 60f;
        mesh.Use(Surfaces.Matte, GunPen.Dark).Lathe(default, Vector3.UnitZ, 12, (2.8f, 0f), (3.1f, 0.6f), (3.2f, 4.5f));
        mesh.Use(new Surface(ArmMaterial, 0.3f), Color.Grey(0.78f)).Lathe(default, Vector3.UnitZ, 12, (3f, 3.4f), (3.75f, 3.8f), (3.9f, 7f),
            (3.5f, 7.4f));
        mesh.Color = Color.White;
        float[] radii = [3.5f, 4.4f, 4.1f, 4.8f, 4.5f, 5.2f, 5f, 5.6f, 5.4f, 6f];
        mesh.Skin([.. radii.Select((radius, fold) => Enumerable.Range(0, 12).Select(i =>
            new Vector3(Maths.Cos(i * 30f) * radius, Maths.Sin(i * 30f) * radius,
                7f + fold * 2.4f + fold * fold * 0.55f + 0.3f * Math.Min(fold, 4) * Maths.Sin(i * 30f + fold * 110f))).ToArray())]);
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
