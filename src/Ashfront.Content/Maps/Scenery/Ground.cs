/*
 * Lays the ground and puts thin, flat layers on it: paint, drains, tyre tracks, stains, puddles,
 * kerbs and litter. Lay makes the inner ground and its one solid slab, and Outlands fills the land
 * around it with skewed fields. The flat layers lie at slightly different heights, from paint at
 * 0.015 to far plots at 0.06, because surfaces in the same plane would flicker through each other.
 * Between is the shared way to work along a line, used here and by the railings, walls and pipe
 * racks.
 */
namespace Ashfront.Content;

/// <summary>A stretch of ground of one kind.</summary>
internal readonly record struct Zone(Plot Plot, Surface Surface, Color Color);

/// <summary>The ground and what is painted, spilt or grows on it.</summary>
internal static class Ground
{
    /// <summary>
    /// Lifts paint just clear of the ground at 0. Tracks, stains and puddles lie above it at 0.022,
    /// 0.03 and 0.04, so keep it below those.
    /// </summary>
    private const float PaintHeight = 0.015f;

    /// <summary>Lays the first zone with the later ones let into it, never one over another. Zones lie on whole units.</summary>
    public static void Lay(this SceneryBuilder s, params Zone[] zones)
    {
        var all = zones[0].Plot;
        // The edges of all zones cut the area into a grid. A zone from 40 to 60 inside one from 0
        // to 100 gives 0, 40, 60, 100, and so nine patches if z is the same. Distinct merges only
        // exactly equal edges, hence the whole units.
        float[] xs = [.. zones.SelectMany(zone => new[] { zone.Plot.West, zone.Plot.East }).Distinct().Order()];
        float[] zs = [.. zones.SelectMany(zone => new[] { zone.Plot.South, zone.Plot.North }).Distinct().Order()];
        s.WithCells(1f, () =>
        {
            foreach (var (south, north) in zs.Zip(zs.Skip(1)))
            {
                foreach (var (west, east) in xs.Zip(xs.Skip(1)))
                {
                    var patch = new Plot(west, south, east, north);
                    // The last zone that holds the centre wins, so later zones replace earlier
                    // ones. Last throws if none does, so the first zone has to enclose the others.
                    var zone = zones.Last(zone => zone.Plot.Contains(patch.Center));
                    s.Use(zone.Surface, zone.Color);
                    s.Floor(patch, 0f);
                }
            }
        });
        // A slab 2 thick centred at -1, so its top is level with the ground at 0.
        s.Collide(all.Center with { Y = -1f }, new Vector3(all.Width, 2f, all.Depth), Tags.Concrete);
    }

    /// <summary>The land round the laid ground: a patchwork of fields, scrub or lots with skewed corners.</summary>
    public static void Outlands(this SceneryBuilder s, Plot laid, Plot outer, Surface surface, params Color[] colors)
    {
        const float Field = 29f;
        float[] columns = Cuts(outer.West, laid.West, laid.East, outer.East), rows = Cuts(outer.South, laid.South, laid.North, outer.North);
        s.WithCells(100f, () =>
        {
            for (var i = 0; i < (columns.Length - 1) * (rows.Length - 1); i++)
            {
                // Splits the running number into row and column: with 5 columns, 7 is row 1,
                // column 2.
                var (z, x) = Math.DivRem(i, columns.Length - 1);
                if (laid.Contains((Corner(x, z) + Corner(x + 1, z + 1)) / 2f)) continue;
                // The colour comes from a hash of the cell, not from Rng, so it is the same on
                // each build and uses up no random numbers. The remainder keeps the index inside
                // the array.
                s.Use(surface, colors[(int)(Noise.Hash(x, z, 2) * colors.Length) % colors.Length])
                    .Face(Vector3.UnitY, Corner(x, z), Corner(x + 1, z), Corner(x + 1, z + 1), Corner(x, z + 1));
            }
        });

        // Gives a grid corner, shifted by a hash of its indices if it is free. Neighbouring fields
        // ask for the same indices and get the same point, so no cracks open between them.
        Vector3 Corner(int x, int z)
        {
            var point = new Vector3(columns[x], 0f, rows[z]);
            // Corners on the outer border or at the edge of the laid ground stay put, which keeps
            // the rim straight and leaves no gap against the laid ground.
            var free = outer.Grown(-1f).Contains(point) && !laid.Grown(1f).Contains(point);
            return free ? point + new Vector3(Noise.Hash(x, z) - 0.5f, 0f, Noise.Hash(x, z, 1) - 0.5f) * Field * 0.45f : point;
        }

        // Splits each span between marks into roughly Field-sized parts: 0 to 100 gives 3, with
        // cuts at 33.3, 66.7 and 100. Spans that are empty or run backwards are skipped. One that
        // rounds to no parts adds no mark, not even its end, so margins should be at least about
        // half a Field.
        static float[] Cuts(params float[] marks) => [marks[0], .. marks.Zip(marks[1..]).Where(span => span.Second > span.First).SelectMany(span =>
        {
            var count = Maths.Round((span.Second - span.First) / Field);
            return Enumerable.Range(1, count).Select(i => float.Lerp(span.First, span.Second, (float)i / count));
        })];
    }

