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

/// <summary>Bobs and jolts the eye. It only ever shifts it, so the aim stays where the hand put it.</summary>
internal sealed class HeadMotion : StrideMotion
{
    /// <summary>The parameter that a blast sets, from 0 to 1. It dies away by itself.</summary>
    public const string Jolt = "jolt";

    protected override void Apply(Animator animator, float seconds)
    {
        var jolt = animator.GetFloat(Jolt);
        animator.SetFloat(Jolt, MathF.Max(0f, jolt - 1.8f * seconds));
        var shake = new Vector3(MathF.Sin(Time.Game * 57f), MathF.Sin(Time.Game * 71f), 0f) * (0.09f * jolt * jolt);
        animator.Object.LocalPosition = new Vector3(0.008f * MathF.Sin(Phase), 0.013f * MathF.Cos(2f * Phase), 0f) * Pace + Vector3.UnitY * Dip + shake;
    }
}

/// <summary>Swings the weapon with the steps, and lets it trail a turn. Aiming steadies it, so that the sights stay true.</summary>
internal sealed class WeaponSway : StrideMotion
{
    private Vector2 _trail;
    private float _freedom = 1f;

    protected override void Apply(Animator animator, float seconds)
    {
        _freedom = Maths.Lerp(_freedom, Input.Held(Inputs.Aim) ? 0.12f : 1f, 12f * seconds);
        var turnRate = new Vector2(Input.Axis(Inputs.MouseX), Input.Axis(Inputs.MouseY)) * (playerrotate.DegreesPerUnit / seconds);
        _trail = Vector2.Lerp(_trail, Vector2.Clamp(turnRate * 0.012f, new Vector2(-2.5f), new Vector2(2.5f)), Maths.Clamp01(11f * seconds));

        var breath = 0.0012f * MathF.Sin(Time.Game * 1.7f);
        var swing = new Vector3(0.006f * MathF.Sin(Phase), 0.0035f * MathF.Cos(2f * Phase), 0f) * (Pace * Pace);
        animator.Object.LocalPosition = (swing + Vector3.UnitY * (breath + 0.25f * Dip)) * _freedom;
        animator.Object.LocalEuler = new Vector3(_trail.Y, -_trail.X, 0.7f * Pace * MathF.Sin(Phase) - 0.8f * _trail.X) * _freedom;
    }
}
