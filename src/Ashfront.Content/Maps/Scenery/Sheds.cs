/*
 * Builds sheds, offices, fences and gates, both what is seen and what is solid. Each builder opens
 * a pen, a local frame that lasts until it is disposed, and draws in it with x along the wall, y
 * up and -z outwards. EachSide runs its callback once per wall in such a frame, so one piece of
 * code serves all sides. Shed fills its walls with ShedBay and closes them with GableRoof;
 * Glazing, SideDoor and Fusebox are the fittings. Surface and colour stay as last set, so the
 * order of Use, Color and the shapes matters.
 */
namespace Ashfront.Content;

/// <summary>The paint of an industrial building, and whether its lights are on.</summary>
internal sealed record ShedStyle(Color Cladding, Color Trim, Color Door, bool Lit)
{
    /// <summary>
    /// Not a constructor parameter, so a style may leave it out and get this colour.
    /// </summary>
    public Color Brick { get; init; } = Color.Hex(0xB0674A);
}

/// <summary>Sheds, site offices and the fences between them.</summary>
internal static class Sheds
{
    /// <summary>A closed shed whose ridge runs the long way.</summary>
    public static void Shed(this SceneryBuilder s, Plot plot, float height, ShedStyle style, string name)
    {
        var turned = plot.Depth > plot.Width;
        // Length is always the longer side, and the quarter turn lays it along the plot's depth
        // when that is greater. The ridge then runs the long way without GableRoof knowing about
        // it.
        var (length, depth) = turned ? (plot.Depth, plot.Width) : (plot.Width, plot.Depth);
        using var pen = s.Place(plot.Center.X, plot.Center.Z, turned ? 90f : 0f);
        s.Collide(new(0f, height / 2f, 0f), new(length, height, depth), Tags.Metal, kind: SolidKind.Mass);
        s.EachSide(length, depth, (side, span) =>
        {
            s.Use(Surfaces.RibbedMetal, style.Cladding);
            s.Panel(0f, height / 2f, 0f, span, height);
            // A wall that doesn't face play keeps its plain panel and goes without bays, corner
            // post and sign.
            if (!s.FacesPlay(span)) return;
            float[] bays = [.. SceneryBuilder.Spaced(span, 4.5f)];
            foreach (var (index, x) in bays.Index())
            {
                using var bay = s.Place(x, 0f);
                // With four bays, a long side (0 or 2) gets a shutter in bay 1 and a door in bay
                // 2, while a gable side gets doors in bays 0 and 2.
                s.ShedBay(span / bays.Length, height, style, shutter: side % 2 == 0 && index % 3 == 1,
                    door: index % 3 == 2 || (side % 2 == 1 && index == 0));
            }

            // Each bay brings only the post at its left, so the right end of the wall needs this
            // one.
            s.Use(MapSurfaces.Steel, style.Trim).Box(new(span / 2f, height / 2f, 0f), new(0.34f, height, 0.34f));
            if (side % 2 == 1) s.Sign(name, new(0f, height + 0.3f, -0.16f), 0.6f, style.Trim, style.Lit ? Paints.Sodium : Paints.Chalk,
                style.Lit);
        });
        s.GableRoof(length, depth, height, style);
    }

    /// <summary>One bay of a shed's wall: a post, a brick foot, a high window, and perhaps a way in.</summary>
    public static void ShedBay(this SceneryBuilder s, float width, float height, ShedStyle style, bool shutter = false, bool door = false)
    {
        s.Use(MapSurfaces.Steel, style.Trim).Box(new(-width / 2f, height / 2f, 0f), new(0.3f, height, 0.3f));
        // A shutter fills the bay down to the ground, so the brick foot, window and weeds are left
        // out by returning early.
        if (shutter)
        {
            s.Box(new(0f, 3.85f, -0.1f), new(width - 0.3f, 0.5f, 0.45f), 0.06f);
            s.Use(Surfaces.Planks, style.Door);
            s.Panel(0f, 1.8f, -0.05f, width - 0.3f, 3.6f);
            s.Chevrons(new(0f, 0.25f, -0.07f), width - 0.3f, 0.4f, Paints.Yellow, Paints.Soot);
            s.WallLamp(new(0f, 4.5f, 0f), style.Lit, 9f);
            return;
        }

        s.Use(Surfaces.Brick, style.Brick).Box(new(0f, 0.7f, 0f), new(width, 1.4f, 0.16f));
        s.Use(Surfaces.Plaster, Paints.Concrete).Box(new(0f, 1.44f, 0f), new(width, 0.1f, 0.24f));
        s.Glazing(new(0f, height - 1.35f, 0f), width - 1.3f, 1.2f, style);
        // The conduit stops at height - 2, which is level with the top of the window sill. The Rng
        // is asked only when there is no door.
        if (door) s.SideDoor(0f, style);
        else if (s.Rng.Chance(0.5f)) s.Fusebox(s.Rng.Range(-1f, 1f), height - 2f);
        s.Weeds(new Plot(-width / 2f, -0.35f, width / 2f, -0.15f), 2, Color.Hex(0x7F9448));
    }

