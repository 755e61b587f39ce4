namespace Ashfront.Content;

/// <summary>Where the game is put together, for the window and the test harness alike.</summary>
public static class Launch
{
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new(SceneNames.Boot, _ => { }),
        new(SceneNames.Splash, _ => { }),
        new(SceneNames.MainMenu, _ => { }),
        new(SceneNames.Gameplay, _ => { }),
    ];
}
