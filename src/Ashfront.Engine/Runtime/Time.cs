namespace Ashfront.Engine;

/// <summary>Game time follows <see cref="Scale"/> and real time does not. Both stand still while the application is paused.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>This frame's game time, which can be 0; inside a physics step, that step's.</summary>
    public static float Delta => Clock.InPhysicsStep ? PhysicsStep : Clock.Delta;

    public static float RealDelta => Clock.RealDelta;

    public static float Game => (float)Clock.Game;

    public static float Real => (float)Clock.Real;

    public static float SinceSceneLoad => (float)(Clock.Game - Clock.SceneStart);

    public static long Frame => Clock.Frame;

    /// <summary>Takes effect from the next frame, and survives scene loads.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(value, 0f);
    }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => World.Current.Host.Now;

    private static Clock Clock => World.Current.Clock;
}
