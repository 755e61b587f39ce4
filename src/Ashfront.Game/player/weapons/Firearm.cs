namespace Ashfront.Game;

/// <summary>The per-frame state machine of every weapon with a clip. The variants state only their differences.</summary>
public abstract partial class Firearm : Weapon
{
    public Vector3 aimposition;
    public float aimFOV = 45f;
    public float weaponaimFOV = 20f;
    public float recoil;

    /// <summary>Tuning that a scene may carry. <see cref="Weapon.speed"/> sets how a pose is eased.</summary>
    public float smoothdamping = 2f;
    public SceneObject recoilCamera = null!;
    public SceneObject? meleeweapon;
    public AnimationClip fireAnim = null!;
    public AnimationClip readyAnim = null!;
    public AnimationClip hideAnim = null!;
    public float fireAnimSpeed = 1.1f;
    public AudioClip fireSound = null!;
    public AudioClip emptySound = null!;
    public SceneObject? muzzle;
    public ParticleEmitter? muzzlesmoke;
    public Text? TotalAmmo;
    public Text? Remaining_Ammo;

    public bool canaim = true;
    public bool canfire = true;

    protected float nextField;
    protected float weaponnextfield;
    protected camerarotate cameracontroller = null!;

    private (int Capacity, float Rounds)? _shownClip;
    private (SceneObject? Muzzle, float Time) _lastFlash;

    public bool IsAimed { get; private set; }

    /// <summary>Clips are the weapon's timers: nothing new starts while one plays.</summary>
    protected virtual bool IsBusy => myanimation.IsPlaying;

    protected virtual bool AimWanted => Input.Held(Inputs.Aim);

    protected virtual bool TriggerPulled => Input.Held(Inputs.Fire) || raycastfire.playerDetected;

    protected virtual bool MayUseAttachments => !IsBusy && canfire;

    /// <summary>Aiming narrows the eye's view as well as the gun's; where not, the gun's own camera zooms alone.</summary>
    public virtual bool ZoomsMainCamera => true;

    protected virtual float RetractSteps => 2f;

    protected virtual Vector3 RestingTilt => Vector3.Zero;

    protected virtual bool SoundOn => Saved.SoundOn;

    /// <summary>What is left in the clip.</summary>
    protected virtual float Rounds => currentammo;

    protected override int StartingReserve => ammo;

    public override void doRetract() => myanimation.Play(hideAnim);

    /// <summary>One shot, unless the last is still under way.</summary>
    public virtual void fire()
    {
        if (!IsBusy && currentammo > 0) Discharge();
    }

    protected static void AllowHeadShots(bool allowed) => GameManager.instance.Live()?.CanHeadShot = allowed;

    protected abstract void Discharge();

    protected override void OnCreate()
    {
        base.OnCreate();
        cameracontroller = recoilCamera.Require<camerarotate>();
        (nextField, weaponnextfield, clipSize) = (normalFOV, weaponnormalFOV, currentammo);
    }

    protected override void onstart()
    {
        base.onstart();
        _shownClip = null;
        canaim = canfire = true;
        if (RestartReload()) return;
        clipShell?.SetActive(true);
        Announce(readySound);
        myanimation.Play(readyAnim);
        inventory.showAIM(true);
    }

    protected override void Interrupt()
    {
        base.Interrupt();
        meleeweapon?.SetActive(false);
        muzzle?.SetActive(false);
        HoldForReload(false);
    }

    /// <summary>The next weapon may leave a camera alone, so this one must not leave it zoomed in.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        weaponcamera.Live()?.FieldOfView = weaponnormalFOV;
        if (ZoomsMainCamera) rayfirer.Get<Camera>()?.FieldOfView = normalFOV;
    }

    protected override void Operate()
    {
        if (HasReloadButton && Input.Held(Inputs.Reload) && Rounds != clipSize) reload();
        Zoom(weaponcamera, weaponnextfield);
        if (ZoomsMainCamera) Zoom(Camera.Main, nextField);

        if (GrenadeWanted && MayUseAttachments && HasGrenade) StartRoutine(setThrowGrenade());
        if (Input.Held(Inputs.Melee) && meleeweapon is { Active: false } && MayUseAttachments && !retract) StartRoutine(setMelee());
        Pose();
        Tilt();

        if (currentammo < 1) RunDry();
        var ready = canfire && !isreloading;
        inventory.showAIM(ready && !IsAimed);
        Trigger(ready && TriggerPulled);
        ShowClip();
    }

    protected virtual void Trigger(bool pulled)
    {
        if (pulled) fire();
    }

    protected virtual void Pose()
    {
        canfire = !retract && !playercontrol.running;
        canaim = !retract && !isreloading;
        IsAimed = canfire && canaim && AimWanted;
        (nextField, weaponnextfield) = IsAimed ? (aimFOV, weaponaimFOV) : (normalFOV, weaponnormalFOV);
        if (retract)
        {
            MoveToward(retractPos, RetractSteps);
        }
        else if (playercontrol.running)
        {
            MoveToRunPose();
        }
        else
        {
            wantedrotation = RestingTilt;
            MoveToward(IsAimed ? aimposition : normalposition);
        }
    }

    /// <summary>Jolts the weapon and the view.</summary>
    protected void Kick(float forward = -0.01f)
    {
        Object.LocalPosition += Vector3.UnitZ * Rand.Range(-0.05f, forward);
        Lift();
    }

    /// <summary>Lifts the view. Aiming halves the lift.</summary>
    protected void Lift() => cameracontroller.dorecoil(IsAimed ? recoil * 0.5f : recoil);

    /// <summary>The sound and the clip of a shot, and the round that it costs.</summary>
    protected void Spend(AudioSource source, AnimationClip? clip, float pitchRange = 0.1f)
    {
        source.Pitch = 0.9f + pitchRange * Rand.Value;
        if (fireSound is null) Log.Error("fireSound is null! Skipping sound play.");
        else if (SoundOn) source.PlayOneShot(fireSound);

        if (clip is null)
        {
            Log.Error("fireAnim is missing or not found in myanimation.");
        }
        else
        {
            myanimation.SetSpeed(clip, fireAnimSpeed);
            myanimation.Play(clip);
        }

        currentammo--;
    }

    /// <summary>Plays a handling sound.</summary>
    protected void Announce(AudioClip? clip)
    {
        (myAudioSource.Loop, myAudioSource.Volume) = (false, 1f);
        if (SoundOn) myAudioSource.Play(clip);
    }

    protected Routine flashthemuzzle(SceneObject? flash, ParticleEmitter? smoke)
    {
        _lastFlash = (flash, Time.SinceSceneLoad);
        var mine = _lastFlash;
        if (smoke is { IsRunning: true }) smoke.Emit(1);
        flash?.LocalEuler = flash.LocalEuler with { Z = Rand.Range(0f, 360f) };
        flash?.SetActive(true);
        yield return Wait.Seconds(0.05f);

        // The fastest gun has fired again by now, and the flash belongs to that shot.
        if (_lastFlash == mine || _lastFlash.Muzzle != flash) flash?.SetActive(false);
    }

    private Routine setMelee() => StandAsideFor(meleeweapon!, Messages.Melee);

    private void ShowClip()
    {
        inventory.currentammo = Maths.Round(Rounds);
        if (_shownClip == (clipSize, Rounds)) return;
        _shownClip = (clipSize, Rounds);
        TotalAmmo?.Value = $"{clipSize}";
        Remaining_Ammo?.Value = $"{Rounds:0.#}";
    }
}
