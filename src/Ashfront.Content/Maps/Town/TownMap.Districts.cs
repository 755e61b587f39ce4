/*
 * Places the town's ground, houses, props and distant scenery at fixed map coordinates, one method
 * per district. Each method only issues calls to the SceneryBuilder it is given, and houses,
 * arches, domes and ruins come from the Houses and Landmarks extensions. The districts fit
 * together by matching numbers rather than by shared variables, so moving a house can mean moving
 * an arch, ladder or awning in the same or another method. Plots are written west, south, east,
 * north.
 */
using static Ashfront.Content.HouseStyle;

namespace Ashfront.Content;

public sealed partial class TownMap
{
    /// <summary>
    /// The extent of the town's own ground, used for the paving and again by Desert as the inner
    /// edge of the sand outside. It runs 1 to 2 under the surrounding terraces, so their feet meet
    /// laid ground.
    /// </summary>
    private static readonly Plot Laid = new(-43f, -46f, 43f, 46f);

    private static void Streets(SceneryBuilder s)
    {
        Color road = Color.Hex(0x8F8780), pavement = Color.Hex(0xD9C3A0);
        // Zones overlap and later ones show on top, so they go from broad to narrow: sand, then
        // the 12 wide pavement, then the 8 wide road. Listing the sand last would bury the rest.
        s.Lay(
            new Zone(Laid, Surfaces.Sand, Dune),
            new Zone(new(-6f, -46f, 6f, 46f), MapSurfaces.Paving, pavement),
            new Zone(new(-4f, -46f, 4f, 46f), Surfaces.Asphalt, road),
            new Zone(new(-15f, -12f, 16f, 17f), MapSurfaces.Paving, pavement),
            new Zone(new(-11f, -8f, 12f, 13f), MapSurfaces.Paving, Color.Hex(0xC98F68)),
            new Zone(new(-10f, -7f, 11f, 12f), MapSurfaces.Paving, Color.Hex(0xE6D6B8)),
            new Zone(new(-34f, -16f, -25f, 18f), MapSurfaces.Paving, Color.Hex(0xCFA47C)),
            new Zone(new(-25f, -2f, -15f, 4f), MapSurfaces.Paving, pavement),
            new Zone(new(16f, -2f, 32f, 3f), MapSurfaces.Paving, pavement),
            new Zone(new(32f, -15f, 43f, 6f), Surfaces.Sand, Color.Hex(0x98A558)));
        // Two stretches of road, leaving out z from -12 to 17, where the square's paving crosses
        // it.
        foreach (var (south, north) in new[] { (-43f, -12f), (17f, 43f) })
        {
            s.Line(0f, south, 0f, north, Paints.Chalk.Shade(0.92f), dashed: true);
            foreach (var x in new[] { -4f, 4f }) s.Kerb(x, south, x, north, Paints.Chalk, Paints.Iron.Shade(1.5f));
        }

        for (var i = 0; i < 16; i++)
        {
            s.Stain(s.Rng.Range(-4.5f, 4.5f), s.Rng.Range(-42f, 42f), s.Rng.Range(3f, 6f), Dune.Shade(0.9f).WithAlpha(0.6f));
        }

        s.Litter(Laid, 150, Dune.Shade(0.95f), 0.16f);
        // Changing one side of Laid leaves a strip along the town's edge, here x from -43 to -34.
        s.Weeds(Laid with { East = -34f }, 30, Color.Hex(0xA8A055));
        s.Weeds(Laid with { West = 26f }, 50, Color.Hex(0xA8A055));
        var ruts = Color.Hex(0x9C7A4C, 0.5f);
        s.TyreTracks(ruts, (-30f, -32f), (-24f, -38f), (-12f, -40f), (-2f, -39f));
        s.TyreTracks(ruts, (29f, -24f), (29f, -8f), (29.5f, 10f), (27f, 24f), (16f, 29.5f), (4f, 29f));
        s.TyreTracks(ruts, (-29f, 33f), (-24f, 29f), (-14f, 29f), (-4f, 28f));
        s.TyreTracks(ruts, (4f, -24f), (14f, -25f), (24f, -24f), (29f, -18f));
        s.Manhole(1.8f, -29f);
        s.Manhole(-1.5f, 26f);
        s.Truck(-2.7f, -19f, 14f, Color.Hex(0x6E948C), wrecked: true);
        s.Car(2.9f, 25f, 174f, Color.Hex(0x5FB0B0));
        s.Car(-30.5f, -33f, 62f, Paints.Chalk);
        s.Truck(34f, -35.5f, 275f, Paints.Olive);
        s.Barrier(-2.6f, -32f, 8f, Paints.Red);
        s.Barrier(3f, -26f, -12f, Paints.Red);
        s.Barrier(-2.2f, 33f, -6f, Paints.Red);
        s.Sandbags(2.6f, -11f, 0f);
        s.Sandbags(-2.5f, 20f, 10f);
        // Both lines beside the road keep to the pavement between the kerb at 4 and its edge at 6.
        // The second pole of each line gets the drum.
        s.PowerLine((5.3f, -41f), (5.3f, -27.5f), (5.8f, -13f));
        s.PowerLine((-5.3f, 17.4f), (-5.3f, 30.5f), (-5.3f, 41f));
        s.PowerLine((26.5f, -38f), (25.4f, -14.6f), (27.5f, 13f), (27f, 28f));
        s.Signpost(-4.8f, -29.4f, 0f, "MARKET", Paints.Teal.Shade(0.8f), Paints.Chalk);
        s.Bunting(new(-6f, 6.3f, -20f), new(7f, 6.6f, -17f));
        s.Bunting(new(-6f, 6.3f, 25f), new(7.2f, 7.5f, 21f));
    }

