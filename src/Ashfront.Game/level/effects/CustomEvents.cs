/*
 * Passes creation, enabling, disabling, the first frame, trigger contacts and animation events on
 * to callbacks. Trigger contacts go through Relay, which lets only objects with the chosen tag
 * pass. The first frame also starts a routine that raises EventAfterTime once, after a delay.
 */
namespace Ashfront.Game;

/// <summary>Turns the moments of an object's life into calls that the scene binds.</summary>
public sealed class CustomEvents : Component
{
    public readonly Callbacks OnCreatedEvent = new();
    public readonly Callbacks OnFirstFrameEvent = new();
    public readonly Callbacks WhenEnabledEvent = new();
    public readonly Callbacks WhenDisabledEvent = new();
    public readonly Callbacks TriggerEnteredEvent = new();
    public readonly Callbacks TriggerLeftEvent = new();
    public readonly Callbacks TriggerStayingEvent = new();
    public readonly Callbacks EventAfterTime = new();
    public readonly Callbacks OnAnimationStartEvent = new();
    public readonly Callbacks OnAnimationEndEvent = new();

    public string TriggerTag = Tags.Player;
    /// <summary>
    /// In seconds, counted from the first frame and not from creation or enabling. A change made
    /// once the wait has begun has no effect.
    /// </summary>
    public float DelayEventTime = 5f;

    public void AnimationStartEvent() => OnAnimationStartEvent.Invoke();

    public void AnimationEndEvent() => OnAnimationEndEvent.Invoke();

    /// <summary>
    /// Acts on the whole game, not just on this object: 0 stops game time and 1 is normal speed.
    /// </summary>
    public void SetTimeScaleValue(float value) => Time.Scale = value;

    protected override void OnCreate() => OnCreatedEvent.Invoke();

    protected override void OnEnable() => WhenEnabledEvent.Invoke();

    protected override void OnDisable() => WhenDisabledEvent.Invoke();

    protected override void OnFirstFrame()
    {
        // Runs before the routine starts, so a call bound here can still set DelayEventTime.
        OnFirstFrameEvent.Invoke();
        StartRoutine(RaiseAfterTime());
    }

    protected override void OnTriggerEnter(Collider other) => Relay(other, TriggerEnteredEvent);

    protected override void OnTriggerStay(Collider other) => Relay(other, TriggerStayingEvent);

    protected override void OnTriggerExit(Collider other) => Relay(other, TriggerLeftEvent);

    private void Relay(Collider other, Callbacks callbacks)
    {
        if (other.Object.Tag == TriggerTag) callbacks.Invoke();
    }

    private Routine RaiseAfterTime()
    {
        yield return Wait.Seconds(DelayEventTime);
        EventAfterTime.Invoke();
    }
}
