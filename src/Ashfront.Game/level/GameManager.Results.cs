/*
 * Works out the level's coins, pays them and plays the results panel. CountCoins fills getTotal;
 * LevelCompleteWait pays that amount, raises CoinsPaid and then reveals the stars, so CountCoins
 * has to run first. CountWinForAds uses the saved win counts and the remote settings to decide
 * whether an interstitial is asked for as the results begin.
 */
namespace Ashfront.Game;

public sealed partial class GameManager
{
    public SceneObject MissionCompPanel = null!;
    public Text LevelNoShow = null!;
    public Text HeadShotShow = null!;
    public Text Kills = null!;
    public Text Total = null!;
    public Text EarnedCoins = null!;
    public Text[] RewardTexts = [];
    public Text TotalReward = null!;
    public Button btn2x = null!;

    /// <summary>The level's coins.</summary>
    public int getTotal;
    public int bodyKillScore;
    public int HeadKillScore;

    public const int CoinsPerKill = 100;
    public const int CoinsPerHeadShot = 200;

    /// <summary>Shown on the complete panel; only the level's coins are paid.</summary>
    private static readonly int[] StarRewards = [500, 100, 100];

    /// <summary>Raised with the three stars, earned or not, once the level's coins are paid: the player may leave from then on.</summary>
    public event Action<bool[]>? CoinsPaid;

    public void _2xCoinsFunctions()
    {
        EarnedCoins.Value = $"{2 * getTotal}";
        // LevelCompleteWait pays getTotal itself, so one more payment makes up the doubled figure.
        // Locking the button keeps a second press from paying again.
        Saved.AddCoins(getTotal);
        btn2x.Interactable = false;
    }

    public void DoubleReward() => Saved.AddCoins(2 * getTotal);

    private static Routine CountUp(Text label, int amount)
    {
        for (var elapsed = 0f; elapsed < 1f; elapsed += Time.RealDelta)
        {
            label.Value = $"{(int)(amount * elapsed)}";
            yield return Wait.NextFrame;
        }

        // The loop's last frame falls short of the full second, so the exact amount is written
        // here.
        label.Value = $"{amount}";
    }

    private static void CountWinForAds()
    {
        // The win is counted ahead of the tests, so death-match wins and those below the threshold
        // count too.
        var wins = Saved.CountWin();
        if (wins < Remote.which_level_comp_inter_play || Saved.Mode == Modes.DeathMatch || AdsManager.Instance.Live() is null) return;
        if (Saved.FirstInterstitialShown.IsClear)
        {
            Saved.FirstInterstitialShown.Set();
            ShowInterstitial();
        }
        else if (Saved.CountWinSinceInterstitial() >= Remote.loop_after_level_comp_inter_play)
        {
            // With the loop setting at 3, the ad comes when the count reaches 3, and the reset
            // starts the next three.
            Saved.ResetWinsSinceInterstitial();
            ShowInterstitial();
        }
    }

    private void CountCoins()
    {
        totalKills = headShotsCount + bodyShotsCount;
        // A head shot is paid on top of its kill: 5 kills with 2 head shots give 500 + 400 = 900
        // coins.
        bodyKillScore = CoinsPerKill * bodyShotsCount;
        HeadKillScore = CoinsPerHeadShot * headShotsCount;
        getTotal = bodyKillScore + HeadKillScore;
        HeadShotShow.Value = $"{headShotsCount}";
        Kills.Value = $"{bodyShotsCount}";
        Total.Value = $"{totalKills}";
        EarnedCoins.Value = $"{getTotal}";
    }

    private Routine LevelCompleteWait()
    {
        LevelNoShow.Value = $"{levelNo + 1L}";
        CountWinForAds();
        ForcedAdObj.Live()?.SetActive(false);
        MissionCompPanel.SetActive(true);
        yield return Wait.Seconds(checkpanel ? 0f : 2.5f);

        // The first star comes with the win. Outside the tables the head-shot target is null,
        // which compares as false, and the time limit falls back to 0.
        bool[] stars = [true, headShotsCount >= HeadShotTarget, levelTimeTaken <= LevelTime.ElementAtOrDefault(levelNo)];
        Saved.AddCoins(getTotal);
        CoinsPaid?.Invoke(stars);
        yield return Wait.Seconds(3f);

        var total = 0;
        for (var star = 0; star < stars.Length; star++)
        {
            if (!stars[star])
            {
                (RewardTexts[star].Color, RewardTexts[star].Value) = (Color.Red, "X");
                continue;
            }

            total += StarRewards[star];
            // Waiting for each count makes the stars appear one after another. The first two alone
            // bring the total to 600.
            yield return Wait.For(StartRoutine(CountUp(RewardTexts[star], StarRewards[star])));
        }

        StartRoutine(CountUp(TotalReward, total));
    }
}
