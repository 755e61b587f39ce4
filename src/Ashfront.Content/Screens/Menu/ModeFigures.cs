/*
 * Renders one cut-out picture of figures for each mode, in the order in which ModePanel lists its
 * cards, since Dress there reads All by mode number. Group sets up the snapshot with one camera
 * and sun direction for all three pictures, and its callback fills the scene through Stand.
 */
namespace Ashfront.Content;

/// <summary>The figures that stand before each mode card's painted backdrop.</summary>
internal static class ModeFigures
{
    public static readonly Sprite[] All =
    [
        Group(0xFFF0D8, 0x9DB2CE, stage => Stand(stage, Characters.All[0].Build, 0.3f, 0f, 205f)),
        Group(0xFFD0A0, 0x9FA8D8, stage =>
        {
            Stand(stage, mark => Actors.Zombie(mark, 0), 0.2f, -0.1f, 195f);
            Stand(stage, mark => Actors.Zombie(mark, 1), -0.62f, 1.3f, 165f);
            Stand(stage, mark => Actors.Zombie(mark, 2), 1.2f, 2.2f, 205f);
        }),
        Group(0xFFF4E0, 0xA8BCD4, stage =>
        {
            Stand(stage, mark => Actors.Soldier(mark), 0.36f, 0.2f, 200f);
            Stand(stage, Characters.All[1].Build, -0.36f, 0f, 150f);
        }),
    ];

    private static void Stand(SceneObject stage, Func<SceneObject, SceneObject> figure, float x, float z, float heading) =>
        figure(stage.Child("Mark", new Vector3(x, 0f, z), new Vector3(0f, heading, 0f)));

    /// <summary>
    /// The height, 608, is twice the 304 that Dress gives the picture. The clear backdrop lets the
    /// painted card show around the figures. The camera looks from z -3 towards 0, so a smaller z
    /// in Stand brings a figure nearer.
    /// </summary>
    private static SnapshotSprite Group(uint sun, uint skyLight, Action<SceneObject> cast) => new(748, 608, stage =>
    {
        cast(stage);
        var eye = stage.Child("Camera", new Vector3(0f, 1.15f, -3f));
        eye.With(new Camera { FieldOfView = 26f, Backdrop = Backdrop.Color, BackdropColor = Color.Clear })
            .LookAt(new Vector3(0f, 1.36f, 0f));
    })
    { Sky = new Sky { SunDirection = new Vector3(-0.6f, 0.5f, -0.6f), SunColor = Color.Hex(sun), SkyLight = Color.Hex(skyLight) } };
}
