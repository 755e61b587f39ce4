namespace Ashfront.Platform;

/// <summary>Opens a web address, or one of <see cref="Pages"/>, outside the game.</summary>
public interface ILinkOpener
{
    void Open(string address);
}
