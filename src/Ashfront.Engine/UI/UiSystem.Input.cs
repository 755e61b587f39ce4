namespace Ashfront.Engine;

public sealed partial class UiSystem
{
    /// <summary>Pixels of travel after which a press inside a list becomes a drag of the list.</summary>
    private const float DragThreshold = 10f;

    private Widget? _pressed;
    private Vector2 _pressedAt;
    private Vector2 _lastPointer;
    private bool _pressedOnWorld;

    /// <summary>A button or toggle has been worked.</summary>
    public event Action<Widget>? Clicked;

    /// <summary>Goes by the scene rather than the last layout, so that it holds from the moment a panel is switched on.</summary>
    public bool ModalOpen => World.Current.Index.OfType<Modal>().Exists(static modal => modal.IsRunning);

    public Widget? Hovered { get; private set; }

    /// <summary>A click of this frame, with the pointer free, that no control took: it met the world, or a pad that only drags.</summary>
    public bool ClickedWorld { get; private set; }

    public Widget? Selected { get; internal set; }

    /// <summary>The interactable widgets that no modal panel covers, topmost first.</summary>
    public IEnumerable<Widget> Reachable => _targets.Skip(FirstReachable())
        .Select(target => target.Owner)
        .OfType<Widget>()
        .Where(widget => widget is { IsRunning: true, Interactable: true })
        .Reverse();

    internal InputField? Focused { get; set; }

    /// <summary>The widget that a click on that window pixel would meet.</summary>
    public Widget? WidgetAt(Vector2 pixel)
    {
        for (int i = _targets.Count - 1, first = FirstReachable(); i >= first; i--)
        {
            var (owner, placement, _) = _targets[i];
            if (owner.IsRunning && placement.Contains(pixel)) return owner as Widget ?? owner.Object.Get<Widget>();
        }

        return null;
    }

    internal void HandleInput(Devices devices, float seconds)
    {
        Hovered?.IsHovered = false;
        Hovered = Input.PointerCaptured ? null : WidgetAt(devices.Pointer);
        Hovered?.IsHovered = true;
        if (devices.Wheel != 0f) Hovered?.Object.GetInParents<ScrollList>()?.Roll(devices.Wheel);
        if (Focused is { IsRunning: true } field && !App.IsPaused) Type(field, devices);

        ClickedWorld = false;
        HandlePointer(devices);
        HandleWorldClicks(devices);
        HandleHotkeys(devices);
        foreach (var target in _targets) (target.Owner as Widget)?.Ease(seconds, target.Owner == Selected);
    }

    private static void Type(InputField field, Devices devices)
    {
        try
        {
            field.Type(devices);
        }
        catch (Exception exception)
        {
            Log.Crash(exception, field);
        }
    }

    private int FirstReachable()
    {
        for (var i = _targets.Count - 1; i >= 0; i--)
        {
            if (_targets[i].Owner is Modal { IsRunning: true } || (App.IsPaused && !_targets[i].IsSystem)) return i + 1;
        }

        return 0;
    }

    private void HandlePointer(Devices devices)
    {
        if (devices.WasPressed(Key.MouseLeft))
        {
            // A press that follows the last one within a frame still lets that one count.
            if (_pressed is not null) Release(devices);
            Hold(Hovered is { Interactable: true } ? Hovered : Hovered?.Object.GetInParents<ScrollList>());
            _pressedAt = _lastPointer = devices.Pointer;
            _pressedOnWorld = MeetsWorld();
            Selected = null;
        }

        if (_pressed is not { IsRunning: true, Interactable: true } widget)
        {
            Hold(null);
            return;
        }

        if (!devices.IsHeld(Key.MouseLeft))
        {
            Release(devices);
            return;
        }

        if (widget is Button && Vector2.Distance(devices.Pointer, _pressedAt) > DragThreshold
            && widget.Object.GetInParents<ScrollList>() is { } list)
        {
            Hold(widget = list);
        }

        var point = widget.Placement.ToLocal(devices.Pointer);
        try
        {
            widget.OnDrag(point, point - widget.Placement.ToLocal(_lastPointer));
        }
        catch (Exception exception)
        {
            Log.Crash(exception, widget);
        }

        _lastPointer = devices.Pointer;
    }

    /// <summary>The left button counts on its release, short of a drag; the right one, which no control answers, at once.</summary>
    private void HandleWorldClicks(Devices devices)
    {
        if (_pressedOnWorld && !devices.IsHeld(Key.MouseLeft))
        {
            _pressedOnWorld = false;
            ClickedWorld = Vector2.Distance(devices.Pointer, _pressedAt) <= DragThreshold && devices.HasFocus;
        }

        if (devices.WasPressed(Key.MouseRight) && MeetsWorld()) ClickedWorld = true;
    }

    private bool MeetsWorld() => !Input.PointerCaptured && Hovered is null or { TakesClicks: false };

    private void Release(Devices devices)
    {
        var widget = _pressed;
        Hold(null);
        if (widget is { IsRunning: true, Interactable: true } && widget == Hovered && devices.HasFocus) Click(widget);
    }

    private void Hold(Widget? widget)
    {
        _pressed?.IsPressed = false;
        _pressed = widget;
        widget?.IsPressed = true;
    }

    private void HandleHotkeys(Devices devices)
    {
        for (int i = _targets.Count - 1, first = FirstReachable(); i >= first; i--)
        {
            if (_targets[i].Owner is not Widget { IsRunning: true, Interactable: true } widget || !devices.WasPressed(widget.Hotkey))
            {
                continue;
            }
            devices.Consume(widget.Hotkey);
            Click(widget);
            return;
        }
    }

    private void Click(Widget widget) => Log.Guard(() =>
    {
        if (widget.OnClick()) Clicked?.Invoke(widget);
    });
}