    /// <summary>A pitched roof with its ridge along x, its gables and its vents.</summary>
    /// <param name="slots">Leaves strips open for the sun to fall through.</param>
    public static void GableRoof(this SceneryBuilder s, float length, float depth, float eaves, ShedStyle style, bool slots = false)
    {
        // The ridge rises 0.4 for each unit of half depth: a depth of 10 with eaves at 5 puts it
        // at 7.
        float half = depth / 2f, ridge = eaves + half * 0.4f;
        // Each pass builds one slope and one gable, and the half turn supplies the other two.
        foreach (var yaw in new[] { 0f, 180f })
        {
            using var pen = s.Place(0f, 0f, yaw);
            // The eaves reach 0.5 past the wall. The 0.12 below and 0.08 above add 0.2 of rise
            // over that 0.5, which keeps the pitch at 0.4.
            Vector3 low = new(0f, eaves - 0.12f, -half - 0.5f), high = new(0f, ridge + 0.08f, 0f), end = new(length / 2f + 0.35f, 0f, 0f);
            float[] sheets = [.. SceneryBuilder.Spaced(length + 0.6f, 3f)];
            foreach (var (index, x) in sheets.Index())
            {
                // A slotted sheet covers only the lowest quarter of the slope, which leaves the
                // strip above it open.
                var top = slots && index % 3 == 1 ? Vector3.Lerp(low, high, 0.25f) : high;
                s.Use(Surfaces.RibbedMetal, s.Vary(s.Rng.Chance(0.2f) ? Paints.Rust : Color.Lerp(style.Trim, Paints.Zinc, 0.5f)));
                s.WithCells(20f, () => s.Beam(low with { X = x }, top with { X = x }, (length + 0.6f) / sheets.Length, 0.08f));
            }

            s.Use(MapSurfaces.Steel, style.Trim).Beam(low + end, high + end, 0.14f, 0.32f).Beam(low - end, high - end, 0.14f, 0.32f);
            s.Rod(low - end, low + end, 0.2f);
            // One thin box for the whole slope, with slots or without. Its long z side is turned
            // to point from eaves to ridge.
            s.Collide((low + high) / 2f, new(length, 0.15f, Vector3.Distance(low, high)), Tags.Metal, Rotations.Look(high - low).ToEuler());
            s.Use(Surfaces.RibbedMetal, Color.Lerp(style.Cladding, style.Trim, 0.55f));
            Vector3[] gable = [new(length / 2f, eaves, -half), new(length / 2f, eaves, half), new(length / 2f, ridge, 0f)];
            // Drawn facing both ways, so that the gable also shows from inside.
            s.Face(Vector3.UnitX, gable).Face(-Vector3.UnitX, gable);
            s.Use(MapSurfaces.Steel, style.Trim);
            s.Rod(gable[0], gable[1], 0.16f, 0.3f);
        }

        s.Use(MapSurfaces.Steel, Paints.Zinc);
        foreach (var x in SceneryBuilder.Spaced(length, 6f))
        {
            // Pairs of radius and height: a pipe under a flared cap. It starts 0.2 below the ridge
            // so that the slopes hide its open foot.
            s.Lathe(new(x, ridge - 0.2f, 0f), Vector3.UnitY, 8, (0.35f, 0f), (0.35f, 0.8f), (0.6f, 0.85f), (0.1f, 1.2f));
        }
    }

