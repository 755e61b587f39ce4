/*
 * Lays out a full-screen ad once in the constructor, then keeps it up to date through Refresh.
 * ServiceScreens creates one for each ad shown and calls Refresh as long as that ad is up.
 * Everything that moves is computed from the ad's Elapsed and Length, so no time is accumulated
 * here. The close and continue buttons both run the close action passed in, but become available
 * by different rules.
 */
namespace Ashfront.Content;

/// <summary>An interstitial, app-open or rewarded ad. No hook runs under it, so it moves by the ad's own clock.</summary>
public sealed class FullScreenPlacard
{
    private readonly FullScreenAd _ad;
    private readonly SceneObject _rays;
    private readonly SceneObject _close;
    private readonly SceneObject _continue;
    private readonly Image _progress;
    private readonly Text _status;
    /// <summary>
    /// The countdown is never below 0, so -1 makes the first Refresh set the status and the
    /// continue button.
    /// </summary>
    private int _secondsShown = -1;

    public FullScreenPlacard(SceneObject canvas, FullScreenAd ad, Action close)
    {
        _ad = ad;
        var creative = Creative.InTurn(ad.Serial);
        var ground = creative.Ground(canvas, At.Fill()).With(new Modal());
        _rays = creative.Showcase(ground, At.Center(290f, 0f, 580f, 464f));

        var copy = ground.Group("Copy", At.Center(-290f, 0f, 540f, 400f));
        copy.Picture(Brand.Logo, At.TopLeft(-4f, 0f, 228f, 54f));
        copy.Label(creative.Place, At.TopLeft(0f, 84f, 400f, 24f), Theme.Strong.Left().In(Theme.Amber) with { Tracking = 0.2f });
        foreach (var (row, words) in creative.Headline.Split('\n').Index())
        {
            // Rows start at 118 and 188, so two end at 258, above the line at 274. A third would
            // run over it.
            copy.Label(words, At.TopRow(118f + row * 70f, 70f), Theme.Hero.Left().Shadowed());
        }

        copy.Label(creative.Line, At.TopRow(274f, 32f), Theme.Body.Left());
        BannerPlacards.Link(copy, At.BottomLeft(0f, 0f, 168f, Theme.ButtonHeight), ad.Click);
        _continue = copy.Button("Continue", "BACK TO THE GAME", At.BottomLeft(184f, 0f, 264f, Theme.ButtonHeight), ButtonKind.Main)
            .Does(close).Object;

        BannerPlacards.Mark(ground, At.TopLeft(Theme.Margin, 42f, 36f, 24f));
        _status = ground.Label("", At.TopRight(92f, Theme.Margin, 360f, 44f), Theme.Strong.Right().Shadowed(), "Status");
        _close = ground.IconButton("CloseAd", Icons.Close, At.TopRight(Theme.Margin, Theme.Margin, 44f, 44f), ButtonKind.Quiet)
            .On(Key.Escape).Does(close).Object;
        _progress = ground.Box(At.BottomRow(0f, 6f), Theme.Amber, name: "Progress");
        // Comes last because it uses the objects assigned above, and it gives them their proper
        // state before the first frame.
        Refresh();
    }

    public void Refresh()
    {
        _rays.LocalRotation = Turning.By(_ad.Elapsed * 8f);
        _progress.FillAmount = _ad.Elapsed / _ad.Length;
        // Follows the ad's own CanClose, whereas the continue button waits for the countdown to
        // reach 0.
        _close.Require<Button>().Interactable = _ad.CanClose;
        // Rounds up, so with 0.8 seconds left it still says 1 and reaches 0 only once the full
        // length has passed. The clamp covers an ad left open beyond its end.
        var seconds = Math.Max(0, (int)MathF.Ceiling(_ad.Length - _ad.Elapsed));
        // The steps above run on every call; those below only when the whole second changes.
        if (seconds == _secondsShown) return;
        _secondsShown = seconds;
        _continue.SetActive(seconds == 0);
        _status.Value = (_ad.Format, seconds) switch
        {
            (AdFormat.Rewarded, 0) => "Reward earned",
            (AdFormat.Rewarded, _) => $"Reward in {seconds}",
            (_, 0) => "",
            _ => $"Close in {seconds}",
        };
    }
}
