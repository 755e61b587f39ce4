namespace Ashfront.Engine;

/// <summary>The keyboard and mouse as the host reports them. The window and the test pilot both come in here.</summary>
public sealed class Devices
{
    private uint _held;
    private uint _pressed;

    /// <summary>Window pixels from the top left corner.</summary>
    public Vector2 Pointer { get; set; } = new(-1f);

    /// <summary>Raw mouse movement since the last frame, y down.</summary>
    public Vector2 MouseDelta { get; set; }

    /// <summary>Notches since the last frame, positive away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>Characters typed since the last frame.</summary>
    public string Typed { get; set; } = "";

    /// <summary>Losing the focus releases every key, whose real release the window would never hear of.</summary>
    public bool HasFocus
    {
        get;
        set
        {
            field = value;
            if (!value) _held = _pressed = 0;
        }
    } = true;

    public void Press(Key key)
    {
        _held |= Bit(key);
        _pressed |= Bit(key);
    }

    public void Release(Key key) => _held &= ~Bit(key);

    /// <summary>A tap shorter than a frame still counts as held for that frame.</summary>
    public bool IsHeld(Key key) => ((_held | _pressed) & Bit(key)) != 0;

    public bool WasPressed(Key key) => (_pressed & Bit(key)) != 0;

    /// <summary>Hides the key from everything else until it is pressed again.</summary>
    internal void Consume(Key key)
    {
        _pressed &= ~Bit(key);
        Release(key);
    }

    internal void EndFrame() => (_pressed, MouseDelta, Wheel, Typed) = (0, Vector2.Zero, 0f, "");

    private static uint Bit(Key key) => key == Key.None ? 0 : 1u << (int)key;
}