    /// <summary>Roads, tracks and fields beyond the fence, for the views from above.</summary>
    public static void FarPlots(this SceneryBuilder s, Surface surface, Color color, params Plot[] plots) => s.WithCells(12f, () =>
    {
        s.Use(surface, color);
        foreach (var plot in plots) s.Floor(plot, 0.06f);
    });

    /// <summary>A worn painted line, whole or in dashes.</summary>
    public static void Line(this SceneryBuilder s, float x0, float z0, float x1, float z1, Color color, float width = 0.18f, bool dashed = false)
    {
        using var pen = s.Between(x0, z0, x1, z1, out var length);
        // Stretches the step so that a whole number fits the length. A dashed line of 11 gets 3
        // steps of 3.67, each a dash of 1.83 and a gap as long. In a whole line the pieces touch,
        // and their varied colours make it look worn.
        var step = length / Math.Max(1, Maths.Round(length / (dashed ? 4f : 2f)));
        var half = step * (dashed ? 0.25f : 0.5f);
        foreach (var x in SceneryBuilder.Spaced(length, step))
        {
            s.Use(Surfaces.Asphalt, s.Vary(color));
            s.Floor(new Plot(x - half, -width / 2f, x + half, width / 2f), PaintHeight);
        }
    }

    /// <summary>A box of slanted lines that says: keep clear.</summary>
    public static void Hatching(this SceneryBuilder s, Plot plot, Color color)
    {
        s.Outline(plot, color);
        // The lines slant at 45 degrees, as they cover the same distance in x as in z. The loop
        // stops before one would cross the east edge: a plot 10 wide and 4 deep gets five, and one
        // no wider than it is deep gets just the outline.
        for (var x = plot.West + 0.3f; x + plot.Depth < plot.East; x += 1.3f)
        {
            s.Line(x, plot.South + 0.15f, x + plot.Depth - 0.3f, plot.North - 0.15f, color);
        }
    }

    /// <summary>
    /// The 0.09 is half of Line's default width. One pair of lines is longer by that and the other
    /// shorter, so the corners are filled without paint lying over paint.
    /// </summary>
    public static void Outline(this SceneryBuilder s, Plot plot, Color color)
    {
        foreach (var z in new[] { plot.South, plot.North }) s.Line(plot.West - 0.09f, z, plot.East + 0.09f, z, color);
        foreach (var x in new[] { plot.West, plot.East }) s.Line(x, plot.South + 0.09f, x, plot.North - 0.09f, color);
    }

