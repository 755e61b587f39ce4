/*
 * Keeps two depth textures of equal size: one with fixed casters only, and one that is sampled,
 * with moving casters added. Update fits the map, redraws the fixed copy if the fit or the fixed
 * casters changed, restores the patches that the previous update's movers dirtied, then draws the
 * movers and marks their patches for the next update. Update must run before Bind gives shaders a
 * current map.
 */
namespace Ashfront.Desktop;

/// <summary>
/// The scene's depth as the sun sees it. Fixed scenery is drawn once and kept; each frame only the patches under things that
/// move are restored from that copy and drawn over.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>Beyond this, a moving thing's shadow is not worth its triangles, unless it is large.</summary>
    private const float MovingRange = 45f;

    private static readonly Shader Restore = new("restore");
    private static readonly QuadStream<Vector2> Patches = new([(2, Gl.Float)]);

    private readonly ShadowFit _fit = new();
    /// <summary>
    /// Rectangles in the map's clip space, as left, bottom, right, top. They outlive an update:
    /// those marked in one are restored in the next.
    /// </summary>
    private readonly List<Vector4> _dirty = [];
    private readonly FrameBuffer _kept;
    private readonly FrameBuffer _live;
    /// <summary>
    /// Null until the first update, which therefore draws the fixed scenery whatever its signature.
    /// </summary>
    private int? _keptScenery;

    public ShadowMap(int resolution)
    {
        Resolution = resolution;
        _kept = new FrameBuffer(null, new GpuTexture(resolution, resolution, Gl.Depth16));
        // Only this texture compares when sampled; the kept one is read for its plain depth by the
        // restoring pass.
        _live = new FrameBuffer(null, new GpuTexture(resolution, resolution, Gl.Depth16).With(Gl.CompareMode, Gl.CompareToTexture));
    }

    public int Resolution { get; }

    public float TexelWidth => _fit.Width / Resolution;

    /// <summary>
    /// Takes clip space from -1..1 to the 0..1 of texture coordinates and depth: -1 becomes 0 and 1
    /// becomes 1.
    /// </summary>
    public Matrix4x4 ToMap => _fit.ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    public void Update(Scenery scenery, in View view, SurfacePainter painter, Culler culler)
    {
        var refitted = _fit.Update(scenery, view);
        var signature = Signature(scenery, view);
        // The depth shaders take their projection from this block, so it must hold the sun's
        // before anything is drawn.
        new ViewBlock { ToClip = _fit.ToClip }.Upload();
        Gl.Enable(Gl.DepthTest);
        Gl.DepthMask(1);
        Gl.Disable(Gl.Blending);
        // A new fit moves every texel, so the kept depth is stale even when the scenery is the
        // same.
        if (refitted || signature != _keptScenery)
        {
            _keptScenery = signature;
            _kept.Bind();
            Gl.Clear(Gl.DepthBit);
            DrawCasters(scenery, view, painter, culler, still: true);
            _dirty.Clear();
            // The whole map counts as dirty, so the live copy takes over all of the new fixed
            // depth.
            _dirty.Add(new Vector4(-1f, -1f, 1f, 1f));
        }

        _live.Bind();
        RestorePatches();
        DrawCasters(scenery, view, painter, culler, still: false);
    }

    public void Bind() => _live.Depth!.BindAsShadowMap();

    /// <summary>
    /// The shader and the quad stream are static and shared with other maps, so they stay.
    /// </summary>
    public void Dispose()
    {
        _kept.Dispose();
        _live.Dispose();
    }

    private static int Signature(Scenery scenery, in View view)
    {
        var sum = 0;
        foreach (ref readonly var piece in scenery.Pieces)
        {
            // Adding the hashes makes the order of pieces irrelevant, so only a change in the set
            // of fixed casters, their parts or their bounds forces a redraw.
            if (piece.IsStatic && ShadowFit.Casts(piece, view)) sum += HashCode.Combine(piece.Part, piece.Bounds);
        }

        return sum;
    }

    private static bool ShadowShows(in Piece piece, in View view, Culler culler, Vector3 sunward)
    {
        var bounds = piece.Bounds;
        // Moves the box away from the sun until its top reaches height 0, or by its own height if
        // that is more. With the sun towards (0.6, 0.8, 0) and a top at 2, the fall is (-1.5, -2,
        // 0). The floor of 0.2 stops a low sun from stretching it without end.
        var fall = sunward * (MathF.Max(bounds.Max.Y, bounds.Size.Y) / -MathF.Max(0.2f, sunward.Y));
        var swept = bounds.Including(new Bounds(bounds.Min + fall, bounds.Max + fall));
        // The range grows with size: a diagonal of 1 gives 22.5, and the clamp keeps it between
        // 13.5 and 135.
        return view.Sees(swept) && view.DistanceTo(swept) < MovingRange * Maths.Clamp(bounds.Size.Length() * 0.5f, 0.3f, 3f)
            && !culler.Hides(swept);
    }

    private void DrawCasters(Scenery scenery, in View view, SurfacePainter painter, Culler culler, bool still)
    {
        // The outermost texels stay empty, so that whatever lies beyond the map is in the sun.
        Gl.Clip(1, 1, Resolution - 2, Resolution - 2);
        // Casters nearer the sun than the mapped volume are flattened onto its edge instead of
        // clipped, so they still throw shadows. The test below thus rejects by X and Y alone.
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.2f, 2f);
        Gl.DepthFunc(Gl.LessOrEqual);
        foreach (ref readonly var piece in scenery.Pieces)
        {
            if (piece.IsStatic != still || !ShadowFit.Casts(piece, view)) continue;
            // Only movers are culled by what the camera sees; the kept copy has to stay good when
            // the view turns.
            if (!still && !ShadowShows(piece, view, culler, scenery.Sky.SunDirection)) continue;
            var (low, high) = piece.Bounds.Transformed(_fit.ToClip);
            if (low.X > 1f || low.Y > 1f || high.X < -1f || high.Y < -1f) continue;
            painter.DrawDepth(view.AsSeen(piece), scenery);
            // Clip space is 2 wide, so 4 / Resolution pads the patch by two texels on each side.
            if (!still) MarkDirty(new Vector4(low.X, low.Y, high.X, high.Y) + new Vector4(-4f, -4f, 4f, 4f) / Resolution);
        }

        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthClamp);
        Gl.Disable(Gl.ScissorTest);
    }

    /// <summary>The parts of one thing follow each other and overlap, so they share a patch.</summary>
    private void MarkDirty(Vector4 patch)
    {
        // Patches that merely touch stay apart. Overlap with an earlier patch than the last goes
        // unmerged, which only restores the same depth twice.
        if (_dirty is [.., var last] && patch.X < last.Z && patch.Z > last.X && patch.Y < last.W && patch.W > last.Y)
        {
            Vector4 low = Vector4.Min(patch, last), high = Vector4.Max(patch, last);
            _dirty[^1] = new Vector4(low.X, low.Y, high.Z, high.W);
        }
        else
        {
            _dirty.Add(patch);
        }
    }

    private void RestorePatches()
    {
        // With nothing dirty, the live copy already equals the kept one.
        if (_dirty.Count == 0) return;
        Patches.Clear();
        foreach (var patch in _dirty)
        {
            var corners = Patches.Add();
            (corners[0], corners[1], corners[2], corners[3]) = (new(patch.X, patch.Y), new(patch.X, patch.W), new(patch.Z, patch.W), new(patch.Z, patch.Y));
        }

        _dirty.Clear();
        Patches.Upload();
        Restore.Use();
        _kept.Depth!.Bind();
        Gl.Disable(Gl.CullFace);
        // The kept depth must overwrite nearer depth left by movers, which a normal depth test
        // would refuse. DrawCasters sets the test back.
        Gl.DepthFunc(Gl.Always);
        Patches.Mesh.Draw(Patches.Since(0));
    }
}
