namespace Ashfront.Game.Wendrath;

/// <summary>A half-hour countdown to a free spin, for a wheel that has no gate. It hides itself when the time is up.</summary>
public sealed class TimerForSpin : Component
{
    public static readonly TimeSpan nextFreeTurn = TimeSpan.FromMinutes(30);

    public Text timerText = null!;

    private DateTime _stamp;
    private int _secondsShown = -1;

    public void ActivateFreeSpin()
    {
        _stamp = Time.Now;
        Object.SetActive(false);
    }

    protected override void OnEnable() => _stamp = StoredDates.Read(Keys.SpinTimerStamp) ?? Time.Now;

    protected override void OnFrame()
    {
        if (_stamp > Time.Now) _stamp = Time.Now;
        var left = TimeSpan.FromTicks(Math.Max(0, (nextFreeTurn - (Time.Now - _stamp)).Ticks));
        if ((int)left.TotalSeconds != _secondsShown) timerText.Value = $"Next Free Spin: {left.Hours:D1}:{left.Minutes:D2}:{left.Seconds:D2}";
        _secondsShown = (int)left.TotalSeconds;
        if (left == TimeSpan.Zero) ActivateFreeSpin();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused) return;
        StoredDates.WriteExact(Keys.SpinTimerStamp, _stamp);
        Saved.Save();
    }
}
