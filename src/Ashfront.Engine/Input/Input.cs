namespace Ashfront.Engine;

/// <summary>The named buttons and axes, fed each frame by the running <see cref="IInputSource"/>s.</summary>
public static class Input
{
    /// <summary>The back key went down this frame, and no panel or button took it.</summary>
    public static bool BackPressed => World.Current.Devices.WasPressed(Key.Escape) && !World.Current.Ui.ModalOpen;

    /// <summary>A click in the world, with the pointer free, that no control or panel took.</summary>
    public static bool WorldClicked => World.Current.Ui.ClickedWorld && !World.Current.Ui.ModalOpen;

    /// <summary>Whether the game wants the mouse for looking around.</summary>
    public static bool CursorLocked
    {
        get => State.CursorLocked;
        set => State.CursorLocked = value;
    }

    /// <summary>Whether it has it: the window has the focus and no panel needs a click.</summary>
    public static bool PointerCaptured => State.PointerCaptured;

    private static InputState State => World.Current.Input;

    public static bool Held(string name) => State.Value(name) != 0f;

    /// <summary>Held now, and not in the frame before.</summary>
    public static bool Pressed(string name) => Held(name) && State.Previous(name) == 0f;

    /// <summary>A held button reads 1.</summary>
    public static float Axis(string name) => State.Value(name);
}
