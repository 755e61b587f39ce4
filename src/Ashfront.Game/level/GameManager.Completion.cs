/*
 * Takes a won level to its end panels. LevelComplete waits half a second, then UnlockGunProgress
 * shows the progress towards a gun, or goes straight on if the rocket launcher is owned.
 * CloseGunUnlockProgress ends the level: it stops sound and input, counts the coins, reports the
 * win and may ask for a rating. DecideWin gates both steps, so it must keep answering true for a
 * level that is won. The reward panels run as timed routines beside this path.
 */
namespace Ashfront.Game;

public sealed partial class GameManager
{
    public SceneObject GunUnlockProgress = null!;
    public Slider gunProgress = null!;
    public Text gunProgressTxt = null!;
    public SceneObject gunGetNowP = null!;
    public SceneObject cancelP = null!;
    public SceneObject ContinueP = null!;
    public SceneObject gununlockpanel = null!;
    public SceneObject gununlockcongrats = null!;
    public SceneObject gununlckpanel2 = null!;

    /// <summary>The level-progress bar of <see cref="gununlockpanel"/>.</summary>
    public Slider slider = null!;
    public SceneObject tdmvictorypanel = null!;
    public SceneObject rateusPanel = null!;
    public SceneObject? ForcedAdObj;

    /// <summary>Guards the completion step, which runs once.</summary>
    public bool leveldone;

    /// <summary>The first level's reward panel has been called up.</summary>
    public bool checkpanel;

    public void LevelComplete() => StartRoutine(DelayedUnlockGunProgress());

    public void UnlockGunProgress()
    {
        if (!DecideWin()) return;
        Log.Info($"Level started {levelNo}");
        if (Saved.IsGunUnlocked(GunIds.RocketLauncher))
        {
            CloseGunUnlockProgress();
            return;
        }

        (gunProgress.Value, gunProgressTxt.Value) = Row.GunProgress;
        // A full bar swaps the continue button for the choice between taking the gun and
        // cancelling.
        if (Row.GunProgress.Bar >= 1f)
        {
            Switch([gunGetNowP, cancelP], true);
            ContinueP.SetActive(false);
        }

        GunUnlockProgress.SetActive(true);
    }

    public void GunUnlockProgressWatchVideo() => RewardManagerApplovin.Instance.Live()?.ShowRewardedAd(RewardIds.ProgressGun);

    /// <summary>The completion step.</summary>
    public void CloseGunUnlockProgress()
    {
        if (leveldone || !DecideWin()) return;
        leveldone = true;
        // When checkpanel is set, unlcockdelay switches the maps off itself.
        if (!checkpanel) StartRoutine(mapsdelay(3f));
        levelhandler.instance.Live()?.levels();
        Switch([instiatebj, helicopter, newenemy], false);
        // The lent gun stays selected after the win, so it is carried into the next level.
        if (Row.LentGun is { } lent) Saved.SelectedGun = lent;
        events_manager.instance.Live()?.level_complete(levelNo);
        audioSource.Live()?.Stop();

        CountCoins();
        // This is not the guard leveldone above; the two names differ only in case.
        levelDone = true;
        playercontroller.instance.Live()?.respondstoInput = false;
        StartRoutine(LevelCompleteWait());

        events_manager.instance.Live()?.level_up_event(levelNo);
        sounds.instance.Live()?.StopSound();
        Saved.DropHealthKits();
        SendLevelEvent("Levelcomplete");
        AskForRating();
    }

    private Routine DelayedUnlockGunProgress()
    {
        yield return Wait.Seconds(0.5f);
        UnlockGunProgress();
    }

    private Routine mapsdelay(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Switch(Maps, false);
    }

    /// <summary>The first level's reward panel, whose own button leads on to <see cref="LevelComplete"/>.</summary>
    private Routine unlcockdelay()
    {
        // Set before the wait, so that a completion step within these 3 seconds already leaves the
        // maps to this routine.
        checkpanel = true;
        yield return Wait.Seconds(3f);
        gununlckpanel2.SetActive(true);
        StartRoutine(mapsdelay(0f));
    }

    private Routine delayrewardpanel()
    {
        yield return Wait.Seconds(2.5f);
        // The first reward has a panel of its own.
        if (Row.Panel != RewardPanel.FirstGun) gununlockpanel.SetActive(true);
        // The congratulation replaces the progress panel 3.3 seconds after the start, 2.5 plus
        // 0.8.
        if (Row.Congratulates)
        {
            yield return Wait.Seconds(0.8f);
            gununlockpanel.SetActive(false);
            gununlockcongrats.SetActive(true);
        }

        helicopter.Live()?.SetActive(false);
    }

    private Routine delaytdmpanel()
    {
        tdmvictorypanel.SetActive(true);
        yield return Wait.Seconds(4.5f);
        tdmdefeatpanel.SetActive(false);
        // LevelComplete adds its own half second, so the gun progress comes about 5 seconds after
        // the victory banner.
        LevelComplete();
    }

    private Routine delaytdmpane()
    {
        yield return Wait.Seconds(2.5f);
        tdmvictorypanel.SetActive(true);
    }

    private void AskForRating()
    {
        // Without a live FirebaseInitializer the player is not asked at all, since its flag
        // chooses between the game's own panel and the review request.
        if (!Row.AsksForRating || Saved.RateUsDone.IsSet
            || FirebaseInitializer.instance.Live() is not { } remote)
        {
            return;
        }
        if (remote.manual_rate_us_panel_active) rateusPanel.SetActive(true);
        else ReviewController.instance.Live()?.RequestReview();
    }
}
