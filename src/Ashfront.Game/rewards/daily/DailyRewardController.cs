namespace Ashfront.Game;

/// <summary>The reward calendar: seven coin buttons, claimed in order. The wait between two claims is the menu's to enforce.</summary>
public sealed class DailyRewardController : Component
{
    public SceneObject CongratulationsPanel = null!;
    public Button[] DailyRewardBtns = [];
    public SceneObject[] Claim = [], Claimed = [];

    private bool _paidButNotCounted;

    /// <summary>How long until the menu offers the calendar again; zero when it does now.</summary>
    public static TimeSpan TimeToOffer =>
        StoredDates.ReadBinary(Keys.CalendarClaimTime) is { } last && Time.Now - last < StoredDates.Day
            ? StoredDates.Day - (Time.Now - last)
            : TimeSpan.Zero;

    public int Today => Saved.Index(Keys.CalendarDays, DailyRewardBtns.Length);

    public void RewardAddBtnAction(int reward)
    {
        if (_paidButNotCounted) return;
        _paidButNotCounted = true;
        Saved.AddCoins(reward);
        CongratulationsPanel.SetActive(true);
    }

    public void OK()
    {
        CountDay();
        CongratulationsPanel.SetActive(false);
        Object.SetActive(false);
        if (MainMenuController.instance.Live() is not { } menu) return;
        menu.MainMenuPanel.SetActive(true);
        menu.UpdateCashTexts();
    }

    protected override void OnEnable()
    {
        for (var i = 0; i < DailyRewardBtns.Length; i++)
        {
            Claimed[i].SetActive(i < Today);
            Claim[i].SetActive(i == Today);
            DailyRewardBtns[i].Interactable = i == Today;
        }
    }

    /// <summary>Quitting at the congratulation must not leave the day to be paid again.</summary>
    protected override void OnDisable() => CountDay();

    private void CountDay()
    {
        if (!_paidButNotCounted) return;
        _paidButNotCounted = false;
        StoredDates.WriteBinary(Keys.CalendarClaimTime, Time.Now);
        Saved.CalendarDay = (Today + 1) % DailyRewardBtns.Length;
    }
}