    private static void SouthWall(SceneryBuilder s)
    {
        // Turned by 180 so that the gate's front, with its sign, faces into the town; the north
        // gate needs no turn. Its towers reach 9 to either side, exactly where the two terraces
        // start.
        s.TownGate(-44.5f, 180f, "SOUTH GATE");
        s.Terrace(new(-50f, -52f, -9f, -44f));
        s.Terrace(new(9f, -52f, 50f, -44f));
        s.Crates(-20f, -43.3f, 0f);
        s.Barrels(19f, -43.2f);
        s.Tyres(20.3f, -43.4f);
        s.Sandbags(-36f, -35f, 80f);
        s.Cart(-24f, -40f, 70f);
        s.Crates(25f, -41f, 80f, 2);
        s.Palm(-8f, -41.5f, 8f);
        s.Palm(16f, -39f);
        s.Palm(-40f, -42f, 9f);
    }

    private static void NorthWall(SceneryBuilder s)
    {
        s.TownGate(44.5f, 0f, "NORTH GATE");
        s.Terrace(new(-50f, 44f, -9f, 52f));
        s.Terrace(new(9f, 44f, 50f, 52f));
        s.Crates(-27f, 43.3f, 0f);
        s.Skip(-10.5f, 43.3f, 0f, Paints.Green);
        s.Car(-31f, 36f, 130f, Paints.Yellow);
        s.Barrels(15f, 43.2f);
        s.Palm(-25f, 39f, 8f);
        s.Palm(-39.5f, 42f);
        s.Palm(8f, 42.5f, 8.5f);
    }

    /// <summary>
    /// These rows stop at z -44 and 44 because the south and north terraces already fill the
    /// corners out to x 50.
    /// </summary>
    private static void SideWalls(SceneryBuilder s)
    {
        s.Terrace(new(-50f, -44f, -42f, 44f));
        s.Terrace(new(42f, -44f, 50f, 44f));
    }

