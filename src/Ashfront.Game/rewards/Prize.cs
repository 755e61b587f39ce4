/*
 * Pairs a kind of reward with an amount, words the win message and credits the saved totals.
 * WinText and Pay both treat kinds other than coins and grenades as health kits, so a new kind
 * needs a branch in each.
 */
namespace Ashfront.Game;

/// <summary>What a prize is paid in.</summary>
public enum PrizeKind
{
    Coins,
    Grenades,
    HealthKits,
}

/// <summary>What a lottery pays: coins, or supplies for the next level.</summary>
public readonly record struct Prize(PrizeKind Kind, int Amount)
{
    public string WinText => Kind switch
    {
        PrizeKind.Coins => $"You Won {Amount} Coins",
        PrizeKind.Grenades => $"You Won {Amount}x Gernade",
        _ => $"You Won {Amount} Health Kit",
    };

    public static Prize HealthKit => new(PrizeKind.HealthKits, 1);

    public static Prize Coins(int amount) => new(PrizeKind.Coins, amount);

    public static Prize Grenades(int count) => new(PrizeKind.Grenades, count);

    /// <summary>
    /// Keeps no record of payment, so a second call credits the amount again.
    /// </summary>
    public void Pay()
    {
        if (Kind == PrizeKind.Coins) Saved.AddCoins(Amount);
        else if (Kind == PrizeKind.Grenades) Saved.AddBonusGrenades(Amount);
        else Saved.AddHealthKits(Amount);
    }
}
