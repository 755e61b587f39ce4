/*
 * Turns a drag into a value, and the value into a fill share and a handle position. The setters of
 * Max and Value both end in Show, which keeps the picture in step.
 */
namespace Ashfront.Engine;

/// <summary>A value from 0 to <see cref="Max"/>, shown by a fill and perhaps a handle. Without a handle it is only a bar.</summary>
public sealed class Slider : Widget
{
    private readonly Image _fill;
    private readonly SceneObject? _handle;

    public Slider(Image fill, SceneObject? handle = null)
    {
        (_fill, _handle, Interactable) = (fill, handle, handle is not null);
        Show();
    }

    public event Action<float>? Changed;

    public float Max
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = 1f;

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp(value, 0f, Max);
            if (field == value) return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    protected override bool ShowsState => false;

    /// <summary>
    /// The point is measured from the box's centre: in a box 200 wide, x = 50 gives 50 / 200 + 0.5,
    /// or 0.75 of Max.
    /// </summary>
    protected internal override void OnDrag(Vector2 point, Vector2 movement) => Value = Maths.Lerp(0f, Max, point.X / Extent.X + 0.5f);

    private void Show()
    {
        _fill.FillAmount = Maths.InverseLerp(0f, Max, Value);
        // Equal anchors add no span, so the handle keeps its own size.
        if (_handle?.Rect is { } rect) rect.AnchorMin = rect.AnchorMax = new Vector2(_fill.FillAmount, 0.5f);
    }
}
