namespace Ashfront.Engine;

/// <summary>An on-screen button that holds a named input while the pointer is down on it, and lights up whoever holds that input.</summary>
public sealed class TouchButton(string inputName) : Widget, IInputSource
{
    protected override bool LooksPressed => Input.Held(inputName);

    public void Feed(InputState input, Devices devices)
    {
        if (IsPressed) input.Set(inputName, 1f);
    }
}
