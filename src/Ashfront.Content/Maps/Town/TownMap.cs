/*
 * Describes the desert town to its base class, mostly as plain data: bounds, sky, site positions,
 * finish colours and the list of drawing steps. Sky, MenuBackdrop, Sites and Finish are built once
 * per instance, while Area and Districts are made anew at each read. Extras, SetGrade and Animate
 * are overrides that add drifting sand and smoke, colour grading, and flags, spray and birds.
 * Positions share one ground plane, with x across the town and z along the main street, and a yaw
 * of 0 looks towards positive z.
 */
namespace Ashfront.Content;

/// <summary>
/// A walled desert town at noon. The main street runs from gate to gate through the square; the market lies along the west side
/// and the palm garden along the east, and three lanes cross between them.
/// </summary>
public sealed partial class TownMap : MapDefinition
{
    private static readonly Color Dune = Color.Hex(0xE2BE86);

    public override string Name => "Desert Town";

    public override Plot Area => new(-42f, -44f, 42f, 44f);

    /// <summary>
    /// The sun vector rises about 50 degrees from the ground, 0.78 up against 0.65 across, so
    /// changing one component alone also changes the height of the sun.
    /// </summary>
    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0x2F7AD0),
        Horizon = Color.Hex(0xDCE3DE),
        SunDirection = new Vector3(0.5f, 0.78f, -0.42f),
        SunColor = Color.Hex(0xFFF0D4),
        SkyLight = Color.Hex(0xB2C2DC),
        BounceLight = Color.Hex(0xC4A988),
        CloudCover = 0.28f,
        FogStart = 40f,
        FogEnd = 620f,
    };

    /// <summary>Open paving in the square; a camera that looks along its yaw has the fountain and the clock tower behind it.</summary>
    public Site MenuBackdrop { get; } = (-4f, -5f, 22f);

    /// <summary>
    /// Keep points inside Area, x within 42 and z within 44 of the centre, when moving them; the
    /// "above" showcase camera at (-48, 52, -66) is the exception. The route opens with the same
    /// numbers as the first player start, so change the two together.
    /// </summary>
    public override MapSites Sites { get; } = new()
    {
        PlayerStarts = [(1f, -38f, 0f), (-1f, 39f, 180f), (-29f, -14f, 0f), (29.5f, -19f, 0f), (-8.5f, -10f, 35f)],
        WaveSpawns =
        [
            (-38f, -40f), (-27f, -39f), (-12f, -41f), (11f, -40f), (28f, -40f), (38f, -37f), (-28f, -25f), (-18f, -24.5f),
            (19f, -24.5f), (28f, -24f), (-39f, -13f), (-19f, -10.5f), (21f, -12f), (39f, -18f), (-39f, 2f), (-19f, 1f),
            (21f, 0.5f), (39f, 9f), (-39f, 16f), (-19f, 15.5f), (21f, 16.5f), (29f, 20f), (-27.5f, 28f), (-17f, 28.5f),
            (12f, 29f), (38f, 27f), (-38f, 39f), (-17f, 41f), (10f, 41f), (24f, 35f), (38f, 40f),
        ],
        Routes = [new(0, (1f, -38f, 0f), [(0f, 1f, 180f), (-29f, 10f, 150f)])],
        Drums = [(4.6f, -17f), (-12.5f, 9f), (13.5f, -5f), (-25f, -17f), (-34f, 18.5f), (27.5f, 9f), (-4.8f, 24f), (17f, 34f), (29.5f, -29f)],
        BreakableProps = [(-4.6f, -27.5f, 10f), (-13.6f, -4f, 0f), (14.4f, 10f, 20f), (-24.5f, 9f, 5f), (26.4f, -18f, 0f), (4.8f, 35f, 30f)],
        LooseProps = [(3.5f, -33f), (-4f, -14f), (7f, -9f), (-27f, -4f), (-31f, 6f), (28f, 2f), (3f, 22f), (-9f, 29f)],
        PickUps = [(-2f, -24.5f), (7f, 2f), (-30f, 1f), (35f, -4f), (0f, 29f), (24f, 38f)],
        GunPosts = [(-9f, 14.5f, 160f), (35f, 33f, 230f)],
        Turrets = [(-39f, -34f, 70f), (39f, -41f, 300f)],
        Robot = (-38f, 34f, 120f),
        Walkers = [(35f, 41f, 250f), (-34f, -41f, 80f)],
        Showcase =
        [
            new("street", new(1f, 1.75f, -38f), new(0f, 3.5f, 0f)),
            new("wreck", new(2.2f, 1.75f, -25.5f), new(-2.7f, 1.6f, -19f)),
            new("square", new(-8.5f, 1.75f, -10f), new(6f, 5f, 17f)),
            new("market", new(-29f, 1.75f, -14f), new(-31f, 2.5f, 14f)),
            new("garden", new(29.5f, 1.75f, -15f), new(33f, 3.5f, 8f)),
            new("gate", new(2f, 1.75f, 17f), new(-1f, 4.5f, 44f)),
            new("ruins", new(36f, 1.75f, 41f), new(14f, 4f, 24f)),
            new("lane", new(-26f, 1.75f, -24.5f), new(10f, 2.5f, -24f)),
            new("roof", new(-16.2f, 5.05f, 8.4f), new(14f, 3f, -2f)),
            new("above", new(-48f, 52f, -66f), new(0f, 0f, -4f)),
        ],
    };

    protected override SceneryFinish Finish { get; } = new(Color.Hex(0x7A6868), Dune.WithAlpha(0.62f), Color.White);

    /// <summary>
    /// These are method references, so reading the list draws nothing; a step draws when its
    /// delegate is invoked with a builder.
    /// </summary>
    protected override Action<SceneryBuilder>[] Districts =>
        [Streets, SouthWall, NorthWall, SideWalls, WestSide, EastSide, Square, Market, Garden, Desert];

    public override void Extras(SceneObject root)
    {
        foreach (var z in new[] { -26f, 2f, 28f })
        {
            Atmosphere.Drift(root, new(-4f, 0.7f, z), new(26f, 0.3f, 8f), Dune.Shade(1.08f).WithAlpha(0.16f), 2.2f);
        }

        // This plume rises close to the point the "wreck" showcase camera looks at. The next one
        // stands at x -70, z 85, outside Area, and so belongs to the distance.
        Atmosphere.Smoke(root, new(-2.05f, 1.8f, -16.4f), 0.8f, Paints.Iron.WithAlpha(0.4f));
        Atmosphere.Smoke(root, new(-70f, 8f, 85f), 7f, Paints.Iron.WithAlpha(0.45f));
    }

    /// <summary>
    /// One tuple assignment sets four properties. Shadows lean slightly blue and highlights
    /// slightly yellow.
    /// </summary>
    protected override void SetGrade(PostEffect effect) =>
        (effect.Contrast, effect.Saturation, effect.Shadows, effect.Highlights) = (1.06f, 1.06f, Color.Hex(0xF0F4FF), Color.Hex(0xFFFAF0));

    protected override void Animate(SceneObject root)
    {
        // The flags stand in pairs 7 to either side of the street line, at z 45 and -45, one unit
        // beyond Area's ends.
        foreach (var (x, z) in new[] { (-7f, 45f), (7f, 45f), (-7f, -45f), (7f, -45f) }) Atmosphere.Flag(root, new(x, 11.5f, z), Paints.Red);
        Atmosphere.Spray(root, new(0.5f, 3.15f, 7f));
        Atmosphere.Birds(root, new(9f, 27f, 19f), Paints.Iron);
    }
}
