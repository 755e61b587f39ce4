namespace Ashfront.Engine;

/// <summary>The kinds of trouble with the stored progress that the player is told of.</summary>
public enum StoreWarning
{
    /// <summary>Progress is not being written, or only in part.</summary>
    NotSaved,

    /// <summary>A file that could not be used was moved aside, and play starts afresh.</summary>
    SetAside,

    /// <summary>A file that could not be used was moved aside, and the last good copy was loaded in its place.</summary>
    Restored,
}
