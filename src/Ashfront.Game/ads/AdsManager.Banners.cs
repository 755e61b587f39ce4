/*
 * Creates the two banner views through LoadBanner and hides each as soon as its load is requested,
 * so that a banner appears only when a caller shows it. Showing and hiding then work on the same
 * view, which keeps its place for the life of this component. Events of both views meet in
 * OnBannerEvent, which tells them apart by reference.
 */
namespace Ashfront.Game;

// The adaptive banner and the medium rectangle. Both are made once, and from then on only shown and hidden.
public sealed partial class AdsManager
{
    public string AdmobAdeptiveBanner_ID = "";
    public string AdmobBigBanner_ID = "";
    public AdPosition AdeptiveBannerPosition;
    public AdPosition BigBannerPosition;

    private IBannerView? AdeptivebannerView;
    private IBannerView? bigbannerview;

    public void ShowBanner()
    {
        if (AdeptivebannerView is not null)
        {
            AdeptivebannerView.Show();
            return;
        }

        // With no view yet, one is made hidden and shown three seconds later, which gives its load
        // time to finish. Later calls take the branch above and show it at once.
        RequestAdeptiveBanner();
        CallLater(nameof(ShowAgainLoad), 3f);
    }

    /// <summary>
    /// Lays the scene out for the adaptive banner from now to its end, before the banner has loaded and while it is put away,
    /// so that no panel moves under the player's pointer when it comes or goes.
    /// </summary>
    public void KeepRoomForBanner()
    {
        // Only a banner at the bottom edge reserves room; for another position the inset is left
        // as it was.
        if (AdeptiveBannerPosition == AdPosition.Bottom) Display.Current.KeptInset = AdStage.BannerHeight;
    }

    public void HideAdeptivebannerView() => AdeptivebannerView?.Hide();

    /// <summary>
    /// Hides only, whatever the name says: the view stays alive for the next ShowBanner, and
    /// OnDestroy is what destroys it.
    /// </summary>
    public void DestoryAdeptiveBanner() => HideAdeptivebannerView();

    public void DesstroyBanner() => HideAdeptivebannerView();

    public void ShowBigBanner() => ShowAdmobBigBanner();

    public void ShowAdmobBigBanner()
    {
        Log.Info("in Showing Big banner");
        // The view is null until the mediation service reports ready, and a call before then is
        // dropped, not remembered.
        if (bigbannerview is null) return;
        Log.Info("Showing Big banner");
        bigbannerview.Show();
    }

    public void HideBigBanner() => bigbannerview?.Hide();

    public void DestroyBigBanner() => HideBigBanner();

    public void DestroyAdmobBigBanner() => HideBigBanner();

    private void ShowAgainLoad() => AdeptivebannerView?.Show();

    private void RequestBigBanner()
    {
        // Replaces the field without a check, unlike the adaptive request, so it must run once
        // only or the earlier view is lost undestroyed.
        bigbannerview = LoadBanner(AdmobBigBanner_ID, AdFormat.MediumRectangle, BigBannerPosition);
        bigbannerview.Hide();
    }

    private void RequestAdeptiveBanner()
    {
        // Reuses a view that ShowBanner may already have made before the mediation service was
        // ready.
        AdeptivebannerView ??= LoadBanner(AdmobAdeptiveBanner_ID, AdFormat.Banner, AdeptiveBannerPosition);
        AdeptivebannerView.Hide();
    }

    private IBannerView LoadBanner(string unitId, AdFormat size, AdPosition position)
    {
        var view = Services.AdNetwork.CreateBanner(unitId, size, position);
        // Subscribed before Load, so that the first result is not missed.
        view.Raised += news => this.Post(() => OnBannerEvent(view, news));
        view.Load();
        return view;
    }

    private void OnBannerEvent(IBannerView view, NetworkAdEvent news)
    {
        var isRectangle = view == bigbannerview;
        switch (news.Kind)
        {
            case AdEvent.Loaded:
                Log.Info($"{(isRectangle ? "bigbanner" : "Adeptivebanner")} view loaded an ad with response : {view.Response}");
                break;
            case AdEvent.Paid:
                // Only the rectangle's revenue is passed on to the tracker; the adaptive banner's
                // is just logged.
                if (isRectangle) ReportNetworkRevenue(view.UnitId, AdTypes.MediumRectangle, news);
                Log.Info($"Banner view paid {news.Micros} {news.Currency}.");
                break;
            case AdEvent.LoadFailed: Log.Error($"Banner view failed to load an ad with error : {news.Error}"); break;
            case AdEvent.Impression: Log.Info("Banner view recorded an impression."); break;
            case AdEvent.Clicked: Log.Info("Banner view was clicked."); break;
            case AdEvent.Displayed: Log.Info("Banner view full screen content opened."); break;
            case AdEvent.Hidden: Log.Info("Banner view full screen content closed."); break;
        }
    }

    private void ReportNetworkRevenue(string unitId, int adType, NetworkAdEvent paid) =>
        Solar.Live()?.TrackAdImpressionAdmob(unitId, adType, paid.Micros, paid.Currency, "Admob");
}
