namespace Ashfront.Game;

/// <summary>Offers the first locked gun for an ad, between the objective panel and the start of play.</summary>
public sealed class RewardAdGunUnlock : Component
{
    public static RewardAdGunUnlock? instance;

    public SceneObject rewardAdPanel = null!;
    public Image rewardGunImage = null!;
    public Button watchAdButton = null!;
    public Button closeButton = null!;
    public Sprite[] GunsSprites = [];
    public weaponselector weaponselector = null!;
    public int lockedGunIndex = -1;

    /// <summary>The first gun is everyone's, and the second is the prize for progress.</summary>
    private const int FirstOffered = 2;

    public void ShowRewardAdPanel()
    {
        FindFirstLockedGun();
        if (lockedGunIndex == -1) return;
        rewardGunImage.Sprite = GunsSprites[lockedGunIndex];
        if (FirebaseInitializer.instance.Live() is { direct_mainmenu_skip_panel: true }) ClosePanel();
        else rewardAdPanel.SetActive(true);
    }

    public void ClosePanel()
    {
        rewardAdPanel.SetActive(false);
        GameManager.instance.Live()?.AfterCloseRewardGun();
    }

    public void WatchAdToUnlockGun()
    {
        ClosePanel();
        RewardManagerApplovin.Instance.Live()?.ShowRewardedAd(RewardIds.OfferedGun);
    }

    public void HandleAdResult()
    {
        if (lockedGunIndex == -1) return;
        Saved.UnlockGun(lockedGunIndex);
        if (weaponselector.Object.ActiveInScene) GameManager.instance.Live()?.TakeTemporaryGun(lockedGunIndex);

        // Play went on when the ad was asked for. Resuming again would run time under a pause or a result panel opened since.
        if (rewardAdPanel.Active) ClosePanel();
    }

    protected override void OnCreate()
    {
        if (instance.Live() is null) instance = this;
    }

    protected override void OnFirstFrame() => FindFirstLockedGun();

    private void FindFirstLockedGun()
    {
        for (var gun = FirstOffered; gun < GunsSprites.Length; gun++)
        {
            Log.Info($"Gun loop{gun}");
            if (!Saved.IsGunUnlocked(gun))
            {
                lockedGunIndex = gun;
                Log.Info($"Loacked Gun is {gun}");
                return;
            }

            Log.Info($"Gun is unlocked {gun}");
        }
    }
}
