/*
 * Carries a reward id from a button's click to the end of its ad: ShowRewardedAd stores it, and
 * GrantReward pays it and clears it. One id is held at a time, so a second request before the
 * grant replaces the first.
 */
namespace Ashfront.Game;

/// <summary>Holds the one reward that is pending while its ad runs, and pays it when the ad has been watched.</summary>
public sealed class RewardManagerApplovin : RewardDispatcher
{
    public static RewardManagerApplovin? Instance;

    public int currentRewardId = RewardIds.None;

    public void ShowRewardedAd(int rewardId)
    {
        currentRewardId = rewardId;
        if (AdsManager.Instance.Live() is { } ads) ads.ShowRewardedAds();
        else Log.Warning("AdManagerAppLovin Instance not found.");
    }

    public void GrantReward()
    {
        Log.Info($"Granting reward for ID: {currentRewardId}");
        Pay(currentRewardId);
        currentRewardId = RewardIds.None;
    }

    protected override void OnCreate()
    {
        Instance = this;
        foreach (var button in Scene.FindAll<Button>(includeInactive: true))
        {
            if (button.Object.Get<Id_Setter>() is not null || !Id_Setter.IsBroken(button)) continue;
            // The name decides the reward, in any letter case: "btn_DOUBLE" pays DoubleCoins, any
            // other name Coins500. Declared inside the loop, so each listener keeps its own id.
            var id = button.Object.Name.Contains("Double", StringComparison.OrdinalIgnoreCase) ? RewardIds.DoubleCoins : RewardIds.Coins500;
            button.Clicked.AddListener(() => ShowRewardedAd(id));
        }
    }
}
