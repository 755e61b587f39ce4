/*
 * Runs the helicopter from OnPhysicsStep. Each step picks a goal through FollowPath or Hunt,
 * measures the height, drives and limits the body, steers, and then spools the engine. Several
 * values, such as SmoothTargetHeight and ElevateTorque, are updated late in the step, so earlier
 * code works with those of the step before. Goal must be live both before and after the choice, or
 * the rest of the step is skipped.
 */
namespace Ashfront.Game;

/// <summary>Where a helicopter takes its next goal from.</summary>
public enum FollowPathType
{
    RandomUnitSPhere,
    SpecifiedPath,
}

/// <summary>What a helicopter does at the end of its path.</summary>
public enum WrapMode
{
    Continuos,
    Once,
}

/// <summary>How sharply a helicopter stops there.</summary>
public enum StopMode
{
    Immidate,
    slow,
}

/// <summary>Flies a rigid-body helicopter along a path, or between random nodes until it finds the player.</summary>
public sealed partial class ES_AI_Heli_Controller : Component
{
    /// <summary>Speed units in one world unit a second.</summary>
    public const float SpeedUnit = 3.6128316f;

    public FollowPathType followpathtype = FollowPathType.SpecifiedPath;
    public WrapMode wrapmode = WrapMode.Continuos;
    public StopMode stopmode = StopMode.slow;
    public SceneObject? path;
    public SceneObject? TargetNode;

    /// <summary>A node counts as reached within this distance.</summary>
    public float distanceapart;
    public float TargetDistance = 500f;
    public float AttackDistance = 70f;
    public float MaxHeight = 500f;
    public float GroundLevel = 0.2f;
    public Vector3 CenterOfMass;
    public bool UseWheels;
    public List<ESChopperWheelCollider> Wheels = [];

    public Rigidbody? Rb;
    public SceneObject? Player;
    public SceneObject? BackTargetNode;
    public List<SceneObject> nodes = [];
    public int currentnode;
    public float HeightAboveGround;

    /// <summary>Half the ceiling: above it the helicopter steers and looks for the player.</summary>
    public float SmoothTargetHeight = 150f;
    public bool IsGrounded;
    public bool Stop;
    public bool EnableRotation;
    public bool EnemyDetected;
    public bool OpenFire;
    public float checksharpang;

    private const float FiringAngle = 50f;

    /// <summary>
    /// The ceiling to return to when the player is no longer detected.
    /// </summary>
    private float _startMaxHeight;

    private bool OnPath => followpathtype == FollowPathType.SpecifiedPath;

    /// <summary>
    /// Null when the index is outside the list, as with an empty path, or when the node is no
    /// longer live.
    /// </summary>
    private SceneObject? Goal => (OnPath ? nodes.ElementAtOrDefault(currentnode) : TargetNode).Live();

    /// <summary>
    /// Half of MaxHeight becomes SmoothTargetHeight on the next step, so a player at height 80 also
    /// lowers the steering height to 40.
    /// </summary>
    public void UpdateAIHeightInSeigeMode() =>
        MaxHeight = EnemyDetected && Player.Live() is { } player ? player.Position.Y : _startMaxHeight;

    protected override void OnFirstFrame()
    {
        (TopSpeed, _startMaxHeight) = (MaxSpeed, MaxHeight);
        Rb = Object.Get<Rigidbody>();
        Rb?.MassOffset += CenterOfMass;
        Player = Scene.FindTagged(Tags.Player);
        // Nodes are gathered once, without the tree's first entry; one switched on later is not
        // flown to.
        if (OnPath) nodes = [.. path?.Tree().Skip(1).Where(node => node.ActiveInScene) ?? []];
        else TargetNode?.Root.Get<ESAIPathController>()?.MaxAttainedHeight = MaxHeight;
        // Hunt overwrites TargetNode with the player, so the node to go back to is kept here.
        BackTargetNode = TargetNode;
    }

