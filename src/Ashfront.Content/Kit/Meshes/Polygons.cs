/*
 * Finds the normal of a flat outline, shrinks the outline or cuts it into triangles. Inset and
 * Triangulate both ask Normal which way the corners wind, so either winding works, and what they
 * return keeps it. An outline without area has a zero normal, and Inset then returns a copy with
 * no corner moved.
 */
namespace Ashfront.Content;

/// <summary>Geometry of flat outlines.</summary>
internal static class Polygons
{
    /// <summary>The side from which the corners wind as a triangle's front does; zero for an outline without area.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        // A fan of triangles from corner 0. Where the outline is concave some of them wind
        // backwards and subtract, so the sum still points the right way.
        for (var i = 2; i < corners.Length; i++) sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum.LengthSquared() > 1e-20f ? Vector3.Normalize(sum) : Vector3.Zero;
    }

    /// <summary>Moves every edge inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        var inward = Normal([.. outline.Select(point => new Vector3(point, 0f))]).Z;
        var inset = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var before = Left(outline[(i + outline.Length - 1) % outline.Length], outline[i]);
            var after = Left(outline[i], outline[(i + 1) % outline.Length]);
            // At a right angle the dot product is 0 and the corner moves by the distance along
            // both edges' normals. The floor of 0.5 takes over at sharp corners, where the divisor
            // would near zero, and keeps the move within twice the distance.
            inset[i] = outline[i] + (before + after) * (inward * distance / MathF.Max(0.5f, 1f + Vector2.Dot(before, after)));
        }

        return inset;

        static Vector2 Left(Vector2 from, Vector2 to) =>
            from == to ? Vector2.Zero : Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
    }

    /// <summary>Cuts off one ear after another, which copes with concave outlines.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector3[] outline)
    {
        var normal = Normal(outline);
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // If no corner passes, FirstOrDefault gives 0 and that corner is cut anyway, so the
            // loop always ends, after Length - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Around(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Side(int a, int b, int point) => Vector3.Dot(Vector3.Cross(outline[b] - outline[a], outline[point] - outline[a]), normal);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            // The corner must stick out, and no other remaining corner may lie in its triangle or
            // on its rim.
            return Side(a, b, c) > 0f
                && !left.Exists(p => p != a && p != b && p != c && Side(a, b, p) >= 0f && Side(b, c, p) >= 0f && Side(c, a, p) >= 0f);
        }
    }
}
