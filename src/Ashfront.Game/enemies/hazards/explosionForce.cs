/*
 * Does its work once, on the first frame: it measures the distance to the player, then pushes and
 * damages what the sphere around it catches. The object stays for waitTime.
 */
namespace Ashfront.Game;

/// <summary>A blast, which pushes and hurts everything around it but the player.</summary>
public sealed class explosionForce : Component
{
    public const float UsualDamage = 150f;

    public float radius = 5f;
    public float power = 200f;
    public float waitTime = 5f;
    public float damage = UsualDamage;
    public AudioClip[] explodeSounds = [];
    public Vector3 myrotation;

    /// <summary>From the player.</summary>
    public float dist;

    private AudioSource? myaudio;

    protected override void OnFirstFrame()
    {
        Object.Euler = myrotation;
        myaudio = Object.Get<AudioSource>();
        Object.Destroy(waitTime);
        if (explodeSounds.Length >= 2) myaudio?.PlayVaried(Playback.DrawFresh(ref explodeSounds));
        // This must come before the loop, because Hit reads dist. If no player is found, dist
        // keeps its value, by default 0, which counts as near.
        if (Scene.FindTagged(Tags.Player) is { } player) dist = Object.DistanceTo(player);
        foreach (var caught in Physics.OverlapSphere(Object.Position, radius)) Hit(caught.Object);
    }

    private void Hit(SceneObject target)
    {
        if (target.Get<Rigidbody>() is { } body)
        {
            body.AddExplosionForce(power, Object.Position, radius, 3f);
            // The bar drops once for each rigid body caught, so ten bodies take 0.0005.
            if (dist < 5f) Scene.FindTagged(Tags.HealthBar)?.Get<Image>()?.FillAmount -= 0.00005f;
        }

        if (target.Tag != Tags.Player) target.SendUp(Messages.Damage, damage);
        FixedDamageTarget.Hit(target, DamageSource.Blast);
    }
}
