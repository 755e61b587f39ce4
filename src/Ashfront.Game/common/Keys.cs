/*
 * Fixes the text under which each setting is stored: constants for single values, methods for
 * families numbered by gun, character or mode. Saved builds its flags, win counters and date
 * access on these keys. A constant may be renamed freely, but a changed text would leave the
 * player's old value behind under the old key.
 */
namespace Ashfront.Game;

/// <summary>The keys of the stored settings. Players' files hold these spellings, so they never change.</summary>
public static class Keys
{
    /// <summary>
    /// This key and the next hold the same two words in opposite order and are separate settings.
    /// </summary>
    public const string ModeSelected = "ModeSelected";
    public const string SelectedMode = "SelectedMode";
    public const string LevelNo = "LevelNo";
    public const string TotalCash = "TotalCash";
    public const string SelectedGun = "SelectedGun";
    public const string PreviousGun = "PreviousGun";
    public const string GunOnLoan = "GunOnLoan";
    public const string HealthKits = "health";
    public const string BonusGrenades = "Gernade";
    public const string AutoShoot = "AutoShoot";
    public const string Shoter = "shoter";

    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string MusicSlider = "musicSlider";
    public const string SoundSlider = "soundSlider";
    public const string MusicValue = "MusicValue";

    public const string Tutorial = "tutorial";
    public const string ForMain = "formain";
    /// <summary>
    /// Backs Saved.MenuTutorialDone, the dismissed tutorial pointer, and not a wheel's spin.
    /// </summary>
    public const string Spin = "spin";
    public const string PrivacyPanel = "privacyPanel";
    public const string PlayerProfile = "PlayerProfile";
    public const string FromGamePlayHome = "FromGamePlayHome";
    public const string ShowModePanel = "ShowModePanel";
    public const string TutorialCompleted = "TutCompletd";

    public const string VideoOneStarted = "videone";
    /// <summary>
    /// Easily swapped with the next: "two" backs VideoTwoSeen, and "videotwo" backs
    /// VideoTwoSeenAgain.
    /// </summary>
    public const string VideoTwoSeen = "two";
    public const string VideoTwoSeenAgain = "videotwo";

    public const string Avatar = "avatar";
    public const string Name = "name";
    public const string Flag = "flag";
    public const string Greetings = "greetings";
    public const string SelectedPlayer = "SelectedPlayer";
    public const string ProfileConfirmed = "open";
    public const string LotteryOffered = "lottery";
    public const string ShowGun = "ShowGun";
    public const string AlternateAd = "alternatead";

    public const string RewardDay = "RewardDay";

    /// <summary>The daily reward and the fortune wheel share one wait.</summary>
    public const string NextDailyClaim = "SavedDatee";
    /// <summary>
    /// Differs from the daily claim's key only by that one's extra final "e". Were the two texts
    /// made equal, each wait would overwrite the other.
    /// </summary>
    public const string NextFreeSpin = "SavedDate";
    public const string SpinTimerStamp = "TIMER_KEY";
    /// <summary>
    /// Saved keeps a yes-or-no flag here, not an amount of coins.
    /// </summary>
    public const string LotteryPlayed = "coinss";
    public const string LadderStep = "SelectedButtonIndex";
    public const string LadderAdsLeft = "adsleft";
    public const string CalendarDays = "ClaimedDays";
    public const string CalendarClaimTime = "sysString";
    public const string StreakDay = "LastReward";
    public const string StreakClaimTime = "LastRewardTime";
    public const string StreakDebugHours = "DebugTime";
    public const string StreakWeekCompleted = "SevenDayRewardCompleted";

    /// <summary>
    /// Saved.CountWin adds to this total and to WinsEver together, but only this one has a reset.
    /// WinsSinceInterstitial is counted and reset by methods of its own.
    /// </summary>
    public const string WinsSinceLaunch = "RCBannerPlayerAfter";
    public const string WinsEver = "RCInterPlayerAfter";
    public const string WinsSinceInterstitial = "RCLoopInterPlayerAfter";
    public const string FirstInterstitialShown = "FirstInterPlaySuss";
    public const string Banner = "banner";
    public const string FirstAppOpenSkipped = "firstsessionAppopen";

    public const string TemplateCoins = "Coins";
    public const string TemplatePrivacyChecked = "PrivacyChecked";
    public const string TemplateLevel = "Level_No";
    public const string TemplateLevelsOpen = "Levels";
    public const string TemplateMode = "Mode_no";

    public const string Rated = "Rated";
    public const string RateUsDone = "ratusdone";

    /// <summary>
    /// Gun 3 gives "GunUnlocked3". The number is the gun's id, so renumbering GunIds would hand one
    /// gun's stored state to another.
    /// </summary>
    public static string GunUnlocked(int gun) => $"GunUnlocked{gun}";

    /// <summary>
    /// Here the number stands in the middle, as in "Gun3Purchased", and the key is separate from
    /// the unlocked one.
    /// </summary>
    public static string GunPurchased(int gun) => $"Gun{gun}Purchased";

    public static string PlayerUnlocked(int character) => $"PlayerUnlocked{character}";

    /// <summary>
    /// One key per mode index: DeathMatch, 2, gives "LevelsUnlocked2".
    /// </summary>
    public static string LevelsUnlocked(int mode) => $"LevelsUnlocked{mode}";
}
