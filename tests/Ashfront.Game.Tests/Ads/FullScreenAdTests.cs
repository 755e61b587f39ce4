/*
 * Runs full-screen ads in a simulated game and checks when they come up, what they hold still and
 * what they report. Each test builds a sim through BareRun, asks the AdsManager singleton or a
 * mediation service for an ad, then steps the sim and closes or watches what is on screen. Manager
 * looks the singleton up at each use, so a sim has to exist before it is read. Impressions are
 * read back from two recordings, the default one and attribution.jsonl, and some are compared as
 * whole strings, so there even the order of the fields matters.
 */
namespace Ashfront.Game.Tests;

public sealed class FullScreenAdTests
{
    private static AdsManager Manager => AdsManager.Instance!;

    [Fact]
    public void AnInterstitialStopsTheGameUntilItIsClosedAndIsReportedToBothServices()
    {
        using var sim = BareRun.Of();
        Manager.ShowInterstialAds();
        // The game clock is read right after the request, so the equality below shows that neither
        // 1.8 seconds of running nor the Escape key moved it.
        var stoppedAt = Time.Game;
        sim.Run(1.8f);
        sim.Tap(Key.Escape);
        Assert.NotNull(sim.Ad);
        Assert.Contains("Ad", sim.Texts);
        Assert.Equal(stoppedAt, Time.Game);

        sim.Click("CloseAd", limit: 0.3f);
        sim.Run(1f);
        Assert.False(App.IsPaused || sim.World.Ui.ModalOpen);
        Assert.True(Manager.IsRewardInterstitialLoaded);
        Assert.Equal(
            """
            {"ad_platform":"AppLovin","ad_source":"Ashfront Placards","ad_unit_name":"ashfront-interstitial",
            "ad_format":"INTERSTITIAL","value":0.0025,"currency":"USD"}
            """.ReplaceLineEndings(""),
            sim.Recorded("ad_impression").Single().ToJsonString());
        // Both services get the same impression in different units: 0.0025 for one showing here
        // becomes 2.5 per thousand.
        Assert.Equal(
            """
            {"ad_platform":"Ashfront Placards","mediation_platform":"AppLovin_MAX","ad_unit_id":"ashfront-interstitial",
            "ad_type":3,"revenue_per_thousand":2.5,"currency":"USD","rendered":true}
            """.ReplaceLineEndings(""),
            sim.Recorded("ad_impression", "attribution.jsonl").Single().ToJsonString());
    }

    [Theory]
    [InlineData(AdUnits.Interstitial)]
    [InlineData(AdUnits.Forced)]
    [InlineData(AdUnits.Resume)]
    [InlineData(AdUnits.Rewarded)]
    public void RetriesWaitTwiceAsLongEachTimeUntilALoadSucceeds(string unit)
    {
        var attempts = new List<float>();
        // The fault is asked about each load, so it notes the time for the tested unit alone and
        // lets other units load. The time is added before the count is checked, which makes the
        // eighth attempt the one that succeeds.
        using var sim = BareRun.Of(prepare: sim => sim.Outside.AdFaults.LoadFails = id =>
        {
            if (id == unit) attempts.Add(Time.Game);
            return id == unit && attempts.Count != 8;
        });
        sim.FrameTime = 0.05f;
        // The seven waits before the eighth attempt add up to 190 seconds (2+4+8+16+32+64+64); the
        // limit of 220 leaves the rest for the loads.
        sim.RunUntil(() => attempts.Count == 8, 220f);
        (unit == AdUnits.Rewarded ? Services.Mediation.RewardedAds : Services.Mediation.Interstitials).Show(unit);
        // Once the ad is closed, the ninth attempt follows with a gap that truncates to 0. It
        // fails again, and the tenth comes after 2 seconds rather than 64, because the success has
        // reset the wait.
        sim.CloseAd();
        sim.RunUntil(() => attempts.Count == 10);

        // Each gap also holds the load itself, which takes less than half a second.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 0, 2], attempts.Zip(attempts.Skip(1), (earlier, later) => (int)(later - earlier)));
    }

    [Fact]
    public void TheResumeAdComesOnReturnButNotAfterAnotherAdOrOffline()
    {
        using var sim = BareRun.Of();
        Manager.ShowInterstialAds();
        sim.CloseAd();
        sim.Run(1f);
        Assert.False(ReturnBringsAd(sim));

        // The first return came 1 second after the interstitial closed. With this step it is 2.1
        // seconds, so being offline is the one thing left that can hold the next ad back.
        sim.Run(1.1f);
        sim.Outside.AdFaults.Offline = true;
        Assert.False(ReturnBringsAd(sim));
        sim.Outside.AdFaults.Offline = false;
        Assert.True(ReturnBringsAd(sim));
        Assert.Equal(AdUnits.AppOpen, sim.CloseAd().UnitId);

        sim.Run(2.1f);
        Assert.Null(sim.Ad);
        // Index 1 is the app-open ad, since the interstitial at the start of the test left the
        // record at index 0.
        Assert.Equal(
            """
            {"ad_platform":"Admob","mediation_platform":"AdMob","ad_unit_id":"ashfront-app-open",
            "ad_type":2,"revenue_per_thousand":1.5,"currency":"USD","rendered":true}
            """.ReplaceLineEndings(""),
            sim.Recorded("ad_impression", "attribution.jsonl")[1].ToJsonString());

        // The second network reports to attribution only.
        Assert.Single(sim.Recorded("ad_impression"));
        Assert.True(ReturnBringsAd(sim));
    }

