/*
 * Gathers the painters' quads and draws them in the order they were added, so later ones lie on
 * top. Clear comes first, then an Add for each quad, then Draw, which uploads the lot and makes
 * one draw call per run.
 */
using System.Runtime.InteropServices;

namespace Ashfront.Desktop;

/// <summary>The switches of <c>ui.glsl</c>.</summary>
[Flags]
internal enum UiStyle
{
    Box = 0,
    Sprite = 1,
    Swept = 2,
    Glyph = 4,
    Plain = 8,
}

/// <summary>A corner of a UI quad; <c>ui.glsl</c> explains the fields.</summary>
[StructLayout(LayoutKind.Sequential)]
internal record struct UiVertex(Vector2 Position, Vector2 Uv, Vector4 Color, Vector4 Box = default, Vector4 Shape = default, Vector4 Rim = default);

/// <summary>The frame's UI quads, in runs that share a shader, a texture and a clip.</summary>
internal sealed unsafe class UiBatch
{
    /// <summary>
    /// Five groups of four floats: Position and Uv share the first, so a field added to UiVertex
    /// must be matched here.
    /// </summary>
    private readonly QuadStream<UiVertex> _quads = new([.. Enumerable.Repeat((4, Gl.Float), 5)]);
    private readonly List<Run> _runs = [];
    /// <summary>
    /// Indexed by the combined flags; Plain is the highest and is used alone, so 9 places do.
    /// </summary>
    private readonly Shader?[] _shaders = new Shader?[(int)UiStyle.Plain + 1];

    public void Clear()
    {
        _quads.Clear();
        _runs.Clear();
    }

    /// <summary>Returns the corners to fill in, in turn around the quad.</summary>
    public Span<UiVertex> Add(UiStyle style, GpuTexture? texture, Vector4 clip)
    {
        // Only the last run can grow; joining an earlier one would change what covers what.
        var continues = _runs is [.., var last] && last.Style == style && last.Texture == texture && last.Clip == clip;
        if (!continues) _runs.Add(new Run(style, texture, clip, _quads.Count));
        return _quads.Add();
    }

    public void Draw(Vector2 window)
    {
        _quads.Upload();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blending);
        for (var i = 0; i < _runs.Count; i++)
        {
            var (style, texture, clip, first) = _runs[i];
            var shader = _shaders[(int)style] ??= new Shader("ui", style.ToString().ToUpperInvariant().Split(", "));
            shader.Use();
            shader.Set((new Vector2(2f) / window).AsVector4());
            texture?.Bind();
            clip = Vector4.Round(clip);
            // Clips are measured down from the window's top, the scissor box up from its bottom:
            // rows 100 to 300 of 1080 start at 780.
            Gl.Clip((int)clip.X, (int)(window.Y - clip.W), (int)(clip.Z - clip.X), (int)(clip.W - clip.Y));
            // Six indices a quad: if runs start at quads 10 and 25, the first draws 90 indices
            // from 60.
            _quads.Mesh.Draw(new MeshPart(first * 6, ((i + 1 < _runs.Count ? _runs[i + 1].First : _quads.Count) - first) * 6));
        }

        Gl.Disable(Gl.ScissorTest);
    }

    private readonly record struct Run(UiStyle Style, GpuTexture? Texture, Vector4 Clip, int First);
}
