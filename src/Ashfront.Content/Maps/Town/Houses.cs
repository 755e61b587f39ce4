/*
 * Builds flat-roofed town houses, and rows of them, out of drawing and collision calls on a
 * SceneryBuilder. House lays one collision box, then goes round the four walls: Facade fills a
 * wall that FacesPlay accepts with bays, while other walls get a single flat quad, and Parapet
 * edges the roof either way. Terrace cuts a strip into plots and calls House for each. Inside a
 * wall's pen, x runs along the wall and negative z points outward. Random choices come from the
 * builder's Rng in call order, so an added or skipped draw changes the ones after it.
 */
namespace Ashfront.Content;

/// <summary>The paint and manner of a town house.</summary>
internal sealed record HouseStyle(Color Wall, Color Trim, Color Foot, Color Accent, bool Arched = false, bool StoneFoot = false)
{
    public static readonly HouseStyle Sand = new(Color.Hex(0xE9C793), Color.Hex(0xF6E6C6), Color.Hex(0xBC9468), Paints.Teal, StoneFoot: true);
    public static readonly HouseStyle White = new(Color.Hex(0xF7EEDC), Color.Hex(0xE2C89C), Color.Hex(0x3FA3A0), Paints.Teal, Arched: true);
    public static readonly HouseStyle Clay = new(Color.Hex(0xD98556), Color.Hex(0xF4DDB8), Color.Hex(0xA4573A), Color.Hex(0x2C8088),
        Arched: true);
    public static readonly HouseStyle Ochre = new(Color.Hex(0xE9B262), Color.Hex(0xF8E8C4), Color.Hex(0xBD6A42), Color.Hex(0x35709E));
    public static readonly HouseStyle Rose = new(Color.Hex(0xE5AC8A), Color.Hex(0xF8ECD8), Color.Hex(0xB08862), Color.Hex(0x3E8A72),
        StoneFoot: true);
    public static readonly HouseStyle Mint = new(Color.Hex(0x8CC4B8), Color.Hex(0xF7EEDC), Color.Hex(0xDCC49A), Color.Hex(0xB5573A));

    /// <summary>
    /// Must stay below the styles it lists, because static fields are set in textual order and an
    /// earlier array would hold nulls. Sand and White are listed twice to turn up more often, and
    /// no two neighbours match, even where the end wraps to the start. Mint is used only where it
    /// is asked for by name.
    /// </summary>
    public static readonly HouseStyle[] Common = [Sand, White, Clay, Ochre, Sand, Rose, White];
}

/// <summary>Where a ladder or stair meets a house's wall, and how far to each side it needs the wall blank.</summary>
internal readonly record struct RoofAccess(Vector3 Point, float Clearance);

