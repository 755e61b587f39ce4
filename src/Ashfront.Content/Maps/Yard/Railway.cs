/*
 * Draws straight track, four kinds of wagon or engine, and a signal as extension methods on
 * SceneryBuilder. Boxcar, Tanker, Flatcar and Shunter begin with Underframe, which places the pen,
 * records the collision box, draws the running gear and returns the pen's scope; they then build
 * upwards from Deck and release the scope on return. Vehicles share the same Length and lie
 * centred on the x they are given, so a caller lines them up by giving them the z of a Track.
 */
namespace Ashfront.Content;

/// <summary>Track and rolling stock, all lying along x.</summary>
internal static class Railway
{
    private const float Length = 12f;
    private const float Deck = 1.25f;

    /// <summary>Low enough to walk over.</summary>
    public static void Track(this SceneryBuilder s, float z, float west, float east)
    {
        using var pen = s.Place((west + east) / 2f, z);
        foreach (var x in SceneryBuilder.Spaced(east - west, 0.9f))
        {
            s.Use(Surfaces.Planks, s.Vary(Paints.DarkTimber.Shade(1.15f), 0.15f)).Box(new(x, 0.025f, 0f), new(0.3f, 0.05f, 2.5f));
        }

        foreach (var x in SceneryBuilder.Spaced(east - west, 6f))
        {
            // Rails are laid in pieces stretched to fill the run exactly. From -46 to 46 the
            // length is 92, which rounds to 15 pieces of 6.13, so half is about 3.07. Pieces meet
            // end to end only while Spaced yields that same number of positions.
            var half = (east - west) / Maths.Round((east - west) / 6f) / 2f;
            s.Use(MapSurfaces.Steel, Color.Hex(0x9C948E));
            foreach (var side in new[] { -0.75f, 0.75f }) s.Rod(new(x - half, 0.09f, side), new(x + half, 0.09f, side), 0.1f);
        }
    }

    public static void Boxcar(this SceneryBuilder s, float x, float z, Color color)
    {
        using var pen = s.Underframe(x, z, 4f);
        // This scope lifts the pen to the deck for the body and roof. It closes before the side
        // details, which is why those add Deck to their heights themselves.
        using (s.Place(0f, 0f, 0f, Deck))
        {
            s.Use(Surfaces.Planks, color).Box(new(0f, 1.3f, 0f), new(Length - 0.2f, 2.6f, 2.7f));
            s.Use(MapSurfaces.Steel, Paints.Zinc)
                .Extrude(Length, 0f, (-1.45f, 2.55f), (1.45f, 2.55f), (1.1f, 2.88f), (0f, 3.05f), (-1.1f, 2.88f));
        }

        // The sizes repeat the body box, 11.8 by 2.7, so the pen lands on its faces. Change them
        // together.
        s.EachSide(Length - 0.2f, 2.7f, (side, span) =>
        {
            s.Use(MapSurfaces.Steel, color.Shade(0.62f));
            // One post at one end of each of the four sides gives a post at every corner.
            s.Rod(new(span / 2f, Deck, 0f), new(span / 2f, Deck + 2.6f, 0f), 0.18f);
            // Odd sides are the short ends, which get no door, bracing or number.
            if (side % 2 == 1) return;
            s.Mirrored(() =>
            {
                s.Rod(new(3.7f, Deck, 0f), new(3.7f, Deck + 2.6f, 0f), 0.13f);
                s.Rod(new(3.7f, Deck + 2.5f, 0f), new(5.8f, Deck + 0.1f, 0f), 0.1f);
            });
            s.Box(new(0.8f, Deck + 2.45f, -0.06f), new(4.8f, 0.1f, 0.14f));
            s.Use(Surfaces.RibbedMetal, color.Shade(0.8f)).Box(new(0f, Deck + 1.22f, -0.04f), new(2.8f, 2.36f, 0.12f));
            s.Use(Surfaces.Planks, Paints.Chalk);
            // The number is drawn inside the callback, so the two long sides pick theirs
            // separately.
            s.Write($"{s.Rng.Int(100, 999)}", new(-2.55f, Deck + 1.7f, -0.02f), 0.55f);
        });
    }