    protected override void OnPhysicsStep()
    {
        // This must precede the Goal check. A lost target would otherwise make Goal null and end
        // every later step there.
        if (!OnPath && TargetNode.Live() is null) (TargetNode, EnemyDetected) = (BackTargetNode, false);
        if (Rb.Live() is not { } body || Goal is null) return;
        IsGrounded = Wheels.Count > 0 ? Wheels.Exists(static wheel => wheel.isGrounded) : EnableRotation;
        if (OnPath) FollowPath();
        else Hunt();
        // Read again, because the choice above may have changed the goal.
        if (Goal is not { } goal) return;

        HeightAboveGround = Object.Position.Y - GroundLevel;
        // In the helicopter's own axes a sideways speed of 10 becomes 1 and an upward 10 becomes 5
        // with Drag 0.5, while forward speed is kept. This makes it fly where its nose points.
        if (Iginition) body.Velocity = Object.Rotation.Turn(Object.ToLocalDirection(body.Velocity) * new Vector3(0.1f, Drag, 1f));
        RunMotor(body, goal);
        LimitSpeed(body);

        SmoothTargetHeight = MaxHeight * 0.5f;
        // Steering waits for the first climb past half the ceiling and then stays on, even if the
        // helicopter sinks again.
        EnableRotation |= HeightAboveGround > SmoothTargetHeight;
        if (EnableRotation) Steer(goal);
        // RunMotor sets the flag below half the ceiling. With MaxHeight 500 it is set under 250
        // and cleared above 500.
        if (HeightAboveGround > MaxHeight) RegulateSpeed = false;
        SpoolEngine();
    }

    protected override void OnCollision(Collision collision) => IsGrounded |= !UseWheels && collision.Object.Tag == Tags.Ground;

    private float AngleTo(SceneObject other) => Maths.Angle(Object.Forward, other.Position - Object.Position);

    private void FollowPath()
    {
        // Clearing Stop here lets a helicopter fly on if wrapmode is changed after it has stopped.
        if (wrapmode == WrapMode.Continuos) Stop = false;
        // The index is valid because OnPhysicsStep has already found a live Goal. The comparison
        // means that a distanceapart of 0 never counts a node as reached.
        if (Object.DistanceTo(nodes[currentnode]) >= distanceapart) return;
        if (currentnode < nodes.Count - 1) currentnode++;
        else if (wrapmode == WrapMode.Once) Stop = true;
        else currentnode = 0;
    }

    private void Hunt()
    {
        if (!EnemyDetected) TargetNode = BackTargetNode;
        var player = Player.Live();
        // Infinity stands for no live player, and the range check below then clears EnemyDetected.
        // That is why player can be used without a null check once detection holds.
        var distance = player is null ? float.PositiveInfinity : Object.DistanceTo(player);
        // Detection starts only when both helicopter and player are above half the ceiling. If the
        // player then drops lower, it holds until he is out of range or the helicopter sinks.
        if (HeightAboveGround < SmoothTargetHeight) EnemyDetected = false;
        else if (EnableRotation && player?.Position.Y > SmoothTargetHeight) EnemyDetected = distance < TargetDistance;
        if (distance > TargetDistance) EnemyDetected = false;

        if (EnemyDetected)
        {
            TargetNode = player;
            checksharpang = AngleTo(player!);
        }
        else if (TargetNode is { Tag: not Tags.Player } node && Object.DistanceTo(node) < distanceapart)
        {
            // The controller moves the node on its next frame, which gives the helicopter a new
            // place to fly to.
            node.Parent?.Get<ESAIPathController>()?.UpdatePosition = true;
        }

        // With AttackDistance 70, a player 60 away and 40 degrees off the nose is fired at; at 50
        // degrees he is not.
        OpenFire = EnemyDetected && distance < AttackDistance && checksharpang < FiringAngle;
    }
}
