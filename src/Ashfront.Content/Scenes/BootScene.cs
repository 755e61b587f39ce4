/*
 * Fills the first stage with one object for each manager, then lays the title card over it. Build
 * only attaches components and returns; loading the next level is left to the LoadLevel component.
 * The ad service comes after its canvas and the app's keys, since it takes both, and its helper
 * also draws the break screens on that canvas.
 */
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
        var notices = stage.Canvas("Ads").With(new AlwaysOnTopCanvas());
        var keys = AppKeys.Load();
        // The attribution component is made while the arguments are evaluated, so it exists before
        // the AdsManager that keeps it as Solar.
        AdService(notices, keys.Mediation, stage.Child("Attribution").Add(new UIManagerScript { AppKey = keys.Attribution }));
        stage.Child("Boot step").With(new LoadLevel());

        var clicks = stage.Child("Click sound");
        // The AudioSource is added while the arguments are evaluated, and so is in place before
        // any of these three is attached.
        clicks.With(new DontDestroyMe(), new ClickSound(clicks.Add(new AudioSource())), new AudioSourceVolumeHandler());
        TitleCard(stage.Canvas("Title card"));
    }

    private static void TitleCard(SceneObject screen)
    {
        screen.Box(At.Fill(), Theme.Ink).Fading(Theme.Panel);
        var card = screen.Group("Maker", At.Center(0f, 0f, 480f, 260f)).With(new PopIn(0.96f, 0.7f));
        // The glow and the picture share a centre 80 units below the card's top: 10 + 140 / 2 and
        // 160 / 2. Resize them together.
        card.Glow(At.Top(0f, 10f, 140f, 140f), Theme.DeepAmber.WithAlpha(0.22f), 140f);
        card.Picture(Art.Svg("Brand/maker"), At.Top(0f, 0f, 160f, 160f));
        card.Label("CINDERLINE", At.TopRow(180f, 44f), Theme.Title with { Tracking = 0.3f });
        card.Label("GAMES", At.TopRow(228f, 24f), Theme.Caption with { Tracking = 0.9f });
    }

    /// <summary>
    /// Each break screen is built under the same root as the manager, with its own object name and
    /// message.
    /// </summary>
    private static void AdService(SceneObject root, string sdkKey, UIManagerScript attribution) => root.Add(new AdsManager
    {
        SDKKey_ID = sdkKey,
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
        AdBreak = AdBreaks.Build(root, "AdBreak", "The game goes on after a short ad."),
        MyAdsBreak = AdBreaks.Build(root, "MyAdsBreak", "A short ad, and 100 coins for you."),
        RewardAdBreak = AdBreaks.Build(root, "RewardAdBreak", "Watch it all for your reward."),
        AdBreakAppopn = AdBreaks.Build(root, "AdBreakAppopn", "Welcome back. A short ad comes first."),
        loadingWithBigBanner = AdBreaks.Build(root, "loadingWithBigBanner", "The game goes on in a moment."),
    });
}
