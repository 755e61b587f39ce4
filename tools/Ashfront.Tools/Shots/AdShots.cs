/*
 * Walks one game at the menu through ads, sheets and the rating panel, and saves a picture of
 * each. The order matters, since the steps share that game: an ad is watched to its end, and a
 * sheet is closed with a click, before the next one opens. Only the rating panel stays open, as it
 * comes last.
 */
namespace Ashfront.Tools;

/// <summary>Every ad format, the ad break, and the rating, share and link screens, over the menu.</summary>
public sealed class AdShots : ShotSet
{
    public override string Prefix => "ads";

    public override void Take(Studio studio)
    {
        using var game = GameSim.AtMenu(game => game.SetRemote(nameof(FirebaseInitializer.direct_mainmenu_skip_panel), true));
        var ads = AdsManager.Instance!;
        game.RunUntil(() => game.ShowsBanner());
        game.Click("Exit");
        Shoot("banners");
        game.Tap(Key.Escape);

        ads.ShowInterstialAds();
        ShootAd("interstitial", 1f);
        Settings.SetInt(Keys.FirstAppOpenSkipped, 1);
        ads.ShowAdIfReady();
        ShootAd("app-open", 2.5f);
        ads.ShowInterstitialForce();
        ShootAd("forced", 2.5f);
        ads.ShowRewardedAds();
        // Shoot does not watch the ad, so this request also serves the next picture, taken 0.6 + 7
        // = 7.6 seconds after it.
        Shoot("break");
        ShootAd("rewarded", 7f);

        Services.Review.LaunchFlow(new ReviewInfo());
        game.Click("ReviewSheet/Star4");
        Shoot("review-sheet");
        game.Click("Submit");
        Services.Share.Open(new ShareContent("Ashfront", "", Pages.Store, Path.Combine(Services.Device.TempFolder, "shared img.png")));
        Shoot("share-sheet");
        game.Click("Done");
        // Set before the link is opened, so that the game has to show its own sheet for it.
        game.Host.Machine.OpensLinks = false;
        Services.Links.Open(Pages.Privacy);
        Shoot("link-sheet");
        game.Click("Done");
        Scene.Add(new SceneObject("Rating")).Canvas("Canvas", LoadingOverlay.SortOrder).RateUs().SetActive(true);
        Shoot("rate-us");

        void Shoot(string name, float after = 0.6f)
        {
            game.Run(after);
            studio.Save(name);
        }

        void ShootAd(string name, float after)
        {
            Shoot(name, after);
            game.WatchAd();
            game.Run(2f);
        }
    }
}
