namespace Ashfront.Platform;

/// <summary>What goes wrong with the local ads: nothing, unless someone wants to see how the game copes.</summary>
public sealed class AdFaults
{
    /// <summary>Asked with the unit id, once for each load.</summary>
    public Predicate<string> LoadFails { get; set; } = _ => false;

    /// <summary>Asked with the unit id, once for each show of a full-screen ad.</summary>
    public Predicate<string> ShowFails { get; set; } = _ => false;

    public bool Offline { get; set; }
}
