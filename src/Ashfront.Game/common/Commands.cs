namespace Ashfront.Game;

/// <summary>
/// The words that buttons pass to the handlers that take one. A handler compares them exactly and does nothing for any other
/// word; the content check fails on a bound word that its handler never compares.
/// </summary>
public static class Commands
{
    /// <summary>For <see cref="GameManager.BtnAction"/>: the pause, fail and complete panels.</summary>
    public static class Level
    {
        public const string Restart = "restart";
        public const string ClearLevelRestart = "clearlevelrestart";
        public const string Pause = "pause";
        public const string Resume = "resume";
        public const string Home = "home";
        public const string Next = "next";
        public const string HomeNext = "homenext";
        public const string HomeClearPanel = "homeClearPanel";
        public const string RateUs = "rateus";
    }

    /// <summary>For <see cref="MainMenuController.MainMenuBtnAction"/>.</summary>
    public static class Menu
    {
        public const string Start = "start";
        public const string Settings = "Settings";
        public const string Exit = "exit";
        public const string More = "more";
        public const string OpenUrl = "openURL";
        public const string CloseMore = "closeMore";
        public const string Rate = "rate";
        public const string Policy = "policy";
    }

    /// <summary>For <see cref="MainMenuController.ExitBtnAction"/>.</summary>
    public static class Exit
    {
        public const string Yes = "yes";
        public const string No = "no";
    }

    /// <summary>For <see cref="MainMenuController.GunSelectionBtnAction"/>.</summary>
    public static class GunSelection
    {
        public const string Start = "start";
    }

    /// <summary>For <see cref="MainMenuController.ModeSelectionBtnAction"/>.</summary>
    public static class ModeSelection
    {
        public const string Gun = "gun";
    }
}

/// <summary>Marks a handler that takes a command word, and names the class that holds the words it knows.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandWordsAttribute(Type words) : Attribute
{
    public Type Words { get; } = words;
}
