/*
 * Turns stick and button input into movement each frame, and drives eye height, animators, sounds
 * and health from the result. OnFrame fixes the order: climbing or Walk sets moveDirection,
 * controller.Move applies it, and the grounded state is then compared with the last frame's to
 * catch a landing or take-off. The Y of moveDirection lasts between frames and carries the fall
 * speed. Land feeds Damage, so Regenerate and ShowDamage come last and show a fall's harm in the
 * same frame.
 */
namespace Ashfront.Game;

/// <summary>The first-person body: walking, running, crouching, jumping and climbing, and the player's health.</summary>
public sealed partial class playercontroller : Component
{
    public const string ObjectName = "playerController";

    public static playercontroller? instance;

    public float normalspeed = 4f;
    public float runspeed = 8f;
    public float crouchspeed = 1f;
    public float climbspeed = 2f;

    /// <summary>The upward speed of a jump.</summary>
    public float jumpHeight = 2f;
    public float jumpinterval = 1.5f;
    /// <summary>
    /// An absolute game time, not a length: with 1.2, no jump is possible in the first 1.2 seconds.
    /// </summary>
    public float nextjump = 1.2f;
    public float gravity = 20f;
    public float normalHeight = 2f;
    public float crouchHeight = 1f;
    public float camerahighposition = 1.75f;
    public float cameralowposition = 0.9f;
    /// <summary>
    /// Seconds in the air, not a height. A fall must last longer than this to hurt.
    /// </summary>
    public float falltreshold = 2f;
    /// <summary>
    /// Harm for each half second in the air. At 10, a fall of 2.5 seconds costs 50; at zero a fall
    /// costs no health.
    /// </summary>
    public float falldamage;
    public float dampTime = 2f;

    /// <summary>What keeps the player from changing posture when it is overhead.</summary>
    public LayerMask mask;

    public SceneObject mycamera = null!;
    public SceneObject weaponroot = null!;
    public SceneObject head = null!;

    public bool respondstoInput = true;
    public bool crouching;
    public bool running;
    public bool canrun = true;
    public bool canrun2 = true;
    public bool canclimb = true;

    private const float RunningPush = 0.95f;

    /// <summary>The downward speed that keeps the feet on the ground. A fall's own would carry over to the next ledge.</summary>
    private const float GroundPull = -2f;

    private Animator weaponanimator = null!;
    private Animator headanimator = null!;
    private CharacterController controller = null!;
    private playerrotate rotatescript = null!;
    private weaponselector inventory = null!;
    private Camera? mainCamera;

    private float speed;
    private bool isRun;
    private Vector3 moveDirection;
    private Vector3 localvelocity;
    private float airTime;
    private bool prevGrounded = true;
    private float cameranextposition;

    /// <summary>
    /// Relative to the wanted speed, so the limit grows with it: 0.4 at a walk of 4, 0.8 at a run
    /// of 8. A speed of zero would break the division.
    /// </summary>
    private bool IsMoving => localvelocity.Length() / speed >= 0.1f;

    /// <summary>Changes posture, unless something is overhead.</summary>
    public void crouchcheck()
    {
        // The capsule's foot is at the object's position, so 2.2 clears the standing height of 2
        // with a little to spare.
        if (!Physics.Raycast(Object.Position, Vector3.UnitY, out _, 2.2f, mask)) crouching = !crouching;
    }

    public void CashReward() => Saved.AddCoins(100);

    protected override void OnCreate()
    {
        (weaponanimator, headanimator) = (weaponroot.Require<Animator>(), head.Require<Animator>());
        controller = Object.Require<CharacterController>();
        rotatescript = Object.Require<playerrotate>();
        inventory = Object.Require<weaponselector>();
        mainCamera = Camera.Main;
        isTakingDamage = false;
    }

    protected override void OnEnable()
    {
        instance = this;
        // Arms one revive offer for each enabling. CheckForDeath spends it first, and can fail the
        // level only in a later frame.
        checkR = true;

        // The routine that ends the red overlay died if the player was switched off under it.
        isTakingDamage = false;
    }

    protected override void OnFirstFrame()
    {
        speed = normalspeed;
        cameranextposition = camerahighposition;
        if (painflashtexture.Length >= 2 && painflashtexture[Rand.Int(0, 2)] is var flash) flash.Color = flash.Color.WithAlpha(0f);
    }

