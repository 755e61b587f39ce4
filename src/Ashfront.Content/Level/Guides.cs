/*
 * Builds one marker per guided route, in route order, and hands the array to a levelhandler. Only
 * the route being played gets any content: a beacon at each enemy's site, a trail of chevrons, an
 * arrow and a waypoint. From then on the manager's state steers them: its counter picks the beacon
 * whose halo shows, and its current enemy is what the arrow and the waypoint follow.
 */
namespace Ashfront.Content;

/// <summary>What leads the player through a guided level: a trail, a beacon at its end, and marks on the enemy.</summary>
internal static class Guides
{
    private const float BeaconRadius = 1.5f;

    private static readonly Surface Shine = new(new Material { Unlit = true, Blend = Blend.Alpha, DoubleSided = true });

    /// <summary>
    /// Points along +z, the way GuideTrail turns it. Only the +x half is given, and Mirrored
    /// supplies the other. The amber lies 0.01 above the wider ink, so the two do not fight for one
    /// plane.
    /// </summary>
    private static readonly Lazy<Model> Chevron = MeshBuilder.Lazy(m => m.Mirrored(() =>
    {
        m.Use(Shine, Theme.Ink.WithAlpha(0.55f))
            .Face(Vector3.UnitY, new(0f, 0f, 0.62f), new(0.56f, 0f, -0.02f), new(0.56f, 0f, -0.58f), new(0f, 0f, 0.03f));
        m.Use(Shine, Theme.Amber)
            .Face(Vector3.UnitY, new(0f, 0.01f, 0.53f), new(0.5f, 0.01f, -0.04f), new(0.5f, 0.01f, -0.44f), new(0f, 0.01f, 0.12f));
    }));

    private static readonly Lazy<Model> Halo = MeshBuilder.Lazy(m =>
    {
        const int Sides = 24;
        m.Use(Shine, Theme.Amber);
        for (var i = 0; i < Sides; i++)
        {
            // The first argument is the way the face looks; at height 0 a rim point doubles as the
            // outward direction. The wall is split at 0.35 to give the fade a middle step.
            m.Face(Rim(i, 0f, 0f), Rim(i, 0f, 0.08f), Rim(i + 1, 0f, 0.08f), Rim(i + 1, 0f, 0.35f), Rim(i, 0f, 0.35f));
            m.Face(Rim(i, 0f, 0f), Rim(i, 0f, 0.35f), Rim(i + 1, 0f, 0.35f), Rim(i + 1, 0f, 1f), Rim(i, 0f, 1f));
            m.Face(Vector3.UnitY, Rim(i, 0f, 0.08f), Rim(i + 1, 0f, 0.08f), Rim(i + 1, 0.14f, 0.08f), Rim(i, 0.14f, 0.08f));
            // Sides 0, 6, 12 and 18 get a pointer, a quarter turn apart, with its tip inward at
            // radius 1.75.
            if (i % 6 == 0) m.Face(Vector3.UnitY, Rim(i, 0.25f, 0.08f), Rim(i + 0.5f, 0.75f, 0.08f), Rim(i - 0.5f, 0.75f, 0.08f));
        }

        // Alpha goes by height: 0.85 at 0.08, 0.25 at 0.35 and none at 1, so the wall melts away
        // upwards.
        m.Bake((point, _) => Color.White.WithAlpha(point.Y < 0.1f ? 0.85f : point.Y < 0.5f ? 0.25f : 0f));

        static Vector3 Rim(float side, float beyond, float height) =>
            new Vector3(Maths.Sin(side * 360f / Sides), 0f, Maths.Cos(side * 360f / Sides)) * (BeaconRadius + beyond)
                + Vector3.UnitY * height;
    });

