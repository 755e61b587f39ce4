/*
 * Flips the stored sound and music settings and redraws each switch from the stored value, so that
 * the two agree. ShowMusicSetting also starts or stops the menu music, and OnEnable runs it only
 * after filling thisSources, whose first entry it needs. ActiveArea and ActivePAnels move the
 * settings screen between its tabs and pages.
 */
namespace Ashfront.Game;

public sealed partial class MainMenuController
{
    /// <summary>The sources on the controller's own object; the first plays the menu music.</summary>
    public AudioSource[] thisSources = [];

    /// <summary>A switch's two faces: off, then on.</summary>
    public SceneObject[] MusicToggle = [], SoundToggle = [];
    public SceneObject[] SettingTopButtons = [], SettingPanels = [];

    public void SoundToggleFunction()
    {
        Saved.SoundOn = !Saved.SoundOn;
        ShowSoundSetting();
    }

    public void MusicToggleFunction()
    {
        Saved.MusicOn = !Saved.MusicOn;
        ShowMusicSetting();
    }

    public void ActiveArea(SceneObject highlight)
    {
        foreach (var tab in SettingTopButtons) tab.SetActive(false);
        highlight.SetActive(true);
    }

    public void ActivePAnels(SceneObject page)
    {
        // At most the first three pages are closed here, so a fourth one in the array would stay
        // open.
        foreach (var other in SettingPanels.Take(3)) other.SetActive(false);
        page.SetActive(true);
    }

    private void ShowSoundSetting() => SoundToggle.ShowOnly(Saved.SoundOn ? 1 : 0);

    private void ShowMusicSetting()
    {
        MusicToggle.ShowOnly(Saved.MusicOn ? 1 : 0);
        if (Saved.MusicOn) thisSources[0].Play();
        else thisSources[0].Stop();
    }
}
