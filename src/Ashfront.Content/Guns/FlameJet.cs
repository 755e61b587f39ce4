namespace Ashfront.Content;

/// <summary>The flamethrower's jet: a thin hot core, and the rolling fire that does the damage.</summary>
internal static class FlameJet
{
    private static readonly Material Core = new() { Texture = Textures.SoftDot, Blend = Blend.Alpha, Unlit = true };
    private static readonly Material Billow = new() { Texture = Textures.Puff, Blend = Blend.Alpha, Unlit = true };

    public static void Add(SceneObject flames)
    {
        flames.Child("Fire").With(new flamedamage(), new ParticleEmitter(Billow)
        {
            Carried = true,
            HitMask = LayerMask.Of(Layers.Default, Layers.Enemy, Layers.Prop),
            Life = (0.6f, 0.8f),
            Speed = (20f, 26f),
            Drag = 1f,
            Cone = 2.6f,
            Size = (0.09f, 0.13f),
            Growth = 17f,
            Spin = (-240f, 240f),
            Acceleration = new Vector3(0f, 1f, 0f),
            Colors = [Color.Hex(0xFFF6C8), Color.Hex(0xFFC23A, 0.85f), Color.Hex(0xFF7A1C, 0.7f), Color.Hex(0xC8381A, 0.45f), Color.Hex(0x30261F, 0f)],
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
