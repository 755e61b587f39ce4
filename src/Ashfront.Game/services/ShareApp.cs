namespace Ashfront.Game;

/// <summary>Shares the game's title and store link as plain text.</summary>
public sealed class ShareApp : Component
{
    private readonly string subject = "Ashfront";
    private readonly string body = Pages.Store;

    public void shareText() => Services.Share.Open(new ShareContent(subject, body));
}
