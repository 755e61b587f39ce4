/*
 * Locks the levels not yet open each time the grid appears, and stores the chosen level while the
 * loading screen comes up.
 */
namespace Ashfront.Game;

/// <summary>The template flow's level grid.</summary>
public sealed class LevelSelection : TemplatePanel
{
    public Button[] Levels = [];
    public SceneObject LoadingScreen = null!;

    public void SelectLevels(int level)
    {
        BtnSound();
        LoadingScreen.SetActive(true);
        // Loadings adds 1 to this number in its first frame, so scene 2 is loaded.
        Scene.Find<Loadings>()?.scen_index = 1;
        Saved.TemplateLevel = level;
        Services.Analytics.CustomEvent("GamePlay", "Level Select by User", level);
    }

    protected override void OnEnable()
    {
        // With TemplateLevelsOpen at 2, levels 0 to 2 are open and 3 is the first locked one.
        for (var level = 0; level < Levels.Length; level++) ShowLock(Levels[level], Saved.TemplateLevelsOpen < level);
    }
}
