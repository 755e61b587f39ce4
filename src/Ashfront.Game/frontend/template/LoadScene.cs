/*
 * Starts loading scene 1 in the background and copies the load's progress to a slider and a text
 * once a frame until it is done.
 */
namespace Ashfront.Game;

/// <summary>Loads the template flow's menu behind a progress bar.</summary>
public sealed class LoadScene : Component
{
    public SceneObject LoadingScreen = null!;
    public Slider ProgressbarSlider = null!;
    public Text progressText = null!;

    public void StartLoading()
    {
        LoadingScreen.SetActive(true);
        StartRoutine(Follow(Scene.LoadInBackground(1)));
    }

    private Routine Follow(SceneLoad? load)
    {
        // A null load ends the routine at once, with the loading screen still up.
        while (load is { IsDone: false })
        {
            (ProgressbarSlider.Value, progressText.Value) = (load.Progress, $"{load.Progress}%");
            yield return Wait.NextFrame;
        }
    }
}
