namespace Ashfront.Game;

/// <summary>The soldier, who hunts the player, stops to shoot when the line is clear and backs away when pressed.</summary>
public sealed class EnemyAIController : BurstGunner
{
    /// <summary>The alarm that all soldiers share: any hit raises it, and each new soldier clears it.</summary>
    public static bool isPlayerDetected;

    public SceneObject LookAter = null!;
    public Animator thisAnimator = null!;
    public Template BulletObj = null!;
    public SceneObject BackwardsPoint = null!;

    /// <summary>Each soldier draws a range of his own, from this to twice this.</summary>
    public float shootRange = 10f;

    private const float TooClose = 5f;
    private const float SightInterval = 0.15f;
    private const float PathInterval = 0.2f;

    /// <summary>He knows the player is about: the player came within his range, or the alarm is up.</summary>
    public bool Noticed => tempDistance <= PlayerDetectDistance || isPlayerDetected;

    private NavAgent? thisAgent;
    private float shootDelayTemp;

    /// <summary>The rifle has been brought up, which happens once.</summary>
    private bool flag;
    private bool shootingRoutineActive;
    private float nextLineOfSightCheck;
    private float nextDestinationUpdate;
    private RayHit hit;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (burst, burstWait, isPlayerDetected) = (3, 0.2f, false);
        shootDelay = Rand.Range(1f, 2f);
        shootRange = Rand.Range(shootRange, 2f * shootRange);
        thisAgent = Object.Get<NavAgent>();

        // A wave made in one frame spreads its rays and path searches over several.
        nextLineOfSightCheck = Time.Game + Rand.Range(0f, SightInterval);
        nextDestinationUpdate = Time.Game + Rand.Range(0f, PathInterval);
    }

    protected override void OnFrame()
    {
        if (PlayerTransform.Live() is not { } player || thisAgent is null || thisAnimator is null) return;
        tempDistance = Object.DistanceTo(player);
        if (Time.Game >= nextLineOfSightCheck)
        {
            nextLineOfSightCheck = Time.Game + SightInterval;
            isPlayerOnFront = Sight.IsClear(Object, player, out hit);
        }

        var noticed = Noticed;
        var inPosition = tempDistance <= shootRange && isPlayerOnFront;
        thisAnimator.SetBool(AnimatorParameters.IsRun, noticed && !inPosition);
        if (!noticed)
        {
            thisAgent.IsStopped = true;
            return;
        }

        if (inPosition)
        {
            LookAter.LookAt(player.Position);
            thisAnimator.SetBool(AnimatorParameters.IsBackward, tempDistance < TooClose);
            if (tempDistance < TooClose) HeadFor(thisAgent, BackwardsPoint.Position);
            else thisAgent.IsStopped = true;
        }
        else
        {
            HeadFor(thisAgent, player.Position);
        }

        if (isPlayerOnFront) Shoot(player);
    }

    private void HeadFor(NavAgent agent, Vector3 destination)
    {
        agent.IsStopped = false;
        if (Time.Game < nextDestinationUpdate) return;
        nextDestinationUpdate = Time.Game + PathInterval;
        agent.SetDestination(destination);
    }

    private void Shoot(SceneObject player)
    {
        shootDelayTemp += Time.Delta;
        AimMuzzle(player);
        if (shootDelayTemp < shootDelay || shootingRoutineActive) return;
        StartRoutine(Shooting());
        shootDelayTemp = 0f;
    }

    private Routine Shooting()
    {
        shootingRoutineActive = true;
        for (var raised = 0f; !flag; raised += 2f * Time.Delta, flag = raised > 1f)
        {
            thisAnimator.SetFloat(AnimatorParameters.Shoot, raised);
            yield return Wait.NextFrame;
        }

        yield return Wait.For(StartRoutine(FireBurst(Fire)));
        shootingRoutineActive = false;
    }

    private void Fire() => Launch(BulletObj);
}
