/*
 * Turns the trees of the running canvases into window placements. Layout empties both lists, sorts
 * the canvases by rank and calls Visit on each root, which records draws and targets and then
 * descends with the boxes that Place computes. Parents come before children and higher ranks last,
 * so list order is also depth: the input half searches _targets from the end to find the topmost.
 */
namespace Ashfront.Engine;

/// <summary>
/// Lays the canvases out at the end of each frame, into a draw list for the renderer and targets for the next frame's input.
/// </summary>
public sealed partial class UiSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<UiDraw> _draws = [];
    private readonly List<Target> _targets = [];
    private bool _inSystemCanvas;

    /// <summary>Back to front.</summary>
    public IReadOnlyList<UiDraw> DrawList => _draws;

    internal void Layout(Display display)
    {
        _draws.Clear();
        _targets.Clear();
        SortCanvases();
        foreach (var canvas in _canvases)
        {
            _inSystemCanvas = canvas.Mode == CanvasMode.System;
            var pixels = _inSystemCanvas ? display.Size : display.GameSize;
            var scale = Display.ScaleFor(pixels);
            // The negative y scale turns y up into y down, and the translation puts the canvas
            // centre mid-screen: pixel (960, 540) at 1920 by 1080.
            var toWindow = new Matrix3x2(scale, 0f, 0f, -scale, pixels.X * 0.5f, pixels.Y * 0.5f);
            Visit(canvas.Object, new UiPlacement(toWindow, pixels / scale, new Vector4(0f, 0f, pixels.X, pixels.Y)), Color.White);
        }
    }

    /// <summary>An object without a box of its own has its parent's.</summary>
    private static UiPlacement Place(SceneObject item, in UiPlacement parent)
    {
        Vector2 size = parent.Size, origin = new(item.LocalPosition.X, item.LocalPosition.Y), toCenter = Vector2.Zero;
        if (item.Rect is { } rect)
        {
            var span = rect.AnchorMax - rect.AnchorMin;
            // With anchors 0 and 1 in a parent 400 wide, a Size of -20 gives 380. A negative
            // result is held at zero.
            size = Vector2.Max(Vector2.Zero, parent.Size * span + rect.Size);
            origin += parent.Size * (rect.AnchorMin + span * rect.Pivot - new Vector2(0.5f));
            toCenter = size * (new Vector2(0.5f) - rect.Pivot);
        }

        var local = Matrix3x2.CreateScale(item.LocalScale.X, item.LocalScale.Y);
        if (item.LocalRotation is { IsIdentity: false } turn) local *= Matrix3x2.CreateRotation(turn.ToEuler().Z * Maths.ToRadians);
        // Sending the pivot-to-centre offset through scale and rotation makes both act about the
        // pivot. The translation is set last, so that the turn does not move the origin as well.
        local.Translation = origin + Vector2.TransformNormal(toCenter, local);
        return new UiPlacement(local * parent.ToWindow, size, parent.Clip);
    }

    /// <summary>An insertion sort, because it is stable: canvases of one rank keep the order in which they appeared.</summary>
    private void SortCanvases()
    {
        _canvases.Clear();
        foreach (var canvas in World.Current.Index.OfType<Canvas>())
        {
            if (!canvas.IsRunning) continue;
            var index = _canvases.Count;
            while (index > 0 && _canvases[index - 1].Rank.CompareTo(canvas.Rank) > 0) index--;
            _canvases.Insert(index, canvas);
        }
    }

    private void Visit(SceneObject item, UiPlacement placement, Color tint)
    {
        item.Rect?.Placement = placement;
        tint = tint with { A = tint.A * (item.Rect?.Opacity ?? 1f) };
        var components = item.ComponentSpan;
        var (modal, widget) = Holders(components);
        // Added before the object's own widget, because input reaches only the targets that follow
        // the topmost modal.
        if (modal is { IsRunning: true }) _targets.Add(new Target(modal, placement, _inSystemCanvas));
        if (widget is not null)
        {
            widget.Placement = placement;
            if (widget.IsRunning) _targets.Add(new Target(widget, placement, _inSystemCanvas));
            // Applied after the target is recorded, so the graphics and children change size while
            // the clickable box stays as it was.
            placement = placement with { ToWindow = Matrix3x2.CreateScale(widget.Scale) * placement.ToWindow };
            tint *= widget.Tint;
        }

        foreach (var component in components)
        {
            if (component is not Graphic { IsRunning: true } graphic) continue;
            // A fully transparent image is not drawn, yet it can still block the pointer.
            if (tint.A > 0f) _draws.Add(new UiDraw(graphic, placement, tint));
            if (graphic is Image { BlocksPointer: true }) _targets.Add(new Target(graphic, placement, _inSystemCanvas));
        }

        if (item.Rect is { Clips: true })
        {
            // The overlap of two boxes has the larger left and top and the smaller right and
            // bottom. It narrows the clip for children only, since this object's graphics are
            // already listed.
            Vector4 low = Vector4.Max(placement.Clip, placement.Box), high = Vector4.Min(placement.Clip, placement.Box);
            placement = placement with { Clip = new Vector4(low.X, low.Y, high.Z, high.W) };
        }

        foreach (var child in item.ChildSpan)
        {
            // A nested canvas is skipped because Layout visits it as a root of its own, and it
            // would otherwise be drawn twice.
            if (child.Active && child.Get<Canvas>() is null) Visit(child, Place(child, placement), tint);
        }
    }

    /// <summary>The first modal panel and the first widget on an object, found in one pass because layout visits every object.</summary>
    private static (Modal? Modal, Widget? Widget) Holders(ReadOnlySpan<Component> components)
    {
        var (modal, widget) = ((Modal?)null, (Widget?)null);
        foreach (var component in components)
        {
            if (component.IsDestroyed) continue;
            if (component is Modal found) modal ??= found;
            else if (component is Widget holder) widget ??= holder;
        }

        return (modal, widget);
    }

    /// <summary>A widget, a blocking image or a modal panel.</summary>
    private readonly record struct Target(Component Owner, UiPlacement Placement, bool IsSystem);
}
