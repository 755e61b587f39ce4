/*
 * Checks that jointed bodies keep together, respect their limits and come to rest. Drop builds a
 * rag doll from the hips outwards with Limb, pushes it, watches the joints on each step and
 * returns the final positions. The hinge test instead spins a single flap without gravity and
 * records its widest swing.
 */
namespace Ashfront.Engine.Tests;

public class JointTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(50f)]
    [InlineData(-50f)]
    public void ARagDollHoldsTogetherSettlesAndFallsTheSameWayEveryRun(float impulse) => Assert.Equal(Drop(impulse), Drop(impulse));

    [Theory]
    [InlineData(5f, 60f)]
    [InlineData(-5f, -10f)]
    public void AHingeStopsAtItsLimits(float spin, float angle)
    {
        using var sim = Yard.Run();
        var hinge = new HingeJoint { MinAngle = -10, MaxAngle = 60 };
        var flap = Yard.Spawn(
            "Flap", new(0, 5, 0), new BoxCollider(), new Rigidbody { UseGravity = false, AngularVelocity = new(spin, 0, 0) }, hinge);
        var furthest = 0f;
        // MaxMagnitude compares sizes but keeps the sign, so one variable serves both limits. A
        // spin of 5 radians is about 286 degrees a second, enough to reach 60 well within the run.
        sim.Stepped += () => furthest = MathF.MaxMagnitude(furthest, Maths.DeltaAngle(0, flap.Euler.X));
        sim.Run(1);
        Assert.Equal(angle, furthest, 4f);
    }

    private static Vector3[] Drop(float impulse)
    {
        // The wall's near face is at z = 2.9; the check on Z below 3 shows that no part is driven
        // through it.
        using var sim = Yard.Run(map => map.Block(new(0, 2, 3), new(20, 4, 0.2f)));
        var hips = new SceneObject("Hips") { LocalPosition = new(0, 1, 0) }
            .With(new BoxCollider { Size = new(0.3f, 0.2f, 0.2f) }, new Rigidbody { Mass = 10 });
        var chest = Limb(hips, new(0, 0.1f, 0), 0.45f, 0.14f, 12, new BallJoint { SwingLimit = 25 });
        Limb(chest, new(0, 0.45f, 0), 0.25f, 0.11f, 4, new BallJoint());
        foreach (var side in (float[])[-1, 1])
        {
            var thigh = Limb(hips, new(side * 0.1f, -0.1f, 0), -0.44f, 0.08f, 7, new BallJoint());
            Limb(thigh, new(0, -0.44f, 0), -0.44f, 0.06f, 4, new HingeJoint { MinAngle = 0, MaxAngle = 120 });
            var arm = Limb(chest, new(side * 0.22f, 0.4f, 0), -0.3f, 0.05f, 2, new BallJoint { SwingLimit = 80 });
            Limb(arm, new(0, -0.3f, 0), -0.3f, 0.04f, 1, new HingeJoint { MinAngle = -120, MaxAngle = 0 });
        }

        var parts = Scene.Add(hips).GetAllInChildren<Rigidbody>();
        // The hips come first and have no joint, so they are skipped. A limb's local position is
        // measured from its parent, so its drift from the starting value tells how far the joint
        // has come apart.
        var sockets = parts.Skip(1).ToDictionary(part => part.Object, part => part.Object.LocalPosition);
        // The same impulse goes to each part whatever its mass: 50 gives the hips of mass 10 a
        // speed of 5, but the lightest limb, of mass 1, a speed of 50, which strains the joints.
        foreach (var part in parts) part.AddForce(new(0.1f, 0, impulse), ForceMode.Impulse);
        sim.Stepped += () =>
            Assert.All(sockets, socket => Assert.InRange(Vector3.Distance(socket.Key.LocalPosition, socket.Value), 0, 0.2f));
        sim.Run(6);
        Assert.All(parts, part =>
        {
            Assert.InRange(part.Velocity.Length(), 0, 0.05f);
            Assert.InRange(part.Object.Position.Y, -0.02f, 0.9f);
            Assert.InRange(part.Object.Position.Z, -20, 3);
        });
        return [.. parts.Select(part => part.Object.Position)];
    }

    private static SceneObject Limb(SceneObject parent, Vector3 socket, float length, float radius, float mass, Joint joint)
    {
        joint.ConnectedBody = parent.Require<Rigidbody>();
        // The sign of length gives the direction from the socket. A thigh of -0.44 has its centre
        // at -0.22 and ends at -0.44, where the next limb's socket is placed. The parent must
        // already have a Rigidbody.
        var shape = new CapsuleCollider { Radius = radius, Height = MathF.Abs(length), Center = new(0, length / 2, 0) };
        return parent.Child("Limb", socket).With(shape, new Rigidbody { Mass = mass }, joint);
    }
}
