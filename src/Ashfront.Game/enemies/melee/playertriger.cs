/*
 * Tests the distance to the player each frame; within the threshold it attacks, faces him and
 * moves straight at him by changing its position, without a path.
 */
namespace Ashfront.Game;

/// <summary>A walker that goes for a player who comes close.</summary>
public sealed class playertriger : Component
{
    public float moveSpeed = 3f;
    public float distanceThreshold = 3f;

    private Animator animator = null!;
    private SceneObject targetObject = null!;

    protected override void OnFirstFrame() => (animator, targetObject) = (Object.Require<Animator>(), GameManager.instance!.Player);

    protected override void OnFrame()
    {
        var near = Object.DistanceTo(targetObject) <= distanceThreshold;
        animator.SetBool(AnimatorParameters.Attack, near);
        if (!near) return;
        Object.LookAt(targetObject.Position);
        // The direction has length one, so the speed is moveSpeed units a second at any distance
        // and frame rate.
        Object.Position += (targetObject.Position - Object.Position).Normalized() * (moveSpeed * Time.Delta);
    }
}
