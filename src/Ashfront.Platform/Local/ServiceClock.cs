namespace Ashfront.Platform;

/// <summary>The services' delays. It runs on through a pause, as the world outside the game does.</summary>
internal sealed class ServiceClock
{
    private readonly PriorityQueue<Action, (double Due, long Order)> _pending = new();
    private double _now;
    private long _order;

    public ServiceClock(World world) => world.Ticked += Tick;

    /// <summary>Runs the action on another thread and waits for it, so that a run does not depend on how threads are scheduled.</summary>
    public static void OnOwnThread(Action action)
    {
        var thread = new Thread(() => Log.Guard(action)) { Name = "Service callback" };
        thread.Start();
        thread.Join();
    }

    /// <summary>Runs the action on the main thread; a delay of 0 means the next frame. Safe from any thread.</summary>
    public void After(float seconds, Action action)
    {
        lock (_pending) _pending.Enqueue(action, (_now + seconds, _order++));
    }

    public void AfterOnOwnThread(float seconds, Action action) => After(seconds, () => OnOwnThread(action));

    private void Tick(float seconds)
    {
        lock (_pending) _now += seconds;
        while (NextDue() is { } action) Log.Guard(action);
    }

    private Action? NextDue()
    {
        lock (_pending) return _pending.TryPeek(out _, out var time) && time.Due <= _now ? _pending.Dequeue() : null;
    }
}