    /// <summary>Large letters on the ground, read while facing along the yaw.</summary>
    public static void RoadText(this SceneryBuilder s, float x, float z, float yaw, string text, float height, Color color)
    {
        // Write makes upright letters, and the pitch of 90 degrees lays them flat on the ground.
        using var pen = s.At(new Vector3(x, PaintHeight, z), new Vector3(90f, yaw, 0f));
        s.Use(Surfaces.Asphalt, color);
        s.Write(text, Vector3.Zero, height);
    }

    /// <summary>Kerb stones in two colours, too low to stop anyone.</summary>
    public static void Kerb(this SceneryBuilder s, float x0, float z0, float x1, float z1, Color first, Color second)
    {
        using var pen = s.Between(x0, z0, x1, z1, out var length);
        foreach (var (index, x) in SceneryBuilder.Spaced(length, 1.5f).Index())
        {
            s.Use(Surfaces.Plaster, s.Vary(index % 2 == 0 ? first : second));
            // The stone's length repeats the division into whole stones, less a joint of 0.04. A
            // run of 10 gives 7 stones of about 1.39.
            s.Box(new(x, 0.04f, 0f), new(length / Maths.Round(length / 1.5f) - 0.04f, 0.08f, 0.34f), taper: new(0.98f, 0.7f));
        }
    }

    /// <summary>
    /// Tips an upright card flat with a pitch of 90 degrees. The random turn and depth keep stains
    /// of the same size from looking alike.
    /// </summary>
    public static void Stain(this SceneryBuilder s, float x, float z, float size, Color color)
    {
        using var pen = s.At(new Vector3(x, 0.03f, z), new Vector3(90f, s.Rng.Range(0f, 360f), 0f));
        s.Use(MapSurfaces.Stain, color).Card(Vector3.Zero, size, size * s.Rng.Range(0.6f, 0.9f));
    }

    /// <summary>Standing water that mirrors the sky.</summary>
    public static void Puddle(this SceneryBuilder s, float x, float z, float size, Color color)
    {
        using var pen = s.At(new Vector3(x, 0.04f, z), new Vector3(90f, s.Rng.Range(0f, 360f), 0f));
        s.Use(MapSurfaces.Puddle, color).Card(Vector3.Zero, size * 2f, size * 1.4f);
    }

    /// <summary>The pair of tracks that a lorry leaves along a smooth path, fading in and out.</summary>
    public static void TyreTracks(this SceneryBuilder s, Color color, params (float X, float Z)[] path)
    {
        Vector3[] points = [.. path.Select(point => new Vector3(point.X, 0.022f, point.Z))];
        // Five short pieces for each path point, enough for the curve to look smooth.
        var steps = path.Length * 5;
        for (var i = 0; i < steps; i++)
        {
            // Half a sine wave along the path fades both ends. With 15 steps the first piece has a
            // tenth of the alpha and the middle one has all of it.
            s.Use(MapSurfaces.Tread, color.WithAlpha(color.A * Maths.Sin(180f * (i + 0.5f) / steps)));
            foreach (var rut in new[] { -0.9f, 0.9f })
            {
                s.Face(Vector3.UnitY, Beside(i, rut - 0.16f), Beside(i, rut + 0.16f), Beside(i + 1, rut + 0.16f), Beside(i + 1, rut - 0.16f));
            }
        }

        Vector3 At(float step) => Maths.Spline(points, step / steps);

        // Finds the direction of travel from points half a step before and after, and crosses it
        // with up to step sideways. Each piece ends on the same two points where the next begins,
        // so the rut has no breaks. At the path's ends this asks Spline for shares just outside 0
        // to 1.
        Vector3 Beside(int step, float offset) =>
            At(step) + Vector3.Cross(Vector3.UnitY, At(step + 0.5f) - At(step - 0.5f)).Normalized() * offset;
    }

