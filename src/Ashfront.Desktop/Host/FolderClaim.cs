namespace Ashfront.Desktop;

/// <summary>
/// This copy's hold on the data folder, so that two copies never overwrite each other's progress. The hold is a lock of the system's
/// on an open file, which ends with the process however it ends: a killed copy never keeps the folder from the next.
/// </summary>
internal sealed class FolderClaim : IDisposable
{
    public const string FileName = "instance.lock";

    private readonly FileStream? _held;

    private FolderClaim(FileStream? held) => _held = held;

    /// <summary>Null when another copy holds the folder.</summary>
    public static FolderClaim? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderClaim(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Where no lock can be made, nothing can be saved either, and the store tells the player so.
            return new FolderClaim(null);
        }
    }

    public void Dispose() => _held?.Dispose();

    /// <summary>The system's code for a lock that another process holds: a sharing or lock violation, or a lock that would block.</summary>
    private static bool IsHeldElsewhere(IOException exception) =>
        OperatingSystem.IsWindows() ? (exception.HResult & 0xFFFF) is 32 or 33 : exception.HResult is 11 or 35;
}
