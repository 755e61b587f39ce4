/*
 * Sets up the fight against three dishes in two halves that meet only in time and place. Build
 * puts solid cabins on the quay and prepares the cut-scene, while the Dishes template makes the
 * live dishes, their health bars and their pointers. The film has no cast of its own: it visits
 * the sites while each dish plays its own unfolding clip. Both halves take their timing from
 * Opening and PerDish, so they agree only if the dishes are switched on as the film starts.
 */
namespace Ashfront.Content;

/// <summary>The three dishes. Their cabins stand on the quay from the start, and the dishes unfold from them in the cut-scene.</summary>
internal static class DishFight
{
    /// <summary>
    /// The visit to dish i starts at Opening + i * PerDish, which gives 2.6, 6.2 and 9.8 s. The
    /// closing shot follows at 13.4.
    /// </summary>
    private const float Health = 39f, Opening = 2.6f, PerDish = 3.6f;

    /// <summary>
    /// Indexed by site, so GameMaps.Quay.Dishes may hold no more sites than there are names here,
    /// and the film's three visits need at least three.
    /// </summary>
    private static readonly string[] Names = ["DISH A", "DISH B", "DISH C"];

    /// <summary>
    /// The profile pairs a radius with a height. Opacity is 0 at the foot, 0.81 at height 3, 0.55
    /// at 25 and 0 again at 70, so the beam has no hard edge at either end.
    /// </summary>
    private static readonly Lazy<Model> Beam = MeshBuilder.Lazy(m =>
    {
        m.Use(new Surface(new Material { Unlit = true, Blend = Blend.Alpha }), Color.Hex(0xFF2418));
        m.Lathe(default, Vector3.UnitY, 8, (0.05f, 0f), (0.3f, 3f), (0.5f, 25f), (0.7f, 70f));
        m.Bake((point, _) => Color.White.WithAlpha(point.Y < 1f ? 0f : 0.85f * (1f - point.Y / 70f)));
    });

    /// <summary>
    /// Three shards, each a third of the reflector, leave at yaws of 40, 160 and 280 degrees. Their
    /// upward speeds of 5, 6.5 and 8 keep them from landing together.
    /// </summary>
    private static readonly Template Wreck = new("Dish wreck", root =>
    {
        root.Attach(Explosions.Wreck.Build()).LocalPosition = Vector3.UnitY * DishModels.MountHeight;
        for (var i = 0; i < 3; i++)
        {
            var away = Rotations.Yaw(40f + i * 120f).Turn(Vector3.UnitZ);
            root.Child("Shard", away + Vector3.UnitY * 2.6f, new Vector3(50f, i * 120f, 0f)).Smoking(0.7f, rate: 14f).With(
                new MeshRenderer(DishModels.Shard.Value) { Tint = Color.Grey(0.6f) },
                new Tumbles { Velocity = away * 2.8f + Vector3.UnitY * (5f + 1.5f * i), Spin = new Vector3(190f, 60f, 40f * i), Clearance = 0.4f });
        }
    });

    public static Template Dishes { get; } = new("Dishes", root =>
    {
        // Bars and pointers hang under this one group, so they fade together when the controls are
        // off or a modal panel is open. The manager is looked up when the condition runs, not when
        // the template is built.
        var hud = root.Canvas("Health", -1).Group("Fade")
            .With(new FadesOut(static () => !GameManager.instance!.controls.Active || World.Current.Ui.ModalOpen));
        var plate = hud.Plate("Plate", HealthBars.Place);
        foreach (var (index, site) in GameMaps.Quay.Dishes.Index()) Dish(root, index, site, hud, plate.Group(Names[index], At.Cell(index, Names.Length, gap: 0f)));
    });

    public static void Build(LevelKit level, SceneObject stage)
    {
        var manager = level.Manager;
        foreach (var site in GameMaps.Quay.Dishes)
        {
            // The cabin's origin is at its foot, so the collider is raised by half its height,
            // 1.1, to stand on the ground.
            stage.Part("Cabin", DishModels.Cabin.Value, site.Position, site.Euler).Tagged(Tags.Metal).OnLayer(Layers.Prop)
                .Add(new BoxCollider { Center = Vector3.UnitY * (DishModels.CabinSize.Y / 2f), Size = DishModels.CabinSize });
        }

        manager.cutscenesatelite = Reveal(stage.Child("Dish scene").Off());
        manager.satelitetext = level.Story.Label(
            "NEW OBJECTIVE: DESTROY THE THREE DISHES", At.TopRow(0f, FilmFrame.Bar), Theme.Strong.In(Theme.Amber) with { Tracking = 0.14f }, "Dish orders")
            .Object.Off().With(new text());
        // The range 1..4 covers indices 1, 2 and 3, as the end is exclusive.
        Supplies.Rifles(level, stage, GunIds.AssaultRifle, 1..4);
    }

