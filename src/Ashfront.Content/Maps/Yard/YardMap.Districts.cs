/*
 * Lays out the freight yard in steps that each take a SceneryBuilder and place things at fixed
 * world positions. Tarmac paints the ground and its markings, Boundary closes the yard, WestLanes
 * and EastLanes set out the containers, Sidings the railway, Depot the warehouse, and Outskirts
 * the land beyond. The steps do not call each other, but their coordinates depend on one another:
 * gates, roads, tracks, doorways and ground zones are lined up by matching numbers. Moving one
 * thing therefore often means editing several methods. Shared colours, shed styles and the Laid
 * plot are the fields at the top.
 */
using static Ashfront.Content.Containers;

namespace Ashfront.Content;

public sealed partial class YardMap
{
    /// <summary>
    /// The yard's own ground. Its edges at x ±47 and z ±45 reappear as plain numbers in the zones
    /// of Tarmac and the far plots of Outskirts, so resizing it means changing those too.
    /// </summary>
    private static readonly Plot Laid = new(-47f, -45f, 47f, 45f);
    private static readonly Color Grass = Color.Hex(0x86A052);
    private static readonly ShedStyle SteelShed = new(Color.Hex(0xB8C6D0), Color.Hex(0x2F5580), Paints.Red, Lit: false);
    private static readonly ShedStyle GreenShed = new(Color.Hex(0x6FA08C), Color.Hex(0x3B4A50), Paints.Yellow, Lit: false);

