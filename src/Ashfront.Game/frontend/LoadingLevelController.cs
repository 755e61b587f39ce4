/*
 * LoadLevel starts a routine that shows the overlay and loads the scene with its activation held
 * back. WaitLoaing copies the progress to the slider each frame and, near the end, starts
 * TapToContinue, which allows the activation three seconds later. The gameplay scene first passes
 * through WaitGPLoaing, which prepares it and waits two seconds.
 */
namespace Ashfront.Game;

/// <summary>Loads a scene in the background behind an overlay with a progress bar, one request at a time.</summary>
public sealed class LoadingLevelController : Component
{
    public static LoadingLevelController? instance;

    public SceneObject LoadingImage = null!;
    public SceneObject TabToContinueBtn = null!;
    public Slider LoadingSlider = null!;

    private const float NearlyFull = 0.95f;

    private SceneLoad? operations;
    private bool activationScheduled;
    private RoutineHandle? _request;

    public void LoadLevel(string sceneName)
    {
        // Both tests are needed: during the gameplay scene's two-second wait operations is still
        // null, and only the running request shows that a load is under way. A failed load leaves
        // operations null, so another request can follow.
        if (_request is { IsRunning: true } || operations is not null) return;
        activationScheduled = false;
        _request = StartRoutine(sceneName == SceneNames.Gameplay ? WaitGPLoaing(sceneName) : WaitLoaing(sceneName));
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        TabToContinueBtn.SetActive(false);
    }

    private Routine WaitGPLoaing(string sceneName)
    {
        LoadingImage.SetActive(true);
        Scene.Prepare(sceneName);
        yield return Wait.RealSeconds(2f);
        yield return Wait.For(StartRoutine(WaitLoaing(sceneName)));
    }

    private Routine WaitLoaing(string sceneName)
    {
        LoadingImage.SetActive(true);
        operations = Scene.LoadInBackground(sceneName);
        if (operations is null)
        {
            Log.Error($"Unable to load scene: {sceneName}");
            LoadingImage.SetActive(false);
            yield break;
        }

        // Without this the scene could take over as soon as it is ready, before the overlay's last
        // three seconds.
        operations.AllowActivation = false;
        while (!operations.IsDone)
        {
            // Scaled so that the slider is full when the scene is ready to activate, not when it
            // has been activated.
            var progress = Maths.Clamp01(operations.Progress / SceneLoad.ReadyProgress);
            LoadingSlider.Value = progress;
            if (progress >= NearlyFull && !activationScheduled)
            {
                // The loop goes on until the scene activates, so the flag keeps later frames from
                // starting more timers.
                activationScheduled = true;
                StartRoutine(TapToContinue());
                TabToContinueBtn.SetActive(true);
            }

            yield return Wait.NextFrame;
        }
    }

    private Routine TapToContinue()
    {
        yield return Wait.RealSeconds(3f);
        operations?.AllowActivation = true;
    }
}
