/*
 * Counts how long the controller has held OpenFire; past DelayTime it shows the flashes and
 * creates one bullet at each spawn point every frame.
 */
namespace Ashfront.Game;

/// <summary>The helicopter's guns, which warm up and then fire every frame.</summary>
public sealed class ESGunAI : Component
{
    public ES_AI_Heli_Controller AI_heli = null!;
    public Template BulletTemplate = null!;
    public List<SceneObject> spawnpoints = [];
    public List<ParticleEmitter> _GunParticles = [];
    public float DelayTime;
    public float Counter;
    public bool Shoot;

    protected override void OnFrame()
    {
        Counter = AI_heli.OpenFire ? Counter + Time.Delta : 0f;
        // The comparison is strict so that a DelayTime of 0 does not fire while Counter rests at
        // 0.
        var firing = Counter > DelayTime;
        foreach (var flash in _GunParticles)
        {
            flash.Object.SetActive(firing);
            if (firing && !flash.IsPlaying) flash.Play();
        }

        if (!firing || Time.Delta == 0f) return;
        foreach (var point in spawnpoints)
        {
            var bullet = BulletTemplate.CreateAt(point);
            bullet.Destroy(0.2f);
            // ESBodyExplosion spares helicopters from blasts with this mark.
            bullet.Get<ESExplosionForce>()?.AIFreindly = true;
            bullet.Get<ESBulletMover>()?.ParentObject = Object;
        }
    }
}
