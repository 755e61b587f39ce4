/*
 * Leaves an explosion and a broken bottle at its own place on the first collision, then removes
 * itself.
 */
namespace Ashfront.Game;

/// <summary>A burning bottle in flight.</summary>
public sealed class molotovcocktail : Projectile
{
    public Template explosion = null!;
    public Template brokenmodel = null!;

    protected override void Land(Collision collision)
    {
        explosion.CreateAt(Object);
        brokenmodel.CreateAt(Object);
        Object.Destroy();
    }
}
