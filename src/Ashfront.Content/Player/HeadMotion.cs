namespace Ashfront.Content;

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
        var bob = new Vector3(0.008f * MathF.Sin(Phase), 0.013f * MathF.Cos(2f * Phase), 0f) * Pace;
        animator.Object.LocalPosition = bob + Vector3.UnitY * Dip + shake;
    }
}
