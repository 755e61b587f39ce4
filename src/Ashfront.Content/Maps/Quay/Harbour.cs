/*
 * Draws the sea, the quay's edge, and the vessels and lighthouse beyond it. Water returns a model
 * of its own, which QuayMap places at WaterLevel and scrolls, whereas the extension methods draw
 * into a SceneryBuilder for the bake. Ship and Tug open a pen at WaterLevel, so inside it y = 0 is
 * the waterline, and then share Hull and Deckhouse.
 */
namespace Ashfront.Content;

/// <summary>The water and what floats on it.</summary>
internal static class Harbour
{
    public const float WaterLevel = -1.3f;

    /// <summary>Open water from z = 0 outwards. The sunset is painted on it: warmer with distance, and golden in a path to the sun.</summary>
    public static Model Water(Sky sky) => MeshBuilder.Make(m =>
    {
        m.Use(new Surface(new Material { Texture = Textures.Paint(256, Ripples), Unlit = true }, 18f), Color.White);
        for (var row = 0; row < 14; row++)
        {
            for (var column = -16; column < 16; column++)
            {
                m.Face(Vector3.UnitY, Point(column, row), Point(column + 1, row), Point(column + 1, row + 1), Point(column, row + 1));
            }
        }

        m.Bake((position, _) =>
        {
            // Falls from 1 towards the sun to 0 at 34 degrees off it. The angle is taken from 14
            // behind the water's near edge, which gives the path some width where it meets the
            // quay.
            var sunward = Noise.Edge(34f, 0f, Maths.Angle(position + Vector3.UnitZ * 14f, sky.SunDirection.Flat()));
            var mirrored = Color.Lerp(Color.Hex(0x406A94), sky.Horizon, Noise.Edge(0f, 130f, position.Z));
            return Color.Lerp(mirrored, Color.Hex(0xFFC888), sunward * Noise.Edge(-10f, 45f, position.Z));
        });

        // Cells grow with distance, fine by the quay and coarse far out: column 1 lies at 3.9 and
        // column 16 at 278.4, row 1 at 3.5 and row 14 at 322.
        static Vector3 Point(int column, int row) => new(column * (3f + MathF.Abs(column) * 0.9f), 0f, row * (2f + row * 1.5f));

        static Color Ripples(float u, float v)
        {
            // The weights add up to 1, so the sum keeps the range of a single noise; the 0.35 and
            // 0.65 below do the same for the blend.
            var swell = 0.55f * Noise.Value(u, v, 5, 26, 1) + 0.3f * Noise.Value(u, v, 12, 52, 2) + 0.15f * Noise.Value(u, v, 32, 80, 3);
            return Color.Lerp(Color.Hex(0x98A0BC), Color.White, 0.35f * swell + 0.65f * Noise.Edge(0.52f, 0.68f, swell));
        }
    });

    /// <summary>The quay wall along x with its kerb, railing, bollards and fenders; the water lies towards +z.</summary>
    public static void QuayEdge(this SceneryBuilder s, float z, float west, float east)
    {
        using var pen = s.Place((west + east) / 2f, z);
        var length = east - west;
        // Runs 280 to each side, past the 278.4 that the water reaches, so the water's near edge
        // is covered to its ends. The top lies at -0.01, just under the ground, and the foot at
        // -3.01, below the water.
        s.WithCells(20f, () => s.Use(Surfaces.Brick, Paints.Concrete.Shade(0.7f)).Box(new(0f, -1.51f, 0.5f), new(560f, 3f, 1.6f)));
        s.Kerb(-length / 2f, 0.2f, length / 2f, 0.2f, Paints.Yellow, Paints.Iron);
        s.Railing(-length / 2f, 0.2f, length / 2f, 0.2f, Paints.Zinc, guard: 12f);
        // The top face lies at WaterLevel, since the box is 2 high and centred 1 below it.
        s.Collide(new(0f, WaterLevel - 1f, 100f), new(400f, 2f, 198f), Tags.Water);
        foreach (var x in SceneryBuilder.Spaced(length, 9f))
        {
            s.Use(MapSurfaces.Steel, Paints.Iron)
                .Lathe(new(x, 0f, 0.8f), Vector3.UnitY, 8, (0.34f, 0f), (0.22f, 0.15f), (0.22f, 0.5f), (0.36f, 0.6f), (0.25f, 0.75f));
            s.Use(Surfaces.Planks, Paints.DarkTimber).Cylinder(new(x + 4f, -2f, 1.55f), new(x + 4f, 0.7f, 1.55f), 0.25f, sides: 6);
        }
    }

    /// <summary>A coaster, 56 long, with its bow towards the pen's +z.</summary>
    public static void Ship(this SceneryBuilder s, float x, float z, float yaw, string name)
    {
        using var pen = s.Place(x, z, yaw, WaterLevel);
        s.Hull(56f, 11f, 5.4f, Color.Hex(0x2C4A66));
        // One box from z = -27 to 17 stands for the hull up to the deck at 5.4; the narrowing bow
        // lies beyond it.
        s.Collide(new(0f, 2.7f, -5f), new(10.6f, 5.4f, 44f), Tags.Metal);
        foreach (var side in new[] { 90f, 270f })
        {
            using var board = s.Place(0f, 2f, side);
            s.Use(MapSurfaces.Steel, Paints.Chalk);
            s.Write(name, new(0f, 3.7f, -5.56f), 1.2f);
        }

        foreach (var (along, heights) in new[] { (-8f, "121"), (-1.5f, "211"), (5f, "112"), (11.5f, "11") })
        {
            s.Stacks(0f, along, 90f, Containers.Short, heights, 5.4f);
        }

        s.Deckhouse(new(0f, 5.4f, -19f), 9f, 9f, decks: 3);
        s.Use(MapSurfaces.Steel, Paints.Chalk);
        s.Rod(new(0f, 5f, 21f), new(0f, 13f, 21f), 0.25f);
        s.Beacon(new(0f, 13.2f, 21f), 0.3f, Paints.Chalk);
        s.Wire(new(0f, 12.8f, 21f), new(0f, 16f, -17f), 1.5f);
    }

