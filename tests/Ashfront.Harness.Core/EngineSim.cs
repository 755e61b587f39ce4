using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Ashfront.Harness;

/// <summary>
/// A run of the real loop without a window, on a manual clock. It fails on any exception that the engine catches and on any
/// logged error that the test has not said it expects. It knows only the engine, so that the engine's own tests need no game.
/// </summary>
public partial class EngineSim : IDisposable
{
    private static EngineSim? _running;

    private readonly ConcurrentQueue<Exception> _faults = new();
    private readonly List<string> _expectedErrors = [];
    private readonly bool _ownsHost;

    /// <summary>Makes the world without loading a scene, so that settings can be stored first.</summary>
    /// <param name="restart">Runs before the world is made, once the last run is gone: the place to undo what it left behind.</param>
    public EngineSim(IReadOnlyList<SceneDefinition> scenes, TestHost? host = null, Action? restart = null)
    {
        // A test that failed while building its run never got to dispose of it.
        _running?.Dispose();
        _running = this;
        restart?.Invoke();
        _ownsHost = host is null;
        Host = host ?? new TestHost();
        World = new World(Host, scenes);
        World.Display.Size = DisplaySize;
        World.Crashed += (exception, source) => _faults.Enqueue(new SimFailure($"{source} threw: {exception.Message}", exception));
        World.Logged += (level, message) =>
        {
            Logs.Enqueue(message);
            if (level == LogLevel.Error && !_expectedErrors.Any(message.Contains))
            {
                _faults.Enqueue(new SimFailure($"The game logged: {message}"));
            }
        };
    }

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    /// <summary>The window size that every new run starts with.</summary>
    public static Vector2 DisplaySize { get; set; } = Display.ReferenceSize;

    public TestHost Host { get; }

    public World World { get; }

    public float FrameTime { get; set; } = 1f / 60f;

    /// <summary>Every message of the run.</summary>
    public ConcurrentQueue<string> Logs { get; } = new();

    /// <summary>A run of one small scene, loaded but before its first frame.</summary>
    public static EngineSim Of(Action<SceneObject> build, TestHost? host = null) =>
        Started(new EngineSim([new SceneDefinition("Test", build)], host));

    /// <summary>Lets errors that contain this text pass.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Now += TimeSpan.FromSeconds(FrameTime);
            World.RunFrame(FrameTime);
            if (_faults.TryDequeue(out var fault)) throw fault;
            Stepped?.Invoke();
        }
    }

    /// <summary>Runs the frames of that much real time.</summary>
    public void Run(float seconds) => Step(Maths.Round(seconds / FrameTime));

    /// <summary>Runs until the condition holds and returns the real time that took, or fails at the limit.</summary>
    public float RunUntil(Func<bool> condition, float limit = 30f, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime > limit) throw new SimFailure($"Still false after {limit} s: {description}");
            Step();
        }

        return frames * FrameTime;
    }

    /// <summary>Quits the application.</summary>
    public void Dispose()
    {
        if (_running != this) return;
        _running = null;
        World.Dispose();
        if (_ownsHost) Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Loads the one scene of a run made by <see cref="Of"/>.</summary>
    protected static T Started<T>(T sim)
        where T : EngineSim
    {
        sim.World.Start("Test");
        return sim;
    }
}