    private static void Tarmac(SceneryBuilder s)
    {
        Color concrete = Color.Hex(0xC0BCB4), patch = Color.Hex(0x74787F);
        // The first zone covers the entire plot and the others lie inside it, so they have to take
        // precedence over it where they overlap.
        s.Lay(
            new Zone(Laid, Surfaces.Asphalt, Color.Hex(0x8E9196)),
            new Zone(new(-47f, -19f, -15f, 19f), MapSurfaces.Slabs, concrete),
            new Zone(new(15f, -15f, 47f, 19f), MapSurfaces.Slabs, concrete),
            new Zone(new(-11f, -8f, -5f, -4f), Surfaces.Asphalt, patch),
            new Zone(new(5f, 9f, 11f, 13f), Surfaces.Asphalt, patch),
            new Zone(new(-36f, -28f, -31f, -25f), Surfaces.Asphalt, patch),
            new Zone(new(15f, 21f, 22f, 25f), Surfaces.Asphalt, patch),
            new Zone(new(22f, -45f, 47f, -39f), MapSurfaces.Gravel, Color.Hex(0xA69A8A)),
            new Zone(new(25f, -39f, 38f, -28f), MapSurfaces.Paving, concrete),
            new Zone(new(-18f, -45f, 18f, -22f), MapSurfaces.Slabs, concrete.Shade(1.08f)),
            new Zone(new(-47f, 27f, 47f, 45f), MapSurfaces.Gravel, Color.Hex(0xA69A8A)));
        // Thirty-six steps of 10 degrees close a circle. The outer ring is unbroken; the inner one
        // leaves out every third step, giving dashes of 20 degrees with gaps of 10.
        for (var step = 0; step < 36; step++)
        {
            Arc(step, 9.5f, Paints.Yellow, 0.3f);
            if (step % 3 != 0) Arc(step, 4f, Paints.Chalk, 0.2f);
        }

        s.RoadText(0f, 0f, 0f, "07", 3.2f, Paints.Chalk);
        s.RoadText(-27f, -23f, 90f, "SLOW", 1.5f, Paints.Chalk);
        s.RoadText(28f, 23f, 270f, "STOP", 1.5f, Paints.Chalk);
        s.Line(-45f, 23f, 22f, 23f, Paints.Chalk, dashed: true);
        s.Line(-22f, -19.5f, 45f, -19.5f, Paints.Chalk, dashed: true);
        s.Kerb(-46f, 27f, 46f, 27f, Paints.Yellow, Paints.Iron);
        foreach (var x in new[] { -14.5f, 14.5f }) s.Line(x, -15f, x, 19f, Paints.Yellow);
        // These hatchings lie in front of the warehouse's two front doorways, which are centred at
        // x -10 and 10 in the wall at z -24.
        foreach (var x in new[] { -10f, 10f }) s.Hatching(new(x - 3f, -23.8f, x + 3f, -22.2f), Paints.Yellow);
        // Five lines from -41 to -25 mark four parking bays 4 wide. WestLanes parks its truck at
        // -39 and its car at -31, the middles of the first and third.
        for (var x = -41f; x < -24f; x += 4f) s.Line(x, -43.5f, x, -36f, Paints.Chalk);
        foreach (var (x, z) in new[] { (-6f, -13f), (7f, 19f), (-33f, 4f), (26f, -18f), (-34f, -25f), (33f, 20.5f) })
        {
            s.Puddle(x, z, s.Rng.Range(2f, 3.2f), Color.Hex(0x94B4D4));
        }

        for (var i = 0; i < 28; i++)
        {
            // The range stops at z 26, short of the kerb at 27 where the gravel of the sidings
            // begins.
            s.Stain(s.Rng.Range(-44f, 44f), s.Rng.Range(-42f, 26f), s.Rng.Range(1.5f, 4f), Paints.Soot.WithAlpha(0.35f));
        }

        s.Litter(Laid, 120, concrete.Shade(0.75f), 0.15f);
        s.Drain(-14f, -17f, 14f, -17f);
        s.Drain(-14f, 18f, 14f, 18f);
        foreach (var (x, z, yaw) in new[] { (-38f, -26f, 90f), (-19f, -21f, 70f), (30f, -17.5f, 270f), (10f, 21f, 270f), (-18f, 25f, 90f),
            (0f, -13f, 0f) })
        {
            s.Arrow(x, z, yaw, Paints.Chalk);
        }

        foreach (var (x, z, yaw, lane) in new[] { (-17.5f, 5.5f, 270f, "A2"), (-17.5f, -8.5f, 270f, "A1"), (17.5f, 8f, 90f, "B2"),
            (17.5f, -4.5f, 90f, "B1") })
        {
            s.RoadText(x, z, yaw, lane, 1.7f, Paints.Yellow);
        }

        var rubber = Paints.Soot.WithAlpha(0.42f);
        // The tracks follow real openings: this one starts at the west gate, and the next runs
        // from the east gate to x 10, z -27, just inside a warehouse doorway.
        s.TyreTracks(rubber, (-45f, -27f), (-30f, -25f), (-16f, -21f), (-7f, -10f), (-6f, 3f), (2f, 7f), (7f, 0f), (3f, -8f));
        s.TyreTracks(rubber, (44f, -19f), (24f, -17f), (13f, -19f), (10f, -27f));
        s.TyreTracks(rubber, (-42f, 5f), (-22f, 5.5f), (-9f, 13f), (6f, 21f), (26f, 23f));
        s.Manhole(6f, -14f);
        s.Manhole(-20f, 21f);
        s.Barrier(-11f, 9f, 50f, Paints.Red);
        s.Barrier(10.5f, -9.5f, 140f, Paints.Red);
        s.Barrier(-4.5f, -14.5f, 5f, Paints.Red);
        s.Crates(6f, 15.5f, 10f);
        s.Cargo(-12f, -5f, 80f, Paints.Blue);
        s.Cargo(12.5f, 5f, 95f, Paints.Green);
        s.Sandbags(-2f, 15.5f, 0f);
        s.CableReel(4.5f, -15.5f, 50f);
        foreach (var (x, z) in new[] { (-2.2f, -15f), (-7f, -14f), (8.5f, -11.5f), (-26f, -20.5f), (-24.6f, -20.2f), (24f, 25f) }) s.Cone(x, z);
        s.FloodMast(-15.5f, -20f, 40f);
        s.FloodMast(16f, 19.5f, 220f);

        // Angles are in degrees and start from positive z, with x from the sine and z from the
        // cosine. Step 0 at radius 9.5 runs from (0, 9.5) to about (1.65, 9.36).
        void Arc(int step, float radius, Color color, float width) => s.Line(
            radius * Maths.Sin(step * 10f), radius * Maths.Cos(step * 10f), radius * Maths.Sin(step * 10f + 10f),
                radius * Maths.Cos(step * 10f + 10f), color, width);
    }

