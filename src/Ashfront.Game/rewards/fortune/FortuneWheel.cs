/*
 * Runs a spin as a chain of routines. StartSpin picks the final angle and RotateWheel turns the
 * wheel to it; meanwhile the wheel parts report through SelectedReward, and it is this selection,
 * not the angle, that decides the prize. At the stop, CountUp animates the balance while
 * ShowHideParticles celebrates and then calls GivePrize. The lights share the component's
 * routines, so the order in which AnimateWheel is called matters.
 */
namespace Ashfront.Game.Wendrath;

/// <summary>The fortune wheel: turns for a fixed time to a random part, and pays the part that its pointer entered last.</summary>
public sealed partial class FortuneWheel : Component
{
    private const int Stops = 12, TickVoices = 5;
    private const float CountUpSeconds = 1.5f, CelebrationSeconds = 2.5f;

    public static FortuneWheel? instance;

    public Button spinButton = null!;
    public Button backbutton = null!;
    public Text coinsText = null!;
    public Text selectedText = null!;
    public TimerForSpin? timer4Spin;
    public SceneObject wheelToRotate = null!;
    public SceneObject wheelPartsParent = null!;
    public SceneObject lightsParent = null!;
    public SceneObject winParticles = null!;
    public int cost;

    /// <summary>From the start of a spin until its prize has been paid.</summary>
    public bool spinning;

    /// <summary>
    /// The balance starts at -1 so that setting even 0 for the first time writes the text.
    /// </summary>
    private int _coins = -1, _selectReward;
    private float anglePerReward;
    private AudioSource[] audSource = [];
    private List<WheelPart> wheelParts = [];

    public static FortuneWheel? Instance => instance.Live() ?? Scene.Find<FortuneWheel>();

    public bool CanSpin => !spinning && Coins >= cost;

    public int rewardCount => Config.prizes.Length;

    /// <summary>
    /// Each read draws a new stop, so a spin must read it just once.
    /// </summary>
    public int targetToStopOn => Rand.Int(0, Stops);

    public int Coins
    {
        get => _coins;
        set
        {
            // OnFrame sets this again and again; writing the text only on a change leaves the
            // figures of CountUp on show.
            if (_coins != value) coinsText.Value = FortuneWheelConfig.GetValueFormated(value);
            _coins = value;
        }
    }

    public int SelectedReward
    {
        get => _selectReward;
        set
        {
            // An index past the prizes counts as the last one; with no prizes, Clamp would throw.
            _selectReward = Math.Clamp(value, 0, rewardCount - 1);
            selectedText.Value = spinning ? FortuneWheelConfig.GetValueFormated(Config.prizes[_selectReward]) : "";
        }
    }

    private static FortuneWheelConfig Config => FortuneWheelConfig.Instance;

    /// <summary>
    /// Added as long and capped: 2147483000 and a prize of 1000 give int.MaxValue, not a negative
    /// balance.
    /// </summary>
    private int CoinsWithPrize => int.CreateSaturating((long)Coins + Config.prizes[SelectedReward]);

    public void onClickSpinNow()
    {
        if (!CanSpin) return;
        Coins -= cost;
        StartSpin();
    }

    public void StartSpin()
    {
        if (spinning) return;
        var target = Config.speedMultiplier * 360f + anglePerReward * targetToStopOn;
        // Must come before RotateWheel starts, or it would stop the turn as well.
        AnimateWheel(false);
        StartRoutine(RotateWheel(Config.duration, target));
    }

    /// <summary>A tick is dropped when every voice is busy.</summary>
    public void PlayHitClip() => Array.Find(audSource, static source => !source.IsPlaying)?.PlayOneShot(Config.tingSound);

    public void HitStart(Image? peg) => PlayHitClip();

    protected override void OnCreate()
    {
        Coins = Saved.Coins;
        spinButton.Clicked.AddListener(onClickSpinNow);
        // With eight prizes a part takes 45 degrees. Part 3 then sits at -135, and turning the
        // wheel by 135 brings it to where part 0 began.
        anglePerReward = 360 / rewardCount;
        wheelParts = wheelPartsParent.GetAllInChildren<WheelPart>();
        for (var i = 0; i < wheelParts.Count; i++) Turn(wheelParts[i].Object, -anglePerReward * i);
        ArrangeLights();
        audSource = [.. Enumerable.Range(0, TickVoices).Select(_ => Object.Add(new AudioSource()))];
        foreach (var source in audSource) Object.Add(new AudioSourceVolumeHandler { myAudio = source });
    }

    /// <summary>The light show ends with each closing of the panel.</summary>
    protected override void OnEnable() => AnimateWheel(true);

    protected override void OnFirstFrame()
    {
        instance = this;
        AnimateBackButton(false);
    }

    protected override void OnFrame() => Coins = Saved.Coins;

    protected override void OnAppPause(bool paused)
    {
        if (paused) Saved.Coins = Coins;
    }

    private static void Turn(SceneObject item, float degrees) => item.LocalEuler = new Vector3(0f, 0f, degrees);

    private void AnimateBackButton(bool on) => backbutton.Object.Get<ClipPlayer>()?.Enabled = on;

    /// <summary>
    /// The prize is paid at the end of the chain that starts here, so the back button stays off
    /// until then.
    /// </summary>
    private Routine RotateWheel(float time, float target)
    {
        (spinning, backbutton.Interactable) = (true, false);
        var start = wheelToRotate.LocalEuler.Z;
        for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
        {
            Turn(wheelToRotate, start + (target - start) * Config.animationCurve(elapsed / time));
            yield return Wait.NextFrame;
        }

        // The loop's last frame falls short of the end, so the exact angle is set here. A time of
        // zero skips the loop and its division.
        Turn(wheelToRotate, target);
        StartRoutine(ShowHideParticles());
        StartRoutine(CountUp(Coins, CoinsWithPrize));
    }

    private Routine CountUp(int from, int to)
    {
        for (var elapsed = 0f; elapsed < CountUpSeconds; elapsed += Time.Delta)
        {
            coinsText.Value = FortuneWheelConfig.GetValueFormated(from + (int)((to - from) * (elapsed / CountUpSeconds)));
            yield return Wait.NextFrame;
        }

        coinsText.Value = FortuneWheelConfig.GetValueFormated(to);
    }

    /// <summary>
    /// This wait of 2.5 seconds outlasts the 1.5 of CountUp, which is therefore done before
    /// GivePrize stops all routines.
    /// </summary>
    private Routine ShowHideParticles()
    {
        winParticles.SetActive(true);
        yield return Wait.Seconds(CelebrationSeconds);
        winParticles.SetActive(false);
        backbutton.Interactable = true;
        AnimateBackButton(true);
        GivePrize();
    }

    private void GivePrize()
    {
        AnimateWheel(true);
        spinning = false;
        if (adspin.instance.Live() is { ispining: true }) spinButton.Interactable = Coins >= cost;
        // The prize must be paid before the selection goes back to 0, since CoinsWithPrize reads
        // it.
        Saved.Coins = Coins = CoinsWithPrize;
        SelectedReward = 0;
    }
}
