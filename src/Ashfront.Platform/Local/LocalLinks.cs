namespace Ashfront.Platform;

/// <summary>
/// Lets only web addresses and the game's own pages through, because the system's opener would also run a program. A page that no
/// program could open stays on a sheet, with its address to open by hand.
/// </summary>
public sealed class LocalLinks(IOperatingSystem device) : ILinkOpener
{
    /// <summary>What the sheet shows: a web address, or the file of one of the game's pages. Null while it is closed.</summary>
    public string? Unopened { get; private set; }

    public bool Copied { get; private set; }

    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || !(link.Scheme is "http" or "https" || IsOwnPage(link)))
        {
            Log.Warning($"Not a link that the game opens: {address}");
            return;
        }

        device.OpenLink(link).ContinueOnMainThread(opening =>
        {
            if (opening is Task<bool> { IsCompletedSuccessfully: true, Result: true }) return;
            (Unopened, Copied) = (link.IsFile ? link.LocalPath : link.AbsoluteUri, false);
        });
    }

    public void CopyAddress()
    {
        if (Unopened is null) return;
        device.SetClipboard(Unopened);
        Copied = true;
    }

    public void Close() => (Unopened, Copied) = (null, false);

    private static bool IsOwnPage(Uri link) =>
        link.IsFile && Path.GetDirectoryName(link.LocalPath) == Pages.Folder && Path.GetExtension(link.LocalPath) == ".html";
}
