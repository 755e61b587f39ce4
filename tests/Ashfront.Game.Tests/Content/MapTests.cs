/*
 * Checks the game's maps by their geometry: sites can be reached, spawns lie at useful distances,
 * walls hold the player in and meshes stay small. Theories receive a map's name and look the map
 * up again by it. Two measurements carry much of the work: whether the navigation mesh leads from
 * a point to the origin, and how far the nearest solid is. Checks that cover a whole area sample
 * it as a flat grid of points.
 */
using Ashfront.Content;

namespace Ashfront.Game.Tests;

public sealed class MapTests
{
    private const float PlayerRadius = 0.34f;

    private static readonly Vector3 Eye = new(0f, 1.7f, 0f);

    public static TheoryData<string> Names => [.. GameMaps.All.Select(map => map.Name)];

    [Theory, MemberData(nameof(Names))]
    public void EverySiteIsOpenGroundThatCanBeWalkedTo(string name)
    {
        var map = Named(name);
        // The default site stands for the origin, the point that reachability is measured to, so a
        // blocked origin is reported by name.
        var faults = map.Sites.All.Append((Group: "Origin", Site: default))
            .Where(entry => !IsReachable(map, entry.Site.Position) || Clearance(map, entry.Site.Position) < 0.55f)
            .Select(entry => $"{entry.Group} {entry.Site.Position}");
        Assert.False(faults.Any(), string.Join("; ", faults));
    }

    [Theory, MemberData(nameof(Names))]
    public void FromAnywhereAWaveHasFivePointsToComeFrom(string name)
    {
        var map = Named(name);
        Assert.DoesNotContain(Grid(map.Area, 2f), point =>
            map.Sites.WaveSpawns.Count(spawn => Vector3.Distance(spawn.Position, point) is > 19.5f and < 60f) < 5);
    }

    [Theory, MemberData(nameof(Names))]
    public void ThePlayerCanNeitherSqueezeOutOfTheMapNorDropIntoAPocket(string name)
    {
        const float Step = 0.25f;
        var map = Named(name);
        // The grid reaches 2 beyond the area and the walk below may go only 1.5 beyond it, so a
        // leak has points to show up on. Lookups need exact equality: 0.25 is exact in binary, and
        // the area's edges must be multiples of it for the origin to be a grid point.
        var roomy = Grid(map.Area.Grown(2f), Step).AsParallel().Where(point => Clearance(map, point) > PlayerRadius).ToHashSet();
        var frontier = new Queue<Vector3>([Vector3.Zero]);
        while (frontier.TryDequeue(out var point))
        {
            Assert.True(map.Area.Grown(1.5f).Contains(point), $"The way out leads through {point}.");
            // The offsets are the nine from -0.25 to 0.25 on both axes. Remove succeeds only once
            // for a point, which keeps the walk from going round in circles.
            foreach (var step in Grid(new Plot(-Step, -Step, Step, Step), Step).Where(step => roomy.Remove(point + step)))
            {
                frontier.Enqueue(point + step);
            }
        }

        // What the walk did not remove is roomy but unreached. Leftovers outside the area are
        // ignored, as nobody should get there.
        var pockets = roomy.Where(map.Area.Contains).ToList();
        Assert.True(pockets.Count == 0, $"Shut off: {string.Join(" ", pockets.Take(20))}");
    }

    [Fact]
    public void TheSetPiecesHaveTheRoomThatTheyNeed()
    {
        (MapDefinition Map, Site Site, float Radius)[] pieces =
        [
            (GameMaps.Town, GameMaps.Town.MenuBackdrop, 2f), (GameMaps.Quay, GameMaps.Quay.HelicopterFight, 1.5f),
            (GameMaps.Yard, GameMaps.Yard.BossArena, YardMap.ArenaRadius), (GameMaps.Yard, GameMaps.Yard.DeadBodies, 3f),
            (GameMaps.Yard, GameMaps.Yard.Straggler, 1f), .. GameMaps.Quay.Dishes.Select(dish => (GameMaps.Quay, dish, 3.5f)),
        ];
        Assert.All(pieces, piece =>
        {
            Assert.True(IsReachable(piece.Map, piece.Site.Position));
            Assert.InRange(Clearance(piece.Map, piece.Site.Position), piece.Radius, float.MaxValue);
        });
    }

    [Theory, MemberData(nameof(Names))]
    public void EachGuidedEnemyAppearsOutOfSightOrFarAway(string name)
    {
        var map = Named(name);
        using var sim = Sim.Of(map.Populate);
        foreach (var route in map.Sites.Routes)
        {
            Assert.True(Vector3.Distance(route.Start.Position, route.Enemies[0].Position) > 25f,
                $"Level {route.Level} starts too near its enemy.");
            foreach (var (before, next) in route.Enemies.Zip(route.Enemies.Skip(1)))
            {
                var way = next.Position - before.Position;
                // Within 35 the ray, cast from eye height to eye height, must strike something
                // before it reaches the next enemy.
                Assert.True(
                    way.Length() > 35f || Physics.Raycast(before.Position + Eye, way.Normalized(), out _, way.Length()),
                    $"{next} is in plain view.");
            }
        }
    }

    [Theory, MemberData(nameof(Names))]
    public void TheSceneryIsLightEnoughForASoftwareRenderer(string name)
    {
        var meshes = Named(name).Scenery.Chunks.Select(chunk => chunk.Model.Mesh).ToList();
        Assert.InRange(meshes.Sum(mesh => mesh.Indices.Length / 3), 1, 120_000);
        Assert.InRange(meshes.Sum(mesh => mesh.Parts.Length), 1, 120);
    }

    private static MapDefinition Named(string name) => GameMaps.All.Single(map => map.Name == name);

    private static bool IsReachable(MapDefinition map, Vector3 point) =>
        map.Scenery.NavMesh.TryNearest(point, 0.35f, out var nearest) && map.Scenery.NavMesh.AreConnected(nearest, Vector3.Zero);

    /// <summary>The room around a waist above that point.</summary>
    private static float Clearance(MapDefinition map, Vector3 point) => MathF.Sqrt(
        map.Scenery.Solids.Where(solid => solid.Center.Y > -0.9f).Min(solid => solid.DistanceSquared(point + Vector3.UnitY * 0.6f)));

    /// <summary>
    /// Both edges are included when the step divides the plot: a width of 10 at step 2 gives 10 / 2
    /// + 1 = 6 columns. Otherwise the last column stops short of the edge.
    /// </summary>
    private static IEnumerable<Vector3> Grid(Plot plot, float step) =>
        from row in Enumerable.Range(0, (int)(plot.Depth / step) + 1)
        from column in Enumerable.Range(0, (int)(plot.Width / step) + 1)
        select new Vector3(plot.West + column * step, 0f, plot.South + row * step);
}
