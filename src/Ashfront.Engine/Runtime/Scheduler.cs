/*
 * Holds work until the clock reaches its time: routines, method calls by name and destructions. A
 * routine's first step runs inside Start, and only one still running afterwards joins the list.
 * World then drives the rest each unpaused frame: due calls, a routine pass, an end-of-frame
 * routine pass, and destructions last, so that hooks and routines finish before objects go.
 */
namespace Ashfront.Engine;

/// <summary>Everything that waits: routines, calls by name and destructions.</summary>
internal sealed class Scheduler(Clock clock)
{
    private readonly List<RoutineHandle> _routines = [];
    private readonly List<DelayedCall> _calls = [];
    /// <summary>
    /// The order number breaks ties, since PriorityQueue does not keep equal priorities in
    /// insertion order.
    /// </summary>
    private readonly PriorityQueue<Entity, (double Due, long Order)> _doomed = new();
    private long _destructions;

    public RoutineHandle Start(Component owner, Routine steps)
    {
        var routine = new RoutineHandle(owner, steps);
        if (!routine.IsRunning)
        {
            Log.Warning($"{owner} is switched off and cannot start a routine.");
            routine.Stop();
            return routine;
        }

        routine.Step(clock);
        if (routine.IsRunning) _routines.Add(routine);
        return routine;
    }

    public void Call(Component owner, string method, float delay, float interval)
    {
        Expect(owner, method);
        _calls.Add(new DelayedCall(owner, method, interval) { Due = clock.Game + delay });
    }

    public void Cancel(Component owner, string? method)
    {
        if (method is not null) Expect(owner, method);
        foreach (var call in _calls)
        {
            // Only marks the call, because Cancel may run from a method that RunCalls is calling,
            // and removal would shift its indexes.
            if (call.Owner == owner && (method is null || call.Method == method)) call.Ended = true;
        }
    }

    public void DestroyAfter(Entity entity, float delay) => _doomed.Enqueue(entity, (clock.Game + delay, _destructions++));

    public void RunRoutines(bool atEndOfFrame)
    {
        // The count is taken first, so a routine started by a step waits for a later pass.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.IsRunning && routine.IsDue(clock, atEndOfFrame)) routine.Step(clock);
        }

        if (atEndOfFrame) _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void RunCalls()
    {
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            var call = _calls[i];
            if (call.IsOver || !Clock.Reached(clock.Game, call.Due)) continue;
            // Counts from the due time, not from now, so lateness does not add up: delay 1 and
            // interval 0.5 give 1, 1.5, 2. A late call catches up by one call per frame.
            call.Due += call.Interval;
            // Set before the call, so that a Cancel made inside the method is not overwritten.
            call.Ended = call.Interval <= 0f;
            call.Owner.Receive(call.Method, null);
        }

        _calls.RemoveAll(static call => call.IsOver);
    }

    public void RunDestructions()
    {
        while (_doomed.TryPeek(out _, out var when) && Clock.Reached(clock.Game, when.Due)) _doomed.Dequeue().DestroyNow();
    }

    /// <summary>A misspelt or renamed method would otherwise fail in silence, long after the line that named it.</summary>
    private static void Expect(Component owner, string method)
    {
        if (owner.TypeInfo.Method(method) is null) Log.Error($"{owner} has no method {method} to call.");
    }

    private sealed record DelayedCall(Component Owner, string Method, float Interval)
    {
        public double Due { get; set; }

        public bool Ended { get; set; }

        public bool IsOver => Ended || Owner.IsDestroyed;
    }
}
