namespace Ashfront.Game;

/// <summary>The revive offer: five seconds of real time, then an ad that restores the player if there is one to show.</summary>
public sealed class RewardedInterstitialAdController : Component
{
    public Text timerchangeTxt = null!;

    private const int CountdownSeconds = 5;

    public void ShowAd()
    {
        var player = playercontroller.instance.Live();

        // Only an ad buys time: without one, a clock that opened the offer runs its last seconds down.
        var releaseClock = TimerController.instance.Live()?.TakeHold();
        if (AdsManager.Instance.Live() is { IsRewardInterstitialLoaded: true } ads)
        {
            ads.ShowRewad_Interstitial(releaseClock);
            player?.checkR = false;
            player?.RestoreHealth();
        }
        else
        {
            Log.Warning("Interstitial ad not ready!");
            releaseClock?.Invoke();

            // The offer froze the player, and with no ad to restore him he would stay frozen for the rest of the level.
            if (player is { hitpoints: > 0f }) player.respondstoInput = true;
        }

        Object.SetActive(false);
        Time.Scale = 1f;
    }

    protected override void OnEnable()
    {
        StartRoutine(Countdown());
        sounds.instance.Live()?.StopSound();
    }

    protected override void OnDisable()
    {
        AudioState.Current.ListenerVolume = 1f;
        StopAllRoutines();
    }

    private Routine Countdown()
    {
        for (var left = CountdownSeconds - 1; left >= 0; left--)
        {
            timerchangeTxt.Value = $"Your Ad Begins In {left}";
            yield return Wait.RealSeconds(1f);
        }

        ShowAd();
    }
}
