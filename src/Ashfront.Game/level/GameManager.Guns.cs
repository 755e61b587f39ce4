namespace Ashfront.Game;

public sealed partial class GameManager
{
    public static int gunsIndex;
    public static int getgunIndex;

    /// <summary>The secondary gun that the player has browsed to.</summary>
    public static int index;

    public SceneObject[] Guns = [];
    public SceneObject[] GunsImage = [];
    public Sprite[] gunsimages = [];
    public Image gunsimage = null!;
    public SceneObject[] secndryguns = [];
    public Sprite[] secndrygunsimgs = [];
    public Image secndrygunsimg = null!;

    /// <summary>The highlights of the primary and of the secondary gun button.</summary>
    public SceneObject glow1 = null!;
    public SceneObject glow2 = null!;

    /// <summary>The primary gun.</summary>
    public int gunsno;

    /// <summary>The gun in the player's hands: a secondary one by its place among them, or else the primary by its id.</summary>
    public (bool Secondary, int Gun) Held => gunissue ? (true, index) : (false, gunsno);

    /// <summary>A secondary gun has been drawn, so the next press browses on.</summary>
    private bool firsttime;

    /// <summary>The primary gun reloads when it comes back.</summary>
    private bool machinegun;

    /// <summary>A secondary gun is in hand.</summary>
    private bool gunissue;

    public void gunscheck()
    {
        gunsno = Saved.SelectedGun;
        gunsimage.Sprite = gunsimages[gunsno];
        glow1.SetActive(true);
    }

    /// <summary>Puts a gun in the player's hands until the level ends.</summary>
    public void TakeTemporaryGun(int gun)
    {
        inventory.PickUpWeapon(gun);
        if (!pickedupgun) Saved.PreviousGun = Saved.SelectedGun;
        pickedupgun = true;
        Saved.SelectedGun = gun;
        gunscheck();
    }

    /// <summary>Browses through all the guns, owned or not.</summary>
    public void GunsChange()
    {
        var wraps = gunsIndex >= Guns.Length - 1;
        gunsIndex = wraps ? 0 : gunsIndex + 1;
        if (!wraps) getgunIndex++;
        ShowOnly(Guns[gunsIndex]);
        Switch(GunsImage, false);
        GunsImage[gunsIndex].SetActive(true);
    }

    /// <summary>Draws the secondary gun, or the next one if it is drawn already.</summary>
    public void minigun()
    {
        if (index >= secndryguns.Length - 1) index = 0;
        else if (firsttime) index++;
        else firsttime = true;

        ShowOnly(secndryguns[index]);
        secndrygunsimg.Sprite = secndrygunsimgs[index];
        secndrygunsimg.Object.SetActive(true);
        glow1.SetActive(false);
        glow2.SetActive(true);
        machinegun = gunissue = true;
    }

    /// <summary>Goes back to the primary gun.</summary>
    public void realgun()
    {
        if (!gunissue) return;
        PutSecondaryAway();
        ShowOnly(Guns[gunsno]);
        if (!machinegun || !GunIds.All[gunsno].Refills) return;

        // A reload empties what is left in the clip, so a full one would go for nothing.
        if (Guns[gunsno].Get<Firearm>() is { } gun && gun.currentammo < gun.clipSize) gun.reload();
        machinegun = false;
    }

    public void gameplaygunchange() => ShowOnly(Guns[gunsno]);

    public void PutSecondaryAway()
    {
        Switch(secndryguns, false);
        gunissue = firsttime = false;
        glow1.SetActive(true);
        glow2.SetActive(false);
    }

    private void ShowOnly(SceneObject gun)
    {
        Switch([.. secndryguns, .. Guns], false);
        gun.SetActive(true);
    }
}
