namespace Ashfront.Game;

/// <summary>A game of chance that is played for coins and pays from a table of prizes.</summary>
public abstract class CoinLottery : Component
{
    public Text wintext = null!;
    public SceneObject notenoughcoinspanel = null!;
    public int coinsToSpin = 1000;

    /// <summary>The balance when it was last looked at.</summary>
    public int totalcoins;

    /// <summary>The entry of the prize table that is on show.</summary>
    public int currentIndex;

    public abstract IReadOnlyList<Prize> Prizes { get; }

    /// <summary>Takes the stake, or tells the player that the balance does not cover it.</summary>
    protected bool TakeStake()
    {
        var taken = Saved.TrySpend(coinsToSpin);
        totalcoins = Saved.Coins;
        if (!taken) notenoughcoinspanel.SetActive(true);
        return taken;
    }

    /// <summary>Returns what was paid, which is nothing for an index outside the table.</summary>
    protected Prize? PayPrize()
    {
        if (currentIndex < 0 || currentIndex >= Prizes.Count) return null;
        var prize = Prizes[currentIndex];
        prize.Pay();
        wintext.Value = prize.WinText;
        return prize;
    }
}
