/*
 * Moves the player between the menu's panels, and keeps the coin texts, hints and 3D showcase in
 * step. Buttons send command words to the BtnAction methods, which mostly call Swap to close the
 * open panel and open the next. A mode with levels leads to the level panel, while another opens
 * the lobby and starts the routine that loads the match. OnEnable publishes the instance through
 * which the shops and the profile panel call back, and applies the stored settings. OnFirstFrame
 * draws the badge and may skip ahead to the main panel.
 */
namespace Ashfront.Game;

/// <summary>Runs the menu scene: which panel is open, the coin texts, the first-run hints and the 3D showcase.</summary>
public sealed partial class MainMenuController : Component
{
    /// <summary>How long the death-match lobby gathers its players.</summary>
    public const float LobbySeconds = 15f;

    /// <summary>
    /// In seconds, counted from the first frame to the call of ShowAdeptiveBanner.
    /// </summary>
    private const float BannerDelay = 3f;
    /// <summary>
    /// The comparison is strict: 15 unlocked levels change nothing, while 16 open the menu on its
    /// main panel.
    /// </summary>
    private const int VeteranLevel = 15;

    public static MainMenuController? instance;

    /// <summary>Set by a level on its way home, so that the menu opens on its main panel.</summary>
    public static bool fromGameplay;

    public SceneObject MainMenuPanel = null!;
    public SceneObject GunsSelectionPanel = null!;
    public SceneObject ModeSelectionPanel = null!;
    public SceneObject LevelSelectionPanel = null!;
    public SceneObject SettingsPanel = null!;
    public SceneObject ExitPanel = null!;
    public SceneObject deathmatchpanel = null!;
    public SceneObject avatarPanel = null!;
    public SceneObject avatarPanelBig = null!;
    public SceneObject? lottery;
    public SceneObject? MoreGames;
    public SceneObject tutorialpanel = null!;
    public SceneObject tutorialpaneltwo = null!;

    /// <summary>When the death-match lobby opened.</summary>
    private float lobbyOpened;

    /// <summary>The seconds before the lobby starts its match, which its clock shows.</summary>
    public float LobbyTimeLeft => MathF.Max(0f, LobbySeconds - (Time.Game - lobbyOpened));

    public SceneObject podium3D = null!;
    public SceneObject guns = null!;
    public SceneObject gunsCam = null!;
    public SceneObject menuCam = null!;
    public Canvas uiCanvas = null!;

    public Text[] TotalCashTexts = [];
    public string RateUsURL = "";

    /// <summary>
    /// Nothing here watches the balance, so code that changes Saved.Coins has to call this
    /// afterwards, as both shops do after a sale.
    /// </summary>
    public void UpdateCashTexts()
    {
        var balance = $"{Saved.Coins}";
        foreach (var text in TotalCashTexts) text.Value = balance;
    }

    public void changeCanvastocam() => ShowArmoury(false);

    public void changeCanvasoverlay() => ShowArmoury(true);

    /// <summary>Silent, because every button plays its own click.</summary>
    public void ClickEffect()
    {
    }

    /// <summary>
    /// The words are matched exactly, and one that fits no case does nothing.
    /// </summary>
    [CommandWords(typeof(Commands.Menu))]
    public void MainMenuBtnAction(string command)
    {
        switch (command)
        {
            case Commands.Menu.Start: Swap(MainMenuPanel, ModeSelectionPanel); break;
            case Commands.Menu.Settings: Swap(MainMenuPanel, SettingsPanel); break;
            case Commands.Menu.Exit: Swap(MainMenuPanel, ExitPanel); break;
            case Commands.Menu.More or Commands.Menu.OpenUrl: Services.Links.Open(Pages.Maker); break;
            case Commands.Menu.CloseMore: MoreGames?.SetActive(false); break;
            case Commands.Menu.Rate: Services.Links.Open(RateUsURL); break;
            case Commands.Menu.Policy: Services.Links.Open(Pages.Privacy); break;
        }
    }

    [CommandWords(typeof(Commands.Exit))]
    public void ExitBtnAction(string command)
    {
        if (command == Commands.Exit.Yes) App.Quit();
        else if (command == Commands.Exit.No) Swap(ExitPanel, MainMenuPanel);
    }

    [CommandWords(typeof(Commands.GunSelection))]
    public void GunSelectionBtnAction(string command)
    {
        if (command != Commands.GunSelection.Start) return;
        FireEvent("weapon_select_next");
        LeaveGunPanel();
        Services.Analytics.LogEvent("gunselection");
    }

    [CommandWords(typeof(Commands.ModeSelection))]
    public void ModeSelectionBtnAction(string command)
    {
        if (command != Commands.ModeSelection.Gun) return;
        // Only these two modes have a level panel. With another mode the method goes on past the
        // return below and starts the lobby.
        var hasLevels = Saved.Mode is Modes.Terrorist or Modes.CounterTerrorist;
        Swap(ModeSelectionPanel, hasLevels ? LevelSelectionPanel : deathmatchpanel);
        if (hasLevels) return;
        // LobbyTimeLeft counts from here, as does the wait in deathm, so the clock and the match
        // start agree: 4 seconds in, the clock shows 11.
        lobbyOpened = Time.Game;
        StartRoutine(deathm());
    }

