/*
 * Drives a CharacterController through small built scenes and checks where it ends up, how fast it
 * moves and whether it stays grounded. Each test builds a yard, spawns a Hiker through Hiker.At
 * and steps the simulation. The Hiker turns its Pace into one Body.Move per frame, so a test
 * steers by writing Pace and reads the result from Body and Position. Checks that must hold
 * throughout a run are attached to sim.Stepped. OnFrame leaves Pace.Y alone on the ground, and the
 * landing tests depend on that leftover speed.
 */
namespace Ashfront.Engine.Tests;

public class CharacterTests
{
    public static TheoryData<float> FrameRates => [10f, 60f, 500f];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void SlidesAlongSeamedWallsAndFloorsAtFullSpeed(float frameRate)
    {
        using var sim = Yard.Run(map =>
        {
            for (var z = -2; z < 40; z++)
            {
                // The floor top lies at 1 and the wall face at x = 0.4, which a body of radius 0.4
                // at x = 0 already touches. The wall is two blocks high, joined at 1.3, and
                // everything has a seam at each metre of z for the body to catch on.
                map.Block(new(0, 0.5f, z), new(4, 1, 1));
                map.Block(new(1, 1.15f, z), new(1.2f, 0.3f, 1));
                map.Block(new(1, 2.8f, z), new(1.2f, 3, 1));
            }
        });
        var hiker = Hiker.At(sim, new(0, 1, 0), new(4, 0, 6), frameRate);
        sim.Stepped += () =>
        {
            Assert.True(hiker.Body.IsGrounded);
            // The pace pushes into the wall at 4 while going along it at 6, so losing any of the 6
            // means the wall or a seam held the body back.
            Assert.Equal(6f, hiker.Body.Velocity.Z, 0.05f);
            Assert.Equal(1f, hiker.Position.Y, 0.005f);
        };
        sim.Run(5);
        Assert.Equal(0f, hiker.Position.X, 0.01f);
    }

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void ClimbsStairsAndRampsAndKeepsItsFeetGoingDown(float frameRate)
    {
        using var sim = Yard.Run(map =>
        {
            // The ramp rises at 45 degrees from z = 2 to the platform at z = 5, whose top is 3.
            // The stairs then fall 0.3 per 0.3 of depth: the first has its top at 2.7 from z = 7,
            // the ninth at 0.3 up to z = 9.7.
            map.Ramp(new(0, 0, 2), 3, 3);
            map.Block(new(0, 1.5f, 6), new(4, 3, 2));
            for (var i = 1; i < 10; i++) map.Block(new(0, 1.5f - i * 0.15f, 6.85f + i * 0.3f), new(4, 3 - i * 0.3f, 0.3f));
        });
        var hiker = Hiker.At(sim, Vector3.Zero, default, frameRate);
        var highest = 0f;
        sim.Stepped += () =>
        {
            Assert.True(hiker.Body.IsGrounded, $"Airborne at {hiker.Position}");
            highest = MathF.Max(highest, hiker.Position.Y);
        };
        // Two seconds at 6 cover 12 on the flat, so ending at z = 12 and then back at 0 shows that
        // slopes and steps cost no horizontal distance. The peak is reset for each direction, or
        // the way back would pass on the first climb.
        foreach (var (speed, end) in ((float, float)[])[(6, 12), (-6, 0)])
        {
            (hiker.Pace.Z, highest) = (speed, 0);
            sim.Run(2);
            Assert.Equal(3f, highest, 0.01f);
            Assert.True(Vector3.Distance(new(0, 0, end), hiker.Position) < 0.05f, $"Ended at {hiker.Position}");
        }
    }

