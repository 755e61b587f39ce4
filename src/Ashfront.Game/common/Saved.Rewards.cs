namespace Ashfront.Game;

#pragma warning disable RS0030 // Part of the one door to the stored settings.

/// <summary>Where each reward stands: the daily gifts, the streak, the ladder of ads and the calendar.</summary>
public static partial class Saved
{
    /// <summary>The next day of the daily gift, never below the first.</summary>
    public static int RewardDay
    {
        get => Math.Max(0, Settings.GetInt(Keys.RewardDay));
        set => Settings.SetInt(Keys.RewardDay, value);
    }

    /// <summary>Stores the ladder's step and the ads left on it; both are read back as indexes into the ladder.</summary>
    public static void SetLadder(int step, int adsLeft)
    {
        Settings.SetInt(Keys.LadderAdsLeft, adsLeft);
        Settings.SetInt(Keys.LadderStep, step);
    }

    /// <summary>The calendar's next day, read back as an index into the calendar.</summary>
    public static int CalendarDay
    {
        set => Settings.SetInt(Keys.CalendarDays, value);
    }

    /// <summary>The streak's last claimed day, read back as an index into the streak.</summary>
    public static int StreakDay
    {
        set => Settings.SetInt(Keys.StreakDay, value);
    }

    /// <summary>The hours the streak's testing clock is ahead, read back as an index below its limit.</summary>
    public static int StreakDebugHours
    {
        set => Settings.SetInt(Keys.StreakDebugHours, value);
    }

    /// <summary>Starts the streak again from its first day.</summary>
    public static void ForgetStreak()
    {
        Settings.Delete(Keys.StreakDay);
        Settings.Delete(Keys.StreakClaimTime);
        Settings.Delete(Keys.StreakDebugHours);
    }
}
