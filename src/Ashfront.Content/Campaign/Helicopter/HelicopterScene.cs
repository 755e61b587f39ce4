/*
 * Stages the cut-scene in which the gunship arrives, on a clock that starts at 0 and to which
 * path, rockets, worker and camera shots are all timed. Build needs manager.helicopter and fills
 * in the manager's cutscene, colider and particles. For each strike it adds a rocket, rubble, a
 * fire for the film and another for afterwards, and a collider. Things under the set vanish with
 * it, while those under the stage can outlast it.
 */
namespace Ashfront.Content;

/// <summary>The gunship comes in from the sunset, rockets the apron and swings round to face the player.</summary>
internal static class HelicopterScene
{
    /// <summary>
    /// Each key is a time followed by x, y and z. The first lies before 0, so the gunship is
    /// already under way when the scene opens, and the last, at 18, is where the shots end.
    /// </summary>
    public static readonly Curve Approach = new(Interpolation.Smooth,
        (-2f, -96f, 12f, 190f), (4f, -52f, 7f, 112f), (7.5f, -27f, 8f, 68f), (9.5f, -17f, 11f, 54f), (12f, -16f, 12f, 46f), (15f, -33f, 12f, 35f),
        (18f, -41f, 10f, 24f));

    private const float RocketFlight = 0.9f;

    private static readonly (float Time, Vector3 Place)[] Strikes = [(9.4f, new(3.5f, 0f, 24.5f)), (10.1f, new(-18f, 0f, 30f)), (12.2f, new(-16.5f, 0f, 21f))];

    /// <summary>
    /// Fixed seed, so the heap looks the same every time. Slabs lie 137 degrees apart, which keeps
    /// them from lining up, and go from 0.35 out at full size to 1.78 out at about 0.29 of it.
    /// </summary>
    private static readonly Lazy<Model> Rubble = MeshBuilder.Lazy(m =>
    {
        var rng = new Rng(8);
        for (var i = 0; i < 14; i++)
        {
            var place = Rotations.Yaw(i * 137f).Turn(new Vector3(0f, 0.15f, 0.35f + i * 0.11f));
            m.Use(MapSurfaces.Slabs, Color.Lerp(Paints.Soot, Paints.Concrete.Shade(0.7f), rng.Value));
            m.Box(place, new Vector3(1.5f, 0.3f, 1.2f) * (1f - i * 0.055f), 0.04f, new Vector3(rng.Range(15f, 50f), i * 137f, rng.Range(-15f, 15f)));
        }
    });

    public static void Build(GameManager manager, SceneObject stage)
    {
        var (set, gunship) = (manager.cutscene = stage.Child("Helicopter scene").Off(), manager.helicopter);
        var film = new Film(set, GameManager.HelicopterSceneLength);
        (manager.colider, manager.particles) = (stage.Child("Rubble colliders").Off(), stage.Child("Fires").Off());
        foreach (var (time, place) in Strikes)
        {
            Rocket(film, set, time, place);
            // Belongs to the stage and not the set, so the rubble is still there when the set is
            // switched off.
            film.Show(stage.Part("Rubble", Rubble.Value, place).Off(), time);
            film.Show(set.Child("Fire", place + Vector3.UnitY * 0.4f).Off().Burning(1.2f), time);
            // Stands in the same place as the film's fire, but under a parent with its own switch,
            // so the quay can go on burning after the scene.
            manager.particles.Child("Fire", place + Vector3.UnitY * 0.4f).Burning(1.2f);
            manager.colider.Child("Heap", place).Tagged(Tags.Concrete).OnLayer(Layers.Prop).Add(new BoxCollider { Size = new Vector3(1.6f, 1f, 1.6f) });
        }

        // Shown from just after the route starts until just before it ends, so the worker is never
        // seen standing still.
        film.Show(film.Route(Actors.Worker(set), (10.6f, -17f, 0f, 26f), (12f, -14.5f, 0f, 21.5f), (14.4f, -5f, 0f, 21.2f)), 10.8f, 14.2f);
        // The shots start at 0, 3.6, 7.4, 11 and 14.2. The first two strikes fall in the third
        // shot and the last in the fourth, so a changed length shifts the later shots against the
        // strikes.
        film.CutScene(
            new(3.6f, ((-9f, 2f, 29f), (-10f, 2.3f, 32f)), (0f, 0f, 0f), "The quay is clear. Wait. Do you hear that?")
            { Watches = gunship, Lens = (46f, 16f) },
            new(3.8f, ((16f, -0.7f, -10f), (3f, 0.3f, -18f)), (0f, 0f, 0f), "Gunship! It's coming in low over the water.")
            { Rides = gunship, Watches = gunship, Title = ("HOSTILE AIRCRAFT", "THE GUNSHIP") },
            new(3.6f, ((-52f, 1.5f, 76f), (-44f, 2f, 66f)), ((-22f, 9f, 60f), (-13f, 9f, 40f)), "Rockets! Get off the apron!")
            { Lens = (46f, 50f) },
            new(3.2f, ((-7f, 0.7f, 20.6f), (-5.5f, 0.8f, 20f)), ((-16f, 5.6f, 30f), (-20f, 5.4f, 27.5f))) { Lens = (62f, 62f) },
            new(3.8f, ((-22f, 7f, 22f), (-9f, 2.2f, 23f)), (0f, -0.2f, 0f), "It's turning on you. Bring it down!")
            { Watches = gunship, Lens = (48f, 50f) });
    }

    private static void Rocket(Film film, SceneObject set, float time, Vector3 place)
    {
        var (fired, rocket) = (time - RocketFlight, set.Part("Rocket", HelicopterModels.Missile.Value).Off());
        // Takes the launch point from the gunship's own path: the strike at 9.4 is fired from
        // where the path is at 8.5, slightly below it.
        var from = Approach.At(fired) - Vector3.UnitY * 0.6f;
        rocket.Speaker(GunSounds.RocketLaunch, range: 120f, autoPlay: true);
        rocket.Child("Trail", -Vector3.UnitZ).Add(new ParticleEmitter(EffectKit.Flame)
        {
            Rate = 110f, Life = 0.45f, Speed = 0.3f, Size = 0.45f, Growth = 2.4f, Spin = (-90f, 90f),
            Colors = [Color.Hex(0xFFFBE0), Color.Hex(0xFF9A30), Color.Hex(0xC8B8B0, 0.6f), Color.Hex(0xA89C98, 0.3f), Color.Hex(0xA89C98, 0f)],
        });
        // Ends below the ground, which hides the spent rocket. It stays half a second longer
        // because the trail's particles live for 0.45 seconds.
        film.Show(film.Route(rocket, (fired, from.X, from.Y, from.Z), (time, place.X, -0.8f, place.Z)), fired, time + 0.5f);
        film.Blast(time, place);
    }
}
