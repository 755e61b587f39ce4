using System.Collections.Concurrent;

namespace Ashfront.Engine;

/// <summary>
/// One run of the game. It owns all engine state; <see cref="Scene"/>, <see cref="Time"/> and the other static classes are
/// views of the current one, so a process runs one world at a time.
/// </summary>
public sealed class World : IDisposable
{
    private static World? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly HashSet<object> _pauseHolders = [];
    private readonly ConcurrentQueue<(StoreWarning, string)> _storeWarnings = new();

    public World(IHost host, IReadOnlyList<SceneDefinition> scenes)
    {
        if (_current is not null) throw new InvalidOperationException("Dispose of the running world first.");
        Host = host;
        Rng = new Rng(host.Seed);
        Scheduler = new Scheduler(Clock);
        Loader = new SceneLoader(this, scenes);
        Store = new SettingsStore(new SettingsFile(host.DataFolder, WarnOfStore));
        _current = this;
    }

    /// <summary>Every message, even while the game has silenced its log. May be raised on any thread.</summary>
    public event Action<LogLevel, string>? Logged;

    /// <summary>An exception that the engine caught, and where it came from.</summary>
    public event Action<Exception, string>? Crashed;

    /// <summary>
    /// Trouble with the stored progress, for the game to show where the player is: its line has already gone to the host. Raised on
    /// the main thread at the start of a frame, paused or not, so that it also tells of what went wrong while the world was made.
    /// </summary>
    public event Action<StoreWarning, string>? StoreWarned;

    /// <summary>The start of every frame with its real length, paused or not: the heartbeat of what stands outside the game.</summary>
    public event Action<float>? Ticked;

    public event Action<bool>? PauseChanged;

    public event Action? SceneLoaded;

    /// <summary>The very end of the run, after the last hook.</summary>
    public event Action? Closed;

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public IHost Host { get; }

    /// <summary>The keyboard and mouse, which the host fills before each frame.</summary>
    public Devices Devices { get; } = new();

    public Display Display { get; } = new();

    public UiSystem Ui { get; } = new();

    public AudioState Audio { get; } = new();

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; internal set; }

    internal Clock Clock { get; } = new();

    internal Rng Rng { get; }

    internal SceneIndex Index { get; } = new();

    internal HookLists Hooks { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal InputState Input { get; } = new();

    internal Scheduler Scheduler { get; }

    internal SceneLoader Loader { get; }

    internal SettingsStore Store { get; }

    internal bool LogEnabled { get; set; } = true;

    internal ILogHandler? LogHandler { get; set; }

    /// <summary>Loads the first scene at once.</summary>
    public void Start(string scene)
    {
        Scene.Load(scene);
        Loader.EndFrame();
    }

    /// <summary>Runs <paramref name="action"/> on the main thread at the start of the next unpaused frame. Safe from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void RunFrame(float seconds)
    {
        while (_storeWarnings.TryDequeue(out var warning)) StoreWarned?.Invoke(warning.Item1, warning.Item2);
        Ticked?.Invoke(seconds);
        UpdatePause();
        if (!IsPaused)
        {
            Clock.Advance(seconds);
            while (_posted.TryDequeue(out var action)) Log.Guard(action);
            Hooks.RunFirstFrames();
        }

        Input.BeginFrame(Devices, Ui);
        Ui.HandleInput(Devices, seconds);
        if (!IsPaused) Simulate();
        Ui.Layout(Display);
        Devices.EndFrame();
        Store.Tick(seconds);
    }

    /// <summary>The application's quit: active objects hear of it, everything is destroyed and the settings are saved.</summary>
    public void Dispose()
    {
        if (_current != this) return;
        Announce(Hook.AppQuit);
        Loader.DestroyRoots(keepPersistent: false);
        Physics.Dispose();
        Store.Save();
        Closed?.Invoke();
        _current = null;
    }

    internal void HoldPause(object holder, bool hold) => _ = hold ? _pauseHolders.Add(holder) : _pauseHolders.Remove(holder);

    internal void NoteSceneLoaded() => SceneLoaded?.Invoke();

    internal void ReportCrash(Exception exception, string source)
    {
        Crashed?.Invoke(exception, source);
        if (LogEnabled) LogHandler?.WriteException(exception, source);
    }

    internal void Write(LogLevel level, string message)
    {
        Logged?.Invoke(level, message);
        if (LogEnabled) LogHandler?.Write(level, message);
    }

    /// <summary>The store writes on a worker thread, so the game hears of it at the next frame.</summary>
    private void WarnOfStore(StoreWarning kind, string line)
    {
        Host.Warn(line);
        _storeWarnings.Enqueue((kind, line));
    }

    private void Simulate()
    {
        Input.Feed(Devices, Ui);
        Audio.Advance(Clock.RealDelta);
        while (Clock.NextPhysicsStep())
        {
            Physics.Interpolate(1f);
            Hooks.Run(Hook.PhysicsStep);
            Physics.Step();
        }

        Physics.Interpolate(Clock.PhysicsBlend);
        Hooks.Run(Hook.Frame);
        Scheduler.RunCalls();
        Scheduler.RunRoutines(atEndOfFrame: false);
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.LateFrame);
        Scheduler.RunRoutines(atEndOfFrame: true);
        Scheduler.RunDestructions();
        Loader.EndFrame();
    }

    /// <summary>A pause starts and ends between frames, so no hook sees half of one.</summary>
    private void UpdatePause()
    {
        var paused = _pauseHolders.Count > 0;
        if (paused == IsPaused) return;
        IsPaused = paused;
        Announce(paused ? Hook.AppPause : Hook.AppResume);
        PauseChanged?.Invoke(paused);
        if (paused) Store.Save();
    }

    private void Announce(Hook hook)
    {
        var listeners = Index.Roots.Where(root => root.ActiveInScene).SelectMany(root => root.GetAllInChildren<Component>()).ToArray();
        foreach (var component in listeners) component.Run(hook);
    }
}
