/*
 * Uploads a mesh and measures its parts on construction, but builds the triangle clusters only
 * when Clustered is first called. That result is kept, whichever mesh later calls pass.
 */
namespace Ashfront.Desktop;

/// <summary>An uploaded mesh, with the bounds by which each part is culled.</summary>
internal sealed class MeshData(Mesh mesh) : IDisposable
{
    private ClusteredPart[]? _clustered;

    public GpuMesh Gpu { get; } = new(mesh);

    public Bounds[] PartBounds { get; } = Array.ConvertAll(mesh.Parts, part => BoundsOf(mesh, part));

    public ClusteredPart[] Clustered(Mesh source) => _clustered ??= Cluster(source);

    public void Dispose() => Gpu.Dispose();

    private static ClusteredPart[] Cluster(Mesh mesh)
    {
        var parts = new ClusteredPart[mesh.Parts.Length];
        // Each pass writes only its own slot, so no lock is needed, and the loop returns once all
        // are done.
        Parallel.For(0, parts.Length, i => parts[i] = new ClusteredPart(mesh, mesh.Parts[i]));
        return parts;
    }

    private static Bounds BoundsOf(Mesh mesh, MeshPart part)
    {
        // A lone part takes the mesh's own bounds, which spares the walk over its indices.
        if (mesh.Parts.Length == 1) return mesh.Bounds;
        var bounds = Bounds.Empty;
        foreach (var index in mesh.Indices.AsSpan(part.Start, part.Count)) bounds = bounds.Including(mesh.Vertices[index].Position);
        return bounds;
    }
}
