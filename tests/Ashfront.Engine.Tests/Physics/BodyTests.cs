/*
 * Checks bodies, bullets, triggers and layers by running a small yard and reading positions and
 * the contacts that sensors recorded. Physics advances in steps of 0.02 seconds whatever the frame
 * time, so several expected numbers count steps, not frames. Tests spawn objects, run the clock
 * and then compare. Some change the scene from inside a contact callback, where the rest of the
 * step still has to come out right.
 */
namespace Ashfront.Engine.Tests;

public class BodyTests
{
    [Theory]
    [InlineData(ForceMode.Force, 0.5f)]
    [InlineData(ForceMode.Impulse, 25f)]
    [InlineData(ForceMode.Acceleration, 2f)]
    [InlineData(ForceMode.VelocityChange, 100f)]
    public void APushRightAfterCreationCountsByItsMode(ForceMode mode, float speed)
    {
        using var sim = Yard.Run();
        var body = new Rigidbody { Mass = 4, UseGravity = false };
        Yard.Spawn("Ball", new(0, 5, 0), new SphereCollider(), body).Euler = new(0, 90, 0);
        // The yaw of 90 turns local Z into world X. A force acts for one step, 100 / 4 * 0.02 =
        // 0.5, and an impulse gives 100 / 4 = 25; the other two modes ignore the mass.
        body.AddRelativeForce(new(0, 0, 100), mode);
        sim.Run(0.5f);

        // The drawn pose trails by one step, and advances evenly although steps and frames do not line up.
        Assert.Equal(speed * 0.48f, body.Object.Position.X, speed * 0.005f);
        for (var i = 0; i < 8; i++)
        {
            var before = body.Object.Position.X;
            // Turning the object by hand between steps must not upset its smoothed movement.
            body.Object.Turn(0, 0, 5);
            sim.Step();
            Assert.Equal(speed / 60, body.Object.Position.X - before, speed * 0.001f);
        }
    }

    [Theory]
    [InlineData(100f, 60f)]
    [InlineData(100f, 10f)]
    [InlineData(400f, 144f)]
    public void FastBulletsHitTheCharacterAndThinWallsOnce(float speed, float frameRate)
    {
        using var sim = Yard.Run(map => map.Block(new(10, 2, 0), new(4, 4, 0.02f)));
        sim.FrameTime = 1 / frameRate;
        var player = new Sensor();
        Yard.Spawn("Player", Vector3.Zero, new CharacterController { Center = Vector3.UnitY }, player);
        for (var i = 0; i < 20; i++)
        {
            var sensor = new Sensor();
            var bullet = Yard.Spawn(
                "Bullet", new(i % 2 * 10 + (i - 10) * 0.02f, 1, -20 - i * 0.137f), new SphereCollider { Radius = 0.04f }, sensor);
            bullet.Add(new Rigidbody { UseGravity = false }).AddForce(Vector3.UnitZ * speed, ForceMode.Impulse);
            sim.RunUntil(() => sensor.Collisions.Count > 0, 1);
            // Leaves time for a second hit, which Single would then report.
            sim.Run(0.1f);
            var hit = Assert.Single(sensor.Collisions);
            Assert.Equal(i % 2 == 0 ? "Player" : "Block", hit.Object.Name);
            Assert.Equal(-speed, hit.RelativeVelocity.Z, 1f);
            // The normal points back at the bullet, and a bullet that hit the wall must still be
            // in front of it.
            Assert.True(hit.Normal.Z < -0.5f && hit.Point.Z < 0 && (i % 2 == 0 || bullet.Position.Z < 0));
            bullet.Destroy();
        }

        Assert.Equal(10, player.Collisions.Count);
    }

    [Fact]
    public void BodiesBounceComeToRestAndFallWhenTheirSupportGoes()
    {
        SceneObject table = null!;
        using var sim = Yard.Run(map => table = map.Block(new(0, 1, 0), new(4, 2, 4)));
        var sensor = new Sensor();
        var crate = Yard.Spawn("Crate", new(0, 3, 0), new BoxCollider(), new Rigidbody(), sensor);
        var ball = Yard.Spawn("Ball", new(9, 3, 0), new SphereCollider { Radius = 0.1f }, new Rigidbody { Bounce = 0.5f })
            .Require<Rigidbody>();
        var shell = Yard.Spawn("Case", new(40, 2, 31), new BoxCollider { Size = new(0.02f, 0.02f, 0.06f) },
            new Rigidbody { Mass = 0.02f, Velocity = Vector3.One });
        // Velocity.Y is positive on the way up, so this waits for the bounce itself.
        sim.RunUntil(() => ball.Velocity.Y > 3, 1);
        sim.Run(5);
        // The table top is at 2 and the crate's half height is 0.5. The tiny shell checks that
        // light, thin boxes come to rest too.
        Assert.Equal(2.5f, crate.Position.Y, 0.02f);
        Assert.Equal(0.1f, ball.Object.Position.Y, 0.02f);
        Assert.Equal(0.01f, shell.Position.Y, 0.015f);
        Assert.True(Assert.Single(sensor.Collisions).Normal.Y > 0.99f);

        // A crate at rest has to notice that its support is gone.
        table.Destroy();
        sim.Run(2);
        Assert.Equal(0.5f, crate.Position.Y, 0.02f);

        crate.Position = new(20, 6, 0);
        // With time stopped no step runs, so a position set by hand must stand and later be where
        // the fall starts.
        Time.Scale = 0;
        sim.Run(1);
        Assert.Equal(new(20, 6, 0), crate.Position);
        Time.Scale = 1;
        sim.Run(2);
        Assert.True(Vector3.Distance(new(20, 0.5f, 0), crate.Position) < 0.1f);
    }

