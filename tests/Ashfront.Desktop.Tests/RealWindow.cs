using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;

namespace Ashfront.Desktop.Tests;

/// <summary>
/// The real program on a screen of its own and an empty data folder. Every wait polls, so a busy machine only makes it slower.
/// </summary>
public sealed class RealWindow : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly string _home;
    private readonly VirtualScreen _screen;
    private readonly RealWindow? _beside;
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly Process _game;
    private string? _window;

    /// <param name="environment">Variables to set for the program, over those that give it its screen and folder.</param>
    public RealWindow(params (string Name, string Value)[] environment)
        : this([typeof(Window).Assembly.Location], null, null, environment)
    {
    }

    /// <param name="prepare">Puts files into the data folder before the program starts. Otherwise there is no such folder.</param>
    public RealWindow(Action<string> prepare, params (string Name, string Value)[] environment)
        : this([typeof(Window).Assembly.Location], null, prepare, environment)
    {
    }

    /// <param name="command">Another program that opens the game's window, and its arguments.</param>
    public RealWindow(string[] command, params (string Name, string Value)[] environment)
        : this(command, null, null, environment)
    {
    }

    private RealWindow(string[] command, RealWindow? beside, Action<string>? prepare, (string Name, string Value)[] environment)
    {
        (_beside, _home, _screen) = beside is null
            ? (null, Directory.CreateTempSubdirectory("ashfront-").FullName, new VirtualScreen(1280, 720))
            : (beside, beside._home, beside._screen);
        prepare?.Invoke(Directory.CreateDirectory(DataFolder).FullName);
        var start = new ProcessStartInfo("dotnet", command) { RedirectStandardError = true, RedirectStandardOutput = true };
        (string, string)[] variables = [("TMPDIR", _home), ("XDG_DATA_HOME", _home), ("DISPLAY", _screen.Name), .. environment];
        foreach (var (name, value) in variables)
        {
            start.Environment[name] = value;
        }
        _game = Process.Start(start)!;
        _game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null) _errors.Enqueue(line.Data);
        };
        _game.OutputDataReceived += (_, line) => LastOutput = line.Data ?? LastOutput;
        _game.BeginErrorReadLine();
        _game.BeginOutputReadLine();
    }

    /// <summary>A second copy of the program, on the same screen and data folder. Only its lines and its end are of use.</summary>
    public RealWindow Another(params (string Name, string Value)[] environment) =>
        new([typeof(Window).Assembly.Location], this, null, environment);

    /// <summary>Asks the program to end, as a system that shuts down does.</summary>
    public void Terminate()
    {
        using var kill = Process.Start("kill", ["-TERM", $"{_game.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>The lines written to standard error.</summary>
    public IEnumerable<string> Errors => _errors;

    /// <summary>The latest line written to standard output.</summary>
    public string? LastOutput { get; private set; }

    /// <summary>The names of the analytics events written so far.</summary>
    public IEnumerable<string> Events =>
        Read("analytics.jsonl").Split('\n').SkipLast(1).Select(line => (string)JsonNode.Parse(line)!["event"]!);

    private string WindowId => _window ??= FindWindow();

    private string DataFolder => Path.Combine(_home, "Ashfront");

    /// <summary>A file of the data folder; empty if there is none, or if it is no regular file, such as a pipe that a test put there.</summary>
    public string Read(string file)
    {
        try
        {
            return PlainFile.ReadText(Path.Combine(DataFolder, file));
        }
        catch (IOException)
        {
            return "";
        }
    }

    public int? StoredInt(string key) => Read("settings.json") is { Length: > 0 } json ? (int?)JsonNode.Parse(json)!["ints"]![key] : null;

    /// <summary>Presses and releases within one frame, at a pixel of the window.</summary>
    public void Click(Vector2 pixel) =>
        Send("mousemove", "--window", WindowId, $"{(int)pixel.X}", $"{(int)pixel.Y}", "click", "1");

    /// <param name="keys">X key names, such as <c>Return</c>.</param>
    public void Tap(params string[] keys) => Send(["windowfocus", WindowId, "key", .. keys]);

    /// <summary>Which pixels of a box (left, top, right, bottom) are nearly white, counted row by row.</summary>
    public int[] WhitePixels(Vector4 box) =>
        [.. Pixels(box).Index().Where(pixel => (pixel.Item & 0xE0E0E0) == 0xE0E0E0).Select(pixel => pixel.Index)];

    /// <summary>The colours of a box (left, top, right, bottom), row by row, as 0xRRGGBB.</summary>
    public IEnumerable<uint> Pixels(Vector4 box) =>
        X11.ReadPixels(_screen.Name, nint.Parse(WindowId), (int)box.X, (int)box.Y, (int)(box.Z - box.X), (int)(box.W - box.Y));

    /// <param name="meanwhile">Input to repeat for as long as the condition is false: the game may not be ready for the first.</param>
    public void WaitUntil(
        Func<bool> condition, Action? meanwhile = null, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            Assert.False(
                _game.HasExited || clock.Elapsed > Patience,
                $"Never true: {description}\n{string.Join('\n', Errors)}\n{Read("crash.log")}");
            meanwhile?.Invoke();
        }
    }

    /// <summary>Closes the window as its title bar's button would, and returns the exit code.</summary>
    public int Close()
    {
        X11.AskToClose(_screen.Name, nint.Parse(WindowId));
        return WaitForExit();
    }

    public int WaitForExit()
    {
        Assert.True(_game.WaitForExit(Patience), "The program did not end.");

        // Only the wait without a limit also waits for the last of its output.
        _game.WaitForExit();
        return _game.ExitCode;
    }

    public void Dispose()
    {
        _game.Kill();
        _game.WaitForExit();
        _game.Dispose();
        if (_beside is not null) return;
        _screen.Dispose();
        Directory.Delete(_home, recursive: true);
    }

    private string FindWindow()
    {
        var found = "";
        WaitUntil(() => (found = Send("search", "--onlyvisible", "--name", "^Ashfront$").Trim()).Length > 0);
        return found;
    }

    /// <summary>Runs xdotool on the game's screen.</summary>
    public string Send(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = _screen.Name },
        };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }
}
