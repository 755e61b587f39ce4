using System.Runtime.CompilerServices;

namespace Ashfront.Desktop;

/// <summary>A handful of triangles that lie together. The first <paramref name="Occluders"/> of them are big enough to hide things.</summary>
internal readonly record struct Cluster(Bounds Bounds, int First, int Count, int Occluders, int FirstCorner);

/// <summary>A part of a mesh, with its triangles regrouped into clusters that can be culled one by one.</summary>
internal sealed class ClusteredPart
{
    private const int MostTriangles = 40;
    private const float WidestSpread = 4f;

    /// <summary>Thinner things, like planks and bars, stand with gaps between them that the coarse buffer would miss.</summary>
    private const float NarrowestOccluder = 0.3f, SmallestOccluderArea = 0.25f;

    private readonly Vertex[] _vertices;
    private Vector3 _sunward;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ClusteredPart(Mesh mesh, MeshPart part)
    {
        var triangles = new Triangle[part.Count / 3];
        for (var i = 0; i < triangles.Length; i++) triangles[i] = Measure(mesh, part.Start + i * 3);
        (Indices, Planes) = (new int[part.Count], new Vector4[triangles.Length]);
        (_vertices, Sunless) = (mesh.Vertices, new bool[triangles.Length]);
        Split(mesh, triangles, 0);
    }

    public List<Cluster> Clusters { get; } = [];

    /// <summary>Three for each triangle, in the clusters' order.</summary>
    public int[] Indices { get; }

    /// <summary>Each triangle's plane, positive in front of it.</summary>
    public Vector4[] Planes { get; }

    /// <summary>Three for each occluder.</summary>
    public List<Vector3> Corners { get; } = [];

    /// <summary>For each triangle, whether all its corners are turned from the sun.</summary>
    public bool[] Sunless { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void FaceSun(Vector3 sunward)
    {
        if (sunward == _sunward) return;
        _sunward = sunward;
        Array.Fill(Sunless, true);
        for (var i = 0; i < Indices.Length; i++) Sunless[i / 3] &= Vector3.Dot(_vertices[Indices[i]].Normal, sunward) <= 0f;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Triangle Measure(Mesh mesh, int start)
    {
        Vector3 a = Corner(mesh, start), b = Corner(mesh, start + 1), c = Corner(mesh, start + 2), normal = Vector3.Cross(b - a, c - a);
        var longest = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
        var occludes = normal.Length() > MathF.Max(SmallestOccluderArea * 2f, NarrowestOccluder * longest);
        return new Triangle((a + b + c) / 3f, new Vector4(normal, -Vector3.Dot(normal, a)), start, occludes);
    }

    private static Vector3 Corner(Mesh mesh, int index) => mesh.Vertices[mesh.Indices[index]].Position;

    /// <summary>Halves the triangles across their longest extent until they are few and close.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Split(Mesh mesh, Span<Triangle> triangles, int first)
    {
        Vector3 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (ref var triangle in triangles) (low, high) = (Vector3.MinNative(low, triangle.Center), Vector3.MaxNative(high, triangle.Center));
        var spread = high - low;
        var axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        if (spread[axis] < 0.5f || (spread[axis] < WidestSpread && triangles.Length <= MostTriangles))
        {
            AddCluster(mesh, triangles, first);
            return;
        }

        var (middle, before) = ((low[axis] + high[axis]) * 0.5f, 0);
        foreach (ref var triangle in triangles)
        {
            if (triangle.Center[axis] >= middle) continue;
            (triangles[before], triangle) = (triangle, triangles[before]);
            before++;
        }

        Split(mesh, triangles[..before], first);
        Split(mesh, triangles[before..], first + before);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddCluster(Mesh mesh, Span<Triangle> triangles, int first)
    {
        var (bounds, next, firstCorner) = (Bounds.Empty, first, Corners.Count);
        foreach (var occludes in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (ref var triangle in triangles)
            {
                if (triangle.Occludes != occludes) continue;
                for (var i = 0; i < 3; i++)
                {
                    Indices[next * 3 + i] = mesh.Indices[triangle.Start + i];
                    bounds = bounds.Including(Corner(mesh, triangle.Start + i));
                    if (occludes) Corners.Add(Corner(mesh, triangle.Start + i));
                }

                Planes[next++] = triangle.Plane;
            }
        }

        Clusters.Add(new Cluster(bounds, first, triangles.Length, (Corners.Count - firstCorner) / 3, firstCorner));
    }

    private readonly record struct Triangle(Vector3 Center, Vector4 Plane, int Start, bool Occludes);
}
