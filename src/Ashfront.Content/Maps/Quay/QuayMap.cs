/*
 * Supplies what MapDefinition needs for the quay: its light, its sites, the districts to bake and
 * the parts added to a live scene. The base class bakes Districts and Finish once, on the first
 * use of Scenery, while Animate runs at each Show and Extras is a separate call. The water is also
 * built once, in a Lazy of its own, and shared by the scenes that show it. FlareTop and
 * ChimneyTops tie the two sides together, as the stacks are baked at the points where flame and
 * smoke are added.
 */
namespace Ashfront.Content;

/// <summary>
/// A refinery quay at dusk, with the sun going down over the water to the north. Three ways run from west to east: the open apron
/// along the water, the road under the pipe rack, and the paths between the tanks and towers to the south.
/// </summary>
public sealed partial class QuayMap : MapDefinition
{
    /// <summary>
    /// Area, the laid ground, the quay wall and the water all meet here. The fence's 35 and the
    /// lamps' 33.6 in the districts are typed separately and do not follow it.
    /// </summary>
    private const float WaterEdge = 34f;

    private static readonly Vector3 FlareTop = new(62f, 40f, -62f);
    private static readonly Vector3[] ChimneyTops = [new(-30f, 46f, -88f), new(-16f, 40f, -92f), new(-92f, 42f, -10f)];

    private readonly Lazy<Model> _water;

    /// <summary>
    /// Set in the constructor because a field initialiser cannot read the instance's Sky. The model
    /// is made on the first Animate.
    /// </summary>
    public QuayMap() => _water = new(() => Harbour.Water(Sky));

    public override string Name => "Refinery Quay";

    public override Plot Area => new(-46f, -42f, 46f, WaterEdge);

    /// <summary>
    /// Harbour.Water paints with Horizon and SunDirection, and the hills leave a gap round the
    /// sun's bearing, about 35 degrees west of north, so a change here reaches both.
    /// </summary>
    public override Sky Sky { get; } = new()
    {
        Zenith = Color.Hex(0x31589C),
        Horizon = Color.Hex(0xF2A874),
        SunDirection = new Vector3(-0.55f, 0.25f, 0.8f),
        SunColor = Color.Hex(0xFFB878),
        SunStrength = 1.45f,
        SkyLight = Color.Hex(0xD0DAF6),
        BounceLight = Color.Hex(0xCCBEC2),
        CloudCover = 0.34f,
        CloudColor = Color.Hex(0xF4B8A0),
        FogStart = 35f,
        FogEnd = 420f,
    };

    /// <summary>On the apron among low cover, with open sky all round, facing the water.</summary>
    public Site HelicopterFight { get; } = (-8f, 23f, 0f);

    /// <summary>Each is clear for a dish 6 wide.</summary>
    public Site[] Dishes { get; } = [(-37f, 25f, 85f), (-11f, -17f, 70f), (36f, -16f, 35f)];

