namespace Ashfront.Content;

/// <summary>Whoever is on a map without belonging to its waves. None counts as a kill, and none that can hurt shares a level with a cut-scene.</summary>
internal static class Strays
{
    public static void Build(LevelKit level)
    {
        var (sites, root) = (level.Map.Sites, level.MapRoot.Child("Strays"));
        if (LevelTables.InPlay.HasDeadBodies) level.Manager.newenemy = root.Stand(EnemyTemplates.Brute, GameMaps.Yard.Straggler).Off();
        if (Mission.IsMatch) Gunship.Patrol(root, radius: 44f, height: 38f);
        if (Mission.IsMatch || Saved.Level >= Modes.GuidedLevelCount) root.Stand(EnemyTemplates.Robot, sites.Robot);

        if (Saved.Mode == Modes.CounterTerrorist)
        {
            foreach (var site in sites.Walkers) Groaning(root.Stand(EnemyTemplates.Crawler, site));
        }
        else if (Saved.Mode == Modes.Terrorist)
        {
            var shelter = sites.Walkers[0];
            EnemyTemplates.Worker(root, sites.WaveSpawns.OrderBy(site => Vector3.Distance(site.Position, shelter.Position)).ElementAt(1), shelter);
        }
    }

    /// <summary>The only warning that a crawler is no corpse.</summary>
    private static void Groaning(SceneObject crawler) =>
        crawler.Add(new PlaySound { audioSource = crawler.Speaker(range: 10f, volume: 0.6f), soundArray = BodySounds.ZombieGroans, distanceThreshold = 7f });
}
