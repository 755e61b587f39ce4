namespace Ashfront.Platform;

/// <summary>What the game and its services need of the machine. The window program has the real one.</summary>
public interface IOperatingSystem
{
    /// <summary>May be raised on any thread.</summary>
    event Action? LowMemory;

    int TotalMemoryMB { get; }

    /// <summary>A folder that exists, for files that may be lost.</summary>
    string TempFolder { get; }

    /// <summary>Throws as a file that cannot be read does, when the system does not say.</summary>
    long ReadAvailableMemoryBytes();

    /// <summary>Frees whatever nothing refers to any more.</summary>
    void ReleaseUnusedMemory();

    /// <summary>
    /// Hands an address that has been checked to the system's opener, as one argument and never through a shell. Ends false when
    /// no program could open it. May end on any thread.
    /// </summary>
    Task<bool> OpenLink(Uri address);

    void SetClipboard(string text);

    /// <summary>Writes on a worker task.</summary>
    Task WriteFile(string path, byte[] bytes) => Task.Run(() => File.WriteAllBytes(path, bytes));

    /// <summary>Draws the picture at that size and encodes it.</summary>
    byte[] EncodePng(SvgSprite picture, int width, int height);
}
