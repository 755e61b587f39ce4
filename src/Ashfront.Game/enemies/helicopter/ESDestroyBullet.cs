/*
 * Starts a lifetime on the first frame and ends it early on a contact outside the Root tree. A
 * missile first goes through Burst, which frees its trails and creates the blast.
 */
namespace Ashfront.Game;

/// <summary>Removes a bullet or a released missile on contact or after a while. A missile bursts, and leaves its trails to fade.</summary>
public sealed class ESDestroyBullet : Component
{
    public float DestroyTime = 10f;
    public float AfterEffectTime = 5f;

    /// <summary>Contacts with this tree do not count.</summary>
    public SceneObject? Root;
    public List<ParticleEmitter> Missileparticles = [];
    public SceneObject? blasttransform;

    protected override void OnCreate()
    {
        Root = Object.Get<ESBulletMover>() is null ? null : Object.Root;
        Missileparticles = Object.GetAllInChildren<ParticleEmitter>();
    }

    protected override void OnFirstFrame() => Object.Destroy(DestroyTime);

    protected override void OnFrame()
    {
        // A bullet's root changes when it is given a new parent, so it is read again each frame. A
        // missile keeps the Root that ESMissileMover assigned.
        if (Object.Get<ESBulletMover>() is not null) Root = Object.Root;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Root == Root) return;
        // The null check lets a missile burst once, even if several contacts arrive.
        if (Object.Get<ESMissileMover>() is { } missile && blasttransform is null) Burst(missile);
        Object.Destroy();
    }

    private void Burst(ESMissileMover missile)
    {
        foreach (var trail in Missileparticles)
        {
            // Trails must leave the tree before the missile is destroyed, or they would go with
            // it.
            trail.Object.SetParent(null);
            trail.Stop();
            trail.Object.Destroy(AfterEffectTime);
        }

        Missileparticles.Clear();
        var place = (missile.UseCustomPivot ? missile.CustomPivot : null) ?? Object;
        blasttransform = missile.BlastEffect.Create(place.Position, Quaternion.Identity);
        blasttransform.Destroy(1f);
    }
}
