namespace Ashfront.Content;

/// <summary>Where the game is put together, for the window and the test harness alike.</summary>
public static class Launch
{
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        new(SceneNames.Boot, BootScene.Build),
        new(SceneNames.Splash, SplashScene.Build),
        MenuScene.Definition,
        GameplayScene.Definition,
    ];

    /// <summary>
    /// Gives a new world its layer rules and its outside services, which end with it.
    /// The host then starts it in <see cref="SceneNames.Boot"/>.
    /// </summary>
    public static LocalServices Connect(World world, IOperatingSystem machine)
    {
        Physics.Layers = LayerRules.Table;
        var services = new LocalServices(world, machine);
        Services.Connect(world, services);
        world.Ticked += new ServiceScreens(services).Refresh;
        StoreNotices.Connect(world);
        return services;
    }
}
