/*
 * Draws the stored avatar, name and flag on the menu, and lets the flag pick the 3D emblem and the
 * spoken greeting. The controller's first frame calls OfferProfile, then characterCheck and
 * flagcheck, and the profile panel repeats both checks once the player confirms. That panel also
 * brackets its stay on screen with stopsound and playsound.
 */
namespace Ashfront.Game;

public sealed partial class MainMenuController
{
    public Sprite[] charctersImg = [], flagimages = [];
    public Image CharctImg = null!, flagimage = null!;
    public Text nameText = null!;
    public SceneObject eagle = null!, phoenix = null!, parrot = null!;

    /// <summary>Speaks the greeting of the player's flag.</summary>
    public AudioSource audioSourcenew = null!;
    public AudioClip[] audioClips = [];

    public int charactNo, flagno;
    public string charctName = "";

    /// <summary>The entry of <see cref="audioClips"/> that greets a player of that flag.</summary>
    public static int GreetingOf(int flag) => flag switch { 1 => 0, 2 => 5, 3 => 3, 7 => 2, 8 => 1, _ => 4 };

    public void characterCheck()
    {
        charactNo = CharctImg.ShowStored(Keys.Avatar, charctersImg);
        nameText.Value = charctName = Saved.PlayerName;
    }

    public void flagcheck()
    {
        flagno = flagimage.ShowStored(Keys.Flag, flagimages);
        // Flag 7, for example, is in neither list, so it shows the phoenix, and GreetingOf gives
        // it clip 2.
        var emblem = flagno switch { 0 or 2 or 3 or 6 => eagle, 1 or 8 => parrot, _ => phoenix };
        foreach (var other in (ReadOnlySpan<SceneObject>)[eagle, phoenix, parrot]) other.SetActive(other == emblem);
        audioSourcenew.Clip = audioClips[GreetingOf(flagno)];
        audioSourcenew.Play();
    }

    public void stopsound()
    {
        audioSourcenew.Stop();
        audioSourcenew.Object.SetActive(false);
    }

    public void playsound()
    {
        audioSourcenew.Object.SetActive(true);
        audioSourcenew.Play();
    }

    private void OfferProfile()
    {
        var firstVisit = Saved.ProfileShown.IsClear;
        // The visit counts even when the remote setting then keeps the big panel closed, so the
        // next one brings no offer.
        if (firstVisit) Saved.ProfileShown.Set();
        avatarPanel.SetActive(false);
        avatarPanelBig.SetActive(firstVisit && FirebaseInitializer.instance.Live() is not { direct_mainmenu_skip_panel: true });
    }
}