    /// <summary>A low brick office with a railed flat roof, and a ladder up the middle of one side (0 south, 1 west, 2 north, 3 east).</summary>
    public static void Office(this SceneryBuilder s, Plot plot, ShedStyle style, string name, int ladderSide)
    {
        const float Height = 3.8f;
        // The pen is moved but not turned, so the side numbers keep their compass meaning.
        using var pen = s.At(plot.Center);
        s.Use(Surfaces.Brick, style.Brick).Box(new(0f, Height / 2f - 0.2f, 0f), new(plot.Width, Height - 0.4f, plot.Depth));
        s.Use(MapSurfaces.Slabs, Paints.Concrete).Box(new(0f, Height - 0.2f, 0f), new(plot.Width + 0.1f, 0.4f, plot.Depth + 0.1f));
        s.Collide(new(0f, Height / 2f, 0f), new(plot.Width, Height, plot.Depth), Tags.Concrete, kind: SolidKind.Mass);
        s.EachSide(plot.Width, plot.Depth, (side, span) =>
        {
            var end = span / 2f - 0.1f;
            s.Use(Surfaces.Plaster, style.Trim).Box(new(0f, 0.25f, 0f), new(span + 0.12f, 0.5f, 0.118f));
            // Windows cover 0.2 to 0.42 of the span on either side of the middle, which stays free
            // for the ladder or a door. On a span of 10 that is 2 to 4.2.
            foreach (var x in new[] { -0.31f * span, 0.31f * span }) s.Glazing(new(x, 1.9f, 0f), span * 0.22f, 1.3f, style);
            if (side == ladderSide)
            {
                s.Ladder(0f, 0f, 0f, Height, Paints.Yellow);
                // Two runs of railing leave a gap of 1.7 where the ladder comes up.
                s.Railing(-end, 0.1f, -0.85f, 0.1f, Paints.Yellow, Height);
                s.Railing(0.85f, 0.1f, end, 0.1f, Paints.Yellow, Height);
                return;
            }

            s.Railing(-end, 0.1f, end, 0.1f, Paints.Yellow, Height);
            // Doors go on the two sides next to the ladder's. With the ladder on side 0 these are
            // 1 and 3, and side 2 has only windows and a sign.
            if (side % 2 != ladderSide % 2) s.SideDoor(0f, style);
            s.Sign(name, new(0f, 3.55f, -0.12f), 0.36f, style.Trim, style.Lit ? Color.Hex(0x9FF0E4) : Paints.Chalk, style.Lit);
        });
        s.Generator(-plot.Width / 2f + 1.4f, -plot.Depth / 2f + 0.9f, 0f, Paints.Zinc, Height);
    }

    /// <summary>
    /// A sheet-metal fence on a concrete foot, topped with wire. It faces the way that a wall from the first point to the second would.
    /// </summary>
    public static void Fence(this SceneryBuilder s, float x0, float z0, float x1, float z1, Color color, float height = 3.6f)
    {
        using var pen = s.Between(x0, z0, x1, z1, out var length);
        float[] bays = [.. SceneryBuilder.Spaced(length, 3f)];
        var width = length / bays.Length;
        s.Use(Surfaces.Plaster, Paints.Concrete).Box(new(0f, 0.45f, 0.2f), new(length, 0.9f, 0.4f));
        foreach (var x in bays)
        {
            s.Use(Surfaces.RibbedMetal, s.Vary(s.Rng.Chance(0.15f) ? Paints.Rust : color, 0.1f));
            // The sheet stands on the 0.9 foot: its centre at 0.45 + height / 2 and its size of
            // height - 0.9 put its top exactly at height.
            s.Box(new(x, 0.45f + height / 2f, 0.2f), new(width, height - 0.9f, 0.08f));
            s.Use(MapSurfaces.Steel, Paints.Iron);
            s.Rod(new(x - width / 2f, 0.9f, 0.12f), new(x - width / 2f, height, 0.12f), 0.14f);
            s.Rod(new(x - width / 2f, height, 0.12f), new(x - width / 2f, height + 0.65f, -0.2f), 0.06f);
            s.Weeds(new Plot(x - 1.5f, -0.4f, x + 1.5f, -0.1f), 2, Color.Hex(0x7F9448));
            if (s.Rng.Chance(0.08f)) s.Sign(s.Rng.Pick(["DANGER", "KEEP OUT", "NO ENTRY"]), new(x, 2.1f, 0.1f), 0.26f, Paints.Yellow,
                Paints.Soot);
        }

        s.Use(MapSurfaces.Steel, Paints.Iron);
        for (var i = 1; i <= 2; i++)
        {
            // The wires lie on the slanted arms, which go from z 0.12 to -0.2 over a rise of 0.65.
            // At 0.3 up an arm is at about -0.03, and at 0.6 at about -0.18, as this gives.
            s.Rod(new(-length / 2f, height + i * 0.3f, 0.12f - i * 0.15f), new(length / 2f, height + i * 0.3f, 0.12f - i * 0.15f), 0.03f);
        }

        // The extra 0.6 of length makes the boxes of fences that meet at a corner overlap.
        s.Collide(new(0f, height / 2f, 0.3f), new(length + 0.6f, height, 0.6f), Tags.Metal);
        // Nothing is drawn for this one. It carries on from the top of the fence for another 8,
        // from 3.6 to 11.6 at the default height.
        s.Collide(new(0f, height + 4f, 0.3f), new(length + 0.6f, 8f, 0.6f), Tags.NoDecal, kind: SolidKind.Guard);
    }

