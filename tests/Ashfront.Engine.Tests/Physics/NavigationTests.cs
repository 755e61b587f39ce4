/*
 * Tests baked navigation meshes and the agents that walk on them. Some tests query a mesh directly
 * for paths, connections and nearest points; others run agents in a yard, where the map's
 * NavSurface supplies the mesh. Agents are given destinations with SetDestination and then judged
 * by position and RemainingDistance after the simulation has run.
 */
namespace Ashfront.Engine.Tests;

public class NavigationTests
{
    [Fact]
    public void AnAgentSnapsToTheGroundAndWalksRoundAWall()
    {
        using var sim = Yard.Run(map => map.Block(new(0, 1, 5), new(10, 2, 0.1f)));
        var agent = Agent(new(1, 2, 0));
        agent.StoppingDistance = 1;
        agent.SetDestination(new(1, 0, 10));
        // The straight line is 10 but the wall reaches to x = 5. Going round its end takes at
        // least 2 * sqrt(4 * 4 + 5 * 5) = 12.8, and keeping clear of the corner adds a little.
        Assert.InRange(agent.RemainingDistance, 13, 14);
        sim.Stepped += () => Assert.False(Physics.CheckSphere(agent.Object.Position + Vector3.UnitY, 0.1f, LayerMask.All));
        sim.Run(4.5f);
        Assert.Equal(1f, Vector3.Distance(new(1, 0, 10), agent.Object.Position), 0.1f);
        Assert.True(Maths.Angle(agent.Object.Forward, new Vector3(1, 0, 10) - agent.Object.Position) < 5);

        // Once it has arrived, the agent must leave a rotation set from outside alone.
        agent.Object.Euler = new(0, 123, 0);
        sim.Run(1);
        Assert.Equal(123f, agent.Object.Euler.Y, 0.01f);
    }

    [Fact]
    public void PathsUseRampsAndBridgesAndStopShortOfARoof()
    {
        var map = new SceneObject("Map");
        map.SetActive(false);
        map.Block(new(0, -0.5f, 0), new(60, 1, 60));
        map.Ramp(new(0, 0, 0), 4, 3);
        map.Block(new(0, 2.9f, 9), new(4, 0.2f, 10));
        map.Block(new(20, 2, 0), new(6, 4, 6));
        // The bake takes layer 0 only, so this block leaves no hole in the mesh, and the point at
        // its middle is still connected below.
        map.Block(new(-10, 2, 0), new(6, 4, 6)).Layer = 1;
        var mesh = NavMesh.Bake(map, LayerMask.Of(0));
        var path = new List<Vector3>();

        Assert.True(mesh.FindPath(new(-8, 0, 9), new(8, 0, 9), path));
        // Two corners are just the start and the end: the way under the bridge is straight.
        Assert.Equal(2, path.Count);
        Assert.True(mesh.FindPath(new(0, 0, 12), new(0, 3, 12), path));
        // Start and goal share x and z, one beneath the other, so the path must go back to the
        // foot of the ramp at z = 0.
        Assert.Contains(path, corner => corner.Z < 1);
        Assert.Equal(3f, path[^1].Y, 0.01f);
        Assert.False(mesh.FindPath(Vector3.Zero, new(22, 4, 0), path));
        // A failed search still fills the path, leading as near as it can. The roof's block ends
        // at x = 23, and the path stops about 0.4 outside it.
        Assert.True(Vector3.Distance(new(23.4f, 0, 0), path[^1]) < 0.4f);
        Assert.True(mesh.AreConnected(Vector3.Zero, new(-10, 0, 0)));
        // The point lies inside the block, 3 from its sides and 4 below its top, so a reach of 2
        // finds nothing.
        Assert.False(mesh.TryNearest(new(20, 0, 0), 2, out _));
        Assert.True(mesh.TryNearest(new(0, 2, 2), 2, out var onRamp));
        Assert.Equal(onRamp.Z * 0.75f, onRamp.Y, 0.02f);
    }

    [Theory]
    [InlineData(0.25f, 0.3f, true)]
    [InlineData(0.4f, 0.6f, true)]
    [InlineData(0.55f, 1.5f, false)]
    public void StairsJoinFloorsUnlessTheirStepsAreTooHigh(float rise, float tread, bool joined)
    {
        using var sim = Yard.Run(map =>
        {
            // The blocks are nested and all end at z = 24; block i starts at i * tread with its
            // top at i * rise. With 0.25 and 0.3 the third step starts at z = 0.9 and is 0.75
            // high.
            for (var i = 1; i <= 12; i++) map.Block(new(0, i * rise / 2, 12 + i * tread / 2), new(3, i * rise, 24 - i * tread));
        });
        Assert.Equal(joined, NavSurface.Current!.AreConnected(new(0, 0, -2), new(0, 12 * rise, 22)));
    }

