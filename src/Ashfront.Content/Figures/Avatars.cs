/*
 * Builds square portrait sprites for the four playable characters, a commander dressed here, and
 * two views of each soldier in the cast. Portrait poses a skeleton in a small stage, sets a
 * glowing disc behind the head and a camera before it. Static initialisers run from top to bottom,
 * so the sky and the commander's costume must stay above the lists that use them.
 */
namespace Ashfront.Content;

/// <summary>The profile portraits: the four operatives and their commander.</summary>
public static class Avatars
{
    private const int Size = 320;

    private static readonly Sky Studio = new()
    {
        SunDirection = new Vector3(0.5f, 0.42f, 0.76f),
        SkyLight = Color.Hex(0xB4C2D8),
        BounceLight = Color.Hex(0xA8968A),
    };

    private static readonly Costume Commander = new(new Palette(0x8C8468, 0x4A4636, 0x3F5540, 0xC99672, 0xC4C2BC, 0x4F6470),
        new Physique(1.05f), figure => figure
        .Trunk().Legs().Boots().Arms().Vest().Collar().Face(0.005f).Hair(0.005f).Beard(0.009f).Cap());

    /// <summary>
    /// Reads the first four characters by index, so fewer than four would make the type's
    /// initialiser throw.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Portrait(Characters.All[0].Costume, 0x2F6FA8, 14f),
        Portrait(Characters.All[1].Costume, 0xD9772B, -14f),
        Portrait(Characters.All[2].Costume, 0xD6A92F, 10f),
        Portrait(Characters.All[3].Costume, 0xA83A4A, -18f),
        Portrait(Commander, 0x6B54A8, 16f),
    ];

    /// <summary>The faces that turn up in the death-match lobby.</summary>
    public static IReadOnlyList<Sprite> Opponents { get; } =
    [
        .. Cast.Soldiers.SelectMany(soldier => new[] { Portrait(soldier, 0x9A5648, -16f), Portrait(soldier, 0x6F7F90, 12f) }),
    ];

    private static SnapshotSprite Portrait(Costume costume, uint backdrop, float turn) => new(Size, Size, stage =>
    {
        var rig = Skeleton.Build(stage, costume);
        // Spine turns are against the figure: a turn of 10 gives hips and chest 16 degrees and the
        // head 7, so the face looks back towards the camera.
        rig.Spine(default, new Vector3(0f, turn * 1.6f, 0f), new Vector3(2f, turn * 1.6f, 0f), new Vector3(2f, turn * 0.7f, 0f));
        // The skeleton scales the body, so the height aimed at must grow with it.
        var eyes = new Vector3(0f, 1.665f * costume.Physique.Scale, 0f);
        stage.Part("Halo", Halo(Color.Hex(backdrop)), eyes - Vector3.UnitZ * 0.6f);
        stage.Child("Camera", eyes + Vector3.UnitZ * 1.5f, new Vector3(0f, 180f, 0f))
            .Add(new Camera { FieldOfView = 20f, Backdrop = Backdrop.Color, BackdropColor = Color.Hex(backdrop) });
    })
    { Sky = Studio };

    /// <summary>A disc that is lightest behind the head.</summary>
    private static Model Halo(Color color) => MeshBuilder.Make(m => m
        .Use(Surfaces.Glow, Color.White).Sphere(default, new Vector3(0.6f, 0.6f, 0.01f), 24)
        .Bake((at, _) => Color.Lerp(Color.Lerp(color, Color.White, 0.3f), color.Shade(0.6f), at.Length() / 0.55f)));
}
