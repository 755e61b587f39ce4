/*
 * Advances one routine step by step: Step runs it to its next wait and stores that wait with its
 * frame and due time, which IsDue then tests against the clock. Finishing, throwing or Stop ends
 * it for good.
 */
namespace Ashfront.Engine;

/// <summary>A routine that has been started.</summary>
public sealed class RoutineHandle
{
    private readonly Component _owner;
    private readonly Routine _steps;
    /// <summary>
    /// Taken at the start; once the owner's number differs, IsRunning turns false.
    /// </summary>
    private readonly int _generation;
    private Wait _wait;
    private long _waitFrame;
    private double _due;
    private bool _ended;

    internal RoutineHandle(Component owner, Routine steps) => (_owner, _steps, _generation) = (owner, steps, owner.RoutineGeneration);

    public bool IsRunning => !_ended && _generation == _owner.RoutineGeneration && _owner.Object.ActiveInScene;

    public void Stop() => _ended = true;

    /// <summary>
    /// Arm order matters: a wait on another routine is tested before the same-frame check, so it
    /// can end in the frame it began, while timed waits cannot.
    /// </summary>
    internal bool IsDue(Clock clock, bool atEndOfFrame) => _wait.Kind switch
    {
        WaitKind.EndOfFrame => atEndOfFrame,
        _ when atEndOfFrame => false,
        WaitKind.Routine => !_wait.Other!.IsRunning,
        _ when clock.Frame == _waitFrame => false,
        WaitKind.GameTime => Clock.Reached(clock.Game, _due),
        WaitKind.RealTime => Clock.Reached(clock.Real, _due),
        _ => true,
    };

    internal void Step(Clock clock)
    {
        try
        {
            if (!_steps.MoveNext())
            {
                _ended = true;
                return;
            }

            _wait = _steps.Current;
            _waitFrame = clock.Frame;
            _due = (_wait.Kind == WaitKind.RealTime ? clock.Real : clock.Game) + _wait.Duration;
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Crash(exception, _owner);
        }
    }
}
