/*
 * Opens the share sheet with a link and, if an image is set, a PNG of it written to the temporary
 * folder first. shareInProgress turns further presses away until the routine ends or the object is
 * disabled.
 */
namespace Ashfront.Game;

/// <summary>Shares a link with the game's picture.</summary>
public sealed class ShareLink : Component
{
    public string Url = "";
    public SvgSprite? image;

    private const int PictureWidth = 1280;
    private const int PictureHeight = 720;

    private bool shareInProgress;

    public void GameLinkShare()
    {
        if (!shareInProgress) StartRoutine(TakeScreenshotAndShare());
    }

    /// <summary>Switching the object off ends the routine, which would leave the button dead.</summary>
    protected override void OnDisable() => shareInProgress = false;

    private Routine TakeScreenshotAndShare()
    {
        shareInProgress = true;
        yield return Wait.EndOfFrame;
        string? file = null;
        if (image is not null)
        {
            file = Path.Combine(Services.Device.TempFolder, "shared img.png");
            var write = Services.Device.WriteFile(file, Services.Device.EncodePng(image, PictureWidth, PictureHeight));
            // Polls once a frame, so the main thread is not blocked while a worker writes the
            // file.
            do yield return Wait.NextFrame;
            while (!write.IsCompleted);
            // Reading Exception does not rethrow. This early exit must clear the flag itself, or
            // later presses would be ignored.
            if (write.Exception is { } failure)
            {
                Log.Error($"Could not write the shared picture: {failure.GetBaseException().Message}");
                shareInProgress = false;
                yield break;
            }
        }

        Services.Share.Open(
            new ShareContent("Subject goes here", "Game Link", Url, file), (result, app) => Log.Info($"Share result: {result}, selected app: {app}"));
        shareInProgress = false;
    }
}
