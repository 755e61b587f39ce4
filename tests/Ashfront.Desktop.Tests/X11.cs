using System.Runtime.InteropServices;

namespace Ashfront.Desktop.Tests;

/// <summary>The one duty of a window manager that the tests need, on a screen that has none.</summary>
internal static class X11
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33, EventWords = 24;

    public static void AskToClose(string screen, nint window)
    {
        var display = XOpenDisplay(screen);
        var message = new nint[EventWords];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
