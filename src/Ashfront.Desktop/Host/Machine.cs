using System.ComponentModel;
using System.Diagnostics;
using Raylib_cs;

namespace Ashfront.Desktop;

/// <summary>The computer that the game runs on.</summary>
internal sealed class Machine : IOperatingSystem
{
    private const long Megabyte = 1 << 20, LowMemoryBytes = 100 * Megabyte;
    private const float SecondsBetweenMemoryChecks = 10f;
    private static readonly TimeSpan OpenerPatience = TimeSpan.FromSeconds(10);

    private readonly IHost _host;
    private float _sinceMemoryCheck;
    private bool _wasLow;

    public Machine(World world)
    {
        _host = world.Host;
        world.Ticked += WatchMemory;
    }

    public event Action? LowMemory;

    public int TotalMemoryMB => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte);

    /// <summary>A folder of this run's own, where no other user can plant a file.</summary>
    public string TempFolder => field ??= Directory.CreateTempSubdirectory("ashfront-").FullName;

    public long ReadAvailableMemoryBytes()
    {
        if (!OperatingSystem.IsLinux())
        {
            var memory = GC.GetGCMemoryInfo();
            return memory.TotalAvailableMemoryBytes - memory.MemoryLoadBytes;
        }

        var line = File.ReadLines("/proc/meminfo").FirstOrDefault(line => line.StartsWith("MemAvailable:", StringComparison.Ordinal));
        return line?.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [_, var figure, ..] && long.TryParse(figure, out var kilobytes)
            ? kilobytes * 1024
            : throw new IOException("The system does not report its available memory.");
    }

    /// <summary>In the background, so that no frame waits for it. The renderer then drops what it kept for the dead objects.</summary>
    public void ReleaseUnusedMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    /// <summary>
    /// The openers of Linux and macOS end with an error when no program takes the address. One that is still running after a while
    /// has handed it over: some wait for the browser that they started to be closed.
    /// </summary>
    public async Task<bool> OpenLink(Uri address)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            using var started = Process.Start(opener, [address.AbsoluteUri]);

            // The file manager's exit code says nothing of whether the page opened.
            if (OperatingSystem.IsWindows()) return true;
            using var patience = new CancellationTokenSource(OpenerPatience);
            await started.WaitForExitAsync(patience.Token);
            if (started.ExitCode == 0) return true;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
        catch (Win32Exception)
        {
        }

        _host.Warn($"No program could open {address.AbsoluteUri}");
        return false;
    }

    public void SetClipboard(string text) => Raylib.SetClipboardText(text);

    public byte[] EncodePng(SvgSprite picture, int width, int height)
    {
        using var art = new VectorArt(picture);
        return art.ToPng(width, height);
    }

    /// <summary>Desktop systems send no warning of their own.</summary>
    private void WatchMemory(float seconds)
    {
        if ((_sinceMemoryCheck += seconds) < SecondsBetweenMemoryChecks) return;
        _sinceMemoryCheck = 0f;
        var memory = GC.GetGCMemoryInfo();
        var isLow = memory.TotalAvailableMemoryBytes - memory.MemoryLoadBytes < LowMemoryBytes;
        if (isLow && !_wasLow) LowMemory?.Invoke();
        _wasLow = isLow;
    }
}