    [Fact]
    public void TheLayerTableDecidesWhatTouches()
    {
        using var sim = Yard.Run();
        // Layers 1 and 0 are the one pair allowed, so the ball on 1 lands on the ground while the
        // ghost on 3 falls through. The zone on 2 overlaps both and hears neither.
        Physics.Layers = new LayerTable().Allow(1, 0);
        var sensor = new Sensor();
        Yard.Spawn("Zone", Vector3.Zero, new SphereCollider { IsTrigger = true }, sensor).Layer = 2;
        var ball = Yard.Spawn("Ball", Vector3.UnitY, new SphereCollider(), new Rigidbody());
        var ghost = Yard.Spawn("Ghost", Vector3.UnitY, new SphereCollider(), new Rigidbody());
        (ball.Layer, ghost.Layer) = (1, 3);
        sim.Run(1);
        Assert.Equal(0.5f, ball.Position.Y, 0.02f);
        Assert.True(ghost.Position.Y < -2);
        Assert.Empty(sensor.Heard);
    }

    [Fact]
    public void AnArrowSticksWhereItHitsEvenInALongFrame()
    {
        using var sim = Yard.Run(map => map.Block(new(0, 2, 11), new(4, 4, 0.1f), new(0, 40, 0)));
        // One frame holds five physics steps, so several may follow the hit before the frame ends.
        sim.FrameTime = 0.1f;
        SceneObject arrow = null!;
        var sensor = new Sensor
        {
            Collided = hit =>
            {
                // Parent, position and the removal of the body change in mid-frame; the remaining
                // steps must not carry the arrow on.
                arrow.SetParent(hit.Collider.Object);
                arrow.Position = hit.Point;
                arrow.Require<Rigidbody>().Destroy();
            },
        };
        var body = new Rigidbody { UseGravity = false, Velocity = new(0, 0, 80) };
        arrow = Yard.Spawn("Arrow", new(0, 2, 0), new CapsuleCollider { Radius = 0.02f, Height = 0.6f, Axis = Axis.Z }, body, sensor);
        sim.Run(1);
        Assert.True(Vector3.Distance(Assert.Single(sensor.Collisions).Point, arrow.Position) < 0.001f);
        Assert.Equal(11f, arrow.Position.Z, 0.15f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASweepEntersTriggersInOrderOfArrivalAndThenOfTheTree(bool bulletIsTrigger)
    {
        using var sim = Yard.Run();
        var order = new List<string>();
        // The far trigger is spawned first, so spawn order cannot pass for order of arrival.
        foreach (var (name, z) in ((string, float)[])[("far", 9.4f), ("near", 8.6f)])
        {
            var sensor = new Sensor
            {
                Entered = other =>
                {
                    order.Add($"{other.Object.Name} {name}");
                    // Destroys the bullet at its first contact, yet the contacts already found in
                    // the same step must still be reported.
                    other.Body!.Object.Destroy();
                },
            };
            Yard.Spawn(name, new(0, 2, z), new BoxCollider { Size = new(1, 1, 0.01f), IsTrigger = true }, sensor);
        }

        // At 2 units a step, the step from 8 to 10 crosses both triggers, at 8.6 and 9.4.
        var bullet = Yard.Spawn("tip", new(0, 2, 0), new Rigidbody { UseGravity = false, Velocity = new(0, 0, 100) });
        foreach (var part in (SceneObject[])[bullet, bullet.Child("tail")])
        {
            part.Add(new SphereCollider { Radius = 0.05f, IsTrigger = bulletIsTrigger });
        }
        sim.Run(0.3f);
        Assert.Equal(["tip near", "tail near", "tip far", "tail far"], order);
    }

    [Fact]
    public void TriggersNeedAVisitorAndReportExitWhenEitherSideIsSwitchedOff()
    {
        using var sim = Yard.Run();
        Sensor zone = new(), player = new();
        Yard.Spawn("Zone", Vector3.Zero, new BoxCollider { IsTrigger = true }, zone);
        // Overlaps the zone, but neither has a body or a controller, so no contact is reported
        // between them.
        Yard.Spawn("Bone", Vector3.Zero, new SphereCollider { IsTrigger = true, Radius = 0.1f, Center = new(0.5f, -0.3f, 0) });
        Yard.Spawn("Player", Vector3.Zero, new CharacterController { Center = Vector3.UnitY }, player);
        // Switches the zone off, then on again, then the player off, each after 0.1 seconds.
        foreach (var side in (SceneObject[])[zone.Object, zone.Object, player.Object])
        {
            sim.Run(0.1f);
            side.SetActive(!side.Active);
        }

        sim.Run(0.1f);
        Assert.Equal(["enter Player", "exit Player", "enter Player", "exit Player"], zone.Heard);
        Assert.Equal(["enter Zone", "exit Zone", "enter Zone", "exit Zone"], player.Heard);
        // Each visit lasts five steps: the first reports the entry and the other four a stay,
        // which makes 8 for two visits.
        Assert.Equal(8, zone.Stays);
    }

    [Fact]
    public void ASceneLoadKeepsOnlyPersistentBodies()
    {
        using var sim = Yard.Run();
        var kept = Yard.Spawn("Kept", Vector3.UnitY, new BoxCollider(), new Rigidbody());
        kept.Persistent = true;
        Yard.Spawn("Lost", new(5, 1, 0), new BoxCollider(), new Rigidbody());
        sim.Run(0.1f);
        Scene.Load("Test");
        sim.Run(2);
        Assert.Equal(0.5f, kept.Position.Y, 0.02f);
        // The kept crate and the ground that holds it up; the lost one must be gone from physics
        // as well as from the scene.
        Assert.Equal(2, Physics.OverlapSphere(Vector3.Zero, 50).Length);
    }
}
