/*
 * Plays a fight with frames of zero length mixed in and then checks that positions, scales, drawn
 * boxes and health are still finite numbers. A division by the frame time would leave infinity or
 * NaN behind, which spreads through later frames, so one check at the end is enough.
 */
namespace Ashfront.Game.Tests;

public sealed class FrameTimeTests
{
    /// <summary>A fast window can draw twice within one tick of the clock, so a frame may take no time at all.</summary>
    [Fact]
    public void FramesOfNoTimeInTheMiddleOfAFightLeaveEverythingWhole()
    {
        using var game = GameSim.InLevel(Modes.CounterTerrorist, 3);
        game.Begin().RunUntil(() => Scene.Find<EnemyDamageController>() is not null);
        game.Run(1f);
        game.Hold(Key.W);
        game.Hold(Key.MouseLeft);
        // Keeps the view turning, so that mouse look is exercised in the zero-length frames too.
        game.Stepped += () => game.Devices.MouseDelta = new(7f, -3f);
        foreach (var frameTime in (float[])[0f, 1f / 60f, 0f, 1f / 60f])
        {
            game.FrameTime = frameTime;
            game.Step(30);
        }

        // Inactive objects are included, since a broken one may have been switched off meanwhile.
        var objects = Scene.FindAll<Component>(includeInactive: true).Select(component => component.Object).Distinct().ToArray();
        Assert.All(objects, item => Assert.True(Finite(item.Position) && Finite(item.LocalScale), $"{item.Name} is at {item.Position}"));
        Assert.All(
            game.World.Ui.DrawList, draw => Assert.True(Finite(draw.Placement.Box), $"{draw.Graphic} is drawn at {draw.Placement.Box}"));
        Assert.True(float.IsFinite(playercontroller.instance!.hitpoints));
    }

    /// <summary>
    /// One infinite or NaN component makes the whole sum non-finite, even when opposite infinities
    /// meet, as they add up to NaN.
    /// </summary>
    private static bool Finite(Vector3 value) => float.IsFinite(value.X + value.Y + value.Z);

    private static bool Finite(Vector4 value) => float.IsFinite(value.X + value.Y + value.Z + value.W);
}
