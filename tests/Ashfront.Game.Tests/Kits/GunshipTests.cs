/*
 * Flies, parks and blows up the gunship in a small simulated scene and checks what its controller
 * does. Most tests go through Airfield, which lays the ground, builds the ship and stores its
 * controller in _pilot before it runs the test's own callback, so a callback can already set the
 * controller up. The patrol test builds its stage with Gunship.Patrol and looks the controller up
 * in the scene instead. From there each test moves simulated time on with Run or RunUntil and
 * reads the controller's state.
 */
namespace Ashfront.Game.Tests;

public class GunshipTests
{
    /// <summary>
    /// Set by Airfield while the stage is being built, so it is null until a test has called that.
    /// </summary>
    private ES_AI_Heli_Controller _pilot = null!;

    private ESBodyExplosion Health => _pilot.Object.GetInChildren<ESBodyExplosion>()!;

    [Theory]
    [InlineData(WrapMode.Continuos, false)]
    [InlineData(WrapMode.Once, true)]
    public void SpoolsUpLiftsOffAndFliesItsPath(WrapMode wrap, bool sprungWheels)
    {
        using var sim = Airfield(sprungWheels, stage =>
        {
            (_pilot.path, _pilot.wrapmode, _pilot.stopmode) = (stage.Child("Path"), wrap, StopMode.Immidate);
            // Children are added in flying order, so these become nodes 0, 1 and 2, and
            // currentnode == 2 below means the last corner.
            foreach (var (x, z) in new[] { (0f, 90f), (90f, 90f), (90f, 0f) }) _pilot.path.Child("Node", new Vector3(x, 40f, z));
        });

        sim.Run(0.3f);
        Assert.InRange(_pilot.ElevateTorque, 50f, 100f);
        Assert.InRange(_pilot.Object.Position.Y, 1f, 2f);
        sim.RunUntil(() => _pilot.EnableRotation);
        Assert.False(_pilot.IsGrounded);
        sim.RunUntil(() => _pilot.currentnode == 2, 60f);
        Assert.InRange(_pilot.CurrentSpeed, 20f, _pilot.MaxSpeed + 1f);

        // A continuous path wraps from node 2 to node 0 without stopping. A path flown once ends
        // in Stop, after which the ship must also come down and shut off its engine.
        if (wrap == WrapMode.Continuos)
        {
            sim.RunUntil(() => _pilot.currentnode == 0, 60f);
            Assert.False(_pilot.Stop);
            return;
        }

        sim.RunUntil(() => _pilot.Stop, 60f);
        sim.RunUntil(() => _pilot is { Iginition: false, ElevateTorque: 0f }, 180f);
        Assert.InRange(_pilot.Object.Position.Y, 1f, 2.5f);
    }

