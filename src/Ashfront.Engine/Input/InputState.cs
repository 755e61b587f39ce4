namespace Ashfront.Engine;

/// <summary>The state behind <see cref="Input"/>.</summary>
public sealed class InputState
{
    private readonly List<IInputSource> _sources = [];
    private Dictionary<string, float> _values = [];
    private Dictionary<string, float> _previous = [];

    public bool PointerCaptured { get; private set; }

    internal bool CursorLocked { get; set; }

    /// <summary>Where several sources feed one name, the strongest wins.</summary>
    public void Set(string name, float value)
    {
        if (MathF.Abs(value) > MathF.Abs(Value(name))) _values[name] = value;
    }

    internal float Value(string name) => _values.TryGetValue(name, out var value) ? value : 0f;

    internal float Previous(string name) => _previous.TryGetValue(name, out var value) ? value : 0f;

    internal void Connect(IInputSource source, bool connected)
    {
        if (connected) _sources.Add(source);
        else _sources.Remove(source);
    }

    internal void BeginFrame(Devices devices, UiSystem ui)
    {
        var captured = CursorLocked && devices.HasFocus && !ui.ModalOpen && !App.IsPaused;
        if (captured == PointerCaptured) return;

        // The cursor jumps on capture, and a button held across the change was meant for the other side.
        PointerCaptured = captured;
        devices.MouseDelta = Vector2.Zero;
        devices.Consume(Key.MouseLeft);
        devices.Consume(Key.MouseRight);
    }

    internal void Feed(Devices devices, UiSystem ui)
    {
        (_previous, _values) = (_values, _previous);
        _values.Clear();
        if (ui.ModalOpen) return;
        foreach (var source in _sources) source.Feed(this, devices);
    }
}
