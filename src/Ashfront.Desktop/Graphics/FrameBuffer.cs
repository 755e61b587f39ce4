/*
 * Wraps an OpenGL framebuffer with a colour texture, a depth texture or both, and takes its size
 * from the colour if there is one. The factory methods make the usual combinations, and disposal
 * frees the textures too, except a depth borrowed from another framebuffer. Binding one also sets
 * the viewport to its size, so drawing can follow at once.
 */
namespace Ashfront.Desktop;

/// <summary>Textures to draw into. Row 0 is the bottom of the picture.</summary>
internal sealed unsafe class FrameBuffer : IDisposable
{
    private readonly uint _name = Gl.Create(Gl.GenFramebuffers);
    /// <summary>
    /// False only for a framebuffer made by Beside, whose depth must not be deleted twice.
    /// </summary>
    private bool _ownsDepth = true;

    public FrameBuffer(GpuTexture? color, GpuTexture? depth)
    {
        (Color, Depth) = (color, depth);
        (Width, Height) = ((color ?? depth)!.Width, (color ?? depth)!.Height);
        Bind();
        if (color is not null) Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, color.Name, 0);
        if (depth is not null) Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, depth.Name, 0);
        // With depth alone, drawing and reading of colour are switched off, or OpenGL 3.3 would
        // count the framebuffer as incomplete.
        if (color is not null) return;
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public GpuTexture? Color { get; }

    public GpuTexture? Depth { get; }

    public int Width { get; }

    public int Height { get; }

    public static FrameBuffer Flat(int width, int height) => new(new GpuTexture(width, height), null);

    public static FrameBuffer Deep(int width, int height) => new(new GpuTexture(width, height), new GpuTexture(width, height, Gl.Depth24));

    /// <summary>A colour of its own over the depth of <paramref name="other"/>, which it leaves to that one to free.</summary>
    public static FrameBuffer Beside(FrameBuffer other) => new(new GpuTexture(other.Width, other.Height), other.Depth) { _ownsDepth = false };

    /// <summary>
    /// Name 0 is the window's own framebuffer. The viewport stays as it was, so the caller has to
    /// set it.
    /// </summary>
    public static void BindWindow() => Bind(0);

    /// <summary>Clears the colour of whatever is bound.</summary>
    public static void Fill(Color color)
    {
        // The colour is stored multiplied by its alpha: white at alpha 0.5 clears to 0.5 in all
        // four channels.
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(Gl.ColorBit);
    }

    public void Bind()
    {
        Bind(_name);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Row by row from the top.</summary>
    public uint[] ReadPixels()
    {
        Bind();
        var pixels = new uint[Width * Height];
        fixed (uint* start = pixels) Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, start);
        // Reversing everything flips rows and columns, and reversing each row then puts the
        // columns right. For a 2 by 2 picture, 1 2 3 4 becomes 4 3 2 1, then 3 4 1 2.
        pixels.AsSpan().Reverse();
        for (var row = 0; row < Height; row++) pixels.AsSpan(row * Width, Width).Reverse();
        return pixels;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, _name);
        Color?.Dispose();
        if (_ownsDepth) Depth?.Dispose();
    }

    private static void Bind(uint name)
    {
        Rasteriser.HandOver();
        Gl.BindFramebuffer(Gl.Framebuffer, name);
    }
}
