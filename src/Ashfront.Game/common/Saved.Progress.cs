namespace Ashfront.Game;

#pragma warning disable RS0030 // Part of the one door to the stored settings.

/// <summary>Where the player is in the campaigns, and the player's profile.</summary>
public static partial class Saved
{
    /// <summary>The mode as the chapter screen chose it, which the objective and the analytics report.</summary>
    public static int ChapterMode
    {
        get => Settings.GetInt(Keys.SelectedMode);
        set => Settings.SetInt(Keys.SelectedMode, value);
    }

    /// <summary>The open-level count as stored, unchecked: the profile's rank keeps its text for a damaged one.</summary>
    public static int LevelsUnlockedAsStored(int mode) => Settings.GetInt(Keys.LevelsUnlocked(mode));

    /// <summary>The open-level count as the menu's progress bars read it: one when never set, and unchecked.</summary>
    public static int LevelsUnlockedForBars(int mode) => Settings.GetInt(Keys.LevelsUnlocked(mode), 1);

    public static void SetLevelsUnlocked(int mode, int count) => Settings.SetInt(Keys.LevelsUnlocked(mode), count);

    public static string PlayerName
    {
        get => Settings.GetString(Keys.Name);
        set => Settings.SetString(Keys.Name, value);
    }

    public static int Avatar
    {
        get => Settings.GetInt(Keys.Avatar);
        set => Settings.SetInt(Keys.Avatar, value);
    }

    /// <summary>The chosen flag; its greeting is stored beside it under its own key.</summary>
    public static int Flag
    {
        set
        {
            Settings.SetInt(Keys.Flag, value);
            Settings.SetInt(Keys.Greetings, value);
        }
    }
}