    [Theory]
    [InlineData("kerb", true)]
    [InlineData("crate", false)]
    [InlineData("cliff", false)]
    [InlineData("beam", false)]
    [InlineData("wedge", false)]
    [InlineData("kerb under a beam", false)]
    [InlineData("post", true)]
    public void PassesOnlyWhatItShouldAndRestsWithoutShaking(string obstacle, bool passes)
    {
        foreach (float frameRate in FrameRates)
        {
            using var sim = Yard.Run(map =>
            {
                // The kerb at 0.44 and the crate at 0.52 bracket the highest step the body takes.
                // The beam's underside is at 1.8; over the kerb it is at 2.1, leaving 1.66 above
                // the step. The cliff rises 4 over a run of 2, about 63 degrees.
                if (obstacle.StartsWith("kerb")) map.Block(new(0, 0.22f, 4), new(9, 0.44f, 2));
                if (obstacle == "kerb under a beam") map.Block(new(0, 2.6f, 4), new(9, 1, 4));
                if (obstacle == "crate") map.Block(new(0, 0.26f, 4), new(9, 0.52f, 2));
                if (obstacle == "cliff") map.Ramp(new(0, 0, 3), 2, 4);
                if (obstacle == "beam") map.Block(new(0, 2.3f, 4), new(9, 1, 2));
                if (obstacle == "post") map.Block(new(0.7f, 1, 3), new(1, 2, 1));
                if (obstacle != "wedge") return;
                map.Block(new(-0.8f, 1, 3), new(0.2f, 2, 6), new(0, 15, 0));
                map.Block(new(0.8f, 1, 3), new(0.2f, 2, 6), new(0, -15, 0));
            });
            var hiker = Hiker.At(sim, new(0.01f, 0, -1), new(0, 0, 5), frameRate);
            // Unhindered, two seconds at 5 lead from z = -1 to 9, so z = 6 separates passing from
            // being stopped.
            sim.Run(2);
            Assert.Equal(passes, hiker.Position.Z > 6);
            var rest = hiker.Position;
            // Only a blocked hiker is watched. It still pushes forward on each of these steps, yet
            // must neither creep, shake nor have climbed 0.25 up the obstacle.
            for (var i = 0; i < 10 && !passes; i++)
            {
                sim.Step();
                Assert.True(
                    hiker.Body.IsGrounded && rest.Y < 0.25f && Vector3.Distance(rest, hiker.Position) < 0.005f,
                    $"{rest}, then {hiker.Position}");
            }
        }
    }

    [Fact]
    public void AFallStartsFromRestThoughTheLastLandingsSpeedIsStillApplied()
    {
        using var sim = Yard.Run(map => map.Block(new(0, 1.25f, 0), new(4, 2.5f, 4)));
        var hiker = Hiker.At(sim, new(0, 30, 0), default);
        // Falling 27.5 at 20 per second squared leaves Pace.Y near -33, and it keeps that value
        // while the hiker stands.
        sim.RunUntil(() => hiker.Body.IsGrounded);
        Assert.Equal(2.5f, hiker.Position.Y, 0.005f);
        hiker.Pace.Z = 4;
        sim.RunUntil(() => !hiker.Body.IsGrounded);
        // A drop of 2.5 from rest takes sqrt(2 * 2.5 / 20) = 0.5 seconds. Had the -33 counted, it
        // would be over in less than 0.1.
        Assert.InRange(sim.RunUntil(() => hiker.Body.IsGrounded), 0.4f, 0.55f);

        hiker.Pace = new(0, 6, 0);
        // One step gets the jump off the ground before the wait for landing begins. Rising at 6
        // against 20 gives 2 * 6 / 20 = 0.6 seconds in the air.
        sim.Step();
        Assert.InRange(sim.RunUntil(() => hiker.Body.IsGrounded), 0.5f, 0.65f);
    }

    [Fact]
    public void ALadderIsDescendedAtItsOwnSpeedWhateverTheLastLanding()
    {
        using var sim = Yard.Run(map => map.Block(new(0, 4, 0), new(2, 8, 2)));
        var hiker = Hiker.At(sim, new(0, 8, 0), new(0, -1.5f, 3));
        sim.Step();
        sim.RunUntil(() => !hiker.Body.IsGrounded);
        // With the Hiker off, its gravity and its own Move stop, and the handler below is what
        // moves the body. The -1.5 pressed down on the ledge must not be mixed into the ladder's
        // -2.
        hiker.Enabled = false;
        sim.Stepped += () => hiker.Body.Move(-Vector3.UnitY * 2 * Time.Delta);
        sim.Step(2);
        Assert.Equal(-2f, hiker.Body.Velocity.Y, 0.01f);
    }

