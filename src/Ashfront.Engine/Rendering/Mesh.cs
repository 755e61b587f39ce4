namespace Ashfront.Engine;

/// <summary>A run of indices drawn with one material.</summary>
public readonly record struct MeshPart(int Start, int Count);

/// <summary>Triangles that never change. A triangle's front is the side that <c>Cross(b - a, c - a)</c> points to.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices, MeshPart[] parts)
    {
        (Vertices, Indices, Parts) = (vertices, indices, parts);
        var bounds = vertices.Length == 0 ? default : Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan()) bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public MeshPart[] Parts { get; }

    public Bounds Bounds { get; }

    /// <summary>
    /// The same parts over fewer triangles, on the same bones, for where the mesh and its shadow are small on screen: a software
    /// renderer pays for every triangle it is handed, however few pixels it covers.
    /// </summary>
    public Mesh? Coarse { get; init; }
}
