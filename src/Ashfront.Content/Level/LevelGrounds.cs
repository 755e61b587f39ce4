/*
 * Ties each map to its slot, sky and grade, and fills the manager's arrays with them. A root, a
 * sky and a grade are set up for every map, but only the map of the level in play is populated.
 * LevelTables takes its grounds from here, and InPlay goes back from the current row's ground to
 * its map.
 */
using static Ashfront.Content.GameMaps;

namespace Ashfront.Content;

/// <summary>A map, and how the level rows name it.</summary>
internal sealed record MapGround(string Name, MapDefinition Map, LevelGround Ground);

/// <summary>The maps in their slots, with their skies and grades, and the points at which the player and the waves start.</summary>
internal static class LevelGrounds
{
    private static readonly MapGround[] All =
    [
        new("Town", Town, new(GameManager.TownSlot, 0, typeof(PostEffect))),
        new("Quay", Quay, new(GameManager.QuaySlot, 1, typeof(environment))),
        new("Yard", Yard, new(GameManager.YardSlot, 4, typeof(TDM))),
    ];

    /// <summary>
    /// Single throws unless exactly one entry matches, so a slot may appear only once in the table.
    /// </summary>
    public static MapDefinition InPlay => All.Single(map => map.Ground == LevelTables.InPlay.Ground).Map;

    public static LevelGround Of(int slot) => All.Single(map => map.Ground.MapSlot == slot).Ground;

    public static void Build(LevelKit level)
    {
        var (stage, manager) = (level.Stage, level.Manager);
        // Sized by the highest number, not the count: the skies use 0, 1 and 4, so entries 2 and 3
        // stay null.
        manager.Maps = new SceneObject?[All.Max(map => map.Ground.MapSlot) + 1];
        manager.SkyBoxes = new Sky?[All.Max(map => map.Ground.Sky) + 1];
        foreach (var (name, definition, ground) in All)
        {
            manager.Maps[ground.MapSlot] = stage.Child(name).Off();
            manager.SkyBoxes[ground.Sky] = definition.Sky;
        }

        // MapRoot reads manager.Maps, so the loop above must have run.
        level.Map.Populate(level.MapRoot);
        level.Map.Extras(manager.allparticles = level.MapRoot.Child("Extras"));
        manager.clouds = Wisps.Build(level.MapRoot, level.Map.Sky);
        stage.Child("Grades").With(
            Town.Grade(new PostEffect { Enabled = false }),
            Quay.Grade(new environment { Enabled = false }),
            Yard.Grade(new TDM { Enabled = false }));

        var starts = stage.Child("Starts");
        // The two nulls hold places: LevelTables looks for guided level n at entry 4 + n, so level
        // 2 starts from entry 6.
        manager.ModesPlayerPositions =
        [
            Points(starts, "Town", Town.Sites.PlayerStarts), Points(starts, "Quay", Quay.Sites.PlayerStarts), null, null,
            .. GuidedRoutes.Select(route => Points(starts, $"Level{route.Level}", [route.Start])),
        ];
        manager.curntPlayerSpwanPoint = Points(starts, "Yard", Yard.Sites.PlayerStarts);

        var spawns = stage.Child("Spawns");
        manager.ModesEnemySpawnObjects = [Waves("Town", Town), Waves("Quay", Quay), null, Waves("Yard", Yard)];
        // One flat list over all the routes. LevelTables puts level 2's first point at 2 + 3 = 5,
        // the kills of the levels before it, so each route needs as many enemies as its level has
        // kills.
        manager.spawnPoints = [.. Points(spawns, "Guided", GuidedRoutes.SelectMany(route => route.Enemies)).Children];

        // The player still stands somewhere once the map has gone, behind the result panels.
        var floor = stage.Child("Floor", new Vector3(0f, -1.05f, 0f)).With(new BoxCollider { Size = new Vector3(400f, 2f, 400f) }).Off();
        // The floor's top lies at -1.05 + 1 = -0.05, just under the origin. The check sits on the
        // manager because a floor that is off could not switch itself on.
        var map = level.MapRoot;
        manager.Object.Add(new ShownWhen(() => !map.Active, floor));

        // A head-shot bullet that has missed takes its view neither under the ground nor into the empty sky.
        BulletStop(stage, "Underground", -10.3f).Tagged(Tags.BulletHit);
        BulletStop(stage, "Sky", 40f).Add(new IgnoreHeadShot());

        SceneObject Waves(string name, MapDefinition map) => Points(spawns, name, map.Sites.WaveSpawns).With(new SpawnPointsGetter()).Off();
    }

    /// <summary>
    /// The height is the middle of a box 20 thick: the lower one ends at -0.3 and the upper one
    /// begins at 30.
    /// </summary>
    private static SceneObject BulletStop(SceneObject stage, string name, float height) =>
        stage.Child(name, Vector3.UnitY * height).OnLayer(Layers.BulletStop)
            .With(new BoxCollider { Size = new Vector3(400f, 20f, 400f), IsTrigger = true });

    /// <summary>
    /// Children keep the order of the sites, which the guided list relies on.
    /// </summary>
    private static SceneObject Points(SceneObject parent, string name, IEnumerable<Site> sites)
    {
        var group = parent.Child(name).With(new DrawGimzo());
        foreach (var site in sites) group.Child("Point", site.Position, site.Euler);
        return group;
    }
}
