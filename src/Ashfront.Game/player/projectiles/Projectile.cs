namespace Ashfront.Game;

/// <summary>Something that flies until its first collision.</summary>
public abstract class Projectile : Component
{
    private bool _landed;

    protected abstract void Land(Collision collision);

    protected sealed override void OnCollision(Collision collision)
    {
        if (_landed) return;
        _landed = true;
        Land(collision);
    }

    /// <summary>
    /// A push for each frame at sixty frames a second, whatever the real rate, so the flight is the same on every machine.
    /// </summary>
    protected void Thrust(float force)
    {
        if (!_landed) Object.Get<Rigidbody>()?.AddRelativeForce(Vector3.UnitZ * (force * Time.Delta * 60f));
    }
}
