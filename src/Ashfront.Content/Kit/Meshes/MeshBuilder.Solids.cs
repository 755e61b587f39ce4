namespace Ashfront.Content;

public partial class MeshBuilder
{
    /// <summary>A box with its edges cut by <paramref name="bevel"/>: 44 triangles, or 12 without.</summary>
    /// <param name="taper">The top's width and depth as shares of the bottom's.</param>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0f, Vector3 euler = default, Vector2? taper = null)
    {
        using var pen = At(center, euler);
        var half = size * 0.5f;
        var top = taper ?? Vector2.One;
        bevel = MathF.Min(bevel, 0.9f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        for (var i = 0; i < 6; i++)
        {
            Vector3 n = axes[i % 3] * (i < 3 ? 1f : -1f), u = axes[(i + 1) % 3], v = axes[(i + 2) % 3];
            Face(n, On(n, n + u + v), On(n, n + u - v), On(n, n - u - v), On(n, n - u + v));
            if (bevel <= 0f) continue;
            foreach (var side in (ReadOnlySpan<Vector3>)[u, -u])
            {
                Face(n + side, On(n, n + side + v), On(n, n + side - v), On(side, n + side - v), On(side, n + side + v));
                if (i % 3 != 0) continue;
                foreach (var end in (ReadOnlySpan<Vector3>)[v, -v])
                {
                    Face(n + side + end, On(n, n + side + end), On(side, n + side + end), On(end, n + side + end));
                }
            }
        }

        return this;

        // The corner with these signs, as it lies on the face with that normal.
        Vector3 On(Vector3 normal, Vector3 signs)
        {
            var point = signs * (half - new Vector3(bevel)) + normal * bevel;
            var narrow = Vector2.Lerp(Vector2.One, top, half.Y > 0f ? point.Y / size.Y + 0.5f : 0f);
            return point * new Vector3(narrow.X, 1f, narrow.Y);
        }
    }

    /// <summary>A box that runs from one point to another: a strut, a plank, a rail.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0f) =>
        Box((from + to) * 0.5f, new Vector3(width, height, Vector3.Distance(from, to)), bevel, Rotations.Look(to - from).ToEuler());

    /// <summary>A strut with open ends and few triangles: lattices, rails, wires.</summary>
    public void Rod(Vector3 from, Vector3 to, float thickness, float? height = null)
    {
        var turn = Rotations.Look(to - from);
        Vector3 side = turn.Turn(new Vector3(thickness / 2f, 0f, 0f)), up = turn.Turn(new Vector3(0f, (height ?? thickness) / 2f, 0f));
        for (var i = 0; i < 4; i++, (side, up) = (up, -side)) Face(up, from + up - side, from + up + side, to + up + side, to + up - side);
    }

    /// <summary>A capped cylinder, or a cone when the ends differ.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10) =>
        Lathe(from, to - from, sides, (radius, 0f), (endRadius ?? radius, Vector3.Distance(from, to)));

    /// <summary>Turns a profile of (radius, distance along the axis) about an axis. Open ends are capped.</summary>
    public MeshBuilder Lathe(Vector3 origin, Vector3 axis, int sides, params (float Radius, float Along)[] profile)
    {
        var turn = Rotations.FromTo(Vector3.UnitY, axis);
        return Skin([.. profile.Select(step => Ring(sides, point => Place(point * step.Radius, step.Along)))]);

        Vector3 Place(Vector2 point, float along) => origin + turn.Turn(new Vector3(point.X, along, point.Y));
    }

    public MeshBuilder Sphere(Vector3 center, Vector3 radii, int sides = 10)
    {
        using var pen = At(center, default, radii);
        var rows = Math.Max(3, sides / 2 + 1);
        var profile = Enumerable.Range(0, rows + 1)
            .Select(row => (row % rows == 0 ? 0f : Maths.Sin(180f * row / rows), -Maths.Cos(180f * row / rows)));
        return Lathe(Vector3.Zero, Vector3.UnitY, sides, [.. profile]);
    }

    /// <summary>A pipe, wire or finger along a path.</summary>
    public MeshBuilder Tube(Vector3[] path, float radius, float? endRadius = null, int sides = 6)
    {
        var rings = new Vector3[path.Length][];
        var frame = Rotations.Look(path[1] - path[0]);
        for (var i = 0; i < path.Length; i++)
        {
            var along = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized() + (path[i] - path[Math.Max(i - 1, 0)]).Normalized();
            frame = Rotations.FromTo(frame.Turn(Vector3.UnitZ), along) * frame;
            var size = Maths.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
            rings[i] = Ring(sides, point => path[i] + frame.Turn(new Vector3(point * size, 0f)));
        }

        return Skin(rings);
    }

    /// <summary>A body through level cross-sections: a torso, a limb, a hull.</summary>
    /// <param name="squareness">From 0, elliptic sections, towards 1, rectangular ones.</param>
    public MeshBuilder Loft(int sides, float squareness, params Section[] sections)
    {
        return Skin([.. sections.Select(Outline)], [.. sections.Select(section => section.Bone ?? Bone)]);

        Vector3[] Outline(Section section) =>
            Ring(sides, point => section.Center + 0.5f * new Vector3(Square(point.X) * section.Width, 0f, Square(point.Y) * section.Depth));

        float Square(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 1f - 0.9f * squareness), value);
    }

    /// <summary>An outline drawn from the side, as (forward, up), given a width across x. It may be concave.</summary>
    public MeshBuilder Extrude(float width, float bevel, params (float Z, float Y)[] outline)
    {
        Vector2[] rim = [.. outline.Select(point => new Vector2(point.Z, point.Y))];
        var half = width * 0.5f;
        if (bevel <= 0f) return Skin([Slice(rim, -half), Slice(rim, half)]);
        bevel = MathF.Min(bevel, half * 0.9f);
        var inner = Polygons.Inset(rim, bevel);
        return Skin([Slice(inner, -half), Slice(rim, bevel - half), Slice(rim, half - bevel), Slice(inner, half)]);

        static Vector3[] Slice(Vector2[] points, float x) => [.. points.Select(point => new Vector3(x, point.Y, point.X))];
    }

    private Vector3[] Ring(int sides, Func<Vector2, Vector3> place)
    {
        var kept = Sides(sides);
        return [.. Enumerable.Range(0, kept).Select(i => 360f * (i * (sides / kept) + 0.5f) / sides)
            .Select(angle => place(new Vector2(Maths.Cos(angle), Maths.Sin(angle))))];
    }
}
