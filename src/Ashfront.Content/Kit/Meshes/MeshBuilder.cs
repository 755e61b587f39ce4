namespace Ashfront.Content;

/// <summary>
/// Builds a <see cref="Model"/> from solids. It works like a pen: choose a surface and a colour with <see cref="Use"/>, move with
/// <see cref="At"/>, and draw. Colours go into the vertices, so a model costs one draw for each surface, not for each colour.
/// </summary>
public partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly OrderedDictionary<Material, List<int>> _indices = [];
    private Surface _surface = Surfaces.Matte;
    private Matrix4x4 _normalTransform = Matrix4x4.Identity;

    public Color Color { get; set; } = Color.White;

    /// <summary>The bone that carries what is drawn next.</summary>
    public int Bone { get; set; }

    /// <summary>Faces of a round solid that meet at less than this angle are shaded as one curve; 0 gives facets.</summary>
    public float Smoothing { get; set; } = 40f;

    /// <summary>Broad four-cornered faces are cut into cells of about this size, so that baked shade has vertices to land on.</summary>
    public float CellSize { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Round solids keep every other corner of their rings: a copy of a model for the distance, and for its shadow, that lies
    /// within the whole one.
    /// </summary>
    public bool Coarse { get; init; }

    /// <summary>From the pen's space to the model's.</summary>
    public Matrix4x4 Transform
    {
        get;
        private set
        {
            field = value;
            Matrix4x4.Invert(value, out var inverse);
            _normalTransform = Matrix4x4.Transpose(inverse);
        }
    } = Matrix4x4.Identity;

    public static Model Make(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }

    /// <summary>A model that is made when it is first needed, for a static field.</summary>
    public static Lazy<Model> Lazy(Action<MeshBuilder> draw) => new(() => Make(draw));

    public MeshBuilder Use(Surface surface, Color color)
    {
        (_surface, Color) = (surface, color);
        return this;
    }

    /// <summary>Moves the pen until the result is disposed: <c>using (m.At(position, euler)) { ... }</c>.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) => Push(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler))
        * Matrix4x4.CreateTranslation(position));

    public Scope Push(Matrix4x4 transform)
    {
        var scope = new Scope(this, Transform);
        Transform = transform * Transform;
        return scope;
    }

    /// <summary>Draws twice: as written, and mirrored across x = 0.</summary>
    public MeshBuilder Mirrored(Action draw)
    {
        draw();
        using (Push(Matrix4x4.CreateScale(-1f, 1f, 1f))) draw();
        return this;
    }

    /// <summary>Stamps a finished model at the pen, on the pen's bone.</summary>
    public MeshBuilder Add(Model model, Color? tint = null)
    {
        var first = _vertices.Count;
        foreach (var vertex in model.Mesh.Vertices)
        {
            _vertices.Add(
                vertex with { Position = Vector3.Transform(vertex.Position, Transform), Normal = ToModel(vertex.Normal), Bone = Bone });
            if (tint is { } color) _vertices[^1] = _vertices[^1] with { Color = (Color.Unpack(vertex.Color) * color).Pack() };
        }

        var source = model.Mesh.Indices;
        foreach (var (part, material) in model.Mesh.Parts.Zip(model.Materials))
        {
            var target = IndicesOf(material);
            for (var i = part.Start; i < part.Start + part.Count; i += 3)
            {
                Triangle(target, first + source[i], first + source[i + 1], first + source[i + 2]);
            }
        }

        return this;
    }

    /// <summary>Multiplies everything drawn so far by a colour that depends on position and normal: baked shade, dirt, wear.</summary>
    public MeshBuilder Bake(Func<Vector3, Vector3, Color> tint)
    {
        for (var i = 0; i < _vertices.Count; i++)
        {
            var vertex = _vertices[i];
            _vertices[i] = vertex with { Color = (Color.Unpack(vertex.Color) * tint(vertex.Position, vertex.Normal)).Pack() };
        }

        return this;
    }

    /// <summary>The parts come in the order in which their materials were first used.</summary>
    public Model Build()
    {
        var parts = new List<MeshPart>();
        var indices = new List<int>();
        foreach (var run in _indices.Values)
        {
            parts.Add(new MeshPart(indices.Count, run.Count));
            indices.AddRange(run);
        }

        return new Model(new Mesh([.. _vertices], [.. indices], [.. parts]), [.. _indices.Keys]);
    }

    /// <summary>A flat convex face that shows towards <paramref name="outward"/>, with its corners in order either way round.</summary>
    public MeshBuilder Face(Vector3 outward, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Polygons.Normal(corners);
        if (normal == Vector3.Zero) return this;
        if (Vector3.Dot(normal, outward) < 0f) normal = -normal;
        if (corners.Length == 4 && CutIntoCells(normal, corners)) return this;
        var first = _vertices.Count;
        foreach (var corner in corners) Corner(corner, normal, normal, Bone);
        Fan(first);
        return this;
    }

    /// <summary>A rectangle in the pen's x-y plane that faces -z and shows its texture exactly once: decals, signs, flashes.</summary>
    public MeshBuilder Card(Vector3 center, float width, float height)
    {
        var first = _vertices.Count;
        foreach (var uv in (ReadOnlySpan<Vector2>)[new(0f, 1f), new(0f, 0f), new(1f, 0f), new(1f, 1f)])
        {
            Corner(center + new Vector3((uv.X - 0.5f) * width, (0.5f - uv.Y) * height, 0f), -Vector3.UnitZ, -Vector3.UnitZ, Bone);
            _vertices[^1] = _vertices[^1] with { Uv = uv };
        }

        Fan(first);
        return this;
    }

    /// <summary>An open cone, hanging from its tip, whose colour fades to nothing at the rim: a shaft of light.</summary>
    public MeshBuilder FadingCone(Vector3 tip, float radius, float length, int sides = 10)
    {
        var rim = Ring(sides, point => tip + new Vector3(point.X * radius, -length, point.Y * radius));
        for (var i = 0; i < rim.Length; i++)
        {
            Face(rim[i] - tip + Vector3.UnitY * length, tip, rim[i], rim[(i + 1) % rim.Length]);
            for (var corner = 1; corner <= 2; corner++) _vertices[^corner] = _vertices[^corner] with { Color = Color.WithAlpha(0f).Pack() };
        }

        return this;
    }

    /// <summary>How many sides a round solid drawn with <paramref name="full"/> sides has here. Odd and small rings stay whole.</summary>
    public int Sides(int full) => Coarse && full % 2 == 0 && full >= 6 ? full / 2 : full;

    private bool CutIntoCells(Vector3 normal, ReadOnlySpan<Vector3> corners)
    {
        float width = Vector3.Distance(corners[0], corners[1]), height = Vector3.Distance(corners[1], corners[2]);
        int across = Math.Max(1, Maths.Round(width / CellSize)), down = Math.Max(1, Maths.Round(height / CellSize));
        if (across * down == 1 || MathF.Min(width, height) < CellSize * 0.4f) return false;
        var target = IndicesOf(_surface.Material);
        for (var row = 0; row <= down; row++)
        {
            var left = Vector3.Lerp(corners[0], corners[3], (float)row / down);
            var right = Vector3.Lerp(corners[1], corners[2], (float)row / down);
            for (var column = 0; column <= across; column++)
            {
                var last = _vertices.Count;
                Corner(Vector3.Lerp(left, right, (float)column / across), normal, normal, Bone);
                if (row == 0 || column == 0) continue;
                Triangle(target, last, last - 1, last - across - 2);
                Triangle(target, last, last - across - 2, last - across - 1);
            }
        }

        return true;
    }

    private Vector3 ToModel(Vector3 normal) => Vector3.Normalize(Vector3.TransformNormal(normal, _normalTransform));

    /// <summary>
    /// The texture is projected flat onto each face and kept upright, so courses of brick line up across separate solids.
    /// </summary>
    private void Corner(Vector3 position, Vector3 normal, Vector3 faceNormal, int bone)
    {
        position = Vector3.Transform(position, Transform);
        var facing = ToModel(faceNormal);
        var uv = MathF.Abs(facing.Y) > 0.8f
            ? new Vector2(position.X, position.Z)
            : new Vector2(Vector3.Dot(position, Vector3.Normalize(Vector3.Cross(facing, Vector3.UnitY))), -position.Y);
        _vertices.Add(new Vertex(position, normal == faceNormal ? facing : ToModel(normal), uv / _surface.TileSize, Color.Pack(), bone));
    }

    private void Fan(int first)
    {
        var target = IndicesOf(_surface.Material);
        for (var i = first + 2; i < _vertices.Count; i++) Triangle(target, first, i - 1, i);
    }

    /// <summary>Winds the triangle to agree with its normals, so no caller has to think about winding or mirroring.</summary>
    private void Triangle(List<int> target, int a, int b, int c)
    {
        Vertex first = _vertices[a], second = _vertices[b], third = _vertices[c];
        var front = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (front == Vector3.Zero) return;
        if (Vector3.Dot(front, first.Normal + second.Normal + third.Normal) < 0f) (b, c) = (c, b);
        target.AddRange(a, b, c);
    }

    private List<int> IndicesOf(Material material) => _indices.TryGetValue(material, out var run) ? run : _indices[material] = [];

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Transform = outer;
    }
}
