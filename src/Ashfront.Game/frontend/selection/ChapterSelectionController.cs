/*
 * Stores the mode the player taps and, on opening, unlocks the later modes whose forerunner is far
 * enough along. ModeBtnAction only records the choice; the menu controller reads Saved.Mode when
 * the player moves on. OnEnable also returns the canvas to the menu camera and fills the progress
 * bars.
 */
namespace Ashfront.Game;

/// <summary>The mode panel: a progress bar for each mode, the locks of the later ones, and the choice of one.</summary>
public sealed class ChapterSelectionController : Component
{
    public int[] ChapterTotalEpisodes = [];
    public Image[] ChapterImageProgress = [];
    public Text[] ChapterTextProgress = [];
    public SceneObject ModeTwoLock = null!, ModeThreeLock = null!, ModeFourLock = null!;
    public Button ModeTwoBtn = null!, ModeThreeBtn = null!, ModeFourBtn = null!;
    public SceneObject tutorialpanel = null!;
    public SceneObject? cf_Canvas;

    public void ModeBtnAction(int mode)
    {
        Saved.ChapterMode = mode;
        MainMenuController.instance.Live()?.ClickEffect();
        Saved.Mode = mode;
        Services.Analytics.LogEvent($"modeselection{mode}");
        if (FirebaseInitializer.instance.Live() is { select_Mode_inter_ad_fps_zanth: true }) MenuAds.Show();
    }

    protected override void OnEnable()
    {
        tutorialpanel.SetActive(Saved.Tutorial.IsClear);
        MainMenuController.instance.Live()?.changeCanvastocam();
        cf_Canvas?.SetActive(true);
        OpenAfter(Modes.Terrorist, ModeTwoLock, ModeTwoBtn);
        OpenAfter(Modes.CounterTerrorist, ModeThreeLock, ModeThreeBtn);
        OpenAfter(Modes.DeathMatch, ModeFourLock, ModeFourBtn);
        MenuBars.ShowModeProgress(this, ChapterTotalEpisodes, ChapterImageProgress, ChapterTextProgress);
    }

    /// <summary>
    /// Only ever opens a mode: below the threshold it returns and leaves the lock and button as the
    /// scene set them. Levels count from 0, so with 20 of them the threshold is 19, the last level.
    /// </summary>
    private static void OpenAfter(int mode, SceneObject lockMark, Button button)
    {
        if (Saved.LevelsUnlocked(mode) < Modes.LevelCount - 1) return;
        lockMark.SetActive(false);
        button.Interactable = true;
    }
}