    public static void Tug(this SceneryBuilder s, float x, float z, float yaw)
    {
        using var pen = s.Place(x, z, yaw, WaterLevel);
        s.Hull(15f, 5f, 1.7f, Color.Hex(0x2F6F62));
        s.Deckhouse(new(0f, 1.7f, 0f), 3f, 4.6f, decks: 1);
    }

    public static void Lighthouse(this SceneryBuilder s, Vector3 foot)
    {
        s.Use(Surfaces.Plaster, Paints.Iron).Lathe(foot, Vector3.UnitY, 7, (9f, -2f), (5f, 1.5f));
        s.WithCells(30f, () => s.Box(foot + new Vector3(-60f, -0.5f, 0f), new(120f, 3f, 6f), taper: new(1f, 0.5f)));
        s.Chimney(foot, 2.4f, 16f);
        s.Beacon(foot + Vector3.UnitY * 17f, 1.8f, Color.Hex(0xFFE6A8));
        s.Use(Surfaces.Plaster, Paints.Red).Cylinder(foot + Vector3.UnitY * 17.9f, foot + Vector3.UnitY * 19.5f, 2f, 0.1f);
    }

    private static void Hull(this SceneryBuilder s, float length, float beam, float deck, Color color)
    {
        (float Z, float Width)[] plan = [(-0.5f, 0.6f), (-0.44f, 1f), (-0.2f, 1f), (0.02f, 1f), (0.24f, 1f), (0.36f, 0.78f), (0.45f, 0.38f),
            (0.5f, 0.03f)];
        s.Use(MapSurfaces.Steel, Paints.Red.Shade(0.8f)).Skin([Waterline(-0.5f), Waterline(deck * 0.25f)]);
        s.Use(MapSurfaces.Steel, color).Skin([Waterline(deck * 0.25f), Waterline(deck * 0.9f)]);
        s.Use(MapSurfaces.Steel, Paints.Chalk).Skin([Waterline(deck * 0.9f), Waterline(deck)]);

        // Goes along one side from stern to bow and back down the other, so each ring has 16
        // points in the same order and Skin can join two of them.
        Vector3[] Waterline(float y) => [.. plan.Select(point => Point(point, 1f, y)), .. plan.Reverse().Select(point => Point(point, -1f, y))];

        // The bow rakes forward and sweeps up.
        Vector3 Point((float Z, float Width) point, float side, float y)
        {
            // Grows from 0.24 to the stem, and with height. At the ship's stem, y = 5.4 gives 1,
            // which lifts the point to 6.75 and pushes it from 28 to 31.92.
            var bow = Maths.InverseLerp(0.24f, 0.5f, point.Z) * y / deck;
            return new Vector3(side * point.Width * beam / 2f, y + bow * deck * 0.25f, (point.Z + 0.07f * bow) * length);
        }
    }

    private static void Deckhouse(this SceneryBuilder s, Vector3 foot, float width, float length, int decks)
    {
        // The header raises the foot and shrinks the plan after each deck, so once the loop ends
        // foot is the roof, and the funnel and mast stand on it. Three decks from 5.4 end at 12.9,
        // with the width down from 9 to 7.2.
        for (var deck = 0; deck < decks; deck++, foot.Y += 2.5f, width -= 0.6f, length -= 1f)
        {
            using var pen = s.At(foot);
            s.Use(MapSurfaces.Steel, Paints.Chalk).Box(new(0f, 1.25f, 0f), new(width, 2.5f, length))
                .Box(new(0f, 2.45f, 0f), new(width + 0.9f, 0.14f, length + 0.9f));
            var bridge = deck == decks - 1;
            s.EachSide(width, length, (_, span) =>
            {
                foreach (var x in SceneryBuilder.Spaced(span - 0.4f, bridge ? 1f : 1.7f))
                {
                    // Windows on the bridge are all lit and skip the random draw, while each lower
                    // one has a 0.6 chance.
                    s.Use(Surfaces.Glow, bridge || s.Rng.Chance(0.6f) ? s.Vary(Paints.Sodium) : Paints.Glass);
                    s.Panel(x, 1.6f, -0.03f, bridge ? 0.75f : 0.5f, bridge ? 0.8f : 0.5f);
                }
            });
        }

        var funnel = foot - Vector3.UnitZ * length * 0.25f;
        s.Use(MapSurfaces.Steel, Paints.Orange).Cylinder(funnel, funnel + Vector3.UnitY * width * 0.45f, width * 0.18f);
        s.Use(MapSurfaces.Steel, Paints.Soot)
            .Cylinder(funnel + Vector3.UnitY * width * 0.45f, funnel + Vector3.UnitY * width * 0.55f, width * 0.18f);
        s.Rod(foot + Vector3.UnitZ, foot + new Vector3(0f, 3.5f, 1f), 0.14f);
        s.Beacon(foot + new Vector3(0f, 3.6f, 1f), 0.25f, Color.Hex(0x60FF90));
    }
}
