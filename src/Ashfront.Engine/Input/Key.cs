namespace Ashfront.Engine;

/// <summary>The keys and mouse buttons that the game knows.</summary>
public enum Key
{
    None,
    W, A, S, D, R, G, V, C, H, T, P,
    One, Two,
    Space, Shift, Escape, Enter, Backspace,
    MouseLeft, MouseRight,
}
