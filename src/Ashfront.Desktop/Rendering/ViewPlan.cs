using System.Runtime.InteropServices;

namespace Ashfront.Desktop;

/// <summary>What one camera will draw this frame, and in which order. Making it fills no pixel.</summary>
internal sealed class ViewPlan
{
    private const float LensRank = 1e6f;

    private readonly Effects _effects = new();
    private readonly List<Piece> _visible = [];
    private readonly List<long> _order = [];
    private View _view;
    private ViewBlock _block;

    public Culler Culler { get; } = new();

    public Backdrop Backdrop { get; private set; }

    public Color BackdropColor { get; private set; }

    public ref readonly View View => ref _view;

    public ref readonly ViewBlock Block => ref _block;

    public int Count => _order.Count;

    /// <summary>What blends from back to front, and the solids from front to back.</summary>
    public ref readonly Piece this[int place] => ref CollectionsMarshal.AsSpan(_visible)[(int)_order[place]];

    public void Cull(Camera camera, Scenery scenery, int width, int height)
    {
        (_view, Backdrop, BackdropColor) = (new View(camera, width, height), camera.Backdrop, camera.BackdropColor);
        _visible.Clear();
        Culler.Cull(scenery, _view, _visible);
    }

    /// <summary>Needs the shadows fitted, and they need the culling.</summary>
    public void Complete(Scenery scenery, ShadowMap shadows, Quality quality)
    {
        _block = new ViewBlock(_view, scenery.Sky, shadows, Time.Real);
        if (quality.Lamps) Lamps.Choose(scenery.Lights, _view, ref _block);
        _effects.Build(scenery, _view, _block.Diffuse, _visible);

        _order.Clear();
        foreach (ref var piece in CollectionsMarshal.AsSpan(_visible))
        {
            piece = _view.AsSeen(piece);

            // Ground is near wherever the eye stands, yet hides nothing: it goes after the things that stand on it. A lens takes
            // away what was drawn behind it, so it goes after every solid.
            var size = piece.Bounds.Size;
            var rank = piece.IsBlended ? -Vector3.Distance(_view.Eye, piece.Bounds.Center)
                : piece.Material.Blend == Blend.Lens ? LensRank
                : (piece.Distance ?? _view.DistanceTo(piece.Bounds)) + (size.Y * 8f < MathF.Min(size.X, size.Z) ? 1000f : 0f);
            _order.Add((long)(rank * 64f) << 32 | (uint)_order.Count);
        }

        _order.Sort();
    }
}
