namespace Ashfront.Game;

/// <summary>Shows the objective panel's text for the mode in play.</summary>
public sealed class Objective : Component
{
    public SceneObject?[] objectiveText = [];

    protected override void OnEnable()
    {
        foreach (var entry in objectiveText) entry.Live()?.SetActive(false);
        var mode = Saved.ChapterMode;
        if (objectiveText.ElementAtOrDefault(mode).Live() is { } shown) shown.SetActive(true);
        else Log.Warning($"Objective panel has no entry for SelectedMode {mode}");
    }
}
