/*
 * Checks the figures' meshes and then their motion. The mesh tests go over the costumes' models
 * and compare triangle counts, corners and material slots. The motion tests put an actor or a rag
 * doll into a bare simulation, move or push it, step time on and read bone positions back from its
 * Skeleton. They therefore judge the resulting pose rather than the inputs of the animation.
 */
namespace Ashfront.Game.Tests;

public sealed class FigureTests
{
    private static readonly Costume[] Everyone =
    [
        .. Characters.All.Select(character => character.Costume), .. Cast.Soldiers,
        .. Cast.Zombies, Cast.Boss, Cast.Brute, Cast.Robot, Cast.Worker,
    ];

    [Fact]
    public void EveryFigureKeepsToItsBudget()
    {
        foreach (var model in Everyone.Select(costume => costume.Model))
        {
            Assert.InRange(model.Mesh.Indices.Length / 3, 1000, 4000);
            Assert.InRange(model.Materials.Length, 1, 4);
        }
    }

    /// <summary>
    /// A far figure and its shadow are drawn with a copy that keeps every other corner of its round parts. Having no corner
    /// that the whole figure lacks, it lies within it, so its shadow never falls on the whole figure's surface.
    /// </summary>
    [Fact]
    public void EveryFigureHasACoarseCopyWithinItself()
    {
        foreach (var mesh in Everyone.Select(costume => costume.Model.Mesh))
        {
            var coarse = mesh.Coarse!;
            Assert.Equal(mesh.Parts.Length, coarse.Parts.Length);
            // The copy must drop something yet keep at least a third of the indices: of 9000,
            // between 3000 and 8999.
            Assert.InRange(coarse.Indices.Length, mesh.Indices.Length / 3, mesh.Indices.Length - 1);
            var corners = mesh.Vertices.Select(vertex => (vertex.Position, vertex.Bone)).ToHashSet();
            Assert.All(coarse.Vertices, vertex => Assert.Contains((vertex.Position, vertex.Bone), corners));
        }

        // The crowds that a fight sets against the player are where the triangles go.
        foreach (var mesh in Cast.Soldiers.Concat(Cast.Zombies).Select(costume => costume.Model.Mesh))
        {
            // The ceiling is tighter here: of 9000 indices at most 6000 may remain.
            Assert.InRange(mesh.Coarse!.Indices.Length, 0, mesh.Indices.Length * 2 / 3);
        }
    }

    [Fact]
    public void TheSkinsOfOneKindFitTheSameBonesAndMaterialSlots()
    {
        foreach (var kind in new[] { Cast.Soldiers, Cast.Zombies })
        {
            // Skins are told apart by the colour of their first material, so two that share it
            // count as one and fail the test.
            Assert.Equal(EnenmyTextures.SkinCount, kind.Select(costume => costume.Model.Materials[0].Color).Distinct().Count());
            Assert.Single(kind.Select(costume => (costume.Physique, costume.Model.Mesh.Parts.Length)).Distinct());
        }
    }

    [Theory]
    [InlineData(0f, 4.2f, 0f)]
    [InlineData(0f, 1.3f, 0f)]
    [InlineData(0f, -2.4f, 0f)]
    [InlineData(2f, 1f, 0f)]
    [InlineData(0f, 1.3f, 60f)]
    [InlineData(0f, 4.2f, -60f)]
    [InlineData(0f, 0f, 120f)]
    [InlineData(0f, 1.3f, 90f)]
    [InlineData(0f, 4.2f, -90f)]
    [InlineData(1.5f, 0f, 90f)]
    public void AFootOnTheGroundDoesNotSlide(float sideways, float forwards, float turn)
    {
        // Twice a second the figure is told to face another way, as an enemy is when it turns on the player.
        SceneObject actor = null!;
        using var sim = Sim.Of(stage => actor = Actors.Soldier(stage));
        var foot = actor.GetInChildren<Skeleton>()![Bone.LeftFoot];
        var (frames, before, downFor, slides) = (0, foot.Position, 0, new List<float>());
        // The handler reads the foot first and moves the actor last, so the difference between now
        // and before spans one frame of drawn motion.
        sim.Stepped += () =>
        {
            // Where the foot is drawn, before the figure is moved on for the next frame. A foot coming down is still moving.
            var now = foot.Position;
            // Counts the frames in a row with the ankle within 0.002 of its resting height;
            // lifting the foot starts the count again.
            downFor = now.Y <= Skeleton.AnkleY + 0.002f ? downFor + 1 : 0;
            // The first 61 frames let the gait settle, and a slide is recorded only from the third
            // grounded frame on.
            if (frames++ > 60 && downFor > 2) slides.Add((now - before).Flat().Length());
            before = now;
            actor.Position += actor.Rotation.Turn(new Vector3(sideways, 0f, forwards)) * sim.FrameTime;
            if (frames % 30 == 0) actor.Rotation *= Rotations.Yaw(turn);
        };
        sim.Run(4f);

        // At 60 frames a second, 4 seconds give 240 frames, of which 179 can be measured, so 180
        // does not bind a figure that is not going forwards. One that is must have its foot lifted
        // for part of the time. The lower limit makes sure that there are slides to judge.
        Assert.InRange(slides.Count, 15, forwards == 0f ? 180 : 120);
        Assert.InRange(slides.Max(), 0f, 0.012f);
    }

