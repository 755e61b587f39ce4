namespace Ashfront.Game;

public sealed partial class weaponselector
{
    public int currentweapon;
    public int previousWeapon;

    /// <summary>The player is on a ladder.</summary>
    public bool hideweapons;
    public bool oldhideweapons;

    /// <summary>Where the next and previous buttons stand.</summary>
    public int temp;

    private RoutineHandle? _ladderRoutine;

    /// <summary>The gun of the last switch, until it is raised.</summary>
    private int? _awaited;

    public void PickUpWeapon(int index)
    {
        if (index == (_awaited ?? currentweapon) && Secondary is null) return;
        foreach (var gun in GamePlayGuns) gun.SetActive(false);
        GameManager.instance.Live()?.PutSecondaryAway();
        StartRoutine(selectWeaponCustom(index));
    }

    public void ChangeGunCustomNext() => selectWeapon(temp = (temp + 1) % GamePlayGuns.Length);

    public void ChangeGunCustomPrevious() => selectWeapon(temp = (temp + GamePlayGuns.Length - 1) % GamePlayGuns.Length);

    public void selectWeapon(int index) => StartRoutine(selectWeaponCustom(index));

    /// <summary>A cut-scene that hid the player in the middle of a switch must not leave the hands empty.</summary>
    protected override void OnEnable()
    {
        if (_awaited is { } index) selectWeapon(index);
    }

    private Routine selectWeaponCustom(int index)
    {
        _awaited = index;
        GamePlayGuns[previousWeapon].SendDown(Messages.Retract);
        yield return Wait.Seconds(0.5f);

        if (_awaited == index) _awaited = null;
        GameManager.instance.Live()?.PutSecondaryAway();
        GamePlayGuns[previousWeapon].SetActive(false);
        currentweapon = previousWeapon = index % GamePlayGuns.Length;
        Raise(GamePlayGuns[currentweapon]);
    }

    private static void Raise(SceneObject? gun)
    {
        gun?.SetActive(true);
        gun?.SendDown(Messages.Raise);
    }

    private Routine SetHidden(bool hidden)
    {
        if (hidden) InHand?.SendDown(Messages.Retract);
        yield return Wait.Seconds(0.15f);
        if (hidden) InHand?.SetActive(false);
        else Raise(InHand);
        oldhideweapons = hidden;
    }
}
