/*
 * Polls the window library and writes what it finds into the given Devices: focus, pointer, wheel,
 * movement, presses and typed text. Poll does the reading, while ShowPointer applies the cursor
 * state its caller asks for. They share the capture flag and the settling count, which goes down
 * with each ShowPointer call and not with each poll.
 */
using Raylib_cs;

namespace Ashfront.Desktop;

/// <summary>Feeds the window's keyboard and mouse to the game. It can poll many times a frame; what it finds adds up.</summary>
internal sealed class DeviceReader(Window window, Devices devices)
{
    /// <summary>After a change of capture, moves are the cursor's jump and not the hand's.</summary>
    private const int SettlingFrames = 3;

    /// <summary>
    /// A 0 in the last column is KeyboardKey.Null, which ends the loop over the press queue, so it
    /// matches no press.
    /// </summary>
    private static readonly (Key Key, KeyboardKey Main, KeyboardKey Other)[] Bindings =
    [
        (Key.W, KeyboardKey.W, 0), (Key.A, KeyboardKey.A, 0), (Key.S, KeyboardKey.S, 0), (Key.D, KeyboardKey.D, 0),
        (Key.R, KeyboardKey.R, 0), (Key.G, KeyboardKey.G, 0), (Key.V, KeyboardKey.V, 0), (Key.C, KeyboardKey.C, 0),
        (Key.H, KeyboardKey.H, 0), (Key.T, KeyboardKey.T, 0), (Key.P, KeyboardKey.P, 0),
        (Key.One, KeyboardKey.One, KeyboardKey.Kp1), (Key.Two, KeyboardKey.Two, KeyboardKey.Kp2),
        (Key.Space, KeyboardKey.Space, 0), (Key.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift), (Key.Escape, KeyboardKey.Escape, 0),
        (Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter), (Key.Backspace, KeyboardKey.Backspace, 0),
    ];

    private readonly QueuedClicks _clicks = new();
    private bool _captured;
    private bool _showsHand;
    private int _settlingFrames;

    public bool CloseRequested { get; private set; }

    public void Poll()
    {
        // Has to come before PollInputEvents, which empties the event queue that this looks into.
        var queued = _clicks.Peek();
        Raylib.PollInputEvents();
        CloseRequested |= Raylib.WindowShouldClose();
        devices.HasFocus = Raylib.IsWindowFocused();
        ReadPointer();
        // Without focus the pointer and wheel are still read, but no key or button is pressed or
        // released from here.
        if (!devices.HasFocus) return;

        ReadKeys();
        ReadButton(MouseButton.Left, Key.MouseLeft, queued.Left);
        ReadButton(MouseButton.Right, Key.MouseRight, queued.Right);
    }

    public void ShowPointer(bool captured, bool overButton)
    {
        if (overButton != _showsHand) Raylib.SetMouseCursor((_showsHand = overButton) ? MouseCursor.PointingHand : MouseCursor.Default);
        // Counts down before a change is handled, so a new capture state gets its full count of 3.
        if (_settlingFrames > 0) _settlingFrames--;
        if (captured == _captured) return;
        (_captured, _settlingFrames) = (captured, SettlingFrames);
        if (captured) Raylib.DisableCursor();
        else Raylib.EnableCursor();

        // Without a known starting point the first real move, however late it came, would hold the cursor's jump.
        Raylib.SetMousePosition(Raylib.GetScreenWidth() / 2, Raylib.GetScreenHeight() / 2);
    }

    private void ReadPointer()
    {
        if (!_captured) devices.Pointer = Raylib.GetMousePosition() * window.PointerScale;
        devices.Wheel += Raylib.GetMouseWheelMove();

        if (_settlingFrames == 0) devices.MouseDelta += Raylib.GetMouseDelta();
    }

    /// <summary>Presses come from the queue, which also holds the taps that were over before the poll.</summary>
    private void ReadKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (pressed == KeyboardKey.F11) Raylib.ToggleBorderlessWindowed();
            foreach (var (key, main, other) in Bindings)
            {
                if (pressed == main || pressed == other) devices.Press(key);
            }
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) devices.Press(Key.Backspace);
        // Runs after the presses, so a tap that is already over gives a press and then a release
        // in one poll. With two bindings, both keys must be up.
        foreach (var (key, main, other) in Bindings)
        {
            if (!Raylib.IsKeyDown(main) && !Raylib.IsKeyDown(other)) devices.Release(key);
        }

        // Drains the characters even while captured, so that keys used in play do not turn up as
        // text later.
        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            if (!_captured && System.Text.Rune.TryCreate(character, out var rune)) devices.Typed += rune;
        }
    }

    private void ReadButton(MouseButton button, Key key, bool wasQueued)
    {
        // A tap that ended between polls shows only in wasQueued; its release follows below in the
        // same poll.
        if (wasQueued || Raylib.IsMouseButtonPressed(button)) devices.Press(key);
        if (!Raylib.IsMouseButtonDown(button)) devices.Release(key);
    }
}
