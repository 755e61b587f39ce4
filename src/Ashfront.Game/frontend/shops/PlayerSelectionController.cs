/*
 * Shows one character at a time, and chooses it if owned or offers it for coins. PlayersBtn sets
 * pointer through Present, and the later steps act on it. Buy only opens a panel, either the
 * confirmation or the notice of too few coins; BuyNow does the charging once the player confirms.
 * The models are hidden while such a panel is open, and OK or BuyNow brings them back.
 */
namespace Ashfront.Game;

/// <summary>The character shop: shows a character with its stats, and chooses it or sells it after a confirmation.</summary>
public sealed class PlayerSelectionController : Component
{
    public static PlayerSelectionController? instance;

    /// <summary>The character on show.</summary>
    public int pointer;

    /// <summary>One for each character. The models share a parent.</summary>
    public SceneObject[] Players = [], HighLighters = [];
    public Button[] PlayersBtns = [];
    public string[] PlayersName = [];
    public int[] PlayersPrice = [];

    /// <summary>In percent.</summary>
    public float[] Range = [], Damage = [], FireRate = [], Scope = [];

    public Image RangeSlider = null!, DamageSlider = null!, FireRateSlider = null!, ScopeSlider = null!;
    public SceneObject AreYouSurePanel = null!, NotEnoughPanel = null!, LockImage = null!, BuyBtn = null!;

    /// <summary>Its parent is the price tag.</summary>
    public Text PlayerPriceText = null!;
    public Text PlayerNameText = null!;

    /// <summary>
    /// An owned character is chosen by the tap itself. A locked one is only shown with its price,
    /// and the stored choice stays as it was.
    /// </summary>
    public void PlayersBtn(int character)
    {
        Present(character);
        if (IsUnlocked(character))
        {
            Choose();
            return;
        }

        ShowForSale(true);
        PlayerPriceText.Value = $"{PlayersPrice[character]}";
    }

    /// <summary>
    /// Nothing is spent yet. Having exactly the price is enough: 500 coins for a price of 500 lead
    /// to the confirmation.
    /// </summary>
    public void Buy()
    {
        ShowModels(false);
        Click();
        (Saved.Coins < PlayersPrice[pointer] ? NotEnoughPanel : AreYouSurePanel).SetActive(true);
    }

    public void BuyNow()
    {
        Click();
        ShowModels(true);
        AreYouSurePanel.SetActive(false);
        // Checks again at the moment of payment. An owned character ends the test before TrySpend
        // runs, so a repeated press costs nothing, and a failed payment leaves the character
        // locked.
        if (IsUnlocked(pointer) || !Saved.TrySpend(PlayersPrice[pointer])) return;
        Saved.UnlockOperative(pointer);
        // Comes after TrySpend so that the texts show the reduced balance.
        MainMenuController.instance.Live()?.UpdateCashTexts();
        Choose();
    }

    public void OK()
    {
        ShowModels(true);
        AreYouSurePanel.SetActive(false);
        NotEnoughPanel.SetActive(false);
    }

    public void NewPlayerUnlockedCongo()
    {
        Click();
        NotEnoughPanel.SetActive(false);
        ShowModels(true);
        Choose();
    }

    public static bool IsUnlocked(int character) => Saved.IsOperativeUnlocked(character);

    protected override void OnEnable()
    {
        instance = this;
        // Character 0 is free, which gives a new player one to use.
        Saved.UnlockOperative(0);
        Present(Saved.Index(Keys.SelectedPlayer, Players.Length));
        // The stored choice is taken as owned, so the lock, buy button and price tag are hidden
        // without asking IsUnlocked.
        ShowForSale(false);
        ShowModels(true);
        PlayersBtns[pointer].Select();
    }

    /// <summary>
    /// The models hang on a parent of their own, which has to be switched off when the shop closes.
    /// </summary>
    protected override void OnDisable() => ShowModels(false);

    private static void Click() => MainMenuController.instance.Live()?.ClickEffect();

    /// <summary>
    /// The character indexes the models, highlights, names and stats alike, so those arrays must
    /// share one order. Percentages become fractions, 65 giving a fill of 0.65.
    /// </summary>
    private void Present(int character)
    {
        pointer = character;
        Players.ShowOnly(character);
        HighLighters.ShowOnly(character);
        PlayerNameText.Value = PlayersName[character];
        RangeSlider.FillAmount = Range[character] / 100f;
        DamageSlider.FillAmount = Damage[character] / 100f;
        FireRateSlider.FillAmount = FireRate[character] / 100f;
        ScopeSlider.FillAmount = Scope[character] / 100f;
    }

    private void Choose()
    {
        ShowForSale(false);
        Saved.SelectedOperative = pointer;
    }

    private void ShowForSale(bool forSale)
    {
        LockImage.SetActive(forSale);
        BuyBtn.SetActive(forSale);
        // Hides the whole price tag with its text, by switching the parent.
        PlayerPriceText.Object.Parent?.SetActive(forSale);
    }

    /// <summary>
    /// Acts on the shared parent, so each model keeps its own state and only the one on show
    /// returns. With no models it does nothing.
    /// </summary>
    private void ShowModels(bool shown) => Players.FirstOrDefault()?.Parent?.SetActive(shown);
}