    public static void Tanker(this SceneryBuilder s, float x, float z, Color color)
    {
        using var pen = s.Underframe(x, z, 3.7f);
        var axis = new Vector3(0f, Deck + 1.3f, 0f);
        s.Use(MapSurfaces.Steel, color)
            .Lathe(axis, Vector3.UnitX, 14, (0.4f, -5.7f), (1.05f, -5.45f), (1.35f, -4.8f), (1.35f, 4.8f), (1.05f, 5.45f), (0.4f, 5.7f));
        // The dome starts 1.2 above the axis, inside the tank's radius of 1.35, so its foot is
        // sunk into the shell.
        s.Lathe(axis, Vector3.UnitY, 10, (0.6f, 1.2f), (0.6f, 1.7f), (0.2f, 1.85f));
        s.Color = Paints.Orange;
        // The bands are 0.02 larger in radius than the tank and have the same 14 sides, so they
        // stay just above its surface.
        s.Mirrored(() => s.Cylinder(axis with { X = 3f }, axis with { X = 3.6f }, 1.37f, sides: 14));
        foreach (var yaw in new[] { 0f, 180f })
        {
            using var side = s.Place(0f, 0f, yaw);
            s.Sign("FUEL", axis with { Z = -1.35f }, 0.45f, Paints.Iron, Paints.Chalk);
        }
    }

    /// <summary>
    /// The load is pushed against the negative x end: a load 6 long is centred at -3 and runs from
    /// -6 to 0, leaving the other half bare. Underframe records collision only up to the deck here.
    /// </summary>
    public static void Flatcar(this SceneryBuilder s, float x, float z, float load)
    {
        using var pen = s.Underframe(x, z, Deck);
        s.Stacks((load - Length) / 2f, 0f, 0f, load, "1", Deck);
    }

    public static void Shunter(this SceneryBuilder s, float x, float z, Color color)
    {
        using var pen = s.Underframe(x, z, 3.3f);
        // The bonnet runs from x -5.4 to 2.2 and the cab from 2.2 to 5.2, so they share an edge;
        // moving or resizing one means adjusting the other.
        s.Use(MapSurfaces.Steel, color).Box(new(-1.6f, Deck + 1.05f, 0f), new(7.6f, 2.1f, 2f), 0.22f)
            .Box(new(3.7f, Deck + 1.5f, 0f), new(3f, 3f, 2.7f), 0.15f);
        s.Use(MapSurfaces.Steel, Paints.Chalk).Box(new(3.7f, Deck + 3.02f, 0f), new(3.3f, 0.2f, 2.9f), 0.08f)
            .Box(new(-1.6f, Deck + 0.5f, 0f), new(7.2f, 0.25f, 2.03f));
        s.Box(new(3.7f, Deck + 0.5f, 0f), new(3.03f, 0.25f, 2.73f), 0.1f);
        foreach (var side in new[] { -1f, 1f })
        {
            // The half turn on the far side makes the lettering face outwards on both.
            using var cab = s.Place(3.7f, side * 1.36f, side < 0f ? 0f : 180f);
            s.Write("D 42", new(0f, Deck + 1.25f, 0f), 0.55f);
        }

        using (s.Place(6.02f, 0f, 270f)) s.Chevrons(new(0f, Deck - 0.3f, 0f), 2.7f, 0.6f, Paints.Yellow, Paints.Soot);
        // Two glass boxes cross inside the cab, each a little longer than it in one direction, so
        // panes show through on all four sides.
        s.Use(Surfaces.Polished, Color.Hex(0x4F7590)).Box(new(3.7f, Deck + 2.3f, 0f), new(2.2f, 0.8f, 2.74f))
            .Box(new(3.7f, Deck + 2.45f, 0f), new(3.04f, 0.6f, 2.2f));
        s.Use(Surfaces.Planks, Paints.Iron);
        foreach (var vent in new[] { -4f, -2.2f, -0.4f }) s.Box(new(vent, Deck + 1.35f, 0f), new(1.3f, 0.8f, 2.04f));
        s.Box(new(-5.4f, Deck + 1f, 0f), new(0.06f, 1.3f, 1.3f)).Cylinder(new(-3f, Deck + 2f, 0f), new(-3f, Deck + 2.8f, 0f), 0.25f, sides: 8);
        foreach (var side in new[] { -1.3f, 1.3f }) s.Railing(-5.8f, side, 2.1f, side, Paints.Yellow, Deck, guard: 0f);
    }

