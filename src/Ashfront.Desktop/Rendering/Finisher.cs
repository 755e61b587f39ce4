/*
 * Draws one screen-filling triangle that reads the picture through one of two shaders, each made
 * when first needed and then kept. The caller binds the target and viewport beforehand, and finds
 * depth test, culling and blending switched off afterwards.
 */
namespace Ashfront.Desktop;

/// <summary>Copies a rendered picture into the viewport, smoothing its edges and grading it on the way.</summary>
internal sealed unsafe class Finisher
{
    private Shader? _plain;
    private Shader? _smoothing;

    public void Draw(GpuTexture picture, bool smooth, PostEffect? grade = null)
    {
        var shader = smooth ? _smoothing ??= new Shader("finish", "SMOOTH") : _plain ??= new Shader("finish");
        // A negative exposure counts as 0, since its root would be NaN. An exposure of 4 gives 2,
        // applied to both tints.
        var exposure = MathF.Sqrt(MathF.Max(0f, grade?.Exposure ?? 1f));
        shader.Use();
        shader.Set(
            new Vector4(picture.Size, grade?.Saturation ?? 1f, grade?.Vignette ?? 0f),
            (grade?.Shadows ?? Color.White).Shade(exposure).WithAlpha(grade?.Contrast ?? 1f).ToVector(),
            (grade?.Highlights ?? Color.White).Shade(exposure).ToVector());
        picture.Bind();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.Blending);
        ScreenTriangle.Draw();
    }
}
