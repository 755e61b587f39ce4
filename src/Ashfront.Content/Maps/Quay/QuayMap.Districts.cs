/*
 * Places the quay's baked scenery, one method to a district, in world units with the crossroads at
 * the origin and north at +z. QuayMap.Districts lists the methods, and the base class hands them
 * to SceneryBaker to be run with a SceneryBuilder. As they are drawn on separate threads, they
 * share nothing but constants and static readonly fields, and must not rely on one another's
 * order. Many positions are matched by hand to those in QuayMap.Sites, so moving a building can
 * put a site inside it.
 */
namespace Ashfront.Content;

public sealed partial class QuayMap
{
    /// <summary>
    /// Reaches 1 beyond Area on the west, south and east, so there is ground under and just outside
    /// the fence.
    /// </summary>
    private static readonly Plot Laid = new(-47f, -43f, 47f, WaterEdge);
    /// <summary>
    /// Must stay above SlateShed, whose initialiser reads it: static fields are set in textual
    /// order.
    /// </summary>
    private static readonly Color Slate = Color.Hex(0x62788E);
    private static readonly ShedStyle SlateShed = new(Slate.Shade(1.15f), Color.Hex(0x35404E), Paints.Orange, Lit: true);
    private static readonly ShedStyle RustShed = new(Color.Hex(0xB4603C), Color.Hex(0x40383A), Color.Hex(0x4E8C92), Lit: true);

    private static void Roads(SceneryBuilder s)
    {
        Color tarmac = Color.Hex(0x7A7C82), gravel = Color.Hex(0xA89C8E);
        // Zones overlap and the first covers the whole plot, so the order counts: broad ground
        // first, then the gravel, paving and roads that show on top of it.
        s.Lay(
            new Zone(Laid, MapSurfaces.Slabs, Color.Hex(0x9EA0A2)),
            new Zone(new(-47f, -43f, -6f, -10f), MapSurfaces.Gravel, gravel),
            new Zone(new(28f, -43f, 47f, -22f), MapSurfaces.Gravel, gravel),
            new Zone(new(-47f, 31f, 47f, WaterEdge), MapSurfaces.Paving, Color.Hex(0x9A8A80)),
            new Zone(new(-47f, -4f, 47f, 4f), Surfaces.Asphalt, tarmac),
            new Zone(new(-4f, -43f, 4f, 17f), Surfaces.Asphalt, tarmac));
        foreach (var side in new[] { -1f, 1f })
        {
            s.Line(side * 7f, 0f, side * 45f, 0f, Paints.Yellow, dashed: true);
            // These kerbs and the ones below stop 4 from the centre lines, which leaves the
            // crossing open. The short road north to the quay has none along its sides.
            s.Kerb(side * 4f, -41f, side * 4f, -4f, Paints.Concrete, Paints.Concrete);
            foreach (var z in new[] { -4f, 4f }) s.Kerb(side * 4f, z, side * 46f, z, Paints.Yellow, Paints.Iron);
        }

        s.Line(0f, -40f, 0f, -12f, Paints.Yellow, dashed: true);
        for (var x = -3f; x <= 3f; x++) s.Line(x, -8.5f, x, -5.5f, Paints.Chalk, 0.5f);
        s.RoadText(0f, -10.6f, 0f, "SLOW", 1.6f, Paints.Chalk);
        s.RoadText(0f, 13f, 0f, "QUAY", 1.6f, Paints.Chalk);
        s.Line(-45f, 18.5f, 45f, 18.5f, Paints.Yellow);
        s.Drain(-44f, 17.6f, 44f, 17.6f);
        s.Hatching(new(-20f, 19.4f, -13f, 21.6f), Paints.Yellow);
        s.Outline(new(-2f, 26.5f, 16f, 30.4f), Paints.Chalk);
        s.RoadText(-7f, 29.2f, 0f, "BERTH 3", 1.2f, Paints.Chalk);
        // Arrows keep to the right-hand lane: yaw 0 heads north at x = 2, and 270 heads west at z
        // = 2.
        foreach (var (x, z, yaw) in new[] { (2f, -31f, 0f), (-2f, -16f, 180f), (26f, 2f, 270f), (-17f, -2f, 90f) })
        {
            s.Arrow(x, z, yaw, Paints.Chalk);
        }

        s.TyreTracks(Paints.Soot.WithAlpha(0.5f), (1f, 6f), (0f, 16f), (-6f, 21.5f), (-18f, 20f), (-30f, 20f));
        s.TyreTracks(Paints.Soot.WithAlpha(0.5f), (1.5f, -18f), (2f, -6f), (7f, -1.5f), (17f, 1f));
        s.Manhole(2.4f, -14f);
        s.Manhole(-22f, 1.8f);
        foreach (var (x, z) in new[] { (-2f, -24f), (2f, 3f), (-30f, -2f), (24f, 1.5f), (-14f, 21f), (3f, 25f), (-26f, 26f), (12f, -13f),
            (34f, 20f) })
        {
            s.Puddle(x, z, s.Rng.Range(2f, 3.2f), Color.Hex(0xA8A0C0));
        }

        for (var i = 0; i < 22; i++)
        {
            s.Stain(s.Rng.Range(-44f, 44f), s.Rng.Range(-40f, 30f), s.Rng.Range(1.5f, 4f), Paints.Soot.WithAlpha(0.45f));
        }

        s.Litter(Laid, 120, Paints.Concrete.Shade(0.7f), 0.15f);
        foreach (var (x, z, yaw) in new[] { (-4.8f, -33f, 90f), (4.8f, -17f, 270f), (4.8f, 8f, 270f), (-21f, 4.8f, 180f), (31f, 4.8f, 180f),
            (-43f, 5f, 180f) })
        {
            s.LampPost(x, z, yaw, lit: true);
        }

        s.PipeRack(-47f, -7.5f, 47f, -7.5f, 5.2f, 3f, 12f, 22f, 32f, 41.5f, 52.5f, 62f, 72f, 82f, 91f);
        // Crosses the first rack at x = 30.5, z = -7.5, so it runs higher, at 6.4 against 5.2.
        s.PipeRack(30.5f, -22f, 30.5f, 33f, 6.4f, 1f, 10f, 28f, 38f, 54.5f);
        s.Truck(-27f, 2f, 268f, Slate);
        s.Car(19f, -2.2f, 96f, Paints.Chalk);
        s.Barrier(-2.2f, -27f, 6f, Paints.Yellow);
        s.Barrier(2.4f, -19f, -10f, Paints.Yellow);
        s.Barrier(-12f, -1.8f, 80f, Paints.Yellow);
        s.Barrier(33f, 1.8f, 100f, Paints.Yellow);
        s.Sandbags(9f, 2.2f, 85f);
        foreach (var (x, z) in new[] { (0.4f, -27.5f), (1.4f, -14.6f), (3.2f, -13f), (-11.5f, 0.8f), (32.4f, -0.8f) }) s.Cone(x, z);
    }

