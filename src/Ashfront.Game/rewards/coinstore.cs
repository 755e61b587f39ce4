/*
 * Keeps the player's place on a ladder of buttons, of which one step is open at a time.
 * OnFirstFrame loads the place from the stored settings and OnButtonClick moves and stores it;
 * both then redraw the buttons, check marks, slider and texts through ShowSteps.
 */
namespace Ashfront.Game;

/// <summary>The store's ladder of ads, each worth more than the last. After the top step it starts again.</summary>
public sealed class coinstore : Component
{
    public static readonly IReadOnlyList<int> StepCoins = [1000, 3000, 5000, 7000, 10000];

    public static coinstore? instance;

    public Button[] buttons = [];
    public SceneObject[] checkone = [], checktwo = [];
    public SceneObject coinseffect = null!;
    public Slider progressSlider = null!;
    public Text watchad = null!;
    public Text adsleft = null!;

    public int currentIndex;
    public int totalindex;

    /// <summary>Moves on a step, once the dispatcher has paid for this one.</summary>
    public void OnButtonClick()
    {
        // The step wraps upwards and the ads left wrap downwards: with five buttons, step 4 goes
        // to 0, and 0 ads left goes to 4. With no buttons, the remainder would throw.
        var steps = buttons.Length;
        (currentIndex, totalindex) = ((currentIndex + 1) % steps, (totalindex + steps - 1) % steps);
        Saved.SetLadder(currentIndex, totalindex);
        Saved.Save();
        ShowSteps();
        // The new step is stored by now, so an inactive store skips only the coin effect.
        if (Object.ActiveInScene) StartRoutine(delayeffect());
    }

    public void UpdateSliderValue() => progressSlider.Value = currentIndex * 0.2f;

    protected override void OnFirstFrame()
    {
        instance = this;
        currentIndex = Saved.Index(Keys.LadderStep, buttons.Length);
        totalindex = Saved.Index(Keys.LadderAdsLeft, buttons.Length);
        ShowSteps();
    }

    protected override void OnDisable() => coinseffect.SetActive(false);

    private Routine delayeffect() => RewardRoutines.ShowCoins(coinseffect, delay: 0.2f);

    /// <summary>
    /// checkone and checktwo need an entry for each button.
    /// </summary>
    private void ShowSteps()
    {
        for (var i = 0; i < buttons.Length; i++)
        {
            buttons[i].Interactable = i == currentIndex;
            checkone[i].SetActive(i < currentIndex);
            checktwo[i].SetActive(i < currentIndex);
        }

        UpdateSliderValue();
        (watchad.Value, adsleft.Value) = ($"{currentIndex}", $"{totalindex}");
    }
}
