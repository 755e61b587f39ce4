/*
 * Extension methods for putting a set piece together. Stand places a template at a site, Burning
 * and Smoking add emitters and hand back the object they were given so that calls can be chained,
 * and MuzzleBlast returns the emitter itself for its caller to fire. Warning builds a whole panel
 * whose button is wired to a timescale component on that same panel.
 */
using static Ashfront.Content.EffectKit;

namespace Ashfront.Content;

/// <summary>What the set pieces share.</summary>
internal static class SetKit
{
    public static readonly Color Charred = new(0.34f, 0.3f, 0.28f);

    /// <summary>
    /// Both ramps begin and end at zero alpha, so a particle fades in and out instead of popping.
    /// </summary>
    private static readonly Color[] Blaze = [Color.Hex(0xFFE9A0, 0f), Color.Hex(0xFFC23A), Color.Hex(0xFF7A1E), Color.Hex(0xB03A18, 0.8f), Color.Hex(0x3A2C28, 0f)];
    private static readonly Color[] Fumes = [Color.Hex(0x2B2522, 0f), Color.Hex(0x2B2522, 0.8f), Color.Hex(0x453F3A, 0.5f), Color.Hex(0x66605A, 0f)];

    public static SceneObject Stand(this SceneObject parent, Template template, Site site)
    {
        // The item is attached first, because the site is given in the parent's space and the
        // local pose counts from there.
        var item = parent.Attach(template.Build());
        (item.LocalPosition, item.LocalRotation) = (site.Position, site.Rotation);
        return item;
    }

    /// <summary>
    /// Smoke goes on first, at its default rate, and the flame joins it on the same object. Size
    /// also drives the upward pull: at size 2 the flames are 1.4 to 2.2 across and rise at 12
    /// instead of 6.
    /// </summary>
    public static SceneObject Burning(this SceneObject item, float size) => item.Smoking(size).With(new ParticleEmitter(Flame)
    {
        Rate = 18f, Life = (0.45f, 0.8f), Speed = (0.1f, 0.5f * size), Size = (0.7f * size, 1.1f * size), Growth = 0.45f, Cone = 180f,
        Area = new Vector3(0.45f * size), Spin = (-120f, 120f), Acceleration = new Vector3(0.6f, 6f * size, 0f), Colors = Blaze,
    });

    /// <summary>
    /// At the default rate, with lives averaging 2.3 seconds, about 16 puffs are in the air at once
    /// (7 × 2.3).
    /// </summary>
    public static SceneObject Smoking(this SceneObject item, float size, float rate = 7f) => item.With(new ParticleEmitter(Soot)
    {
        Rate = rate, Life = (1.8f, 2.8f), Speed = (0.1f, 0.4f), Size = (0.7f * size, size), Growth = 2.8f, Cone = 180f, Drag = 1.2f,
        Spin = (-30f, 30f), Acceleration = new Vector3(0.9f, 3.6f, 0f), Colors = Fumes,
    });

    /// <summary>The flash of a heavy gun, to be played at each shot.</summary>
    public static ParticleEmitter MuzzleBlast(this SceneObject muzzle, float size) => muzzle.Add(new ParticleEmitter(Flame)
    {
        PlayOnEnable = false, Burst = 3, Duration = 0f, Life = (0.05f, 0.09f), Speed = (0f, 7f * size), Size = (0.3f * size, 0.55f * size), Cone = 8f,
        Spin = (-90f, 90f), Colors = [Color.Hex(0xFFFBE0), Color.Hex(0xFFC23A), Color.Hex(0xFF7A1E, 0.4f)],
    });

    /// <summary>A panel, switched off, that stops the game until it is answered. It keeps low, so that the threat can be seen above it.</summary>
    public static SceneObject Warning(this LevelKit level, string title, string advice)
    {
        var panel = level.Panels.Overlay("Warning", Theme.Ink.WithAlpha(0.2f));
        panel.Vignette("Alarm", Theme.Danger.WithAlpha(0.55f));
        var card = panel.Card("Card", At.Bottom(0f, 56f, 860f, 144f)).With(new PopIn());
        card.Box(At.Top(0f, 0f, 96f, 4f), Theme.Danger, 2f, "Accent");
        card.Picture(Icons.Warning, At.Left(32f, 0f, 64f, 64f), Theme.Danger).Object.With(new Pulse(0.07f, 0.8f));
        // The text ends at 600 (120 + 480) and the button begins at 628 (860 - 32 - 200), so
        // neither can widen by more than 28.
        card.Label(title, At.TopLeft(120f, 22f, 480f, 44f), Theme.Title.Left(), "Title");
        card.Label(advice, At.TopLeft(120f, 68f, 480f, 56f), Theme.Body.Left().Wrapped() with { Size = 18f });
        card.Button("Fight", "FIGHT", At.Right(32f, 0f, 200f, Theme.ButtonHeight), ButtonKind.Main)
            .Does(panel.Add(new timescale { warningpanel = panel }).backtime);
        panel.Speaker(WorldSounds.SirenLoop, autoPlay: true, volume: 0.45f);
        return panel;
    }
}
