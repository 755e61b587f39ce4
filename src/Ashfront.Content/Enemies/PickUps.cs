/*
 * Builds the models and templates of the things a player can collect. `Make` joins the common
 * parts (trigger, handler, spinning model, ground ring and rising motes) with what differs: type,
 * model, colour, chime and spin. It also prepares a second template, the burst and chime that
 * `LeavesWhenTaken` creates at the player's first touch. Models are lazy, so they are built when a
 * pick-up first needs them. Enemies draw on `Drops`, and guns are fetched by catalogue index.
 */
namespace Ashfront.Content;

/// <summary>
/// What the player can walk into and take. Each spins about its origin, which belongs <see cref="Hover"/> above the ground.
/// </summary>
public static class PickUps
{
    /// <summary>
    /// The ring and the motes are shifted down by this much, so a pick-up placed at another height
    /// has them floating or buried.
    /// </summary>
    public const float Hover = 0.5f;

    private static readonly Material Ring = new()
    {
        Unlit = true,
        Blend = Blend.Alpha,
        Texture = Textures.Shape(128, (radius, _, _) =>
            Noise.Edge(1f, 0.93f, radius) * (0.12f + 0.25f * radius + 0.6f * Noise.Edge(0.8f, 0.86f, radius))),
    };

    private static readonly Lazy<Model> Pad = MeshBuilder.Lazy(m =>
    {
        // Ends up 0.04 above the ground: the origin is 0.5 up and the card sits at -0.46. The
        // quarter turn lays it flat.
        using var flat = m.At(new Vector3(0f, 0.04f - Hover, 0f), new Vector3(90f, 0f, 0f));
        m.Use(new Surface(Ring), Color.White).Card(default, 1.1f, 1.1f);
    });

    private static readonly Lazy<Model> Coin = MeshBuilder.Lazy(m =>
    {
        m.Use(Surfaces.Metal, Color.Hex(0xFFC43D)).Lathe(default, Vector3.UnitZ, 18,
            (0.175f, -0.018f), (0.19f, -0.034f), (0.225f, -0.034f), (0.235f, 0f), (0.225f, 0.034f), (0.19f, 0.034f), (0.175f, 0.018f));
        using var across = m.At(default, new Vector3(0f, 90f, 0f));
        m.Use(Surfaces.Glow, Color.Hex(0xFFF1C4))
            .Extrude(0.06f, 0f, (0f, 0.135f), (0.11f, -0.1f), (0.042f, -0.1f), (0f, 0f), (-0.042f, -0.1f), (-0.11f, -0.1f));
    });

    private static readonly Lazy<Model> Kit = MeshBuilder.Lazy(m =>
    {
        m.Use(Surfaces.Matte, Color.Hex(0xF4F2EC)).Box(default, new Vector3(0.46f, 0.32f, 0.16f), 0.035f);
        // The dark band is 0.008 larger than the case in width and height, so it stands 0.004
        // proud on each side instead of sharing its surface. The green cross does the same in
        // depth, 0.168 against 0.16.
        m.Use(Surfaces.Matte, Color.Hex(0x30343A)).Box(default, new Vector3(0.468f, 0.328f, 0.02f))
            .Tube([new(-0.08f, 0.15f, 0f), new(-0.07f, 0.215f, 0f), new(0.07f, 0.215f, 0f), new(0.08f, 0.15f, 0f)], 0.014f);
        m.Use(Surfaces.Glow, Color.Hex(0x24B35C)).Box(default, new Vector3(0.21f, 0.07f, 0.168f))
            .Box(default, new Vector3(0.07f, 0.21f, 0.168f));
    });

    private static readonly Lazy<Model> Frag = new(() => Enlarged(Ordnance.Grenade.Value, 4.2f));

    /// <summary>
    /// Static initialisers run from top to bottom. The models must stay above these templates, and
    /// the templates above `Drops`, or null would be stored in their place.
    /// </summary>
    public static Template Cash { get; } = Make(
        "Cash", PickUpType.CashReward, Coin, Theme.Amber, WorldSounds.CoinPickUp, () => new CashRotating());