    private static void Boundary(SceneryBuilder s)
    {
        var sheeting = Color.Hex(0x8FA4B2);
        // The fences and the brick wall follow one another in a single direction round the yard,
        // so keep the order of the end points. The gap from x -17.5 to 17.5 is closed by the back
        // of the warehouse, whose plot has the same width and edge.
        s.Fence(46f, -44f, 17.5f, -44f, sheeting);
        s.Fence(-17.5f, -44f, -46f, -44f, sheeting);
        s.Fence(-46f, -44f, -46f, 44f, sheeting);
        s.Fence(46f, 44f, 46f, -44f, sheeting);
        s.Wall(-46f, 44.3f, 46f, 44.3f, 5f, Surfaces.Brick, SteelShed.Brick, Paints.Concrete);
        // Gates stand on the fence lines at x ±46. The first two match the far roads in Outskirts,
        // centred on z -27 and -20, and the other two sit midway between the tracks at z 30 and
        // 37.
        s.WorksGate(-46f, -27f, 270f, "FREIGHT", SteelShed);
        s.WorksGate(46f, -20f, 90f, "EXIT", SteelShed);
        s.WorksGate(-46f, 33.5f, 270f, "WEST LINE", GreenShed);
        s.WorksGate(46f, 33.5f, 90f, "EAST LINE", GreenShed);
        // From here on things stand outside the fence and wall, as a backdrop to the yard.
        s.Shed(new(-66f, -14f, -49f, 20f), 9f, GreenShed, "DEPOT");
        // The with expression makes a copy with another cladding, so the shared SteelShed keeps
        // its own.
        s.Shed(new(-40f, 48f, -8f, 64f), 10f, SteelShed with { Cladding = Color.Hex(0xC4785A) }, "MILL");
        s.Stacks(53f, -4f, 90f, Long, "323");
        s.Stacks(53f, 12f, 90f, Long, "234");
        s.Stacks(-32f, -51f, 0f, Long, "332");
        s.Stacks(32f, -50f, 0f, Long, "23");
    }

    private static void WestLanes(SceneryBuilder s)
    {
        s.Stacks(-35f, -15f, 0f, Long, "23");
        s.Stacks(-21f, -14f, 0f, Short, "12");
        s.Stacks(-37f, -2.5f, 0f, Short, "121");
        s.Stacks(-24f, -3f, 0f, Long, "21");
        // The tunnel lies 3.84 along z from the stack before it, and the one in EastLanes keeps
        // the same distance from its stack. Move each pair together.
        s.Tunnel(-24f, 0.84f, 0f, Long, livery: 4);
        s.Stacks(-36f, 13f, 0f, Long, "132");
        s.Stacks(-20.5f, 13f, 90f, Short, "21");
        s.Pallets(-26.5f, 14f, 10f, 7);
        s.Barrels(-38f, -11.6f);
        s.Cargo(-26.5f, -9f, 20f, Paints.Orange);
        s.Crates(-45.3f, 0f, 90f);
        s.Tyres(-31f, 8.6f);
        s.Truck(-39f, -39.5f, 0f, Paints.Blue);
        s.Car(-31f, -40.5f, 4f, Paints.Red);
        s.Truck(-30f, 21f, 272f, Paints.Orange);
        s.Barrier(-33f, -32f, 130f, Paints.Red);
        s.Crates(-23f, -30f, 70f);
        s.Skip(-18.4f, -41f, 90f, Paints.Green);
        s.LampPost(-45.3f, -20f, 90f, lit: false);
    }

