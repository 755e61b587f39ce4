/*
 * Supplies the scenes, images and textures for warming up the renderer. Stages pairs materials
 * with skinning, lamps and sunless scenery, and hands each combination to Stage, which returns an
 * action that fills an object with a camera and one triangle. Nothing is built until the caller
 * runs that action. Images does the same for the UI, and one of its images holds such a stage as a
 * snapshot.
 */
using System.Reflection;

namespace Ashfront.Desktop;

/// <summary>
/// Tiny pictures that between them use every shader. A driver compiles each at its first draw, which takes several frames' time,
/// so they are drawn behind the loading screens and not at the first shot of a fight.
/// </summary>
internal static class Rehearsal
{
    /// <summary>
    /// The painter has to return exactly width times height pixels, here 4, or the upload throws.
    /// </summary>
    private static readonly Texture Tiling = new(2, 2, () => new uint[4]);
    private static readonly Texture Clamped = new(2, 2, () => new uint[4]) { Tiles = false };
    private static readonly Mesh Triangle = new([At(0f, 0f), At(0f, 1f), At(1f, 0f)], [0, 1, 2], [new MeshPart(0, 3)]);

    /// <summary>
    /// Reads the fields by reflection, so a new public static texture is picked up by itself.
    /// OfType drops nulls and fields of other types.
    /// </summary>
    public static IEnumerable<Texture> SharedTextures =>
        typeof(Textures).GetFields(BindingFlags.Public | BindingFlags.Static).Select(each => each.GetValue(null)).OfType<Texture>();

    public static IEnumerable<Action<SceneObject>> Stages()
    {
        foreach (var texture in (Texture?[])[Tiling, null])
        {
            // The bits of i run through the eight combinations: 5 is gloss 1, not skinned, with a
            // lamp. Two textures make 16 stages.
            foreach (var (gloss, skinned, lamp) in Enumerable.Range(0, 8).Select(i => (i & 1, (i & 2) != 0, (i & 4) != 0)))
            {
                yield return Stage(new Material { Texture = texture, Gloss = gloss }, skinned, lamp);
            }
        }

        yield return Stage(new Material { Texture = Tiling }, sunless: true);
        yield return Stage(new Material { Texture = Tiling, Gloss = 1f }, sunless: true);
        yield return Stage(new Material { Texture = Clamped, Blend = Blend.Alpha, Gloss = 1f });
        yield return Stage(new Material { Texture = Clamped, Blend = Blend.Alpha, Gloss = 1f }, lamp: true);
        yield return Stage(new Material { Texture = Tiling, Unlit = true });
        yield return Stage(new Material { Unlit = true });
        yield return Stage(new Material { Unlit = true }, skinned: true);
        foreach (var texture in (Texture?[])[Tiling, Clamped, null])
        {
            yield return Stage(new Material { Texture = texture, Blend = Blend.Additive });
            foreach (var blend in (Blend[])[Blend.Cutout, Blend.Alpha])
            {
                // Cutout is rehearsed only with a texture, so this loop yields five stages for
                // each texture and three for none.
                if (texture is null && blend == Blend.Cutout) continue;
                yield return Stage(new Material { Texture = texture, Blend = blend });
                yield return Stage(new Material { Texture = texture, Blend = blend }, lamp: true);
            }
        }
    }

    /// <summary>
    /// Each call makes new images. The half fill is tried both without and with a sprite.
    /// </summary>
    public static IEnumerable<Image> Images() =>
    [
        new() { FillMode = FillMode.Clockwise, FillAmount = 0.5f },
        new() { FillMode = FillMode.Clockwise, FillAmount = 0.5f, Sprite = Icons.Shield },
        new() { Sprite = new SnapshotSprite(3, 3, Stage(new Material())) },
    ];

    private static Vertex At(float x, float y) => new(new Vector3(x, y, 2f), -Vector3.UnitY, default, uint.MaxValue);

    /// <summary>
    /// Sunless stages are marked static, and skinned ones bind the model to the stage object
    /// itself, so no separate bones are needed.
    /// </summary>
    private static Action<SceneObject> Stage(Material material, bool skinned = false, bool lamp = false, bool sunless = false) => stage =>
    {
        stage.IsStatic = sunless;
        stage.Child("Camera").Add(new Camera());
        var model = stage.Add(new MeshRenderer(new Model(Triangle, [material])));
        if (skinned) model.Bind(stage);
        if (lamp) stage.Add(new Light());
    };
}
