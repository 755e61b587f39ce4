namespace Ashfront.Game;

/// <summary>The one-time marks: what the player has seen, chosen or been offered.</summary>
public static partial class Saved
{
    /// <summary>The guided first level is behind the player.</summary>
    public static readonly StoredFlag Tutorial = new(Keys.Tutorial);

    /// <summary>The player came back to the menu from the guided level.</summary>
    public static readonly StoredFlag BackFromTutorial = new(Keys.ForMain);

    /// <summary>The menu's tutorial pointer has been dismissed.</summary>
    public static readonly StoredFlag MenuTutorialDone = new(Keys.Spin);

    public static readonly StoredFlag TutorialCompleted = new(Keys.TutorialCompleted);

    public static readonly StoredFlag VideoOneStarted = new(Keys.VideoOneStarted);

    public static readonly StoredFlag VideoTwoSeen = new(Keys.VideoTwoSeen);

    public static readonly StoredFlag VideoTwoSeenAgain = new(Keys.VideoTwoSeenAgain);

    /// <summary>The menu opens on its main panel, because the player left a level through Home.</summary>
    public static readonly StoredFlag FromGamePlayHome = new(Keys.FromGamePlayHome);

    public static readonly StoredFlag ShowModePanel = new(Keys.ShowModePanel);

    /// <summary>The privacy terms have been accepted.</summary>
    public static readonly StoredFlag PrivacyAccepted = new(Keys.PrivacyPanel);

    /// <summary>The profile panel has been shown once.</summary>
    public static readonly StoredFlag ProfileShown = new(Keys.PlayerProfile);

    public static readonly StoredFlag ProfileConfirmed = new(Keys.ProfileConfirmed);

    public static readonly StoredFlag LotteryOffered = new(Keys.LotteryOffered);

    public static readonly StoredFlag LotteryPlayed = new(Keys.LotteryPlayed);

    public static readonly StoredFlag StreakWeekCompleted = new(Keys.StreakWeekCompleted);

    public static readonly StoredFlag Rated = new(Keys.Rated);

    public static readonly StoredFlag RateUsDone = new(Keys.RateUsDone);

    public static readonly StoredFlag FirstInterstitialShown = new(Keys.FirstInterstitialShown);

    public static readonly StoredFlag FirstAppOpenSkipped = new(Keys.FirstAppOpenSkipped);

    /// <summary>The menu's next visit shows the other of its two ads.</summary>
    public static readonly StoredFlag AlternateAd = new(Keys.AlternateAd);

    public static readonly StoredFlag Banner = new(Keys.Banner);

    public static readonly StoredFlag TemplatePrivacyChecked = new(Keys.TemplatePrivacyChecked);
}