    [Fact]
    public void ACrowdGetsThroughADoorwayBothWaysAndKeepsApart()
    {
        using var sim = Yard.Run(map =>
        {
            // The walls leave a gap from x = -0.6 to 0.6 and run past the floor's edges, so the
            // doorway is the one way through.
            map.Block(new(-30.6f, 1.5f, 0), new(60, 3, 0.4f));
            map.Block(new(30.6f, 1.5f, 0), new(60, 3, 0.4f));
        });
        // Even agents start at z = -8 and odd ones at 8, twenty on the very same spot, so they
        // must first spread out. Each side's goal is at 12 beyond the door.
        var agents = Enumerable.Range(0, 40).Select(i => Agent(new(0, 0, i % 2 * 16 - 8))).ToArray();
        foreach (var agent in agents)
        {
            agent.StoppingDistance = 2.5f;
            agent.SetDestination(-agent.Object.Position * 1.5f);
        }

        sim.Run(20);
        Assert.All(agents, agent =>
        {
            Assert.InRange(agent.RemainingDistance, 0, 5);
            Assert.All(agents.Except([agent]), other => Assert.InRange(agent.Object.DistanceTo(other.Object), 0.6f, 100));
        });
    }

    [Fact]
    public void AgentsStandWhileStoppedPausedDisabledOrWithoutASurface()
    {
        using var sim = Yard.Run();
        var (agent, map) = (Agent(Vector3.Zero), Scene.FindNamed("Map")!);
        Action<bool>[] holds =
            [on => agent.IsStopped = on, on => Time.Scale = on ? 0 : 1, on => map.SetActive(!on), on => agent.Enabled = !on];
        foreach (var hold in holds)
        {
            hold(true);
            // A disabled agent refuses the destination; stopped, paused or without a surface, it
            // accepts it.
            Assert.Equal(agent.Enabled, agent.SetDestination(new(50, 0, 0)));
            // This short run lets the agent come to a halt, so that the later comparison can be
            // exact.
            sim.Run(0.2f);
            var held = agent.Object.Position;
            sim.Run(0.5f);
            Assert.Equal(held, agent.Object.Position);
            hold(false);
            sim.Run(0.5f);
            // After release the agent sets off by itself, except in the last case, where the
            // destination was refused and it stays.
            Assert.Equal(hold != holds[^1], agent.Object.Position.X > held.X + 1);
        }
    }

    [Fact]
    public void FiftyAgentsCrossATownToAMovingGoalWithoutAllocating()
    {
        using var sim = Yard.Run(Yard.Town);
        var rng = new Rng(3);
        Assert.True(NavSurface.Current!.TryNearest(Vector3.Zero, 5, out var goal));
        // Random starts may fall inside a box or in a closed pocket, so only those connected to
        // the goal are used, up to 50.
        var agents = Enumerable.Range(0, 500).Select(_ => new Vector3(rng.Range(-55f, 55f), 0, rng.Range(-55f, 55f)))
            .Where(start => NavSurface.Current.AreConnected(start, goal)).Take(50).Select(Agent).ToArray();
        var nearest = agents.Select(_ => float.MaxValue).ToArray();
        sim.Stepped += () =>
        {
            for (var i = 0; i < agents.Length; i++)
            {
                agents[i].SetDestination(goal + Vector3.UnitX * MathF.Sin(Time.Game));
                // The closest approach is kept because the goal swings by 1 to either side and the
                // crowd jostles around it.
                nearest[i] = MathF.Min(nearest[i], Vector3.Distance(agents[i].Object.Position, goal));
            }
        };
        sim.Run(5);
        // The first five seconds may allocate while buffers grow; the 25 seconds after that get
        // 30,000 bytes for all agents together.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        sim.Run(25);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 30_000);
        Assert.All(nearest, distance => Assert.InRange(distance, 0, 5));
    }

    private static NavAgent Agent(Vector3 position) => Yard.Spawn("Agent", position, new NavAgent()).Require<NavAgent>();
}
