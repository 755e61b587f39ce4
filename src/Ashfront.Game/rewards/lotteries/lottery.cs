/*
 * Runs a reel spin from stake to payout. StartLottery takes the stake and locks the buttons,
 * SpinReels stops the reels on random pictures and compares them, and a delayed call opens the
 * reward or try-again panel and unlocks the buttons. The reels share lastindex, which ends as the
 * last reel's picture and which OnFrame copies to the inherited currentIndex before the prize is
 * paid.
 */
namespace Ashfront.Game;

/// <summary>The slot machine: three equal pictures win that picture's prize, and the second of every four spins always does.</summary>
public sealed class lottery : CoinLottery
{
    private const int Gift = 1000, Cycle = 4, SureWin = 2;

    public static lottery? instance;

    public Image[] images = [];
    public SceneObject[] scrolercontent = [];
    public Sprite[] imageTypes = [];
    public Image lastindeximage = null!;
    public SceneObject rewardPanel = null!;
    public Text rewardText = null!;
    public SceneObject tryAgainPanel = null!;
    public SceneObject spinbuttontwo = null!;
    public Button backbutton = null!;
    public SceneObject ligths = null!;
    public SceneObject coinseffect = null!;
    public AudioSource sound = null!;
    public AudioSource? audioSource;

    public int counter;
    public int lastindex;
    public bool isWin;

    public override IReadOnlyList<Prize> Prizes { get; } =
    [
        Prize.Coins(10000), Prize.Coins(1500), Prize.Grenades(1), Prize.Coins(500), Prize.Coins(2500),
        Prize.Grenades(3), Prize.Coins(1000), Prize.HealthKit, Prize.Grenades(5), Prize.Coins(5000),
    ];

    /// <summary>
    /// A spin whose stake is refused ends before counter moves, so it neither uses up a place in
    /// the cycle of four nor locks the buttons.
    /// </summary>
    public void StartLottery()
    {
        FirebaseInitializer.instance.Live()?.FireEvent("lottery_spin_click");
        if (!TakeStake()) return;
        counter++;
        StartRoutine(SpinReels());
        SetIdle(false);
        Saved.LotteryOffered.Set();
        Saved.LotteryPlayed.Set();
    }

    public void getrewardbutt() => rewardPanel.SetActive(false);

    public void back() => audioSource?.Play();

    public void watchadforfreespin()
    {
        // Adds coins but starts no spin; StartLottery still has to take its stake.
        Saved.AddCoins(Gift);
        notenoughcoinspanel.SetActive(false);
    }

    protected override void OnEnable()
    {
        audioSource?.Stop();
        MainMenuController.instance.Live()?.stopsound();
        MainMenu.instance.Live()?.environment.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        totalcoins = Saved.Coins;
        if (!Saved.LotteryPlayed.IsClear) return;

        // The first spin is on the house, and the gift cannot be carried out unspent.
        Saved.AddCoins(Gift);
        backbutton.Interactable = false;
    }

    protected override void OnFrame() => currentIndex = lastindex;

    protected override void OnDisable()
    {
        coinseffect.SetActive(false);
        MainMenuController.instance.Live()?.playsound();
        MainMenu.instance.Live()?.environment.SetActive(true);
    }

    private Routine SpinReels()
    {
        for (var reel = 0; reel < images.Length; reel++) Roll(reel, true);
        yield return Wait.Seconds(3f);

        // On the second spin one draw serves all the reels: a draw of 6 puts imageTypes[6] on
        // each, so the comparison below must succeed. Otherwise rigged is null and each reel draws
        // for itself, which can still win by chance.
        int? rigged = counter == SureWin ? Rand.Int(0, imageTypes.Length) : null;
        if (rigged is not null) Log.Info($"last index no :{rigged}");
        for (var reel = 0; reel < images.Length; reel++)
        {
            lastindex = rigged ?? Rand.Int(0, imageTypes.Length);
            images[reel].Sprite = imageTypes[lastindex];
            Roll(reel, false);
            yield return Wait.Seconds(0.1f);
        }

        sound.Play();
        isWin = images[0].Sprite == images[1].Sprite && images[1].Sprite == images[2].Sprite;
        if (isWin) CallLater(nameof(ShowReward), 3f);
        else CallLater(nameof(ShowTryAgainPanel), 2f);
        // Wrapping comes after the test above: counts run 1, 2, 3, 4, the 4 becomes 0, and the
        // next spin is 1 again.
        counter %= Cycle;
    }

    private void Roll(int reel, bool rolling)
    {
        images[reel].Object.SetActive(!rolling);
        scrolercontent[reel].SetActive(rolling);
    }

    private void ShowReward()
    {
        lastindeximage.Sprite = imageTypes[lastindex];
        lastindeximage.Object.SetActive(true);
        rewardText.Value = "You won a reward!";
        rewardPanel.SetActive(true);
        SetIdle(true);
        getindex();
    }

    private void getindex()
    {
        if (PayPrize() is { Kind: PrizeKind.Coins }) StartRoutine(delayeffect());
    }

    private Routine delayeffect() => RewardRoutines.ShowCoins(coinseffect);

    private void ShowTryAgainPanel()
    {
        tryAgainPanel.SetActive(true);
        SetIdle(true);
    }

    /// <summary>
    /// Keeps a second spin or an exit from starting before the result: with three reels a win stays
    /// locked for about 3 + 0.3 + 3 = 6.3 seconds, a loss for 5.3.
    /// </summary>
    private void SetIdle(bool idle)
    {
        spinbuttontwo.Require<Button>().Interactable = backbutton.Interactable = idle;
        ligths.SetActive(idle);
    }
}
