namespace Ashfront.Content;

/// <summary>The materials and the recurring parts of impacts and explosions. An effect's up axis points away from what was hit.</summary>
internal static class EffectKit
{
    public static readonly Material Glow = new() { Texture = Textures.SoftDot, Blend = Blend.Additive, Unlit = true };
    public static readonly Material Smoke = new() { Texture = Textures.Puff, Blend = Blend.Alpha };

    /// <summary>Solid enough to read against a bright sky, where added light is lost.</summary>
    public static readonly Material Spark = new()
    {
        Texture = Textures.Shape(32, (radius, _, _) => Noise.Edge(1f, 0.45f, radius)),
        Blend = Blend.Alpha,
        Unlit = true,
    };

    public static readonly Material Drop = new() { Texture = Spark.Texture, Blend = Blend.Alpha };

    public static readonly Material Chip = new()
    {
        Texture = Textures.Shape(32, (_, u, v) => Noise.Edge(0f, 0.05f, MathF.Min(
            MathF.Min(v - 0.15f - 0.2f * u, 0.9f - v * 0.9f - 0.35f * u), MathF.Min(u - 0.1f - 0.3f * v * v, 0.9f - u)))),
        Blend = Blend.Alpha,
    };

    /// <summary>Its folds are shaded towards red, since yellow that is merely darker looks green.</summary>
    public static readonly Material Flame = new() { Texture = Billow(Color.Hex(0xDC5E24)), Blend = Blend.Alpha, Unlit = true };
    public static readonly Material Soot = new() { Texture = Billow(Color.Grey(0.5f)), Blend = Blend.Alpha };

    public static readonly Vector3 Gravity = new(0f, -12f, 0f);

    private static readonly Color[] Embers = [Color.Hex(0xFFFBE6), Color.Hex(0xFFC04A), Color.Hex(0xFF6A1A, 0f)];

    /// <summary>A child for the emitters, which throw along it. It goes once they are spent, so that a lasting mark costs one quad.</summary>
    public static SceneObject Burst(this SceneObject effect, float seconds, float height = 0.08f) =>
        effect.Child("Burst", Vector3.UnitY * height, new Vector3(-90f, 0f, 0f)).With(new waitAndDestroy { waitTime = seconds });

    public static SceneObject Flash(this SceneObject burst, float size, float seconds = 0.06f) => burst.With(new ParticleEmitter(Glow)
    {
        Burst = 1,
        Duration = 0f,
        Life = seconds,
        Speed = 0f,
        Size = size,
        Growth = 1.3f,
        Colors = [Color.Hex(0xFFF2CF), Color.Hex(0xFF9A30, 0f)],
    });

    public static SceneObject Sparks(this SceneObject burst, int count, float speed, float scale = 1f) => burst.With(new ParticleEmitter(Spark)
    {
        Burst = count,
        Duration = 0f,
        Life = (0.14f * scale, 0.38f * scale),
        Speed = (speed * 0.35f, speed),
        Size = (0.02f * scale, 0.036f * scale),
        Cone = 75f,
        Drag = 1.5f,
        Stretch = 0.035f,
        Acceleration = Gravity,
        Colors = Embers,
    });

    public static SceneObject Dust(this SceneObject burst, Color color, float size) => burst.With(new ParticleEmitter(Smoke)
    {
        Burst = 3,
        Duration = 0f,
        Life = (0.35f, 0.6f),
        Speed = (0.6f, 4f),
        Size = (size * 0.7f, size),
        Growth = 3.6f,
        Cone = 16f,
        Drag = 6f,
        Spin = (-70f, 70f),
        Colors = [color, color.WithAlpha(color.A * 0.6f), color.WithAlpha(0f)],
    });

    /// <summary>Bits that tumble, or with <paramref name="stretch"/> fly lengthwise.</summary>
    public static SceneObject Bits(this SceneObject burst, Material shape, Color color, int count, float speed, float size, float stretch = 0f, float life = 0.6f) =>
        burst.With(new ParticleEmitter(shape)
        {
            Burst = count,
            Duration = 0f,
            Life = (life * 0.6f, life),
            Speed = (speed * 0.35f, speed),
            Size = (size * 0.5f, size),
            Cone = 50f,
            Spin = (-700f, 700f),
            Stretch = stretch,
            Acceleration = Gravity,
            Colors = [color, color, color, color.WithAlpha(0f)],
        });

    public static SceneObject Heard(this SceneObject item, AudioClip[] takes, float range) => item.With(new AnyTake(item.Speaker(range: range), takes));

    /// <summary>A flat picture, one unit across, that lies on a surface.</summary>
    /// <param name="paint">The colour for a distance from the middle (1 at the edge), u and v.</param>
    public static Lazy<Model> Stain(int pixels, Func<float, float, float, Color> paint) => MeshBuilder.Lazy(mesh =>
    {
        var texture = Textures.Paint(pixels, (u, v) => paint(2f * new Vector2(u - 0.5f, v - 0.5f).Length(), u, v), tiles: false);
        using var flat = mesh.At(default, new Vector3(90f, 0f, 0f));
        mesh.Use(new Surface(new Material { Texture = texture, Blend = Blend.Alpha }), Color.White).Card(default, 1f, 1f);
    });

    public static SceneObject Marked(this SceneObject effect, Lazy<Model> stain, float size, float lift = 0.012f)
    {
        var mark = effect.Child("Mark", Vector3.UnitY * lift).With(new MeshRenderer(stain.Value) { CastsShadows = false }, new Decal());
        mark.LocalScale = new Vector3(size);
        return effect;
    }

    /// <summary>A heap of balls, each bright at its crown and dark in its folds, so that a cluster of them reads as a rolling cloud.</summary>
    private static Texture Billow(Color folds) => Textures.Paint(128, (u, v) =>
    {
        const int Lobes = 12;
        var point = new Vector2(u - 0.5f, v - 0.5f) * 2f + 0.14f * new Vector2(Noise.Value(u, v, 9, 9) - 0.5f, Noise.Value(u, v, 9, 9, 1) - 0.5f);
        var (top, crown, inside) = (0f, 0f, 0f);
        for (var i = 0; i < Lobes; i++)
        {
            var reach = 0.64f * MathF.Sqrt(i / (Lobes - 1f));
            var share = Vector2.Distance(point, new Vector2(Maths.Cos(i * 137.5f), Maths.Sin(i * 137.5f)) * reach) / (0.53f - reach * 0.38f);
            var dome = 1f - share * share;
            inside = MathF.Max(inside, dome);
            if (dome > 0f && dome + 1f - reach > top) (top, crown) = (dome + 1f - reach, dome);
        }

        return Color.Lerp(folds, Color.White, 0.75f * crown + 0.45f - 0.65f * point.Length()).WithAlpha(Noise.Edge(0f, 0.3f, inside));
    }, tiles: false);
}
