namespace Ashfront.Harness;

/// <summary>A hand on the mouse and a hand on the keys: all that the pilot acts through. Each call holds for the next frame.</summary>
public sealed class Hands(Sim game, Skill skill)
{
    /// <summary>The share of a direction from which its key is pressed: eight equal sectors.</summary>
    private const float Sector = 0.38f;

    private static readonly Key[] Held = [Key.W, Key.A, Key.S, Key.D, Key.Shift, Key.Space, Key.MouseLeft, Key.MouseRight];

    private static SceneObject Eye => playercontroller.instance!.mycamera;

    public void LetGo()
    {
        foreach (var key in Held) game.Hold(key, false);
    }

    /// <summary>Presses the key for one frame.</summary>
    public void Flick(Key key)
    {
        game.Devices.Press(key);
        game.Devices.Release(key);
    }

    /// <summary>Moves the mouse towards the point by whole pixels, and returns the degrees by which the view is off it now.</summary>
    public float LookAt(Vector3 point)
    {
        Vector3 now = Eye.Euler, wanted = Rotations.Look(point - Eye.Position).ToEuler();
        var off = new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), Maths.DeltaAngle(now.X, wanted.X));
        var turn = off * MathF.Min(1f, skill.FastestTurn * game.FrameTime / MathF.Max(off.Length(), 1e-4f));
        game.Devices.MouseDelta = Vector2.Round(turn / (playerrotate.DegreesPerUnit * Scene.Active<KeyboardControls>()[0].MouseScale));
        return off.Length();
    }

    /// <summary>Holds the keys that come nearest to a direction in the world. Zero stands still.</summary>
    public void Walk(Vector3 direction, bool run = false)
    {
        var local = playercontroller.instance!.Object.ToLocalDirection(direction.Flat().Normalized());
        game.Hold(Key.W, local.Z > Sector);
        game.Hold(Key.S, local.Z < -Sector);
        game.Hold(Key.D, local.X > Sector);
        game.Hold(Key.A, local.X < -Sector);
        game.Hold(Key.Shift, run);
    }
}