    private static void WestSide(SceneryBuilder s)
    {
        s.House(new(-16f, -37f, -6f, -27f), 2, Clay, shops: 0.3f);
        s.House(new(-23f, -35f, -16f, -27f), 1, Sand);
        s.House(new(-14f, -22f, -6f, -12f), 2, White, shops: 0.4f);
        s.House(new(-23f, -22f, -14f, -13f), 1, Ochre, shops: 0.2f);
        s.House(new(-23f, -8f, -15f, -2f), 2, Mint, shops: 0.4f);
        // The access point lies on the house's east wall and must match the ladder's position on
        // the next line, or the parapet would open in the wrong place. The house has one storey,
        // the same height as the ladder.
        s.House(new(-23f, 4f, -15f, 13f), 1, Clay, shops: 0.3f, terrace: new(new(-15f, 0f, 6f), 0.5f));
        s.Ladder(-15f, 6f, 270f, WallBay.Height, Paints.Teal);
        // The last argument lifts these onto the roof just made climbable, as with the sandbags
        // below.
        s.Crates(-21f, 11.9f, 0f, 2, WallBay.Height);
        s.Sandbags(-15.7f, 10.5f, 90f, 4, WallBay.Height);
        s.House(new(-15f, 18f, -6f, 27f), 2, Ochre, shops: 0.4f);
        s.House(new(-24f, 18f, -15f, 26f), 3, Rose, shops: 0.2f);
        s.House(new(-22f, 31f, -13f, 38f), 1, White);
        s.House(new(-13f, 31f, -6f, 38f), 2, Clay, shops: 0.3f);
        s.House(new(-42f, -28f, -32f, -18f), 2, Rose, shops: 0.3f);
        s.House(new(-42f, 20f, -31f, 29f), 2, White, shops: 0.5f);
        // The 6.6 is a plain number for a two-storey roof, not worked out from WallBay.Height, so
        // a change in storey height must be carried over here and to the dome in EastSide.
        s.Dome(new(-37f, 6.6f, 24.5f), 2.6f, Paints.Terracotta);
        // An arch's span equals the gap it bridges: 6 here, from the Mint house at z -2 to the
        // Clay one at 4. The next two fill gaps of 5 and 7 in the same way, so moving a house
        // means refitting its arch.
        s.Arch(-16f, 1f, 90f, 6f, 5.6f, Sand);
        s.Arch(-10f, -24.5f, 90f, 5f, 5.6f, White);
        s.Arch(-27.5f, 22f, 0f, 7f, 6f, Clay);
        s.Barrels(-21.5f, -26.3f);
        s.Crates(-16f, 30.3f, 0f, 2);
    }

    private static void EastSide(SceneryBuilder s)
    {
        s.House(new(6f, -36f, 15f, -27f), 1, Ochre, shops: 0.4f);
        s.House(new(15f, -37f, 25f, -27f), 2, White);
        s.House(new(7f, -22f, 16f, -13f), 3, Sand, shops: 0.4f);
        s.House(new(16f, -22f, 25f, -15f), 1, Clay);
        // A clearance of 7 is as long as the wall itself, so the whole street level stays blank
        // behind the stairs.
        s.House(new(16f, -9f, 25f, -2f), 1, Rose, shops: 0.3f, terrace: new(new(25f, 0f, -3.2f), 7f));
        // The flight starts at z -10.4 and runs 6, ending at -4.4 where the landing block begins.
        // That block is centred on the access point's z of -3.2, and its top is level with the
        // roof.
        s.Stairs(26f, -10.4f, 0f, 2f, WallBay.Height, 6f, Sand.Wall);
        s.Use(Surfaces.Brick, Sand.Wall);
        s.Block(new(26f, WallBay.Height / 2f, -3.2f), new(2f, WallBay.Height, 2.4f), Tags.Concrete, 0f);
        s.Sandbags(16.7f, -5.5f, 90f, 4, WallBay.Height);
        s.House(new(16f, 3f, 26f, 14f), 2, White, shops: 0.2f);
        s.Dome(new(21f, 6.6f, 8.5f), 3.8f, Paints.Teal);
        s.House(new(12f, 19f, 24f, 27f), 2, Clay, shops: 0.3f);
        s.House(new(6f, 31f, 15f, 38f), 1, Mint, shops: 0.4f);
        s.House(new(31f, -32f, 42f, -22f), 2, Ochre);
        s.House(new(32f, 12f, 42f, 22f), 1, Sand, shops: 0.3f);
        s.Arch(28f, -29.5f, 0f, 6f, 5.8f, Sand);
        s.Skip(12f, -22.7f, 0f, Paints.Blue);
        s.Crates(18f, 27.7f, 0f);
    }

