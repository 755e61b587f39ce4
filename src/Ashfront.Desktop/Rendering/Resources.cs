namespace Ashfront.Desktop;

/// <summary>The scene's meshes and textures in graphics memory.</summary>
internal sealed class Resources
{
    private const int MeshIdleSweeps = 20;

    private readonly ResourceCache<Mesh, MeshData> _meshes = new(mesh => new MeshData(mesh), MeshIdleSweeps);
    private readonly ResourceCache<Texture, Painting> _textures = new(texture => new Painting(texture));

    public MeshData Of(Mesh mesh) => _meshes[mesh];

    /// <summary>Starts painting a texture on another thread, so that many are painted side by side.</summary>
    public void Expect(Texture? texture)
    {
        if (texture is not null) _ = _textures[texture];
    }

    public GpuTexture Of(Texture texture) => _textures[texture].Finish(texture);

    public void Sweep()
    {
        _meshes.Sweep();
        _textures.Sweep();
    }

    private sealed class Painting(Texture source) : IDisposable
    {
        private Task<uint[]>? _pixels = Task.Run(source.Paint);
        private GpuTexture? _uploaded;

        public GpuTexture Finish(Texture texture)
        {
            if (_uploaded is not null) return _uploaded;
            var pixels = _pixels!.GetAwaiter().GetResult();
            ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, texture.Width * texture.Height);
            (_uploaded, _pixels) = (new GpuTexture(texture.Width, texture.Height, Gl.Rgba8, pixels).Mipmapped(), null);
            return texture.Tiles ? _uploaded.Tiling() : _uploaded;
        }

        public void Dispose() => _uploaded?.Dispose();
    }
}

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
        Parallel.For(0, parts.Length, i => parts[i] = new ClusteredPart(mesh, mesh.Parts[i]));
        return parts;
    }

    private static Bounds BoundsOf(Mesh mesh, MeshPart part)
    {
        if (mesh.Parts.Length == 1) return mesh.Bounds;
        var bounds = Bounds.Empty;
        foreach (var index in mesh.Indices.AsSpan(part.Start, part.Count)) bounds = bounds.Including(mesh.Vertices[index].Position);
        return bounds;
    }
}
