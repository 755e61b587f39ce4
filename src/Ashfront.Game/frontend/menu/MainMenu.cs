/*
 * Switches menu panels on and off for the buttons and asks MenuAds for an ad at some of the exits.
 * Closing the settings or the reward panel does so without condition, while leaving the game or
 * the shop depends on flags held by FirebaseInitializer. Enabling the object makes it the shared
 * instance and frees the cursor.
 */
namespace Ashfront.Game;

/// <summary>The main panel's play, settings and exit buttons with their ads, and plain switches for other panels.</summary>
public sealed class MainMenu : Component
{
    public static MainMenu? instance;

    public SceneObject GunsSelection = null!;
    public SceneObject MainMenuPanel = null!;
    /// <summary>
    /// Hidden while the settings are open, whereas PlayButton hides MainMenuPanel.
    /// </summary>
    public SceneObject MainMnu = null!;
    public SceneObject SettingPanel = null!;
    public SceneObject ExitPanel = null!;

    /// <summary>The exit panel that no ad comes before.</summary>
    public SceneObject cp = null!;
    public SceneObject rewardPanel = null!;
    public SceneObject shopStore = null!;
    public SceneObject GunSpawnPoint = null!;

    /// <summary>The 3D scene behind the menu, which panels that cover it switch off.</summary>
    public SceneObject environment = null!;

    public void PlayButton()
    {
        FirebaseInitializer.instance.Live()?.FireEvent("play_click");
        MainMenuPanel.SetActive(false);
        GunsSelection.SetActive(true);
        GunSpawnPoint.SetActive(true);
        Services.Analytics.LogEvent("manimenuplay");
    }

    public void Exit()
    {
        // The pattern also fails when there is no live initializer, so then no ad is asked for and
        // the cp panel opens.
        var withAd = FirebaseInitializer.instance.Live() is { exit_button_interstial: true };
        if (withAd) MenuAds.Show();
        OpenPanel(withAd ? ExitPanel : cp);
    }

    public void Setting()
    {
        SettingPanel.SetActive(true);
        MainMnu.SetActive(false);
    }

    public void Close_SettingPanel()
    {
        MainMnu.SetActive(true);
        SettingPanel.SetActive(false);
        MenuAds.Show();
    }

    public void Close_RewardPanel()
    {
        rewardPanel.SetActive(false);
        MenuAds.Show();
    }

    public void Close_ShopPanel()
    {
        shopStore.SetActive(false);
        // Without a live initializer the shop closes with no ad.
        if (FirebaseInitializer.instance.Live() is { shop_panel_inter_back: true }) MenuAds.Show();
    }

    public void OpenPanel(SceneObject panel) => panel.SetActive(true);

    public void ClosePanel(SceneObject panel) => panel.SetActive(false);

    public void OpenURL(string address) => Services.Links.Open(address);

    public void ButtonSound() => MainMenuSound.Click();

    protected override void OnEnable()
    {
        instance = this;
        Input.CursorLocked = false;
        // The canvas is changed only if a controller is alive and has its guns assigned.
        if (MainMenuController.instance.Live() is { guns: not null } menu) menu.changeCanvastocam();
    }

    protected override void OnFirstFrame()
    {
        // A time scale left at another value would otherwise stay in force in the menu.
        Time.Scale = 1f;
        // A stored 0 counts as not yet chosen and becomes 0.6, while another value such as 0.3 is
        // kept.
        if (Saved.MusicSlider == 0f) Saved.MusicSlider = 0.6f;
        Saved.SoundSlider = 0.5f;
    }
}