    [Fact]
    public void HuntsThePlayerAndReleasesEveryOtherMissileFirst()
    {
        using var sim = Airfield(false, stage =>
        {
            var centre = stage.Child("Centre");
            var node = centre.Child("Node", new Vector3(0f, 40f, 60f));
            centre.Add(new ESAIPathController { SpawnNode = node, SpawnDist = 60f });
            stage.Child("Player", new Vector3(90f, 30f, 90f)).Tagged(Tags.Player).Add(new BoxCollider { Size = new Vector3(6f) });
            (_pilot.followpathtype, _pilot.TargetNode, _pilot.Iginition, _pilot.AttackDistance) =
                (FollowPathType.RandomUnitSPhere, node, true, 50f);
        });

        sim.RunUntil(() => _pilot.OpenFire, 90f);
        Assert.True(_pilot.EnemyDetected);
        Assert.Empty(Scene.Active<ESBulletMover>());

        var missiles = _pilot.Object.Require<ESMissileLaucherAI>().missles;
        var order = new List<int>();
        // Runs after each step and notes indexes that are newly used. Missiles spent within one
        // step would be noted in ascending order, so 2 ahead of 1 shows that 2 left in an earlier
        // step.
        sim.Stepped += () => order.AddRange(Enumerable.Range(0, 4).Where(i => missiles[i].Used && !order.Contains(i)));
        sim.RunUntil(() => order.Count == 4, 10f);
        Assert.Equal([0, 2, 1, 3], order);
        Assert.NotEmpty(Scene.Active<ESBulletMover>());

        sim.Run(3f);
        Assert.All(missiles, missile => Assert.Null(missile.Live()));
        Assert.Equal(100f, Health.MaxHealth);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void TwoHostileBlastsDestroyOneThatHasAWreck(bool friendly, bool hasWreck, bool destroyed)
    {
        using var sim = Airfield(false, _ => { });
        var ship = _pilot.Object;
        // With nothing to leave behind, even hostile blasts must not remove the ship, which is the
        // third case.
        if (!hasWreck) Health.ExplodedObject = [];
        sim.Run(0.5f);
        Assert.Equal(0f, _pilot.ElevateTorque);

        for (var blast = 0; blast < 2; blast++)
        {
            // Checked before both blasts, so a ship that fell to the first one would fail here.
            Assert.NotNull(ship.Live());
            var burst = new SceneObject("Blast") { Position = ship.Position };
            // The blast lives for 0.05 seconds and the run below lasts 0.1, so the two never
            // overlap.
            Scene.Add(burst.With(new SphereCollider { IsTrigger = true }, new ESExplosionForce { AIFreindly = friendly })).Destroy(0.05f);
            sim.Run(0.1f);
        }

        Assert.Equal(destroyed, ship.Live() is null);
        Assert.Equal(destroyed, Scene.Find<ESDestroyObject>() is not null);
    }

    /// <summary>An engine that is switched on has nowhere to go, so it stays cold.</summary>
    [Theory]
    [InlineData(FollowPathType.SpecifiedPath, false)]
    [InlineData(FollowPathType.SpecifiedPath, true)]
    [InlineData(FollowPathType.RandomUnitSPhere, false)]
    public void WithoutANodeOrATargetItStaysWhereItIs(FollowPathType goal, bool emptyPath)
    {
        using var sim = Airfield(false, stage =>
            (_pilot.followpathtype, _pilot.path, _pilot.Iginition) = (goal, emptyPath ? stage.Child("Path") : null, true));
        // Lets the ship settle on its wheels first, so that settling is not mistaken for drifting.
        sim.Run(0.5f);
        var parked = _pilot.Object.Position;
        sim.Run(5f);
        Assert.Equal((0f, false), (_pilot.ElevateTorque, _pilot.OpenFire));
        Assert.InRange(Vector3.Distance(parked, _pilot.Object.Position), 0f, 0.05f);
    }

    [Fact]
    public void ThePatrolKeepsItsHeightAndNeverFires()
    {
        using var sim = Sim.Of(stage => Gunship.Patrol(stage, 70f, 40f));
        var pilot = Scene.Find<ES_AI_Heli_Controller>()!;
        // Checked after every step of both waits below, not only at the nodes.
        sim.Stepped += () =>
        {
            Assert.InRange(pilot.Object.Position.Y, 36f, 43f);
            Assert.InRange(pilot.Object.Position.Flat().Length(), 50f, 90f);
            Assert.False(pilot.OpenFire);
        };

        // Reaching the last node and then node 1 shows that the route closes on itself.
        sim.RunUntil(() => pilot.currentnode == pilot.nodes.Count - 1, 90f);
        sim.RunUntil(() => pilot.currentnode == 1);
    }

    private Sim Airfield(bool sprungWheels, Action<SceneObject> arrange) => Sim.Of(stage =>
    {
        // The slab is 2 thick and centred at -1, which puts its top at height 0.
        stage.Child("Ground", -Vector3.UnitY).Add(new BoxCollider { Size = new Vector3(600f, 2f, 600f) });
        _pilot = Gunship.Build(stage, Vector3.UnitY * HelicopterModels.SkidDepth, sprungWheels);
        // Has to come last, because the callbacks use _pilot.
        arrange(stage);
    });
}
