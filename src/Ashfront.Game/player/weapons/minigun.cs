namespace Ashfront.Game;

/// <summary>The rotary gun, which fires only while its barrels are up to speed.</summary>
public sealed class minigun : HitScanGun
{
    public SceneObject barrels = null!;
    public Vector3 barrelrotatedirection = Vector3.UnitZ;
    public AudioSource servoAudioSource = null!;
    public AudioClip servosound = null!;
    public float wantedspeed;
    public float wantedpitch;

    /// <summary>Grenade and melee do not wait for the barrels.</summary>
    public bool canfire2 = true;

    // Tuning that a scene may carry. The fire clip sets the rate, and the clip's size the refill.
    public float nextshot;
    public float shotinterval = 0.2f;
    public int ammoToReload = 20;

    private const float FullSpeed = 600f;
    private const float FiringSpeed = 500f;

    private float barrelsrotatespeed;
    private float pitchspeed;

    protected override bool MayUseAttachments => !IsBusy && canfire2;

    protected override Vector3 RestingTilt => new(-9f, 0f, 0f);

    protected override void OnEnable()
    {
        base.OnEnable();
        AllowHeadShots(false);
    }

    protected override void Hush() => servoAudioSource.Stop();

    protected override void Pose()
    {
        base.Pose();
        canfire2 = !retract;
        (barrelsrotatespeed, pitchspeed) = (playercontrol.running ? 0f : FullSpeed, IsAimed ? 1f : 0.3f);
        wantedspeed = Maths.Lerp(wantedspeed, barrelsrotatespeed, 2f * Time.Delta);
        servoAudioSource.Pitch = wantedpitch = Maths.Lerp(wantedpitch, pitchspeed, 2f * Time.Delta);
        var turn = barrelrotatedirection * (Time.Delta * wantedspeed);
        barrels.Turn(turn.X, turn.Y, turn.Z);

        if (wantedspeed >= 0.35f) servoAudioSource.KeepLooping(servosound);
        else servoAudioSource.Stop();
        canfire &= wantedspeed >= FiringSpeed;
    }
}
