namespace Ashfront.Game;

/// <summary>The reward that a button asks an ad for.</summary>
public sealed class Id_Setter : Component
{
    public int id;

    /// <summary>How older scenes spelled the binding, on a target that no longer exists.</summary>
    private const string LegacyBinding = "ShowRewaredAd";

    public void GetID() => RewardManager.Instance.Live()?._ID = id;

    public void ShowRewardedAd()
    {
        GetID();
        if (RewardManagerApplovin.Instance.Live() is { } dispatcher) dispatcher.ShowRewardedAd(id);
        else Log.Warning("RewardManagerApplovin instance was not found.");
    }

    internal static bool IsBroken(Button button) => button.NeedsRepair(lost: LegacyBinding, healthy: nameof(ShowRewardedAd));

    protected override void OnEnable()
    {
        if (Object.Get<Button>() is { } button && IsBroken(button)) button.ListenOnce(ShowRewardedAd);
    }
}
