namespace Ashfront.Game;

/// <summary>The older dispatcher, which knows only the rewards of buttons and pays whenever a scene tells it to.</summary>
public sealed class RewardManager : RewardDispatcher
{
    public static RewardManager? Instance;

    public int _ID;

    public void OnEndRewardedAds()
    {
        if (_ID <= RewardIds.SpinWheel) Pay(_ID);
    }

    protected override void OnFirstFrame() => Instance = this;
}
