/*
 * Compares the stored balance with the number last shown in every frame, so a change made anywhere
 * reaches the text without a call to this class.
 */
namespace Ashfront.Game;

/// <summary>A text that follows the stored coin balance.</summary>
public sealed class CoinsManager : Component
{
    private const int NothingShown = int.MinValue;

    public Text? CoinsText;

    private int displayedCoins = NothingShown;

    public void UpdateUI()
    {
        // Forgetting the shown number forces the text to be written again even if the balance is
        // the same.
        displayedCoins = NothingShown;
        RefreshIfChanged();
    }

    public void RewardedCoins(int amount)
    {
        Saved.AddCoins(amount);
        RefreshIfChanged();
    }

    protected override void OnEnable() => RefreshIfChanged();

    protected override void OnFrame() => RefreshIfChanged();

    private void RefreshIfChanged()
    {
        if (CoinsText is null || Saved.Coins == displayedCoins) return;
        displayedCoins = Saved.Coins;
        CoinsText.Value = $"{displayedCoins}";
    }
}
