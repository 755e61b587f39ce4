/*
 * Draws one day of the streak: Initialize writes the fixed texts and picture from day and reward,
 * and Refresh repaints the tile after its owner has set state.
 */
namespace Ashfront.Game.Pellucar;

/// <summary>Where a day tile of the streak window stands: claimable now, still ahead, or taken.</summary>
public enum DailyRewardState
{
    UNCLAIMED_AVAILABLE,
    UNCLAIMED_UNAVAILABLE,
    CLAIMED,
}

/// <summary>One day's tile in the streak window.</summary>
public sealed class DailyRewardUI : Component
{
    public bool showRewardName;
    public Text textDay = null!;
    public Text textReward = null!;
    public Image imageRewardBackground = null!;
    public Image imageReward = null!;
    public SceneObject selector = null!;
    public Color colorClaim, colorUnclaimed;

    public int day;
    public Reward? reward;
    public DailyRewardState state;

    public void Initialize()
    {
        textDay.Value = $"Day {day}";
        if (reward is not var (unit, amount, sprite)) return;
        // An amount of 500 and a unit of Gold give "500 Gold" or plain "500"; at 0 the unit stands
        // alone.
        textReward.Value = amount <= 0 ? unit : showRewardName ? $"{amount} {unit}" : $"{amount}";
        imageReward.Sprite = sprite;
    }

    public void Refresh()
    {
        // Claimed and claimable tiles share a colour; the selector tells them apart.
        imageRewardBackground.Color = state == DailyRewardState.UNCLAIMED_UNAVAILABLE ? colorUnclaimed : colorClaim;
        selector.SetActive(state == DailyRewardState.UNCLAIMED_AVAILABLE);
    }

    /// <summary>
    /// Takes the background's starting colour, so it has to run before Refresh paints over it.
    /// </summary>
    protected override void OnCreate() => colorUnclaimed = imageRewardBackground.Color;
}
