/*
 * Moves the streak's clock through DailyRewards.debugTime, which is added to the time when days
 * are counted, or wipes the streak; BindDebugButtons wires this up from OnFirstFrame.
 */
namespace Ashfront.Game.Pellucar;

// Buttons that shift the streak's clock, for trying a list of rewards without waiting for it.
public sealed partial class DailyRewardsInterface
{
    public bool isDebug;
    public SceneObject? panelDebug;
    public Button? buttonAdvanceDay, buttonAdvanceHour, buttonReset, buttonReloadScene;

    private void BindDebugButtons()
    {
        panelDebug?.SetActive(isDebug);
        buttonAdvanceDay?.Clicked.AddListener(() => Advance(StoredDates.Day));
        buttonAdvanceHour?.Clicked.AddListener(() => Advance(TimeSpan.FromHours(1)));
        buttonReset?.Clicked.AddListener(Forget);
        buttonReloadScene?.Clicked.AddListener(() => Scene.Load(Scene.Name));
    }

    private void Advance(TimeSpan time)
    {
        dailyRewards.debugTime += time;
        UpdateUI();
    }

    private void Forget()
    {
        // With the last claim set to DateTime.MinValue the wait is already over, so
        // CheckTimeDifference can redraw the window on a later frame.
        dailyRewards.Reset();
        (dailyRewards.debugTime, dailyRewards.lastRewardTime, readyToClaim) = (TimeSpan.Zero, DateTime.MinValue, false);
    }
}
