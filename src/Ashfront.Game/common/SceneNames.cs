namespace Ashfront.Game;

/// <summary>The four scenes, in the order a run meets them.</summary>
public static class SceneNames
{
    public const string Boot = "Adsinitilizing";
    public const string Splash = "splash";
    public const string MainMenu = "MainMenu";
    public const string Gameplay = "Gameplay";
}
