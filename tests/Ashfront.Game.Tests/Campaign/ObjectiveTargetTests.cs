/*
 * Tests how targets and props take damage and what they leave behind. Three tests reach a real
 * level through AfterTheScene; two of these call TakeDamage themselves, so that the number and
 * size of the hits are exact, and the other watches how the gunship follows the player. The last
 * test puts a drum and two crates on a small stage, with empty templates as their remains. Some
 * results show only after the game has stepped, so the short runs before the assertions matter.
 */
namespace Ashfront.Game.Tests;

public sealed class ObjectiveTargetTests
{
    private static GameManager Level => GameManager.instance!;

    [Fact]
    public void ADishFallsBelowZeroNotAtItAndTheThirdEndsTheObjectiveOnce()
    {
        using var game = AfterTheScene(Modes.SatelliteLevel);
        var dishes = Scene.FindAll<satelite>();
        var (first, health) = (dishes[0], (int)dishes[0].health);
        // As many hits of 1 as the dish has health bring it to exactly zero, where it must still
        // stand and leave the level open.
        for (var hit = 0; hit < health; hit++) first.TakeDamage(1);
        game.Step();
        Assert.Equal((0f, 0f, true), (first.health, first.healthbar.Value, first.Object.Live() is not null));
        Assert.Equal(Outcome.Open, Level.Outcome);

        // The first dish, already at zero, falls to the hit of 1, so the large hit strikes a
        // fallen dish and must not be counted again. The others lose 1 and then fall to the large
        // hit.
        foreach (var dish in dishes)
        {
            dish.TakeDamage(1);
            dish.TakeDamage(health + 1);
        }

        game.Step();
        dishes[^1].TakeDamage(1);
        game.Run(0.3f);
        Assert.Equal(
            ["satelitekill_no_1", "satelitekill_no_2", "satelitekill_no_3"],
            game.Events.Where(name => name.StartsWith("satelite", StringComparison.Ordinal)));
        // The static counter must be back at zero after the win, or a later level would start with
        // dishes already counted.
        Assert.Equal((0, Outcome.Won), (satelite.counter, Level.Outcome));
        Assert.All(dishes, dish => Assert.Null(dish.Object.Live()));
        Assert.Equal(satelite.DishCount, Scene.Roots.Count(root => root.Active && root.Name == dishes[0].destroyed.Name));
    }

    [Theory]
    [InlineData(2048, false)]
    [InlineData(2049, true)]
    public void TheGunshipFallsOnItsLastPointAndItsWreckBurnsOnADeviceAboveTheLowest(int memory, bool burns)
    {
        using var game = AfterTheScene(Modes.HelicopterLevel, game => game.Host.Machine.TotalMemoryMB = memory);
        var health = Level.helicopter.Require<destroyheli>();
        // From 3 points, two hits leave 1 and the ship flies on; the third brings it to zero and
        // it falls, unlike a dish. The fourth must not send a second report.
        health.health = 3f;
        health.TakeDamage(1);
        health.TakeDamage(1);
        Assert.True(health.helianimi.Active);
        Assert.DoesNotContain("helicopter_killed", game.Events);

        health.TakeDamage(1);
        health.TakeDamage(1);
        Assert.False(health.helianimi.Active);
        Assert.All(health.Object.GetAll<BoxCollider>(), box => Assert.False(box.Enabled));
        // The wreck does not replace the ship at once: it is still off here and on 0.15 s later.
        Assert.False(health.helidestroy.Active);
        game.Run(0.15f);
        Assert.Equal((true, burns), (health.helidestroy.Active, health.partivles.Active));
        Assert.Single(game.Events, "helicopter_killed");
    }

    [Fact]
    public void AGunshipThatCannotTurnKeepsItsHeadingAndFollowsThePlayerFromBehindIt()
    {
        using var game = AfterTheScene(Modes.HelicopterLevel);
        var (gunship, player) = (Level.helicopter, Level.Player);
        var flight = gunship.Require<HelicopterAIFly>();
        flight.orbitSpeed = 0f;
        var heading = gunship.Rotation;
        // The player walks for 3 s, then the ship has 3 s more to settle at its distance.
        game.HoldFor(Key.W, 3f);
        game.Run(3f);
        Assert.Equal(0f, Rotations.Angle(heading, gunship.Rotation));
        var behind = (gunship.Position - player.Position).Flat();
        Assert.InRange(Maths.Angle(behind, -gunship.Forward.Flat()), 0f, 5f);

        // The nose is pitched down, so the ring on the ground is a little narrower than the flight's distance.
        Assert.InRange(behind.Length(), 0.85f * flight.targetDistance, flight.targetDistance);
    }

    [Fact]
    public void ABurstDrumLiesAtItsOwnAngleAndAUsedUpPropBreaksAtTheNextHit()
    {
        // The templates build empty objects, because the test needs just their names to count the
        // remains among the scene's roots.
        Template burst = new("Burst drum", _ => { }), boards = new("Boards", _ => { }), blast = new("Blast", _ => { });
        var (drum, spent, whole) = (new drumdestroyed { health = 2f, destroydrum = burst }, new ObjectHealth(), new ObjectHealth());
        using var sim = Sim.Of(stage =>
        {
            // The drum is turned by 90 degrees, so remains found at another angle cannot have
            // taken over its rotation.
            stage.Child("Drum", new Vector3(3f, 0f, 1f)).Add(drum).Object.Euler = new Vector3(0f, 90f, 0f);
            foreach (var (prop, health) in new[] { (spent, 0), (whole, 40) })
            {
                (prop.Health, prop.DestructionObj, prop.ExplosionObj) = (health, boards, blast);
                stage.Child("Crate").Add(prop);
            }
        });
        int Count(Template kind) => Scene.Roots.Count(root => root.Active && root.Name == kind.Name);

        drum.TakeDamage(1);
        Assert.Equal(0, Count(burst));
        drum.TakeDamage(1);
        // A hit on the burst drum must leave no second set of remains: Single below throws if it
        // finds two.
        drum.TakeDamage(1);
        var remains = Scene.Roots.Single(root => root.Name == burst.Name);
        Assert.Equal(new Vector3(3f, 0f, 1f), remains.Position);
        Assert.Equal(0f, Rotations.Angle(Rotations.Euler(0f, 0f, 55.17f), remains.Rotation), 0.01f);
        sim.Run(0.25f);
        Assert.Null(drum.Object.Live());

        // A crate with no health left breaks at its first hit. The other goes from 40 to 0 in two
        // hits and still stands, so one set of boards and one blast are expected until its third
        // hit.
        spent.GetHit();
        whole.GetHit();
        whole.GetHit();
        sim.Step();
        Assert.Equal((null, 0), (spent.Object.Live(), whole.Health));
        Assert.Equal((1, 1), (Count(boards), Count(blast)));
        whole.GetHit();
        sim.Step();
        Assert.Equal((null, 2, 2), (whole.Object.Live(), Count(boards), Count(blast)));
        sim.Run(5f);
        Assert.Equal(0, Count(burst));
    }

    /// <summary>
    /// Returns a game whose objective scene has played out, ready for the fight; the caller
    /// disposes it. The camera must be seen to come before it is awaited to go, as it is also
    /// absent beforehand.
    /// </summary>
    private static GameSim AfterTheScene(int level, Action<GameSim>? prepare = null)
    {
        var game = CutSceneTests.GuardsDown(level, prepare);
        game.RunUntil(() => Scene.FindNamed("Film camera") is not null);
        game.RunUntil(() => Scene.FindNamed("Film camera") is null);
        game.Tap(Key.Enter);
        game.Run(1f);
        return game;
    }
}
