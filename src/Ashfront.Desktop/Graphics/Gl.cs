/*
 * Loads the system's OpenGL library and keeps each call as a static function pointer, so that
 * other classes can write Gl.Clear as if it were a method. The pointers are looked up by their
 * field names while the type is initialised, from top to bottom, so the library handle has to come
 * before them and the check for a software renderer, which already makes a call, after them. Small
 * helpers on top make and delete objects one at a time while counting them, fill buffers and limit
 * drawing to a box. The calls act on the context that is current on the calling thread, and what
 * they bind or set stays so until it is changed.
 */
using System.Runtime.InteropServices;

namespace Ashfront.Desktop;

/// <summary>The OpenGL 3.3 calls that the renderer uses. Touch it only once a window is open.</summary>
internal static unsafe class Gl
{
    /// <summary>
    /// The constants carry the values of the OpenGL headers and go to the driver as they are, so a
    /// wrong digit shows up only when drawing. These ones are switches for Enable, Disable and Set.
    /// </summary>
    public const uint DepthTest = 0xB71, CullFace = 0xB44, Blending = 0xBE2, ScissorTest = 0xC11, PolygonOffsetFill = 0x8037, DepthClamp = 0x864F;
    public const uint ColorBit = 0x4000, DepthBit = 0x100, LessOrEqual = 0x203, Always = 0x207, Clockwise = 0x900, CounterClockwise = 0x901;
    /// <summary>
    /// One with OneMinusSourceAlpha blends colour that is already multiplied by its alpha, as
    /// FrameBuffer.Fill stores it. A value of 0.5 at alpha 0.5 over 1.0 gives 0.5 + 1.0 * 0.5 =
    /// 1.0.
    /// </summary>
    public const uint One = 1, OneMinusSourceAlpha = 0x303, Triangles = 4, RendererName = 0x1F01, UnpackAlignment = 0xCF5;
    public const uint UnsignedByte = 0x1401, UnsignedShort = 0x1403, Int = 0x1404, UnsignedInt = 0x1405, Float = 0x1406;
    /// <summary>
    /// Red, Rgba and Depth tell how pixels are handed over, and the names with a number how the
    /// texture stores them. GpuTexture works out the first from the second.
    /// </summary>
    public const uint Red = 0x1903, Rgba = 0x1908, Depth = 0x1902, R8 = 0x8229, Rgba8 = 0x8058, Depth16 = 0x81A5, Depth24 = 0x81A6;
    /// <summary>
    /// Texture0 is the first of a run of units: unit n is Texture0 + n, which is how the shadow map
    /// gets its own.
    /// </summary>
    public const uint Texture2D = 0xDE1, Texture0 = 0x84C0, MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    /// <summary>
    /// LinearNearestMip reads four texels from one mip level, while Trilinear blends two levels and
    /// so reads eight. That is why a software renderer gets the former.
    /// </summary>
    public const uint Linear = 0x2601, LinearNearestMip = 0x2701, Trilinear = 0x2703, Anisotropy = 0x84FE, MipBias = 0x8501;
    public const uint Repeat = 0x2901, ClampToEdge = 0x812F, CompareMode = 0x884C, CompareToTexture = 0x884E;
    /// <summary>
    /// Framebuffer binds for drawing and reading at once, so ReadPixels reads from whatever was
    /// bound last.
    /// </summary>
    public const uint Framebuffer = 0x8D40, ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;
    public const uint ArrayBuffer = 0x8892, IndexBuffer = 0x8893, UniformBuffer = 0x8A11, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const uint FragmentShader = 0x8B30, VertexShader = 0x8B31, LinkStatus = 0x8B82;

    /// <summary>
    /// Must stay above the pointers below: static fields are initialised in the order of the text,
    /// and Find needs this handle. If the library cannot be loaded, the type cannot be used at all.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll" : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1");

