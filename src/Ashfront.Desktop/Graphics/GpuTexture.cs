namespace Ashfront.Desktop;

/// <summary>A texture in graphics memory. It starts out smoothly filtered and clamped.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    public const int ShadowUnit = 1;

    private static GpuTexture? _bound;

    private readonly uint _format;

    public GpuTexture(int width, int height, uint storage = Gl.Rgba8, ReadOnlySpan<uint> pixels = default)
    {
        (Width, Height) = (width, height);
        _format = storage switch { Gl.Rgba8 => Gl.Rgba, Gl.R8 => Gl.Red, _ => Gl.Depth };
        Bind();
        var type = _format == Gl.Depth ? Gl.UnsignedShort : Gl.UnsignedByte;
        fixed (uint* start = pixels) Gl.TexImage2D(Gl.Texture2D, 0, storage, width, height, 0, _format, type, start);
        With(Gl.MinFilter, Gl.Linear).With(Gl.WrapS, Gl.ClampToEdge).With(Gl.WrapT, Gl.ClampToEdge);
    }

    public uint Name { get; } = Gl.Create(Gl.GenTextures);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public GpuTexture With(uint parameter, uint value)
    {
        Bind();
        Gl.TexParameteri(Gl.Texture2D, parameter, value);
        return this;
    }

    public GpuTexture Tiling() => With(Gl.WrapS, Gl.Repeat).With(Gl.WrapT, Gl.Repeat);

    /// <summary>A colour texture with its smaller copies, made here: drawing them would tie the texture to that drawing.</summary>
    public static GpuTexture Mipmapped(int width, int height, ReadOnlySpan<uint> pixels)
    {
        var texture = new GpuTexture(width, height, Gl.Rgba8, pixels);
        MipChain.Each(pixels, width, height, (level, smallerWidth, smallerHeight, smaller) =>
        {
            fixed (uint* start = smaller) Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, smallerWidth, smallerHeight, 0, Gl.Rgba, Gl.UnsignedByte, start);
        });
        return texture.FilterBetweenLevels();
    }

    /// <summary>Makes the smaller copies by drawing them, for a picture that was itself drawn.</summary>
    public GpuTexture Mipmapped()
    {
        Bind();
        Gl.GenerateMipmap(Gl.Texture2D);
        return FilterBetweenLevels();
    }

    /// <summary>For a picture shown flat at any size: it leans to the larger of two mip levels, which keeps it crisp.</summary>
    public void KeepCrisp()
    {
        Mipmapped().With(Gl.MinFilter, Gl.Trilinear);
        Gl.TexParameterf(Gl.Texture2D, Gl.MipBias, -0.75f);
    }

    public void Write(int x, int y, int width, int height, nint pixels)
    {
        Bind();
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        Gl.TexSubImage2D(Gl.Texture2D, 0, x, y, width, height, _format, Gl.UnsignedByte, (void*)pixels);
    }

    public void Bind()
    {
        if (_bound != this) Gl.BindTexture(Gl.Texture2D, Name);
        _bound = this;
    }

    public void BindAsShadowMap()
    {
        Gl.ActiveTexture(Gl.Texture0 + ShadowUnit);
        Gl.BindTexture(Gl.Texture2D, Name);
        Gl.ActiveTexture(Gl.Texture0);
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Name);

    private GpuTexture FilterBetweenLevels() =>
        Gl.IsSoftware ? With(Gl.MinFilter, Gl.LinearNearestMip) : With(Gl.MinFilter, Gl.Trilinear).With(Gl.Anisotropy, 8);
}
