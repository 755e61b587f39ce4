namespace Ashfront.Game;

/// <summary>The pump gun with a magazine. It never fires by itself, and its sights are toggled rather than held.</summary>
public sealed class blaster : PumpGun
{
    public bool isAiming;

    protected override bool PumpsWhenEmpty => true;

    /// <summary>The pump that follows is the gun's whole movement.</summary>
    protected override bool Jolts => false;

    protected override bool AimWanted => isAiming;

    protected override bool TriggerPulled => Input.Held(Inputs.Fire);

    protected override bool ReportsReload => false;

    protected override bool SoundOn => true;

    public void AimToggle() => isAiming = !isAiming;

    protected override void Operate()
    {
        if (Input.Pressed(Inputs.Aim)) AimToggle();
        base.Operate();
    }
}
