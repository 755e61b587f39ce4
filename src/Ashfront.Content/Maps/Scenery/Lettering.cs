namespace Ashfront.Content;

/// <summary>Block capitals as geometry, which stays crisp at any size, and the signs that carry them.</summary>
internal static class Lettering
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    private const float Advance = 0.8f;

    /// <summary>Each stroke is a run of points, each point a digit across (0 to 4) and a digit up (0 to 6).</summary>
    private static readonly string[] Strokes =
    [
        "000516364540 0242", "00063645443303 3342413000", "4536160501103041", "00063645413000", "46060040 0333", "460600 0333",
        "45361605011030414323", "0006 4046 0343", "2026 1636 1030", "4641301001", "0006 461340 0313", "060040", "0006 4046 062346",
        "0006 4046 0541",
        "100105163645413010", "00063645443303", "100105163645413010 2240", "00063645443303 234140", "453616050413334241301001",
        "0646 2620", "060110304146", "0603204346", "0600 4640 002340", "0046 0640", "062346 2320", "064645010040",
        "100105163645413010", "1626 2620 1030", "0516364544010040", "05163645443323 334241301001", "060242 3530", "460604344341301001",
        "36160501103041423303", "0646452220", "130405163645443313 1302011030414233", "10304145361605041343",
    ];

    /// <summary>Writes centred on a point, facing -z, in the pen's surface and colour.</summary>
    public static void Write(this MeshBuilder s, string text, Vector3 center, float height)
    {
        foreach (var (index, letter) in text.Index())
        {
            if (letter == ' ') continue;
            var middle = center + Vector3.UnitX * ((index - (text.Length - 1) / 2f) * Advance * height);
            foreach (var stroke in Strokes[Alphabet.IndexOf(letter)].Split(' '))
            {
                var points = stroke.Chunk(2)
                    .Select(point => middle + new Vector3((point[0] - '2') * 0.115f, (point[1] - '3') * 0.138f, 0f) * height);
                s.Stroke([.. points], height * 0.085f);
            }
        }
    }

    /// <summary>Writes round an upright cylinder on the pen, to be read while facing along the yaw.</summary>
    public static void WriteRound(this MeshBuilder s, string text, float radius, float y, float height, float yaw)
    {
        foreach (var (index, letter) in text.Index())
        {
            var along = (index - (text.Length - 1) / 2f) * Advance * height;
            using var pen = s.At(default, new Vector3(0f, yaw - along / radius * Maths.ToDegrees, 0f));
            s.Write(letter.ToString(), new Vector3(0f, y, -radius), height);
        }
    }

    /// <summary>A rimmed board just wide enough for its text.</summary>
    public static void Sign(this SceneryBuilder s, string text, Vector3 center, float height, Color board, Color ink, bool lit = false)
    {
        var width = (text.Length * Advance + 0.8f) * height;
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
        for (var i = 0; i <= count; i++)
        {
            s.Use(MapSurfaces.Steel, i % 2 == 0 ? first : second);
            s.Face(-Vector3.UnitZ, Corner(i - 1, -1f), Corner(i, -1f), Corner(i + 1, 1f), Corner(i, 1f));
        }

        Vector3 Corner(int step, float side) =>
            center + new Vector3((Maths.Clamp01((float)step / count) - 0.5f) * width, side * height / 2f, 0f);
    }

    /// <summary>A line with mitred corners and square ends, or none where it closes on itself.</summary>
    private static void Stroke(this MeshBuilder s, Vector3[] points, float halfWidth)
    {
        var (last, closed) = (points.Length - 1, points[0] == points[^1]);
        for (var i = 0; i < last; i++) s.Face(-Vector3.UnitZ, Edge(i, -1f), Edge(i + 1, -1f), Edge(i + 1, 1f), Edge(i, 1f));

        Vector3 Along(int segment) => (points[segment + 1] - points[segment]).Normalized();

        Vector3 Edge(int i, float side)
        {
            Vector3 before = Along(i > 0 ? i - 1 : closed ? last - 1 : 0), after = Along(i < last ? i : closed ? 0 : last - 1);
            var mitre = (before + after) / MathF.Max(0.7f, 1f + Vector3.Dot(before, after));
            var end = closed ? Vector3.Zero : i == 0 ? -after : i == last ? after : Vector3.Zero;
            return points[i] + (end * 0.8f + side * new Vector3(-mitre.Y, mitre.X, 0f)) * halfWidth;
        }
    }
}