    private static void Boundary(SceneryBuilder s)
    {
        // Fences three sides of Area; the north is closed by the railing of QuayEdge in Waterside.
        // The side runs end at 35, 1 past the water's edge, so they overlap the railing's line at
        // the corners.
        s.Fence(46f, -42f, -46f, -42f, Slate);
        s.Fence(-46f, -42f, -46f, 35f, Slate);
        s.Fence(46f, 35f, 46f, -42f, Slate);
        s.WorksGate(0f, -42f, 180f, "REFINERY", RustShed);
        s.WorksGate(-46f, 0f, 270f, "GATE 2", SlateShed);
        s.WorksGate(46f, 0f, 90f, "GATE 3", SlateShed);
        s.Shed(new(-64f, 8f, -49f, 30f), 8f, RustShed, "DOCK 1");
        s.Shed(new(49f, 7f, 63f, 30f), 7f, SlateShed, "DOCK 4");
        s.Shed(new(8f, -60f, 36f, -46f), 9f, RustShed, "WORKS");
    }

    private static void TankFarm(SceneryBuilder s)
    {
        // The tanks leave open ground between them that holds the wave spawn at (-27, -26) and a
        // guided enemy at (-26, -27), so check those sites before moving or widening one.
        s.Tank(-36f, -29f, 6.5f, 10f, Paints.Chalk, Paints.Orange, "A1");
        s.Tank(-17.5f, -32f, 6f, 8.5f, Color.Hex(0xB4603C), Paints.Chalk, "A2");
        s.Tank(-28f, -16.5f, 4.5f, 7f, Slate.Shade(1.3f), Paints.Yellow, "A3");
        s.Wall(-6.5f, -36f, -6.5f, -28f, 1f, Surfaces.Plaster, Paints.Concrete, Paints.Yellow);
        // Leaves a gap of 4.5 after the first wall, from z = -28 to -23.5, as a way in from the
        // road.
        s.Wall(-6.5f, -23.5f, -6.5f, -20.5f, 1f, Surfaces.Plaster, Paints.Concrete, Paints.Yellow);
        s.Manifold(-18f, -20f, 60f, Paints.Rust);
        s.Manifold(-39f, -17f, 10f, Paints.Yellow);
        s.Barrels(-24f, -41.2f);
        s.PipeStack(-13f, -41f, 0f, Paints.Rust);
        s.Generator(-45.2f, -14f, 90f, Paints.Yellow);
        s.LampPost(-27f, -32f, 0f, lit: true);
        s.LampPost(-16f, -23.5f, 40f, lit: true);
        s.LampPost(-45.6f, -22f, 90f, lit: true);
        s.LampPost(-40f, -41.6f, 0f, lit: true);
        s.Signpost(-5f, -24.5f, 300f, "TANK FARM", Paints.Blue, Paints.Chalk);
        s.Weeds(new(-45f, -41f, -7f, -11f), 70, Color.Hex(0x8A9050));
    }

