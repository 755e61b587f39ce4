namespace Ashfront.Engine;

/// <summary>An area that feeds two axes with the movement of a drag across it.</summary>
public sealed class TouchPad(string xAxis, string yAxis, float scale = 0.1f) : Widget, IInputSource
{
    private Vector2 _movement;

    /// <summary>A named button that is held for as long as the drag lasts.</summary>
    public string? Holds { get; init; }

    public override bool TakesClicks => false;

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
