namespace Ashfront.Game;

/// <summary>Burns fuel for as long as the trigger is held. Its particles do the damage.</summary>
public sealed class flamethrower : Firearm
{
    public SceneObject flames = null!;

    /// <summary>Tuning that a scene may carry. The emitters shape the jet.</summary>
    public Curve? curve;

    private const float FuelPerSecond = 5f;
    private const float FlamesPerSecond = 50f;

    private List<ParticleEmitter> _emitters = [];

    /// <summary>How much of the clip's topmost unit of fuel is gone.</summary>
    private float _burnt;
    private bool _burning;

    public flamethrower() => (currentammo, speed) = (40, 2f);

    protected override float Rounds => currentammo - _burnt;

    /// <summary>The fire clip only shakes the weapon, so it holds nothing up.</summary>
    protected override bool IsBusy => myanimation.Playing is { } clip && clip != fireAnim;

    protected override bool MayUseAttachments => !_burning;

    /// <summary>It leaves the count to the throwing arm, which comes out all the same.</summary>
    protected override bool HasGrenade => true;

    protected override void OnCreate()
    {
        base.OnCreate();
        _emitters = flames.GetAllInChildren<ParticleEmitter>();
    }

    protected override void Hush() => fireAudioSource.Stop();

    protected override void Interrupt()
    {
        base.Interrupt();
        Trigger(false);
    }

    protected override void Trigger(bool pulled)
    {
        _burning = pulled && !IsBusy && currentammo > 0;
        foreach (var emitter in _emitters) emitter.Rate = _burning ? FlamesPerSecond : 0f;
        myanimation.SetSpeed(fireAnim, _burning ? fireAnimSpeed : 0f);
        if (_burning) Discharge();
        else fireAudioSource.Stop();
    }

    protected override void Discharge()
    {
        fireAudioSource.KeepLooping(fireSound);
        myanimation.Play(fireAnim);
        _burnt += FuelPerSecond * Time.Delta;
        currentammo -= (int)_burnt;
        _burnt = currentammo > 0 ? _burnt % 1f : 0f;
    }

    protected override void Refill()
    {
        base.Refill();
        _burnt = 0f;
    }
}
