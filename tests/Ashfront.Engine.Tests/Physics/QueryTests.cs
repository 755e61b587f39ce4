/*
 * Checks raycasts, sphere casts, overlap queries and particle hits against known geometry. The
 * shape test compares distances worked out by hand, while the town test checks each ray against
 * independent sphere queries along its way. The particle test listens through a Sensor on the
 * emitter's own object.
 */
namespace Ashfront.Engine.Tests;

public class QueryTests
{
    [Fact]
    public void RaysMeetEveryShapeOnItsScaledSurface()
    {
        using var sim = Yard.Run();
        (Collider Shape, float Reach)[] cases =
        [
            (new BoxCollider { Size = new(1, 1, 3), Center = new(0, 0, 1) }, 1f),
            (new SphereCollider { Radius = 1, IsTrigger = true }, 2f),
            (new CapsuleCollider { Height = 3, Axis = Axis.Z }, 3f),
            (new CylinderCollider { Height = 3, Axis = Axis.Z }, 3f),
            (new CylinderCollider { Radius = 0.25f }, 0.5f),
            (new CharacterController(), 0.8f),
        ];
        foreach (var (shape, reach) in cases)
        {
            var target = Yard.Spawn("Target", new(0, 5, 50), shape);
            // Reach is the distance from the object's origin to the shape's near side after this
            // doubling. The box runs from -0.5 to 2.5 along z, so its reach is 0.5 * 2 = 1.
            target.LocalScale = new(2);
            // The direction has length 7, yet the distance must come back in world units. The
            // sphere among the cases is a trigger and is hit as well.
            Assert.True(Physics.Raycast(new(0, 5, 0), Vector3.UnitZ * 7, out var hit));
            Assert.Same(shape, hit.Collider);
            Assert.Equal(50 - reach, hit.Distance, 0.002f);
            Assert.Equal(-1f, hit.Normal.Z, 0.002f);
            Assert.True(Physics.SphereCast(new(0, 5, 0), 0.5f, Vector3.UnitZ, out hit));
            Assert.Equal(49.5f - reach, hit.Distance, 0.002f);
            // The limit ends the ray 0.1 short of the surface; the next ray starts inside the
            // shape and must not hit it.
            Assert.False(Physics.Raycast(new(0, 5, 0), Vector3.UnitZ, out _, 49.9f - reach));
            Assert.False(Physics.Raycast(new(0, 5, 50), Vector3.UnitZ, out _));
            target.SetActive(false);
        }
    }

    [Fact]
    public void QueriesSeeChangesAtOnceWhileTimeStandsStill()
    {
        using var sim = Yard.Run();
        // No time passes from here on, so the queries cannot rely on a later physics step to pick
        // up the changes.
        Time.Scale = 0;
        sim.Step();
        var body = Yard.Spawn("Body", new(0, 5, 0), new Rigidbody());
        var part = body.Child("Part").Add(new SphereCollider());
        body.Position = new(9, 5, 0);
        Assert.True(Physics.Raycast(new(9, 9, 0), -Vector3.UnitY, out var hit));
        // The collider belongs to the child, but the hit's object is the one that carries the
        // Rigidbody.
        Assert.Equal((part, body), (hit.Collider, hit.Object));

        part.Object.Layer = 3;
        Assert.True(Physics.CheckSphere(new(9, 6, 0), 0.6f, LayerMask.Of(3)));
        Assert.False(Physics.CheckSphere(new(9, 6, 0), 0.4f, LayerMask.Of(3)));
        Assert.Equal(["Block", "Part"], Physics.OverlapSphere(new(9, 2, 0), 3).Select(found => found.Object.Name));
        Physics.Layers.DefaultRayMask = LayerMask.Of(0);
        Assert.True(Physics.Raycast(new(9, 9, 0), -Vector3.UnitY, out hit));
        // With layer 0 as the default mask the ray passes the part on layer 3 and goes on to the
        // floor, from 9 down to 0.
        Assert.Equal(9f, hit.Distance, 0.001f);

        part.Enabled = false;
        Scene.FindNamed("Map")!.SetActive(false);
        Assert.Empty(Physics.OverlapSphere(Vector3.Zero, 100));
    }

    [Fact]
    public void RaysThroughATownStopAtTheFirstSurface()
    {
        using var sim = Yard.Run(Yard.Town);
        var rng = new Rng(1);
        for (var i = 0; i < 300; i++)
        {
            // The start at 4.5 is above the tallest boxes, which are 4 high. The flattest ray, at
            // 10 degrees, lands within 4.5 / tan(10) = 25.5, so even from 30 it stays above the
            // floor, which ends at 60.
            var origin = new Vector3(rng.Range(-30f, 30f), 4.5f, rng.Range(-30f, 30f));
            var direction = Rotations.Euler(rng.Range(10f, 40f), rng.Range(0f, 360f), 0).Turn(Vector3.UnitZ);
            Assert.True(Physics.Raycast(origin, direction, out var hit));
            Assert.Contains(hit.Collider, Physics.OverlapSphere(hit.Point, 0.002f));
            // In the box's own axes a face normal has one component of size 1, so the sum is 1. A
            // normal slanting over an edge, such as (0.71, 0.71, 0), would give 1.41.
            Assert.Equal(1f, Vector3.Abs(hit.Collider.Object.ToLocalDirection(hit.Normal)) is var n ? n.X + n.Y + n.Z : 0, 0.01f);
            for (var along = 0f; along < hit.Distance - 0.01f; along += 0.1f)
            {
                Assert.False(Physics.CheckSphere(origin + direction * along, 0, LayerMask.All));
            }
        }
    }

    [Fact]
    public void ParticlesReportEachObjectOnceAFrameAndDoNotPassWalls()
    {
        using var sim = Yard.Run(map => map.Block(new(0, 5, 3), new(20, 10, 0.05f)));
        var sensor = new Sensor();
        var flame = new ParticleEmitter(new Material()) { Burst = 30, Speed = 20f, Cone = 3, HitMask = LayerMask.All };
        Yard.Spawn("Flame", new(0, 5, 0), flame, sensor);
        sim.RunUntil(() => sensor.Heard.Count > 0, 1);
        // Thirty particles fly at the wall, but the object is reported once for the frame, not
        // once per particle.
        Assert.Equal(["particle Block"], sensor.Heard);
        sim.Run(0.5f);
        // At 60 frames a second a particle covers 0.33 per frame, far more than the wall's 0.05,
        // so testing end points alone would let it through.
        Assert.All(flame.Particles.ToArray(), particle => Assert.True(particle.Position.Z < 3));
    }
}
