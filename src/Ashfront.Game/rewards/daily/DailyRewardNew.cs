/*
 * Runs a seven-day cycle of prizes from two stored values, the day and the next claim time.
 * Enabling, claiming and skipping the wait all end in UpdateUIManaualy, which redraws the day
 * tiles and starts a countdown. When that ends, BecomeReady shows the claim object and may open
 * the window. onCalim then stores the next time and day, grants the prize and starts the countdown
 * again.
 */
namespace Ashfront.Game;

/// <summary>The seven-day reward: one claim every 24 hours, in a window that opens by itself when a claim is due.</summary>
public sealed class DailyRewardNew : Component
{
    /// <summary>The children of a day's tile that mark it as today's and as claimed.</summary>
    public const int TodayMark = 0, ClaimedMark = 4;

    public static readonly IReadOnlyList<DailyPrize> Days =
    [
        new(500, null),
        new(0, GunIds.PumpShotgun),
        new(5000, null),
        new(0, GunIds.HeavyMachineGun),
        new(25000, null),
        new(0, GunIds.DrumShotgun),
        new(0, null),
    ];

    public static DailyRewardNew? instance;

    public SceneObject[] daysReward = [];
    public Sprite[] rewardSprite = [];
    public Image TargetSprite = null!;
    public Text timeDues = null!;
    public Text rewardText = null!;
    public SceneObject daily_rewardpannel = null!;
    public SceneObject rewardPannel = null!;
    public SceneObject claim = null!;
    public SceneObject coinaffect = null!;
    public SceneObject nextDayRewardBtn = null!;

    public int NoOfTimesShown;

    private static int Day => Saved.RewardDay;

    public void onCalim()
    {
        FirebaseInitializer.instance.Live()?.FireEvent("dailyreward_claim_click");
        (Time.Now + StoredDates.Day).SaveDate_New(Keys.NextDailyClaim);
        // The day is read before the stored one moves on, so that the last day, 6, stores 0 but
        // still grants entry 6. A stored day of 7 or more grants nothing and goes back to 0.
        var day = Day;
        Saved.RewardDay = day < Days.Count - 1 ? day + 1 : 0;
        Log.Info($"{day + 1L} reward day after cliam");
        if (day < Days.Count)
        {
            Grant(day);
            panle(day);
        }

        UpdateUIManaualy();
    }

    public void CloseReward()
    {
        rewardPannel.SetActive(false);
        coinaffect.SetActive(false);
    }

    public void ShowRewardedAd() => RewardManagerApplovin.Instance.Live()?.ShowRewardedAd(RewardIds.SkipDailyWait);

    public void SkipWaitTime() => Advance1day();

    /// <summary>Opens the window, but only the first time it is asked.</summary>
    public void ShowAgain()
    {
        Log.Info($"No of Times shown {NoOfTimesShown}");
        if (NoOfTimesShown > 0) return;
        NoOfTimesShown++;
        daily_rewardpannel.SetActive(true);
    }

    /// <summary>Reads the stored wait afresh, since the fortune wheel changes it too.</summary>
    public void UpdateUIManaualy()
    {
        // Without this, an earlier countdown would go on writing to timeDues beside the new one.
        StopAllRoutines();
        updateUi();
        StartRoutine(CheckTimer());
    }

    protected override void OnCreate() => instance = instance.Live() ?? this;

    protected override void OnEnable() => UpdateUIManaualy();

    private void Grant(int day)
    {
        // Coins are looked at first, then the gun. Day 6 has neither, so it unlocks everything and
        // its name completes the text.
        var (coins, gun, name) = Days[day];
        if (coins > 0) Saved.AddCoins(coins);
        else if (gun is not null) Saved.UnlockGun(gun.Value);
        else UnlockEverything();
        rewardText.Value = coins > 0 ? $"Congratulations!! \nYou Got {coins} Coins" : $"Congratulations!! \n{name} Has Been Unlocked";
    }

    private static void UnlockEverything()
    {
        // Both ends of the mode range are included, while the guns start at 1, so gun 0 is left as
        // it is.
        for (var mode = Modes.Terrorist; mode <= Modes.DeathMatch; mode++) Saved.SetLevelsUnlocked(mode, Modes.LevelCount - 1);
        for (var gun = 1; gun < GunIds.Count; gun++) Saved.UnlockGun(gun);
    }

    private void panle(int day)
    {
        TargetSprite.Sprite = rewardSprite[day];
        rewardPannel.SetActive(true);
        coinaffect.SetActive(Days[day].Coins > 0);
    }

    /// <summary>
    /// Ends the wait but leaves RewardDay alone. With no stored date, GetSavedDate_New gives the
    /// current time, so the countdown is over at once.
    /// </summary>
    private void Advance1day()
    {
        Saved.ForgetDate(Keys.NextDailyClaim);
        UpdateUIManaualy();
    }

    private void updateUi()
    {
        for (var i = 0; i < daysReward.Length; i++)
        {
            daysReward[i].Children[TodayMark].SetActive(i == Day);
            daysReward[i].Children[ClaimedMark].SetActive(i < Day);
            Log.Info($"{Day} reward day in loop");
        }
    }

    /// <summary>
    /// Not an iterator: the claim object is hidden and the date read as soon as this is called, and
    /// only the returned countdown runs over time.
    /// </summary>
    private Routine CheckTimer()
    {
        ShowClaim(false);
        var due = DateTimeExtension_New.GetSavedDate_New(Keys.NextDailyClaim);
        if (due == default) Log.Info("Failed to parse saved date. Using current time as fallback.");
        return RewardRoutines.CountDown(due == default ? Time.Now : due, timeDues, BecomeReady);
    }

    private void BecomeReady()
    {
        ShowClaim(true);
        timeDues.Value = "You can Claim Now";
        // Only a live initializer with the skip flag set holds the window back; with none, it
        // opens.
        if (Day >= Days.Count) daily_rewardpannel.SetActive(false);
        else if (FirebaseInitializer.instance.Live() is not { direct_mainmenu_skip_panel: true }) daily_rewardpannel.SetActive(true);
    }

    private void ShowClaim(bool ready)
    {
        // This must come first, as the ad button takes the opposite of the claim object's state.
        claim.SetActive(ready);
        UpdateAdButtonVisibility();
    }

    private void UpdateAdButtonVisibility() => nextDayRewardBtn.SetActive(!claim.Active);
}