    private static void Square(SceneryBuilder s)
    {
        // The base is 5 wide, so it fills x from 7 to 12 and touches the house whose wall stands
        // at 12.
        s.ClockTower(9.5f, 19.5f);
        s.Fountain(0.5f, 7f);
        foreach (var (x, z) in new[] { (-12.5f, -6.8f), (13.3f, -9.5f), (-12.5f, 14.5f), (13.5f, 13f) })
        {
            // The profile goes up the outside, in across the rim and down to 0.6, making a hollow
            // tub. Its collider is a plain box of about the same height.
            s.Use(Surfaces.Brick, Paints.Terracotta.Shade(1.1f))
                .Lathe(new(x, 0f, z), Vector3.UnitY, 8, (1f, 0f), (1f, 0.75f), (0.8f, 0.75f), (0.8f, 0.6f));
            s.Collide(new(x, 0.38f, z), new(1.7f, 0.76f, 1.7f), Tags.Concrete);
            s.Palm(x, z, s.Rng.Range(7f, 9f));
            s.Foliage(new(x, 0.75f, z), 0.65f, Paints.Leaf, 3);
        }

        s.Stall(10f, -3.5f, 80f, Paints.Red);
        s.Stall(10.5f, 6.5f, 100f, Paints.Teal);
        s.Cart(-8.5f, 5f, 160f);
        s.Sandbags(-8.4f, 12.6f, -15f);
        s.Crates(4.5f, -5f, 25f, 2);
        s.Barrels(-8.5f, -1.5f);
        s.Bunting(new(-15f, 6.5f, -3f), new(16f, 6.9f, 4f));
        s.Bunting(new(-7f, 6.8f, 18f), new(16f, 6.9f, 12f));
    }

    private static void Market(SceneryBuilder s)
    {
        Color[] canopies = [Paints.Red, Paints.Teal, Paints.Orange, Paints.Blue];
        // Stalls and canopies are paired by index, so a further stall here needs a further colour
        // above.
        foreach (var (index, z) in new[] { -10f, -3.5f, 5f, 12f }.Index()) s.Stall(-34.5f, z, 270f + s.Rng.Range(-6f, 6f), canopies[index]);
        s.Stall(-25.2f, -5.5f, 90f, Paints.Yellow);
        s.Stall(-26f, 14f, 80f, Paints.Red);
        s.Cart(-30.5f, -6f, 20f);
        s.Crates(-28f, 6f, 15f);
        s.Crates(-41.3f, -6f, 90f);
        s.Barrels(-41.2f, 9f);
        s.Sandbags(-28.5f, -20f, 0f, 3);
        // Awnings hang from the side terrace's face at x -42 to the house fronts at -23, at
        // heights chosen to suit those houses. The lower end at 4 further down meets a one-storey
        // house.
        s.Sail(new(-42f, 6.4f, -6f), new(-23f, 6.4f, -6.5f), 2.2f, Paints.Terracotta);
        s.Sail(new(-42f, 6.2f, -2.5f), new(-23f, 6.2f, -3.4f), 2.2f, Paints.Chalk.Shade(0.85f));
        s.Sail(new(-32f, 5.6f, -20f), new(-23f, 4f, -20f), 2.4f, Paints.Teal);
        s.Bunting(new(-42f, 6f, 8f), new(-23f, 4.2f, 9f));
        s.Bunting(new(-42f, 6f, 13f), new(-24f, 6.4f, 18.5f));
        s.Palm(-39.5f, -16f, 8f);
        s.Palm(-24.5f, -11f, 7.5f);
        foreach (var (x, z) in new[] { (-31f, -11f), (-31.5f, 2f), (-30.5f, 15f) })
        {
            // A rug is drawn upright, as on the gate towers, so the pen is tipped by 90 to lay it
            // flat. The 0.02 lift keeps it from sharing a plane with the paving.
            using var pen = s.At(new(x, 0.02f, z), new(90f, s.Rng.Range(-15f, 15f), 0f));
            s.Rug(default, 1.7f, 2.6f);
        }
    }

