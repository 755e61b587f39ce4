namespace Ashfront.Game;

/// <summary>
/// The timing of a heavy overhead blow. The legs stop for the length of a swing, which is the player's chance to step away, and
/// the blow is open only while it comes down, so that each swing hurts once and standing close does not.
/// </summary>
public sealed class MeleeSwing
{
    /// <summary>Seconds from the start of a swing to the blow landing, and to the arms being back.</summary>
    public const float Impact = 0.7f, Recovered = 1.6f;

    /// <summary>An attack held this long is a fresh swing, at the pace that brawlers attack.</summary>
    private const float Repeat = 2.1f;

    private bool _attacking;

    /// <summary>Is halted for the length of a swing.</summary>
    public NavAgent? Legs { get; init; }

    /// <summary>Open only in the moment of impact.</summary>
    public Collider? Blow { get; init; }

    /// <summary>Seconds since the last swing began; 0 on the frame that it does.</summary>
    public float Since { get; private set; } = Recovered;

    public bool LegsHeld { get; private set; }

    public bool BlowLive { get; private set; }

    /// <summary>Moves the swing on by a frame, given whether the figure attacks and whether it is dead, and holds its legs and blow to it.</summary>
    public void Follow(bool attacking, bool dead, float seconds)
    {
        Since = attacking && (!_attacking || Since > Repeat) ? 0f : Since + seconds;
        _attacking = attacking;
        LegsHeld = dead || Since < Recovered - 0.3f;
        BlowLive = !dead && Since is > Impact - 0.05f and < Impact + 0.15f;
        Legs?.IsStopped = LegsHeld;
        Blow?.Enabled = BlowLive;
    }
}
