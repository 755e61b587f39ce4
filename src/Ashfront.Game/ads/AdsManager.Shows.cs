namespace Ashfront.Game;

// Showing the full-screen ads, at once or behind an ad-break panel. The waits are real time, since most come while time stands still.
public sealed partial class AdsManager
{
    public SceneObject AdBreak = null!;
    public SceneObject MyAdsBreak = null!;
    public SceneObject RewardAdBreak = null!;
    public SceneObject? AdBreakAppopn;
    public SceneObject loadingWithBigBanner = null!;

    private RoutineHandle? appOpenLoadingRoutine;
    private Action? _rewardInterstitialFailed;

    public bool IsRewardInterstitialLoaded => Services.Mediation.Interstitials.IsLoaded(RewardInterstitial_id);

    public void ShowInterstialAds() => ShowIfLoaded(Services.Mediation.Interstitials, Interstitial_ID);

    public void ShowInterstitialForce() => ShowIfLoaded(Services.Mediation.Interstitials, ForceInterstitial_ID);

    public void ShowInterstitialResume()
    {
        if (!IsResumeAdSuppressed) ShowIfLoaded(Services.Mediation.Interstitials, ResumeInterstitial_ID);
    }

    /// <param name="notShown">Runs later, if the loaded ad fails to come up.</param>
    public void ShowRewad_Interstitial(Action? notShown = null)
    {
        if (!IsRewardInterstitialLoaded) return;
        _rewardInterstitialFailed = notShown;
        StartRoutine(Break(RewardAdBreak, 1.5f));
        Services.Mediation.Interstitials.Show(RewardInterstitial_id);
        Log.Info("Inter Called From reward Inter");
    }

    public void ShowRewardedAds() => StartRoutine(RewardLoading());

    public void interstitialwithloading() => StartRoutine(Break(AdBreak, 3f, ShowInterstialAds));

    public void Forceinterstitialwithloading() => StartRoutine(Break(AdBreak, 3f, ShowInterstitialForce));

    public void Resumeinterstitialwithloading() =>
        StartRoutine(Break(MyAdsBreak, 3f, () => RewardManagerApplovin.Instance.Live()?.ShowRewardedAd(RewardIds.Coins100)));

    public void ActivateLoading() => StartRoutine(Break(loadingWithBigBanner, 6f));

    public void ShowAppOpen()
    {
        if (appOpenLoadingRoutine is not null || isFullScreenAdActive) return;
        appOpenLoadingRoutine = StartRoutine(Break(AdBreakAppopn, 5f, () =>
        {
            if (!ShowIfLoaded(Services.Mediation.AppOpenAds, AppOpen_ID)) Services.Mediation.AppOpenAds.Load(AppOpen_ID);
            appOpenLoadingRoutine = null;
        }));
    }

    private static Routine Break(SceneObject? panel, float seconds, Action? then = null)
    {
        panel.Live()?.SetActive(true);
        for (var passed = RealSeconds(seconds); !passed();) yield return Wait.NextFrame;
        then?.Invoke();
        panel.Live()?.SetActive(false);
    }

    /// <summary>
    /// A break's wait, which goes on behind a full-screen ad as the device's clock does, though the ad pauses the game's: a panel
    /// that waits out the ad's first moments goes with it, rather than coming back for the rest of its wait. The game's clock
    /// still ends the wait if the device's is set back.
    /// </summary>
    private static Func<bool> RealSeconds(float seconds)
    {
        var (real, device) = (Time.Real + seconds, Time.Now.AddSeconds(seconds));
        return () => Time.Real >= real - 1e-4f || Time.Now >= device;
    }

    private Routine RewardLoading()
    {
        RewardAdBreak.SetActive(true);
        for (var passed = RealSeconds(5f); !passed();) yield return Wait.NextFrame;
        if (Services.Mediation.RewardedAds.IsLoaded(Rewarded_ID))
        {
            Services.Mediation.RewardedAds.Show(Rewarded_ID);
            LoadRewardedAd();
        }

        for (var passed = RealSeconds(1.5f); !passed();) yield return Wait.NextFrame;
        RewardAdBreak.SetActive(false);
    }

    private bool ShowIfLoaded(IAdGroup group, string unitId)
    {
        if (!group.IsLoaded(unitId)) return false;
        MarkFullScreenAdStarted();
        group.Show(unitId);
        return true;
    }
}
