/*
 * Starts both ad services, wires their events to the handlers, and unhooks them at the end.
 * OnEnable settles the unit ids, OnFirstFrame starts the services, and the mediation service's
 * Ready event then triggers the first loads for both. Foreground events are followed only once the
 * second network has reported its adapters. Full-screen ads of either service share one active
 * flag and one closing time, from which IsResumeAdSuppressed is worked out.
 */
namespace Ashfront.Game;

/// <summary>The game's one front to its two ad services. Callers decide where an ad belongs; this only knows whether one is ready.</summary>
public sealed partial class AdsManager : Component
{
    public static AdsManager? Instance;

    public string SDKKey_ID = "";
    public bool AppLovinTest;
    public bool admobTestAds;
    public UIManagerScript? Solar;

    private const float ResumeAdCloseSuppressionSeconds = 2f;

    /// <summary>
    /// Each pair is sent to the second network before it is initialized.
    /// </summary>
    private static readonly (string Adapter, string Setting)[] Consents =
    [
        ("Alpha", "hasUserConsent"), ("Bravo", "gdpr.consent"), ("Charlie", "gdprConsent"), ("Delta", "gdprConsent"), ("Echo", "ccpaStatus"),
    ];

    /// <summary>
    /// Set as a show begins, and cleared when the ad is hidden or fails to display.
    /// </summary>
    private bool isFullScreenAdActive;
    /// <summary>
    /// A moment on the Time.Real clock, not a duration.
    /// </summary>
    private float suppressResumeAdsUntil;

    /// <summary>Closing a full-screen ad brings the app to the foreground, which must not be answered with another.</summary>
    public bool IsResumeAdSuppressed => isFullScreenAdActive || appOpenLoadingRoutine is not null || Time.Real < suppressResumeAdsUntil;

    protected override void OnCreate() => this.KeepFirst(ref Instance);

    protected override void OnEnable()
    {
        // Swaps the second network's ids only, and must come before the first loads, which read
        // them; the mediation units keep theirs.
        if (!admobTestAds) return;
        AdmobBigBanner_ID = AdmobAdeptiveBanner_ID = IAdNetwork.TestBannerUnit;
        AdmobAppOpen_ID = IAdNetwork.TestAppOpenUnit;
    }

    protected override void OnFirstFrame()
    {
        Services.Mediation.Initialize(SDKKey_ID, "USER_ID");
        Services.Mediation.Ready += OnMaxSdkInitialized;
        foreach (var (adapter, setting) in Consents) Services.AdNetwork.SetConsent(adapter, setting, granted: true);
        Services.AdNetwork.Initialize(adapters => this.Post(() => OnNetworkReady(adapters)));
    }

    protected override void OnDestroy()
    {
        // A duplicate that is destroyed must not clear the reference to the instance in use.
        if (Instance == this) Instance = null;
        Services.Mediation.Ready -= OnMaxSdkInitialized;
        Services.AdNetwork.AppStateChanged -= PostAppState;
        Services.Mediation.Interstitials.Raised -= OnInterstitialEvent;
        Services.Mediation.RewardedAds.Raised -= OnRewardedEvent;
        Services.Mediation.AppOpenAds.Raised -= OnMediationAppOpenEvent;
        Log.Info("Ondestroy banner");
        AdeptivebannerView?.Destroy();
        bigbannerview?.Destroy();
        _appOpenAd?.Destroy();
    }

    private void OnMaxSdkInitialized()
    {
        if (AppLovinTest) Services.Mediation.OpenDebugger();
        // Handlers go on before the first loads, so that an early result still reaches Retry.
        Services.Mediation.Interstitials.Raised += OnInterstitialEvent;
        Services.Mediation.RewardedAds.Raised += OnRewardedEvent;
        LoadInterstitial();
        LoadRewardedAd();
        LoadForceInterstitial();
        LoadResumeInterstitial();
        RequestBigBanner();
        RequestAdeptiveBanner();
        LoadAd();
    }

    private void OnNetworkReady(IReadOnlyList<(string Adapter, bool IsReady)> adapters)
    {
        foreach (var (adapter, isReady) in adapters) Log.Info($"Adapter: {adapter}{(isReady ? " is initialized." : " not ready.")}");
        Services.AdNetwork.AppStateChanged += PostAppState;
    }

    private void MarkFullScreenAdStarted() => isFullScreenAdActive = true;

    private void MarkFullScreenAdFinished()
    {
        isFullScreenAdActive = false;
        // An ad that closes at 100 s suppresses resume ads until 102 s; a return at 101 s is
        // skipped, and one at exactly 102 s is not.
        suppressResumeAdsUntil = Time.Real + ResumeAdCloseSuppressionSeconds;
    }
}