    private static void Garden(SceneryBuilder s)
    {
        // The two runs at x 32 leave z from -7 to -1 open as the way in. The other two begin at
        // 36.5, which leaves the western corners open as well.
        foreach (var (x0, z0, x1, z1) in new[] { (32f, -15f, 32f, -7f), (32f, -1f, 32f, 6f), (36.5f, -15f, 41.6f, -15f),
            (36.5f, 6f, 41.6f, 6f) })
        {
            s.Wall(x0, z0, x1, z1, 1f, Surfaces.Brick, Sand.Wall, Sand.Trim);
        }

        foreach (var (x, z) in new[] { (34.5f, -12f), (39.5f, -10f), (37f, -6.5f), (40f, -1f), (34.5f, 2.5f), (38.5f, 3.5f), (30f, 16f),
            (40f, 24f), (30f, 42f) })
        {
            s.Palm(x, z, s.Rng.Range(6f, 9.5f));
            s.Tuft(new(x + 0.4f, 0f, z), 1.1f, Paints.Leaf);
        }

        // The remainder keeps the sign of z, so only negative positions can pass the test. Of the
        // seven bushes from -13 to 4.4, those at -7.2 and -1.4 get the flower colour, while -13
        // gives exactly -1 and stays green.
        for (var z = -13f; z < 5f; z += 2.9f) s.Foliage(new(41.6f, 0.5f, z), 1f, z % 2f < -1f ? Color.Hex(0xC8507A) : Paints.Leaf);
        s.Weeds(new(33f, -14f, 41f, 5f), 70, Paints.Leaf.Shade(1.15f));
        s.WaterTower(35f, 28f, Paints.Teal, "OASIS");
        // Four walls of one ruined house, with heights that agree where they meet: 4.2 at the
        // first corner and 2.4 at the other. The quarter offsets are half a wall's thickness, so
        // the ends butt instead of overlapping, and x from 23 to 26 is left as a doorway.
        s.Ruin(19f, 32f, 19f, 40f, 4.2f, 1.4f);
        s.Ruin(19.25f, 32f, 23f, 32f, 4.2f, 1.8f);
        s.Ruin(26f, 32f, 29f, 32f, 1.1f, 2.4f);
        s.Ruin(29f, 32.25f, 29f, 38f, 2.4f, 1f);
        s.Stain(24f, 36f, 9f, Paints.Soot.WithAlpha(0.55f));
        s.Sandbags(33.6f, 32f, 50f, 3);
        s.Cart(30f, -6f, 190f);
        s.Barrier(29f, 6f, 15f, Paints.Red);
        s.Barrels(31.2f, -21.2f);
        s.Tyres(26.6f, 5f);
        s.Crates(34.5f, 37.5f, 30f, 2);
        s.Ruin(37f, 36f, 41.9f, 36f, 1.1f, 3f);
    }

    private static void Desert(SceneryBuilder s)
    {
        s.Outlands(Laid, new(-260f, -260f, 260f, 260f), Surfaces.Sand, Dune, Dune.Shade(0.94f), Dune.Shade(1.04f), Color.Hex(0xCFA06A),
            Color.Hex(0xB4AC6C));
        // Carries the road on from the edge of Laid at the same width of 8, so it seems to run on
        // into the desert.
        s.FarPlots(Surfaces.Asphalt, Color.Hex(0x9C9284), new(-4f, -140f, 4f, -46f), new(-4f, 46f, 4f, 140f));
        s.Hills(135f, 22f, Dune, Dune.Shade(1.05f));
        s.Hills(175f, 85f, Color.Hex(0xD09A58), Color.Hex(0xB06A30), plateau: 0.72f);
        foreach (var foot in s.Around(28, 74f, 98f))
        {
            // Kept in a variable because the dome below needs the block's height to know where to
            // stand.
            var size = new Vector3(s.Rng.Range(8f, 13f), s.Rng.Range(8f, 17f), s.Rng.Range(8f, 13f));
            s.FarBlock(foot, size, s.Rng.Pick(Common).Wall);
            if (s.Rng.Chance(0.2f)) s.Dome(foot with { Y = size.Y + 1f }, 3.6f, s.Rng.Pick([Paints.Teal, Paints.Yellow, Paints.Chalk]));
        }

        foreach (var foot in new Vector3[] { new(-16f, 0f, 72f), new(66f, 0f, -30f), new(-64f, 0f, -22f), new(14f, 0f, -70f) })
        {
            s.Use(Surfaces.Plaster, White.Wall);
            s.Lathe(foot, Vector3.UnitY, 8, (2.2f, 0f), (1.7f, 21f), (2.7f, 22f), (2.7f, 23f), (1.3f, 23f), (1.3f, 27f));
            // Starts at 26.5, below the shaft's top at 27, and its drum of radius 1.68 is wider
            // than the 1.3 neck, so the join is hidden.
            s.Dome(foot with { Y = 26.5f }, 1.5f, Paints.Teal);
        }
    }
}
