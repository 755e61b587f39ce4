using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ashfront.Harness;

/// <summary>An X server of our own with no monitor behind it.</summary>
public sealed class VirtualScreen : IDisposable
{
    private const int Terminate = 15;

    private readonly Process _server;

    public VirtualScreen(int width = 1920, int height = 1080)
    {
        // The server picks a free display number, and prints it once it takes connections.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset"];
        try
        {
            _server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception exception)
        {
            throw new InvalidOperationException(
                "There is no display, and Xvfb is not installed. Run ./test.sh once to install it.",
                exception);
        }

        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Gives this process a screen if it has none.</summary>
    public static VirtualScreen? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }) return null;
        var screen = new VirtualScreen();
        Environment.SetEnvironmentVariable("DISPLAY", screen.Name);
        SetNativeVariable("DISPLAY", screen.Name, overwrite: 1);
        AppDomain.CurrentDomain.UnhandledException += (_, _) => screen.Dispose();
        return screen;
    }

    /// <summary>Asks politely, so that the server removes its socket.</summary>
    public void Dispose()
    {
        if (!_server.HasExited) Signal(_server.Id, Terminate);
        _server.WaitForExit();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Signal(int process, int signal);
}
