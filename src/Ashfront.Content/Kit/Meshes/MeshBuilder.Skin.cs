/*
 * Turns a stack of rings into shaded triangles for the solids that the builder draws. Skin first
 * finds which side is outside, then works out a flat normal for every quad, and only then emits
 * corners, because SmoothNormal needs the neighbouring quads' normals. Corners go through the
 * pen's transform, surface and colour, and Cap closes the ends.
 */
namespace Ashfront.Content;

public partial class MeshBuilder
{
    /// <summary>
    /// Stretches a surface over closed rings with equally many points. The ends are capped, unless the last ring is the first
    /// again, which makes a hollow solid such as a tyre or a sight tube.
    /// </summary>
    public MeshBuilder Skin(Vector3[][] rings, int[]? bones = null)
    {
        int rows = rings.Length - 1, sides = rings[0].Length;
        var outward = Volume(rings) >= 0f ? 1f : -1f;
        var normals = new Vector3[rows, sides];
        for (var row = 0; row < rows; row++)
        {
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                Vector3[] near = rings[row], far = rings[row + 1];
                normals[row, side] = outward * Polygons.Normal([near[side], near[next], far[next], far[side]]);
            }
        }

        for (var row = 0; row < rows; row++)
        {
            for (var side = 0; side < sides; side++)
            {
                var face = normals[row, side];
                // A quad collapsed to no area has no normal to shade with, so it is left out.
                if (face == Vector3.Zero) continue;
                var first = _vertices.Count;
                // The point may equal the number of sides: the position wraps here, and
                // SmoothNormal wraps the quads on either side of the seam itself.
                ReadOnlySpan<(int, int)> corners = [(row, side), (row, side + 1), (row + 1, side + 1), (row + 1, side)];
                foreach (var (ring, point) in corners)
                {
                    Corner(rings[ring][point % sides], SmoothNormal(normals, ring, point, face), face, bones?[ring] ?? Bone);
                }

                Fan(first);
            }
        }

        // The match is exact, so a loop must repeat its first ring to the last bit or it gets
        // caps.
        if (rings[0].SequenceEqual(rings[^1])) return this;
        Cap(rings[0], -outward, bones?[0] ?? Bone);
        Cap(rings[^1], outward, bones?[^1] ?? Bone);
        return this;
    }

    /// <summary>Its sign tells which way round the rings run, and so which side of the surface is outside.</summary>
    private static float Volume(Vector3[][] rings)
    {
        // Measured from a point on the first ring, a flat first cap has no volume, so only the
        // last cap is added. The sum is six times the signed volume.
        var origin = rings[0][0];
        var volume = 0f;
        for (var side = 0; side < rings[0].Length; side++)
        {
            var next = (side + 1) % rings[0].Length;
            volume += Tetrahedron(rings[^1][0], rings[^1][side], rings[^1][next]);
            for (var row = 1; row < rings.Length; row++)
            {
                volume += Tetrahedron(rings[row - 1][side], rings[row - 1][next], rings[row][next])
                    + Tetrahedron(rings[row - 1][side], rings[row][next], rings[row][side]);
            }
        }

        return volume;

        float Tetrahedron(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a - origin, Vector3.Cross(b - origin, c - origin));
    }

    private Vector3 SmoothNormal(Vector3[,] normals, int ring, int point, Vector3 face)
    {
        int rows = normals.GetLength(0), sides = normals.GetLength(1);
        var limit = Maths.Cos(Smoothing);
        // The small share of the face's own normal keeps the sum from being zero when no neighbour
        // passes. At 40 degrees, a 10-sided cylinder (36 between sides) shades round and a 6-sided
        // one (60) stays faceted.
        var sum = face * 1e-3f;
        for (var row = Math.Max(ring - 1, 0); row <= Math.Min(ring, rows - 1); row++)
        {
            for (var side = point - 1; side <= point; side++)
            {
                var neighbour = normals[row, (side + sides) % sides];
                if (Vector3.Dot(neighbour, face) > limit) sum += neighbour;
            }
        }

        return Vector3.Normalize(sum);
    }

    private void Cap(Vector3[] ring, float side, int bone)
    {
        var normal = Polygons.Normal(ring) * side;
        // A ring shrunk to a point, as at a cone's tip, needs no cap.
        if (normal == Vector3.Zero) return;
        var first = _vertices.Count;
        foreach (var point in ring) Corner(point, normal, normal, bone);
        // Extruded outlines may be concave, so a fan would not do. Triangle settles the winding
        // from the normals.
        foreach (var (a, b, c) in Polygons.Triangulate(ring)) Triangle(IndicesOf(_surface.Material), first + a, first + b, first + c);
    }
}
