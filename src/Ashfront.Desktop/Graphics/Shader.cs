/*
 * Joins a shared source and one embedded file into a vertex and a fragment stage, links them, and
 * throws with the driver's logs if linking fails. Use skips the bind when the static _inUse
 * already names this program, so a program bound by other means would leave that record stale. Set
 * writes to whichever program is bound, so Use has to come first.
 */
using System.Text;

namespace Ashfront.Desktop;

/// <summary>A program built from one file of <c>Shaders/</c>, which holds both stages. All programs share their uniforms' names.</summary>
internal sealed unsafe class Shader
{
    private static Shader? _inUse;

    private readonly uint _program = Gl.CreateProgram();
    private readonly int _matrices;
    private readonly int _values;

    public Shader(string file, params string[] switches)
    {
        var source = string.Concat(switches.Append(Gl.IsSoftware ? "SOFTWARE" : "HARDWARE").Select(name => $"#define {name}\n")) + Read("common") + Read(file);
        // The word "passed" becomes out in one stage and in in the other, so a single declaration
        // serves both.
        var log = Attach(Gl.VertexShader, "#define VERTEX\n#define passed out\n" + source) + Attach(Gl.FragmentShader, "#define passed in\n" + source);
        Gl.LinkProgram(_program);
        int linked;
        Gl.GetProgramiv(_program, Gl.LinkStatus, &linked);
        if (linked == 0) throw new InvalidOperationException($"The shader {file} does not build: {log}{LogOf(_program, Gl.GetProgramInfoLog)}");

        // Uniform1i acts on the bound program, so this comes before the sampler is set.
        Use();
        (_matrices, _values) = (Locate("matrices"u8), Locate("values"u8));
        Gl.Uniform1i(Locate("shadowMap"u8), GpuTexture.ShadowUnit);
    }

    public void Use()
    {
        if (_inUse != this) Gl.UseProgram(_program);
        _inUse = this;
    }

    public void Set(ReadOnlySpan<Matrix4x4> matrices)
    {
        // The 0 means no transpose: row-major matrices are read as columns, which suits column
        // vectors in the shader.
        fixed (Matrix4x4* start = matrices) Gl.UniformMatrix4fv(_matrices, matrices.Length, 0, start);
    }

    public void Set(params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* start = values) Gl.Uniform4fv(_values, values.Length, start);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream($"Shaders/{file}")!);
        return reader.ReadToEnd();
    }

    private static string LogOf(uint name, delegate* unmanaged<uint, int, int*, byte*, void> read)
    {
        const int Longest = 2048;
        var log = stackalloc byte[Longest];
        var length = 0;
        read(name, Longest, &length, log);
        return Encoding.UTF8.GetString(log, length);
    }

    private int Locate(ReadOnlySpan<byte> name)
    {
        fixed (byte* start = name) return Gl.GetUniformLocation(_program, start);
    }

    private string Attach(uint stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // The version directive has to precede the defines, and the zero byte ends the text
        // because no length is passed.
        fixed (byte* text = Encoding.UTF8.GetBytes($"#version 330 core\n{source}\0")) Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(_program, shader);
        var log = LogOf(shader, Gl.GetShaderInfoLog);
        // An attached shader is only marked for deletion, so linking still works.
        Gl.DeleteShader(shader);
        return log;
    }
}
