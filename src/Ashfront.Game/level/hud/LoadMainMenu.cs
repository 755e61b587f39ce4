namespace Ashfront.Game;

/// <summary>On the complete panel: marks a mode as finished when its last level is won.</summary>
public sealed class LoadMainMenu : Component
{
    public SceneObject NewNext = null!;
    public SceneObject? ButtonAllReadyNext;

    protected override void OnEnable()
    {
        const int lastLevel = Modes.LevelCount - 1;
        NewNext.SetActive(Saved.Level == lastLevel);
        if (Saved.Level != lastLevel) return;
        Saved.ShowModePanel.Set();
        Saved.UnlockLevels(Saved.Mode, lastLevel);
    }
}
