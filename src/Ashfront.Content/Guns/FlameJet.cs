/*
 * Builds the jet under a given object as three children, each with its own emitter and a
 * flamedamage beside it. Fire uses the painted Billow texture, while Core and Embers share Streaks
 * and the soft-dot material. The three emitters take the same HitMask, so a change to Burnable
 * affects the whole jet.
 */
namespace Ashfront.Content;

/// <summary>The flamethrower's jet: rolling fire around a hot core and embers, all of which burn.</summary>
internal static class FlameJet
{
    private static readonly LayerMask Burnable = LayerMask.Of(Layers.Default, Layers.Enemy, Layers.Prop);
    private static readonly Material Core = new() { Texture = Textures.SoftDot, Blend = Blend.Alpha, Unlit = true };
    private static readonly Material Billow = new()
    {
        Blend = Blend.Alpha,
        Unlit = true,
        Texture = Textures.Paint(128, (u, v) =>
        {
            // Before noise, heat falls from 1.35 at the centre to 0.35 at the middle of an edge
            // and just below 0 in the corners, which keeps the square from showing.
            var heat = 1.35f - 2f * new Vector2(u - 0.5f, v - 0.5f).Length() - 1.1f * Noise.Fractal(u, v, 5, 3);
            // The colour is fully white from a heat of about 0.45, since 0.45 times 2.2 is about
            // 1.
            return Color.Lerp(Color.Hex(0xE8602C), Color.White, heat * 2.2f).WithAlpha(Noise.Edge(0f, 0.14f, heat));
        }, tiles: false),
    };

    public static void Add(SceneObject flames)
    {
        flames.Child("Fire").With(new flamedamage(), new ParticleEmitter(Billow)
        {
            HitMask = Burnable,
            Life = (0.6f, 0.8f),
            Speed = (17f, 25f),
            Drag = 1f,
            Cone = 6f,
            Size = (0.1f, 0.24f),
            Growth = 8f,
            Spin = (-240f, 240f),
            Acceleration = new Vector3(0f, 1f, 0f),
            Colors = [Color.Hex(0xFFF0A8, 0.7f), Color.Hex(0xFFC83C, 0.1f), Color.Hex(0xFF9A28, 0.08f), Color.Hex(0xE05820, 0.07f),
                Color.Hex(0x30261F, 0f)],
        });
        flames.Child("Core").With(new flamedamage(), Streaks(0.06f, 1.2f, Color.Hex(0x8CC8FF), Color.Hex(0xFFF6C8), Color.Hex(0xFFC23A, 0f)));
        // A third of the core's size and spread about twice as wide, so that sparks stray outside
        // it.
        flames.Child("Embers").With(new flamedamage(), Streaks(0.02f, 2.6f, Color.Hex(0xFFF6C8), Color.Hex(0xFFB030), Color.Hex(0xF0601A, 0f)));
    }

    /// <summary>Narrow, so that it burns what is under the crosshair even at the jet's far end.</summary>
    private static ParticleEmitter Streaks(float size, float cone, params Color[] colors) => new(Core)
    {
        HitMask = Burnable,
        Life = (0.55f, 0.7f),
        Speed = (24f, 28f),
        Drag = 1f,
        Cone = cone,
        Size = size,
        Growth = 4f,
        Stretch = 0.02f,
        Colors = colors,
    };
}
