/*
 * Adds the spin wheel's own parts to the free-spin gate: an arrow that follows the gate's
 * readiness and a delayed result panel. SpinWheelManager calls onclick once the wheel is turning,
 * which uses up the free spin, and panelon when it has stopped.
 */
namespace Ashfront.Game;

/// <summary>The spin wheel's free-spin gate and its result panel.</summary>
public sealed class spintimer() : FreeSpinGate(Keys.NextFreeSpin)
{
    private const float ResultDelay = 2f;

    public static spintimer? instance;

    public SceneObject arrow = null!;
    public SceneObject congratspanel = null!;
    public SceneObject? confetti;
    public Button backbutton = null!;
    public Text coinstext = null!;

    protected override DateTime NextSpin
    {
        get => DateTimeExtension.GetSavedDate(Keys.NextFreeSpin);
        set => value.SaveDate(Keys.NextFreeSpin);
    }

    public void onclick() => UseFreeSpin();

    public void watchtospin() => GrantFreeSpin();

    public void panelon() => StartRoutine(wiatforpanle());

    public void soundmainmenu()
    {
        audioSource?.Play();
        SpinWheelManager.instance.Live()?.sorry = false;
    }

    protected override void OnEnable()
    {
        audioSource?.Object.SetActive(false);
        base.OnEnable();
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        audioSource?.Stop();
    }

    protected override void OnDisable() => audioSource.Live()?.Object.SetActive(true);

    protected override void Show(bool ready)
    {
        base.Show(ready);
        arrow.SetActive(ready);
    }

    private Routine wiatforpanle()
    {
        yield return Wait.Seconds(ResultDelay);
        // The wheel may have gone during the two seconds; then no panel opens.
        if (SpinWheelManager.instance.Live() is not { } wheel) yield break;
        // OnFinishedSpin sets sorry before it calls panelon, so an empty slice, worth 0 coins,
        // gets the panel without confetti.
        confetti?.SetActive(!wheel.sorry);
        congratspanel.SetActive(true);
        wheel.showresult();
    }
}