/// <summary>Flat-roofed plastered houses.</summary>
internal static class Houses
{
    /// <param name="terrace">A roof that can be climbed onto: it is kept clear, and its parapet is open at the way up.</param>
    /// <param name="shops">The chance of a shop front in each bay at street level.</param>
    public static void House(this SceneryBuilder s, Plot plot, int storeys, HouseStyle style, float shops = 0f, RoofAccess? terrace = null)
    {
        using var pen = s.At(plot.Center);
        var height = storeys * WallBay.Height;
        // One box serves the whole body and ends at the roof, so a parapet that must stop anyone
        // needs a collider of its own.
        s.Collide(new(0f, height / 2f, 0f), new(plot.Width, height, plot.Depth), Tags.Concrete, kind: SolidKind.Mass);
        // An arched style skips the second draw, so switching Arched on a style also shifts the
        // random choices that follow.
        var (stepped, beams) = (s.Rng.Chance(0.5f), !style.Arched && s.Rng.Chance(0.75f));
        s.EachSide(plot.Width, plot.Depth, (_, length) =>
        {
            Matrix4x4.Invert(s.Transform, out var toWall);
            // The access point is given in map coordinates and brought into this wall's own space.
            // A z within 0.5 of zero means the wall holds the way up, and x is then its place
            // along the wall. For the plot from z 4 to 13 with a ladder at (-15, 0, 6), the east
            // wall gets a gap 2.5 from its middle, while the south wall, 2 away, gets null.
            float? gap = terrace is { } way && Vector3.Transform(way.Point, toWall) is { Z: > -0.5f and < 0.5f } local ? local.X : null;
            var seen = s.FacesPlay(length);
            if (seen) s.Facade(length, storeys, style, shops, beams, gap, terrace?.Clearance ?? 0f);
            else s.WithCells(20f, () =>
                s.Use(Surfaces.Plaster, style.Wall).Face(-Vector3.UnitZ, Corner(-1f, 0f), Corner(1f, 0f), Corner(1f, 1f), Corner(-1f, 1f)));

            // Set in by half the parapet's 0.34 thickness, so its outer face is flush with the
            // wall.
            using var roof = s.Place(0f, 0.17f, 0f, height);
            var end = length / 2f - 0.34f;
            // With no gap, the subtraction yields null and the run goes on to the end. With one,
            // it stops 0.85 short of the middle and a second run starts 0.85 past it, leaving 1.7
            // open.
            s.Parapet(-length / 2f, gap - 0.85f ?? end, style, terrace is not null);
            if (gap is { } middle) s.Parapet(middle + 0.85f, end, style, solid: true);
            // The posts beside a gap are 0.56 wide and centred 1.1 out, so they begin at 0.82 and
            // hide the parapet's cut ends at 0.85.
            foreach (var post in gap is { } opening ? [0.2f - length / 2f, opening - 1.1f, opening + 1.1f] : new[] { 0.2f - length / 2f })
            {
                s.Box(new(post, 0.5f, 0.03f), new(0.56f, 1f, 0.56f), taper: new(stepped ? 0.9f : 1f));
            }

            if (!seen || !stepped || terrace is not null) return;
            foreach (var x in SceneryBuilder.Spaced(length - 1.6f, 1.7f))
            {
                s.Box(new(x, 0.9f, 0f), new(0.75f, 0.36f, 0.3f), taper: new(0.35f, 1f));
            }

            Vector3 Corner(float side, float up) => new(side * length / 2f, up * height, 0f);
        });

        using var top = s.Place(0f, 0f, 0f, height);
        var inside = new Plot(-plot.Width / 2f, -plot.Depth / 2f, plot.Width / 2f, plot.Depth / 2f);
        s.Use(terrace is null ? Surfaces.Plaster : MapSurfaces.Paving, Color.Lerp(style.Wall, Paints.Burlap, 0.6f));
        s.WithCells(terrace is null ? 4f : 1.2f, () => s.Floor(inside, 0f));
        // The roof is pulled in by 2 so that the hut, whose slab reaches 1.45 from its centre,
        // stays clear of the edge. A terrace roof is left out to keep it walkable.
        if (terrace is null) s.RoofClutter(inside.Grown(-2f), style);
    }

    /// <summary>Houses shoulder to shoulder along a strip, uneven in height, to close one side of the town.</summary>
    public static void Terrace(this SceneryBuilder s, Plot strip)
    {
        var alongX = strip.Width > strip.Depth;
        var (start, end) = alongX ? (strip.West, strip.East) : (strip.South, strip.North);
        var style = s.Rng.Int(0, HouseStyle.Common.Length);
        // A three-storey house is followed by one of two, so two tall ones never stand together;
        // after a two-storey house the next is tall four times in ten.
        for (var storeys = 2; start < end; storeys = storeys == 3 || s.Rng.Chance(0.6f) ? 2 : 3)
        {
            // Once less than 15 is left, the last house takes it all, so the strip ends exactly at
            // its edge with no sliver. On a strip of 41, houses of 10, 9 and 8 leave 14 for the
            // last.
            var next = end - start < 15f ? end : start + s.Rng.Int(7, 11);
            var plot = alongX ? strip with { West = start, East = next } : strip with { South = start, North = next };
            s.House(plot, storeys, HouseStyle.Common[style++ % HouseStyle.Common.Length], shops: 0.12f);
            start = next;
        }
    }