    public static Template HealthKit { get; } = Make(
        "Health kit", PickUpType.Health, Kit, Theme.Good, WorldSounds.HealthPickUp, () => new MediKitRotation());

    public static Template Grenade { get; } = Make(
        "Grenade", PickUpType.Grenade, Frag, Theme.Danger, WorldSounds.GunPickUp, () => new LocalRotate());

    /// <summary>What a dying enemy leaves one of.</summary>
    public static Template[] Drops { get; } = [Cash, Cash, Cash, Cash, Cash, Cash, HealthKit, Grenade];

    /// <summary>
    /// The position in the catalogue becomes the handler's `Index` as well as the argument of
    /// `Gun`, so both follow the order of `GunCatalog.All`.
    /// </summary>
    private static Template[] Guns { get; } =
    [
        .. GunCatalog.All.Select((gun, index) => Make(
            gun.Name, PickUpType.Guns, new(() => Enlarged(gun.Model, 1.35f)), Color.Hex(0x4CC3F0), WorldSounds.GunPickUp, () =>
                new rotation { rotationSpeed = 70f }, index)),
    ];

    public static Template Gun(int index) => Guns[index];

    private static Model Enlarged(Model model, float scale) => MeshBuilder.Make(m =>
    {
        // Moves the scaled centre onto the origin, so that the model spins in place. A centre 0.2
        // along z at scale 1.35 lies at 0.27, and the shift of -0.27 cancels it.
        using var pen = m.At(model.Mesh.Bounds.Center * -scale, default, new Vector3(scale));
        m.Add(model);
    });

    /// <summary>
    /// `spin` is a function because every pick-up made needs a component of its own, while the lazy
    /// model is shared between them.
    /// </summary>
    private static Template Make(
        string name, PickUpType type, Lazy<Model> model, Color color, AudioClip chime, Func<Component> spin, int index = 0)
    {
        // A pick-up is gone a moment after it is taken, so its chime belongs to what it leaves behind.
        var taken = new Template("Taken", root =>
        {
            // `LeavesWhenTaken` destroys this object after 1.2 seconds, which is the time the
            // chime has to play out.
            root.Speaker(chime, autoPlay: true);
            root.Add(new ParticleEmitter(ParticleMaterials.Halo)
            {
                Burst = 14,
                Duration = 0.01f,
                Life = 0.45f,
                Speed = (1f, 3f),
                Size = 0.1f,
                Cone = 180f,
                Colors = [Color.White, color, color.WithAlpha(0f)],
            });
        });

        return new Template($"{name} pick-up", root =>
        {
            root.Layer = Layers.PlayerTrigger;
            root.Speaker(UiSounds.Click, autoPlay: true).Enabled = false;
            root.With(
                new SphereCollider { Radius = 0.8f, IsTrigger = true },
                new PickUpHandler { Type = type, Index = index },
                new LeavesWhenTaken(taken));

            // A drop waits for the body to fall out of its way.
            root.Part("Model", model.Value, new Vector3(0f, 0.1f, 0f)).With(spin(), new PopIn(0.01f, 0.35f, delay: 0.4f));
            // The pad and the motes hang from the root, beside the model, so they stay still while
            // it spins. The pad's model is white and shared, and the tint gives it its colour.
            root.Child("Pad").Add(new MeshRenderer(Pad.Value) { CastsShadows = false, Tint = color });
            // Starts at ground level, turned so that the narrow cone points up. The colours begin
            // and end transparent, so motes fade in and out.
            root.Child("Motes", new Vector3(0f, -Hover, 0f), new Vector3(-90f, 0f, 0f)).Add(new ParticleEmitter(ParticleMaterials.Halo)
            {
                Rate = 7f,
                Life = 1.3f,
                Speed = (0.6f, 1.1f),
                Size = (0.08f, 0.15f),
                Cone = 4f,
                Area = new Vector3(0.4f, 0.4f, 0f),
                Colors = [color.WithAlpha(0f), Color.Lerp(color, Color.White, 0.4f), color, color.WithAlpha(0f)],
            });
        });
    }
}
