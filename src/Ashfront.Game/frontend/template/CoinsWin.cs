/*
 * Adds the chosen template level's entry in Level_Coins to the template coin balance when
 * RewardWin is called.
 */
namespace Ashfront.Game;

/// <summary>Pays a template level's coins.</summary>
public sealed class CoinsWin : Component
{
    public static CoinsWin? instance;

    public int[] Level_Coins = [];

    public void RewardWin() => Saved.AddTemplateCoins(TemplateLevel.Of(Level_Coins));

    protected override void OnFirstFrame() => instance = this;
}
