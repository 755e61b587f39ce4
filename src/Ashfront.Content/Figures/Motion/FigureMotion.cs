namespace Ashfront.Content;

/// <summary>What all figures' motions share: a gait that follows the ground really covered, however the figure is moved, and a flinch.</summary>
public abstract class FigureMotion(Skeleton rig) : IMotion
{
    /// <summary>Anything faster is a jump to another place, not a stride.</summary>
    private const float FastestStride = 15f;
    private const float TurnSpeed = 600f;

    private static readonly Color HitFlash = new(1.9f, 1.15f, 1f);

    private Vector3? _lastPosition;
    private Quaternion _facing;
    private float _sinceHit = 1f, _flinch;

    protected Skeleton Rig => rig;

    protected Gait Gait { get; } = new();

    /// <summary>Seconds, from a start that differs between figures so that a crowd does not move as one.</summary>
    protected float Clock { get; private set; }

    /// <summary>Jumps to 1 on a hit and dies away.</summary>
    protected float Flinch => _flinch;

    /// <summary>The side, 1 or -1, that the last hit threw the figure to. Each hit changes it, so that a burst reads as blows.</summary>
    protected float FlinchSide { get; private set; } = 1f;

    public void Pose(Animator animator, float seconds)
    {
        var position = rig.Object.Position;
        if (_lastPosition is null)
        {
            Clock = 20f * Noise.Hash((int)(position.X * 10f), (int)(position.Z * 10f));
            Gait.Advance(default, Clock);
            _facing = rig.Object.Rotation;
        }

        var velocity = (position - (_lastPosition ?? position)) / seconds;
        var hasJumped = _lastPosition is null || velocity.Length() > FastestStride;
        _lastPosition = position;
        Clock += seconds;
        if (animator.TakeTrigger(AnimatorParameters.Hit)) (_sinceHit, FlinchSide) = (0f, -FlinchSide);
        else _sinceHit += seconds;
        _flinch = Maths.Lerp(_flinch, Maths.Smooth(1f - _sinceHit / 0.3f), seconds * 30f);
        rig.Skin.Tint = Color.Lerp(HitFlash, Color.White, _sinceHit / 0.12f);

        // Some enemies tilt their whole object to face the player. The figure stays upright, and takes a moment to come round.
        var facing = Rotations.Look(animator.Object.Forward.Flat());
        rig.Object.Rotation = _facing = Rotations.RotateTowards(_facing, facing, TurnSpeed * seconds);
        if (hasJumped) Gait.LetGo();
        Gait.Advance(hasJumped ? default : rig.Object.ToLocalDirection(velocity) / rig.Object.WorldScale.Y, seconds);
        Follow(animator, seconds);
        Apply();
    }

    /// <summary>Strikes the opening pose, which is also the pose of a still, and returns an animator that plays on from it.</summary>
    public Animator Start()
    {
        Apply();
        return new Animator(this);
    }

    /// <summary>Rises from 0 to 1 in <paramref name="rise"/> seconds and is back at 0 by <paramref name="end"/>.</summary>
    protected static float Pulse(float time, float rise, float end) => Maths.Smooth(time < rise ? time / rise : (end - time) / (end - rise));

    /// <summary>Turns the figure's owner about the vertical towards a point.</summary>
    protected static void Face(Animator animator, Vector3 point, float degrees)
    {
        var owner = animator.Object;
        owner.Rotation = Rotations.RotateTowards(owner.Rotation, Rotations.Look((point - owner.Position).Flat()), degrees);
    }

    protected float Wave(float period) => MathF.Sin(Clock * MathF.Tau / period);

    /// <summary>Reads the animator's parameters.</summary>
    protected abstract void Follow(Animator animator, float seconds);

    protected abstract void Apply();
}
