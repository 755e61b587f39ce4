namespace Ashfront.Game;

/// <summary>Whatever the player can hold: its poses, its zoom, coming into play and throwing a grenade.</summary>
public abstract class Weapon : Component
{
    public SceneObject player = null!;
    public SceneObject rayfirer = null!;
    public Camera weaponcamera = null!;
    public SceneObject? grenadethrower;
    public AudioSource myAudioSource = null!;
    public AudioSource fireAudioSource = null!;
    public AudioClip readySound = null!;

    /// <summary>How far the crosshair, and with it automatic fire, looks for a target.</summary>
    public float range = 100f;

    public Vector3 normalposition;
    public Vector3 runposition;
    public Vector3 retractPos;
    public float runXrotation = 20f;
    public float runYrotation;

    /// <summary>Of the move between poses, in units a second.</summary>
    public float speed = 1f;
    public float normalFOV = 65f;
    public float weaponnormalFOV = 32f;

    /// <summary>Pulled away for a throw or a blow.</summary>
    public bool retract;

    protected Vector3 wantedrotation;
    protected playercontroller playercontrol = null!;
    protected weaponselector inventory = null!;
    protected raycastfire weaponfirer = null!;
    protected ClipPlayer myanimation = null!;

    private bool _raiseDue;
    private bool _reserveGiven;

    /// <summary>The distance that the weapon may move towards its pose this frame.</summary>
    protected float Step => speed * Time.Delta;

    protected bool GrenadeWanted =>
        Input.Held(Inputs.ThrowGrenade) && grenadethrower is not null && !retract && Time.SinceSceneLoad > inventory.lastGrenade + 1f;

    protected virtual bool HasGrenade => inventory.grenade > 0;

    protected abstract int StartingReserve { get; }

    public abstract void doRetract();

    public void doNormal() => onstart();

    /// <summary>Comes into play.</summary>
    protected virtual void onstart()
    {
        _raiseDue = false;
        Interrupt();
        myAudioSource.Stop();
        fireAudioSource.Stop();
        myanimation.Stop();
        weaponfirer.range = range;
        if (!_reserveGiven) inventory.InitCurrentWeaponAmmo(StartingReserve);
        _reserveGiven = true;
        inventory.showAIM(false);
    }

    /// <summary>Each frame once the weapon is in play.</summary>
    protected abstract void Operate();

    /// <summary>Each frame while time stands still. Sounds run in real time, so a loop would drone on under the panel.</summary>
    protected virtual void Hush() { }

    /// <summary>Drops whatever the weapon was in the middle of, and undoes what its routines would have undone.</summary>
    protected virtual void Interrupt()
    {
        StopAllRoutines();
        retract = false;
        grenadethrower?.SetActive(false);
    }

    protected override void OnCreate()
    {
        playercontrol = player.Require<playercontroller>();
        inventory = player.Require<weaponselector>();
        weaponfirer = rayfirer.Require<raycastfire>();
        myanimation = Object.Require<ClipPlayer>();
    }

    /// <summary>The HUD's buttons and the end of a cut-scene switch a weapon on without raising it, so it raises itself.</summary>
    protected override void OnEnable()
    {
        inventory.Hold(Object);
        _raiseDue = true;
    }

    protected override void OnDisable() => Interrupt();

    protected sealed override void OnFrame()
    {
        if (_raiseDue) onstart();
        if (Time.Delta > 0f) Operate();
        else Hush();
    }

    protected static void Zoom(Camera? camera, float fieldOfView) =>
        camera?.FieldOfView = Maths.Lerp(camera.FieldOfView, fieldOfView, 2f * Time.Delta);

    protected void MoveToward(Vector3 pose, float steps = 1f) =>
        Object.LocalPosition = Maths.MoveTowards(Object.LocalPosition, pose, Step * steps);

    protected void MoveToRunPose()
    {
        MoveToward(runposition);
        wantedrotation = new Vector3(runXrotation, runYrotation, 0f);
    }

    protected void Tilt() => Object.LocalRotation = Rotations.Slerp(Object.LocalRotation, Rotations.Euler(wantedrotation), 3f * Step);

    protected Routine setThrowGrenade()
    {
        inventory.lastGrenade = Time.SinceSceneLoad;
        return StandAsideFor(grenadethrower!, Messages.Throw);
    }

    /// <summary>Pulls the weapon away while an attachment comes out and plays its clip.</summary>
    protected Routine StandAsideFor(SceneObject attachment, Message message)
    {
        retract = true;
        attachment.SetActive(true);
        attachment.SendDown(message, required: true);
        yield return Wait.Seconds(attachment.Require<ClipPlayer>().DefaultClip.Length);
        retract = false;
        attachment.SetActive(false);
    }
}
