/*
 * Checks the film scenes that follow the last kill in the helicopter, satellite and boss levels.
 * GuardsDown brings a level to that point by beginning it, running two seconds and killing its
 * full number of enemies. The tests then watch for the object named Film camera, whose arrival and
 * disappearance mark the start and end of a scene. What they check is the scene's length and
 * camera path, and the state in which player, gun, targets and fires come out of it.
 */
namespace Ashfront.Game.Tests;

public sealed class CutSceneTests
{
    private static GameManager Level => GameManager.instance!;

    private static SceneObject? FilmCamera => Scene.FindNamed("Film camera");

    private static Firearm Gun => Level.inventory.InHand!.Require<Firearm>();

    [Theory]
    [InlineData(Modes.HelicopterLevel, 4f, 18f)]
    [InlineData(Modes.SatelliteLevel, 2f, 17f)]
    [InlineData(Modes.BossLevel, 2f, 26f)]
    public void ACutSceneRunsItsLengthClearOfWallsAndHurtsNobody(int level, float delay, float length)
    {
        using var game = GuardsDown(level);
        Assert.Equal(delay, game.RunUntil(() => FilmCamera is not null), 0.1f);
        var (lowest, cuts, last) = (float.MaxValue, 0, FilmCamera!.Position);
        // The condition doubles as a check at each step: it asserts, gathers figures and returns
        // false until the camera is gone, so the result is the length of the scene.
        var ran = game.RunUntil(() =>
        {
            if (FilmCamera is not { Position: var eye }) return true;
            Assert.False(
                Physics.CheckSphere(eye, 0.25f, LayerMask.Of(Layers.Default, Layers.Prop)),
                $"The camera touches the scenery at {eye}.");
            lowest = MathF.Min(lowest, playercontroller.instance!.hitpoints);
            // A camera that glides moves far less than 1.5 units between two checks, so a bigger
            // jump is taken as a cut.
            if (Vector3.Distance(eye, last) > 1.5f) cuts++;
            last = eye;
            return false;
        });

        Assert.Equal(length, ran, 0.1f);
        Assert.InRange(cuts, 4, 6);
        Assert.Equal(playercontroller.FullHealth, lowest);
        Assert.Equal(330f, Camera.Main!.Far);
        // The satellite scene goes straight back to play, while the other two end with time
        // stopped until Enter is pressed.
        Assert.Equal(level == Modes.SatelliteLevel ? 1f : 0f, Time.Scale);
        game.Tap(Key.Enter);
        Assert.True(new Pilot(game).HasControl);
    }

    [Theory]
    [InlineData(Key.R)]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.MouseRight)]
    [InlineData(Key.G)]
    [InlineData(Key.V)]
    [InlineData(Key.Two)]
    public void TheGunWorksAfterTheHelicopterSceneWhateverItWasDoing(Key interrupted)
    {
        using var game = GuardsDown(Modes.HelicopterLevel);
        // Fires some rounds first, so that a reload has something to fill.
        game.HoldFor(Key.MouseLeft, 0.5f);
        // With the half second above this makes 3.8 seconds, and the scene starts at 4, so the key
        // goes down just before it and the action is cut short.
        game.Run(3.3f);
        game.Hold(interrupted);
        game.RunUntil(() => !Level.Player.Active, 0.5f);
        // The key is released while the player is inactive, so the gun gets no chance to see it go
        // up.
        game.Hold(interrupted, false);
        game.RunUntil(() => Level.warningheli.Active);
        game.Tap(Key.Enter);
        game.Run(3f);

        var rounds = Gun.currentammo;
        game.HoldFor(Key.MouseLeft, 0.5f);
        // At least two rounds must leave in half a second, and one must remain, so an empty
        // magazine cannot pass for a working gun.
        Assert.InRange(Gun.currentammo, 1, rounds - 2);
    }

    [Theory]
    [InlineData(Modes.SatelliteLevel, satelite.DishCount)]
    [InlineData(Modes.BossLevel, 1)]
    public void ASecondRoutingBringsNoSecondSetOfTargets(int level, int targets)
    {
        using var game = GameSim.InLevel(Modes.Terrorist, level).Begin();
        game.Run(2f);
        // One enemy is left so that the last kill can be counted by hand, in the same frame as the
        // second routing.
        game.Kill(Level.LevelEnemies[level] - 1);

        // The second routing comes in the frame of the last kill, since the win that it also brings stops the clock as the first
        // scene ends: a second boss would then come no later than the first.
        Level.CountDead(isHeadShot: false);
        Level.HandleSpecialLevelCases(Modes.Terrorist);
        game.RunUntil(() => FilmCamera is not null);
        game.RunUntil(() => FilmCamera is null);
        game.Tap(Key.Enter);
        game.Run(3f);
        Assert.Equal(targets, Scene.FindAll<FixedDamageTarget>().Count(target => target is satelite or BossEnemyAi));
    }

    /// <summary>
    /// With a rating, 4096 MB turns the fires off and 4097 turns them on, each against the state
    /// they started in. Without one they keep that state, even where the memory alone would say
    /// otherwise, as with 8192 and off.
    /// </summary>
    [Theory]
    [InlineData(4096, true, true, false)]
    [InlineData(4097, true, false, true)]
    [InlineData(8192, false, false, false)]
    [InlineData(1024, false, true, true)]
    public void TheFiresFollowTheDeviceOrStayAsTheyAreWithoutARating(int memory, bool rated, bool before, bool after)
    {
        using var game = GuardsDown(Modes.HelicopterLevel, game => game.Host.Machine.TotalMemoryMB = memory);
        if (!rated) GraphicsQualityManager.Instance!.Object.Destroy();
        Level.particles.SetActive(before);
        game.RunUntil(() => Level.warningheli.Active);
        Assert.Equal(after, Level.particles.Active);
    }

    [Fact]
    public void AutomaticFireLeavesADishAloneUntilTheSceneIsOver()
    {
        using var game = GuardsDown(Modes.SatelliteLevel);
        var site = Content.GameMaps.Quay.Dishes[1].Position;
        Level.Player.Position = site + Vector3.UnitX * 10f;
        new Pilot(game).AimAt(() => site + Vector3.UnitY * 4.5f);
        game.RunUntil(() => FilmCamera is not null);
        var dish = Scene.FindAll<satelite>().MinBy(dish => dish.Object.DistanceTo(Level.Player))!;
        var whole = dish.health;
        // Stops 0.2 seconds before the scene ends, with the gun trained on the dish all the while;
        // its health must not have changed, and must drop within 2 seconds after that.
        game.Run(GameManager.SatelliteSceneLength - 0.2f);
        Assert.Equal(whole, dish.health);
        game.RunUntil(() => dish.health < whole, 2f);
    }

    internal static GameSim GuardsDown(int level, Action<GameSim>? prepare = null)
    {
        var game = GameSim.InLevel(Modes.Terrorist, level, prepare).Begin();
        game.Run(2f);
        game.Kill(Level.LevelEnemies[level]);
        return game;
    }
}
