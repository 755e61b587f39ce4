/*
 * Builds the clips for bullet impacts, explosions, breakage and hit markers, each held in a static
 * field. Surfaces that are hit often get several takes, which differ by the take number, by values
 * mix varies, or by both. In each chain the order matters: Crush squashes what has been added so
 * far, so layers placed after it, such as falling grit, keep their sharpness.
 */
using static Ashfront.Content.Synth;

namespace Ashfront.Content;

/// <summary>Things being hit, blown up and broken, and the marks that tell the player a shot has landed.</summary>
public static class ImpactSounds
{
    /// <summary>
    /// Grit comes after Crush, so the falling crumbs stay crisp while the blow itself is squashed.
    /// </summary>
    public static readonly AudioClip[] Concrete = Takes("concrete hit", 3, 0.35f, 0.36f, (mix, _) => mix
        .Burst(0f, 1f, mix.Near(2300), 0.05f).Burst(0f, 0.7f, mix.Near(600), 0.09f).Thump(0f, 0.4f, 120, 0.06f).Crush(1.8f)
        .Grit(0.02f, 0.4f, 3300, 0.32f));

    /// <summary>
    /// The take sets both the ring, at 760, 1050 or 1340, and the level of the gliding whine, at 0,
    /// 0.13 or 0.26. The first take is therefore a plain hit with no whine.
    /// </summary>
    public static readonly AudioClip[] Metal = Takes("metal hit", 3, 0.5f, 0.36f, (mix, take) => mix
        .Burst(0f, 1f, 4200, 0.03f).Clang(0f, 0.8f, 760 + take * 290, 0.4f).Knock(0f, 0.4f, 260)
        .Add(mix.Noise(0.4f).BandPass(Glide(4200 + take * 500, 1700, 0.5f), 30f).Decay(0.03f), take * 0.13f, 0.02f).Crush(2.2f));

    /// <summary>
    /// The knock rises with the take: 230, 285, then 340.
    /// </summary>
    public static readonly AudioClip[] Wood = Takes("wood hit", 3, 0.28f, 0.38f, (mix, take) => mix
        .Knock(0f, 1f, 230 + take * 55, 0.15f).Burst(0f, 0.7f, 1700, 0.05f).Grit(0.01f, 0.5f, 1900, 0.2f, 350f).Crush(1.5f));

    public static readonly AudioClip[] Water = Takes("water hit", 3, 0.55f, 0.32f, (mix, _) => mix
        .Burst(0f, 0.8f, 1300, 0.08f).Bubbles(0.01f, 0.7f, 330, 0.02f, 1).Bubbles(0.08f, 0.25f, 1200, 0.35f, 10)
        .Add(mix.Noise(0.5f).BandPass(3400f).Shape(mix.Wander(0.3f, 1f, 60f)).Decay(0.05f), 0.5f));

    public static readonly AudioClip[] Glass = Takes("glass hit", 3, 0.65f, 0.36f, (mix, _) => mix
        .Burst(0f, 1f, 5200, 0.08f).Clang(0f, 0.5f, mix.Near(2200), 0.15f).Jingle(0.02f, 0.45f, 4800, 0.42f, 14).Crush(2f));

    public static readonly AudioClip[] Flesh = Takes("flesh hit", 3, 0.24f, 0.42f, (mix, _) => mix
        .Thump(0f, 0.9f, mix.Near(85), 0.13f).Burst(0f, 0.8f, mix.Near(1100), 0.04f)
        .Add(mix.Noise(0.18f).BandPass(Glide(1500, 350, 0.12f), 3f).Tremolo(mix.Near(55), 0.7f).Decay(0.01f), 0.7f).Crush(1.6f));

    public static readonly AudioClip HitConfirm = OneShot("hit confirm", 0.1f, 0.26f, mix => mix
        .Knock(0f, 1f, 1750, 0.09f).Burst(0f, 0.5f, 500, 0.05f).Crush(3.5f));

    /// <summary>
    /// The chime enters at 0.07 s together with the second, higher clack, so the two read as one
    /// note after the thump. Its partials stand at 1, 1.5 and 2 times 1175.
    /// </summary>
    public static readonly AudioClip KillConfirm = OneShot("kill confirm", 0.4f, 0.45f, mix => mix
        .Thump(0f, 0.8f, 90, 0.16f).Clack(0f, 0.8f, 1500).Clack(0.07f, 0.7f, 2100)
        .Add(Signal.Modes(0.32f, 1175, 1f, 1.5f, 2f), 0.5f, 0.07f));

    public static readonly AudioClip HeadShot = OneShot("head shot", 0.8f, 0.55f, mix => mix
        .Thump(0f, 0.9f, 62, 0.28f).Grit(0f, 0.8f, 1600, 0.12f, 2500f).Clang(0f, 0.8f, 1980, 0.7f).Crush(1.5f).Room(0.7f, 0.2f));

