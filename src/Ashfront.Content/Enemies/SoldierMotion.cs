namespace Ashfront.Content;

/// <summary>A soldier faces the player whenever he has him in view, whichever way his feet go, and otherwise faces his path.</summary>
internal sealed class SoldierMotion(Skeleton rig, EnemyAIController brain, NavAgent agent) : RifleMotion(rig)
{
    private const float TurnSpeed = 420f;

    protected override float? Aim(Animator animator, float seconds)
    {
        if (!brain.Noticed || !brain.isPlayerOnFront || brain.PlayerTransform.Live() is not { } player)
        {
            if (agent.Velocity.LengthSquared() > 0.3f) Face(animator, animator.Object.Position + agent.Velocity, TurnSpeed * seconds);
            return null;
        }

        Face(animator, player.Position, TurnSpeed * seconds);

        // On his first run in, the rifle comes up only as he is about to fire.
        if (animator.GetBool(AnimatorParameters.IsRun) && animator.GetFloat(AnimatorParameters.Shoot) == 0f) return null;
        var drop = animator.Object.Position - player.Position + Vector3.UnitY * 0.2f;
        return Maths.Clamp(MathF.Atan2(drop.Y, drop.Flat().Length()) * Maths.ToDegrees, -50f, 40f);
    }
}