    /// <summary>
    /// Points along the yaw, with the head's tip at 1.8 and the shaft's tail at -1.6. The pen
    /// itself is raised to PaintHeight, so both parts are drawn at height 0 in it.
    /// </summary>
    public static void Arrow(this SceneryBuilder s, float x, float z, float yaw, Color color)
    {
        using var pen = s.Place(x, z, yaw, PaintHeight);
        s.Use(Surfaces.Asphalt, color).Face(Vector3.UnitY, new(-0.6f, 0f, 0.4f), new(0.6f, 0f, 0.4f), new(0f, 0f, 1.8f));
        s.Floor(new Plot(-0.16f, -1.6f, 0.16f, 0.4f), 0f);
    }

    /// <summary>A grated channel in a concrete frame.</summary>
    public static void Drain(this SceneryBuilder s, float x0, float z0, float x1, float z1)
    {
        using var pen = s.Between(x0, z0, x1, z1, out var length);
        foreach (var x in SceneryBuilder.Spaced(length, 1f))
        {
            s.Use(Surfaces.Plaster, Paints.Concrete.Shade(0.9f));
            s.Floor(new Plot(x - 0.5f, -0.34f, x + 0.5f, 0.34f), PaintHeight);
            s.Use(Surfaces.Brick, s.Vary(Paints.Iron.Shade(1.15f), 0.15f));
            // The grating is shorter and narrower than its frame piece and lies one PaintHeight
            // above it, so the concrete shows as a border between gratings.
            s.Floor(new Plot(x - 0.47f, -0.22f, x + 0.47f, 0.22f), PaintHeight * 2f);
        }
    }

    /// <summary>
    /// Two discs at one point: the lid is narrower but 0.015 higher than the ring, so both can be
    /// seen.
    /// </summary>
    public static void Manhole(this SceneryBuilder s, float x, float z)
    {
        s.Use(MapSurfaces.Steel, Paints.Iron).Cylinder(new(x, 0f, z), new(x, 0.02f, z), 0.58f, sides: 12);
        s.Use(Surfaces.Brick, Paints.Rust.Shade(0.7f)).Cylinder(new(x, 0f, z), new(x, 0.035f, z), 0.46f, sides: 12);
    }

    /// <summary>Stones and scraps that are walked over.</summary>
    public static void Litter(this SceneryBuilder s, Plot plot, int count, Color color, float size = 0.22f)
    {
        for (var i = 0; i < count; i++)
        {
            var extent = new Vector3(s.Rng.Range(0.6f, 1.5f), s.Rng.Range(0.4f, 0.8f), s.Rng.Range(0.6f, 1.1f)) * size;
            s.Use(Surfaces.Plaster, s.Vary(color, 0.15f));
            // Raised by half its own height, so it rests on the ground. Scraps up to 0.3 in size
            // taper to a sharp ridge, larger ones keep a flat top.
            s.Box(s.PointIn(plot) with { Y = extent.Y / 2f }, extent, 0f, new(0f, s.Rng.Range(0f, 180f), 0f),
                new(0.6f, size > 0.3f ? 0.6f : 0f));
        }
    }

    /// <summary>
    /// Picks a random point at height 0 within the plot. It takes two numbers from Rng, x before z,
    /// so swapping them would move whatever is scattered with it.
    /// </summary>
    public static Vector3 PointIn(this SceneryBuilder s, Plot plot) =>
        new(s.Rng.Range(plot.West, plot.East), 0f, s.Rng.Range(plot.South, plot.North));

    /// <summary>Puts the pen midway between two points with its x axis running from the first to the second.</summary>
    public static MeshBuilder.Scope Between(this SceneryBuilder s, float x0, float z0, float x1, float z1, out float length, float y = 0f)
    {
        // A positive yaw turns x towards -z, which is why z enters as z0 - z1. From (0, 0) to (0,
        // 10) the length is 10, the pen stands at (0, 5) and the yaw is -90. The caller owns the
        // returned scope and has to dispose of it to restore the pen.
        length = new Vector2(x1 - x0, z1 - z0).Length();
        return s.Place((x0 + x1) / 2f, (z0 + z1) / 2f, MathF.Atan2(z0 - z1, x1 - x0) * Maths.ToDegrees, y);
    }
}
