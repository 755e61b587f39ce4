/*
 * Builds the main menu. The town and the gun room come first, because the operatives and guns they
 * return are handed to the character and gun panels further down. Preparing the two sets is kept
 * apart from building them, and reaches the scene through its definition.
 */
namespace Ashfront.Content;

/// <summary>The front end: two 3D sets, and the panels that stand before them.</summary>
public static class MenuScene
{
    /// <summary>
    /// The outer lambda merely hands back the method as an action, so nothing is prepared until
    /// that action is itself invoked.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.MainMenu, Build) { Preparation = () => Prepare };

    /// <summary>The rendered pictures that the panels open with.</summary>
    internal static Sprite[] Stills => [.. Avatars.All, .. GunCatalog.All.Select(gun => gun.Picture), .. ModeFigures.All];

    private static void Prepare()
    {
        TownStage.Prepare();
        GunRoom.Prepare();
    }

    private static void Build(SceneObject stage)
    {
        var menu = new MenuKit(stage);
        var operatives = TownStage.Build(stage, menu);
        var guns = GunRoom.Build(stage, menu);

        MainPanel.Build(menu);
        SettingsPanel.Build(menu);
        ExitPanel.Build(menu);
        StorePanel.Build(menu);
        RewardScreens.Build(menu);
        GunPanel.Build(menu, guns);
        ModePanel.Build(menu);
        LevelPanel.Build(menu);
        LobbyPanel.Build(menu);
        CharacterPanel.Build(menu, operatives);
        ProfilePanel.Build(menu);
        LoadingOverlay.Build(stage);
    }
}
