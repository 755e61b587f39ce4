namespace Ashfront.Game;

/// <summary>Allows a wheel one free spin every 24 hours, and offers an ad in the meantime.</summary>
public abstract class FreeSpinGate(string key) : Component
{
    public SceneObject spinButton = null!;
    public SceneObject watchadforspin = null!;
    public Text timeText = null!;
    public AudioSource? audioSource;

    /// <summary>A free spin has been granted and not yet used.</summary>
    public bool ispining = true;

    protected abstract DateTime NextSpin { get; set; }

    /// <summary>Closing the wheel's panel ends the countdown, so each opening starts it again.</summary>
    protected override void OnEnable() => Restart();

    protected virtual void Show(bool ready)
    {
        // Cleared while the wait runs and set again at its end, so a free spin once used cannot be taken again before its day.
        ispining = ready;
        spinButton.SetActive(ready);
        watchadforspin.SetActive(!ready);
        if (ready) timeText.Value = "Collect Reward!!";
    }

    protected void UseFreeSpin()
    {
        if (!ispining) return;
        NextSpin = Time.Now + StoredDates.Day;
        Restart();
    }

    protected void GrantFreeSpin()
    {
        Saved.ForgetDate(key);
        StopAllRoutines();
        Show(true);
    }

    private void Restart()
    {
        StopAllRoutines();
        StartRoutine(CheckTimer());
    }

    private Routine CheckTimer()
    {
        Show(false);
        return RewardRoutines.CountDown(NextSpin, timeText, () => Show(true));
    }
}
