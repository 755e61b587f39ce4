namespace Ashfront.Game;

/// <summary>A gun that is pumped after a shot.</summary>
public abstract class PumpGun : HitScanGun
{
    public AnimationClip pumpAnim = null!;
    public AudioClip pumpSound = null!;

    private RoutineHandle? _cycle;

    protected PumpGun() => (recoil, fireAnimSpeed) = (5f, 1f);

    /// <summary>Busy in the instant between the two clips too, or a held trigger would skip the pump.</summary>
    protected override bool IsBusy => base.IsBusy || _cycle is { IsRunning: true };

    protected abstract bool PumpsWhenEmpty { get; }

    /// <summary>Whether a shot jolts the gun back as well as lifting the view.</summary>
    protected abstract bool Jolts { get; }

    protected override void Discharge()
    {
        if (Jolts) Kick();
        else Lift();
        _cycle = StartRoutine(setfire());
    }

    private Routine setfire()
    {
        if (!Shoot(muzzle, muzzlesmoke)) yield break;
        Spend(fireAudioSource, fireAnim);
        yield return Wait.Seconds(fireAnim.Length / fireAnimSpeed);
        if (currentammo < 1 && !PumpsWhenEmpty) yield break;

        Announce(pumpSound);
        myanimation.Play(pumpAnim);
        Eject(shellPos, shellejectdelay);
        yield return Wait.Seconds(pumpAnim.Length);
    }
}
