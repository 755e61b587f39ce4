namespace Ashfront.Content;

/// <summary>The first scene: the managers that live for the whole run, behind the maker's title card.</summary>
public static class BootScene
{
    public static void Build(SceneObject stage)
    {
        stage.Child("Log switches").With(new DisableDebugLogs(), new DisableLogs { disable = true });
        stage.Child("Analytics").With(new FirebaseInitializer());
        stage.Child("Events").With(new events_manager());
        stage.Child("Memory").With(new MemoryManager());
        stage.Child("Ad timer").With(new TimerClass { AdsTimer = 30 });
        AdService(stage.Child("Ads"), stage.Child("Attribution").Add(new UIManagerScript { AppKey = "ashfront-local" }));
        stage.Child("Boot step").With(new LoadLevel());
    }

    private static void AdService(SceneObject root, UIManagerScript attribution) => root.Add(new AdsManager
    {
        SDKKey_ID = "ashfront-local",
        Interstitial_ID = AdUnits.Interstitial,
        ForceInterstitial_ID = AdUnits.Forced,
        ResumeInterstitial_ID = AdUnits.Resume,
        Rewarded_ID = AdUnits.Rewarded,
        // Nothing loads a unit for the revive offer, so it shares the main interstitial's.
        RewardInterstitial_id = AdUnits.Interstitial,
        AppOpen_ID = AdUnits.MediationAppOpen,
        AdmobAdeptiveBanner_ID = AdUnits.Banner,
        AdmobBigBanner_ID = AdUnits.Rectangle,
        AdmobAppOpen_ID = AdUnits.AppOpen,
        AdeptiveBannerPosition = AdPosition.Bottom,
        BigBannerPosition = AdPosition.Left,
        Solar = attribution,
        AdBreak = root.Child("AdBreak"),
        MyAdsBreak = root.Child("MyAdsBreak"),
        RewardAdBreak = root.Child("RewardAdBreak"),
        loadingWithBigBanner = root.Child("loadingWithBigBanner"),
    });
}