    private static SceneObject Reveal(SceneObject set)
    {
        // The shots last 2.6 + 3 * 3.6 + 3.6 = 17 s. Film holds the last shot if the scene runs
        // longer.
        new Film(set, GameManager.SatelliteSceneLength).CutScene(
            new(Opening, ((-6f, 13f, 44f), (-13f, 11f, 40f)), ((-14f, 3f, 10f), (-28f, 3f, 18f)), "The guards are down, but their relays are waking up."),
            Visit(0, ((-28.5f, 1.4f, 29.5f), (-29f, 2.6f, 27.5f)), "One by the water, at the west end of the quay."),
            Visit(1, ((-1.5f, 1.5f, -21.5f), (-2f, 3f, -16.5f)), "One in the tank farm."),
            Visit(2, ((44.5f, 1.5f, -12.5f), (43f, 2.8f, -10.2f)), "And one behind the plant."),
            new(3.6f, ((-14f, 16f, 66f), (-2f, 24f, 72f)), (-4f, 10f, 0f), "Follow the beams, and take all three off the air.") { Lens = (56f, 58f) });
        return set;

        // The eye is given in map coordinates, but the gaze follows the site. It climbs from 2.4,
        // just above the 2.2 roof, to 4.2, just below the reflector's axis at 4.3.
        static Shot Visit(int index, Move eye, string caption)
        {
            var foot = GameMaps.Quay.Dishes[index].Position;
            return new Shot(PerDish, eye, new Move(foot + Vector3.UnitY * 2.4f, foot + Vector3.UnitY * 4.2f), caption)
            {
                Lens = (54f, 56f),
                Title = ($"TARGET {index + 1} OF {Names.Length}", Names[index]),
            };
        }
    }

    private static void Dish(SceneObject root, int index, Site site, SceneObject hud, SceneObject cell)
    {
        // The station's origin lies on the cabin's roof, so heights below are measured from there.
        // It holds both the dish and the stump that takes its place.
        var station = root.Child("Station", site.Position + Vector3.UnitY * DishModels.CabinSize.Y, site.Euler);
        var dish = station.Child(Names[index]).Tagged(Tags.Satellite).OnLayer(Layers.Enemy);
        var mount = dish.Part("Mount", DishModels.Mount.Value);
        var reflector = mount.Part("Reflector", DishModels.Reflector.Value, Vector3.UnitY * DishModels.MountHeight);
        mount.Child("Beam", Vector3.UnitY * 4f).With(new MeshRenderer(Beam.Value) { CastsShadows = false });
        cell.Label(Names[index], At.Fill(16f, 6f, 16f, 26f), Theme.Caption.In(Color.White).Left());
        var health = new satelite { health = Health, destroyed = Wreck, healthbar = HealthBars.Bar(cell, At.BottomRow(11f, 12f, 16f), Health) };
        // The centre is 2.4 above the roof and the radius 2.3, so the sphere clears the cabin's
        // own collider by 0.1. It starts disabled, and the clip enables it 0.1 s before the scene
        // ends.
        var body = new SphereCollider { Center = Vector3.UnitY * (DishModels.MountHeight + 0.3f), Radius = DishModels.Radius - 0.2f, Enabled = false };
        // The clip finds Mount, Reflector and Beam by name below the dish, so renaming a part
        // breaks the unfolding. Dish B starts at 6.2: its mount rises from 6.4 to 7.8 and its beam
        // is full at 9.3, before the film leaves at 9.8.
        dish.With(health, body, new ClipPlayer(Unfolding(Opening + index * PerDish, body)) { PlayOnEnable = true });
        reflector.Add(new ShowsHits(health, reflector.Require<MeshRenderer>(), reflector.Child("Smoke").Off().Smoking(0.9f)));
        mount.Add(new Sway { Swing = new Vector3(0f, 28f, 0f), Period = 11f });
        Hums.Near(mount, WorldSounds.DishHumLoop, 14f);

        var ruin = station.Part("Stump", DishModels.Stump.Value).Off();
        ruin.Child("Fire", Vector3.UnitY * 0.7f).Burning(1.1f).Speaker(ImpactSounds.FireLoop, range: 20f, loop: true, autoPlay: true);
        var done = cell.Picture(Icons.Check, At.TopRight(16f, 8f, 18f, 18f), Theme.Good).Object.Off().With(new PopIn(2f));
        // The tick watches the stump rather than the health, so it appears only once the ruin is
        // showing.
        station.With(new ShownWhen(() => health.IsDestroyed, ruin), new ShownWhen(() => ruin.Active, done));
        dish.Add(new ShownWhen(() => !health.IsDestroyed, mount));
        Waypoint.Build(hud, () => IsNearest(health) ? dish : null, Names[index], DishModels.MountHeight);
    }

    /// <summary>Only the nearest dish has a pointer, since several would pile up at the screen's edge. The beams show the rest.</summary>
    private static bool IsNearest(satelite dish)
    {
        // Only health below zero rules a dish out, so one at exactly zero can still be pointed at.
        if (dish.health < 0f) return false;
        var (player, dishes) = (GameManager.instance!.Player, Scene.Active<satelite>());
        for (var i = 0; i < dishes.Count; i++)
        {
            // The comparison is strict, so a dish never loses to itself and needs no exclusion.
            // Two dishes at equal distance would both keep their pointers.
            if (dishes[i].Object.DistanceTo(player) < dish.Object.DistanceTo(player)) return false;
        }

        return true;
    }

    /// <summary>A dish cannot be hit until the cut-scene is over, or automatic fire could bring it down behind the camera's back.</summary>
    private static AnimationClip Unfolding(float start, Collider body) => new AnimationClip("Unfold", GameManager.SatelliteSceneLength)
        .Move("Mount", (start + 0.2f, 0f, -2.3f, 0f), (start + 1.6f, 0f, 0f, 0f))
        .Scale("Reflector", (start + 0.7f, 0.2f, 0.2f, 0.5f), (start + 2f, 1f, 1f, 1f))
        .Turn("Reflector", (start + 1.3f, -90f, 0f, -120f), (start + 2.8f, -28f, 0f, 0f))
        .Scale("Beam", (start + 2.5f, 0.01f, 0.01f, 0.01f), (start + 3.1f, 1f, 1f, 1f))
        .At(start + 0.2f, dish => dish.Speaker(GunSounds.MinigunServoLoop, range: 40f).Play())
        .At(GameManager.SatelliteSceneLength - 0.1f, _ => body.Enabled = true);
}
