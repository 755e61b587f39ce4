namespace Ashfront.Game;

/// <summary>The interstitial that menu buttons ask for.</summary>
internal static class MenuAds
{
    public static void Show() => AdsManager.Instance.Live()?.ShowInterstialAds();
}
