using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ashfront.Desktop;

/// <summary>Runs a world in the window until either of them asks to stop: input, a frame of the game, then sound and picture.</summary>
public sealed class GameLoop(World world, Window window, Speakers speakers)
{
    public const string FirstFrameSwitch = "--first-frame", FirstFrameLine = "The first frame is on screen.";

    private const int MinimisedFrameRate = 10;
    private const double SpareSeconds = 0.003;

    /// <summary>How long a quit that a signal asks for may take, and the code that the program ends with if it takes longer.</summary>
    private const int QuitGraceMilliseconds = 10_000, SignalledExitCode = 143;

    private readonly DeviceReader _input = new(window, world.Devices);
    private readonly Renderer _renderer = new();
    private readonly Stopwatch _clock = new();
    private volatile bool _signalled;
    private bool _drawingFailed;
    private double _due;

    /// <summary>For timing the start: says <see cref="FirstFrameLine"/> on standard output and stops.</summary>
    public bool QuitsAtFirstFrame { get; init; }

    private double Now => _clock.Elapsed.TotalSeconds;

    public void Run(string firstScene)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        world.Display.Size = window.Size;
        world.Start(firstScene);
        _clock.Start();
        for (var last = Now; !world.QuitRequested && !_input.CloseRequested && !_signalled;)
        {
            var now = Now;
            RunFrame((float)(now - last));
            last = now;
            WaitForNextFrame();
        }
    }

    /// <summary>The loop ends at its next turn, with a save. A frame that never ends must not keep the program alive, so it has a limit.</summary>
    private void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = _signalled = true;
        _ = Task.Delay(QuitGraceMilliseconds).ContinueWith(_ => Environment.Exit(SignalledExitCode), TaskScheduler.Default);
    }

    private void RunFrame(float seconds)
    {
        var minimised = window.IsMinimised;
        App.HoldPause(window, minimised);
        if (!minimised) world.Display.Size = window.Size;
        world.RunFrame(seconds);

        _input.ShowPointer(Input.PointerCaptured, overButton: world.Ui.Hovered is Button or Toggle or Slider && world.Ui.Hovered.Interactable);
        speakers.Follow(world);
        if (minimised) return;

        Draw();
        _input.Poll();
        window.Submit(world.Display.VSyncCount > 0);
        if (!QuitsAtFirstFrame) return;
        window.Present();
        Console.WriteLine(FirstFrameLine);
        App.Quit();
    }

    /// <summary>Like a fault in a hook, a picture that cannot be made goes to the crash log, once, and the game goes on.</summary>
    private void Draw()
    {
        try
        {
            _renderer.DrawToWindow(window);
        }
        catch (Exception exception)
        {
            if (!_drawingFailed) Log.Crash(exception, _renderer);
            _drawingFailed = true;
        }
    }

    /// <summary>Keeps polling while it waits, because on some systems a click that begins and ends between two polls is never seen.</summary>
    private void WaitForNextFrame()
    {
        var rate = window.IsMinimised ? MinimisedFrameRate : world.Display.TargetFrameRate;
        _due = Math.Max(_due + (rate > 0 ? 1.0 / rate : 0.0), Now);

        // With time to spare, a frame is not kept waiting for the next.
        if (_due - Now > SpareSeconds) window.Present();
        for (_input.Poll(); _due - Now > 0.0005; _input.Poll()) Thread.Sleep(1);
    }
}
