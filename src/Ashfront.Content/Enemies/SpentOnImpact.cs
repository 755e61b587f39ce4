namespace Ashfront.Content;

/// <summary>A bullet lingers after a hit while its sound dies away. It must not be seen to, nor hit anything more.</summary>
public sealed class SpentOnImpact : Component
{
    protected override void OnCollision(Collision collision)
    {
        Object.Require<MeshRenderer>().Enabled = Object.Require<Collider>().Enabled = false;
        if (collision.Collider.Object.Tag != Tags.Player) Object.Require<ParticleEmitter>().Play();
    }
}