    /// <summary>A shut gate under a named portal, standing against a fence.</summary>
    public static void WorksGate(this SceneryBuilder s, float x, float z, float yaw, string name, ShedStyle style)
    {
        using var pen = s.Place(x, z, yaw);
        // Only the half at positive x is written out. The door leaf spans 0.04 to 4.2, where the
        // pillar begins, so the two leaves meet with a slit of 0.08.
        s.Mirrored(() =>
        {
            s.Use(Surfaces.Brick, style.Brick);
            s.Block(new(4.8f, 3.2f, 0.1f), new(1.2f, 6.4f, 1.2f), Tags.Concrete);
            s.Use(Surfaces.RibbedMetal, style.Door).Box(new(2.12f, 2.15f, 0f), new(4.16f, 4.3f, 0.2f));
            s.Chevrons(new(2.12f, 1.2f, -0.11f), 4.16f, 0.6f, Paints.Red, Paints.Chalk);
            s.WallLamp(new(4.8f, 4.6f, -0.5f), style.Lit, 9f);
        });
        s.Use(MapSurfaces.Steel, style.Trim).Box(new(0f, 6.5f, 0.1f), new(11.4f, 0.5f, 1.4f), 0.06f);
        // Kept out of Mirrored, so that the name is written once and reads the right way round.
        s.Sign(name, new(0f, 5.6f, -0.3f), 0.7f, style.Trim, style.Lit ? Paints.Sodium : Paints.Chalk, style.Lit);
    }

    private static void Glazing(this SceneryBuilder s, Vector3 center, float width, float height, ShedStyle style)
    {
        s.Use(MapSurfaces.Steel, Paints.Iron).Box(center, new(width + 0.14f, height + 0.14f, 0.12f));
        s.Use(Surfaces.Plaster, Paints.Concrete).Box(center with { Y = center.Y - height / 2f - 0.1f }, new(width + 0.3f, 0.1f, 0.3f));
        // Decided once per window, so its panes are all lit or all dark. The Rng is not asked when
        // the style is unlit, so changing Lit also shifts the random choices that follow.
        var shines = style.Lit && s.Rng.Chance(0.7f);
        float[] panes = [.. SceneryBuilder.Spaced(width, 0.75f)];
        foreach (var x in panes)
        {
            foreach (var y in new[] { -height / 4f, height / 4f })
            {
                s.Use(shines ? Surfaces.Glow : Surfaces.Polished, s.Vary(shines ? Paints.Sodium.Shade(0.92f) : Color.Hex(0x4F7590), 0.14f));
                // Each pane is 0.07 smaller than its share, and the iron box behind shows through
                // as glazing bars.
                s.Panel(center.X + x, center.Y + y, -0.07f, width / panes.Length - 0.07f, height / 2f - 0.07f);
            }
        }
    }

    private static void SideDoor(this SceneryBuilder s, float x, ShedStyle style)
    {
        // The frame's front is at -0.14, and the leaf, glass and bar follow at -0.15, -0.16 and
        // -0.17, so that each shows in front of the last.
        s.Use(MapSurfaces.Steel, Paints.Iron).Box(new(x, 1.15f, 0f), new(1.3f, 2.3f, 0.28f));
        s.Color = style.Door;
        s.Panel(x, 1.11f, -0.15f, 1.1f, 2.18f);
        s.Color = Paints.Zinc;
        s.Panel(x, 1.05f, -0.17f, 0.85f, 0.07f);
        s.Use(Surfaces.Polished, Paints.Glass);
        s.Panel(x, 1.7f, -0.16f, 0.45f, 0.5f);
        s.WallLamp(new(x, 2.7f, 0f), style.Lit, 6f);
    }

    private static void Fusebox(this SceneryBuilder s, float x, float conduitTop)
    {
        s.Use(MapSurfaces.Steel, Paints.Zinc).Box(new(x, 1.9f, -0.1f), new(0.7f, 0.8f, 0.24f));
        // Starts at the top of the box, so conduitTop should be above 2.3. A shed 6 high passes 4.
        s.Rod(new(x - 0.2f, 2.3f, -0.05f), new(x - 0.2f, conduitTop, -0.05f), 0.06f);
        s.Color = Paints.Yellow;
        s.Face(-Vector3.UnitZ, new(x - 0.17f, 1.78f, -0.23f), new(x + 0.17f, 1.78f, -0.23f), new(x, 2.08f, -0.23f));
    }
}
