/*
 * Defines the drums, crates, cans and buckets of a map as templates, and Build stands them on the
 * map's sites. Drums and crates hold health and leave other templates behind when they break: a
 * burst shell, or boards and splinters. Cans and buckets are loose bodies that cannot break, and
 * their child trigger passes a walker's touch to Kicked, which throws them.
 */
using static Ashfront.Content.PropModels;

namespace Ashfront.Content;

/// <summary>The things on a map that burst, break or roll.</summary>
public static class Props
{
    private static readonly Template BurstingDrum = new("Burst drum", root =>
    {
        root.Attach(Explosions.Drum.Build());
        root.Part("Shell", BurstDrum.Value, new Vector3(0.5f, 0.35f, 0f)).OnLayer(Layers.Debris).With(
            new BoxCollider { Center = Vector3.UnitY * 0.3f, Size = new Vector3(0.7f, 0.6f, 0.7f) },
            new Rigidbody { Mass = 12f, Velocity = new Vector3(0.8f, 8f, 0.5f), AngularVelocity = new Vector3(5f, 1f, 3f) });
    });

    private static readonly Template Boards = new("Boards", root =>
    {
        root.Add(new waitAndDestroy { waitTime = 6f });
        // Two layers of four boards, one to each side. Integer division puts boards 0 to 3 at
        // height 0.3 and 4 to 7 at 0.75. Speeds grow with i, from 1.2 to 2.6 outwards, so the
        // layers spread apart.
        for (var i = 0; i < 8; i++)
        {
            var away = Rotations.Yaw(i * 90f).Turn(Vector3.UnitZ);
            root.Part("Board", CrateFragments[i % CrateFragments.Count].Value, away * 0.45f + Vector3.UnitY * (0.3f + i / 4 * 0.45f), new Vector3(70f, i * 90f, 0f))
                .OnLayer(Layers.Debris).With(
                    new BoxCollider { Size = FragmentSize },
                    new Rigidbody { Velocity = away * (1.2f + 0.2f * i) + Vector3.UnitY * (2f + 0.3f * i), AngularVelocity = new Vector3(7f - i, i, 4f) });
        }
    });

    private static readonly Template Splinters = new("Splinters", root => root.Heard([ImpactSounds.CrateBreak], 45f).With(new waitAndDestroy { waitTime = 2f })
        .Burst(1f, 0.5f).Dust(Paints.Burlap.WithAlpha(0.7f), 0.6f).Bits(EffectKit.Chip, Paints.Timber, 18, 6f, 0.14f, life: 0.9f));

    /// <summary>One hit is enough, so that a blast sets it off as a bullet does.</summary>
    public static Template Drum { get; } = new("Drum", root =>
    {
        // Made before the parts, because the model's visibility condition reads it.
        var drum = new drumdestroyed { health = 1f, destroydrum = BurstingDrum };
        root.Tagged(Tags.Metal).OnLayer(Layers.Prop).With(
            new CylinderCollider { Center = Vector3.UnitY * (DrumHeight / 2f), Radius = DrumRadius, Height = DrumHeight },
            new ShownWhen(() => !drum.IsDestroyed, root.Part("Model", PropModels.Drum.Value)),
            drum);
    });

    public static Template Crate { get; } = new("Crate", root => Solid(root, PropModels.Crate, Tags.Wood).Breakable(bullets: 3, Boards, Splinters).With(
        new BoxCollider { Center = Vector3.UnitY * (CrateSize / 2f), Size = new Vector3(CrateSize) },
        new meshreplace { replacemesh = CrateFragments[0].Value.Mesh }));

    public static Template Can { get; } = Loose("Can", PropModels.Can, CanRadius, CanHeight);

    public static Template Bucket { get; } = Loose("Bucket", PropModels.Bucket, BucketRadius - 0.03f, BucketHeight);

    internal static void Build(LevelKit level)
    {
        var (sites, root) = (level.Map.Sites, level.MapRoot.Child("Props"));
        // Drums wait under a parent of their own that is switched off, and the manager gets that
        // parent, so they appear together when it is enabled. Crates and loose props are there
        // from the start.
        var drums = root.Child("Drums").Off();
        level.Manager.oildrums = [drums];
        foreach (var site in sites.Drums) drums.Stand(Drum, site);
        foreach (var site in sites.BreakableProps) root.Stand(Crate, site);
        foreach (var (index, site) in sites.LooseProps.Index()) root.Stand(index % 2 == 0 ? Bucket : Can, site);
    }

    /// <summary>A bullet's message arrives twice and takes 20 each time; the hit after the last breaks it, as does one blast.</summary>
    internal static SceneObject Breakable(this SceneObject root, int bullets, Template remains, Template burst)
    {
        // With three bullets the health is 80. Two bullets make four hits of 20 and bring it to 0,
        // and the fifth hit, the first of the third bullet, breaks it. A blast counts as six hits,
        // one more than needed.
        var health = root.Add(new ObjectHealth { Health = 40 * (bullets - 1), DestructionObj = remains, ExplosionObj = burst });
        root.Add(new DamageRelay { hitsPerBlast = 2 * bullets }).Hit.Bind(health.GetHit);
        return root;
    }

    /// <summary>
    /// Adds no collider, so the caller has to supply one that fits the shape.
    /// </summary>
    private static SceneObject Solid(SceneObject root, Lazy<Model> model, string tag) =>
        root.Tagged(tag).OnLayer(Layers.Prop).With(new MeshRenderer(model.Value));

    private static Template Loose(string name, Lazy<Model> model, float radius, float height) => new(name, root =>
    {
        root.Speaker(range: 25f);
        // Kept in a variable because the kick trigger, on a child object, has to push this same
        // body.
        var body = new Rigidbody { Mass = 2f, Bounce = 0.3f, Drag = 0.2f, AngularDrag = 1.5f };
        Solid(root, model, Tags.Metal).With(
            new CylinderCollider { Center = Vector3.UnitY * (height / 2f), Radius = radius, Height = height },
            new ImpactAudio { impactSounds = ImpactSounds.PropClatter },
            body);
        // A separate object, so the trigger can have its own layer while the prop stays solid on
        // the Prop layer. It sits at the prop's middle, from which Kicked measures the direction.
        root.Child("Toe room", Vector3.UnitY * (height / 2f)).OnLayer(Layers.PlayerTrigger)
            .With(new SphereCollider { Radius = 0.35f, IsTrigger = true }, new Kicked(body));
    });
}

/// <summary>Sends a loose prop flying from the feet that walk into it, since a walker pushes no bodies.</summary>
public sealed class Kicked(Rigidbody body) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other is not CharacterController walker) return;
        var away = (Object.Position - other.Object.Position).Flat().Normalized();
        // A change of velocity ignores mass. Someone walking straight at the prop at 4 units a
        // second sends it off at 5.5, and 2.6 upwards.
        body.AddForce(walker.Velocity.Flat() + 1.5f * away + 2.6f * Vector3.UnitY, ForceMode.VelocityChange);
        // Up crossed with the direction of flight gives a level axis across it, so the prop
        // tumbles forwards, the way it flies.
        body.AngularVelocity = 9f * Vector3.Cross(Vector3.UnitY, away);
    }
}
