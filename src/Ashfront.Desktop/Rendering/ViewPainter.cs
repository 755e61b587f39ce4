namespace Ashfront.Desktop;

/// <summary>
/// Draws a camera and those that lie over it into one picture. Each has its own slice of the depth buffer, so the solids can go
/// from the top camera down and nothing is shaded behind the gun. The sky and what blends follow from the bottom camera up.
/// </summary>
internal sealed unsafe class ViewPainter(Resources resources)
{
    private const double OverlayDepth = 1.0 / 16.0;

    /// <summary>Edge smoothing reads this many rows beyond those that show.</summary>
    private const int SmoothingReach = 4;

    private readonly SurfacePainter _surfaces = new(resources);
    private readonly List<ViewPlan> _plans = [];
    private int _count;
    private Shader? _sky;

    /// <summary>Culls for each camera. What needs the shadows waits for <see cref="Draw(Scenery, FrameBuffer, ShadowMap, Quality, float, float)"/>.</summary>
    public void Cull(ReadOnlySpan<Camera> cameras, Scenery scenery, FrameBuffer target)
    {
        _count = cameras.Length;
        while (_plans.Count < _count) _plans.Add(new ViewPlan());
        for (var i = 0; i < _count; i++) _plans[i].Cull(cameras[i], scenery, target.Width, target.Height);
    }

    /// <summary>Brings the shadows up to date for the bottom camera of what was last culled, where the others stand too.</summary>
    public void Shade(Scenery scenery, ShadowMap shadows) => shadows.Update(scenery, _plans[0].View, _surfaces, _plans[0].Culler);

    /// <summary>Draws what was last culled, in the shadows that <see cref="Shade"/> brought up to date.</summary>
    public void Draw(Scenery scenery, FrameBuffer target, ShadowMap shadows, Quality quality, float hiddenTop = 0f, float hiddenBottom = 0f)
    {
        for (var i = 0; i < _count; i++) _plans[i].Complete(scenery, shadows, quality);

        var bottom = _plans[0];
        target.Bind();
        shadows.Bind();
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blending);
        Gl.Clear(Gl.DepthBit);
        if (bottom.Backdrop != Backdrop.Sky) FrameBuffer.Fill(bottom.Backdrop == Backdrop.Color ? bottom.BackdropColor : Color.Black);

        int low = (int)(hiddenBottom * target.Height) - SmoothingReach, high = (int)((1f - hiddenTop) * target.Height) + SmoothingReach;
        if (hiddenTop + hiddenBottom > 0f) Gl.Clip(0, low, target.Width, high - low);
        for (var i = _count - 1; i >= 0; i--) DrawPieces(i, scenery, blended: false);

        Gl.DepthMask(0);
        if (bottom.Backdrop == Backdrop.Sky) DrawSky(bottom.View);
        Gl.Enable(Gl.Blending);
        for (var i = 0; i < _count; i++) DrawPieces(i, scenery, blended: true);
        Gl.DepthRange(0.0, 1.0);
        Gl.Disable(Gl.ScissorTest);
    }

    public void Draw(Camera camera, Scenery scenery, FrameBuffer target, ShadowMap shadows, Quality quality)
    {
        Cull([camera], scenery, target);
        Shade(scenery, shadows);
        Draw(scenery, target, shadows, quality);
    }

    private void DrawPieces(int layer, Scenery scenery, bool blended)
    {
        var (plan, nearest) = (_plans[layer], (_count - 1 - layer) * OverlayDepth);
        var farthest = layer == 0 ? 1.0 : nearest + OverlayDepth;
        plan.Block.Upload();
        Gl.DepthRange(nearest, farthest);
        for (var i = 0; i < plan.Count; i++)
        {
            ref readonly var piece = ref plan[i];
            if (piece.IsBlended != blended) continue;
            if (piece.Material.Blend == Blend.Lens)
            {
                ClearBehind(piece, scenery);
                Gl.DepthRange(nearest, farthest);
                continue;
            }

            var surface = SurfacePainter.Needs(piece);
            if (piece.IsLit && Lamps.Touch(plan.Block, piece.Bounds)) surface |= Surface.Lamps;
            else if (piece.IsSunless && (surface & ~Surface.Gloss) == (Surface.Textured | Surface.Lit)) surface |= Surface.Sunless;
            _surfaces.Draw(piece, scenery, surface);
        }
    }

    /// <summary>Puts the depth within a lens back to the farthest, where the cameras beneath draw over whatever lay behind it.</summary>
    private void ClearBehind(in Piece lens, Scenery scenery)
    {
        Gl.ColorMask(0, 0, 0, 0);
        Gl.DepthFunc(Gl.Always);
        Gl.DepthRange(1.0, 1.0);
        _surfaces.DrawDepth(lens, scenery);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.ColorMask(1, 1, 1, 1);
    }

    private void DrawSky(in View view)
    {
        (_sky ??= new Shader("sky")).Use();
        _sky.Set((view.Right * view.Slope.X).AsVector4(), (view.Up * view.Slope.Y).AsVector4(), view.Forward.AsVector4());
        resources.Of(Clouds.Map).Bind();
        Gl.Disable(Gl.CullFace);
        ScreenTriangle.Draw();
    }
}
