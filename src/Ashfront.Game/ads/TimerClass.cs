/*
 * Ticks once per real second and raises canShowAd when the count reaches AdsTimer. Disabling stops
 * the ticks but keeps the count, so enabling resumes it; ResetTimer clears both values without
 * touching the routine.
 */
namespace Ashfront.Game;

/// <summary>Counts the whole seconds of real time since the last forced ad.</summary>
public sealed class TimerClass : Component
{
    public static TimerClass? Instance;

    public int elapsedTime;
    public int AdsTimer;
    public bool canShowAd;

    private RoutineHandle? timerRoutine;

    public int GetTimer() => elapsedTime;

    public void ResetTimer() => (elapsedTime, canShowAd) = (0, false);

    protected override void OnCreate() => this.KeepFirst(ref Instance);

    protected override void OnEnable() => timerRoutine ??= StartRoutine(Count());

    protected override void OnDisable()
    {
        timerRoutine?.Stop();
        timerRoutine = null;
    }

    private Routine Count()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1f);
            // Once set, the flag stays set until ResetTimer, even if AdsTimer is raised meanwhile.
            canShowAd |= ++elapsedTime >= AdsTimer;
        }
    }
}