    private static void Plant(SceneryBuilder s)
    {
        s.Tower(13f, -18f, 1.5f, 14f);
        s.Tower(19f, -16f, 1.1f, 11f);
        // The ends are the centres of the two towers above, so a tower that moves needs its pipes
        // moved by hand.
        s.Use(MapSurfaces.Steel, Paints.Teal)
            .Tube([new(13f, 8f, -18f), new(15f, 8f, -17.3f), new(16f, 6.5f, -17f), new(19f, 6.5f, -16f)], 0.22f);
        // Climbs from the first tower to 5.4 at z = -8.5, beside the pipe rack that Roads draws
        // along z = -7.5.
        s.Use(MapSurfaces.Steel, Paints.Rust)
            .Tube([new(13f, 3.2f, -18f), new(13f, 3.2f, -10f), new(13f, 4f, -8.8f), new(13f, 5.4f, -8.5f)], 0.25f);
        s.Vessel(19f, -24f, 0f, Paints.Chalk);
        s.Vessel(26f, -18f, 90f, Color.Hex(0x4E8C92));
        s.GasSphere(36.5f, -31f, 4.6f);
        s.Shed(new(9f, -37f, 22f, -29f), 5.2f, SlateShed, "PUMPS");
        s.Manifold(11.5f, -24f, 0f, Paints.Teal);
        s.Manifold(42f, -24.5f, 20f, Paints.Rust);
        s.CableReel(26f, -33f, 30f);
        s.Barrels(45.1f, -34f);
        s.Sandbags(39.2f, -11f, 90f, 3);
        s.LampPost(45.2f, -17f, 270f, lit: true);
        s.LampPost(23f, -21.4f, 300f, lit: true);
        s.LampPost(27f, -41.3f, 0f, lit: true);
        s.Hatching(new(9f, -12.4f, 20f, -10.6f), Paints.Yellow);
    }

    private static void Stores(SceneryBuilder s)
    {
        s.Shed(new(-40f, 6f, -22f, 16f), 5.8f, RustShed, "STORE 2");
        s.Shed(new(9f, 6f, 27f, 16f), 6.2f, SlateShed, "STORE 3");
        // The roof view in Sites and the flag in Animate both count on this building's place and
        // on a roof at 3.8: the view's eye is 1.75 above that, at 5.55.
        s.Office(new(-16f, 6f, -7f, 13f), SlateShed, "CONTROL", ladderSide: 3);
        s.Stacks(40f, 9.5f, 0f, Containers.Long, "12");
        s.Skip(-21.3f, 9f, 90f, Paints.Green);
        s.Crates(8.3f, 14.5f, 90f);
        s.Pallets(-16.7f, 7.5f, 90f);
        s.Barrels(-39f, 16.8f);
        s.Tyres(26f, 16.6f);
    }

