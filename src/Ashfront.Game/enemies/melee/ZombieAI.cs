/*
 * Measures the distance and the line of sight to the player each frame, and from these halts or
 * runs the agent, sets the animator's flags, and strikes or chases. The strike timer moves only in
 * frames spent in reach.
 */
namespace Ashfront.Game;

/// <summary>The zombie, which runs the player down and strikes every two seconds while in reach.</summary>
public sealed class ZombieAI : Component
{
    public Animator thisAnimator = null!;
    public SceneObject LookAter = null!;
    public float PlayerDetectDistance;

    /// <summary>Each zombie draws a reach of its own, from this to twice this.</summary>
    public float shootRange = 10f;
    public float damage;
    public float shootDelay = 2f;

    /// <summary>Time in reach towards the next blow.</summary>
    public float shootDelayTemp;
    public float tempDistance;
    public bool isPlayerOnFront;

    private NavAgent thisAgent = null!;
    private SceneObject PlayerTransform = null!;
    private RayHit hit;

    protected override void OnFirstFrame()
    {
        // Replaces whatever delay was configured.
        shootDelay = 2f;
        // The field is both the input and the result: a configured 10 becomes a reach between 10
        // and 20.
        shootRange = Rand.Range(shootRange, 2f * shootRange);
        thisAgent = Object.Require<NavAgent>();
        PlayerTransform = GameManager.instance!.Player;
    }

    protected override void OnFrame()
    {
        tempDistance = Object.DistanceTo(PlayerTransform);
        isPlayerOnFront = Sight.IsClear(Object, PlayerTransform, out hit);
        var noticed = tempDistance <= PlayerDetectDistance;
        // Distance alone is not enough: a player who is near but behind cover is still run after
        // until the view is clear.
        var inReach = tempDistance <= shootRange && isPlayerOnFront;
        thisAgent.IsStopped = !noticed || inReach;
        thisAnimator.SetBool(AnimatorParameters.IsRun, noticed && !inReach);
        if (!noticed) return;

        thisAnimator.SetBool(AnimatorParameters.Shoot, inReach);
        if (inReach) Strike();
        else thisAgent.SetDestination(PlayerTransform.Position);
    }

    private void Strike()
    {
        LookAter.LookAt(PlayerTransform.Position);
        // Time out of reach neither adds nor clears: 1.5 seconds in reach, then a gap, leaves 0.5
        // seconds to go before the blow.
        shootDelayTemp += Time.Delta;
        if (shootDelayTemp < shootDelay) return;
        var player = PlayerTransform.Require<playercontroller>();
        player.Damage(damage);
        player.NoticeAttack(Object.Position);
        shootDelayTemp = 0f;
    }
}