    /// <summary>
    /// Stands an eight-sided drum on foot, half a radius high, and sets the dome on that. It adds
    /// no collision. The finial ends 1.65 radii above the drum, so a radius of 2 reaches 4.3 above
    /// foot.
    /// </summary>
    public static void Dome(this SceneryBuilder s, Vector3 foot, float radius, Color color)
    {
        s.Use(Surfaces.Plaster, Paints.Chalk).Lathe(foot, Vector3.UnitY, 8, (radius * 1.12f, 0f), (radius * 1.12f, radius * 0.5f));
        // Scaling the pen by radius lets the profiles below be written as fractions of it, each
        // pair being distance from the axis, then height.
        using var pen = s.At(foot + Vector3.UnitY * (radius * 0.5f), default, new Vector3(radius));
        s.Use(MapSurfaces.Steel, color);
        s.Lathe(default, Vector3.UnitY, 16, (0.95f, 0f), (1f, 0.22f), (0.93f, 0.5f), (0.72f, 0.8f), (0.38f, 1.03f), (0.04f, 1.18f));
        s.Use(MapSurfaces.Steel, Paints.Yellow).Lathe(default, Vector3.UnitY, 6, (0.03f, 1.15f), (0.09f, 1.27f), (0.02f, 1.36f), (0f, 1.65f));
    }

    /// <summary>
    /// Dresses one wall, bay by bay from the street up, then adds trim, beams and a pipe across the
    /// whole. Way is the climbing point along this wall, or null if the wall has none.
    /// </summary>
    private static void Facade(this SceneryBuilder s, float length, int storeys, HouseStyle style, float shops, bool beams, float? way,
        float clearance)
    {
        float[] bays = [.. SceneryBuilder.Spaced(length, 3.1f)];
        var width = length / bays.Length;
        // The draw can equal bays.Length, which matches no bay and leaves this wall with neither
        // door nor balcony.
        var door = s.Rng.Int(0, bays.Length + 1);
        var blank = s.Rng.Int(0, 3);
        foreach (var (index, x) in bays.Index())
        {
            var bay = new WallBay(s, width, style);
            // A bay is kept plain when any part of it comes within clearance of the way up. With
            // bays 3 wide, a clearance of 0.5 and the ladder 2.5 along, the bay centred at 3 is
            // cleared and the one at 0 is not. Only street level heeds this.
            var clear = way is { } up && MathF.Abs(x - up) < width / 2f + clearance;
            // Closed before the upper storeys open their own pens, which are also measured from
            // the middle of the wall.
            using (s.Place(x, 0f))
            {
                if (!clear && index == door) bay.Door();
                else if (!clear && s.Rng.Chance(shops)) bay.Shop();
                else
                {
                    if (clear || index % 3 == blank) bay.Blank(upstairs: false);
                    else bay.Window(upstairs: false);
                    bay.Plinth();
                    if (s.Rng.Chance(0.5f)) s.Weeds(new Plot(-1.2f, -0.3f, 1.2f, -0.1f), 2, Color.Hex(0x9BA04E));
                    else s.Litter(new Plot(-1.4f, -0.6f, 1.4f, -0.1f), 2, style.Trim.Shade(0.8f));
                }
            }

            for (var storey = 1; storey < storeys; storey++)
            {
                using var upstairs = s.Place(x, 0f, 0f, storey * WallBay.Height);
                // The balcony belongs above the door. Adding storey to index moves the blank bays
                // one along per floor: with blank at 1, bays 1 and 4 are blank at street level,
                // then 0 and 3 on the floor above.
                if (index == door && storey == 1) bay.Balcony();
                else if ((index + storey) % 3 == blank) bay.Blank(upstairs: true);
                else bay.Window(upstairs: true);
            }
        }

        var height = storeys * WallBay.Height;
        s.Use(Surfaces.Plaster, style.Trim);
        for (var storey = 1; storey <= storeys; storey++) s.Relief(0f, storey * WallBay.Height - 0.09f, length + 0.16f, 0.16f, 0.08f);
        s.Use(Surfaces.Planks, Paints.DarkTimber);
        // A wall with a way up gets no beam ends, which would stick out 0.42 over the climb.
        foreach (var x in beams && way is null ? SceneryBuilder.Spaced(length - 0.6f, 1.4f) : [])
        {
            s.Relief(x, height - 0.32f, 0.16f, 0.16f, 0.42f);
        }

        // Leaves the method six times in ten, so anything meant for all walls must go above this.
        if (!s.Rng.Chance(0.4f)) return;
        s.Use(MapSurfaces.Steel, Paints.Rust);
        s.Rod(new(length / 2f - 0.25f, 0f, -0.14f), new(length / 2f - 0.25f, height, -0.14f), 0.11f);
    }

