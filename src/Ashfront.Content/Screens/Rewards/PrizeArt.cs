/*
 * Maps prizes to sprites and short captions for the reward screens. It keeps no state, and each
 * call asks Art for the picture again.
 */
namespace Ashfront.Content;

/// <summary>The pictures and captions of prizes. More coins make a richer picture.</summary>
internal static class PrizeArt
{
    public static Sprite Crate => Art.Svg("Placards/supply-crate");

    /// <summary>Off, then on.</summary>
    public static Sprite[] Bulbs => [Named("bulb-off"), Named("bulb-on")];

    public static Sprite Named(string name) => Art.Svg($"Rewards/{name}");

    /// <summary>
    /// The first arm that fits wins and the upper bounds are exclusive: 999 gives a few coins, 1000
    /// a stack, and 10000 the chest.
    /// </summary>
    public static Sprite Coins(int amount) => Art.Svg(amount switch
    {
        <= 0 => "Rewards/miss",
        < 250 => "Rewards/coin",
        < 1000 => "Rewards/coins-few",
        < 1500 => "Rewards/coins-stack",
        < 2500 => "Rewards/pouch",
        < 5000 => "Menu/coins",
        < 10000 => "Rewards/bars",
        < 15000 => "Rewards/chest",
        _ => "Rewards/trophy",
    });

    /// <summary>
    /// The order matters: an amount of 1 means a single grenade only once coins and health kits are
    /// ruled out. Two to four show as grenades, five or more as a crate.
    /// </summary>
    public static Sprite Of(Prize prize) => prize switch
    {
        { Kind: PrizeKind.Coins } => Coins(prize.Amount),
        { Kind: PrizeKind.HealthKits } => Named("kit"),
        { Amount: 1 } => Art.Svg("Menu/grenade"),
        _ => Named(prize.Amount < 5 ? "grenades" : "grenade-crate"),
    };

    public static string Caption(Prize prize) => prize.Kind == PrizeKind.Coins ? $"{prize.Amount}" : $"×{prize.Amount}";
}
