namespace Ashfront.Game;

/// <summary>The spin wheel: draws a slice by weight, turns until the slice's middle is under the pointer, and pays its coins.</summary>
public partial class SpinWheelManager : Component
{
    private const float HandleSwing = 45f;
    private const int SlowingTurns = 2, DrawSteps = 1000;

    /// <summary>Counter-clockwise from the pointer.</summary>
    public static readonly IReadOnlyList<int> SliceCoins = [1000, 0, 7500, 250, 10000, 200, 2500, 100, 5000, 50, 25000, 500];

    public static SpinWheelManager? instance;

    public List<SpinItem> items = [];
    public SceneObject wheel = null!;
    public SceneObject handle = null!;
    public Button startButton = null!;

    /// <summary>A burst that plays each time it is switched on.</summary>
    public SceneObject happyParticle = null!;
    public AudioSource beepAudio = null!;
    public AudioSource winAudio = null!;
    public bool reverseWheelRotation, reverseHandleRotation;

    /// <summary>In degrees a second.</summary>
    public float spinSpeed = 400f, minSpinSpeed = 40f;
    public int spinRounds = 7;

    /// <summary>The last spin ended on the empty slice.</summary>
    public bool sorry;
    public int selectedItem;

    private bool isSpinning, isSpinningFianl, tickSFXPlayed;
    private float itemDegree, finalRotation, mFinalSpinSpeed;

    /// <summary>How far into its slice the pointer was at the last frame, in quarters of a slice.</summary>
    private float lastQuarters;
    private int mSpinCount;

    /// <summary>How far into the present turn the wheel is: zero or negative.</summary>
    private float rotationSpin;

    public bool IsWheelSpinning() => isSpinning || isSpinningFianl;

    public void OnSpinButtonClick()
    {
        if (IsWheelSpinning()) return;
        Spin();

        // A wheel that refused to turn pays nothing, so it must not use up the day's free spin either.
        if (!IsWheelSpinning() || spintimer.instance.Live() is not { } gate) return;
        gate.backbutton.Interactable = false;
        gate.onclick();
    }

    public void Spin()
    {
        var totalWeight = items.Sum(item => item.chance);
        if (items.Count < 3 || spinRounds < 3 || spinSpeed <= 0f || minSpinSpeed <= 0f || totalWeight <= 0) return;
        startButton.Interactable = false;
        happyParticle.SetActive(false);
        wheel.LocalEuler = handle.LocalEuler = Vector3.Zero;
        (mSpinCount, rotationSpin) = (0, 0f);
        selectedItem = Draw(totalWeight);
        (tickSFXPlayed, lastQuarters, isSpinning, isSpinningFianl) = (false, float.PositiveInfinity, true, false);
        finalRotation = -itemDegree * (selectedItem + 0.5f);
    }

    public void showresult()
    {
        if (selectedItem >= SliceCoins.Count) return;
        var coins = SliceCoins[selectedItem];
        spintimer.instance.Live()?.coinstext.Value = coins > 0 ? $"You Won {coins} coins" : "Better Luck Next Time";
    }

    public virtual void OnFinishedSpin()
    {
        var coins = SliceCoins.ElementAtOrDefault(selectedItem);
        Saved.AddCoins(coins);
        sorry = coins == 0;
        happyParticle.SetActive(true);
        startButton.Interactable = true;
        if (spintimer.instance.Live() is { } gate)
        {
            gate.backbutton.Interactable = true;
            gate.panelon();
        }

        winAudio.Play();
    }

    protected override void OnEnable() => instance = this;

    protected override void OnFirstFrame() => itemDegree = 360f / items.Count;

    protected override void OnFrame()
    {
        if (isSpinning) TurnAtFullSpeed();
        else if (isSpinningFianl) SlowDown();
        else return;
        wheel.LocalEuler = new Vector3(0f, 0f, reverseWheelRotation ? -rotationSpin : rotationSpin);
        AdjustHandleRotation();
    }

    protected override void OnDisable() => happyParticle.SetActive(false);

    private int Draw(int totalWeight)
    {
        var (drawn, scale, sum) = (Rand.Int(0, DrawSteps), (float)DrawSteps / totalWeight, 0f);
        return items.FindIndex(item => (sum += scale * item.chance) > drawn);
    }

    private void TurnAtFullSpeed()
    {
        rotationSpin -= spinSpeed * Time.Delta;
        if (!CountTurn() || mSpinCount < spinRounds - SlowingTurns) return;
        (rotationSpin, isSpinning, isSpinningFianl) = (0f, false, true);
    }

    /// <summary>The speed falls in step with the angle turned.</summary>
    private void SlowDown()
    {
        var turned = 360f * (SlowingTurns + mSpinCount - spinRounds) - rotationSpin;
        mFinalSpinSpeed = Maths.Lerp(spinSpeed, minSpinSpeed, turned / (360f * SlowingTurns - finalRotation));
        rotationSpin -= Time.Delta * mFinalSpinSpeed;
        if (mSpinCount < spinRounds)
        {
            CountTurn();
        }
        else if (rotationSpin <= finalRotation)
        {
            isSpinningFianl = false;
            OnFinishedSpin();
        }
    }

    private bool CountTurn()
    {
        if (rotationSpin > -360f) return false;
        rotationSpin += 360f;
        mSpinCount++;
        return true;
    }

    /// <summary>
    /// The pointer swings out over a slice's first quarter and back over its second, and ticks once. A fast frame can carry a slice
    /// past its first quarter, and a slice that has been entered since the last frame still ticks.
    /// </summary>
    private void AdjustHandleRotation()
    {
        var quarters = -rotationSpin % itemDegree / (itemDegree / 4f);
        if (quarters > 2f) tickSFXPlayed = false;
        if ((quarters <= 1f || quarters < lastQuarters) && !tickSFXPlayed)
        {
            beepAudio.Play();
            tickSFXPlayed = true;
        }

        lastQuarters = quarters;

        var swing = HandleSwing * MathF.Max(0f, 1f - MathF.Abs(quarters - 1f));
        handle.LocalEuler = new Vector3(0f, 0f, reverseHandleRotation ? -swing : swing);
    }
}
