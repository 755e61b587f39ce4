/*
 * Counts the kills and decides what follows from them. CountDead raises the counters, then either
 * calls for the next wave or hands a reached target to ReachKillTarget. That method starts the
 * objective fight, or settles the win and chooses between a reward panel and completing the level.
 * Death match goes its own way: it is won at DeathMatchKills, whatever target its level shows.
 */
namespace Ashfront.Game;

public sealed partial class GameManager
{
    public Text HeadShotsCountText = null!;
    public Text BodyCountsText = null!;
    public SceneObject HeadShotObj = null!;

    /// <summary>The kill target has been reached.</summary>
    public bool first;

    private int? KillTarget => levelNo >= 0 && levelNo < LevelEnemies.Length ? LevelEnemies[levelNo] : null;

    private int? HeadShotTarget => levelNo >= 0 && levelNo < LevelHeadShotsCount.Length ? LevelHeadShotsCount[levelNo] : null;

    /// <summary>The gun that this stretch of levels leads up to, or a later one, is owned already.</summary>
    private bool OwnsRewardGun => Row.PanelSkippedBy.Any(Saved.IsGunUnlocked);

    public void CountDead(bool isHeadShot)
    {
        if (isHeadShot)
        {
            headShotsCount++;
            ShowCount(HeadShotsCountText, headShotsCount, HeadShotTarget);
            // With no head-shot target the comparison with null is false, and the label keeps its
            // colour.
            if (headShotsCount >= HeadShotTarget) HeadShotsCountText.Color = Color.Green;
            StartRoutine(HeadShotWait());
        }

        bodyShotsCount++;
        ShowCount(BodyCountsText, bodyShotsCount, KillTarget);
        if (KillTarget is { } target)
        {
            var hasTarget = Saved.Mode is Modes.Terrorist or Modes.CounterTerrorist;
            if (hasTarget && bodyShotsCount >= target) ReachKillTarget();
            else if (bodyShotsCount == enemiesSpawned) CallLater(nameof(SpawnEnemies), hasTarget ? WaveDelay : 0.5f);
        }

        // The test is for equality, so going past the twentieth kill does not start the panels
        // again. DecideWin refuses when the attempt is already lost.
        if (Saved.Mode != Modes.DeathMatch || bodyShotsCount != DeathMatchKills || !DecideWin()) return;
        StartRoutine(delaytdmpane());
        StartRoutine(delaytdmpanel());
    }

    /// <summary>The routing of a reached kill target, for a scene to bind.</summary>
    public void HandleSpecialLevelCases(int modeSelected)
    {
        if (modeSelected == Modes.Terrorist) StartCutScene();
        if (OwnsRewardGun) LevelComplete();
        else HandleRewardPanels();
    }

    public void HandleRewardPanels()
    {
        if (Services.RemoteConfig is not { } remote)
        {
            Log.Error("Firebase RemoteConfig instance is null!");
            // Without the remote flags no panel can be chosen, so the level still completes, one
            // second later.
            CallLater(nameof(LevelComplete), 1f);
        }
        else if (Row.Panel == RewardPanel.FirstGun && remote.GetBool(RemoteKeys.RewardPanelLevel1))
        {
            StartRoutine(unlcockdelay());
        }
        else
        {
            CompleteSoon(withRewardPanel: remote.GetBool(RemoteKeys.RewardPanelLevel2));
        }
    }

    private static void ShowCount(Text label, int count, int? target) =>
        label.Value = target is null ? $"{count:00}/--" : $"{count:00}/{target:00}";

    private Routine HeadShotWait()
    {
        HeadShotObj.SetActive(true);
        yield return Wait.Seconds(1.5f);
        HeadShotObj.SetActive(false);
    }

    private void ReachKillTarget()
    {
        // Kills that land after the target must not end the level a second time.
        if (first || Outcome != Outcome.Open) return;
        first = true;
        if (IsGuidedLevel) HidePassedArrow();
        BodyCountsText.Color = Color.Green;
        if (StartCutScene()) return;

        // The win is settled before any delayed step starts, so nothing that happens during the
        // panel can turn it into a loss.
        DecideWin();
        if (Row.Panel == RewardPanel.None || OwnsRewardGun) LevelComplete();
        else if (Row.Panel == RewardPanel.FirstGun && Remote.reward_panel_level1_complete) StartRoutine(unlcockdelay());
        else CompleteSoon(withRewardPanel: Row.Panel == RewardPanel.Progress && Remote.reward_panel_level2_complete);
    }

    private void CompleteSoon(bool withRewardPanel)
    {
        if (withRewardPanel) StartRoutine(delayrewardpanel());
        CallLater(nameof(LevelComplete), withRewardPanel ? Row.PanelSeconds : 1f);
    }
}
