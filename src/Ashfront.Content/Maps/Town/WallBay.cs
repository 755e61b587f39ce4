/*
 * Draws one bay of a house front through a shared SceneryBuilder, whose pen must already stand at
 * the middle of the bay's foot with the street on its negative z side. Callers pick Blank, Window,
 * Door, Shop or Balcony; the last four cut their opening with Hole, then set a pane or leaf behind
 * the wall by Recess and add trim in front. Door and Shop also draw the painted foot, while the
 * others leave Plinth to the caller. Surface and colour are state on the builder, so Use and Color
 * govern what follows until they are set again.
 */
namespace Ashfront.Content;

/// <summary>One storey-high strip of a town house's wall, centred on the pen, and the door or window that goes into it.</summary>
internal readonly struct WallBay(SceneryBuilder s, float width, HouseStyle style)
{
    public const float Height = 3.3f;
    private const float Recess = 0.26f;

    /// <summary>One side of a pointed arch, from its spring to its tip.</summary>
    private static readonly Vector2[] Arc = [new(1f, 0f), new(0.68f, 0.6f), new(0f, 1f)];

    private static readonly string[] Trades = ["CAFE", "SPICES", "TAILOR", "BAKERY", "RADIO", "TEA", "RUGS", "BARBER", "FRUIT", "TOOLS"];

    public void Blank(bool upstairs)
    {
        s.Use(Surfaces.Plaster, style.Wall);
        s.WithCells(Height, Wall);
        // Bricks and posters exclude each other. On the ground floor posters appear on about 27
        // percent of blank bays (0.45 × 0.6); upstairs the test stops before it draws a random
        // number.
        if (s.Rng.Chance(0.55f)) BareBricks();
        else if (!upstairs && s.Rng.Chance(0.6f)) Posters();
    }

    public void Window(bool upstairs)
    {
        const float Wide = 1.05f, Sill = 1.15f, Head = 2.55f;
        var arched = style.Arched && upstairs;
        // Hole cuts the wall, and the pane below uses the same three numbers to fill the opening
        // exactly. The pane stays rectangular under an arch because the wall in front covers its
        // upper corners.
        Hole(Wide, Sill, Head, arched);
        var closed = s.Rng.Chance(0.25f);
        s.Use(closed ? Surfaces.Planks : Surfaces.Polished, closed ? style.Accent : Paints.Glass);
        s.Panel(0f, (Sill + Head) / 2f, Recess, Wide, Head - Sill);
        s.Use(Surfaces.Plaster, style.Trim);
        s.Relief(0f, Sill - 0.06f, Wide + 0.35f, 0.12f, 0.14f);
        s.Use(Surfaces.Planks, closed ? Paints.Soot : Paints.Chalk);
        // The upright and the crossbar sit at different depths in front of the pane, so they do
        // not share a plane where they cross.
        s.Panel(0f, (Sill + Head) / 2f, Recess - 0.03f, 0.06f, Head - Sill);
        s.Panel(0f, Head - 0.5f, Recess - 0.02f, Wide, 0.06f);
        // The lintel, shutters, cooler box and awning below are straight-edged and sized for a
        // flat head, so arched windows stop here.
        if (arched) return;

        s.Color = Paints.DarkTimber;
        s.Panel(0f, Head + 0.08f, -0.03f, Wide + 0.45f, 0.16f);
        if (closed) return;
        if (s.Rng.Chance(0.6f))
        {
            s.Color = s.Vary(style.Accent);
            // A shutter 0.5 wide centred at 0.8 starts at 0.55, just clear of the opening's edge
            // at 0.525.
            foreach (var x in new[] { -0.8f, 0.8f }) s.Panel(x, (Sill + Head) / 2f, -0.05f, 0.5f, Head - Sill - 0.05f);
        }
        else if (upstairs && s.Rng.Chance(0.4f))
        {
            s.Use(MapSurfaces.Steel, Paints.Chalk).Box(new(0f, 0.6f, -0.22f), new(0.95f, 0.6f, 0.44f));
            s.Use(Surfaces.Planks, Paints.Iron.Shade(1.6f));
            s.Panel(0.12f, 0.6f, -0.45f, 0.55f, 0.44f);
        }
        else
        {
            s.Awning(new(0f, Head + 0.35f, 0f), Wide + 0.6f, 0.75f, style.Accent);
        }
    }

    public void Door()
    {
        const float Wide = 1.4f, Head = 2.6f;
        Hole(Wide, 0f, Head, style.Arched);
        s.Use(Surfaces.Planks, s.Rng.Chance(0.7f) ? style.Accent.Shade(1.2f) : Paints.Timber);
        // The pen is rolled a quarter turn, so height and width swap places in the call; the leaf
        // still comes out 1.4 across and 2.6 high.
        using (s.At(new(0f, Head / 2f, Recess), new(0f, 0f, 90f))) s.Panel(0f, 0f, 0f, Head, Wide);
        s.Color = s.Color.Shade(0.7f);
        foreach (var x in new[] { -0.33f, 0.33f })
        {
            s.Panel(x, 0.6f, Recess - 0.02f, 0.42f, 0.7f);
            s.Panel(x, 1.6f, Recess - 0.02f, 0.42f, 0.9f);
        }

        // The step is 0.56 deep and centred on the wall, so it reaches back 0.28 and closes the
        // floor as far as the leaf at 0.26.
        s.Use(Surfaces.Plaster, style.Trim).Box(new(0f, 0.05f, 0f), new(Wide + 0.3f, 0.1f, 0.56f));
        if (!style.Arched) s.Use(Surfaces.Planks, Paints.DarkTimber).Box(new(0f, Head + 0.1f, -0.03f), new(Wide + 0.6f, 0.2f, 0.14f));
        Plinth(Wide);
        if (s.Rng.Chance(0.55f)) s.Pot(new(1.1f, 0f, -0.3f), s.Rng.Range(0.6f, 0.85f), planted: s.Rng.Chance(0.6f));
    }

    public void Shop()
    {
        // This leaves a pier 0.35 wide at either end, so the bay has to be wider than 0.7.
        var wide = width - 0.7f;
        Hole(wide, 0f, 2.45f, arched: false);
        s.Use(Surfaces.Planks, s.Vary(Color.Lerp(style.Accent, Paints.Zinc, s.Rng.Range(0.2f, 1f))));
        s.Panel(0f, 1.225f, Recess, wide, 2.45f);
        s.Use(Surfaces.Plaster, style.Trim).Box(new(0f, 0.03f, 0.1f), new(wide + 0.1f, 0.06f, 0.4f));
        s.Awning(new(0f, 2.95f, 0f), wide + 0.5f, 1.5f, s.Rng.Pick([Paints.Red, Paints.Teal, Paints.Orange, Paints.Blue]));

        // Chosen by place rather than by chance, so that neighbours never share a trade.
        var place = s.ToWorld(default);
        // The 200 keeps the sum positive across the town, since a negative remainder would be an
        // invalid index. A shop at (-29, -10) gives 179.4, cut to 179, and so entry 9, TOOLS.
        // Moving a house can change its trade, and so can changing the length of the list.
        var trade = Trades[(int)(place.X * 0.4f + place.Z * 0.9f + 200f) % Trades.Length];
        s.Sign(trade, new(0f, 3.32f, -0.2f), 0.32f, s.Rng.Pick([Paints.Teal, Paints.Red, Paints.Iron]), Paints.Chalk);
        Plinth(wide);
    }

    public void Balcony()
    {
        Hole(1.2f, 0.15f, 2.55f, style.Arched);
        s.Use(Surfaces.Planks, style.Accent);
        s.Panel(0f, 1.35f, Recess, 1.2f, 2.4f);
        s.Use(Surfaces.Planks, Paints.DarkTimber).Box(new(0f, 0.1f, -0.45f), new(2.2f, 0.14f, 0.9f));
        foreach (var x in new[] { -1.05f, 1.05f })
        {
            // The braces start 0.6 below the bay's foot, on the wall of the storey underneath.
            s.Rod(new(x, -0.6f, 0f), new(x, 0.05f, -0.75f), 0.1f);
            s.Rod(new(x, 1.1f, 0f), new(x, 1.1f, -0.85f), 0.08f);
        }

        s.Rod(new(-1.1f, 1.1f, -0.85f), new(1.1f, 1.1f, -0.85f), 0.08f);
        for (var i = -1; i <= 1; i += 2) s.Rod(new(i * 1.05f, 0.15f, -0.85f), new(i * 1.05f, 1.1f, -0.85f), 0.08f);
        s.Use(MapSurfaces.Sheet, Paints.DarkTimber);
        for (var i = -3; i <= 3; i++) s.Panel(i * 0.26f, 0.62f, -0.85f, 0.07f, 0.95f);
        // The rug hangs at -0.91, just outside the railing at -0.85.
        if (s.Rng.Chance(0.6f)) s.Rug(new(s.Rng.Range(-0.4f, 0.4f), 0.55f, -0.91f), 0.95f, 1.2f);
    }

    /// <summary>The painted band along the foot of the wall, left open for a doorway.</summary>
    public void Plinth(float doorway = 0f)
    {
        s.Use(style.StoneFoot ? Surfaces.Brick : Surfaces.Plaster, style.Foot);
        if (doorway == 0f)
        {
            s.Relief(0f, 0.45f, width, 0.9f, 0.04f);
            return;
        }

        // With a width of 4 and a doorway of 1.4, each strip is 1.3 wide and centred 1.35 out, so
        // it runs from the door's edge at 0.7 to the bay's edge at 2.
        foreach (var side in new[] { -1f, 1f }) s.Relief(side * (width + doorway) / 4f, 0.45f, (width - doorway) / 2f, 0.9f, 0.04f);
    }

    /// <summary>
    /// The wall around an opening and the opening's sides, fanned from the bay's corners so that neighbours meet without cracks.
    /// </summary>
    private void Hole(float wide, float sill, float head, bool arched)
    {
        float half = wide / 2f, edge = width / 2f;
        // The rim lists the right half of the opening from the sill up to the top centre. For an
        // arched window 1.05 wide it runs (0.525, 1.15), (0.525, 2.025), (0.357, 2.34), (0, 2.55).
        // The opening must be narrower than the bay, and an arch needs its head at least half its
        // width above the sill.
        Vector3[] rim = arched
            ? [new(half, sill, 0f), .. Arc.Select(point => new Vector3(half * point.X, head - half + half * point.Y, 0f))]
            : [new(half, sill, 0f), new(half, head, 0f), new(0f, head, 0f)];
        // A lambda inside a struct cannot use the primary constructor's parameters, so they are
        // copied to locals first.
        var (pen, look) = (s, style);
        s.Use(Surfaces.Plaster, look.Wall);
        // A door has its sill at 0, where this face would have no area.
        if (sill > 0f) s.Face(-Vector3.UnitZ, new(-edge, 0f, 0f), new(edge, 0f, 0f), new(half, sill, 0f), new(-half, sill, 0f));
        s.Face(-Vector3.UnitZ, new(-edge, Height, 0f), new(edge, Height, 0f), rim[^1]);
        s.Mirrored(() =>
        {
            var top = new Vector3(edge, Height, 0f);
            // The callback ends in the trim colour, so the wall colour is set again at its start
            // and the result does not depend on what ran before.
            pen.Color = look.Wall;
            pen.Face(-Vector3.UnitZ, new(edge, 0f, 0f), top, rim[0]);
            // Triangles fan from the bay's top corner to successive rim edges. No vertex falls
            // partway up the bay's side, which is what lets the next bay meet it cleanly.
            for (var i = 1; i < rim.Length; i++) pen.Face(-Vector3.UnitZ, top, rim[i - 1], rim[i]);
            pen.Color = look.Trim;
            var (back, middle) = (Vector3.UnitZ * Recess, new Vector3(0f, (sill + head) / 2f, 0f));
            // The sides of the opening run back by Recess. The first argument points from the rim
            // towards the middle of the opening, so these faces look inwards.
            for (var i = 1; i < rim.Length; i++) pen.Face(middle - rim[i], rim[i - 1], rim[i], rim[i] + back, rim[i - 1] + back);
            pen.Face(Vector3.UnitY, rim[0], rim[0] + back, rim[0] with { X = 0f } + back, rim[0] with { X = 0f });
            if (!arched) return;
            for (var i = 1; i < rim.Length; i++)
            {
                pen.Face(-Vector3.UnitZ, Surround(rim[i - 1], 0f), Surround(rim[i], 0f), Surround(rim[i], 0.17f), Surround(rim[i - 1], 0.17f));
            }
        });

        // Pushes a rim point outwards by the given width and 0.02 in front of the wall. Below the
        // spring the push is purely sideways; above it, it is radial from the spring's centre.
        // With a width of 0.17, a window's tip moves from 2.55 to 2.72.
        Vector3 Surround(Vector3 point, float by) =>
            point + (point - new Vector3(0f, MathF.Min(point.Y, head - half), 0f)).Normalized() * by - Vector3.UnitZ * 0.02f;
    }

    private void Wall() => s.Panel(0f, Height / 2f, 0f, width, Height);

    private void BareBricks()
    {
        var (x, y) = (s.Rng.Range(-0.5f, 0.5f), s.Rng.Range(1.1f, 2.2f));
        s.Use(Surfaces.Brick, Color.Lerp(style.Wall, Paints.Terracotta, 0.55f).Shade(0.92f));
        for (var course = 0; course < 3; course++)
        {
            // Courses are 0.2 high and 0.2 apart, so they touch, and the middle one is 1.7 times
            // wider to make a ragged patch. It can reach about 1.5 from the bay's centre, which
            // matters for narrow bays.
            s.Panel(x + s.Rng.Range(-0.25f, 0.25f), y + course * 0.2f, -0.012f, s.Rng.Range(0.5f, 0.9f) * (course == 1 ? 1.7f : 1f), 0.2f);
        }
    }

    private void Posters()
    {
        foreach (var x in new[] { -0.42f, 0.4f })
        {
            // The scope ends with each pass of the loop, so the second poster's shift and tilt do
            // not build on the first's.
            using var pen = s.At(new(x, s.Rng.Range(1.7f, 1.9f), -0.012f), new(0f, 0f, s.Rng.Range(-4f, 4f)));
            s.Use(Surfaces.Plaster, Paints.Chalk);
            s.Panel(0f, 0f, 0f, 0.66f, 0.92f);
            s.Color = s.Rng.Pick([Paints.Red, Paints.Teal, Paints.Yellow, Paints.Blue]);
            s.Panel(0f, 0.13f, -0.01f, 0.54f, 0.54f);
            s.Color = Paints.Iron;
            s.Panel(0f, -0.28f, -0.01f, 0.5f, 0.09f);
        }
    }
}
