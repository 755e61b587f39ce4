namespace Ashfront.Platform;

/// <summary>The state of the share sheet, whose one target is the clipboard.</summary>
public sealed class LocalShare(IOperatingSystem device) : IShareService
{
    private Action<ShareResult, string>? _done;

    /// <summary>What the sheet shows; null while it is closed.</summary>
    public ShareContent? Content { get; private set; }

    public bool Copied { get; private set; }

    public void Open(ShareContent content, Action<ShareResult, string>? done = null)
    {
        Close();
        (Content, _done) = (content, done);
    }

    public void CopyLink()
    {
        if (Content is null) return;
        device.SetClipboard(Content.Url ?? Content.Text);
        Copied = true;
    }

    public void Close()
    {
        _done?.Invoke(Copied ? ShareResult.Shared : ShareResult.NotShared, Copied ? "Clipboard" : "");
        (Content, _done, Copied) = (null, null, false);
    }
}
