using System.Text.Json;
using Ashfront.Tools;

namespace Ashfront.Desktop.Tests;

public class PlayTests
{
    [WindowFact]
    public void TheRealKeysAndMouseMoveTurnAndFire()
    {
        // A guided level's enemies hold their posts, so nothing depends on how fast this machine is.
        using var game = new RealWindow([typeof(PlayCommand).Assembly.Location, "play", $"{Modes.Terrorist}", "2"]);
        PlayerState? Now() => game.LastOutput is { } line ? JsonSerializer.Deserialize<PlayerState>(line) : null;
        game.WaitUntil(() => Now() is { HasPointer: true, Rounds: 30 }, meanwhile: () => game.Tap("Return"));

        var start = Now()!;
        game.WaitUntil(
            () => Maths.DeltaAngle(start.Yaw, Now()!.Yaw) > 20f && Now()!.Pitch > 20f,
            meanwhile: () => game.Send("mousemove_relative", "--", "40", "-40"));
        Assert.Equal((start.X, start.Z, 30), (Now()!.X, Now()!.Z, Now()!.Rounds));

        game.Send("mousedown", "1");
        game.WaitUntil(() => Now()!.Rounds < 29);
        game.Send("mouseup", "1", "keydown", "w");
        var ahead = Rotations.Yaw(Now()!.Yaw).Turn(Vector3.UnitZ);
        game.WaitUntil(() => (Now()!.X - start.X) * ahead.X + (Now()!.Z - start.Z) * ahead.Z > 1f);
    }
}
