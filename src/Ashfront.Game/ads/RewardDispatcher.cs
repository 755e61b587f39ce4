namespace Ashfront.Game;

/// <summary>The table of what each reward id pays. A reward whose screen is not in the scene pays nothing.</summary>
public abstract class RewardDispatcher : Component
{
    public SceneObject? congratspanel;
    public SceneObject? rewardpanel;

    protected void Pay(int id)
    {
        switch (id)
        {
            case RewardIds.Coins500:
                Saved.AddCoins(500);
                congratspanel.Live()?.SetActive(true);
                rewardpanel.Live()?.SetActive(false);
                break;
            case RewardIds.ShopGun: GunSelectionController.instance.Live()?.BuyNowVideo(); break;
            case RewardIds.NextLevel:
                Saved.UnlockLevels(Saved.Mode, 1);
                EpisodeSelectionController.Instance.Live()?.refreshlevels();
                break;
            case RewardIds.BonusGrenades:
                // A grenade bought with an ad never takes away the ones a lottery already gave.
                Saved.GrantBonusGrenade();
                break;
            case RewardIds.FortuneWheel: adspin.instance.Live()?.makespin(); break;
            case RewardIds.GlowLottery: LotterySystem.instance.Live()?.watchAdforlottery(); break;
            case RewardIds.SlotLottery: lottery.instance.Live()?.watchadforfreespin(); break;
            case >= RewardIds.LadderFirst and <= RewardIds.LadderLast:
                Saved.AddCoins(coinstore.StepCoins[id - RewardIds.LadderFirst]);
                coinstore.instance.Live()?.OnButtonClick();
                break;
            case RewardIds.SpinWheel: spintimer.instance.Live()?.watchtospin(); break;
            case RewardIds.SkipDailyWait: DailyRewardNew.instance.Live()?.SkipWaitTime(); break;
            case RewardIds.Coins100: Saved.AddCoins(100); break;
            case RewardIds.DoubleCoins: GameManager.instance.Live()?._2xCoinsFunctions(); break;
            case RewardIds.ExtraGrenade when GameManager.instance.Live() is { } level:
                level.inventory.grenade++;
                level.CheckGrenade();
                Log.Info("Extra grenade granted");
                break;
            case RewardIds.OfferedGun: RewardAdGunUnlock.instance.Live()?.HandleAdResult(); break;
            case RewardIds.ProgressGun:
                Saved.UnlockGun(GunIds.RocketLauncher);
                Saved.SelectedGun = GunIds.RocketLauncher;

                // Or the next level would swap the prize for the gun that was held before a pick-up.
                GameManager.pickedupgun = false;
                break;
        }
    }
}