    private static void Apron(SceneryBuilder s)
    {
        s.LampPost(-16.6f, 17f, 20f, lit: true);
        s.LampPost(45.6f, 20f, 270f, lit: true);
        s.JibCrane(22f, 27f, -25f, Paints.Orange);
        // Rails 6 apart, with the crane above centred between them at z = 27.
        foreach (var z in new[] { 24f, 30f }) s.Line(6f, z, 45f, z, Paints.Iron, 0.24f);
        s.Stacks(-22f, 24.5f, 80f, Containers.Short, "1");
        s.Stacks(37f, 27f, 0f, Containers.Short, "2");
        s.Tunnel(8f, 21.5f, 0f, Containers.Short, livery: 3);
        s.Sandbags(-8f, 26.5f, 0f, 5);
        s.Sandbags(-12.5f, 23.5f, 75f);
        s.Barrier(-2.5f, 20f, 60f, Paints.Yellow);
        s.Crates(-10f, 19f, 10f);
        s.Cargo(0.5f, 29f, 15f, Paints.Blue);
        s.Cargo(-14f, 29.5f, -20f, Paints.Olive);
        s.Cargo(13f, 28.5f, 0f, Paints.Teal);
        s.Forklift(-30f, 25f, 200f);
        s.CableReel(-36f, 31.5f, 70f);
        s.Sandbags(-40.4f, 19.7f, 100f, 3);
        s.PipeStack(22f, 21f, 0f, Slate);
        foreach (var x in new[] { -40f, -22f, -4f, 12f, 40f }) s.LampPost(x, 33.6f, 180f, lit: true);
    }

    private static void Waterside(SceneryBuilder s)
    {
        s.QuayEdge(WaterEdge, -46f, 46f);
        // Yaw 270 points the bow west. With a beam of 11 the near side lies at z = 37, 3 off the
        // quay's edge.
        s.Ship(38f, 42.5f, 270f, "EVENING TIDE");
        s.Wire(new(9f, 5f, 41f), new(-0.5f, 0.5f, 34.8f), 0.8f);
        s.Tug(-36f, 43f, 75f);
        s.Lighthouse(new(-34f, 0f, 118f));
        s.Hills(200f, 34f, Color.Hex(0x4A4868), Color.Hex(0x5A5070), from: -8f, to: 84f);
    }

    private static void Hinterland(SceneryBuilder s)
    {
        s.Outlands(Laid, new(-280f, -260f, 280f, WaterEdge), MapSurfaces.Gravel, Color.Hex(0x84848C), Color.Hex(0x686C78),
            Color.Hex(0x9A9494), Color.Hex(0x66785E));
        s.FarPlots(Surfaces.Asphalt, Color.Hex(0x585A62), new(-160f, -4f, -47f, 4f), new(47f, -4f, 70f, 4f), new(-4f, -64f, 4f, -43f));
        // Takes over at 84, where Waterside's hills stop, and ends at 278, which leaves the
        // bearings from 278 to 352 open for the low sun at about 325.
        s.Hills(190f, 52f, Color.Hex(0x46506A), Color.Hex(0x5A5878), from: 84f, to: 278f);
        s.Tank(-60f, -24f, 9f, 12f, Paints.Chalk, Paints.Rust, "B1");
        s.Tank(-36f, -58f, 10f, 13f, Slate.Shade(1.3f), Paints.Chalk, "B2");
        s.Tank(61f, -20f, 9f, 11f, Color.Hex(0xB4603C), Paints.Chalk, "B3");
        foreach (var (x, z, height) in new[] { (-6f, -70f, 30f), (2f, -74f, 22f), (44f, -58f, 26f), (78f, -4f, 28f), (-72f, -50f, 27f) })
        {
            s.Tower(x, z, 2.2f, height);
        }

        // Each entry is a chimney's mouth: Flat gives the foot and Y the height. Extras starts the
        // smoke from the same points.
        foreach (var top in ChimneyTops) s.Chimney(top.Flat(), 2.6f, top.Y);
        s.Use(MapSurfaces.Steel, Paints.Red);
        // Stops 4 short of FlareTop while the pipe goes the whole way, so the tip where Animate
        // sets the flame stands clear.
        s.Lattice(FlareTop.Flat(), FlareTop - Vector3.UnitY * 4f, 2.4f, 0.3f);
        s.Use(MapSurfaces.Steel, Paints.Iron).Cylinder(FlareTop.Flat(), FlareTop, 0.5f, sides: 6);
        // The blocks keep to the inland arc, nearer than the hills at 190.
        foreach (var foot in s.Around(18, 100f, 135f, 84f, 276f))
        {
            s.FarBlock(foot, new(s.Rng.Range(14f, 24f), s.Rng.Range(12f, 26f), s.Rng.Range(12f, 20f)), s.Vary(Slate, 0.15f), lit: 0.3f);
        }
    }
}
