namespace Ashfront.Engine;

/// <summary>A part of the UI that answers the pointer. Its whole subtree shows whether it is hovered, pressed or disabled.</summary>
public abstract class Widget : Component
{
    private const float Responsiveness = 22f;

    private float _lift;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a control that is locked so often and so briefly that it would blink.</summary>
    public bool DimsWhenLocked { get; init; } = true;

    /// <summary>A key that works the widget like a click, unless a modal panel lies over it. Of several, the topmost answers.</summary>
    public Key Hotkey { get; set; }

    public bool IsHovered { get; internal set; }

    /// <summary>The pointer went down on it and has not come up.</summary>
    public bool IsPressed { get; internal set; }

    public UiPlacement Placement { get; internal set; }

    /// <summary>Off for a pad that answers drags alone, so that a click on it reaches the world behind.</summary>
    public virtual bool TakesClicks => true;

    /// <summary>Set on a widget that covers a whole panel, or that shows its state in a way of its own.</summary>
    public bool Plain { get; init; }

    internal float Scale => ShowsState ? 1f + _lift * MathF.Min(0.03f, 6f / MathF.Max(1f, Extent.X)) : 1f;

    internal Color Tint => !ShowsState ? Color.White
        : Interactable || !DimsWhenLocked ? Color.Grey(1f + _lift * 0.13f) : new Color(0.58f, 0.58f, 0.6f, 0.85f);

    protected Vector2 Extent => Placement.Size;

    protected virtual bool ShowsState => !Plain;

    protected virtual bool LooksPressed => IsPressed && IsHovered;

    /// <summary>Lights the widget as if the pointer were over it, until the next click anywhere.</summary>
    public void Select() => World.Current.Ui.Selected = this;

    /// <summary>Each frame while pressed, the first included, in UI units about the box's centre.</summary>
    protected internal virtual void OnDrag(Vector2 point, Vector2 movement) { }

    /// <summary>Pressed and released on the widget, or its hotkey. True when that did something, which earns a click sound.</summary>
    protected internal virtual bool OnClick() => false;

    protected override void OnDisable() => (IsHovered, IsPressed, _lift) = (false, false, 0f);

    internal void Ease(float seconds, bool selected) =>
        _lift = Maths.Lerp(_lift, !Interactable ? 0f : LooksPressed ? -1.2f : IsHovered || selected ? 1f : 0f, seconds * Responsiveness);
}
