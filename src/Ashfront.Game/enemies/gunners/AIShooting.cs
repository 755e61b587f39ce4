namespace Ashfront.Game;

/// <summary>A gun post, which fires at a steady beat while the player is within reach.</summary>
public sealed class AIShooting : Component
{
    public float maximumdistancetoshoot;
    public Template bullet = null!;
    public SceneObject bulletpoint = null!;
    public float bulletspeed;
    public float bulletspowntime = 2.5f;
    public float distance;
    public SceneObject? Target;

    /// <summary>How far past its reach the post keeps its barrel on the player, so that it is laid before the first shot.</summary>
    private const float TrackingMargin = 4f;

    /// <summary>Ready to start a new chain of shots.</summary>
    private bool is_shoot;

    /// <summary>A shell has left the muzzle.</summary>
    public event Action? Fired;

    /// <summary>The player, while near enough for the barrel to follow; null while the post should sweep.</summary>
    public SceneObject? Tracked => Target.Live() is { } player && distance < maximumdistancetoshoot + TrackingMargin ? player : null;

    protected override void OnEnable() => (is_shoot, Target) = (true, Scene.Find<playercontroller>()?.Object);

    protected override void OnFrame()
    {
        if (Target.Live() is not { } target) return;
        distance = Object.DistanceTo(target);
        if (distance < maximumdistancetoshoot) startshooting();
        else is_shoot = true;
    }

    private void startshooting()
    {
        if (is_shoot) StartRoutine(shootingenemies());
        is_shoot = false;
    }

    private Routine shootingenemies()
    {
        do
        {
            yield return Wait.Seconds(bulletspowntime);
            bullet.CreateAt(bulletpoint).Require<Rigidbody>().Velocity = bulletpoint.Forward * bulletspeed;
            Fired?.Invoke();
        }
        while (!is_shoot);
    }
}
