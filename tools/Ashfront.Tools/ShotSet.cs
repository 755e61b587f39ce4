namespace Ashfront.Tools;

/// <summary>A group of screenshots. Every one in this program is found and run by the <c>shots</c> command.</summary>
public abstract class ShotSet
{
    /// <summary>Starts the name of each of its files.</summary>
    public abstract string Prefix { get; }

    public abstract void Take(Studio studio);
}
