namespace Ashfront.Game;

/// <summary>The player's guns, their reserves and the grenades.</summary>
public sealed partial class weaponselector : Component
{
    /// <summary>The reserve of a weapon that needs none, which hides the ammunition text.</summary>
    public const int NoReserve = -1;

    public SceneObject[] GamePlayGuns = [];
    public int[] WeaponsAmmo = [];
    public Text ammotext = null!;
    public Text grenadetext = null!;
    public SceneObject AIM = null!;
    public AudioSource myaudioSource = null!;
    public AudioClip switchsound = null!;

    /// <summary>The clip of the gun in hand, which that gun writes.</summary>
    public int currentammo = 10;
    public int grenade;

    /// <summary>The level time of the last throw.</summary>
    public float lastGrenade;
    public bool canswitch;
    public int levelNo;

    private const int StartingGrenades = 2;

    /// <summary>The secondary guns are outside the gun table, and have their reserves here.</summary>
    private readonly Dictionary<SceneObject, int> _secondaryAmmo = [];
    private (int Clip, int Reserve)? _shownAmmo;
    private int? _shownGrenades;

    /// <summary>The gun that was raised last, primary or secondary. A ladder hides it without changing this.</summary>
    public SceneObject? InHand { get; private set; }

    public int Reserve
    {
        get => Secondary is { } gun ? _secondaryAmmo.GetValueOrDefault(gun) : WeaponsAmmo[currentweapon];
        private set
        {
            if (Secondary is { } gun) _secondaryAmmo[gun] = value;
            else WeaponsAmmo[currentweapon] = value;
        }
    }

    private SceneObject? Secondary => InHand is not null && InHand != GamePlayGuns[currentweapon] ? InHand : null;

    public void PickAmmo(int weaponNumber, int amountAmmo)
    {
        WeaponsAmmo[weaponNumber] += amountAmmo;
        if (GamePlayGuns[weaponNumber] == InHand) InHand.SendDown(Messages.PickAmmo, WeaponsAmmo[weaponNumber], required: true);
    }

    public void InitCurrentWeaponAmmo(int amountAmmo) => Reserve += amountAmmo;

    public void UpdateCurrentWeaponAmmo(int amountAmmo) => Reserve = amountAmmo;

    public void showAIM(bool show) => AIM.SetActive(show);

    public void playSwithSound() => myaudioSource.PlayOneShot(switchsound);

    /// <summary>Every weapon reports here as it appears, however it was switched on, so that two are never in hand at once.</summary>
    internal void Hold(SceneObject gun)
    {
        if (InHand != gun) InHand?.SetActive(false);
        InHand = gun;
        if (Array.IndexOf(GamePlayGuns, gun) is >= 0 and var slot) currentweapon = previousWeapon = slot;
    }

    protected override void OnCreate()
    {
        grenade = Saved.BonusGrenades + StartingGrenades;
        currentweapon = 0;
        canswitch = true;
        if (WeaponsAmmo.Length == 0) WeaponsAmmo = new int[GamePlayGuns.Length];
    }

    protected override void OnFirstFrame()
    {
        levelNo = Saved.Level;
        if (GameManager.pickedupgun)
        {
            Saved.SelectedGun = Saved.PreviousGun;
        }
        else if (GameManager.instance.Live()?.RowOf(levelNo)?.LentGun is { } lent)
        {
            Saved.PreviousGun = Saved.SelectedGun;
            Saved.SelectedGun = lent;
        }

        StartRoutine(selectWeaponCustom(Saved.SelectedGun));
        GameManager.instance.Live()?.gunscheck();
        GameManager.pickedupgun = false;
    }

    protected override void OnFrame()
    {
        if (_shownAmmo != (currentammo, Reserve)) ammotext.Value = Reserve == NoReserve ? "" : $"{currentammo} / {Reserve}";
        if (_shownGrenades != grenade) grenadetext.Value = $"{grenade}";
        (_shownAmmo, _shownGrenades) = ((currentammo, Reserve), grenade);
        if (hideweapons != oldhideweapons && _ladderRoutine is not { IsRunning: true })
        {
            _ladderRoutine = StartRoutine(SetHidden(hideweapons));
        }
    }
}
