/*
 * Asks for consent to the privacy policy once, then fills a loading bar and opens the main menu.
 * When the consent is already stored the panel is skipped; otherwise OK stores it, and both ways
 * meet in Begin. The bar counts frames, not loading progress, as the load starts only after it is
 * full.
 */
namespace Ashfront.Game;

/// <summary>The template flow's privacy panel and loading bar.</summary>
public sealed class Splash : TemplatePanel
{
    public static Splash? instance;

    public Image imgLoading = null!;
    public Text txtLoading = null!;
    public SceneObject PrivacypolicyPanel = null!;
    public SceneObject LoadingScreen = null!;
    public float fillMount;

    public void OK()
    {
        Saved.TemplatePrivacyChecked.Set();
        Begin();
    }

    public void myCo()
    {
        fillMount = 0f;
        StartRoutine(delayFillMount());
    }

    protected override void OnFirstFrame()
    {
        Input.CursorLocked = false;
        instance = this;
        if (Saved.TemplatePrivacyChecked.IsStored) Begin();
        else PrivacypolicyPanel.SetActive(true);
    }

    private void Begin()
    {
        PrivacypolicyPanel.SetActive(false);
        LoadingScreen.SetActive(true);
        StartRoutine(coDelay());
    }

    private Routine coDelay()
    {
        yield return Wait.Seconds(0.3f);
        myCo();
    }

    private Routine delayFillMount()
    {
        for (var step = 0; step < 100; step++)
        {
            imgLoading.FillAmount = fillMount += 0.01f;
            // A hundred float additions of 0.01 need not add up to exactly 1, so the text jumps to
            // the full value once the sum passes 0.97.
            txtLoading.Value = Percent.Of(fillMount > 0.97f ? 1f : fillMount);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(0.2f);
        Scene.LoadInBackground(SceneNames.MainMenu);
    }
}
