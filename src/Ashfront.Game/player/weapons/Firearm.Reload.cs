namespace Ashfront.Game;

public abstract partial class Firearm
{
    /// <summary>The reserve.</summary>
    public int ammo = 200;
    public int currentammo = 20;

    /// <summary>The clip starts full.</summary>
    public int clipSize = 20;
    public AnimationClip? reloadAnim;
    public AudioClip? reloadSound;

    /// <summary>The magazine, hidden for the first half of a reload.</summary>
    public SceneObject? clipShell;

    public bool canreload = true;
    public bool isreloading;

    protected virtual bool HasReloadButton => true;

    /// <summary>Whether the HUD and the aim test hear of a reload.</summary>
    protected virtual bool ReportsReload => true;

    /// <summary>The share of the reload after which the clip is full.</summary>
    protected virtual float RefillAt => 0.5f;

    protected virtual (AnimationClip Clip, AudioClip? Sound) ReloadStyle => (reloadAnim!, reloadSound);

    public void pickAmmo(int reserve) => (ammo, canreload) = (reserve, true);

    /// <summary>What is left in the clip is lost, so with no reserve the clip is kept.</summary>
    public void reload()
    {
        if (!IsBusy && canreload && !isreloading && ammo > 0) StartRoutine(setreload());
    }

    protected virtual Routine Reloading()
    {
        var (clip, sound) = ReloadStyle;
        if (clipShell is not null) StartRoutine(deactivateShell(clip.Length * 0.5f));
        Announce(sound);
        myanimation.Play(clip);
        yield return Wait.Seconds(clip.Length * RefillAt);
        Refill();
        yield return Wait.Seconds(clip.Length * (1f - RefillAt));
    }

    protected virtual void Refill()
    {
        currentammo = Math.Min(ammo, clipSize);
        TakeFromReserve(currentammo);
    }

    protected void TakeFromReserve(int rounds)
    {
        ammo -= rounds;
        inventory.UpdateCurrentWeaponAmmo(ammo);
    }

    private Routine setreload()
    {
        isreloading = true;
        HoldForReload(true);
        for (var steps = Reloading(); steps.MoveNext();) yield return steps.Current;
        isreloading = false;
        HoldForReload(false);
    }

    private Routine deactivateShell(float seconds)
    {
        clipShell!.SetActive(false);
        yield return Wait.Seconds(seconds);
        clipShell.SetActive(true);
    }

    private void HoldForReload(bool hold)
    {
        playercontrol.canclimb = inventory.canswitch = canaim = !hold;
        if (ReportsReload) Object.Get<checkreload>()?.isreload = hold;
    }

    /// <summary>A reload that was cut off starts over. Tells whether one did.</summary>
    private bool RestartReload()
    {
        if (!isreloading) return false;
        isreloading = false;
        reload();
        return isreloading;
    }

    private void RunDry()
    {
        if (ammo > 0)
        {
            reload();
            return;
        }

        canfire = canreload = false;
        if (Input.Held(Inputs.Fire) && !myAudioSource.IsPlaying && SoundOn) myAudioSource.PlayOneShot(emptySound);
    }
}
