/*
 * Stores the chosen mode and leads on to the level grid, or back to the gun carousel. The progress
 * displays are filled in again each time the panel is enabled, and cf_Canvas is shown only as long
 * as the panel is.
 */
namespace Ashfront.Game;

/// <summary>The template flow's mode panel.</summary>
public sealed class ModeSelection : TemplatePanel
{
    public SceneObject GunSelection = null!;
    public SceneObject LevelSelection = null!;
    public SceneObject cf_Canvas = null!;
    public int[] TotalLevelsinModes = [];
    public Image[] ModesImageProgress = [];
    public Text[] ModesTextProgress = [];

    public void SelectMode(int mode)
    {
        Saved.Mode = mode;
        GoTo(LevelSelection);
        Services.Analytics.CustomEvent("Mode No", "Mode Select by User", mode);
    }

    public void BackButton() => GoTo(GunSelection);

    protected override void OnEnable()
    {
        MenuBars.ShowModeProgress(this, TotalLevelsinModes, ModesImageProgress, ModesTextProgress);
        cf_Canvas.SetActive(true);
    }

    /// <summary>
    /// Live() covers a canvas that is already gone when the panel is disabled.
    /// </summary>
    protected override void OnDisable() => cf_Canvas.Live()?.SetActive(false);
}
