using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ashfront.Desktop;

/// <summary>The native window and its OpenGL context. Where there can be none, opening it says why and ends the process with code 1.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string Title = "Ashfront";
    private const int SmallestWidth = 640, SmallestHeight = 360;

    private static readonly string[] NoDisplay = ["Failed to initialize GLFW", "Failed to determine Monitor", "Failed to get primary monitor"];

    /// <summary>The numbers are the codes for a missing interface and a missing version.</summary>
    private static readonly string[] NoOpenGl = ["Error: 65542", "Error: 65543", "Failed to create context", "Failed to find a suitable", "Failed to initialize Window"];

    private static Action? _cannotOpen;

    private bool _synced;
    private bool _holdsFrame;
    private bool _hasIcon;

    private Window(ConfigFlags flags)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&WatchForFailure);
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow((int)Display.ReferenceSize.X, (int)Display.ReferenceSize.Y, Title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Pixels for each unit in which the system reports the pointer.</summary>
    internal float PointerScale => Size.X / Math.Max(1, Raylib.GetScreenWidth());

    /// <param name="cannotOpen">What to do, besides the line on standard error, when no window can open.</param>
    public static Window Open(Action? cannotOpen = null)
    {
        _cannotOpen = cannotOpen;
        // Only macOS measures windows in points. Elsewhere a dense display just gets a window of more pixels.
        var inPoints = OperatingSystem.IsMacOS();
        var window = new Window(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (inPoints ? ConfigFlags.HighDpiWindow : 0));
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        FitToMonitor(inPoints ? 1f : Raylib.GetWindowScaleDPI().X);
        return window;
    }

    /// <summary>For drawing off screen.</summary>
    public static Window OpenHidden() => new(ConfigFlags.HiddenWindow);

    /// <summary>
    /// Ends a frame. A software renderer is still filling its pixels then, so it is held until <see cref="Present"/>, and the next
    /// frame can be prepared meanwhile.
    /// </summary>
    public void Submit(bool synced)
    {
        if (synced && !_synced) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        if (_synced && !synced) Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        (_synced, _holdsFrame) = (synced, true);
        if (Gl.IsSoftware) Rasteriser.HandOver();
        else Present();
    }

    /// <summary>Shows the frame that is held, if any.</summary>
    public void Present()
    {
        if (!_holdsFrame) return;
        _holdsFrame = false;
        Raylib.SwapScreenBuffer();
        if (!_hasIcon && WindowIcon.Pixels.IsCompletedSuccessfully) ShowIcon(WindowIcon.Pixels.Result);
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void FitToMonitor(float density)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = Display.ReferenceSize * MathF.Min(MathF.Max(1f, density), Display.ScaleFor(room));
        if (size == Display.ReferenceSize || size.X < SmallestWidth) return;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) * 0.5f;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>The library reports these failures only to its log and then crashes, so the process has to end from in here.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void WatchForFailure(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        var reason = NoDisplay.Any(message.Contains) ? "no display could be opened"
            : NoOpenGl.Any(message.Contains) ? "the graphics driver does not offer OpenGL 3.3"
            : null;
        if (reason is null) return;
        Console.Error.WriteLine($"{Title} cannot start: {reason}.");
        _cannotOpen?.Invoke();
        Environment.Exit(Environment.ExitCode is 0 ? 1 : Environment.ExitCode);
    }

    private void ShowIcon(byte[] pixels)
    {
        _hasIcon = true;
        fixed (byte* data = pixels)
        {
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = data, Width = WindowIcon.Size, Height = WindowIcon.Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