    /// <summary>Flat, with a dark outline behind it, and seen from -z.</summary>
    private static readonly Lazy<Model> Arrow = MeshBuilder.Lazy(m =>
    {
        foreach (var (color, rim, z) in new[] { (Theme.Ink, 0.11f, 0.03f), (Theme.Amber, 0f, 0f) })
        {
            // The factors 2.2 and 1.5 keep the ink about 0.11 wide along the slanted edges too.
            // The amber tip is at the origin, so HoversOver's scaling grows the arrow upwards from
            // its point.
            var (head, shaft) = (0.7f + 2.2f * rim, 0.27f + rim);
            m.Use(Surfaces.Glow, color)
                .Face(-Vector3.UnitZ, new(0f, -1.5f * rim, z), new(head, 0.8f + rim, z), new(-head, 0.8f + rim, z))
                .Face(-Vector3.UnitZ, new(-shaft, 0.8f, z), new(shaft, 0.8f, z), new(shaft, 1.4f + rim, z), new(-shaft, 1.4f + rim, z));
        }
    });

    public static void Build(LevelKit level)
    {
        var root = level.Stage.Child("Guides");
        root.Add(new levelhandler { levelarrow = [.. GameMaps.GuidedRoutes.Select(route => Marker(level, root, route))] });
    }

    private static SceneObject Marker(LevelKit level, SceneObject parent, GuidedRoute route)
    {
        var marker = parent.Child($"Level{route.Level}").Off();
        // The other routes keep an empty marker, so places in the array still match the routes.
        if (!Saved.IsPlaying(Modes.Terrorist, route.Level)) return marker;

        var manager = level.Manager;
        marker.Add(new arrowtiger { arrows = [.. route.Enemies.Select((site, step) => Beacon(manager, marker, site, step))] });
        marker.Add(new GuideTrail(manager, [.. Enumerable.Range(0, 12).Select(_ => Glowing(marker, "Chevron", Chevron.Value).Off())]));
        marker.Add(new HoversOver(Target, Glowing(marker, "Arrow", Arrow.Value).Off()));
        Waypoint.Build(manager.controlstwo, Target, "TARGET", hidesInSight: true);
        // Needs the arrowtiger added above, and a route with at least two enemies.
        if (HeadShotLesson.IsDueOn(route.Level)) Briefings.HeadShotLesson(level, marker.Require<arrowtiger>().arrows[1]);
        return marker;

        // The waypoint is built on controlstwo, not under the marker, so switching the marker off
        // would not silence it without the test of Active.
        SceneObject? Target() => marker.Active && !manager.first ? manager.currentEnemy.Live() : null;
    }

    private static SceneObject Beacon(GameManager manager, SceneObject marker, Site site, int step)
    {
        // Hangs on the marker, not on the beacon, so the burst can outlast a beacon that is
        // switched off.
        var sparks = marker.Child("Reached", site.Position, new Vector3(-90f, 0f, 0f)).Off()
            .With(new ParticleEmitter(ParticleMaterials.Glow)
            {
                Burst = 36,
                Duration = 0.1f,
                Life = (0.5f, 1f),
                Speed = (1.5f, 4f),
                Size = (0.06f, 0.14f),
                Cone = 20f,
                Drag = 1.5f,
                Area = new Vector3(BeaconRadius, BeaconRadius, 0f),
                Colors = [Theme.Amber, Theme.DeepAmber.WithAlpha(0f)],
            });
        sparks.Speaker(UiSounds.LobbyJoin, autoPlay: true);

        var beacon = marker.Child($"Beacon{step}", site.Position).OnLayer(Layers.PlayerTrigger).Off();
        var halo = Glowing(beacon, "Halo", Halo.Value).With(new rotation { rotationSpeed = 30f });

        // The level leaves the last beacon on beside the next one, which would point two ways at once.
        return beacon.With(
            new SphereCollider { Radius = BeaconRadius, IsTrigger = true },
            new ontrigerenter { particles = sparks },
            new ShownWhen(() => manager.counter == step && !manager.first, halo));
    }

    /// <summary>On the layer of the player's own aids, which a film's camera leaves out.</summary>
    private static SceneObject Glowing(SceneObject parent, string name, Model model) =>
        parent.Child(name).OnLayer(Layers.PlayerTrigger).With(new MeshRenderer(model) { CastsShadows = false });
}
