/*
 * Covers the start of the Terrorist mode's levels 0 and 1 with a video while game time stands
 * still. OnFirstFrame picks the video with its screen and skip button, and SetShowing swaps the
 * controls for the video canvas. Skipping and reaching the end both lead to Close, which reports
 * the ending, reverses that swap and starts a delayed sound.
 */
namespace Ashfront.Game;

/// <summary>Opens the first two guided levels with a video, on a capable device.</summary>
public sealed class videohandler : Component
{
    public static videohandler? instance;

    public SceneObject videoone = null!;
    public SceneObject videotwo = null!;
    public SceneObject rawimageone = null!;
    public SceneObject rawimagetwo = null!;
    public SceneObject button = null!;
    public SceneObject buttontwo = null!;
    public SceneObject controls1 = null!;
    public SceneObject controls2 = null!;
    public SceneObject videocanvas = null!;
    public SceneObject videoplayer = null!;
    public AudioSource gogo = null!;

    private static bool IsFirstVideo => Saved.IsPlaying(Modes.Terrorist, 0);

    private static bool IsSecondVideo => Saved.IsPlaying(Modes.Terrorist, 1);

    public void skipvideo() => Close("skip", gogo);

    /// <summary>Reports how the video ended, and hands the level to the player.</summary>
    internal void Close(string ending, AudioSource startCall)
    {
        // The name joins video and ending, as in "vidone_skip" or "vidtwo_end".
        if (IsFirstVideo || IsSecondVideo) Services.Analytics.LogEvent($"{(IsFirstVideo ? "vidone" : "vidtwo")}_{ending}");
        SetShowing(false);
        startCall.PlayDelayed(2.2f);
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        var quality = GraphicsQualityManager.Instance.Live() ?? Scene.Find<GraphicsQualityManager>();
        // A detected quality below 3, or any other level, leaves the game running as it is. With
        // no manager found the pattern does not match, so the video still plays.
        if (quality is { detectedQualityLevel: < 3 } || !(IsFirstVideo || IsSecondVideo)) return;

        var (video, screen, skip) = IsFirstVideo ? (videoone, rawimageone, button) : (videotwo, rawimagetwo, buttontwo);
        if (IsFirstVideo) Saved.VideoOneStarted.Set();
        StartRoutine(OfferSkip(skip));
        video.SetActive(true);
        screen.SetActive(true);
        SetShowing(true);
    }

    private static Routine OfferSkip(SceneObject skip)
    {
        // Waits in real time, because SetShowing sets the time scale to 0 and a wait in game time
        // would not end.
        yield return Wait.RealSeconds(5f);
        skip.SetActive(true);
    }

    private void SetShowing(bool showing)
    {
        Time.Scale = showing ? 0f : 1f;
        controls1.SetActive(!showing);
        controls2.SetActive(!showing);
        videocanvas.SetActive(showing);
        videoplayer.SetActive(showing);
    }
}
