using System.Runtime.InteropServices;

namespace Ashfront.Desktop;

/// <summary>Draws what one camera sees: solids from front to back, the sky behind them, then what blends from back to front.</summary>
internal sealed unsafe class ViewPainter(Resources resources)
{
    private readonly SurfacePainter _surfaces = new(resources);
    private readonly Culler _culler = new();
    private readonly Effects _effects = new();
    private readonly List<Piece> _visible = [];
    private readonly List<long> _order = [];
    private Shader? _sky;

    /// <param name="ownsShadows">False for a view that lies over another, and so stands in that one's shadows.</param>
    public void Draw(Camera camera, Scenery scenery, FrameBuffer target, ShadowMap shadows, bool ownsShadows, Quality quality)
    {
        var view = new View(camera, (float)target.Width / target.Height);
        _visible.Clear();
        _culler.Cull(scenery, view, _visible);
        if (ownsShadows) shadows.Update(scenery, view, _surfaces, _culler);

        var block = new ViewBlock(view, scenery.Sky, shadows, Time.Real);
        if (quality.Lamps) Lamps.Choose(scenery.Lights, view, ref block);
        block.Upload();
        _effects.Build(scenery, view, block.Diffuse, _visible);
        Sort(view);

        target.Bind();
        shadows.Bind();
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blending);
        Gl.Clear(Gl.DepthBit);
        if (camera.Backdrop == Backdrop.Color) FrameBuffer.Fill(camera.BackdropColor);

        DrawPieces(scenery, block, blended: false);
        Gl.DepthMask(0);
        if (camera.Backdrop == Backdrop.Sky) DrawSky(view);
        Gl.Enable(Gl.Blending);
        DrawPieces(scenery, block, blended: true);
    }

    private void Sort(in View view)
    {
        _order.Clear();
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(_visible))
        {
            // Ground is near wherever the eye stands, yet hides nothing: it goes after the things that stand on it.
            var size = piece.Bounds.Size;
            var rank = piece.IsBlended ? -Vector3.Distance(view.Eye, piece.Bounds.Center)
                : view.DistanceTo(piece.Bounds) + (size.Y * 8f < MathF.Min(size.X, size.Z) ? 1000f : 0f);
            _order.Add((long)(rank * 64f) << 32 | (uint)_order.Count);
        }

        _order.Sort();
    }

    private void DrawPieces(Scenery scenery, in ViewBlock block, bool blended)
    {
        var pieces = CollectionsMarshal.AsSpan(_visible);
        foreach (var entry in _order)
        {
            ref readonly var piece = ref pieces[(int)entry];
            if (piece.IsBlended != blended) continue;
            var surface = SurfacePainter.Needs(piece);
            if (piece.IsLit && Lamps.Touch(block, piece.Bounds)) surface |= Surface.Lamps;
            _surfaces.Draw(piece, scenery, surface);
        }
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
