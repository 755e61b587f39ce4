namespace Ashfront.Engine;

public abstract partial class Component
{
    /// <summary>Routines started before this count last rose are dead.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>Runs the routine to its first wait now, and on from there until it ends or the object is switched off.</summary>
    public RoutineHandle StartRoutine(Routine routine) => World.Current.Scheduler.Start(this, routine);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>
    /// Calls one of the component's own methods after a delay in game time, even if it has been switched off by then. A name
    /// that the component has no method for is an error at once.
    /// </summary>
    public void CallLater(string method, float delay) => World.Current.Scheduler.Call(this, method, delay, 0f);

    public void CallRepeating(string method, float delay, float interval) => World.Current.Scheduler.Call(this, method, delay, interval);

    /// <summary>Drops the pending calls of one method, or of all.</summary>
    public void CancelCalls(string? method = null) => World.Current.Scheduler.Cancel(this, method);
}
