/*
 * Composes each blast from a few shared builders. Fireball adds smoke, flame, debris and a
 * Detonation, Flames adds a fire that lingers, and Hurts adds the explosionForce with its radius
 * and sounds. The builders Fireball, Flames and Hurts return the root, not the child that holds
 * their emitters, so they can be nested. Scorch stands apart, because Detonation creates it where
 * its ray meets the ground.
 */
using static Ashfront.Content.EffectKit;

namespace Ashfront.Content;

/// <summary>The blasts. Each removes itself.</summary>
public static class Explosions
{
    /// <summary>
    /// Flames picks its colours from this ramp by index, so a change of order or length here also
    /// changes the lingering fires.
    /// </summary>
    private static readonly Color[] Heat =
        [Color.Hex(0xFFFDE8), Color.Hex(0xFFEE8C), Color.Hex(0xFFBE40), Color.Hex(0xE07430, 0.95f), Color.Hex(0x4A3830, 0.6f), Color.Hex(0x2E2A28, 0f)];

    /// <summary>Unseen until the fireball has had its moment.</summary>
    private static readonly Color[] Fumes =
    [
        Color.Hex(0x7A3A1A, 0f), Color.Hex(0x7A3A1A, 0f), Color.Hex(0x554840, 0.85f), Color.Hex(0x665D56, 0.75f), Color.Hex(0x7C746C, 0.55f),
        Color.Hex(0x8E867E, 0.3f), Color.Hex(0x9A938C, 0f),
    ];

    private static readonly Lazy<Model> Scorched = Stain(64, (radius, u, v) =>
    {
        // The angle around the middle is the only coordinate that varies, so the noise changes
        // around the mark but not outward, which draws rays.
        var rays = Noise.Value(MathF.Atan2(v - 0.5f, u - 0.5f) / MathF.Tau, 0f, 22, 1);
        // A strong ray makes a point count as farther out, so the soot ends sooner there: with
        // rays at 1, radius 0.6 counts as 0.87 before the finer noise is added.
        return Color.Hex(0x14100D, 0.85f * Noise.Edge(1f, 0.3f, radius * (1f + 0.45f * rays) + 0.15f * Noise.Fractal(u, v, 8, 2)));
    });

    /// <summary>
    /// Built one unit across, because Detonation sets the scale: 3.6 × √scale, which makes 3.6 for
    /// a grenade and about 5.2 for the wreck.
    /// </summary>
    internal static Template Scorch { get; } = new("Scorch", root => root.Marked(Scorched, 1f, 0.008f).With(new waitAndDestroy { waitTime = 20f }));

    /// <summary>Of a grenade or a rocket.</summary>
    public static Template Blast { get; } = new("Blast", root => Hurts(Fireball(root, 1f), 5f, ImpactSounds.Explosions));

    public static Template Drum { get; } = new("Drum blast", root => Hurts(Flames(Fireball(root, 1.2f), 0.5f, 3f), 6f, ImpactSounds.Explosions));

    /// <summary>
    /// It has no Fireball, so it needs a Detonation of its own, with a smaller, slower light and a
    /// weaker jolt.
    /// </summary>
    public static Template BottleFire { get; } = new("Bottle fire", root =>
    {
        Rolling(root.Burst(1.2f, 0.3f), 0.6f).Sparks(12, 8f, 2f);
        Hurts(Flames(root, 1.7f, 3.6f), 3.6f, [ImpactSounds.BottleSmash, ImpactSounds.BottleSmash]).Add(new Detonation(0.6f, 1.5f) { Jolt = 0.2f });
    });

    /// <summary>The end of something big. It hurts nobody.</summary>
    public static Template Wreck { get; } = new("Wreck blast", root =>
        Fireball(root, 2.1f).Heard(ImpactSounds.Explosions, 220f).With(new waitAndDestroy { waitTime = 4f }));

    private static SceneObject Hurts(SceneObject root, float radius, AudioClip[] sounds)
    {
        // This speaker gets no clip; the sounds go to the explosionForce on the same object.
        root.Speaker(range: 130f);
        return root.With(new explosionForce { radius = radius, power = 900f, explodeSounds = sounds });
    }

    private static SceneObject Fireball(SceneObject root, float scale)
    {
        // The child lasts 2.6 seconds, longer than the 2.3 of its longest-lived puff. Smoke,
        // flame, sparks and chips all share it, so a longer life for one of them needs a longer
        // burst.
        var smoke = root.Burst(2.6f, 0.5f * scale).With(new ParticleEmitter(Soot)
        {
            Burst = 6,
            Duration = 0f,
            Life = (1.7f, 2.3f),
            Speed = (2f * scale, 8f * scale),
            Size = (1.4f * scale, 1.9f * scale),
            Growth = 1.9f,
            Cone = 48f,
            Drag = 2.6f,
            Spin = (-30f, 30f),
            Acceleration = new Vector3(0.4f, 2.2f, 0f),
            Colors = Fumes,
        });
        // Sparks speed up in step with the scale but chips only with its root: at 2.1 the fastest
        // are 46 and about 19.
        Rolling(smoke, scale).Sparks(22, 22f * scale, 2.6f).Bits(Chip, Color.Hex(0x2E2823), 14, 13f * MathF.Sqrt(scale), 0.26f * scale, life: 1.5f).Flash(6f * scale, 0.09f);
        // Detonation turns the root upright as it is created, and the burst child turns with it.
        return root.With(new Detonation(scale, 0.45f));
    }

    private static SceneObject Rolling(SceneObject burst, float scale) => burst.With(new ParticleEmitter(Flame)
    {
        Burst = 13,
        Duration = 0f,
        Life = (0.38f, 1f),
        Speed = (5f * scale, 19f * scale),
        Size = (1.1f * scale, 1.55f * scale),
        Growth = 1.9f,
        Cone = 88f,
        Drag = 9f,
        Spin = (-90f, 90f),
        Acceleration = new Vector3(0f, 9f, 0f),
        Colors = Heat,
    });

    private static SceneObject Flames(SceneObject root, float radius, float seconds)
    {
        // The extra 0.8 seconds let the last flames, which live up to 0.75, burn out before the
        // child goes and takes the fire loop with it. The rate grows with the radius to keep a
        // wide fire filled: 23 a second at 0.5, about 45 at 1.7.
        root.Burst(seconds + 0.8f, 0.15f).With(new ParticleEmitter(Flame)
        {
            Rate = 14f + 18f * radius,
            Duration = seconds,
            Life = (0.4f, 0.75f),
            Speed = (0.8f, 2.2f),
            Size = (0.75f, 1.2f),
            Growth = 0.5f,
            Cone = 12f,
            Area = new Vector3(radius, radius, 0f),
            Spin = (-120f, 120f),
            Acceleration = new Vector3(0f, 3.5f, 0f),
            Colors = [Heat[1].WithAlpha(0.3f), Heat[1], Heat[2], Heat[2], Heat[3], Heat[5]],
        }).Speaker(ImpactSounds.FireLoop, range: 22f, autoPlay: true);
        return root;
    }
}
