namespace Ashfront.Game.Pellucar;

/// <summary>The day streak: coming back the next day moves on to the next reward, and missing a day starts again at the first.</summary>
public sealed class DailyRewards : DailyRewardsCore<DailyRewards>
{
    /// <summary>A century; a stored shift beyond it could run off the calendar.</summary>
    private const int MostDebugHours = 876_000;

    public List<Reward> rewards = [];
    public DateTime lastRewardTime;

    /// <summary>Days count from 1, and 0 is none.</summary>
    public int availableReward, lastReward;
    public bool keepOpen = true;
    public TimeSpan debugTime;

    public event Action<int>? onClaimPrize;

    /// <summary>Whether a claim is waiting, for whoever asks before the window has been opened.</summary>
    public static bool IsDue => StoredDates.ReadExact(GetLastRewardTimeKey()) is not { } last || DaysBetween(last, Time.Now) > 0;

    private DateTime ShiftedNow => now + debugTime;

    public static string GetLastRewardKey() => Keys.StreakDay;

    public static string GetLastRewardTimeKey() => Keys.StreakClaimTime;

    public static string GetDebugTimeKey() => Keys.StreakDebugHours;

    public Reward GetReward(int day) => rewards[day - 1];

    public TimeSpan GetTimeDifference() => StoredDates.Day - (ShiftedNow - lastRewardTime);

    public void LoadDebugTime() => debugTime = TimeSpan.FromHours(Saved.Index(GetDebugTimeKey(), MostDebugHours));

    public void InitializeTimer()
    {
        InitializeDate();
        if (!isErrorConnect)
        {
            LoadDebugTime();
            CheckRewards();
        }

        AnnounceStart();
    }

    public void CheckRewards()
    {
        lastReward = Saved.Index(GetLastRewardKey(), rewards.Count + 1);
        if (StoredDates.ReadExact(GetLastRewardTimeKey()) is not { } last)
        {
            (availableReward, lastReward) = (1, 0);
            return;
        }

        lastRewardTime = last;
        (availableReward, lastReward) = DaysBetween(last, ShiftedNow) switch
        {
            0 => (0, lastReward),
            1 => (lastReward == rewards.Count ? 1 : lastReward + 1, lastReward),
            _ => (1, 0),
        };
    }

    public void ClaimPrize()
    {
        if (availableReward > 0)
        {
            onClaimPrize?.Invoke(availableReward);
            Saved.StreakDay = availableReward;
            Saved.AddCoins(GetReward(availableReward).reward);
            StoredDates.WriteExact(GetLastRewardTimeKey(), ShiftedNow);
            Saved.StreakDebugHours = (int)debugTime.TotalHours;
        }

        CheckRewards();
    }

    public void Reset()
    {
        Saved.ForgetStreak();
    }

    protected override void OnFirstFrame() => InitializeTimer();

    protected override void OnAppPause(bool paused)
    {
        base.OnAppPause(paused);
        CheckRewards();
    }

    private static int DaysBetween(DateTime from, DateTime to) => (to - from).Duration().Days;
}
