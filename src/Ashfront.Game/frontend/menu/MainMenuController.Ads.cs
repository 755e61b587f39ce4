namespace Ashfront.Game;

public sealed partial class MainMenuController
{
    /// <summary>The notes on the daily reward's and the lottery's close buttons that an ad follows.</summary>
    public SceneObject? RCrewardtxt, Lotterytxt;

    public void FireEvent(string name) => FirebaseInitializer.instance.Live()?.FireEvent(name);

    public void modebackad() => MenuAds.Show();

    /// <summary>Shows an ad on every second call.</summary>
    public void coinstoread()
    {
        var due = Saved.AlternateAd.IsSet;
        if (due) MenuAds.Show();
        Saved.AlternateAd.Set(!due);
    }

    public void InterTutAds()
    {
        if (!Saved.Tutorial.IsSet) MenuAds.Show();
    }

    /// <summary>A place for an ad on leaving the gun panel, which has none.</summary>
    public void gunbackbackads()
    {
    }

    /// <summary>A place for an ad on leaving the level panel, which has none.</summary>
    public void levelbackads()
    {
    }

    public void DailyRewardCloseRC()
    {
        FireEvent("dailyreward_close_click");
        CloseWithAd(FirebaseInitializer.instance.Live() is { daily_reward_close_btn_intads_fps_zanth: true }, RCrewardtxt, "RCCAds");
    }

    public void LotteryCloseRC()
    {
        FireEvent("lottery_close_click");
        CloseWithAd(FirebaseInitializer.instance.Live() is { lottery_close_btn_intads_fps_zanth: true }, Lotterytxt, "RCCAds2");
    }

    private static void CloseWithAd(bool adFollows, SceneObject? note, string skipMessage)
    {
        note?.SetActive(adFollows);
        if (adFollows) MenuAds.Show();
        else Log.Info(skipMessage);
    }

    private void ShowAdeptiveBanner()
    {
        if (AdsManager.Instance.Live() is not { } ads) return;
        if (FirebaseInitializer.instance.Live() is { banner_show_mainmenu_panel: true }) ads.ShowBanner();
        else ads.HideAdeptivebannerView();
    }
}
