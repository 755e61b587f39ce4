/*
 * Builds a hall that can be entered and the racks that furnish it. Hall walks the four sides,
 * splits each into bays and has HallBay make them solid or open, then adds the roof, the trusses
 * and the hanging lamps. HallBay records the wall as a block and dresses it from both sides, since
 * it is seen from inside too. Racking stands alone and can be placed anywhere.
 */
namespace Ashfront.Content;

/// <summary>The freight yard's hall, which can be fought through: two doorways in its north wall and one in each end.</summary>
internal static class Warehouse
{
    private const float Eaves = 7.5f;
    private const float Doorway = 4.6f;

    public static void Hall(this SceneryBuilder s, Plot plot, ShedStyle style, string name)
    {
        using var pen = s.At(plot.Center);
        s.EachSide(plot.Width, plot.Depth, (side, span) =>
        {
            float[] bays = [.. SceneryBuilder.Spaced(span, 5f)];
            foreach (var (index, x) in bays.Index())
            {
                using var bay = s.Place(x, 0f);
                // Bay width comes from the number of positions returned, so the bays fill the side
                // exactly. Side 0 stays shut, sides 1 and 3 open their second bay, and side 2
                // opens the second from either end. A front 35 wide has 7 bays and opens numbers 1
                // and 5, centred 10 to either side of the middle.
                s.HallBay(span / bays.Length, style, open: side != 0 && (index == 1 || (side == 2 && index == bays.Length - 2)));
            }

            if (side == 2) s.Sign(name, new(0f, 4.3f, -0.22f), 0.95f, style.Trim, Paints.Chalk);
            if (side % 2 == 1) s.Sign("FREIGHT", new(0f, Eaves + 1.3f, -0.1f), 1f, Paints.Red, Paints.Chalk);
        });
        s.GableRoof(plot.Width, plot.Depth, Eaves, style, slots: true);
        var half = plot.Depth / 2f;
        // Taking one bay off the width puts trusses over the joints between bays: a 35 wide hall
        // has joints and trusses at 2.5, 7.5 and 12.5 either side of the centre.
        foreach (var x in SceneryBuilder.Spaced(plot.Width - 5f, 5f))
        {
            s.Use(MapSurfaces.Steel, Paints.Rust);
            s.Rod(new(x, Eaves - 0.3f, -half), new(x, Eaves - 0.3f, half), 0.2f);
            for (var i = -3; i < 3; i++) s.Rod(Truss(x, i), Truss(x, i + 1), 0.12f);
            s.Color = Paints.Iron;
            s.Rod(new(x, Eaves - 0.3f, 0f), new(x, 6f, 0f), 0.04f);
            s.Cylinder(new(x, 5.7f, 0f), new(x, 6.05f, 0f), 0.5f, 0.1f, 8);
            s.Use(Surfaces.Glow, Paints.Chalk).Cylinder(new(x, 5.66f, 0f), new(x, 5.7f, 0f), 0.38f, sides: 8);
            s.Shine(new(x, 5.6f, 0f), new Color(0.45f, 0.36f, 0.18f), 10f);
        }

        // Odd nodes lie on the tie beam and even ones rise with nearness to the ridge, giving a
        // zigzag. With half at 10, nodes 0 to 3 rise by 4, 0, 1.33 and 0.
        Vector3 Truss(float x, int node) =>
            new(x, Eaves - 0.3f + (node % 2 == 0 ? (half - MathF.Abs(node) * half / 3f) * 0.4f : 0f), node * half / 3f);
    }

    /// <summary>Three shelves of boxed goods, that many bays long.</summary>
    public static void Racking(this SceneryBuilder s, float x, float z, float yaw, int bays)
    {
        const float Bay = 2.8f;
        using var pen = s.Place(x, z, yaw);
        var length = bays * Bay;
        // The whole rack is one solid box, so nothing passes between its shelves.
        s.Collide(new(0f, 2.2f, 0f), new(length + 0.1f, 4.4f, 1.3f), Tags.Wood);
        s.Use(MapSurfaces.Steel, Paints.Blue.Shade(1.15f));
        // The count runs to bays inclusive because a row needs one more pair of posts than it has
        // bays.
        for (var i = 0; i <= bays; i++)
        {
            foreach (var side in new[] { -0.6f, 0.6f })
            {
                s.Rod(new(i * Bay - length / 2f, 0f, side), new(i * Bay - length / 2f, 4.8f, side), 0.12f);
            }
        }

        foreach (var y in new[] { 0.12f, 1.7f, 3.3f })
        {
            s.Use(MapSurfaces.Steel, Paints.Orange.Shade(1.1f)).Box(new(0f, y, 0f), new(length, 0.14f, 1.26f));
            foreach (var slot in SceneryBuilder.Spaced(length, Bay / 2f))
            {
                // Goods are at most 1.25 wide in slots of 1.4 and 1.35 high under gaps of about
                // 1.44, so they never cut into each other or the shelf above.
                var size = new Vector3(s.Rng.Range(0.95f, 1.25f), s.Rng.Range(0.8f, 1.35f), 1.1f);
                var center = new Vector3(slot, y + 0.07f + size.Y / 2f, 0f);
                // The first colour is listed twice to make it twice as likely.
                s.Use(Surfaces.Plaster, s.Vary(s.Rng.Pick([Color.Hex(0xD8AC74), Color.Hex(0xD8AC74), Paints.Chalk, Color.Hex(0x6FA8C8)]),
                    0.1f)).Box(center, size);
                s.Color = s.Color.Shade(0.72f);
                // The tape is slightly taller and deeper than the box, so it shows on the surface.
                s.Box(center, new(0.14f, size.Y + 0.01f, 1.12f));
            }
        }
    }

    /// <summary>
    /// An open bay keeps its wall from 4.6 up to the eaves, a block 2.9 high, and a closed one
    /// starts at the ground. The posts are centred on the bay's edges, so a bay 5 wide leaves 4.64
    /// clear.
    /// </summary>
    private static void HallBay(this SceneryBuilder s, float width, ShedStyle style, bool open)
    {
        var foot = open ? Doorway : 0f;
        s.Use(Surfaces.RibbedMetal, style.Cladding);
        s.Block(new(0f, (foot + Eaves) / 2f, 0.15f), new(width, Eaves - foot, 0.3f), Tags.Metal, 0f);
        foreach (var (z, yaw) in new[] { (0f, 0f), (0.3f, 180f) })
        {
            using var face = s.Place(0f, z, yaw);
            if (!open)
            {
                s.ShedBay(width, Eaves, style);
                continue;
            }

            s.Use(MapSurfaces.Steel, style.Door).Box(new(0f, Doorway + 0.45f, -0.1f), new(width, 0.9f, 0.5f), 0.08f);
            s.Chevrons(new(0f, Doorway + 0.3f, -0.36f), width - 0.3f, 0.4f, Paints.Yellow, Paints.Soot);
            s.Mirrored(() => s.Use(MapSurfaces.Steel, Paints.Yellow).Box(new(width / 2f, Doorway / 2f, 0f), new(0.36f, Doorway, 0.34f)));
        }
    }
}
