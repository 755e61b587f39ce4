namespace Ashfront.Game;

/// <summary>The level clock, which offers a revive with five seconds left and fails the level at zero.</summary>
public sealed class TimerController : Component
{
    public static TimerController? instance;

    public SceneObject TimerObject = null!;
    public Text TimerText = null!;
    public SceneObject TimeImage = null!;

    /// <summary>Seconds left.</summary>
    public float GameTime;
    public float minutes;
    public float seconds;
    public float consumeTime;
    public float RecordTime;
    public bool isStart;

    /// <summary>The offer has been made, and holds the clock.</summary>
    public bool timeOver;

    /// <summary>The offer is still to come.</summary>
    public bool checkRI;
    public bool failonce;
    public int levelno;

    private const float OfferAt = 5f;

    private readonly ClockFace _face = new();
    private bool _openedOffer;

    public void StartTimer(float gameTime)
    {
        (GameTime, isStart) = (gameTime, true);
        TimerObject.SetActive(true);
    }

    public void AddTime(int time) => GameTime += time;

    public void StopTimer() => isStart = timeOver = false;

    /// <summary>For the revive offer as it ends: what sets the clock going again, or null when it was not the clock's offer.</summary>
    public Action? TakeHold()
    {
        if (!_openedOffer) return null;
        _openedOffer = false;
        return () => timeOver = false;
    }

    protected override void OnEnable() => instance = this;

    protected override void OnFirstFrame() => (checkRI, RecordTime) = (true, GameTime);

    protected override void OnFrame()
    {
        if (!isStart || timeOver || GameManager.instance.Live() is not { IsContested: true } level) return;
        GameTime -= Time.Delta;
        (minutes, seconds) = (GameTime / 60f, GameTime % 60f);
        consumeTime = RecordTime > 0f ? GameTime / RecordTime : 0f;
        _face.Show(TimerText, GameTime);
        TimeImage.Require<Image>().FillAmount = consumeTime;

        if (GameTime <= OfferAt && checkRI)
        {
            (checkRI, timeOver, _openedOffer) = (false, true, true);
            level.OfferRevive();
            StartRoutine(StartAnimation());
        }
        else if (GameTime <= 0f && !failonce)
        {
            (levelno, failonce) = (Saved.Level, true);
            LevelEvents.FailedOnTime(levelno);
            level.LevelFail();
        }
    }

    private Routine StartAnimation()
    {
        TimerObject.Get<ClipPlayer>()?.Enabled = true;
        yield return Wait.Seconds(1f);
    }
}
