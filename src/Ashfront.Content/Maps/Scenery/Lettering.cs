/*
 * Turns text into flat stroke geometry and builds signs, signposts and warning stripes. Write
 * measures the text with Width, looks each letter up in Strokes, lets Trace turn its digits into
 * points and hands these to Stroke, which lays one quad per segment. Sign puts a board behind
 * Write, and Signpost puts a pole behind Sign. Write draws with whatever surface and colour the
 * pen holds, while Sign and Chevrons set their own and leave the pen changed.
 */
namespace Ashfront.Content;

/// <summary>Rounded capitals as geometry, which stays crisp at any size, and the signs that carry them.</summary>
internal static class Lettering
{
    /// <summary>
    /// A character's place here is its index into Strokes, so the two must keep the same order and
    /// length. Write takes these characters and the space; for another one IndexOf gives -1 and the
    /// lookup throws.
    /// </summary>
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    private const float Advance = 0.8f;

    /// <summary>Each stroke is a run of points, a digit across (0 to 4) and a digit up (0 to 6); a point after a tilde draws a curve towards itself.</summary>
    private static readonly string[] Strokes =
    [
        "002640 1232", "000626~4645~432303 23~4342~402000", "45~4626~060402~0020~4041", "000626~464442~402000", "46060040 0333",
        "460600 0333", "45~4626~060402~0020~40424323", "0006 4046 0343", "2026", "4642~4020~0002", "0006 461340 0313", "060040",
        "0006224640", "00064046", "02~0020~404244~4626~060402", "000626~4644~422202", "02~0020~404244~4626~060402 2240",
        "000626~4645~432303 2340", "45~4626~0605~0323~4341~4020~0001", "0646 2620", "0602~0020~404246", "062046", "0610243046",
        "0046 0640", "062346 2320", "06460040", "02~0020~404244~4626~060402", "152620", "05~0626~4645~44220040",
        "05~0626~4645~4323 23~4341~4020~0001", "30360242", "46060424~4442~4020~0001", "3626~060402~0020~4042~4424~0402", "064610",
        "23~0305~0626~4645~4323~0301~0020~4041~4323", "1020~404244~4626~0604~0222~4244",
    ];

    /// <summary>Writes centred on a point, facing -z, in the pen's surface and colour.</summary>
    public static void Write(this MeshBuilder s, string text, Vector3 center, float height)
    {
        var along = -text.Sum(Width) / 2f;
        foreach (var letter in text)
        {
            var middle = center + Vector3.UnitX * ((along + Width(letter) / 2f) * height);
            along += Width(letter);
            if (letter == ' ') continue;
            // The 0.3 held back leaves room for the stroke's thickness and the gap to the next
            // letter. Six steps of 0.138 plus 0.088 of stroke at top and bottom come to about 1,
            // so a letter fills the height given.
            var grid = new Vector3((Width(letter) - 0.3f) / 4f, 0.138f, 0f) * height;
            foreach (var stroke in Strokes[Alphabet.IndexOf(letter)].Split(' '))
            {
                s.Stroke([.. Trace(stroke, height > 0.5f ? 4 : 2).Select(point => middle + point * grid)], height * 0.088f);
            }
        }
    }

    /// <summary>Writes round an upright cylinder on the pen, to be read while facing along the yaw.</summary>
    public static void WriteRound(this MeshBuilder s, string text, float radius, float y, float height, float yaw)
    {
        foreach (var (index, letter) in text.Index())
        {
            // An arc length from the middle of the text, at a fixed Advance whatever the letter's
            // Width. Divided by the radius it is an angle: with height 0.5 and radius 1, the first
            // of three letters is at -0.4, about 23 degrees off the yaw.
            var along = (index - (text.Length - 1) / 2f) * Advance * height;
            using var pen = s.At(default, new Vector3(0f, yaw - along / radius * Maths.ToDegrees, 0f));
            s.Write(letter.ToString(), new Vector3(0f, y, -radius), height);
        }
    }

    /// <summary>A rimmed board just wide enough for its text.</summary>
    public static void Sign(this SceneryBuilder s, string text, Vector3 center, float height, Color board, Color ink, bool lit = false)
    {
        // The fronts of the rim, board and letters lie 0.04, 0.05 and 0.065 before the centre, so
        // that they don't share a plane and flicker.
        var width = (text.Sum(Width) + 0.8f) * height;
        s.Use(MapSurfaces.Steel, ink.Shade(0.9f)).Box(center, new(width + height * 0.2f, height * 1.9f, 0.08f));
        s.Color = board;
        s.Panel(center.X, center.Y, center.Z - 0.05f, width, height * 1.7f);
        s.Use(lit ? Surfaces.Glow : MapSurfaces.Steel, ink);
        s.Write(text, center with { Z = center.Z - 0.065f }, height);
    }

