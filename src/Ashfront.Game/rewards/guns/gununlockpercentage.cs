namespace Ashfront.Game;

/// <summary>The panel after a win that fills a bar towards the next reward gun, and hands the gun over when it is earned.</summary>
public sealed class gununlockpercentage : Component
{
    /// <summary>The fill is this many seconds along when the panel opens.</summary>
    private const float HeadStart = 0.5f;

    /// <summary>In the order of the reward guns' groups.</summary>
    public SceneObject[] guns = [];
    public string[] skinLabels = [], gunLabels = [];
    public SceneObject? percnetage, percnetageone;
    public Text percntagetext = null!;
    public Text leveltext = null!;
    public Text skiname = null!;
    public Text guname = null!;
    public AudioSource? audioSource;

    public float fillDuration = 2f;
    public float[] targetValues = [0f, 0.5f, 0.75f, 1f, 0f, 0.25f, 0.5f, 0.75f, 1f, 0f, 0.25f, 0.5f, 0.75f, 1f];
    public int levelNo, index;

    private static Slider? Bar => GameManager.instance.Live()?.slider;

    /// <summary>The reward gun that winning the level works towards, if any.</summary>
    public static RewardStep? RewardOf(int level) => GameManager.instance.Live()?.RowOf(level)?.Reward;

    public void gunsunlockafterallfill()
    {
        if (RewardOf(levelNo) is not { } step) return;
        if (Bar is { } bar) StartRoutine(Fill(bar, targetValues[levelNo]));
        percntagetext.Value = step.Caption;
        if (step.Group > 0) (skiname.Value, guname.Value) = (skinLabels[step.Group], gunLabels[step.Group]);
        guns.ShowOnly(step.Group);
        if (levelNo == step.LastLevel) Unlock(step.Gun);
        leveltext.Value = $"{++levelNo}";
        audioSource?.Play();
    }

    protected override void OnEnable()
    {
        levelNo = Saved.Level;

        // A stretch of three levels has notches of its own.
        (RewardOf(levelNo) is { } step && step.LastLevel - step.FirstLevel == 2 ? percnetageone : percnetage)?.SetActive(true);
        gunsunlockafterallfill();
    }

    protected override void OnFirstFrame() => Bar?.Value = 0f;

    private static void Unlock(int gun)
    {
        Saved.UnlockGun(gun);
        Saved.SelectedGun = Saved.PreviousGun = gun;
        GameManager.pickedupgun = true;
    }

    private Routine Fill(Slider bar, float target)
    {
        var initial = bar.Value;
        for (var elapsed = HeadStart; elapsed < fillDuration;)
        {
            elapsed += Time.Delta;
            bar.Value = Maths.Lerp(initial, target, elapsed / fillDuration);
            yield return Wait.NextFrame;
        }

        bar.Value = target;
    }
}
