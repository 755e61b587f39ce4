/*
 * Templates for what a hit leaves, with the marks painted as lazy models that all copies share.
 * The order in a chain matters: Marked returns the root, while Burst moves on to a short-lived
 * child, so the emitters and sound that follow go with that child and only the mark stays.
 * Concrete, metal, wood and glass follow this pattern. NoDecal and Water leave no mark, so they
 * put a timer on the root as well.
 */
using static Ashfront.Content.EffectKit;
using static Ashfront.Content.Noise;

namespace Ashfront.Content;

/// <summary>What a bullet or a blade leaves where it lands.</summary>
public static class Impacts
{
    private const float Earshot = 45f;

    private static readonly Color Red = Color.Hex(0xC4161C);
    private static readonly Color Grit = Color.Hex(0xE4D9C4, 0.85f);

    /// <summary>
    /// Soft along both sides and at the end where u is 0; the other end is cut square.
    /// </summary>
    private static readonly Material Streak = new()
    {
        Texture = Textures.Shape(32, (_, u, v) => Edge(0.5f, 0.15f, MathF.Abs(v - 0.5f)) * Edge(0f, 0.08f, u)),
        Blend = Blend.Alpha,
        Unlit = true,
    };

    private static readonly Lazy<Model> Crater = Stain(64, (radius, u, v) =>
    {
        // Noise shifts the radius by up to a quarter either way, so the outline is uneven while
        // colour and alpha still follow the same edge.
        var ragged = radius + 0.5f * (Fractal(u, v, 6, 2) - 0.5f);
        // Dark up to 0.22 and pale from 0.42. The alpha drops from 1 to 0.55 between 0.3 and 0.5,
        // so the rim lets the wall show through, and fades out between 0.6 and 0.85.
        return Color.Lerp(Color.Hex(0x17130F), Color.Hex(0x6B6055), Edge(0.22f, 0.42f, ragged))
            .WithAlpha(Edge(0.85f, 0.6f, ragged) * (1f - 0.45f * Edge(0.3f, 0.5f, ragged)));
    });

    /// <summary>
    /// Inside half the radius it is opaque, a dark hole with a bright ring of bare metal from 0.34.
    /// Outside, it switches sharply to a dark halo of at most 0.6 alpha with a ragged end.
    /// </summary>
    private static readonly Lazy<Model> Dent = Stain(64, (radius, u, v) =>
        (radius < 0.5f ? Color.Lerp(Color.Hex(0x0C0C0E), Color.Hex(0xD5D8DC), Edge(0.26f, 0.34f, radius)) : Color.Hex(0x25252A))
        .WithAlpha(radius < 0.5f ? 1f : 0.6f * Edge(1.1f, 0.6f, radius + 0.4f * Fractal(u, v, 8, 2))));

    /// <summary>
    /// The weights 3.2 and 1.6 make a diamond twice as long along v as across u. Where the noise is
    /// 0 it reaches 0.14 across and 0.28 along; where it is 1, about 0.27 and 0.53. The noise is
    /// much finer across u, so the ends break into splinters.
    /// </summary>
    private static readonly Lazy<Model> Splintered = Stain(64, (radius, u, v) =>
        Color.Lerp(Color.Hex(0x1C1208), Color.Hex(0xE2C08A), Edge(0.22f, 0.3f, radius))
        .WithAlpha(Edge(0.05f, 0f, MathF.Abs(u - 0.5f) * 3.2f + MathF.Abs(v - 0.5f) * 1.6f - 0.45f - 0.4f * Value(u, v, 24, 2))));

    private static readonly Lazy<Model> Cracked = Stain(64, (radius, u, v) =>
    {
        // The angle is scaled to 7 units a turn, one for each crack, and the noise bends them.
        // Multiplying by the radius keeps a crack from widening as it runs outward.
        var spoke = Edge(0.03f, 0f, Textures.Gap(MathF.Atan2(v - 0.5f, u - 0.5f) * 7f / MathF.Tau + 0.3f * Value(u, v, 4, 4)) * radius);
        // The larger of the two alphas wins, so the hole in the middle stays solid where no crack
        // passes.
        return Color.Lerp(Color.Hex(0x10161A), Color.Hex(0xEAF6FA), Edge(0.1f, 0.14f, radius))
            .WithAlpha(MathF.Max(spoke * Edge(1f, 0.6f, radius), Edge(0.34f, 0.14f, radius)));
    });

    /// <summary>
    /// The factors 2 and 22 squeeze the circle into a slit 11 times as long as it is wide: at
    /// Melee's size of 0.34 it is about 0.03 across.
    /// </summary>
    private static readonly Lazy<Model> Gash = Stain(64, (_, u, v) =>
        Color.Hex(0x221D19, 0.85f * Edge(1f, 0.6f, new Vector2((u - 0.5f) * 2f, (v - 0.5f) * 22f).Length() + 0.3f * Value(u, v, 12, 12))));

    /// <summary>
    /// The outline depends on the noise: the blot is solid out to 0.95 where that is 0, but only to
    /// 0.25 where it is 1.
    /// </summary>
    private static readonly Lazy<Model> Wound = Stain(32, (radius, u, v) =>
        Color.Lerp(Red.Shade(0.35f), Red.Shade(0.8f), radius * 1.6f).WithAlpha(Edge(1.1f, 0.95f, radius + 0.7f * Value(u, v, 6, 6))));

