using System.Runtime.InteropServices;

namespace Ashfront.Desktop;

/// <summary>
/// The window library keeps only a button's last state, and so misses a click that is over between two polls, like a touchpad's tap.
/// On X11 the presses can be seen in the event queue before it reads them.
/// </summary>
internal sealed unsafe class QueuedClicks
{
    private const int ButtonPress = 4, LeftButton = 1, RightButton = 3;

    /// <summary>An event's size and the place of its button's number, in ints.</summary>
    private const int EventSize = 48, ButtonField = 21;

    private readonly nint _display = OperatingSystem.IsLinux() && Environment.Is64BitProcess ? glXGetCurrentDisplay() : 0;

    public (bool Left, bool Right) Peek()
    {
        var buttons = 0;
        var unused = stackalloc int[EventSize];
        if (_display != 0) XCheckIfEvent(_display, unused, &Note, &buttons);
        return ((buttons >> LeftButton & 1) != 0, (buttons >> RightButton & 1) != 0);
    }

    /// <summary>Accepts no event, so the whole queue is shown to it and left as it was.</summary>
    [UnmanagedCallersOnly]
    private static int Note(nint display, int* queued, int* buttons)
    {
        if (queued[0] == ButtonPress && queued[ButtonField] <= RightButton) *buttons |= 1 << queued[ButtonField];
        return 0;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(nint display, int* found, delegate* unmanaged<nint, int*, int*, int> accepts, int* argument);
}
