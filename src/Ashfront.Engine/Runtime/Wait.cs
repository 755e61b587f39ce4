namespace Ashfront.Engine;

/// <summary>What a routine yields. Every wait lasts at least until the next frame, except <see cref="EndOfFrame"/>.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, RoutineHandle? other = null) => (Kind, Duration, Other) = (kind, seconds, other);

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal RoutineHandle? Other { get; }

    /// <summary>Game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(RoutineHandle routine) => new(WaitKind.Routine, other: routine);
}

/// <summary>What a routine is waiting for.</summary>
internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    GameTime,
    RealTime,
    Routine,
}
