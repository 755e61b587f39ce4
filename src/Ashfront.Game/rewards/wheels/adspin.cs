using Ashfront.Game.Wendrath;

namespace Ashfront.Game;

/// <summary>The fortune wheel's free-spin gate, which shares its wait with the daily reward.</summary>
public sealed class adspin() : FreeSpinGate(Keys.NextDailyClaim)
{
    public static adspin? instance;

    protected override DateTime NextSpin
    {
        get => DateTimeExtensionn.GetSavedDatee(Keys.NextDailyClaim);
        set => value.SaveDatee(Keys.NextDailyClaim);
    }

    /// <summary>Hears of the click before the wheel does, so it asks whether the wheel is going to turn.</summary>
    public void onclick()
    {
        if (FortuneWheel.Instance is { CanSpin: true }) UseFreeSpin();
    }

    public void makespin() => GrantFreeSpin();

    protected override void OnEnable()
    {
        audioSource?.Stop();
        base.OnEnable();
    }

    protected override void OnFirstFrame() => instance = this;

    protected override void OnDisable() => audioSource.Live()?.Play();
}
