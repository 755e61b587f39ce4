/*
 * Leads from the splash to the menu. A stored privacy acceptance starts coDelay on the first
 * frame; otherwise privacyOk starts it once the player agrees. After one frame coDelay calls myCo,
 * whose routine fills the bar, asks for the ad and loads the menu.
 */
namespace Ashfront.Game;

/// <summary>The splash: the privacy panel on a first run, the loading bar, the app-open ad, and on to the menu.</summary>
public sealed class Loading : Component
{
    public static Loading? instance;

    public Image imgLoading = null!;
    public Text txtLoading = null!;
    public SceneObject privacyPanel = null!;
    public float fillMount;

    private const float BarSeconds = 6f;

    private bool loadingStarted;
    /// <summary>
    /// Equals no real percentage, so the first ShowFill writes the text even at 0%.
    /// </summary>
    private int _percentShown = -1;

    public void privacyOk()
    {
        if (loadingStarted) return;
        FirebaseInitializer.instance.Live()?.FireEvent("privacy_ok_click");
        Saved.PrivacyAccepted.Set();
        privacyPanel.SetActive(false);
        StartRoutine(coDelay());
    }

    public void myCo()
    {
        fillMount = 0f;
        StartRoutine(delayFillMount());
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        Scene.Prepare(SceneNames.MainMenu);
        Saved.Banner.Clear();

        // Only an acceptance skips the panel: a value that nothing writes must not leave the splash waiting without one.
        var accepted = Saved.PrivacyAccepted.IsSet;
        privacyPanel.SetActive(!accepted);
        if (accepted) StartRoutine(coDelay());

        if (Services.Analytics.IsAvailable) Services.Analytics.LogEvent("gameopen");
        else Log.Error("Firebase Analytics is not initialized! Event not logged.");
    }

    private Routine coDelay()
    {
        if (loadingStarted) yield break;
        // Set here, where both ways of starting meet, so a second start ends at the check above
        // and only one bar runs.
        loadingStarted = true;
        yield return Wait.NextFrame;
        myCo();
    }

    private Routine delayFillMount()
    {
        ShowFill(0f);
        for (var timer = 0f; timer < BarSeconds;)
        {
            timer += Time.RealDelta;
            // Measured in real time: 1.5 of the 6 seconds give a fill of 0.25, shown as 25%.
            ShowFill(timer / BarSeconds);
            yield return Wait.NextFrame;
        }

        ShowFill(1f);
        Log.Info("Appopendd");
        AdsManager.Instance.Live()?.ShowAdIfReady();
        // A fixed wait that does not depend on whether an ad was shown.
        yield return Wait.RealSeconds(1.5f);
        Scene.Load(SceneNames.MainMenu);
    }

    private void ShowFill(float fill)
    {
        imgLoading.FillAmount = fillMount = Maths.Clamp01(fill);
        var percent = Maths.Round(fillMount * 100f);
        // The text is written only when the whole percentage changes, and the same expression
        // remembers the new one.
        if (percent != _percentShown) txtLoading.Value = $"{_percentShown = percent}%";
    }
}
