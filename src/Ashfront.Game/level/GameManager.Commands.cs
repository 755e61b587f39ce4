/*
 * Handles the buttons of the level's panels and the moment play begins. BtnAction turns a command
 * word into its action: pause and resume stay in the scene, while the commands that load a scene
 * shut out further clicks through _leaving. objectiveok starts play through AfterCloseRewardGun
 * unless a gun is on offer first. Time.Scale is shared with the revive offer, which also sets it
 * to 0, so a way out of a pause has to put it back to 1.
 */
namespace Ashfront.Game;

public sealed partial class GameManager
{
    public SceneObject ObjectivesPanel = null!;
    public SceneObject PausePanel = null!;
    public SceneObject LoadingPanel = null!;
    public SceneObject? parents_sounds;

    private bool _leaving;

    public static int shoter
    {
        get => Saved.Shooter;
        set => Saved.Shooter = value;
    }

    /// <summary>The one handler behind the pause, fail and complete panels.</summary>
    [CommandWords(typeof(Commands.Level))]
    public void BtnAction(string name)
    {
        // A load takes some frames, in which a second click would unlock a second level.
        if (_leaving) return;
        // Pause, Resume and RateUs leave the flag false, so they can be repeated. A new command
        // that loads a scene must be added here too.
        _leaving = name is Commands.Level.Restart or Commands.Level.ClearLevelRestart or Commands.Level.Home or Commands.Level.Next
            or Commands.Level.HomeNext or Commands.Level.HomeClearPanel;
        switch (name)
        {
            case Commands.Level.Restart:
                // Restart can follow a pause, which left the scale at 0. ClearLevelRestart does
                // not touch the scale, the volume or the health kits, which the completion step
                // has already dropped.
                Time.Scale = 1f;
                AudioState.Current.ListenerVolume = 1f;
                Scene.LoadInBackground(Scene.Name);
                Saved.DropHealthKits();
                break;
            case Commands.Level.ClearLevelRestart:
                Scene.LoadInBackground(Scene.Name);
                break;
            case Commands.Level.Pause:
                if (Remote.pause_in_game_button) ShowInterstitial();
                SetPaused(true);
                events_manager.instance.Live()?.pausebtn(levelNo);
                break;
            case Commands.Level.Resume:
                SetPaused(false);
                break;
            case Commands.Level.Home:
                GoHome();
                break;
            case Commands.Level.Next:
                GoToNextLevel();
                break;
            case Commands.Level.HomeNext:
                Saved.UnlockLevels(Saved.Mode, 2);
                Scene.LoadInBackground(SceneNames.MainMenu);
                break;
            case Commands.Level.HomeClearPanel:
                Saved.UnlockLevels(Saved.Mode, 1);
                Scene.LoadInBackground(SceneNames.MainMenu);
                Saved.FromGamePlayHome.Set();
                break;
            case Commands.Level.RateUs:
                Saved.Rated.Set();
                break;
        }
    }

    public void objectiveok()
    {
        ObjectivesPanel.SetActive(false);
        events_manager.instance.Live()?.level_Objective_event(levelNo);
        ShowInterOnObtivePanel();
        // A lockedGunIndex of -1 means that no gun is on offer, and play begins at once. With an
        // offer, play waits until AfterCloseRewardGun is called.
        if (RewardAdGunUnlock.instance.Live() is { lockedGunIndex: not -1 } offer) offer.ShowRewardAdPanel();
        else AfterCloseRewardGun();
    }

    public void ShowInterOnObtivePanel()
    {
        if (Remote.obj_inter_ad_fps_zanth) ShowInterstitial();
    }

    /// <summary>Play begins.</summary>
    public void AfterCloseRewardGun()
    {
        _playHasBegun = true;
        Time.Scale = 1f;
        Switch([Player, parents_sounds], true);
        SetEnemySounds(true);
    }

    public void interst() => ShowInterstitial();

    public void interstial() => ShowInterstitial();

    public void SetTimeScale() => Time.Scale = 1f;

    public void FinishTutorial()
    {
        Saved.Tutorial.Set();
        Saved.BackFromTutorial.Set();
        Time.Scale = 1f;
    }

    public void sendevent(string name) => Services.Analytics.LogEvent(name);

    public void ClickEffect() { }

    private void SetPaused(bool paused)
    {
        // The pause panel follows the flag, while the forced ad object and the enemy sounds go
        // against it, so resuming undoes each of these changes.
        Time.Scale = paused ? 0f : 1f;
        PausePanel.SetActive(paused);
        ForcedAdObj.Live()?.SetActive(!paused);
        SetEnemySounds(!paused);
    }

    private void GoHome()
    {
        Time.Scale = 1f;
        Saved.DropHealthKits();
        Scene.Load(SceneNames.MainMenu);
        MainMenuController.fromGameplay = true;
        if (Services.RemoteConfig.GetBool(RemoteKeys.HomeButtonInterstitial)) ShowInterstitial();
        // Going home from a level that lends a gun selects the assault rifle, whatever was
        // selected before. Completing such a level selects the lent gun instead.
        if (Row.LentGun is not null) Saved.SelectedGun = GunIds.AssaultRifle;
        events_manager.instance.Live()?.homebtn(levelNo);
    }

    private void GoToNextLevel()
    {
        if (Saved.IsPlaying(Modes.Terrorist, 0)) Saved.Tutorial.Set();
        // This compares the label's text, so LevelNoShow must hold the bare number for the last
        // level to be recognised. After that level nothing is unlocked and the main menu loads.
        if (LevelNoShow.Value == $"{Modes.LevelCount}")
        {
            Scene.LoadInBackground(SceneNames.MainMenu);
            return;
        }

        Time.Scale = 1f;
        // Only the newest level unlocks another: with 4 unlocked, finishing level 4 opens one
        // more, but replaying level 2 opens none. The test needs the old number, so it comes
        // before levelNo is raised.
        if (levelNo == Saved.LevelsUnlocked(Saved.Mode)) Saved.UnlockLevels(Saved.Mode, 1);
        Saved.Level = ++levelNo;
        LoadingPanel.SetActive(true);
        MainMenuController.fromGameplay = true;
        Scene.Find<LoadingLevelController>()?.LoadLevel(SceneNames.Gameplay);
    }
}
