/*
 * Build hangs one cloud at each of the four places as a child of the map, with a movement along +x
 * and the sky's cloud colour at 0.55 alpha. They share one white card, built on first use, so the
 * colour lies in each renderer's tint.
 */
namespace Ashfront.Content;

/// <summary>A few thin clouds that drift under the sky's own, on a device that can afford them.</summary>
internal static class Wisps
{
    private static readonly Surface Vapour = new(new Material
    {
        Texture = Textures.Puff,
        Blend = Blend.Alpha,
        Unlit = true,
        DoubleSided = true,
    });
    private static readonly Lazy<Model> Wisp = MeshBuilder.Lazy(m => m.Use(Vapour, Color.White).Card(default, 110f, 44f));
    private static readonly Vector3[] Places = [new(-130f, 62f, 170f), new(-40f, 70f, -190f), new(-210f, 58f, -30f), new(120f, 66f, 130f)];

    public static SceneObject[] Build(SceneObject map, Sky sky) =>
    [
        .. Places.Select(place => map.Child("Wisp", place, new Vector3(90f, 0f, 0f)).With(
            new MeshRenderer(Wisp.Value) { Tint = sky.CloudColor.WithAlpha(0.55f), CastsShadows = false },
            new Movement { movementVector = new Vector3(0.35f, 0f, 0f) })),
    ];
}
