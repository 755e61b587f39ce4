/*
 * Fills the level manager's boss slots with a scripted film and a warning panel, and adds the
 * fight's pointer and rifles. Entrance puts actors, blasts, shakes and animator changes on one
 * Film clip, then hands it the shots that read the actors' positions. The film sits on a
 * switched-off object and plays once that object is enabled. CampaignStage gives the same slots
 * empty defaults, so Build has to run after that or its work is overwritten.
 */
using static Ashfront.Game.AnimatorParameters;

namespace Ashfront.Content;

/// <summary>The boss blasts his way in from the tracks, walks to the middle of the yard and calls the player out.</summary>
internal static class BossFight
{
    /// <summary>
    /// Film seconds, matched by hand to the cuts at 4.2, 9.2, 13, 16.4, 19.2 and 22.6. He arrives
    /// 0.2 s into the sixth shot and strikes 1 s into the seventh. A new shot length moves the cuts
    /// but not these.
    /// </summary>
    private const float Breach = 6f, Arrival = 19.4f, Slam = 23.6f;

    private static readonly Template Shock = new("Shock", root => root.Heard(ImpactSounds.Concrete, 60f).With(new waitAndDestroy { waitTime = 2f })
        .Burst(1.5f).Sparks(24, 12f, 2f).Bits(EffectKit.Chip, Paints.Iron, 22, 8f, 0.24f, life: 1.1f).With(new ParticleEmitter(EffectKit.Smoke)
        {
            Burst = 12, Duration = 0f, Life = (0.7f, 1.2f), Speed = (3f, 8f), Size = (0.6f, 1f), Growth = 2.4f, Cone = 90f, Drag = 4f, Spin = (-60f, 60f),
            Colors = [Paints.Concrete.WithAlpha(0.7f), Paints.Concrete.WithAlpha(0f)],
        }));

    public static void Build(LevelKit level, SceneObject stage)
    {
        var manager = level.Manager;
        manager.cutsceneboss = Entrance(stage.Child("Boss scene").Off(), manager.Player);
        manager.warningboss = level.Warning("THE WRECKER", "Back away as you fire, and never let him get close enough to swing.");
        // The pointer needs a live boss more than 14 units away. The film puts the player 13 from
        // the ring's middle, so a boss standing there has none yet.
        Waypoint.Build(manager.controlstwo, () => manager.boos.Live() is { } boss && boss.DistanceTo(manager.Player) > 14f ? boss : null, "BOSS", 3.4f);
        Supplies.Rifles(level, stage, GunIds.AssaultRifle, ..2);
    }

    private static SceneObject Entrance(SceneObject set, SceneObject player)
    {
        var (film, arena) = (new Film(set, GameManager.BossSceneLength), GameMaps.Yard.BossArena.Position);
        // Keys are time, then x, y, z. The first leg covers 14.5 units in 7.4 s, just under 2 a
        // second, and later keys should keep that pace or his feet will seem to slide.
        var boss = film.Route(Actors.Boss(set), (Breach + 0.6f, 2f, 0f, 28f), (14f, 2f, 0f, 13.5f), (17.6f, arena.X, 0f, 6.4f), (Arrival, arena.X, 0f, arena.Z));
        var acting = boss.Require<Animator>();
        film.Show(boss, Breach + 0.3f);
        film.Show(film.Route(Actors.Worker(set), (4f, 1f, 0f, 26f), (7f, 0.6f, 0f, 13f), (9f, -5f, 0f, 6f)), 4f, 9f);
        film.Show(film.Route(Actors.Worker(set), (4f, 3.5f, 0f, 27f), (7.2f, 3.4f, 0f, 13f), (9f, 8f, 0f, 7f)), 4f, 9f);
        film.Blast(Breach, new Vector3(2f, 0f, 28f));
        film.Blast(15.2f, new Vector3(6.5f, 0f, 24f));
        foreach (var x in (float[])[-0.6f, 4.6f]) film.Show(set.Child("Fire", new Vector3(x, 0.4f, 28f)).Off().Burning(1.5f), Breach);

        film.Cue(Arrival + 0.4f, () => acting.SetTrigger(Roar));
        // Shakes add up. Each starts at 1.1 degrees and is down to 0.22 after 0.4 s, so the third
        // peaks near 1.37.
        foreach (var time in (float[])[0.7f, 1.1f, 1.5f]) film.Jolt(Arrival + time);
        film.Cue(Slam - 0.7f, () => acting.SetBool(Attack, true));
        film.Cue(Slam, () => acting.SetBool(Attack, false));
        // The place is worked out when the cue runs, so the shock bursts 2 units in front of
        // wherever he then stands.
        film.Cue(Slam, () => Shock.Create(boss.ToWorld(new Vector3(0f, 0f, 2f)), Quaternion.Identity));
        film.Jolt(Slam);

        // The last guard falls inside the ring, so the player would otherwise come back within reach of the hammer.
        film.Cue(Slam, () => player.Require<playerrotate>().Place(arena - Vector3.UnitZ * 13f, Quaternion.Identity));

        // Eye offsets with Rides add the boss's position but not his rotation. He walks towards
        // -z, so an eye at z -3.2 is ahead of him, looking back.
        film.CutScene(
            new(4.2f, ((16f, 15f, -17f), (7f, 9f, -11f)), ((-2f, 2f, 10f), (0f, 3f, 20f)), "That was the last of his escort. It's too quiet."),
            new(5f, ((2f, 1.3f, 10f), (2f, 1.1f, 12.5f)), (2f, 2f, 28f), "Something is coming through from the tracks!") { Lens = (44f, 26f) },
            new(3.8f, ((1.2f, 0.3f, -3.2f), (0.9f, 0.5f, -2.8f)), ((0f, 0.5f, 0f), (0f, 1.2f, 0f))) { Rides = boss, Watches = boss, Lens = (40f, 44f) },
            new(3.4f, ((-2.6f, 1.5f, -5f), (-1.6f, 1.3f, -5.6f)), (0f, 1.8f, 0f), "That's him. He took this yard with his own two hands.")
            { Rides = boss, Watches = boss, Lens = (42f, 42f) },
            new(2.8f, ((-5.5f, 0.6f, 3f), (-5f, 0.7f, -0.5f)), (0f, 1.7f, 0f), "Nobody who faced him has walked away.")
            { Watches = boss, Lens = (38f, 36f) },
            new(3.4f, ((0.9f, 1f, -2f), (0.5f, 1.2f, -0.9f)), (-0.5f, 2.1f, 3f)) { Lens = (46f, 44f), Title = ("THE WARLORD", "THE WRECKER") },
            new(3.4f, ((-3.5f, 1.2f, -2.5f), (-1f, 1.8f, -8f)), (0f, 1.5f, 3f), "Keep your distance, and finish this."));
        return set;
    }
}
