/*
 * Enabling the walker starts a routine that plays a gesture and then either walks to the first
 * mark or schedules Target, which goes to mark 1 with gesture 2.
 */
namespace Ashfront.Game;

/// <summary>A walker that goes to its marks and plays a gesture for each.</summary>
public sealed class NPCMovement : Component
{
    public SceneObject?[] target = [];
    public string[] AnimName = [];
    public float TargetTime;

    private NavAgent agent = null!;
    private Animator anim = null!;

    public void SetTargets(int n) => StartRoutine(Starter(n));

    public void Target()
    {
        agent.SetDestination(target[1]!.Position);
        anim.SetTrigger(AnimName[2]);
    }

    protected override void OnEnable()
    {
        (agent, anim) = (Object.Require<NavAgent>(), Object.Require<Animator>());
        SetTargets(0);
    }

    private Routine Starter(int n)
    {
        yield return Wait.RealSeconds(0.1f);
        anim.SetTrigger(AnimName[n]);
        // Only index 0 with a live mark walks at once; SetTargets(1) plays gesture 1 and leaves
        // the walking to Target, TargetTime later.
        if (n <= 0 && target[n].Live() is { } mark) agent.SetDestination(mark.Position);
        else CallLater(nameof(Target), TargetTime);
    }
}