    /// <summary>
    /// The field name without the "gl" prefix is the name of the call, so renaming a field changes
    /// what is looked up. Nothing compares the signature with the driver's, so the parameter types
    /// must match in size and order.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find(nameof(Enable));
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find(nameof(Disable));
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find(nameof(Viewport));
    /// <summary>
    /// The box is measured in pixels from the bottom left corner, like the viewport, and not from
    /// the top.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find(nameof(Scissor));
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find(nameof(ClearColor));
    /// <summary>
    /// Clearing respects the scissor box, the colour mask and the depth mask. One that is left on
    /// from earlier drawing also limits what is cleared.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find(nameof(Clear));
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find(nameof(DepthFunc));
    public static readonly delegate* unmanaged<double, double, void> DepthRange =
        (delegate* unmanaged<double, double, void>)Find(nameof(DepthRange));
    /// <summary>
    /// OpenGL's booleans are one byte wide, hence byte and not bool here and in the calls below: 0
    /// is off and 1 is on.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find(nameof(DepthMask));
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask =
        (delegate* unmanaged<byte, byte, byte, byte, void>)Find(nameof(ColorMask));
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find(nameof(FrontFace));
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find(nameof(BlendFunc));
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find(nameof(PolygonOffset));
    /// <summary>
    /// The setting holds for later uploads too. Rows are taken to start at multiples of 4 bytes by
    /// default, so a row of 5 single-byte pixels would be read as 8 bytes until the alignment is
    /// set to 1.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, void> PixelStorei =
        (delegate* unmanaged<uint, int, void>)Find(nameof(PixelStorei));
    /// <summary>
    /// The call returns once the pixels are in memory, so it waits for the drawing that they depend
    /// on.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find(nameof(ReadPixels));
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find(nameof(Flush));
    /// <summary>
    /// Returns an opaque handle, not a numbered name, so it does not go through Create or
    /// LiveObjects and has to be released with DeleteSync.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, nint> FenceSync = (delegate* unmanaged<uint, uint, nint>)Find(nameof(FenceSync));
    public static readonly delegate* unmanaged<nint, void> DeleteSync = (delegate* unmanaged<nint, void>)Find(nameof(DeleteSync));
    /// <summary>
    /// The third argument is the longest time to wait, in nanoseconds.
    /// </summary>
    public static readonly delegate* unmanaged<nint, uint, ulong, uint> ClientWaitSync =
        (delegate* unmanaged<nint, uint, ulong, uint>)Find(nameof(ClientWaitSync));
    /// <summary>
    /// The text that the result points to belongs to the driver: copy it, as IsSoftware does, and
    /// do not free it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint> GetString = (delegate* unmanaged<uint, nint>)Find(nameof(GetString));
    /// <summary>
    /// The calls that generate or delete names all have this shape, a count and a pointer to the
    /// names, which lets Create and Delete take any of them.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(GenTextures));
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(DeleteTextures));
    public static readonly delegate* unmanaged<uint, void> ActiveTexture = (delegate* unmanaged<uint, void>)Find(nameof(ActiveTexture));
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)Find(nameof(BindTexture));
    /// <summary>
    /// A null pointer for the pixels reserves the storage without filling it. GpuTexture relies on
    /// this, since pinning an empty span gives null.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find(nameof(TexImage2D));
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find(nameof(TexSubImage2D));
    /// <summary>
    /// The last parameter is a signed integer in OpenGL. It is declared uint, which has the same
    /// size, so that the constants above need no casts.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri =
        (delegate* unmanaged<uint, uint, uint, void>)Find(nameof(TexParameteri));
    public static readonly delegate* unmanaged<uint, uint, float, void> TexParameterf =
        (delegate* unmanaged<uint, uint, float, void>)Find(nameof(TexParameterf));
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find(nameof(GenerateMipmap));
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(GenFramebuffers));
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(DeleteFramebuffers));
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Find(nameof(BindFramebuffer));
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find(nameof(FramebufferTexture2D));
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find(nameof(DrawBuffer));
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find(nameof(ReadBuffer));
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(GenBuffers));
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(DeleteBuffers));
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer =
        (delegate* unmanaged<uint, uint, void>)Find(nameof(BindBuffer));
    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase =
        (delegate* unmanaged<uint, uint, uint, void>)Find(nameof(BindBufferBase));
    /// <summary>
    /// The size is in bytes and as wide as a pointer. Each call replaces the buffer's whole
    /// storage, so the new data may be longer or shorter than the old.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData =
        (delegate* unmanaged<uint, nint, void*, uint, void>)Find(nameof(BufferData));
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(GenVertexArrays));
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find(nameof(DeleteVertexArrays));
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find(nameof(BindVertexArray));
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find(nameof(EnableVertexAttribArray));
    /// <summary>
    /// The last argument is a byte offset into the buffer bound to ArrayBuffer at that moment,
    /// which the vertex array then remembers.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find(nameof(VertexAttribPointer));
    /// <summary>
    /// The second argument counts indices, not triangles, and the last is an offset in bytes into
    /// the bound index buffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find(nameof(DrawElements));
    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find(nameof(CreateShader));
    /// <summary>
    /// Takes an array of strings with an array of their lengths. Without lengths, each string must
    /// end in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find(nameof(ShaderSource));
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find(nameof(CompileShader));
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find(nameof(GetShaderInfoLog));
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find(nameof(DeleteShader));
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find(nameof(CreateProgram));
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find(nameof(AttachShader));
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find(nameof(LinkProgram));
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, uint, int*, void>)Find(nameof(GetProgramiv));
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find(nameof(GetProgramInfoLog));
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find(nameof(UseProgram));
    /// <summary>
    /// The name must end in a zero byte. The result is -1 for a uniform that the linked program
    /// does not use, and setting location -1 does nothing.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find(nameof(GetUniformLocation));
    public static readonly delegate* unmanaged<int, int, void> Uniform1i = (delegate* unmanaged<int, int, void>)Find(nameof(Uniform1i));
    /// <summary>
    /// The second argument counts whole vectors, not floats. Like the other uniform calls, it acts
    /// on the program in use.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)Find(nameof(Uniform4fv));
    /// <summary>
    /// The byte says whether to transpose: with 0, the sixteen floats are taken column after column
    /// as they lie in memory.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find(nameof(UniformMatrix4fv));

    /// <summary>The picture is drawn by the processor, where every texture read is dear.</summary>
    public static bool IsSoftware { get; } = Marshal.PtrToStringUTF8(GetString(RendererName)) is { } name
        && (name.Contains("llvmpipe") || name.Contains("soft", StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Both pointers have the same signature, so one is picked first and then called.
    /// </summary>
    public static void Set(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>The textures, buffers and arrays that have been made and not deleted.</summary>
    public static int LiveObjects { get; private set; }

    /// <summary>Keeps drawing within a box until <see cref="ScissorTest"/> is disabled.</summary>
    public static void Clip(int x, int y, int width, int height)
    {
        Enable(ScissorTest);
        // A negative size is an error in OpenGL and would leave the previous box in force. Taken
        // as zero, it lets nothing through, as an empty box should.
        Scissor(x, y, Math.Max(0, width), Math.Max(0, height));
    }

    /// <summary>
    /// Makes a single name with the generator that is passed in, such as GenTextures. The count
    /// covers framebuffers as well, as they are made here too.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        LiveObjects++;
        return name;
    }

    /// <summary>
    /// Call it once for each name, with the deleter that matches its generator, as the count goes
    /// down whatever the driver does with the name.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name)
    {
        delete(1, &name);
        LiveObjects--;
    }

    /// <summary>
    /// Leaves the buffer bound to the target. For IndexBuffer that also changes the vertex array
    /// that is bound, so bind the right one first.
    /// </summary>
    public static void Upload<T>(uint target, uint buffer, ReadOnlySpan<T> data, uint usage) where T : unmanaged
    {
        BindBuffer(target, buffer);
        // The length is turned into bytes: 6 ints make 24. The driver copies the data before it
        // returns, so the span need be pinned only for the call.
        fixed (T* start = data) BufferData(target, data.Length * sizeof(T), start, usage);
    }

    private static nint Find(string call)
    {
        // On Windows the library itself exports only the oldest calls, such as glClear. Newer ones
        // have to be asked for below, which works only while a context is current.
        if (NativeLibrary.TryGetExport(Library, "gl" + call, out var address)) return address;
        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The lookup function expects ASCII text that ends in a zero byte, and the array is pinned
        // so that it cannot move meanwhile.
        fixed (byte* name = System.Text.Encoding.ASCII.GetBytes($"gl{call}\0")) return ((delegate* unmanaged<byte*, nint>)lookUp)(name);
    }
}
