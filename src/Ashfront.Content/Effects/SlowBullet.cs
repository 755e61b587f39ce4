/*
 * Template builds the bullet with its slug, camera, wake and black bars, and hands slug, camera
 * and bars to this component. Each late frame the component works out their poses afresh from
 * _age, in the root's own space, so they follow wherever the root flies. When the trigger meets
 * something, it throws a splash of blood.
 */
namespace Ashfront.Content;

/// <summary>The bullet of a head shot, which brings its own view: the camera starts beside it and swings in behind as it closes.</summary>
public sealed class SlowBullet(SceneObject slug, SceneObject view, SceneObject[] bars) : Component
{
    private const float BarHeight = 84f;

    private static readonly Lazy<Model> Slug = MeshBuilder.Lazy(mesh =>
    {
        // Pairs of radius and distance along the forward axis, from the base at -0.13 to the tip
        // at 0.065. The first and last radius are 0, which closes both ends.
        mesh.Use(Surfaces.Polished, Color.Hex(0xD89A3C)).Lathe(
            default, Vector3.UnitZ, 14, (0f, -0.13f), (0.017f, -0.13f), (0.024f, -0.1f), (0.024f, -0.03f), (0.02f, 0.005f), (0.012f, 0.04f), (0f, 0.065f));
        // Its radius is a hair more than the body's 0.024, so the band shows instead of lying
        // inside the slug.
        mesh.Use(Surfaces.Metal, Color.Hex(0x7A4424)).Cylinder(new Vector3(0f, 0f, -0.06f), new Vector3(0f, 0f, -0.052f), 0.0245f, sides: 14);
        for (var groove = 0; groove < 4; groove++)
        {
            // Each turn ends with its pass, so the grooves lie at 0, 90, 180 and 270 degrees.
            using var rolled = mesh.At(default, new Vector3(0f, 0f, groove * 90f));
            mesh.Beam(new Vector3(-0.004f, 0.023f, -0.098f), new Vector3(0.004f, 0.023f, -0.064f), 0.003f, 0.002f);
        }
    });

    /// <summary>
    /// The product of a rising and a falling edge leaves only a ring: nothing inside 0.6, strongest
    /// near 0.9, nothing again at 1.
    /// </summary>
    private static readonly Material Ripple = new()
    {
        Texture = Textures.Shape(64, (radius, _, _) => Noise.Edge(0.6f, 0.88f, radius) * Noise.Edge(1f, 0.9f, radius)),
        Blend = Blend.Alpha,
        Unlit = true,
    };

    private float _age;

    public static Template Template { get; } = new("Slow bullet", root =>
    {
        (root.Tag, root.Layer) = (Tags.ActionBullet, Layers.ActionBullet);
        var slug = root.Child("Slug").With(new MeshRenderer(Slug.Value) { CastsShadows = false });
        var view = root.Child("View").With(new Camera { Order = 2, FieldOfView = 42f, Near = 0.05f, Mask = PlayerRig.WorldLayers });
        // Turned about, so that the emitters, which throw forward, throw behind the bullet.
        AddWake(root.Child("Wake", new Vector3(0f, 0f, -0.08f), new Vector3(0f, 180f, 0f)));
        var frame = root.Canvas("Letterbox", mode: CanvasMode.Camera);
        // Each bar is centred on the screen's edge, with half of its 168 outside. Scaling its
        // height therefore makes it grow inward from the edge, up to 84.
        SceneObject[] bars =
            [frame.Box(At.TopRow(-BarHeight, BarHeight * 2f), Color.Black).Object, frame.Box(At.BottomRow(-BarHeight, BarHeight * 2f), Color.Black).Object];
        root.Child("Air").Heard(ImpactSounds.BulletWhizzes, 0f);
        root.With(new Rigidbody { UseGravity = false, FreezeRotation = true }, new SphereCollider { Radius = 0.04f });
        root.With(new SlowBullet(slug, view, bars), new DestroyBullet());
    });

    /// <summary>
    /// Poses everything at once, or the camera could show a frame from inside the bullet.
    /// </summary>
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        _age += Time.Delta;
        // The camera's swing takes 0.75 seconds, the bars only 0.15. Halfway, at 0.375 seconds,
        // the view is at (0.31, 0.065, -0.55) and aims 0.35 ahead of the bullet.
        var swing = Maths.Smooth(Maths.Clamp01(_age / 0.75f));
        slug.LocalEuler = new Vector3(0f, 0f, _age * 1400f);
        view.LocalPosition = Vector3.Lerp(new Vector3(0.42f, 0.04f, -0.3f), new Vector3(0.2f, 0.09f, -0.8f), swing);
        view.LookAt(Object.ToWorld(Vector3.UnitZ * (0.05f + 0.6f * swing)));
        foreach (var bar in bars) bar.LocalScale = new Vector3(1f, Ease.Out(Maths.Clamp01(_age / 0.15f)), 1f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Colliders on this layer draw no blood.
        if (other.Object.Layer == Layers.BulletStop) return;
        // Forward plus up tilts the spray 45 degrees above a level flight.
        Impacts.HeadShotSplash.Create(Object.Position, Rotations.Look(Object.Forward + Vector3.UnitY));
    }

    /// <summary>Rings of torn air, and streaks that give the speed.</summary>
    private static void AddWake(SceneObject wake) => wake.With(
        new ParticleEmitter(Ripple)
        {
            Carried = true,
            Rate = 22f,
            Life = 0.2f,
            Speed = 1.7f,
            Cone = 0f,
            Size = 0.05f,
            Growth = 2.4f,
            Colors = [Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0f)],
        },
        new ParticleEmitter(EffectKit.Spark)
        {
            Carried = true,
            Rate = 90f,
            Life = 0.16f,
            Speed = (2f, 4f),
            Cone = 3f,
            Size = 0.005f,
            Stretch = 0.04f,
            Area = new Vector3(0.025f),
            Colors = [Color.Hex(0xFFF2CF), Color.Hex(0xFF9A30, 0f)],
        });
}
