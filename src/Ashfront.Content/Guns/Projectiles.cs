/*
 * Holds the recipes for spent cases, grenades, rockets, arrows and bottles. Fly gives each flying
 * item its layer, sphere collider and body, and the recipe then adds looks, sound and the
 * component that drives it. Spent does the same job for the two cases, on the debris layer. A
 * bottle also carries the template of its broken form, which its component receives along with the
 * explosion.
 */
namespace Ashfront.Content;

/// <summary>Whatever leaves the player's hands. The components push with fixed forces, so mass and drag set each one's flight.</summary>
public static class Projectiles
{
    private static readonly Material Smoke = new() { Texture = Textures.Puff, Blend = Blend.Alpha, Unlit = true };

    public static readonly Template Case = Spent("Case", Ordnance.Case, 1f);
    public static readonly Template ShotCase = Spent("Shot case", Ordnance.ShotShell, 0.8f);

    public static readonly Template Grenade = new("Grenade", item =>
    {
        Fly(item, 0.07f, new Rigidbody { Mass = 0.27f, Bounce = 0.2f, Friction = 1f, AngularDrag = 14f });
        item.With(new MeshRenderer(Ordnance.Grenade.Value), new grenade { explosion = Explosions.Blast, waitTime = 1.7f });
        item.With(new ImpactAudio { impactSounds = ImpactSounds.Metal }).Speaker(range: 25f, volume: 0.5f);
        item.Child("Trail").With(Trail(0.05f, 40f));
    });

    public static readonly Template Rocket = new("Rocket", item =>
    {
        // With gravity off and rotation frozen, the body neither drops nor tumbles, and drag is
        // what this recipe leaves to slow it.
        Fly(item, 0.08f, new Rigidbody { Mass = 0.4f, Drag = 5f, UseGravity = false, FreezeRotation = true });
        item.With(new MeshRenderer(Ordnance.Rocket.Value), new rocket { explosion = Explosions.Blast });
        // The half turn points the tail's forward axis backwards. Flame, smoke and light hang from
        // it, so they follow the rocket together.
        var tail = item.Child("Exhaust", new Vector3(0f, 0f, -0.28f), new Vector3(0f, 180f, 0f));
        HandRigs.Flame(tail, 0.22f);
        tail.Child("Trail").With(Trail(0.2f, 70f), new Light { Color = Color.Hex(0xFFA850), Range = 7f });
    });

    public static readonly Template Arrow = new("Arrow", item =>
    {
        Fly(item, 0.05f, new Rigidbody { Mass = 0.15f, Drag = 8f, UseGravity = false, FreezeRotation = true });
        item.Part("Shaft", Ordnance.Arrow.Value, new Vector3(0f, 0f, 0.06f));
        item.With(new arrow(), new waitAndDestroy { waitTime = 30f });
    });

    /// <summary>
    /// Static fields are set from the top down, so standing above Bottle means this is ready
    /// whenever Bottle's recipe reads it.
    /// </summary>
    private static readonly Template BrokenBottle = new("Broken bottle", item =>
    {
        item.With(new waitAndDestroy { waitTime = 3f }).Speaker(ImpactSounds.BottleSmash, range: 50f, autoPlay: true);
        for (var i = 0; i < 6; i++)
        {
            // Six shards leave at 60 degree steps, and i % 3 varies their climb: shard 4 heads out
            // at 240 degrees with an upward speed of 3.
            var outward = Rotations.Yaw(i * 60f).Turn(Vector3.UnitZ);
            item.Part("Shard", Ordnance.Shard.Value, outward * 0.08f, new Vector3(i * 50f, i * 60f, 0f)).OnLayer(Layers.Debris)
                .With(new BoxCollider { Size = new Vector3(0.03f, 0.05f, 0.06f) })
                .With(new Rigidbody { Mass = 20f, Velocity = outward * 2f + Vector3.UnitY * (2f + i % 3) });
        }
    });

    public static readonly Template Bottle = new("Bottle", item =>
    {
        Fly(item, 0.12f, new Rigidbody { Mass = 0.16f });
        item.Add(new MeshRenderer(Ordnance.Bottle.Body.Value));
        item.Add(new molotovcocktail { explosion = Explosions.BottleFire, brokenmodel = BrokenBottle });
        HandRigs.Flame(item.Child("Flame", Ordnance.Bottle.Muzzle), 0.18f);
        item.Speaker(GunSounds.MolotovThrow, range: 30f, autoPlay: true);
    });

    /// <summary>
    /// The sphere sits on the item itself whatever the model's shape, so the radius has to be
    /// chosen to suit each one.
    /// </summary>
    private static void Fly(SceneObject item, float radius, Rigidbody body) => item.OnLayer(Layers.Projectile)
        .With(new SphereCollider { Radius = radius }, body);

    private static Template Spent(string name, Lazy<Model> model, float scale) => new(name, item =>
    {
        // Only the child is scaled. A shot case drawn at 0.8 therefore keeps the same collider as
        // a full-size case.
        GunRig.Show(item.Child("Shape"), model).LocalScale = new Vector3(scale);
        item.OnLayer(Layers.Debris).With(
            new BoxCollider { Size = new Vector3(0.02f, 0.02f, 0.05f) },
            new Rigidbody { Mass = 0.7f, Bounce = 0.4f },
            new shell { waitTime = 1.5f, shellsounds = GunSounds.Cases, myAudioSource = item.Speaker(range: 10f) });
    });

    /// <summary>
    /// Each call makes a new emitter over the shared material. Rate times life gives the puffs
    /// alive at once: 16 to 24 at 40, 28 to 42 at 70.
    /// </summary>
    private static ParticleEmitter Trail(float size, float rate) => new(Smoke)
    {
        Rate = rate,
        Life = (0.4f, 0.6f),
        Speed = 0.4f,
        Size = size,
        Growth = 4f,
        Spin = (-80f, 80f),
        Colors = [Color.Hex(0xE6E0D4, 0.45f), Color.Hex(0xA8A49C, 0f)],
    };
}
