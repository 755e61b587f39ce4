/*
 * Each frame finds the player if need be, picks a sound by distance, tests two spheres around the
 * enemy, and then attacks or chases. Damage comes in through TakeDamage, which lowers the health,
 * refreshes the bar and hands over to the subclass's Die at zero. Attacks are paced by delayed
 * calls made by method name: resetAnim ends the animation and ResetAttack permits the next attack.
 */
namespace Ashfront.Game;

/// <summary>
/// An enemy with a health bar that senses the player with two spheres, chases within the larger and attacks within the smaller.
/// </summary>
public abstract class SightSphereEnemy : FixedDamageTarget
{
    public SceneObject? player;
    public LayerMask whatIsPlayer = LayerMask.Of(Layers.Player);
    public LayerMask whatIsGround = LayerMask.Of(Layers.Default);
    public float sightRange;
    public float attackRange;
    public float timeBetweenAttacks;
    public Slider healthbarslider = null!;

    /// <summary>How near the player must be to hear it.</summary>
    public float distanceThreshold;
    public AudioClip soundIdle = null!;
    public AudioClip soundWalk = null!;
    public float walkPointRange;
    public Vector3 walkPoint;
    public bool walkPointSet;
    public bool playerInSightRange;
    public bool playerInAttackRange;

    protected Animator myAnim = null!;

    private NavAgent agent = null!;
    private AudioSource audioSource = null!;
    private SceneObject? targetObject;
    private bool alreadyAttacked;

    /// <summary>Null keeps whatever is playing.</summary>
    protected virtual AudioClip? MovementSound => !playerInSightRange ? soundIdle : playerInAttackRange ? null : soundWalk;

    public sealed override void TakeDamage(int damage)
    {
        health -= damage;
        myAnim.SetTrigger(AnimatorParameters.Hit);
        updatehealthbar();
        // Runs on each hit that leaves the health at zero or less, so Die can be called more than
        // once; Brute keeps a flag for that.
        if (health <= 0f) Die();
    }

    public void updatehealthbar() => healthbarslider.Value = health;

    public void resetAnim() => myAnim.SetBool(AnimatorParameters.Attack, false);

    public void ResetAttack() => alreadyAttacked = false;

    public void DestroyEnemy() => Object.Destroy();

    public void Patroling()
    {
        if (!walkPointSet) SearchWalkPoint();
        if (walkPointSet) agent.SetDestination(walkPoint);
        // Arriving within one unit frees the point, so the next call searches for a new one.
        if (Vector3.Distance(Object.Position, walkPoint) < 1f) walkPointSet = false;
    }

    public void SearchWalkPoint()
    {
        float dz = Rand.Range(-walkPointRange, walkPointRange), dx = Rand.Range(-walkPointRange, walkPointRange);
        walkPoint = Object.Position + new Vector3(dx, 0f, dz);
        // The ray starts at the enemy's own height and looks two units down, so a spot with no
        // ground close beneath it is not accepted and the next Patroling call tries another.
        walkPointSet |= Physics.Raycast(walkPoint, -Object.Up, out _, 2f, whatIsGround);
    }

    protected abstract void Die();

    /// <summary>
    /// Fills the references that the other methods rely on, so an override must call the base, as
    /// BossEnemyAi does.
    /// </summary>
    protected override void OnCreate()
    {
        (agent, myAnim, audioSource) = (Object.Require<NavAgent>(), Object.Require<Animator>(), Object.Require<AudioSource>());
        updatehealthbar();
    }

    protected override void OnFrame()
    {
        // An enemy that is part of the level comes to life while the player is still switched off.
        targetObject ??= Scene.FindTagged(Tags.Player);
        // Fills only a null reference, so a player that a subclass has already set, as BossEnemyAi
        // does, is kept.
        player ??= targetObject;
        // The spheres are tested further down, so the sound follows the sight and attack results
        // of the frame before.
        if (targetObject.Live() is { } listener && Object.DistanceTo(listener) <= distanceThreshold && MovementSound is { } clip)
        {
            PlaySound(clip);
        }
        playerInSightRange = Physics.CheckSphere(Object.Position, sightRange, whatIsPlayer);
        playerInAttackRange = Physics.CheckSphere(Object.Position, attackRange, whatIsPlayer);
        // The attack sphere counts only inside the sight sphere, so an attackRange beyond
        // sightRange gains nothing.
        if (!playerInSightRange || player.Live() is not { } prey) return;
        Object.LookAt(prey.Position);
        if (playerInAttackRange) AttackPlayer();
        else ChasePlayer(prey);
    }

    private void PlaySound(AudioClip clip)
    {
        // This is called every frame while the player is near, so a clip is started only when it
        // differs or has ended; otherwise it would keep beginning again.
        if (audioSource.Clip != clip || !audioSource.IsPlaying) audioSource.Play(clip);
    }

    private void ChasePlayer(SceneObject prey)
    {
        agent.SetDestination(prey.Position);
        myAnim.SetBool(AnimatorParameters.Walk, true);
    }

    private void AttackPlayer()
    {
        // Its own position as the destination holds the enemy in place, also in the frames between
        // two attacks.
        agent.SetDestination(Object.Position);
        if (alreadyAttacked) return;
        myAnim.SetBool(AnimatorParameters.Attack, true);
        myAnim.SetBool(AnimatorParameters.Walk, false);
        CallLater(nameof(resetAnim), 2f);
        alreadyAttacked = true;
        // With timeBetweenAttacks at 5, the attack flag drops after 2 seconds and the next attack
        // can start after 5.
        CallLater(nameof(ResetAttack), timeBetweenAttacks);
    }
}