    private static void EastLanes(SceneryBuilder s)
    {
        s.Stacks(24f, -10f, 0f, Long, "12");
        s.Stacks(38f, -11f, 0f, Short, "32");
        s.Stacks(21f, 1.5f, 90f, Short, "12");
        s.Stacks(35f, 2.5f, 0f, Long, "21");
        s.Stacks(23f, 14f, 0f, Short, "22");
        s.Stacks(36f, 15.5f, 0f, Long, "31");
        s.Tunnel(36f, 11.66f, 0f, Long, livery: 1);
        s.Forklift(26.5f, 7f, 130f);
        s.Pallets(33f, -7f, 0f);
        s.Barrels(45.1f, 2f);
        s.PipeStack(30f, -23.5f, 10f, Paints.Rust);
        // The office sits on the paving zone laid in Tarmac, with a margin of 2 on all four sides.
        s.Office(new(27f, -37f, 36f, -30f), SteelShed, "YARD OFFICE", ladderSide: 2);
        s.Car(41f, -36f, 170f, Paints.Yellow);
        s.Sandbags(38.3f, -26.4f, 110f, 3);
        s.Generator(21f, -28f, 80f, Paints.Green);
        s.Barrier(21f, 20.5f, 80f, Paints.Red);
        s.LampPost(45.3f, -13.5f, 270f, lit: false);
    }

    private static void Sidings(SceneryBuilder s)
    {
        // Wagons below must use one of these two z values to stand on the rails.
        foreach (var z in new[] { 30f, 37f }) s.Track(z, -46f, 46f);
        s.Gantry(-8f, 30.5f, 22f, Paints.Orange, "ASHFRONT FREIGHT");
        s.Boxcar(-32f, 30f, Color.Hex(0xB5533A));
        s.Flatcar(-12f, 30f, Short);
        s.Shunter(18f, 30f, Paints.Red);
        s.Tanker(-21f, 37f, Paints.Chalk);
        // This flatcar and the boxcar after it are 12.6 apart, exactly one wagon's collision
        // length, so they stand coupled.
        s.Flatcar(3f, 37f, Long);
        s.Boxcar(15.6f, 37f, Color.Hex(0x4C8A6C));
        s.Tanker(35f, 37f, Paints.Iron.Shade(1.5f));
        s.Signal(5f, 27.6f, 270f);
        s.Signal(36f, 27.6f, 270f);
        s.Sandbags(-38.3f, 33.5f, 90f, 3);
        s.Pallets(-36f, 43.3f, 0f);
        s.Barrels(22f, 43.2f);
        s.CableReel(34f, 30.5f, 20f);
        s.Weeds(new(-45f, 27.5f, 45f, 44f), 170, Grass);
        // The random stride gives uneven gaps, and between about 8 and 18 clumps along the foot of
        // the north wall.
        for (var x = -42f; x < 44f; x += s.Rng.Range(5f, 12f)) s.Foliage(new(x, 0.3f, 43.9f), s.Rng.Range(0.7f, 1.1f), Grass, 3);
    }

    private static void Depot(SceneryBuilder s)
    {
        // The front wall at z -24 has its doorways from 7.5 to 12.5 either side of the centre.
        // Goods near that wall, inside and out, need to stay clear of those stretches.
        s.Hall(new(-17.5f, -44f, 17.5f, -24f), SteelShed, "WAREHOUSE 7");
        // Five bays are 14 long, so the two back racks cover -16 to -2 and 2 to 16, leaving an
        // aisle 4 wide between them.
        s.Racking(-9f, -43f, 0f, 5);
        s.Racking(9f, -43f, 0f, 5);
        // Four bays reach 5.6 either side of the centre, which fits between the doorways.
        s.Racking(0f, -25f, 0f, 4);
        s.Racking(-6.5f, -38f, 0f, 2);
        s.Racking(6.5f, -38f, 0f, 2);
        s.Forklift(-7f, -30f, 60f);
        s.Cargo(1.5f, -32f, 15f, Paints.Blue);
        s.Crates(13.5f, -29f, 40f);
        s.Pallets(-16.4f, -25.1f, 0f, 8);
        s.Cargo(-3f, -23.2f, 0f, Paints.Olive);
        s.Barrels(16f, -23.2f);
        // The two lines mark a lane 3.2 wide across the hall, in front of the short racks at z
        // -38.
        foreach (var z in new[] { -36.4f, -33.2f }) s.Line(-17f, z, 17f, z, Paints.Yellow);
    }

