namespace Ashfront.Harness;

/// <summary>An operating system that has plenty of memory unless told otherwise, and remembers what it was asked to do.</summary>
public sealed class TestMachine(string tempFolder) : IOperatingSystem
{
    public event Action? LowMemory;

    public int TotalMemoryMB { get; set; } = 16384;

    /// <summary>Null makes the query fail.</summary>
    public long? AvailableMemoryBytes { get; set; } = 8L << 30;

    public string TempFolder { get; set; } = tempFolder;

    public int Releases { get; private set; }

    public List<string> OpenedLinks { get; } = [];

    public string Clipboard { get; private set; } = "";

    public void WarnOfLowMemory() => LowMemory?.Invoke();

    public long ReadAvailableMemoryBytes() => AvailableMemoryBytes ?? throw new IOException("No memory figures.");

    public void ReleaseUnusedMemory() => Releases++;

    /// <summary>False stands for a machine on which no program opens a page.</summary>
    public bool OpensLinks { get; set; } = true;

    public Task<bool> OpenLink(Uri address)
    {
        OpenedLinks.Add(address.AbsoluteUri);
        return Task.FromResult(OpensLinks);
    }

    public void SetClipboard(string text) => Clipboard = text;

    /// <summary>There is no renderer here, so the picture's own text stands for its pixels.</summary>
    public byte[] EncodePng(SvgSprite picture, int width, int height) => System.Text.Encoding.UTF8.GetBytes(picture.Source);

    /// <summary>Has ended when it returns, so that no test waits on a thread.</summary>
    public Task WriteFile(string path, byte[] bytes)
    {
        var write = Task.Run(() => File.WriteAllBytes(path, bytes));
        Task.WaitAny(write);
        return write;
    }
}
