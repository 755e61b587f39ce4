/*
 * Loads, holds and shows one app-open ad of the second network. LoadAd asks for it,
 * OnAppOpenLoaded stores it, and ShowLoadedAppOpen shows it when the splash or a return to the
 * foreground calls for one. When a show ends or fails, the next ad is requested. The network's
 * callbacks go through Post before they touch any state, and each show sets the full-screen flag
 * shared with the other ad kinds.
 */
namespace Ashfront.Game;

// The second network's app-open ad, shown after the splash and on each return to the foreground.
public sealed partial class AdsManager
{
    public string AdmobAppOpen_ID = "";

    private IAppOpenAd? _appOpenAd;

    /// <summary>The very first start of the game is spared.</summary>
    public void ShowAdIfReady()
    {
        // The first call only sets the saved flag and shows nothing; later calls try the loaded ad
        // without waiting for one.
        if (Saved.FirstAppOpenSkipped.IsClear) Saved.FirstAppOpenSkipped.Set();
        else ShowLoadedAppOpen();
    }

    private void PostAppState(AppState state) => this.Post(() => OnAppStateChanged(state));

    private void OnAppStateChanged(AppState state)
    {
        Log.Error($"AppState Here is : {state}");
        if (state != AppState.Foreground) return;
        Log.Error("AppState Here is ForeGround Got True: ");
        // Closing an ad also raises Foreground, so suppression is tested first; otherwise one ad
        // could bring up the next.
        if (IsResumeAdSuppressed) Log.Info("Resume ad skipped because a fullscreen ad is active or has just closed.");
        else if (Services.AdNetwork.IsReachable && !IsStartScene(Scene.Name)) ShowLoadedAppOpen();
    }

    /// <summary>The game is still starting there, and the splash shows its own app-open ad.</summary>
    private static bool IsStartScene(string name) =>
        name.Equals(SceneNames.Splash, StringComparison.OrdinalIgnoreCase)
        || name.Equals(SceneNames.Boot, StringComparison.OrdinalIgnoreCase);

    private void ShowLoadedAppOpen()
    {
        if (_appOpenAd is not { CanShow: true }) return;
        // Marked before Show, so that a foreground event arriving ahead of Displayed is already
        // suppressed.
        MarkFullScreenAdStarted();
        _appOpenAd.Show();
    }

    private void LoadAd() => Services.AdNetwork.LoadAppOpen(AdmobAppOpen_ID, (ad, error) => this.Post(() => OnAppOpenLoaded(ad, error)));

    private void OnAppOpenLoaded(IAppOpenAd? ad, string? error)
    {
        // A failed load returns before the held ad is touched.
        if (error is not null || ad is null)
        {
            Log.Error(error is not null
                ? $"App open ad failed to load an ad with error : {error}"
                : "Unexpected error: App open ad load event fired with  null ad and null error.");
            return;
        }

        Log.Info($"App open ad loaded with response : {ad.Response}");
        // The replaced ad is destroyed before its reference is overwritten, since nothing else
        // here keeps it.
        _appOpenAd?.Destroy();
        _appOpenAd = ad;
        ad.Raised += news => this.Post(() => OnAppOpenEvent(news));
    }

    private void OnAppOpenEvent(NetworkAdEvent news)
    {
        switch (news.Kind)
        {
            case AdEvent.Paid:
                Log.Info($"App open ad paid {news.Micros} {news.Currency}.");
                ReportNetworkRevenue(AdmobAppOpen_ID, AdTypes.AppOpen, news);
                break;
            case AdEvent.Displayed:
                MarkFullScreenAdStarted();
                Log.Info("App open ad full screen content opened.");
                break;
            case AdEvent.Hidden or AdEvent.DisplayFailed:
                // A failed display must clear the flag too, or resume ads would stay suppressed.
                MarkFullScreenAdFinished();
                if (news.Kind == AdEvent.Hidden) Log.Info("App open ad full screen content closed.");
                else Log.Error($"App open ad failed to open full screen content with error : {news.Error}");
                LoadAd();
                break;
            case AdEvent.Impression: Log.Info("App open ad recorded an impression."); break;
            case AdEvent.Clicked: Log.Info("App open ad was clicked."); break;
        }
    }
}
