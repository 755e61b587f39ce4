namespace Ashfront.Desktop;

/// <summary>Quads that are written afresh each frame, four corners in turn around each.</summary>
internal sealed class QuadStream<T>((int Count, uint Type)[] layout) where T : unmanaged
{
    private static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    private T[] _vertices = [];

    public GpuMesh Mesh { get; } = new(layout);

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public Span<T> Add()
    {
        if (Count * 4 == _vertices.Length) Grow(Math.Max(1024, Count * 2));
        return _vertices.AsSpan(Count++ * 4, 4);
    }

    /// <summary>The indices of the quads added since there were that many.</summary>
    public MeshPart Since(int first) => new(first * 6, (Count - first) * 6);

    public void Upload()
    {
        if (Count > 0) Mesh.SetVertices<T>(_vertices.AsSpan(0, Count * 4), Gl.StreamDraw);
    }

    private void Grow(int quads)
    {
        Array.Resize(ref _vertices, quads * 4);
        var indices = new int[quads * 6];
        for (var i = 0; i < indices.Length; i++) indices[i] = i / 6 * 4 + Corners[i % 6];
        Mesh.SetIndices(indices);
    }
}
