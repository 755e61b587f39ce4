/*
 * Shows the streak as a row of tiles and takes claims. OnFirstFrame builds a tile for each reward;
 * UpdateUI has DailyRewards recompute the day and then derives tile states, buttons and
 * readyToClaim from it. OnFrame advances the shared clock and, while nothing is claimable, writes
 * the countdown. Claim normally goes through DailyRewards.ClaimPrize, whose event comes back to
 * OnClaimPrize to open the reward panel. The events are hooked up in OnEnable, so OnCreate must
 * have found DailyRewards by then.
 */
namespace Ashfront.Game.Pellucar;

/// <summary>The streak's window: its row of days, its countdown and its claim. It shares an object with <see cref="DailyRewards"/>.</summary>
public sealed partial class DailyRewardsInterface : Component
{
    /// <summary>This claim of a window's lifetime pays a health kit instead of the day's coins.</summary>
    private const int KitClaim = 7;

    public SceneObject canvas = null!;
    public Template dailyRewardPrefab = null!;
    public SceneObject dailyRewardsGroup = null!;
    public ScrollList scrollRect = null!;
    public Button buttonClaim = null!;
    public Button buttonClose = null!;
    public Button buttonCloseWindow = null!;
    public Button buttonCloseReward = null!;
    public SceneObject panelReward = null!;
    public SceneObject? newpanelReward;
    public Text textReward = null!;
    public Image imageReward = null!;
    public Image rewardseven = null!;
    public Text textTimeDue = null!;

    /// <summary>
    /// Starts at 1 with each window and is not saved. Six ordinary claims take it to 7, where Claim
    /// pays the kit and sets it to 0.
    /// </summary>
    public int RewardCounter = 1;

    private readonly List<DailyRewardUI> dailyRewardsUI = [];
    private DailyRewards dailyRewards = null!;
    private bool readyToClaim;
    /// <summary>
    /// -1 matches no countdown, since a positive wait rounds up to at least 1, so the first check
    /// after a claim writes its text anew.
    /// </summary>
    private double _secondsShown = -1;

    public void UpdateUI()
    {
        dailyRewards.CheckRewards();
        foreach (var tile in dailyRewardsUI)
        {
            // Availability is tested first. With 7 of 7 days claimed and the list starting over,
            // availableReward is 1 and lastReward 7, and day 1 would otherwise count as claimed.
            tile.state = tile.day == dailyRewards.availableReward ? DailyRewardState.UNCLAIMED_AVAILABLE
                : tile.day > dailyRewards.lastReward ? DailyRewardState.UNCLAIMED_UNAVAILABLE
                : DailyRewardState.CLAIMED;
            tile.Refresh();
        }

        readyToClaim = dailyRewardsUI.Exists(tile => tile.state == DailyRewardState.UNCLAIMED_AVAILABLE);
        buttonClaim.Object.SetActive(readyToClaim);
        buttonClose.Object.SetActive(!readyToClaim);
        if (!readyToClaim) return;
        SnapToReward();
        (textTimeDue.Value, _secondsShown) = ("You can claim your reward!", -1);
    }

    public void SnapToReward()
    {
        if (dailyRewardsUI.Count == 0) return;

        // When the list starts again its first day is the one to see, not the last one claimed.
        var tile = dailyRewards.availableReward == 1 ? 0 : Math.Min(dailyRewards.lastReward, dailyRewardsUI.Count - 1);
        // A list 1400 wide in a view of 700 leaves a slack of 700; with 7 tiles and lastReward 3,
        // tile 3, counted from 0, is day 4 and the offset is 300.
        var slack = dailyRewardsGroup.Rect!.Size.X - scrollRect.Object.Rect!.Size.X;
        scrollRect.Offset = slack * tile / dailyRewardsUI.Count;
    }

    public void CheckTimeDifference()
    {
        if (readyToClaim) return;
        var left = dailyRewards.GetTimeDifference();
        if (left <= TimeSpan.Zero)
        {
            if (RewardCounter != KitClaim) UpdateUI();
        }
        else if (Math.Ceiling(left.TotalSeconds) != _secondsShown)
        {
            // A tick less, or a wait of exactly one day would begin at 00:00:00.
            _secondsShown = Math.Ceiling(left.TotalSeconds);
            textTimeDue.Value = $"Come back in {DailyRewards.GetFormattedTime(left - TimeSpan.FromTicks(1))} for your next reward";
        }
    }

    public void OnClaimPrize(int day)
    {
        var (unit, amount, sprite) = dailyRewards.GetReward(day);
        imageReward.Sprite = sprite;
        textReward.Value = amount > 0 ? $"You got {amount} {unit}!" : $"You got {unit}!";
        panelReward.SetActive(true);
    }

    public void Day7Reward() => Prize.HealthKit.Pay();

    public void OnInitialize(bool error, string message)
    {
        if (error) return;
        UpdateUI();
        if (dailyRewards.keepOpen || dailyRewards.availableReward > 0) canvas.SetActive(true);
        SnapToReward();
        CheckTimeDifference();
    }

    public void Claim()
    {
        // The kit branch leaves the saved streak alone, so the day stays claimable and the next
        // claim, at counter 0, pays its coins.
        if (RewardCounter == KitClaim)
        {
            Day7Reward();
            Saved.StreakWeekCompleted.Set();
            (RewardCounter, rewardseven.Color) = (0, Color.Hex(0xCA0000));
        }
        else
        {
            dailyRewards.ClaimPrize();
            (RewardCounter, rewardseven.Color) = (RewardCounter + 1, Color.White);
        }

        UpdateUI();
    }

    public void CloseReward()
    {
        panelReward.SetActive(false);
        canvas.SetActive(dailyRewards.keepOpen);
    }

    public void Close() => canvas.SetActive(false);

    protected override void OnCreate()
    {
        canvas.SetActive(false);
        dailyRewards = Object.Require<DailyRewards>();
    }

    protected override void OnEnable()
    {
        dailyRewards.onClaimPrize += OnClaimPrize;
        dailyRewards.onInitialize += OnInitialize;
    }

    protected override void OnFirstFrame()
    {
        for (var day = 1; day <= dailyRewards.rewards.Count; day++)
        {
            var tile = dailyRewardsGroup.Attach(dailyRewardPrefab.Build()).Require<DailyRewardUI>();
            (tile.day, tile.reward) = (day, dailyRewards.GetReward(day));
            tile.Initialize();
            dailyRewardsUI.Add(tile);
        }

        BindDebugButtons();
        // DailyRewards may announce its start before the tiles exist, when OnInitialize has
        // nothing to mark or scroll to, so both are done again here.
        UpdateUI();
        SnapToReward();
    }

    protected override void OnFrame()
    {
        dailyRewards.TickTime();
        CheckTimeDifference();
    }

    protected override void OnDisable()
    {
        dailyRewards.onClaimPrize -= OnClaimPrize;
        dailyRewards.onInitialize -= OnInitialize;
    }
}
