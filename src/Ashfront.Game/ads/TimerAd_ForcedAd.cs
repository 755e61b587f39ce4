/*
 * Counts seconds of game time in one routine and asks for a forced interstitial when the count
 * reaches AdAfterTime, then starts over and resets TimerClass with it. OnEnable settles the period
 * and starts the routine; OnDisable stops it and clears the count. A pause only skips seconds, so
 * the count goes on from where it stood.
 */
namespace Ashfront.Game;

/// <summary>Death match's forced interstitial, which comes on a period of game time after a count of 3, 2, 1.</summary>
public sealed class TimerAd_ForcedAd : Component
{
    public static TimerAd_ForcedAd? instance;

    public SceneObject adBreak = null!;
    public Text TimmerText = null!;
    public float AdAfterTime = 30f;
    public float elapsedTime;
    public bool IsGamePaused;

    private const int ShortestPeriod = 20;
    private const float WarningSeconds = 3f;
    private const float RestSeconds = 2f;

    private bool onGameBg;
    private bool OneTime;
    private RoutineHandle? countdownRoutine;

    public float GetTimer() => elapsedTime;

    public void ResetTimer()
    {
        adBreak.Live()?.SetActive(false);
        elapsedTime = 0f;
    }

    protected override void OnCreate()
    {
        if (instance.Live() is null) instance = this;
        else Log.Info("Instance Already Created");
    }

    protected override void OnEnable()
    {
        if (TimerClass.Instance.Live() is not null && FirebaseInitializer.instance.Live() is { } remote)
        {
            // A remote period below 20 is raised to 20, while 45 stays 45. Without both managers
            // the field keeps the value it had.
            AdAfterTime = Math.Max(remote.force_ad_gameplay_fps, ShortestPeriod);
        }

        countdownRoutine ??= StartRoutine(Countdown());
    }

    protected override void OnDisable()
    {
        // Quitting calls this too, so a second call must end here, before ResetTimer touches the
        // panel.
        if (countdownRoutine is null) return;
        countdownRoutine.Stop();
        countdownRoutine = null;
        ResetTimer();
    }

    protected override void OnAppQuit() => OnDisable();

    protected override void OnAppPause(bool paused) => onGameBg = paused;

    private Routine Countdown()
    {
        while (true)
        {
            // The rest comes on top of the loop's own second, so the new count reaches 1 three
            // seconds after an ad.
            if (OneTime)
            {
                yield return Wait.Seconds(RestSeconds);
                OneTime = false;
            }

            if (!IsGamePaused && !onGameBg) CountSecond();
            yield return Wait.Seconds(1f);
        }
    }

    private void CountSecond()
    {
        // With a period of 30, counts up to 26 return here; 27, 28 and 29 show 3, 2 and 1; at 30
        // the ad is requested and the panel hidden in the same call.
        if (++elapsedTime < AdAfterTime - WarningSeconds) return;
        adBreak.SetActive(true);
        TimmerText.Value = (AdAfterTime - elapsedTime).ToString("F0");
        if (elapsedTime < AdAfterTime) return;

        AdsManager.Instance.Live()?.ShowInterstitialForce();
        ResetTimer();
        OneTime = true;
        TimerClass.Instance.Live()?.ResetTimer();
    }
}
