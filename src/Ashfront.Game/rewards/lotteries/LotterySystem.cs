namespace Ashfront.Game;

/// <summary>The glow board: a light jumps between ten tiles, and the one lit last is the prize.</summary>
public sealed class LotterySystem : CoinLottery
{
    private const float GlowSeconds = 10f, PaySeconds = 12f, Blink = 0.1f;

    public static LotterySystem? instance;

    public Image[] Glows = [];
    public SceneObject[] Rewards = [];
    public Sprite[] lastsprite = [];
    public Image lastimage = null!;
    public Image ndlastimage = null!;
    public SceneObject ResultantPanel = null!;
    public Button getbonus = null!;

    public int LastGlowIndex;

    /// <summary>A play has begun whose timers start with the next frame.</summary>
    private bool OneTimeCheck;
    private int _plays;

    public override IReadOnlyList<Prize> Prizes { get; } =
    [
        Prize.Coins(500), Prize.Grenades(1), Prize.Coins(5000), Prize.Coins(15000), Prize.Grenades(3),
        Prize.Grenades(5), Prize.Coins(1000), Prize.Coins(10000), Prize.HealthKit, Prize.Coins(2500),
    ];

    /// <summary>From the start of a play until its prize has been paid.</summary>
    public bool IsUnpaid { get; private set; }

    public bool IsGlowing { get; private set; }

    public void startLottery()
    {
        if (IsUnpaid || !TakeStake()) return;
        _plays++;
        (IsUnpaid, OneTimeCheck, getbonus.Interactable) = (true, true, false);
        StartRoutine(GlowImages());
    }

    public void GetRewardBtn() => StartRoutine(GetRewardFunc());

    public void Done() => ResultantPanel.SetActive(false);

    /// <summary>Tops the balance up to one play.</summary>
    public void watchAdforlottery()
    {
        Saved.Coins = Math.Max(Saved.Coins, coinsToSpin);
        notenoughcoinspanel.SetActive(false);
    }

    protected override void OnFirstFrame() => (instance, totalcoins) = (this, Saved.Coins);

    protected override void OnFrame()
    {
        currentIndex = LastGlowIndex;
        ShowLastTile(ndlastimage);
        if (!OneTimeCheck) return;
        OneTimeCheck = false;
        StartRoutine(GetRewardFunc());
        StartRoutine(resultantpaneltruefunc());
    }

    private void ShowLastTile(Image picture)
    {
        picture.Sprite = lastsprite[LastGlowIndex];
        picture.Object.SetActive(true);
    }

    private Routine GlowImages()
    {
        IsGlowing = true;
        for (var end = Time.Game + GlowSeconds; Time.Game < end;)
        {
            var tile = Rand.Int(0, Glows.Length);
            Glows[tile].Object.SetActive(true);
            yield return Wait.Seconds(Blink);
            Glows[tile].Object.SetActive(false);
            yield return Wait.Seconds(Blink);
            LastGlowIndex = tile;
            ShowLastTile(lastimage);
        }

        IsGlowing = false;
    }

    /// <summary>A request belongs to the play during which it was made, so it can pay neither twice nor a later play early.</summary>
    private Routine GetRewardFunc()
    {
        var play = _plays;
        yield return Wait.Seconds(PaySeconds);
        if (IsUnpaid && play == _plays) RewardFunc();
    }

    private void RewardFunc()
    {
        IsUnpaid = false;
        PayPrize();
    }

    private Routine resultantpaneltruefunc()
    {
        yield return Wait.Seconds(PaySeconds);
        ResultantPanel.SetActive(true);
        getbonus.Interactable = true;
    }
}
