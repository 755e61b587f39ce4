namespace Ashfront.Content;

/// <summary>The flamethrower's jet: a thin hot core, and the rolling fire that does the damage.</summary>
internal static class FlameJet
{
    private static readonly Material Core = new() { Texture = Textures.SoftDot, Blend = Blend.Alpha, Unlit = true };
    private static readonly Material Billow = new()
    {
        Blend = Blend.Alpha,
        Unlit = true,
        Texture = Textures.Paint(128, (u, v) =>
        {
            var heat = 1.35f - 2f * new Vector2(u - 0.5f, v - 0.5f).Length() - 1.1f * Noise.Fractal(u, v, 5, 3);
            return Color.Lerp(Color.Hex(0xE8602C), Color.White, heat * 2.2f).WithAlpha(Noise.Edge(0f, 0.14f, heat));
        }, tiles: false),
    };

    public static void Add(SceneObject flames)
    {
        flames.Child("Fire").With(new flamedamage(), new ParticleEmitter(Billow)
        {
            Carried = true,
            HitMask = LayerMask.Of(Layers.Default, Layers.Enemy, Layers.Prop),
            Life = (0.6f, 0.8f),
            Speed = (17f, 25f),
            Drag = 1f,
            Cone = 4.5f,
            Size = (0.17f, 0.26f),
            Growth = 13f,
            Spin = (-240f, 240f),
            Acceleration = new Vector3(0f, 1f, 0f),
            Colors = [Color.Hex(0xFFF0A8, 0.55f), Color.Hex(0xFFC83C, 0.5f), Color.Hex(0xFF8A20, 0.45f), Color.Hex(0x8C2E16, 0.3f), Color.Hex(0x30261F, 0f)],
        });
        flames.Child("Core").With(new ParticleEmitter(Core)
        {
            Carried = true,
            Life = (0.1f, 0.16f),
            Speed = (4f, 12f),
            Cone = 2f,
            Size = (0.06f, 0.09f),
            Growth = 4f,
            Stretch = 0.03f,
            Colors = [Color.Hex(0x8CC8FF), Color.Hex(0xFFF6C8), Color.Hex(0xFFC23A, 0f)],
        });
    }
}
