using Ashfront.Content;

namespace Ashfront.Game.Tests;

public sealed class MapTests
{
    private static readonly Vector3 Eye = new(0f, 1.7f, 0f);

    public static TheoryData<string> Names => [.. GameMaps.All.Select(map => map.Name)];

    [Theory, MemberData(nameof(Names))]
    public void EverySiteIsOpenGroundThatCanBeWalkedTo(string name)
    {
        var map = Named(name);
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
    public void NobodyCanWalkOutOfTheMap(string name)
    {
        var map = Named(name);
        Assert.DoesNotContain(Grid(map.Area.Grown(2.5f), 0.5f), point => !map.Area.Grown(1.5f).Contains(point) && IsReachable(map, point));
    }

    [Theory, MemberData(nameof(Names))]
    public void NoOpenGroundIsShutOffFromTheRest(string name)
    {
        var map = Named(name);
        var pockets = Grid(map.Area, 1f).Where(point => Clearance(map, point) > 0.7f && !IsReachable(map, point));
        Assert.Empty(pockets);
    }

    [Theory, MemberData(nameof(Names))]
    public void EachGuidedEnemyAppearsOutOfSightOrFarAway(string name)
    {
        var map = Named(name);
        using var sim = Sim.Of(map.Populate);
        foreach (var route in map.Sites.Routes)
        {
            Assert.True(Vector3.Distance(route.Start.Position, route.Enemies[0].Position) > 25f, $"Level {route.Level} starts too near its enemy.");
            foreach (var (before, next) in route.Enemies.Zip(route.Enemies.Skip(1)))
            {
                var way = next.Position - before.Position;
                Assert.True(way.Length() > 35f || Physics.Raycast(before.Position + Eye, way.Normalized(), out _, way.Length()), $"{next} is in plain view.");
            }
        }
    }

    [Theory, MemberData(nameof(Names))]
    public void TheSceneryIsLightEnoughForASoftwareRenderer(string name)
    {
        var meshes = Named(name).Scenery.Chunks.Select(chunk => chunk.Model.Mesh).ToList();
        Assert.InRange(meshes.Sum(mesh => mesh.Indices.Length / 3), 1, 150_000);
        Assert.InRange(meshes.Sum(mesh => mesh.Parts.Length), 1, 120);
    }

    private static MapDefinition Named(string name) => GameMaps.All.Single(map => map.Name == name);

    private static bool IsReachable(MapDefinition map, Vector3 point) =>
        map.Scenery.NavMesh.TryNearest(point, 0.35f, out var nearest) && map.Scenery.NavMesh.AreConnected(nearest, Vector3.Zero);

    /// <summary>The room around a waist above that point.</summary>
    private static float Clearance(MapDefinition map, Vector3 point) =>
        MathF.Sqrt(map.Scenery.Solids.Where(solid => solid.Center.Y > -0.9f).Min(solid => solid.DistanceSquared(point + Vector3.UnitY * 0.6f)));

    private static IEnumerable<Vector3> Grid(Plot plot, float step) =>
        from row in Enumerable.Range(0, (int)(plot.Depth / step) + 1)
        from column in Enumerable.Range(0, (int)(plot.Width / step) + 1)
        select new Vector3(plot.West + column * step, 0f, plot.South + row * step);
}
