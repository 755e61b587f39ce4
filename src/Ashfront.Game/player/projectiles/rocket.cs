/*
 * Thrusts each frame until the first collision, which leaves an unrotated explosion and removes
 * the rocket.
 */
namespace Ashfront.Game;

/// <summary>A rocket, which gathers speed until it hits something.</summary>
public sealed class rocket : Projectile
{
    public float speed = 100f;
    public Template explosion = null!;
    public float waitTime = 5f;

    /// <summary>
    /// A rocket that hits nothing vanishes after waitTime without exploding.
    /// </summary>
    protected override void OnFirstFrame() => Object.Destroy(waitTime);

    protected override void OnFrame() => Thrust(speed);

    protected override void Land(Collision collision)
    {
        explosion.Create(Object.Position, Quaternion.Identity);
        Object.Destroy();
    }
}