    /// <summary>
    /// The burst's 0.7 seconds outlast the chips, which live up to 0.6 by default.
    /// </summary>
    public static Template Concrete { get; } = new("Concrete impact", root => root.Marked(Crater, 0.19f).Burst(0.7f)
        .Dust(Grit, 0.42f).Bits(Chip, Color.Hex(0x6F6355), 6, 5f, 0.075f).Sparks(3, 7f).Flash(0.5f).Heard(ImpactSounds.Concrete, Earshot));

    /// <summary>For sand bags, leaves and whatever else would not hold a hole.</summary>
    public static Template NoDecal { get; } = new("Soft impact", root => root.With(new waitAndDestroy { waitTime = 0.7f }).Burst(0.7f)
        .Dust(Grit, 0.44f).Bits(Chip, Color.Hex(0x8C7A5C), 4, 3.5f, 0.05f).Heard(ImpactSounds.Concrete, Earshot));

    public static Template Metal { get; } = new("Metal impact", root => root.Marked(Dent, 0.13f).Burst(0.7f)
        .Sparks(11, 9f).Flash(0.6f).Heard(ImpactSounds.Metal, Earshot));

    public static Template Wood { get; } = new("Wood impact", root => root.Marked(Splintered, 0.2f).Burst(0.7f)
        .Dust(Color.Hex(0xC9A877, 0.7f), 0.32f).Bits(Chip, Color.Hex(0xF0D09A), 8, 5f, 0.05f, stretch: 0.03f).Heard(ImpactSounds.Wood, Earshot));

    public static Template Glass { get; } = new("Glass impact", root => root.Marked(Cracked, 0.4f).Burst(0.8f)
        .Bits(Chip, Color.Hex(0xDFF4FF), 10, 3.5f, 0.08f).Flash(0.3f).Heard(ImpactSounds.Glass, Earshot));

    /// <summary>
    /// The drops live up to 0.75 seconds, so both timers are longer here than for the other
    /// impacts.
    /// </summary>
    public static Template Water { get; } = new("Splash", root => root.With(new waitAndDestroy { waitTime = 0.9f }).Burst(0.9f)
        .Dust(Color.Hex(0xF2FAFF, 0.8f), 0.32f).Bits(Drop, Color.Hex(0xEAF6FF), 12, 5.5f, 0.07f, stretch: 0.04f, life: 0.75f).Heard(ImpactSounds.Water, Earshot));

    /// <summary>
    /// Cut returns the root it was given, so the mark and the burst hang beside the blade's point,
    /// not beneath it.
    /// </summary>
    public static Template Melee { get; } = new("Blade impact", root => Cut(root).Marked(Gash, 0.34f).Burst(0.7f)
        .Dust(Grit.WithAlpha(0.5f), 0.12f).Sparks(6, 4f, 0.7f).Heard(ImpactSounds.Metal, Earshot));

    /// <summary>For a blade, which brings its own spray, and for a bullet. They sink in a little, since a hit box stands proud of its figure.</summary>
    public static Template[] Blood { get; } =
    [
        new("Stab wound", root => Spray(Cut(root).Marked(Wound, 0.14f, -0.01f).Burst(0.7f), 1f)),
        new("Bullet wound", root => root.Marked(Wound, 0.1f, -0.01f)),
    ];

    /// <summary>Sprays along its forward axis.</summary>
    public static Template BloodSplash { get; } = new("Blood splash", root => Spray(root, 1f));

    /// <summary>
    /// Spray works on the root itself here, so whoever creates it sets the direction by the
    /// rotation. The scale of 1.7 gives 15 drops (15.3, cut to a whole number).
    /// </summary>
    public static Template HeadShotSplash { get; } = new("Head-shot splash", root => Spray(root, 1.7f).With(new waitAndDestroy { waitTime = 1f }));

    /// <summary>
    /// TracerFlight reads the line's Start and End on its first late frame, so both must be set
    /// before then.
    /// </summary>
    public static Template Tracer { get; } = new("Tracer", root => root.With(
        new LineRenderer(Streak) { StartColor = Color.Hex(0xFFC860, 0.8f), EndColor = Color.Hex(0xFFF6D8) },
        new TracerFlight()));

    /// <summary>The point of a blade, for a moment. Like an arrow's, it is fatal where it enters an enemy's vitals.</summary>
    private static SceneObject Cut(SceneObject impact)
    {
        // Kinematic, so that it stays where the blade landed, and a trigger, so that it pushes
        // nothing aside.
        impact.Child("Point").OnLayer(Layers.Projectile).With(
            new Rigidbody { IsKinematic = true }, new SphereCollider { Radius = 0.08f, IsTrigger = true }, new waitAndDestroy { waitTime = 0.1f });
        return impact;
    }

    /// <summary>Red alone would be lost against a red uniform, so it starts with a flash.</summary>
    private static SceneObject Spray(SceneObject burst, float scale) => burst
        .Dust(Red.Shade(0.75f).WithAlpha(0.55f), 0.13f * scale).Bits(Drop, Red, (int)(9 * scale), 3.6f, 0.05f * scale, stretch: 0.02f, life: 0.4f)
        .Flash(0.45f * scale)
        .Heard(ImpactSounds.Flesh, Earshot);
}