    public void Mode_to_GunSelection()
    {
        Swap(ModeSelectionPanel, GunsSelectionPanel);
        if (Services.RemoteConfig.GetBool(RemoteKeys.ModesBackInterstitial)) MenuAds.Show();
    }

    /// <summary>
    /// Takes one step back from the first panel found open, in this order. From the main panel that
    /// step is the exit question. With only the exit panel or the lobby open no branch matches, so
    /// the call does nothing and a waiting match still starts.
    /// </summary>
    public void BackBtnAction()
    {
        if (MainMenuPanel.Active) Swap(MainMenuPanel, ExitPanel);
        else if (ModeSelectionPanel.Active) Swap(ModeSelectionPanel, GunsSelectionPanel);
        else if (GunsSelectionPanel.Active) LeaveGunPanel();
        else if (LevelSelectionPanel.Active) Swap(LevelSelectionPanel, ModeSelectionPanel);
        else if (SettingsPanel.Active) Swap(SettingsPanel, MainMenuPanel);
    }

    /// <summary>Marks the first-run hints as done.</summary>
    public void setpref()
    {
        Saved.MenuTutorialDone.Set();
        Saved.Tutorial.Set();
    }

    protected override void OnCreate()
    {
        // Without live remote settings both notes keep the state the scene gave them.
        if (FirebaseInitializer.instance.Live() is { } remote)
        {
            if (remote.lottery_close_btn_intads_fps_zanth) Lotterytxt?.SetActive(true);
            if (remote.daily_reward_close_btn_intads_fps_zanth) RCrewardtxt?.SetActive(true);
        }

        if (AdsManager.Instance.Live() is not { } ads) return;
        // The banner starts out hidden, and ShowAdeptiveBanner decides after its delay whether it
        // appears. Until then only its room is kept, if the remote setting wants it on this panel.
        ads.HideAdeptivebannerView();
        if (FirebaseInitializer.instance.Live() is { banner_show_mainmenu_panel: true }) ads.KeepRoomForBanner();
    }

    protected override void OnEnable()
    {
        Input.CursorLocked = false;
        ShowHints();
        instance = this;
        // Has to come before ShowMusicSetting, which plays or stops the first entry and would fail
        // on an empty array.
        thisSources = Object.GetAll<AudioSource>();
        UpdateCashTexts();
        ShowSoundSetting();
        ShowMusicSetting();
        if (fromGameplay) ShowMainPanel();
        // The flag is static and outlives the scene, so it is cleared once used; otherwise a later
        // opening would skip the mode panel too.
        fromGameplay = false;
    }

    protected override void OnFirstFrame()
    {
        Time.Scale = 1f;
        CallLater(nameof(ShowAdeptiveBanner), BannerDelay);
        OfferProfile();
        UpdateCashTexts();
        if (Saved.LevelsUnlocked(Saved.Mode) > VeteranLevel)
        {
            ShowMainPanel();
            fromGameplay = false;
        }

        // One more way to the main panel beside fromGameplay and the veteran check. Several may
        // apply at once, which does no harm because ShowMainPanel sets the same states again.
        if (Saved.FromGamePlayHome.IsSet) ShowMainPanel();
        characterCheck();
        flagcheck();
    }

    /// <summary>
    /// Touches just the two panels it is given, so a caller must name the one that is open now, or
    /// that one stays on screen.
    /// </summary>
    private static void Swap(SceneObject from, SceneObject to)
    {
        from.SetActive(false);
        to.SetActive(true);
    }

    private void LeaveGunPanel()
    {
        Swap(GunsSelectionPanel, ModeSelectionPanel);
        guns.SetActive(false);
    }

    private void ShowMainPanel()
    {
        Swap(ModeSelectionPanel, MainMenuPanel);
        LevelSelectionPanel.SetActive(false);
    }

    /// <summary>
    /// The gun camera and the menu camera take opposite states, so one of them is on at a time. The
    /// gun shop asks for the armoury when it opens, and the mode panel puts it away.
    /// </summary>
    private void ShowArmoury(bool shown)
    {
        foreach (var part in (ReadOnlySpan<SceneObject>)[guns, podium3D, gunsCam]) part.SetActive(shown);
        menuCam.SetActive(!shown);
        uiCanvas.Mode = shown ? CanvasMode.Overlay : CanvasMode.Camera;
    }

    /// <summary>
    /// A player back from the tutorial with it done sees the first hint until setpref marks it
    /// done. One who has not come back sees the second while the tutorial is still open. If the
    /// player is back but the tutorial is not set, neither line applies and both panels keep their
    /// state.
    /// </summary>
    private void ShowHints()
    {
        if (Saved.BackFromTutorial.IsSet && Saved.Tutorial.IsSet) tutorialpanel.SetActive(Saved.MenuTutorialDone.IsClear);
        if (Saved.BackFromTutorial.IsClear) tutorialpaneltwo.SetActive(Saved.Tutorial.IsClear);
    }

    private Routine deathm()
    {
        yield return Wait.Seconds(LobbySeconds);

        // A match chooses no level, yet would send no enemies if the stored one were outside the tables.
        Saved.Level = Saved.Index(Keys.LevelNo, Modes.LevelCount);
        LoadingLevelController.instance.Live()?.LoadLevel(SceneNames.Gameplay);
    }
}
