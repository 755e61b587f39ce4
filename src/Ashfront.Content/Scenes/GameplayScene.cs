namespace Ashfront.Content;

/// <summary>The scene of every level. It builds only what the stored mode and level need, so that a restart is quick.</summary>
public static class GameplayScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.Gameplay, Build)
    {
        Preparation = () => Prepare(LevelGrounds.InPlay),
    };

    private static Action Prepare(MapDefinition map) => () => Parallel.Invoke(
        map.Prepare,
        () => Paint(GunCatalog.All.Concat(GunCatalog.Pistols).Select(gun => gun.Model)),
        () => Paint(Cast.Soldiers.Concat(Cast.Zombies).Select(costume => costume.Model)),
        () => _ = (EnemyTemplates.Soldier.Build(), EnemyTemplates.Zombie.Build()));

    private static void Paint(IEnumerable<Model> models)
    {
        foreach (var material in models.SelectMany(model => model.Materials)) material.Texture?.Paint();
    }

    private static void Build(SceneObject stage)
    {
        var level = new LevelKit(stage);
        var manager = level.Manager;
        LevelTables.Fill(manager);
        LevelGrounds.Build(level);
        LevelAudio.Build(level);
        var hud = Hud.Build(level);
        Arm(manager, PlayerRig.Build(stage, hud));
        Guides.Build(level);
        Briefings.Build(level);
        CampaignStage.Build(level);

        // Several of these can be open at once. A later one lies over an earlier one, and is answered first.
        ResultBackdrop.Build(level);
        ObjectivePanel.Build(level);
        PausePanel.Build(level);
        LevelOffers.Build(level.Panels, manager, manager.inventory);
        MatchBanners.Build(level);
        FailPanel.Build(level);
        CompletePanel.Build(level);
        GunProgressPanel.Build(level);
        GunUnlockPanels.Build(level);
        manager.rateusPanel = level.Panels.RateUs();
        manager.LoadingPanel = LoadingOverlay.Build(stage).LoadingImage;
    }

    private static void Arm(GameManager manager, PlayerRig rig)
    {
        (manager.Player, manager.inventory, manager.Guns, manager.secndryguns) = (rig.Player, rig.Inventory, rig.Guns, rig.Pistols);
        (manager.ArmMaterial, manager.ArmsTextures) = (rig.ArmMaterial, rig.ArmsTextures);
    }
}