    protected override void OnFrame()
    {
        var stick = new Vector2(Input.Axis(Inputs.Horizontal), Input.Axis(Inputs.Vertical));
        localvelocity = Object.ToLocalDirection(controller.Velocity);
        // Only a nearly full forward push runs; sideways or backward input does not.
        isRun = stick.Y >= RunningPush;
        // Provisional: Walk sets the speed again once this frame's posture is known.
        speed = isRun ? runspeed : normalspeed;

        var climbing = HoldsLadder(stick.Y);
        inventory.hideweapons = rotatescript.climbing = climbing;
        if (climbing) Climb(stick.Y);
        else Walk(stick);
        if (Time.Delta == 0f) myAudioSource.Pause();

        CheckForDeath();
        MoveEye();
        ReportStride(weaponanimator);
        ReportStride(headanimator);

        controller.Move(moveDirection * Time.Delta);
        // IsGrounded is read after Move, so a difference from the last frame marks the one frame
        // of landing or take-off. Stepping off a ledge counts as a take-off too.
        if (controller.IsGrounded && !prevGrounded) Land();
        else if (!controller.IsGrounded && prevGrounded) myAudioSource2.PlayOnceIfOn(jumpclip);
        prevGrounded = controller.IsGrounded;

        Regenerate();
        ShowDamage();
    }

    private void Walk(Vector2 stick)
    {
        if (controller.IsGrounded)
        {
            StandOnGround();
        }
        else
        {
            // Land reads this total in the frame of touchdown; StandOnGround clears it only on a
            // later frame.
            airTime += Time.Delta;
            moveDirection.Y -= gravity * Time.Delta;
            // Pushed on in each airborne frame, so the wait in effect starts at touchdown: after
            // landing at 10.0, the next jump comes after 11.5.
            nextjump = Time.Game + jumpinterval;
            myAudioSource.Pause();
        }

        running = isRun && !crouching;
        speed = running ? runspeed : crouching ? crouchspeed : normalspeed;
        // Only the camera's yaw counts, so looking down does not slow the walk. Normalizing keeps
        // a diagonal push, 1.41 long, from being faster than a straight one.
        var targetDirection = Rotations.Yaw(mycamera.Euler.Y).Turn(new Vector3(stick.X, 0f, stick.Y)).Normalized();
        // Y is kept even without control, so a player who may not steer still falls.
        moveDirection = (respondstoInput ? targetDirection * speed : Vector3.Zero) with { Y = moveDirection.Y };
    }

    private void StandOnGround()
    {
        airTime = 0f;
        moveDirection.Y = GroundPull;
        if (Input.Pressed(Inputs.Crouch)) crouchcheck();
        controller.Height = crouching ? crouchHeight : normalHeight;
        // Half the height keeps the capsule's foot in place when it shrinks: height 1 gives a
        // center at 0.5.
        controller.Center = new Vector3(0f, controller.Height / 2f, 0f);
        cameranextposition = crouching ? cameralowposition : camerahighposition;
        canrun = canrun2 = canclimb = !crouching;

        var jumps = Input.Held(Inputs.Jump) && Time.Game > nextjump;
        weaponanimator.SetBool(AnimatorParameters.Jump, jumps);
        headanimator.SetBool(AnimatorParameters.Jump, jumps);
        if (jumps)
        {
            moveDirection.Y = jumpHeight;
            nextjump = Time.Game + jumpinterval;
            myAudioSource.PlayOnceIfOn(jumpclip);
            // A jump also stands the player up if there is headroom. The capsule itself grows only
            // when StandOnGround next runs.
            if (crouching) crouchcheck();
        }

        PlayFootsteps();
    }

    private void ReportStride(Animator animator)
    {
        animator.SetBool(AnimatorParameters.Grounded, controller.IsGrounded);
        animator.SetFloat(AnimatorParameters.Speed, localvelocity.Length(), dampTime, 0.1f);
    }

    private void MoveEye()
    {
        if (mainCamera.Live()?.Object is not { } eye) return;
        // Closes a share of the remaining gap, about 7% a frame at 60 frames a second, so the eye
        // glides between postures.
        eye.LocalPosition = eye.LocalPosition with { Y = Maths.Lerp(eye.LocalPosition.Y, cameranextposition, Time.Delta * 4f) };
    }

    private void Land()
    {
        if (airTime > falltreshold) Damage(airTime * falldamage * 2f);
        if (!myAudioSource.IsPlaying && Time.Game > nextcheck) myAudioSource2.PlayOnceIfOn(landclip);
        // A silent landing also restarts the 0.8 seconds, so quick bounces down a stair stay
        // quiet.
        nextcheck = Time.Game + 0.8f;
    }
}
