/*
 * Checks that a rewarded ad pays its reward once and only when it has been watched. Shop builds a
 * scene with a single button for 500 coins: a click hands its id to the dispatcher, which keeps it
 * in currentRewardId until the ad ends, and the payment shows in Saved.Coins. Further tests cover
 * buttons with a dead binding and the older RewardManager, which treats its id differently.
 */
namespace Ashfront.Game.Tests;

public sealed class RewardedAdTests
{
    private static RewardManagerApplovin Dispatcher => RewardManagerApplovin.Instance!;

    [Fact]
    public void AnAdClosedEarlyPaysNothingAndAWatchedOnePaysOnce()
    {
        using var sim = Shop();
        sim.Click("Offer");
        sim.Click("CloseAd");
        sim.Run(2f);
        Assert.Equal(0, Saved.Coins);

        sim.Click("Offer");
        sim.Click("Continue", limit: 11f);
        Assert.Equal((500, RewardIds.None), (Saved.Coins, Dispatcher.currentRewardId));
        // This ad is asked for without a button, so the id is still None and watching it adds
        // nothing to the 500.
        AdsManager.Instance!.ShowRewardedAds();
        sim.WatchAd();
        Assert.Equal(500, Saved.Coins);
    }

    [Theory]
    [InlineData("loads")]
    [InlineData("shows")]
    [InlineData("service")]
    public void WithoutAnAdNothingIsPaidAndNothingStaysOpen(string broken)
    {
        using var sim = Shop(sim => AdTrouble.Cause(sim, broken));
        sim.Click("Offer");
        sim.Run(7.2f);
        Assert.Equal(0, Saved.Coins);
        // A missing manager makes the comparison false, so it passes as not suppressed.
        Assert.False(App.IsPaused || sim.World.Ui.ModalOpen || AdsManager.Instance?.IsResumeAdSuppressed == true);
    }

    [Fact]
    public void InALevelTheBreakLeavesThePlayerInControlAndARewardDoesNotFollowToTheNextScene()
    {
        using var sim = Shop(scene: SceneNames.Gameplay);
        sim.Click("Offer");
        sim.Step();
        Assert.Contains("AD BREAK", sim.Texts);
        Assert.False(sim.World.Ui.ModalOpen);
        // The scene changes between the request and the ad. The ad can still be watched, but its
        // reward is dropped.
        Scene.Load(SceneNames.Gameplay);
        sim.WatchAd();
        Assert.Equal(0, Saved.Coins);
    }

    /// <summary>
    /// The first two rows have no id, so it must follow from the button's name. The third takes it
    /// from the Id_Setter, and the last from a working handler beside the dead one.
    /// </summary>
    [Theory]
    [InlineData("getDOUBLEcoins", false, false, RewardIds.DoubleCoins)]
    [InlineData("FreeCoins", false, false, RewardIds.Coins500)]
    [InlineData("Double", true, false, RewardIds.BonusGrenades)]
    [InlineData("Double", false, true, RewardIds.Coins100)]
    public void AButtonWhoseBindingLostItsTargetAsksForOneAd(string name, bool hasId, bool healthy, int id)
    {
        using var sim = Sim.Of(stage =>
        {
            var dispatcher = stage.Child("Rewards").Add(new RewardManagerApplovin());
            var button = stage.Canvas("Screen").Button(name, "", At.Fill());
            button.Clicked.Bind(new Binding(null, "ShowRewaredAd", null, () => { }));
            if (hasId) button.Object.Add(new Id_Setter { id = id });
            if (healthy) button.Does(dispatcher.ShowRewardedAd, id);
        });
        var target = Scene.FindNamed(name)!;
        // Switching the button off and on gives a repair made on enabling a second chance to run,
        // which must not add a second request.
        target.SetActive(false);
        target.SetActive(true);
        sim.Click(name);
        Assert.Equal(id, Dispatcher.currentRewardId);
        // There is no AdsManager in this scene, so each request leaves this line in the log, and a
        // single line means a single request.
        Assert.Single(sim.Logs, "AdManagerAppLovin Instance not found.");
    }

    [Theory]
    [InlineData(RewardIds.Coins500, 1000)]
    [InlineData(RewardIds.Coins100, 0)]
    public void TheOlderDispatcherPaysOnlyButtonRewardsAndKeepsItsId(int id, int coins)
    {
        using var sim = Sim.Of(stage => stage.Child("Rewards").With(new RewardManager { _ID = 5 }, new Id_Setter { id = id }));
        sim.Step();
        Scene.Find<Id_Setter>()!.GetID();
        // Ending twice without a new request shows that the id is kept: 500 coins are paid twice,
        // which makes 1000, while the id for 100 coins pays nothing.
        RewardManager.Instance!.OnEndRewardedAds();
        RewardManager.Instance.OnEndRewardedAds();
        Assert.Equal(coins, Saved.Coins);
    }

    private static Sim Shop(Action<Sim>? prepare = null, string scene = SceneNames.MainMenu) => BareRun.Of(stage =>
    {
        var button = stage.Canvas("Screen").With(new RewardManagerApplovin()).Button("Offer", "", At.Fill());
        button.Does(button.Object.Add(new Id_Setter { id = RewardIds.Coins500 }).ShowRewardedAd);
    }, prepare, scene);
}
