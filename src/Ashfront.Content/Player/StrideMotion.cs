namespace Ashfront.Content;

/// <summary>The pace of the player's steps and the give of the knees, which head and weapon both follow.</summary>
internal abstract class StrideMotion : IMotion
{
    private float _dipSpeed;
    private float _airTime;

    /// <summary>In radians: a step for each half turn.</summary>
    protected float Phase { get; private set; }

    /// <summary>0 at rest or in the air, 1 at a walk, and more at a run.</summary>
    protected float Pace { get; private set; }

    /// <summary>Sinks below 0 on landing, and springs back.</summary>
    protected float Dip { get; private set; }

    public void Pose(Animator animator, float seconds)
    {
        var grounded = animator.GetBool(AnimatorParameters.Grounded);
        Pace = Maths.Lerp(Pace, grounded ? animator.GetFloat(AnimatorParameters.Speed) / PlayerRig.WalkingSpeed : 0f, 10f * seconds);

        // In time with the step loops: 0.48 s a step at a walk, and 0.31 s at a run.
        Phase += seconds * MathF.PI / 0.48f * MathF.Max(0.7f, 0.15f + 0.85f * Pace);
        if (grounded && _airTime > 0.2f) _dipSpeed -= MathF.Min(3f, _airTime * 3.5f);
        _airTime = grounded ? 0f : _airTime + seconds;
        for (var left = seconds; left > 0f; left -= 0.01f)
        {
            var step = MathF.Min(left, 0.01f);
            _dipSpeed -= (Dip * 160f + _dipSpeed * 18f) * step;
            Dip += _dipSpeed * step;
        }

        Apply(animator, seconds);
    }

    protected abstract void Apply(Animator animator, float seconds);
}
