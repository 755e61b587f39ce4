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
        var heading = Rotations.Yaw(Now()!.Yaw);
        float Along(Vector3 axis, PlayerState from) => (Now()!.X - from.X) * axis.X + (Now()!.Z - from.Z) * axis.Z;
        game.WaitUntil(() => Along(heading.Turn(Vector3.UnitZ), start) > 1f);
        game.Send("keyup", "w");
        var walked = Now()!;
        game.Send("keydown", "d");
        game.WaitUntil(() => Along(heading.Turn(Vector3.UnitX), walked) > 1f);
        game.Send("keyup", "d");

        // A key held down is seen for many frames, and the pointer must change once for the whole press.
        foreach (var captured in (bool[])[false, true])
        {
            game.Send("keydown", "Escape");
            game.WaitUntil(() => Now()!.HasPointer == captured);
            for (var look = 0; look < 12; look++, Thread.Sleep(50)) Assert.Equal(captured, Now()!.HasPointer);
            game.Send("keyup", "Escape");
        }

        // Freed, the pointer comes back with a click in the world, which fires nothing.
        game.Tap("Escape");
        game.WaitUntil(() => !Now()!.HasPointer);
        var rounds = Now()!.Rounds;
        game.Click(new Vector2(640f, 300f));
        game.WaitUntil(() => Now()!.HasPointer);
        Thread.Sleep(500);
        Assert.Equal(rounds, Now()!.Rounds);
    }
}