    [Fact]
    public void TheSplashHasNoResumeAd()
    {
        using var sim = BareRun.Of(scene: SceneNames.Splash);
        Assert.False(ReturnBringsAd(sim));
    }

    [Fact]
    public void AdsShownTogetherTakeTurns()
    {
        using var sim = BareRun.Of();
        Manager.ShowInterstitialResume();
        Manager.ShowInterstitialForce();
        // The elements are evaluated from left to right, so the first CloseAd gets the ad that was
        // asked for first and the second gets the one that had to wait.
        Assert.Equal([AdUnits.Resume, AdUnits.Forced], [sim.CloseAd().UnitId, sim.CloseAd().UnitId]);
        Assert.Equal(1000, Settings.GetInt(Keys.TemplateCoins));
        Assert.False(App.IsPaused);
    }

    /// <summary>
    /// Go by the unit and not by the method's name: Resumeinterstitialwithloading is expected to
    /// end in the rewarded unit, after 8 seconds.
    /// </summary>
    [Theory]
    [InlineData(nameof(AdsManager.interstitialwithloading), "AdBreak", 3f, AdUnits.Interstitial, AdTypes.Interstitial)]
    [InlineData(nameof(AdsManager.Forceinterstitialwithloading), "AdBreak", 3f, AdUnits.Forced, AdTypes.Interstitial)]
    [InlineData(nameof(AdsManager.Resumeinterstitialwithloading), "MyAdsBreak", 8f, AdUnits.Rewarded, AdTypes.Rewarded)]
    [InlineData(nameof(AdsManager.ShowAppOpen), "AdBreakAppopn", 5f, AdUnits.MediationAppOpen, AdTypes.AppOpen)]
    public void ABreakPanelAnnouncesItsAdAndLeavesNothingBehind(string operation, string panel, float wait, string unit, int adType)
    {
        using var sim = BareRun.Of(stage => stage.Child("Rewards").With(new RewardManagerApplovin()));
        // With the time scale at zero, a countdown in scaled time would never end, so the waits
        // below also show that the panels count in unscaled time.
        Time.Scale = 0f;
        Manager.InitializedEventAppopen();
        Manager.Object.Send(operation, required: true);
        Assert.True(sim.Shows(panel) && sim.World.Ui.ModalOpen);
        Assert.Equal(wait, sim.RunUntil(() => sim.Ad is not null), 0.05f);
        Assert.Equal(unit, sim.WatchAd().UnitId);
        sim.Run(2.1f);
        Assert.False(sim.World.Ui.ModalOpen || Manager.IsResumeAdSuppressed);
        Assert.Equal(unit, (string?)Assert.Single(sim.Recorded("ad_impression"))["ad_unit_name"]);
        var record = Assert.Single(sim.Recorded("ad_impression", "attribution.jsonl"));
        Assert.Equal((unit, adType), ((string?)record["ad_unit_id"], (int)record["ad_type"]!));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARewardedAdsBreakPanelGoesWithTheAd(bool rewardedInterstitial)
    {
        using var sim = BareRun.Of();
        // The rewarded interstitial is expected with no wait at all, so it must have loaded before
        // it is asked for.
        sim.RunUntil(() => Manager.IsRewardInterstitialLoaded);
        if (rewardedInterstitial) Manager.ShowRewad_Interstitial();
        else Manager.ShowRewardedAds();
        // Here ad holds the seconds until the ad appeared, not the ad itself. The step counter is
        // hooked up only afterwards, so the panel's rightful time before the ad is not counted,
        // just steps where the panel shows and the ad is gone.
        var (ad, shownAfter) = (sim.RunUntil(() => sim.Ad is not null), 0);
        sim.Stepped += () => shownAfter += sim.Ad is null && sim.Shows("RewardAdBreak") ? 1 : 0;
        sim.WatchAd();
        sim.Run(2f);
        Assert.Equal(rewardedInterstitial ? 0f : 5f, ad, 0.05f);
        Assert.Equal(0, shownAfter);
    }

    /// <summary>
    /// Leaves the app and comes back by holding and releasing a pause for two steps each. When the
    /// result is true the ad is still open, and the caller has to close it before going on.
    /// </summary>
    private static bool ReturnBringsAd(Sim sim)
    {
        App.HoldPause(sim, true);
        sim.Step(2);
        App.HoldPause(sim, false);
        sim.Step(2);
        return sim.Ad is not null;
    }
}