    public static readonly AudioClip[] BulletWhizzes = Takes("bullet whizz", 3, 0.3f, 0.28f, (mix, take) => mix
        .Add(mix.Noise(0.28f).BandPass(Contour(0.28f, 4200 + take * 600, 3400, 1300, 900), 7f).Swell(0.3f))
        .Burst(0.07f, 0.5f, 5000, 0.012f));

    /// <summary>
    /// Take 0 has a thump at 36, its second blast at 0.07 s and a jingle at level 0, so no debris
    /// rings. Take 2 has a thump at 48, a duller first blast starting from 2400, the second at 0.15
    /// s and a faint jingle at 0.06.
    /// </summary>
    public static readonly AudioClip[] Explosions = Takes("explosion", 3, 2.8f, 0.9f, (mix, take) => mix
        .Burst(0f, 1f, 1900, 0.09f, 0.5f).Thump(0f, 1f, 36 + take * 6, 0.9f).Blast(0f, 1f, 4200 - take * 900, 160, 1.1f)
        .Blast(0.07f + take * 0.04f, 0.5f, 1600, 120, 1.3f)
        .Add(mix.Noise(2.7f).LowPass(Glide(420, 110, 2f)).Shape(mix.Wander(0.4f, 1f, 14f)).Decay(0.15f).Drive(2f), 0.6f)
        .Add(mix.Noise(2.4f).BandPass(Glide(1100, 350, 1.8f)).Shape(mix.Wander(0.2f, 1f, 24f)).Decay(0.08f), 0.6f).Crush(2.6f)
        .Grit(0.25f, 0.25f, 1900, 2.3f, 160f).Jingle(0.5f, 0.03f * take, 1900, 1.3f, 9).Room(1.8f, 0.22f));

    public static readonly AudioClip BottleSmash = OneShot("bottle smash", 1.3f, 0.62f, mix => mix
        .Knock(0f, 0.6f, 880).Burst(0f, 1f, 4600, 0.16f).Jingle(0.01f, 0.55f, 4200, 0.6f, 26).Whoosh(0.03f, 0.9f, 380, 0.8f)
        .Thump(0.14f, 0.4f, 52, 0.4f).Grit(0.3f, 0.25f, 2300, 0.95f, 110f).Crush(1.4f));

    /// <summary>
    /// The crackle is generated for mix.BedSeconds, not for the loop's 4 s, because Bed lays it
    /// under the whole loop. The dense, bright layer is the sparks and the sparse, lower one the
    /// pops.
    /// </summary>
    public static readonly AudioClip FireLoop = Loop("fire", 4f, 0.36f, mix => mix
        .Roar(0.6f, 140, 7f).Roar(0.2f, 900, 12f).Bed(mix.Crackle(mix.BedSeconds, 45f).BandPass(2800f, 1.2f))
        .Bed(mix.Crackle(mix.BedSeconds, 9f).BandPass(1000f, 4f), 0.7f));

    /// <summary>A loose object tumbling: wood, a tin, a drum, a stone.</summary>
    public static readonly AudioClip[] PropClatter = Takes("clatter", 4, 0.75f, 0.38f, (mix, take) =>
    {
        // One pitch for each take, so the list must be at least as long as the take count given
        // above.
        float[] pitches = [210, 690, 150, 480];
        // The step moves at on before it shrinks bounce, so each gap matches the bounce just
        // heard. The levels run 1, 0.62, 0.38, 0.24 and 0.15, and the next, 0.09, ends the loop.
        // Those five bounces span about 0.36 s, give or take what Near varies, which leaves the
        // last one time to ring out.
        for (var (bounce, at) = (1f, 0f); bounce > 0.12f; at += mix.Near(0.16f) * bounce, bounce *= 0.62f)
        {
            mix.Knock(at, bounce, mix.Near(pitches[take])).Grit(at, bounce * 0.2f, 2400, 0.08f);
            // Only the tin and the drum ring; wood and stone just knock.
            if (take is 1 or 2) mix.Clang(at, bounce * 0.8f, pitches[take], 0.4f);
        }
    });

    public static readonly AudioClip CrateBreak = OneShot("crate break", 0.9f, 0.58f, mix =>
    {
        mix.Thump(0f, 0.8f, 75, 0.2f).Burst(0f, 1f, 1400, 0.12f).Grit(0f, 1f, 1700, 0.45f, 700f);
        // Squaring the index crowds the first planks together and spreads the later ones, from 0
        // out to about 0.58 s, while their level falls from 0.8 to 0.2. The level would go below
        // zero at index 11, so more than eleven planks need a gentler slope.
        for (var plank = 0; plank < 9; plank++) mix.Knock(mix.Near(plank * plank * 0.009f), 0.8f - plank * 0.075f, mix.Rng.Range(170, 480));
        // This comes last so that the planks are squashed together with the first blow.
        mix.Crush(1.8f);
    });
}
