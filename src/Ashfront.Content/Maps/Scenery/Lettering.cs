namespace Ashfront.Content;

/// <summary>Block capitals as geometry, which stays crisp at any size, and the signs that carry them.</summary>
internal static class Lettering
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789->!";
    private const float Advance = 0.82f;

    /// <summary>Strokes through the points of a keypad: 1 is the bottom left, 9 the top right.</summary>
    private static readonly string[] Strokes =
    [
        "1793 46", "178563 13 45", "9713", "178621", "9713 45", "971 45", "971365", "71 93 46", "82 79 13", "9314", "71 945 53", "713", "17593",
        "1739", "17931", "17964", "17931 53", "17964 53", "974631", "79 82", "7139", "729", "71539", "73 91", "759 52", "7913",
        "17931", "782 13", "796413", "7931 46", "746 93", "974631", "971364", "792", "17931 46", "647931", "46", "46 862", "85",
    ];

    /// <summary>Writes centred on a point, facing -z, in the pen's surface and colour.</summary>
    public static void Write(this MeshBuilder s, string text, Vector3 center, float height)
    {
        var weight = height * 0.085f;
        foreach (var (index, letter) in text.Index())
        {
            if (letter == ' ') continue;
            var middle = center + Vector3.UnitX * ((index - (text.Length - 1) / 2f) * Advance * height);
            foreach (var stroke in Strokes[Alphabet.IndexOf(letter)].Split(' '))
            {
                for (var i = 1; i < stroke.Length; i++)
                {
                    Vector3 from = middle + Key(stroke[i - 1]), to = middle + Key(stroke[i]);
                    var along = (to - from).Normalized() * weight;
                    var aside = new Vector3(-along.Y, along.X, 0f);
                    if (along.X != 0f && along.Y != 0f) along *= 0.4f;
                    s.Face(-Vector3.UnitZ, from - along - aside, to + along - aside, to + along + aside, from - along + aside);
                }
            }
        }

        Vector3 Key(char key) => new Vector3(((key - '1') % 3 - 1) * 0.23f, ((key - '1') / 3 - 1) * 0.415f, 0f) * height;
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

        Vector3 Corner(int step, float side) => center + new Vector3((Maths.Clamp01((float)step / count) - 0.5f) * width, side * height / 2f, 0f);
    }
}