    public static void Signal(this SceneryBuilder s, float x, float z, float yaw)
    {
        using var pen = s.Place(x, z, yaw);
        s.Use(MapSurfaces.Steel, Paints.Chalk);
        s.Block(new(0f, 2.2f, 0f), new(0.18f, 4.4f, 0.18f), Tags.Metal, 0f);
        s.Use(MapSurfaces.Steel, Paints.Soot).Box(new(0f, 4.6f, -0.1f), new(0.6f, 1.3f, 0.3f), 0.1f);
        // The red lamp uses the glowing surface and the green one a darkened polished surface, so
        // the signal reads as red.
        s.Use(Surfaces.Glow, Color.Hex(0xFF4530)).Cylinder(new(0f, 4.9f, -0.2f), new(0f, 4.9f, -0.28f), 0.17f, sides: 8);
        s.Use(Surfaces.Polished, Paints.Green.Shade(0.5f)).Cylinder(new(0f, 4.35f, -0.2f), new(0f, 4.35f, -0.28f), 0.17f, sides: 8);
    }

    /// <summary>Draws wheels, frame and buffers, records the whole wagon up to a height, and leaves the pen on the track beneath it.</summary>
    private static MeshBuilder.Scope Underframe(this SceneryBuilder s, float x, float z, float height)
    {
        // The caller must dispose the returned scope, or later drawing stays relative to this
        // wagon.
        var pen = s.Place(x, z);
        // The box is 12.6 long, 0.6 more than the frame, to take in most of the buffers. Wagons
        // placed 12.6 apart therefore touch without overlapping.
        s.Collide(new(0f, height / 2f, 0f), new(Length + 0.6f, height, 2.7f), Tags.Metal);
        s.Use(MapSurfaces.Steel, Paints.Iron.Shade(1.2f)).Box(new(0f, Deck - 0.15f, 0f), new(Length, 0.3f, 2.7f));
        s.Box(new(0f, 0.65f, 0f), new(4.4f, 0.7f, 1.9f), taper: new(1.25f, 1f));
        s.Mirrored(() =>
        {
            s.Use(MapSurfaces.Steel, Paints.Iron).Box(new(4.1f, 0.62f, 0f), new(2.3f, 0.26f, 2.1f));
            foreach (var side in new[] { -1f, 1f })
            {
                s.Use(MapSurfaces.Steel, Paints.Iron)
                    .Lathe(new(6f, 1.05f, side * 0.9f), Vector3.UnitX, 6, (0.1f, 0f), (0.1f, 0.3f), (0.24f, 0.32f), (0.24f, 0.38f));
                s.Color = Paints.Rust.Shade(0.75f);
                // The axles lie 0.8 to either side of the bogie's centre at 4.1, and mirroring
                // repeats the set at the other end.
                foreach (var axle in new[] { 3.3f, 4.9f }) s.Cylinder(new(axle, 0.58f, side * 0.7f), new(axle, 0.58f, side * 0.86f), 0.47f);
            }
        });
        return pen;
    }
}
