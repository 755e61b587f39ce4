/*
 * Describes one level as data: bounds, sky, placed sites, finish and colour grade, plus the few
 * moving effects. Sky, the two single sites, Sites and Finish are built once for each map object,
 * while Area and Districts are made anew at each read. Districts lists the steps that build the
 * scenery on a SceneryBuilder, and Extras and Animate add drifting and moving things to the scene
 * root. Positions on the ground are pairs of x and z, with x growing to the east and z to the
 * north; a third number is a heading in degrees.
 */
namespace Ashfront.Content;

/// <summary>
/// A freight yard on a clear morning. An open turning circle lies in the middle, with lanes of containers to its west and east, the
/// tracks and their crane to the north and the warehouse to the south.
/// </summary>
public sealed partial class YardMap : MapDefinition
{
    /// <summary>Nothing stands within this distance of the <see cref="BossArena"/>'s middle.</summary>
    public const float ArenaRadius = 10f;

    public override string Name => "Freight Yard";

    /// <summary>
    /// West, south, east and north edges: 92 units by 88 around the origin. The sites below all
    /// keep inside them; a turret at x = 44 is 2 units from the edge.
    /// </summary>
    public override Plot Area => new(-46f, -44f, 46f, 44f);

    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0x4A8ED8),
        Horizon = Color.Hex(0xE4E6DE),
        SunDirection = new Vector3(0.74f, 0.56f, -0.42f),
        SunColor = Color.Hex(0xFFE6BE),
        SunStrength = 1.25f,
        SkyLight = Color.Hex(0xC6D2E8),
        BounceLight = Color.Hex(0xD0C4B4),
        CloudCover = 0.4f,
        CloudColor = Color.Hex(0xFFF6EA),
        FogStart = 35f,
        FogEnd = 580f,
    };

    /// <summary>
    /// The clear circle reaches from here to ArenaRadius, so anything solid added to Sites must
    /// stay outside it. The nearest pick-up, at (-3, -11.5), is about 14.8 units away.
    /// </summary>
    public Site BossArena { get; } = (0f, 3f, 180f);

    /// <summary>Clear for 3 units around, on the way from the start of the first guided route here.</summary>
    public Site DeadBodies { get; } = (-29f, -27f, 40f);

    /// <summary>For one more enemy along that route.</summary>
    public Site Straggler { get; } = (12f, -19f, 280f);

    /// <summary>
    /// Some places must move together. The first route begins at the first player start, (-38,
    /// -33), which is also the "entry" viewpoint; the second begins at the fourth start, (38, 23).
    /// Showcase entries are full vectors with the height in the middle, a viewpoint and then the
    /// point it faces, and only "above" stands outside the plot.
    /// </summary>
    public override MapSites Sites { get; } = new()
    {
        PlayerStarts = [(-38f, -33f, 55f), (38f, -21f, 295f), (-41f, 25f, 92f), (38f, 23f, 260f), (0f, -19f, 0f)],
        WaveSpawns =
        [
            (-43f, -41f), (-24f, -41f), (-13f, -36f), (12f, -36f), (24f, -41f), (43f, -41f), (-43f, -24f), (-22f, -22f),
            (22f, -24f), (43f, -19f), (-43f, -10f), (-30f, -9f), (-17f, -9f), (17f, -14f), (30f, -4f), (43f, -5f),
            (-43f, 6f), (-28f, 5f), (22f, 8f), (43f, 9f), (-43f, 21f), (-24f, 22f), (2f, 24f), (22f, 23f),
            (43f, 25f), (-42f, 41f), (-26f, 33.5f), (-2f, 33.5f), (14f, 41f), (28f, 33.5f), (43f, 41f),
        ],
        Routes =
        [
            new(2, (-38f, -33f, 55f), [(-8f, -16f, 240f), (6f, -33f, 320f), (30f, -3f, 200f), (12f, 23f, 120f)]),
            new(4, (38f, 23f, 260f), [(3f, 22f, 90f), (-29f, 5f, 60f), (-22f, -24f, 340f), (7f, -3f, 240f)]),
        ],
        Drums = [(-14.5f, -12f), (13.5f, 12.5f), (-24f, 7.5f), (27f, -6.5f), (3.5f, -22.6f), (-4f, 26.5f), (9f, -34f), (-34f, -21f),
        (31f, 26.5f)],
        BreakableProps = [(-12f, -21.5f, 10f), (14f, -8f, 30f), (-33f, 7.5f, 0f), (26f, 20.5f, 15f), (-4f, -31f, 0f), (-20f, 26f, 20f)],
        LooseProps = [(-33f, -29f), (-6f, -20f), (20f, -20f), (-20f, 4f), (33f, 8f), (8f, 25f), (2f, -29f)],
        PickUps = [(-3f, -11.5f), (10f, 15f), (0f, -35f), (-36f, 5f), (35f, -4f), (-14f, 33.5f)],
        GunPosts = [(-40f, 33.5f, 90f), (40f, -27f, 290f)],
        Turrets = [(-44f, -36f, 70f), (44f, 33.5f, 270f)],
        Robot = (30f, 41.5f, 270f),
        Walkers = [(-30f, 41.5f, 90f), (28f, -41f, 20f)],
        Showcase =
        [
            new("arena", new(0f, 1.75f, -19f), new(-3f, 6f, 24f)),
            new("entry", new(-38f, 1.75f, -33f), new(-8f, 4f, -12f)),
            new("tracks", new(38f, 1.75f, 23f), new(-8f, 6f, 30f)),
            new("lanes", new(-41f, 1.75f, 5f), new(0f, 3f, 3f)),
            new("hall", new(-15f, 1.75f, -35f), new(12f, 3.5f, -31f)),
            new("front", new(10f, 1.75f, 8f), new(-6f, 4f, -26f)),
            new("roof", new(29f, 5.55f, -31f), new(-6f, 4f, 12f)),
            new("above", new(56f, 50f, -62f), new(0f, 0f, 0f)),
        ],
    };

    protected override SceneryFinish Finish { get; } = new(Color.Hex(0x767C90), Color.Hex(0xA08E74, 0.42f), Color.White);

    protected override Action<SceneryBuilder>[] Districts => [Tarmac, Boundary, WestLanes, EastLanes, Sidings, Depot, Outskirts];

    public override void Extras(SceneObject root)
    {
        Atmosphere.Drift(root, new(-8f, 0.7f, 34f), new(34f, 0.3f, 7f), Color.Hex(0xF4F0E8, 0.15f), 0.9f);
        Atmosphere.Smoke(root, new(15f, 4.1f, 30f), 0.7f, Paints.Zinc.WithAlpha(0.35f));
        // Far outside the plot, to the north-west and 38 units up, so this larger plume is only
        // ever a backdrop.
        Atmosphere.Smoke(root, new(-84f, 38f, 70f), 4.5f, Paints.Chalk.WithAlpha(0.6f));
    }

    /// <summary>
    /// The shadows give up a little red (0xEC of 0xFF) and so lean cool, while the highlights give
    /// up a little blue (0xF4) and lean warm.
    /// </summary>
    protected override void SetGrade(PostEffect effect) =>
        (effect.Contrast, effect.Saturation, effect.Shadows, effect.Highlights) = (1.07f, 1.04f, Color.Hex(0xECF4FF), Color.Hex(0xFFFCF4));

    protected override void Animate(SceneObject root)
    {
        Atmosphere.Flag(root, new(35.4f, 3.8f, -30.6f), Paints.Blue);
        Atmosphere.Birds(root, new(-6f, 26f, 20f), Paints.Chalk);
    }
}