    private static void Outskirts(SceneryBuilder s)
    {
        // Laid is passed as the inner plot and the second plot reaches 260 out, so the surrounding
        // land begins where the yard's ground ends.
        s.Outlands(Laid, new(-260f, -260f, 260f, 260f), Surfaces.Sand, Grass, Grass.Shade(0.84f), Color.Hex(0xA2B45A),
            Color.Hex(0xCDB964), Color.Hex(0x987E58));
        // These strips carry the roads on from the east and west gates, and the next call does the
        // same for the railway. They start at the yard's edge, x ±47, so the surfaces meet without
        // overlapping.
        s.FarPlots(Surfaces.Asphalt, Color.Hex(0x8E9196), new(-160f, -31f, -47f, -23f), new(47f, -24f, 160f, -16f));
        s.FarPlots(MapSurfaces.Gravel, Color.Hex(0xA69A8A), new(-160f, 28f, -47f, 39f), new(47f, 28f, 160f, 39f));
        // Slabs go under the things Boundary sets outside the yard. The first plot leaves a margin
        // of 2 round the DEPOT shed; the third also carries the water tower and silos below.
        s.FarPlots(MapSurfaces.Slabs, Paints.Concrete, new(-68f, -16f, -47f, 22f), new(47f, -12f, 59f, 20f), new(-44f, 45f, 42f, 67f),
            new(-42f, -57f, 42f, -45f));
        s.Hills(150f, 30f, Grass, Color.Hex(0x5E8A52));
        s.Hills(185f, 84f, Color.Hex(0x4A7C58), Color.Hex(0x4C6C94));
        foreach (var foot in s.Around(34, 70f, 88f))
        {
            // About a quarter of the trees are yellow rather than leaf green.
            s.Tree(foot.X, foot.Z, s.Rng.Range(10f, 16f), s.Rng.Chance(0.25f) ? Color.Hex(0xC0B048) : Paints.Leaf);
        }

        foreach (var foot in s.Around(16, 100f, 135f, -70f, 110f))
        {
            var color = s.Rng.Pick([Paints.Concrete, Color.Hex(0xB8806A), Color.Hex(0x94A8BA)]);
            s.FarBlock(foot, new(s.Rng.Range(12f, 20f), s.Rng.Range(16f, 38f), s.Rng.Range(12f, 18f)), color);
        }

        s.Chimney(new(-84f, 0f, 70f), 2.6f, 38f);
        s.WaterTower(36f, 51f, Paints.Blue, "YARD");
        // The silos are 7.2 apart with a radius of 3.6, so they just touch. A new radius needs new
        // spacing.
        foreach (var x in new[] { 6f, 13.2f, 20.4f })
        {
            s.Use(MapSurfaces.Slabs, Paints.Chalk).Lathe(new(x, 0f, 60f), Vector3.UnitY, 14, (3.6f, 0f), (3.6f, 19f), (0.6f, 21f));
        }

        // The red housing spans x 3.7 to 22.7 and starts at 20.7, a little below the silo tops at
        // 21, so it joins all three without a gap.
        s.Use(Surfaces.RibbedMetal, Paints.Red).Box(new(13.2f, 21.8f, 60f), new(19f, 2.2f, 2.6f), 0.1f);
    }
}
