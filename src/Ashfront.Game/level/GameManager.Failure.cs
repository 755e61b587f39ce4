namespace Ashfront.Game;

public sealed partial class GameManager
{
    public SceneObject MissionFailPanel = null!;
    public SceneObject tdmdefeatpanel = null!;

    /// <summary>The revive offer.</summary>
    public SceneObject rewardIntersitialPanal = null!;

    /// <summary>Nothing has decided the attempt, and no revive offer is waiting to.</summary>
    public bool IsContested => Outcome == Outcome.Open && !rewardIntersitialPanal.Active;

    /// <summary>The fail panel brings the failure music, save after a lost match, whose defeat banner has brought it already.</summary>
    public static bool FailPanelPlaysSting => !EndsOnBanner;

    /// <summary>A match is lost on a banner first, and its panel comes later.</summary>
    private static bool EndsOnBanner => Saved.Mode == Modes.DeathMatch;

    public void OfferRevive()
    {
        rewardIntersitialPanal.SetActive(true);
        Time.Scale = 0f;
        sounds.instance.Live()?.StopSound();
    }

    public void NoThanks()
    {
        rewardIntersitialPanal.SetActive(false);
        Time.Scale = 1f;
        if (Outcome != Outcome.Open) return;
        LevelFail();
        if (playercontroller.instance.Live() is { hitpoints: <= playercontroller.ReviveThreshold }) LevelEvents.FailedOnHealth(levelNo);
    }

    public void LevelFail()
    {
        // A level ends once: a late hit or the clock cannot fail a level that is already won or lost.
        if (Outcome != Outcome.Open) return;
        Outcome = Outcome.Lost;
        enemyoff();
        if (EndsOnBanner)
        {
            StartRoutine(levelfailtdm());
            StartRoutine(LevelFailWaitdm());
        }
        else
        {
            Switch([newenemy, helicopter], false);
            StartRoutine(LevelFailWait());
        }

        Saved.DropHealthKits();
        sounds.instance.Live()?.StopSound();
        SendLevelEvent("Levelfail");
        events_manager.instance.Live()?.level_Failed_event(levelNo);
        audioSource.Live()?.Stop();
        Switch([boos, instiatebj], false);
    }

    private Routine LevelFailWait()
    {
        MissionFailPanel.SetActive(true);
        ForcedAdObj.Live()?.SetActive(false);
        yield return Wait.Seconds(0.5f);
    }

    private Routine levelfailtdm()
    {
        yield return Wait.Seconds(3f);
        tdmdefeatpanel.SetActive(true);
    }

    private Routine LevelFailWaitdm()
    {
        yield return Wait.Seconds(5f);
        StartRoutine(LevelFailWait());
    }
}
