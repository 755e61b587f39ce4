/*
 * Holds a vertex array with its vertex and index buffers. The layout is recorded once, on
 * construction, and the data can be replaced later without repeating it. A mesh is uploaded whole,
 * and drawing then picks a range of its indices.
 */
namespace Ashfront.Desktop;

/// <summary>Indexed triangles in graphics memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>The fields of <see cref="Vertex"/>.</summary>
    public static readonly (int Count, uint Type)[] VertexLayout = [(3, Gl.Float), (3, Gl.Float), (2, Gl.Float), (4, Gl.UnsignedByte), (1, Gl.Int)];

    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint _indices = Gl.Create(Gl.GenBuffers);

    public GpuMesh((int Count, uint Type)[] layout)
    {
        // Floats and ints take four bytes for each component, and unsigned bytes take one.
        static int Bytes((int Count, uint Type) field) => field.Type == Gl.UnsignedByte ? field.Count : field.Count * 4;

        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        // VertexLayout takes 12 + 12 + 8 + 4 + 4 = 40 bytes, with its fields at 0, 12, 24, 32 and
        // 36.
        int stride = layout.Sum(Bytes), offset = 0;
        for (var i = 0u; i < layout.Length; i++)
        {
            Gl.EnableVertexAttribArray(i);
            // Bytes are scaled from 0 to 255 down to 0 to 1. An Int field reaches the shader as a
            // float of the same value.
            Gl.VertexAttribPointer(i, layout[i].Count, layout[i].Type, (byte)(layout[i].Type == Gl.UnsignedByte ? 1 : 0), stride, offset);
            offset += Bytes(layout[i]);
        }
    }

    public GpuMesh(Mesh mesh)
        : this(VertexLayout)
    {
        SetVertices<Vertex>(mesh.Vertices, Gl.StaticDraw);
        SetIndices(mesh.Indices);
    }

    public void SetVertices<T>(ReadOnlySpan<T> vertices, uint usage) where T : unmanaged => Gl.Upload(Gl.ArrayBuffer, _vertices, vertices, usage);

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The index buffer binding belongs to the bound vertex array, so without this another
        // mesh's array would take it.
        Gl.BindVertexArray(_array);
        Gl.Upload(Gl.IndexBuffer, _indices, indices, Gl.StaticDraw);
    }

    /// <param name="indexBuffer">Indices to use in place of the mesh's own.</param>
    public void Draw(MeshPart part, uint? indexBuffer = null)
    {
        Gl.BindVertexArray(_array);
        // Bound for every draw, since the array remembers indices lent by an earlier one.
        Gl.BindBuffer(Gl.IndexBuffer, indexBuffer ?? _indices);
        // The start becomes a byte offset: index 6 lies at 24.
        Gl.DrawElements(Gl.Triangles, part.Count, Gl.UnsignedInt, part.Start * sizeof(int));
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, _array);
        Gl.Delete(Gl.DeleteBuffers, _vertices);
        Gl.Delete(Gl.DeleteBuffers, _indices);
    }
}