    private static void Parapet(this SceneryBuilder s, float from, float to, HouseStyle style, bool solid)
    {
        // A gap close to a corner can leave a run with no length, which is dropped here.
        if (to <= from) return;
        var center = new Vector3((from + to) / 2f, 0.33f, 0f);
        s.Use(Surfaces.Plaster, style.Wall);
        s.Rod(center with { X = from }, center with { X = to }, 0.34f, 0.66f);
        s.Color = style.Trim;
        s.Rod(new(from, 0.7f, 0f), new(to, 0.7f, 0f), 0.44f, 0.08f);
        // The wall fills 0 to 0.66 and its cap 0.66 to 0.74, so a box 0.74 high centred at 0.37
        // covers both.
        if (solid) s.Collide(center with { Y = 0.37f }, new(to - from, 0.74f, 0.34f), Tags.Concrete);
    }

    private static void RoofClutter(this SceneryBuilder s, Plot roof, HouseStyle style)
    {
        if (s.Rng.Chance(0.5f))
        {
            using var pen = s.At(s.PointIn(roof));
            s.Use(Surfaces.Plaster, style.Wall).Box(new(0f, 1.15f, 0f), new(2.6f, 2.3f, 2.6f));
            s.Use(Surfaces.Plaster, style.Trim).Box(new(0f, 2.35f, 0f), new(2.9f, 0.16f, 2.9f));
            // Slightly deeper than the hut at 2.66 against 2.6, so this one box shows as a door on
            // both the front and the back.
            s.Use(Surfaces.Planks, style.Accent).Box(new(0f, 1f, 0f), new(0.9f, 2f, 2.66f));
        }
        else
        {
            using var pen = s.At(s.PointIn(roof));
            s.Use(Surfaces.Brick, style.Trim).Box(new(0f, 0.65f, 0f), new(1.1f, 1.3f, 1.1f), taper: new(0.8f));
            s.Use(MapSurfaces.Steel, s.Rng.Pick([Paints.Chalk, Paints.Teal, Paints.Rust]));
            s.Lathe(default, Vector3.UnitY, 8, (0.75f, 1.3f), (0.75f, 2.5f), (0.15f, 2.75f));
        }

        if (s.Rng.Chance(0.6f)) return;
        using var aerial = s.At(s.PointIn(roof.Grown(1f)), new Vector3(0f, s.Rng.Range(0f, 180f), 0f));
        s.Use(MapSurfaces.Steel, Paints.Iron);
        s.Rod(default, new(0f, 4f, 0f), 0.05f);
        // Each bar is lower and wider than the last: 0.8 across at height 3.8, down to 1.4 across
        // at 3.2.
        for (var i = 0; i < 3; i++) s.Rod(new(-0.4f - i * 0.15f, 3.8f - i * 0.3f, 0f), new(0.4f + i * 0.15f, 3.8f - i * 0.3f, 0f), 0.035f);
    }
}