    /// <summary>
    /// A pair takes its yaw from the conversion that faces the middle, so (-43, 3) gets about 94
    /// degrees, while a triple states its own. The routes' starts aim 3 degrees off the first
    /// enemy, which at 35 away is 1.8 to the side.
    /// </summary>
    public override MapSites Sites { get; } = new()
    {
        PlayerStarts = [(0f, -36f, 0f), (-41f, 0f, 90f), (41f, 0f, 270f), (1f, 17f, 185f), (-29f, 30f, 95f)],
        WaveSpawns =
        [
            (-44f, -39f), (-27f, -39f), (-8f, -39f), (7f, -39f), (26f, -39f), (43f, -39f), (-43f, -20f), (-27f, -26f),
            (-9f, -25f), (8f, -25f), (25f, -26f), (43f, -21f), (-38f, -13f), (-19f, -13f), (8f, -13f), (27f, -12f),
            (-43f, 3f), (-19f, 3f), (15f, 2f), (43f, -3f), (-43f, 13f), (-19f, 12f), (6f, 12f), (30f, 11f),
            (-43f, 31f), (-25f, 19f), (-18f, 31f), (8f, 31f), (18f, 19f), (43f, 17f), (42f, 31f),
        ],
        Routes =
        [
            new(1, (0f, -36f, 3f), [(0f, -1f, 180f), (30.5f, 12f, 200f), (-3f, 26f, 110f)]),
            new(3, (41f, 0f, 267f), [(6f, 0f, 90f), (-26f, -27f, 40f), (-27f, 22f, 140f)]),
        ],
        Drums = [(5f, -20f), (-5.2f, 5f), (-21f, -22f), (22f, -13.5f), (28.5f, 7f), (-21f, 17.5f), (12f, 24f), (-42f, -10f), (37f, 21f)],
        BreakableProps = [(-5.4f, -30f, 10f), (8f, 4.8f, 0f), (-30f, 17.2f, 15f), (33f, 24f, 0f), (23.5f, -31f, 25f), (-17f, 27f, 40f)],
        LooseProps = [(3f, -30f), (-3f, -12f), (-26f, 4.5f), (20f, 4.5f), (-12f, 16f), (5f, 28f), (38f, 4f)],
        PickUps = [(-5f, 21f), (-33f, 21f), (-7f, -13f), (35f, -11f), (0f, 9f), (-26f, -35f)],
        GunPosts = [(-42f, 20f, 100f), (41f, -11f, 270f)],
        Turrets = [(-44f, -35.5f, 20f), (44f, 26f, 260f)],
        Robot = (30f, -38f, 0f),
        Walkers = [(-33f, -39.5f, 90f), (38f, 16f, 270f)],
        Showcase =
        [
            new("gate", new(0f, 1.75f, -36f), new(0f, 4f, 0f)),
            new("apron", new(-20f, 1.75f, 31f), new(20f, 5f, 26f)),
            new("sunset", new(3f, 1.75f, 24f), new(-22f, 4f, 44f)),
            new("road", new(41f, 1.75f, 0f), new(0f, 3.5f, -4f)),
            new("tanks", new(-6f, 1.75f, -12f), new(-30f, 5f, -26f)),
            new("plant", new(3f, 1.75f, -26f), new(32f, 6f, -22f)),
            new("roof", new(-13f, 5.55f, 11f), new(20f, 5f, 32f)),
            new("above", new(40f, 48f, 72f), new(0f, 0f, 0f)),
        ],
    };

    protected override SceneryFinish Finish { get; } = new(Color.Hex(0x72748C), Color.Hex(0x5C5A58, 0.35f), new Color(0.84f, 0.94f, 1.04f));

    /// <summary>
    /// A district is drawn only if it is listed here.
    /// </summary>
    protected override Action<SceneryBuilder>[] Districts => [Roads, Boundary, TankFarm, Plant, Stores, Apron, Waterside, Hinterland];

    public override void Extras(SceneObject root)
    {
        var mist = Color.Hex(0xC8B4C4, 0.17f);
        Atmosphere.Drift(root, new(-10f, 0.4f, 38f), new(40f, 0.3f, 4f), mist, 1.2f);
        Atmosphere.Drift(root, new(-24f, 0.6f, -22f), new(18f, 0.2f, 12f), mist, 0.7f);
        Atmosphere.Drift(root, new(20f, 0.6f, -20f), new(16f, 0.2f, 12f), mist, 0.7f);
        // The first vent is a manhole from Roads and the second lies by the vessel that Plant puts
        // at (19, -24), so they must be moved by hand along with those.
        foreach (var vent in new Vector3[] { new(2.4f, 0.1f, -14f), new(20f, 3.1f, -24f) })
        {
            Atmosphere.Smoke(root, vent, 0.55f, mist.WithAlpha(0.3f));
        }

        foreach (var top in ChimneyTops) Atmosphere.Smoke(root, top, 4.5f, Color.Hex(0x8C7488, 0.55f));
    }

    /// <summary>
    /// Runs after Grade has set the vignette, and leaves that as it is.
    /// </summary>
    protected override void SetGrade(PostEffect effect) =>
        (effect.Contrast, effect.Saturation, effect.Shadows, effect.Highlights) = (1.08f, 1.06f, Color.Hex(0xE6F0FF), Color.Hex(0xFFF4E4));

    protected override void Animate(SceneObject root)
    {
        // The water's mesh starts at its own z = 0 and lies at y = 0, so this position brings it
        // out to the quay's edge and down to water level.
        root.Child("Water", new Vector3(0f, Harbour.WaterLevel, WaterEdge))
            .With(new MeshRenderer(_water.Value) { CastsShadows = false }, new texturesoffset { scrollSpeed = 0.022f });
        Atmosphere.Flame(root, FlareTop, 3f);
        Atmosphere.Flag(root, new(-7.6f, 3.8f, 6.6f), Paints.Orange);
        Atmosphere.Birds(root, new(-14f, 15f, 56f), Paints.Chalk);
    }
}
