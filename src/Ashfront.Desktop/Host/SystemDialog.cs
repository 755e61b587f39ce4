using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ashfront.Desktop;

/// <summary>A message box of the system's own, for what the player must hear when the game's window cannot open.</summary>
internal static class SystemDialog
{
    private const uint WarningIcon = 0x30;

    /// <summary>
    /// Shows the message, and tells whether a box could be shown. On Linux and macOS the box is a program of its own, which stays
    /// up after the game has ended.
    /// </summary>
    public static bool Show(string title, string text)
    {
        if (OperatingSystem.IsWindows()) return MessageBox(0, text, title, WarningIcon) != 0;

        // The texts go as arguments, never into a script or markup, so a folder's name cannot change what the box does.
        if (OperatingSystem.IsMacOS())
        {
            return Start("osascript", "-e", "on run argv", "-e", "display alert (item 1 of argv) message (item 2 of argv)", "-e", "end run", title, text);
        }

        return Start("zenity", "--error", "--no-markup", "--title", title, "--text", text)
            || Start("kdialog", "--title", title, "--error", text)
            || Start("xmessage", "-center", $"{title}\n\n{text}");
    }

    private static bool Start(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { UseShellExecute = false });
            return process is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    [DllImport("user32.dll", EntryPoint = "MessageBoxW", CharSet = CharSet.Unicode)]
    private static extern int MessageBox(nint owner, string text, string caption, uint type);
}