    [Fact]
    public void AFigurePutDownElsewhereTakesItsFeetWithIt()
    {
        SceneObject actor = null!;
        using var sim = Sim.Of(stage => actor = Actors.Soldier(stage));
        var rig = actor.GetInChildren<Skeleton>()!;
        foreach (var spot in new[] { new Vector3(3f, 0f, 0f), new Vector3(3f, 0f, 2f) })
        {
            sim.Run(0.3f);
            actor.Position = spot;
            // The feet get a single step to follow. Left behind, they would be about 2 or 3 away
            // from the new spot.
            sim.Step();
            Assert.All(
                new[] { Bone.LeftFoot, Bone.RightFoot }, foot => Assert.InRange((rig[foot].Position - spot).Flat().Length(), 0f, 0.3f));
        }
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, 4.2f)]
    [InlineData(1f, 4.2f)]
    public void BothHandsStayOnTheRifle(float aim, float speed)
    {
        SceneObject actor = null!;
        using var sim = Sim.Of(stage => actor = Actors.Soldier(stage));
        actor.Require<Animator>().SetFloat(AnimatorParameters.Shoot, aim);
        var rig = actor.GetInChildren<Skeleton>()!;
        for (var frame = 0; frame < 120; frame++)
        {
            actor.Position += Vector3.UnitZ * speed * sim.FrameTime;
            sim.Step();
            foreach (var hand in new[] { Bone.LeftHand, Bone.RightHand })
            {
                // The middle of the fist, a palm's length down the hand, is taken into the
                // weapon's own space. Z is dropped, so the hand may lie anywhere along that axis
                // but no further than 0.08 from it.
                var fist = rig[Bone.Weapon].ToLocal(rig[hand].ToWorld(-Vector3.UnitY * Skeleton.Palm));
                Assert.InRange((fist with { Z = 0f }).Length(), 0f, 0.08f);
            }
        }
    }

    [Theory]
    [InlineData(-50f)]
    [InlineData(-20f)]
    [InlineData(0f)]
    [InlineData(20f)]
    [InlineData(50f)]
    public void ARagDollEndsUpLyingWholeNearWhereItStood(float impulse)
    {
        using var sim = Sim.Of(stage => stage.Child("Ground", -Vector3.UnitY).Add(new BoxCollider { Size = new Vector3(200f, 2f, 200f) }));
        Template[] kinds = [EnemyTemplates.Soldier, EnemyTemplates.Zombie, EnemyTemplates.Brute, EnemyTemplates.Boss];
        foreach (var (index, kind) in kinds.Index())
        {
            var spot = new Vector3(index * 15f, 0f, 0f);
            var living = kind.Build();
            var figure = living.GetInChildren<Skeleton>()!;
            var body = (living.Get<EnemyDamageController>()?.DeadbodyReplacement ?? living.Require<Brute>().deadbody)
                .Create(spot, Quaternion.Identity);
            foreach (var part in body.GetAllInChildren<Rigidbody>()) part.AddForce(Vector3.UnitZ * impulse, ForceMode.Impulse);
            sim.Run(2.3f);

            var rig = body.GetInChildren<Skeleton>()!;
            foreach (var bone in Enum.GetValues<Bone>().Where(bone => bone is not (Bone.Weapon or Bone.Hips)))
            {
                // Heights are divided by the figure's scale so that one limit fits big and small
                // kinds.
                Assert.InRange(rig[bone].Position.Y / rig.Physique.Scale, -0.05f, 0.62f);
                Assert.InRange(Vector3.Distance(rig[bone].Position, spot), 0f, 4.5f);
                // A bone's distance from its parent must match the living figure's, which shows
                // that no joint has been pulled apart.
                Assert.Equal(figure[bone].LocalPosition.Length(), rig[bone].LocalPosition.Length(), 0.04f);
            }
        }
    }
}
