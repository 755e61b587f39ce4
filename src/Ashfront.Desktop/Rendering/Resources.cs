namespace Ashfront.Desktop;

/// <summary>The scene's meshes and textures in graphics memory.</summary>
internal sealed class Resources
{
    private const int MeshIdleSweeps = 8;

    private readonly ResourceCache<Mesh, MeshData> _meshes = new(mesh => new MeshData(mesh), MeshIdleSweeps);
    private readonly ResourceCache<Texture, Painting> _textures = new(texture => new Painting(texture));

    public MeshData Of(Mesh mesh) => _meshes[mesh];

    /// <summary>Starts painting a texture on another thread, so that many are painted side by side.</summary>
    public void Expect(Texture? texture)
    {
        if (texture is not null) _ = _textures[texture];
    }

    public GpuTexture Of(Texture texture) => _textures[texture].Finish(texture);

    /// <summary>
    /// A new scene draws few of the old one's meshes, and a new world none of the old one's textures. Their copies go before the
    /// new ones are made, rather than beside them.
    /// </summary>
    public void Forget(bool textures)
    {
        _meshes.Clear();
        if (textures) _textures.Clear();
    }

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
            (_uploaded, _pixels) = (GpuTexture.Mipmapped(texture.Width, texture.Height, pixels), null);
            return texture.Tiles ? _uploaded.Tiling() : _uploaded;
        }

        public void Dispose() => _uploaded?.Dispose();
    }
}
