namespace Ashfront.Content;

/// <summary>The set pieces of the level in play: its hazards, its intro video, and its cut-scene with the fight that follows.</summary>
internal static class CampaignStage
{
    public static void Build(LevelKit level)
    {
        var manager = level.Manager;

        // No level plays more than one cut-scene, so the slots of the others share an empty object.
        var unused = level.Stage.Child("No cut-scene").Off();
        manager.cutscene = manager.helicopter = manager.spawn = manager.colider = manager.muzzle = manager.particles = unused;
        manager.helihealthbar = manager.warningheli = manager.cutscenesatelite = manager.satelitetext = unused;
        manager.cutsceneboss = manager.warningboss = unused;
        (manager.playercut, manager.satelite, manager.BossAi) = (manager.Player, DishFight.Dishes, EnemyTemplates.Boss);

        Action<LevelKit, SceneObject>? fight = LevelTables.InPlay.CutScene switch
        {
            CutScene.Helicopter => HelicopterFight.Build,
            CutScene.Satellite => DishFight.Build,
            CutScene.Boss => BossFight.Build,
            _ => null,
        };
        fight?.Invoke(level, level.MapRoot.Child("Set piece"));
        if (fight is null) Supplies.Scatter(level);
        Props.Build(level);
        Sentries.Build(level);
        Strays.Build(level);
        Intros.Build(level);
    }
}