    [Theory]
    [InlineData(0f, -0.9f, 0f, 0f)]
    [InlineData(4.6f, 0f, 4.1f, 0f)]
    [InlineData(20f, 2f, 20f, 3f)]
    public void FreesItselfWhenPlacedAndStaysGroundedThroughEmptyMoves(float x, float y, float freeX, float freeY)
    {
        using var sim = Yard.Run(map =>
        {
            map.Block(new(5, 2, 0), new(1, 4, 9));
            map.Block(new(20, 2.95f, 0), new(9, 0.1f, 9));
        });
        var hiker = Hiker.At(sim, new(-9, 0, 0), default);
        sim.Step();
        // The three cases start sunk in the floor, inside a wall whose face is at x = 4.5, and
        // through a thin slab with its top at 3. The wall case comes out at 4.5 - 0.4 = 4.1.
        hiker.Object.Position = new(x, y, 0);
        // Time.Delta becomes zero, so the hiker's moves are empty, and still they have to free it
        // and keep it grounded.
        Time.Scale = 0;
        sim.Step(3);
        Assert.True(hiker.Body.IsGrounded);
        Assert.True(Vector3.Distance(new(freeX, freeY, 0), hiker.Position) < 0.01f, $"Ended at {hiker.Position}");
    }

    [Fact]
    public void ARandomWalkThroughATownNeverEndsUpInsideAnything()
    {
        using var sim = Yard.Run(Yard.Town);
        var hiker = Hiker.At(sim, new(0, 6, 0), default, 30);
        // The overlap check below looks at layer 0 alone, so the hiker needs another layer or it
        // would find itself.
        hiker.Object.Layer = 1;
        var rng = new Rng(2);
        sim.Stepped += () =>
        {
            Assert.True(hiker.Body.Velocity.Flat().Length() < 12, $"Thrown at {hiker.Position}");
            for (var y = 0.4f; y < 1.7f; y += 0.4f)
            {
                // The spheres are 0.02 slimmer than the body's radius of 0.4, so touching a wall
                // is allowed and sinking in is not.
                Assert.False(Physics.CheckSphere(hiker.Position + new Vector3(0, y, 0), 0.38f, LayerMask.Of(0)));
            }
        };
        for (var i = 0; i < 400; i++)
        {
            var goal = new Vector3(rng.Range(-50f, 50f), 0, rng.Range(-50f, 50f));
            // Each goal sets a heading for one second, reached or not. Writing the whole Pace also
            // drops the fall speed left from the last landing; every third goal adds a jump if the
            // hiker is on the ground.
            hiker.Pace = (goal - hiker.Position).Flat().Normalized() * 8 + Vector3.UnitY * (i % 3 == 0 && hiker.Body.IsGrounded ? 6 : 0);
            sim.Run(1);
        }
    }

    /// <summary>Moves as the player does: gravity adds up in the air, and nothing resets it on the ground.</summary>
    private sealed class Hiker : Component
    {
        public Vector3 Pace;

        /// <summary>
        /// The centre one unit up puts the object's position at the feet, which is why tests
        /// compare Position.Y with floor heights.
        /// </summary>
        public CharacterController Body { get; } = new() { Center = Vector3.UnitY };

        public Vector3 Position => Object.Position;

        public static Hiker At(Sim sim, Vector3 position, Vector3 pace, float frameRate = 60f)
        {
            sim.FrameTime = 1 / frameRate;
            var hiker = new Hiker { Pace = pace };
            Yard.Spawn("Hiker", position, hiker.Body, hiker);
            return hiker;
        }

        protected override void OnFrame()
        {
            if (!Body.IsGrounded) Pace.Y -= 20 * Time.Delta;
            Body.Move(Pace * Time.Delta);
        }
    }
}
