/*
 * Talks to Xlib directly, so that a test can play the window manager and look at what is drawn.
 * Both public methods open their own connection to the named screen and close it before returning,
 * so no state passes between calls. AskToClose sends the message a close button would cause, and
 * ReadPixels copies part of a window into a managed array.
 */
using System.Runtime.InteropServices;

namespace Ashfront.Desktop.Tests;

/// <summary>What the tests need of a screen that has neither a window manager nor a monitor.</summary>
internal static class X11
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33, EventWords = 24, ZPixmap = 2;

    public static void AskToClose(string screen, nint window)
    {
        var display = XOpenDisplay(screen);
        // An XEvent spans 24 longs. In a client message word 4 is the window, 5 the message type,
        // 6 the item size in bits and 7 the first data item.
        var message = new nint[EventWords];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        // Closing also flushes the queued requests, so the event reaches the server.
        XCloseDisplay(display);
    }

    /// <summary>Part of a window, row by row, as 0xRRGGBB.</summary>
    public static uint[] ReadPixels(string screen, nint window, int left, int top, int width, int height)
    {
        var display = XOpenDisplay(screen);
        var image = XGetImage(display, window, left, top, width, height, planes: -1, ZPixmap);
        // The array is filled before the image is freed. With width 3, i = 4 reads x 1, y 1.
        uint[] pixels = [.. Enumerable.Range(0, width * height).Select(i => (uint)XGetPixel(image, i % width, i / width))];
        XDestroyImage(image);
        XCloseDisplay(display);
        return pixels;
    }

    [DllImport(Library)]
    private static extern nint XGetImage(nint display, nint window, int left, int top, int width, int height, nint planes, int format);

    [DllImport(Library)]
    private static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport(Library)]
    private static extern int XDestroyImage(nint image);

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);
}
