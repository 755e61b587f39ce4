namespace Ashfront.Platform;

/// <summary>Lets only web addresses and the game's own pages through, because the system's opener would also run a program.</summary>
internal sealed class LocalLinks(IOperatingSystem device) : ILinkOpener
{
    public void Open(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && (link.Scheme is "http" or "https" || IsOwnPage(link)))
        {
            device.OpenLink(link);
        }
        else
        {
            Log.Warning($"Not a link that the game opens: {address}");
        }
    }

    private static bool IsOwnPage(Uri link) =>
        link.IsFile && Path.GetDirectoryName(link.LocalPath) == Pages.Folder && Path.GetExtension(link.LocalPath) == ".html";
}
