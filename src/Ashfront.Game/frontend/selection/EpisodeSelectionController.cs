namespace Ashfront.Game;

/// <summary>The level panel: shows the chosen mode's levels as open, next to unlock or locked, and starts one.</summary>
public sealed class EpisodeSelectionController : Component
{
    public static EpisodeSelectionController? Instance;

    /// <summary>One for each level.</summary>
    public Button[] LevelBtns = [];
    public SceneObject[] Locked = [], LockRing = [], rwdBtn = [];

    /// <summary>One for each gap between two levels.</summary>
    public SceneObject[] Connector = [], gainedStars = [];
    public SceneObject tutorialpanel = null!;
    public SceneObject? cf_Canvas;

    public void EpisodeSelect(int level)
    {
        Saved.Level = level;
        Saved.Tutorial.Set();
        LoadingLevelController.instance.Live()?.LoadLevel(SceneNames.Gameplay);
        Services.Analytics.LogEvent("levelselection");
        if (FirebaseInitializer.instance.Live() is { select_level_inter_ad_fps_zanth: true }) MenuAds.Show();
    }

    public void refreshlevels()
    {
        var highestOpen = Saved.LevelsUnlocked(Saved.Mode);
        for (var level = 0; level < LevelBtns.Length; level++)
        {
            var open = LevelBtns[level].Interactable = level <= highestOpen;
            Locked[level].SetActive(!open);
            if (open) continue;
            LockRing[level].Require<ClipPlayer>().Stop();
            rwdBtn[level].SetActive(level - 1 == highestOpen);
        }

        // Both modes share the panel, so a gap that one of them hid may be the other's to show.
        for (var gap = 0; gap < Modes.LevelCount - 1; gap++)
        {
            Connector[gap].SetActive(gap <= highestOpen);
            gainedStars[gap].SetActive(gap <= highestOpen);
        }
    }

    protected override void OnEnable()
    {
        Instance = this;
        cf_Canvas?.SetActive(true);
        refreshlevels();
        tutorialpanel.SetActive(Saved.Tutorial.IsClear);
    }
}
