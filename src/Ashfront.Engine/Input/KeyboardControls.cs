namespace Ashfront.Engine;

/// <summary>
/// Feeds the named inputs from the keys and the captured mouse. It sits on a control group, and stops when that is hidden.
/// </summary>
public sealed class KeyboardControls : Component, IInputSource
{
    /// <summary>Short of a full push, which the player's body reads as running.</summary>
    private const float WalkingPush = 0.9f;

    public required (string X, string Y) Move { get; init; }

    public required (string X, string Y) Look { get; init; }

    /// <summary>Axis units for each pixel of mouse movement.</summary>
    public float MouseScale { get; init; } = 0.06f;

    public IReadOnlyList<(Key Key, string Name)> Buttons { get; init; } = [];

    public void Feed(InputState input, Devices devices)
    {
        var push = devices.IsHeld(Key.Shift) ? 1f : WalkingPush;
        input.Set(Move.X, push * Direction(devices, Key.A, Key.D));
        input.Set(Move.Y, push * Direction(devices, Key.S, Key.W));
        if (input.PointerCaptured)
        {
            input.Set(Look.X, devices.MouseDelta.X * MouseScale);
            input.Set(Look.Y, -devices.MouseDelta.Y * MouseScale);
        }

        for (var i = 0; i < Buttons.Count; i++)
        {
            var (key, name) = Buttons[i];
            if (devices.IsHeld(key) && (input.PointerCaptured || key is not (Key.MouseLeft or Key.MouseRight))) input.Set(name, 1f);
        }
    }

    private static int Direction(Devices devices, Key negative, Key positive) =>
        (devices.IsHeld(positive) ? 1 : 0) - (devices.IsHeld(negative) ? 1 : 0);
}
