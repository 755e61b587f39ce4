namespace Ashfront.Content;

/// <summary>What leads the player through a guided level: a trail on the ground, a beacon at its end, an arrow over the enemy and a mark on the screen.</summary>
internal static class Guides
{
    private const float BeaconRadius = 1.5f;

    private static readonly Surface Shine = new(new Material { Unlit = true, Blend = Blend.Alpha, DoubleSided = true });
    private static readonly Material Spark = new() { Texture = Textures.SoftDot, Blend = Blend.Additive, Unlit = true };

    private static readonly Lazy<Model> Chevron = MeshBuilder.Lazy(m => m.Mirrored(() =>
    {
        m.Use(Shine, Theme.Ink.WithAlpha(0.55f)).Face(Vector3.UnitY, new(0f, 0f, 0.62f), new(0.56f, 0f, -0.02f), new(0.56f, 0f, -0.58f), new(0f, 0f, 0.03f));
        m.Use(Shine, Theme.Amber).Face(Vector3.UnitY, new(0f, 0.01f, 0.53f), new(0.5f, 0.01f, -0.04f), new(0.5f, 0.01f, -0.44f), new(0f, 0.01f, 0.12f));
    }));

    private static readonly Lazy<Model> Halo = MeshBuilder.Lazy(m =>
    {
        m.Use(Shine, Theme.Amber).Lathe(default, Vector3.UnitY, 28, (BeaconRadius, 0.06f), (BeaconRadius, 0.35f), (BeaconRadius, 1.1f));
        m.Lathe(default, Vector3.UnitY, 28, (BeaconRadius + 0.12f, 0.05f), (BeaconRadius, 0.06f));
        m.Bake((point, _) => Color.White.WithAlpha(point.Y < 0.1f ? 0.85f : point.Y < 0.5f ? 0.25f : 0f));
    });

    private static readonly Lazy<Model> Arrow = MeshBuilder.Lazy(m =>
    {
        m.Use(Surfaces.Glow, Theme.Amber).Lathe(default, Vector3.UnitY, 4, (0f, 0f), (0.7f, 0.8f), (0.28f, 0.8f), (0.28f, 1.5f), (0f, 1.5f));

        // Turned inside out, a larger copy shows only behind the arrow, as its outline.
        m.Use(Surfaces.Glow, Theme.Ink).Lathe(default, Vector3.UnitY, 4, (0f, 1.6f), (0.42f, 1.6f), (0.42f, 0.9f), (0.95f, 0.9f), (0f, -0.18f));
    });

    public static void Build(LevelKit level)
    {
        var root = level.Stage.Child("Guides");
        root.Add(new levelhandler { levelarrow = [.. GameMaps.GuidedRoutes.Select(route => Marker(level, root, route))] });
    }

    private static SceneObject Marker(LevelKit level, SceneObject parent, GuidedRoute route)
    {
        var marker = parent.Child($"Level{route.Level}").Off();
        if (!Saved.IsPlaying(Modes.Terrorist, route.Level)) return marker;

        var manager = level.Manager;
        marker.Add(new arrowtiger { arrows = [.. route.Enemies.Select((site, step) => Beacon(manager, marker, site, step))] });
        marker.Add(new GuideTrail(manager, [.. Enumerable.Range(0, 12).Select(_ => Glowing(marker, "Chevron", Chevron.Value).Off())]));
        marker.Add(new HoversOver(Target, Glowing(marker, "Arrow", Arrow.Value).With(new rotation { rotationSpeed = 90f }).Off()));
        Waypoint.Build(manager.controlstwo, Target, "TARGET", hidesInSight: true);
        if (route.Level == 0 && Saved.LevelsUnlocked(Modes.Terrorist) == 0) Briefings.HeadShotLesson(level, marker.Require<arrowtiger>().arrows[1]);
        return marker;

        SceneObject? Target() => marker.Active && !manager.first ? manager.currentEnemy.Live() : null;
    }

    private static SceneObject Beacon(GameManager manager, SceneObject marker, Site site, int step)
    {
        var sparks = marker.Child("Reached", site.Position, new Vector3(-90f, 0f, 0f)).Off().With(new ParticleEmitter(Spark)
        {
            Burst = 36, Duration = 0.1f, Life = (0.5f, 1f), Speed = (1.5f, 4f), Size = (0.06f, 0.14f), Cone = 20f, Drag = 1.5f,
            Area = new Vector3(BeaconRadius, BeaconRadius, 0f), Colors = [Theme.Amber, Theme.DeepAmber.WithAlpha(0f)],
        });
        sparks.Speaker(UiSounds.LobbyJoin, autoPlay: true);

        var beacon = marker.Child($"Beacon{step}", site.Position).OnLayer(Layers.PlayerTrigger).Off();
        var halo = Glowing(beacon, "Halo", Halo.Value).OnLayer(Layers.Default);

        // The level leaves the last beacon on beside the next one, which would point two ways at once.
        return beacon.With(
            new SphereCollider { Radius = BeaconRadius, IsTrigger = true },
            new ontrigerenter { particles = sparks },
            new ShownWhen(() => manager.counter == step && !manager.first, halo));
    }

    private static SceneObject Glowing(SceneObject parent, string name, Model model) => parent.Child(name).With(new MeshRenderer(model) { CastsShadows = false });
}
