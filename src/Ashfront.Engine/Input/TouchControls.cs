namespace Ashfront.Engine;

/// <summary>An on-screen button that holds a named input while the pointer is down on it, and lights up whoever holds that input.</summary>
public sealed class TouchButton(string inputName) : Widget, IInputSource
{
    public string InputName => inputName;

    protected override bool LooksPressed => Input.Held(inputName);

    public void Feed(InputState input, Devices devices)
    {
        if (IsPressed) input.Set(inputName, 1f);
    }
}

/// <summary>An on-screen stick that feeds two axes. Its knob follows those axes, whoever feeds them.</summary>
public sealed class TouchStick(string xAxis, string yAxis, SceneObject knob) : Widget, IInputSource
{
    private Vector2 _push;

    protected override bool ShowsState => false;

    private float Reach => Extent.X * 0.32f;

    public void Feed(InputState input, Devices devices)
    {
        if (!IsPressed) return;
        input.Set(xAxis, _push.X);
        input.Set(yAxis, _push.Y);
    }

    protected internal override void OnDrag(Vector2 point, Vector2 movement) => _push = Limit(point / Reach);

    protected override void OnLateFrame() =>
        knob.LocalPosition = new Vector3(Limit(new Vector2(Input.Axis(xAxis), Input.Axis(yAxis))) * Reach, 0f);

    private static Vector2 Limit(Vector2 push) => push.LengthSquared() > 1f ? Vector2.Normalize(push) : push;
}

/// <summary>An area that feeds two axes with the movement of a drag across it.</summary>
public sealed class TouchPad(string xAxis, string yAxis, float scale = 0.1f) : Widget, IInputSource
{
    private Vector2 _movement;

    /// <summary>A named button that is held for as long as the drag lasts.</summary>
    public string? Holds { get; init; }

    protected override bool ShowsState => false;

    public void Feed(InputState input, Devices devices)
    {
        if (!IsPressed) return;
        if (Holds is not null) input.Set(Holds, 1f);
        input.Set(xAxis, _movement.X * scale);
        input.Set(yAxis, _movement.Y * scale);
    }

    protected internal override void OnDrag(Vector2 point, Vector2 movement) => _movement = movement;
}
