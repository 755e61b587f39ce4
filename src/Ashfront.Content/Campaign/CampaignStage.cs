namespace Ashfront.Content;

/// <summary>The cut-scenes and their fights.</summary>
internal static class CampaignStage
{
    public static void Build(LevelKit level)
    {
        var (manager, root) = (level.Manager, level.Stage.Child("Campaign"));
        (manager.playercut, manager.spawn) = (manager.Player, manager.ModesPlayerPositions[5]!.Children[0]);
        (manager.cutscene, manager.helicopter, manager.colider) = (Idle("Helicopter scene"), Idle("Helicopter"), Idle("Barrier"));
        (manager.muzzle, manager.particles) = (Idle("Muzzle"), Idle("Particles"));
        (manager.helihealthbar, manager.warningheli) = (Idle("Helicopter health"), Idle("Helicopter warning"));
        (manager.cutscenesatelite, manager.satelitetext, manager.satelite) = (Idle("Dish scene"), Idle("Dish orders"), new Template("Dishes", _ => { }));
        (manager.cutsceneboss, manager.warningboss, manager.BossAi) = (Idle("Boss scene"), Idle("Boss warning"), EnemyTemplates.Boss);

        SceneObject Idle(string name) => root.Child(name).Off();
    }
}
