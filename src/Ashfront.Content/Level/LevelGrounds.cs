using static Ashfront.Content.GameMaps;

namespace Ashfront.Content;

/// <summary>A map as the level rows name it: its slot among the maps, the slot of its sky, and the kind of its grade.</summary>
internal sealed record MapGround(string Name, MapDefinition Map, int Slot, int Sky, Type Grade);

/// <summary>The maps in their slots, with their skies and grades, and the points at which the player and the waves start.</summary>
internal static class LevelGrounds
{
    private static readonly MapGround[] All =
    [
        new("Town", Town, GameManager.TownSlot, 0, typeof(PostEffect)),
        new("Quay", Quay, GameManager.QuaySlot, 1, typeof(environment)),
        new("Yard", Yard, GameManager.YardSlot, 4, typeof(TDM)),
    ];

    public static MapDefinition InPlay => Of(LevelTables.InPlay.MapSlot).Map;

    public static MapGround Of(int slot) => All.Single(ground => ground.Slot == slot);

    public static void Build(LevelKit level)
    {
        var (stage, manager) = (level.Stage, level.Manager);
        manager.Maps = new SceneObject?[All.Max(ground => ground.Slot) + 1];
        manager.SkyBoxes = new Sky?[All.Max(ground => ground.Sky) + 1];
        foreach (var ground in All)
        {
            manager.Maps[ground.Slot] = stage.Child(ground.Name).Off();
            manager.SkyBoxes[ground.Sky] = ground.Map.Sky;
        }

        level.Map.Populate(level.MapRoot);
        level.Map.Extras(manager.allparticles = level.MapRoot.Child("Extras"));
        manager.clouds = Wisps.Build(level.MapRoot, level.Map.Sky);
        stage.Child("Grades").With(
            Town.Grade(new PostEffect { Enabled = false }),
            Quay.Grade(new environment { Enabled = false }),
            Yard.Grade(new TDM { Enabled = false }));

        var starts = stage.Child("Starts");
        manager.ModesPlayerPositions =
        [
            Points(starts, "Town", Town.Sites.PlayerStarts), Points(starts, "Quay", Quay.Sites.PlayerStarts), null, null,
            .. GuidedRoutes.Select(route => Points(starts, $"Level{route.Level}", [route.Start])),
        ];
        manager.curntPlayerSpwanPoint = Points(starts, "Yard", Yard.Sites.PlayerStarts);

        var spawns = stage.Child("Spawns");
        manager.ModesEnemySpawnObjects = [Waves("Town", Town), Waves("Quay", Quay), null, Waves("Yard", Yard)];
        manager.spawnPoints = [.. Points(spawns, "Guided", GuidedRoutes.SelectMany(route => route.Enemies)).Children];

        // The player still stands somewhere once the map has gone, behind the result panels.
        var floor = stage.Child("Floor", new Vector3(0f, -1.05f, 0f)).With(new BoxCollider { Size = new Vector3(400f, 2f, 400f) }).Off();
        var map = level.MapRoot;
        manager.Object.Add(new ShownWhen(() => !map.Active, floor));

        // A head-shot bullet that has missed takes its view neither under the ground nor into the empty sky.
        BulletStop(stage, "Underground", -10.3f).Tagged(Tags.BulletHit);
        BulletStop(stage, "Sky", 40f).Add(new IgnoreHeadShot());

        SceneObject Waves(string name, MapDefinition map) => Points(spawns, name, map.Sites.WaveSpawns).With(new SpawnPointsGetter()).Off();
    }

    private static SceneObject BulletStop(SceneObject stage, string name, float height) =>
        stage.Child(name, Vector3.UnitY * height).OnLayer(Layers.BulletStop)
            .With(new BoxCollider { Size = new Vector3(400f, 20f, 400f), IsTrigger = true });

    private static SceneObject Points(SceneObject parent, string name, IEnumerable<Site> sites)
    {
        var group = parent.Child(name).With(new DrawGimzo());
        foreach (var site in sites) group.Child("Point", site.Position, site.Euler);
        return group;
    }
}
