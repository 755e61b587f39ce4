namespace Ashfront.Desktop;

/// <summary>One draw call: a run of triangles in one material.</summary>
/// <param name="Pose">Where its matrix, or its bones' matrices, lie in <see cref="Scenery.Matrices"/>.</param>
internal readonly record struct Piece(GpuMesh Mesh, MeshPart Part, Material Material, Vector4 Color, Range Pose, Bounds Bounds)
{
    public int Layer { get; init; }

    public bool IsSkinned { get; init; }

    public bool IsMirrored { get; init; }

    public bool IsStatic { get; init; }

    public bool CastsShadow { get; init; }

    /// <summary>Takes the light of the scene. Particles and lines have theirs worked into <see cref="Color"/>.</summary>
    public bool IsLit { get; init; }

    public bool IsBlended { get; init; }

    /// <summary>Set on fixed scenery that is culled triangle by triangle.</summary>
    public ClusteredPart? Clusters { get; init; }

    /// <summary>Set when <see cref="Part"/> counts in the culler's indices.</summary>
    public uint? IndexBuffer { get; init; }

    /// <summary>From the eye to its nearest triangles, where the culler knows that better than <see cref="Bounds"/> do.</summary>
    public float? Distance { get; init; }

    /// <summary>All of it is turned from the sun, so it need not look for shadows.</summary>
    public bool IsSunless { get; init; }

    /// <summary>The same part of the mesh's <see cref="Engine.Mesh.Coarse"/> copy, if it has one.</summary>
    public (GpuMesh Mesh, MeshPart Part)? Coarse { get; init; }

    /// <summary>This piece drawn with its coarse copy, where it has one.</summary>
    public Piece Coarsened => Coarse is var (mesh, part) ? this with { Mesh = mesh, Part = part, Coarse = null } : this;
}
