/*
 * Turns an object into a bullet that flies without gravity and carries its own damage, firing
 * sound and glowing streak. `Bullet` wraps `Fill` in a template, while `Fill` also takes an object
 * directly. The streak's model is built on first use and shared from then on.
 */
namespace Ashfront.Content;

/// <summary>The bullets that are fired at the player: slow and bright enough to be seen, traced back and side-stepped.</summary>
public static class EnemyShots
{
    /// <summary>Gunners push a bullet with an impulse of 100.</summary>
    private const float Mass = 100f / 42f;

    private static readonly Lazy<Model> Streak = MeshBuilder.Lazy(m =>
    {
        // The profile is measured along -z, so the nose lies at z 0.08 and the tail tapers back to
        // z -0.9.
        m.Use(Surfaces.Glow, Color.Hex(0xFFE2A0)).Lathe(default, -Vector3.UnitZ, 5, (0f, -0.08f), (0.024f, 0f), (0f, 0.9f));
        m.Use(new Surface(ParticleMaterials.Halo), Color.Hex(0xFF5A1A)).Card(default, 0.26f, 0.26f);
        foreach (var roll in (float[])[0f, 90f])
        {
            using var rolled = m.At(default, new Vector3(0f, 0f, roll));
            // Lays the card's length of 1.5 along z: centred on -0.35, it covers -1.1 to 0.4. The
            // two rolls cross, so the glow keeps some breadth from the side and from above.
            using var along = m.At(new Vector3(0f, 0f, -0.35f), new Vector3(0f, 90f, 0f));
            m.Card(default, 1.5f, 0.24f);
        }
    });

    public static Template Rifle { get; } = Bullet(3f, GunSounds.EnemyRifle);

    public static Template Bullet(float damage, AudioClip report, float size = 1f) =>
        new("Enemy bullet", root => Fill(root, damage, report, size));

    /// <summary>Makes a bullet of the object.</summary>
    public static SceneObject Fill(SceneObject root, float damage, AudioClip report, float size)
    {
        root.LocalScale = new Vector3(size);
        root.Layer = Layers.EnemyBullet;
        root.Speaker(report, range: 90f, autoPlay: true);
        // `SpentOnImpact` requires the renderer, the collider and the emitter on this same object.
        // The emitter waits for it to call `Play`.
        return root.With(
            new Rigidbody { Mass = Mass, UseGravity = false, FreezeRotation = true },
            new SphereCollider { Radius = 0.05f },
            new MeshRenderer(Streak.Value) { CastsShadows = false },
            new ParticleEmitter(ParticleMaterials.Halo)
            {
                PlayOnEnable = false,
                Burst = 5,
                Duration = 0.01f,
                Life = (0.12f, 0.25f),
                Speed = (1.5f, 4f),
                Size = 0.06f,
                Cone = 180f,
                Stretch = 0.04f,
                Colors = [Color.Hex(0xFFE2A0), Color.Hex(0xFF5A1A, 0f)],
            },
            new EnemyBullet { damage = damage },
            new SpentOnImpact());
    }
}
