/*
 * Keeps the mediation service's ad units loaded and turns their events into state, rewards and
 * revenue reports. Each handler picks out its unit by id, Retry reloads after a failed load, and
 * FollowShow tracks a show from Displayed to its end and then requests the next ad. Interstitial
 * and rewarded handlers are attached when the service is ready, while app-open ads start only with
 * InitializedEventAppopen.
 */
namespace Ashfront.Game;

// The mediation service's units: loading, retrying, and what their events mean.
public sealed partial class AdsManager
{
    public string Interstitial_ID = "";
    public string ForceInterstitial_ID = "";
    public string ResumeInterstitial_ID = "";
    public string Rewarded_ID = "";
    public string RewardInterstitial_id = "";
    public string AppOpen_ID = "";

    private const int LongestRetryExponent = 6;
    private const int ResumeInterstitialCoins = 1000;

    /// <summary>
    /// Failures in a row are counted per unit, so that one unit's bad luck does not lengthen
    /// another's wait. This one is the plain interstitial's, and retryAttempt1 the rewarded ad's.
    /// </summary>
    private int retryAttempt;
    private int retryAttempt1;
    private int forceRetryAttempt;
    private int resumeRetryAttempt;
    private bool appOpenCallbacksInitialized;

    public void InitializedEventAppopen()
    {
        // A second subscription would handle each event twice, so repeated calls stop here.
        if (appOpenCallbacksInitialized) return;
        appOpenCallbacksInitialized = true;
        Services.Mediation.AppOpenAds.Raised += OnMediationAppOpenEvent;
        Services.Mediation.AppOpenAds.Load(AppOpen_ID);
    }

    /// <summary>
    /// Retry schedules the load methods by name through CallLater, so they take no parameters and
    /// read their unit id when they run.
    /// </summary>
    private void LoadInterstitial() => Services.Mediation.Interstitials.Load(Interstitial_ID);

    private void LoadForceInterstitial() => Services.Mediation.Interstitials.Load(ForceInterstitial_ID);

    private void LoadResumeInterstitial() => Services.Mediation.Interstitials.Load(ResumeInterstitial_ID);

    private void LoadRewardedAd() => Services.Mediation.RewardedAds.Load(Rewarded_ID);

    private void OnInterstitialEvent(AdEvent kind, AdInfo ad)
    {
        if (ad.UnitId == RewardInterstitial_id && kind is AdEvent.Displayed or AdEvent.DisplayFailed)
        {
            // The callback runs only on a failed display but is dropped on either outcome, so that
            // a later show cannot set off an old one.
            if (kind == AdEvent.DisplayFailed) _rewardInterstitialFailed?.Invoke();
            _rewardInterstitialFailed = null;
        }

        if (ad.UnitId == Interstitial_ID) Retry(kind, ref retryAttempt, nameof(LoadInterstitial));
        else if (ad.UnitId == ForceInterstitial_ID) Retry(kind, ref forceRetryAttempt, nameof(LoadForceInterstitial));
        else if (ad.UnitId == ResumeInterstitial_ID) Retry(kind, ref resumeRetryAttempt, nameof(LoadResumeInterstitial));
        else return;

        FollowShow(kind, ad, Services.Mediation.Interstitials, AdTypes.Interstitial);
        // The coins are paid as the ad appears, not when it closes.
        if (kind == AdEvent.Displayed && ad.UnitId == ResumeInterstitial_ID) Saved.AddTemplateCoins(ResumeInterstitialCoins);
    }

    private void OnRewardedEvent(AdEvent kind, AdInfo ad)
    {
        Retry(kind, ref retryAttempt1, nameof(LoadRewardedAd));
        // The reward hangs on the Rewarded event alone; closing the ad pays nothing.
        if (kind == AdEvent.Rewarded) RewardManagerApplovin.Instance.Live()?.GrantReward();
        if (ad.UnitId == Rewarded_ID) FollowShow(kind, ad, Services.Mediation.RewardedAds, AdTypes.Rewarded);
    }

    private void OnMediationAppOpenEvent(AdEvent kind, AdInfo ad)
    {
        if (ad.UnitId != AppOpen_ID) return;
        FollowShow(kind, ad, Services.Mediation.AppOpenAds, AdTypes.AppOpen);
        // Takes the waiting panel down even if its own routine has not yet done so.
        if (kind is AdEvent.Hidden or AdEvent.DisplayFailed) AdBreakAppopn.Live()?.SetActive(false);
    }

    /// <summary>Each failure in a row doubles the wait, from 2 s up to 64 s.</summary>
    private void Retry(AdEvent kind, ref int failures, string loadStep)
    {
        if (kind == AdEvent.Loaded) failures = 0;
        // The count rises before the shift: the first failure gives 1 << 1, or 2 s, the third 8 s,
        // the sixth 64 s, and the seventh is held at exponent 6, still 64 s. A successful load
        // starts again from 2 s.
        if (kind == AdEvent.LoadFailed) CallLater(loadStep, 1 << Math.Min(++failures, LongestRetryExponent));
    }

    private void FollowShow(AdEvent kind, AdInfo ad, IAdGroup group, int adType)
    {
        switch (kind)
        {
            case AdEvent.Displayed:
                MarkFullScreenAdStarted();
                break;
            case AdEvent.Hidden or AdEvent.DisplayFailed:
                // The show is over either way, so the flag is cleared and the used ad's unit is
                // loaded again.
                MarkFullScreenAdFinished();
                group.Load(ad.UnitId);
                break;
            case AdEvent.Paid:
                ReportRevenue(ad, adType);
                break;
        }
    }

    private void ReportRevenue(AdInfo ad, int adType)
    {
        // Attribution is optional and skipped when absent; the analytics event below is sent
        // regardless.
        if (Solar.Live() is { } attribution)
        {
            attribution.TrackAdImpression(ad, adType);
            Log.Error($"Ad Revenue Paid for {ad.UnitId}, Ad Type: {adType}");
        }

        (string, object)[] parameters =
        [
            ("ad_platform", "AppLovin"), ("ad_source", ad.NetworkName), ("ad_unit_name", ad.UnitId),
            ("ad_format", ad.Format), ("value", ad.Revenue), ("currency", "USD"),
        ];
        Services.Analytics.LogEvent("ad_impression", parameters);
        Log.Error($"ad_impression: {string.Join(", ", parameters)}");
    }
}
