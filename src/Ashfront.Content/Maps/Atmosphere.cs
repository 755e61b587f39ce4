/*
 * Hangs small effects under a given root: particle emitters for drift, smoke, flame and spray, and
 * swaying meshes for flags and birds. The methods don't depend on each other and share only the
 * materials and the lazily built models. The pennant and flock meshes are white, so each caller's
 * colour goes into the renderer's tint. Emitters shoot along their own z axis: a pitch of -90
 * points them up, and the yaw of 90 in Drift points them downwind, which is why it swaps the x and
 * z radii.
 */
namespace Ashfront.Content;

/// <summary>The small movements that keep a map alive. The wind blows towards +x.</summary>
internal static class Atmosphere
{
    private static readonly Material Haze = new() { Texture = Textures.Puff, Blend = Blend.Alpha, Unlit = true };
    private static readonly Material Drops = new() { Texture = Textures.SoftDot, Blend = Blend.Alpha, Unlit = true };
    private static readonly Material Fire = new() { Texture = Textures.Puff, Blend = Blend.Additive, Unlit = true };

    private static readonly Lazy<Model> Pole = MeshBuilder.Lazy(m =>
        m.Use(Surfaces.Matte, Paints.Iron).Cylinder(default, new(0f, 4f, 0f), 0.05f, sides: 5));

    private static readonly Lazy<Model> Pennant = MeshBuilder.Lazy(m =>
    {
        m.Use(MapSurfaces.Sheet, Color.White);
        // Neighbouring faces take their shared side from the same step, so the strips join without
        // gaps.
        for (var i = 0; i < 6; i++) m.Face(Vector3.UnitZ, Edge(i, 1f), Edge(i + 1, 1f), Edge(i + 1, -1f), Edge(i, -1f));

        // From step 0 to step 6 the cloth runs from x = 0 to 2.52, its half-height shrinks from
        // 0.6 to 0.18 and its middle sinks by 0.24.
        static Vector3 Edge(int step, float side) =>
            new(step * 0.42f, side * (0.6f - step * 0.07f) - step * 0.04f, 0.13f * MathF.Sin(step * 1.5f));
    });

    private static readonly Lazy<Model> Flock = MeshBuilder.Lazy(m =>
    {
        var rng = new Rng(4);
        m.Use(MapSurfaces.Sheet, Color.White);
        for (var i = 0; i < 6; i++)
        {
            // The bearing has to come before the offset: it turns the pen about the flock's
            // centre, and the bird then moves 9 to 17 out from there. Both poses end with the
            // iteration.
            using var bearing = m.At(default, new Vector3(0f, rng.Range(0f, 200f), 0f));
            using var bird = m.At(new Vector3(-rng.Range(9f, 17f), rng.Range(-2f, 3f), 0f), new Vector3(0f, 0f, -18f));
            m.Mirrored(() => m.Face(Vector3.UnitY, new(0f, 0f, 0.25f), new(0f, 0f, -0.2f), new(0.4f, 0.2f, 0.1f))
                .Face(Vector3.UnitY, new(0.2f, 0.1f, -0.05f), new(0.4f, 0.2f, 0.1f), new(0.85f, 0.1f, -0.15f)));
        }
    });

    /// <summary>Dust or mist that blows along the ground. A few faint puffs only: each covers a lot of the screen.</summary>
    public static void Drift(SceneObject root, Vector3 center, Vector3 radii, Color color, float speed) =>
        root.Child("Drift", center, new Vector3(0f, 90f, 0f)).Add(new ParticleEmitter(Haze)
        {
            Rate = 0.7f, Burst = 3, Life = (5f, 8f), Speed = (speed * 0.7f, speed), Size = (2.5f, 4f), Growth = 1.5f, Spin = (-8f, 8f),
            Cone = 5f, Area = new Vector3(radii.Z, radii.Y, radii.X), Colors = [color.WithAlpha(0f), color, color, color.WithAlpha(0f)],
        });

    /// <summary>
    /// Rate and life don't depend on size, so 12 to 16 puffs are alive at once however large the
    /// smoke. The clear first and last colours keep puffs from popping in and out.
    /// </summary>
    public static void Smoke(SceneObject root, Vector3 source, float size, Color color) =>
        root.Child("Smoke", source, new Vector3(-90f, 0f, 0f)).Add(new ParticleEmitter(Haze)
        {
            Rate = 2f, Life = (6f, 8f), Speed = (size * 0.7f, size), Size = (size * 0.8f, size * 1.1f), Growth = 3f, Spin = (-14f, 14f),
            Cone = 8f, Acceleration = new Vector3(size * 0.1f, 0f, 0f),
            Colors = [color.WithAlpha(0f), color, color.WithAlpha(color.A * 0.6f), color.WithAlpha(color.A * 0.3f), color.WithAlpha(0f)],
        });

    public static void Flame(SceneObject root, Vector3 source, float size) =>
        root.Child("Flame", source, new Vector3(-90f, 0f, 0f)).Add(new ParticleEmitter(Fire)
        {
            Rate = 16f, Life = (0.6f, 0.9f), Speed = (size * 1.8f, size * 2.6f), Size = (size * 0.8f, size * 1.2f), Growth = 0.5f,
            Spin = (-90f, 90f), Cone = 9f,
            Acceleration = new Vector3(size * 1.5f, 0f, 0f), Colors = [Color.Hex(0xFFE2A0), Color.Hex(0xFF8A2A, 0.9f), Color.Hex(0xC8321A, 0f)],
        });

    /// <summary>Drops thrown up and out, which fall back after about a second.</summary>
    public static void Spray(SceneObject root, Vector3 spout) =>
        root.Child("Spray", spout, new Vector3(-90f, 0f, 0f)).Add(new ParticleEmitter(Drops)
        {
            Rate = 70f, Life = (0.95f, 1.05f), Speed = (2.6f, 3f), Size = (0.06f, 0.12f), Cone = 38f, Stretch = 0.05f,
            Acceleration = new Vector3(0f, -9.8f, 0f), Colors = [Color.White, Color.Hex(0xC8F0F8, 0.7f)],
        });

    /// <summary>
    /// The flag hangs from the pole, so the foot places both. Its top edge lies at 3.35 + 0.6 =
    /// 3.95, just under the pole's end at 4.
    /// </summary>
    public static void Flag(SceneObject root, Vector3 foot, Color color) =>
        root.Part("Flagpole", Pole.Value, foot).Child("Flag", new Vector3(0f, 3.35f, 0f))
            .With(new MeshRenderer(Pennant.Value) { Tint = color, CastsShadows = false },
                new Sway { Swing = new Vector3(7f, 20f, 3f), Period = 1.9f });

    public static void Birds(SceneObject root, Vector3 center, Color color) =>
        root.Child("Birds", center)
            .With(new MeshRenderer(Flock.Value) { Tint = color, CastsShadows = false },
                new Sway { Swing = new Vector3(5f, 0f, 4f), Period = 7f, Turn = 16f });
}