    public static void Signpost(this SceneryBuilder s, float x, float z, float yaw, string text, Color board, Color ink)
    {
        using var pen = s.Place(x, z, yaw);
        s.Use(MapSurfaces.Steel, Paints.Iron);
        s.Rod(new(0f, 0f, 0.08f), new(0f, 3f, 0.08f), 0.08f);
        s.Sign(text, new(0f, 2.65f, 0f), 0.26f, board, ink);
    }

    /// <summary>A band of slanted warning stripes that faces -z.</summary>
    public static void Chevrons(this SceneryBuilder s, Vector3 center, float width, float height, Color first, Color second)
    {
        var count = Math.Max(3, Maths.Round(width / height));
        // Stripe i leans from steps i - 1 and i at the bottom to i and i + 1 at the top. Corner's
        // clamp cuts the first and last to triangles, so the band ends square.
        for (var i = 0; i <= count; i++)
        {
            s.Use(MapSurfaces.Steel, i % 2 == 0 ? first : second);
            s.Face(-Vector3.UnitZ, Corner(i - 1, -1f), Corner(i, -1f), Corner(i + 1, 1f), Corner(i, 1f));
        }

        Vector3 Corner(int step, float side) =>
            center + new Vector3((Maths.Clamp01((float)step / count) - 0.5f) * width, side * height / 2f, 0f);
    }

    private static float Width(char letter) => letter switch
    {
        'I' => 0.36f,
        ' ' or '1' => 0.55f,
        'E' or 'F' or 'L' => 0.74f,
        'M' or 'W' => 1.02f,
        'O' or 'Q' or 'G' or 'A' or 'V' or 'N' => 0.87f,
        _ => Advance,
    };

    private static List<Vector3> Trace(string stroke, int curveSteps)
    {
        var points = new List<Vector3>();
        for (var i = 0; i < stroke.Length; i += 2)
        {
            if (stroke[i] != '~')
            {
                points.Add(Point(i));
                continue;
            }

            // A quadratic curve from the last point, which must already exist. Adding 3 leaves i
            // on the end point, and the loop's own 2 steps past it. From 26 by 46 to 45 in two
            // steps, the point between is (1.5, 2.75).
            Vector3 from = points[^1], pull = Point(i + 1), to = Point(i += 3);
            for (var step = 1f; step < curveSteps; step++)
            {
                points.Add(Vector3.Lerp(Vector3.Lerp(from, pull, step / curveSteps), Vector3.Lerp(pull, to, step / curveSteps), step / curveSteps));
            }

            points.Add(to);
        }

        return points;

        Vector3 Point(int at) => new(stroke[at] - '2', stroke[at + 1] - '3', 0f);
    }

    /// <summary>A line with mitred corners and square ends. A corner too sharp to mitre is cut off level.</summary>
    private static void Stroke(this MeshBuilder s, Vector3[] points, float halfWidth)
    {
        var last = points.Length - 1;
        for (var i = 0; i < last; i++) s.Face(-Vector3.UnitZ, Edge(i, i, -1f), Edge(i, i + 1, -1f), Edge(i, i + 1, 1f), Edge(i, i, 1f));

        Vector3 Along(int segment) => (points[segment + 1] - points[segment]).Normalized();

        Vector3 Edge(int segment, int point, float side)
        {
            Vector3 own = Along(segment), outward = point == segment ? -own : own;
            // At a free end the neighbour counts as running straight back, which makes bend 0 and
            // so picks the cut-off below.
            var other = point == 0 || point == last ? -own : Along(point == segment ? segment - 1 : point);
            var bend = 1f + Vector3.Dot(own, other);
            // Both segments at a corner get the same point from this sum, so their quads meet
            // without a gap. A right angle gives bend 1 and is still mitred.
            if (bend > 0.9f) return points[point] + side * halfWidth * Left((own + other) / bend);
            // A long, steep segment is cut level, half a width beyond its point, so that the feet
            // of an A stand flat on the line. Others end square to their own direction.
            var slanted = MathF.Abs(own.Y) > 0.6f && MathF.Abs(points[point].Y - points[point == segment ? point + 1 : segment].Y) > halfWidth * 3f;
            return points[point] + halfWidth * (slanted ? (outward * MathF.Sign(own.Y) - side * Vector3.UnitX) / own.Y : outward + side * Left(own));
        }

        static Vector3 Left(Vector3 along) => new(-along.Y, along.X, 0f);
    }
}
