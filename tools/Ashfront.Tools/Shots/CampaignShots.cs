/*
 * Plays campaign levels in the simulation and saves strips and stills at set moments. Video covers
 * the opening of two levels by the clock alone. Fight lets a Pilot play until a cut-scene starts,
 * times its pictures from the scene's length, and then waits on the targets' health. Each call
 * starts a level of its own and disposes it.
 */
using Ashfront.Content;

namespace Ashfront.Tools;

/// <summary>The intro videos, the cut-scenes and the fights that follow them, as the pilot plays them.</summary>
public sealed class CampaignShots : ShotSet
{
    public override string Prefix => "campaign";

    private static GameManager Level => GameManager.instance!;

    public override void Take(Studio studio)
    {
        Video(studio, "town", 0);
        Video(studio, "quay", 1);
        Fight(studio, "helicopter", Modes.HelicopterLevel, GameManager.HelicopterSceneLength, () => Level.cutscene);
        Fight(studio, "dishes", Modes.SatelliteLevel, GameManager.SatelliteSceneLength, () => Level.cutscenesatelite);
        Fight(studio, "boss", Modes.BossLevel, GameManager.BossSceneLength, () => Level.cutsceneboss);
    }

    private static void Video(Studio studio, string name, int level)
    {
        using var game = GameSim.InLevel(Modes.Terrorist, level);
        game.Run(0.6f);
        studio.Strip($"video-{name}", game, 16, 0.7f);
        studio.Save($"video-{name}-title");
        game.Run(1.5f);
        studio.Save($"video-{name}-after");
    }

    /// <summary>
    /// The cut-scene is passed as a function because its GameManager exists only once the level has
    /// started in here.
    /// </summary>
    private static void Fight(Studio studio, string name, int level, float length, Func<SceneObject> cutScene)
    {
        using var game = GameSim.InLevel(Modes.Terrorist, level);
        var pilot = new Pilot(game);
        pilot.FightUntil(() => cutScene().Active);
        game.Run(0.6f);
        // Two strips of 12 pictures have 23 gaps among them, one of which is the run between the
        // strips. A scene of 24 seconds is thus shot at steps of (24 - 1) / 23 = 1 second.
        studio.Strip($"{name}-scene-1", game, 12, (length - 1f) / 23f);
        studio.Save($"{name}-scene");
        game.Run((length - 1f) / 23f);
        studio.Strip($"{name}-scene-2", game, 12, (length - 1f) / 23f);
        game.Run(1f);
        studio.Save($"{name}-start");

        var targets = Array.FindAll(Scene.FindAll<FixedDamageTarget>(), target => target is ObjectiveTarget or BossEnemyAi);
        // The first target's health stands for that of the others, and there must be at least one
        // target. With 100 at the start, the fight picture waits until some target is below 40.
        var whole = targets[0].health;
        pilot.FightUntil(() => targets.Any(target => target.health < whole * 0.4f));
        studio.Save($"{name}-fight");
        // A satelite has to sink to -1 or lower, any other target only to 0.
        pilot.FightUntil(() => targets.Any(target => target.health <= (target is satelite ? -1f : 0f)));
        // The wreck may still be inactive here, so the search includes inactive objects, and
        // Follow turns the view only once it is active.
        if (Scene.Find<triger>(includeInactive: true)?.Object is { } wreck) game.Stepped += () => Follow(pilot, wreck);
        studio.Strip($"{name}-wreck", game, 12, level == Modes.BossLevel ? 0.15f : 0.36f);
    }

    private static void Follow(Pilot pilot, SceneObject wreck)
    {
        if (wreck.ActiveInScene) pilot.Hands.LookAt(wreck.Position);
    }
}
