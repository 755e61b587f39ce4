/*
 * Keeps the in-level display in step with the game and answers its buttons. UpdateHud, which
 * OnFrame calls, starts the button-lock routines and rewrites the health and score texts when
 * their numbers change. The other methods serve the auto-shoot toggle, the health kits, the damage
 * image and the grenade offer. The offer sets Time.Scale to 0 while it is open, so it has to be
 * closed through DisableExtraGrenadePanel for time to run again.
 */
namespace Ashfront.Game;

public sealed partial class GameManager
{
    /// <summary>The gun-switch buttons, which lock for a while after firing and reloading.</summary>
    public Button primary = null!;
    public Button secondary = null!;

    /// <summary>The number of health kits.</summary>
    public Text healthtext = null!;
    public Text tdmkill = null!;
    public SceneObject damgeimg = null!;
    public Toggle AutoShootToggle = null!;
    public SceneObject GrenadeBtn = null!;
    public SceneObject GrenadeBtnReward = null!;
    public SceneObject getExtraGrenade = null!;

    private bool reloadDelayRunning;
    private bool fireDelayRunning;
    private bool reloadingState;
    /// <summary>
    /// No real count is -1, so the first UpdateHud writes the text even when the player has 0 kits.
    /// </summary>
    private int displayedHealthItems = -1;
    private int displayedTotalKills = -1;

    private static int HealthKits => Saved.HealthKits;

    public void ShootToggle(bool toggle)
    {
        Saved.AutoShoot = toggle ? 1 : 0;
        Scene.Find<raycastfire>()?.KeepAutoShootChoice();
    }

    public void ChechShootToggle() => AutoShootToggle.IsOn = Saved.AutoShoot == 1;

    /// <summary>Uses a health kit.</summary>
    public void gethealth()
    {
        if (HealthKits < 1 || Outcome == Outcome.Lost) return;
        playercontroller.instance.Live()?.RestoreHealth();
        Saved.AddHealthKits(-1);
    }

    public void damagimage() => damgeimg.SetActive(true);

    public void damagimgoff() => damgeimg.SetActive(false);

    /// <summary>Shows the grenade button, or the offer of another grenade when there is none to throw.</summary>
    public void CheckGrenade()
    {
        var hasGrenade = inventory.grenade > 0;
        Log.Info($"in grenade{inventory.grenade}");
        Log.Info(hasGrenade ? "grenade btn" : "grenade reward btn btn");
        GrenadeBtn.SetActive(hasGrenade);
        GrenadeBtnReward.SetActive(!hasGrenade);
    }

    public void ShowRewardGrenadePanel()
    {
        getExtraGrenade.SetActive(true);
        Time.Scale = 0f;
    }

    public void DisableExtraGrenadePanel()
    {
        Time.Scale = 1f;
        getExtraGrenade.SetActive(false);
    }

    public void WatchAdToGetGrenade()
    {
        // This only asks for the ad and adds no grenade itself. The panel closes and time resumes
        // even when there is no ad manager to ask.
        RewardManagerApplovin.Instance.Live()?.ShowRewardedAd(RewardIds.ExtraGrenade);
        DisableExtraGrenadePanel();
    }

    private void UpdateHud()
    {
        // A reload reported by checkreload or a held reload input starts the lock. Both flags stay
        // set until getfinish ends, so holding the input over many frames starts one routine, not
        // one a frame.
        if ((checkreload.instance.Live() is { isreload: true } && !reloadingState) || (Input.Held(Inputs.Reload) && !reloadDelayRunning))
        {
            StartRoutine(getfinish());
        }

        if (Input.Held(Inputs.Fire) && !fireDelayRunning) StartRoutine(dlay());
        if (HealthKits != displayedHealthItems) healthtext.Value = $"{displayedHealthItems = HealthKits}";
        // Head shots are in bodyShotsCount as well, so 5 kills with 2 head shots among them score
        // 7.
        totalKills = headShotsCount + bodyShotsCount;
        if (totalKills != displayedTotalKills) tdmkill.Value = $"{displayedTotalKills = totalKills}";
    }

    private Routine getfinish()
    {
        reloadDelayRunning = reloadingState = true;
        primary.Interactable = secondary.Interactable = false;
        yield return Wait.Seconds(4.5f);
        primary.Interactable = secondary.Interactable = true;
        reloadDelayRunning = reloadingState = false;
    }

    private Routine dlay()
    {
        fireDelayRunning = true;
        primary.Interactable = secondary.Interactable = false;
        yield return Wait.Seconds(3f);
        primary.Interactable = secondary.Interactable = true;
        fireDelayRunning = false;
    }
}
