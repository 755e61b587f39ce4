/*
 * Plays one deathmatch level and photographs its props and machines from the player's place. A
 * Stepped handler clears enemies away throughout, while Face puts the player in front of a thing
 * and aims at it. The props are shot at in turn, then the turret, robot and helicopter are
 * pictured in the same session.
 */
using Ashfront.Content;

namespace Ashfront.Tools;

/// <summary>The props, sentries and strays of a map, as a player meets them.</summary>
public sealed class HazardShots : ShotSet
{
    public override string Prefix => "hazard";

    public override void Take(Studio studio)
    {
        using var game = GameSim.InLevel(Modes.DeathMatch, 0).Begin();
        var (pilot, player) = (new Pilot(game), GameManager.instance!.Player);
        game.Stepped += () =>
        {
            // Repeated on each step, so enemies that appear later are removed too.
            foreach (var enemy in Scene.Active<EnemyDamageController>()) enemy.Object.Destroy();
        };

        game.Run(4f);
        foreach (var (name, distance, height) in new[]
        {
            ("Drum", 8f, 0.6f),
            ("Crate", 4f, 0.5f),
            ("Bucket", 3f, 0.2f),
            ("Gun post", 9f, 1.4f),
        })
        {
            Face(Scene.FindNamed(name)!, distance, height);
            if (name == "Gun post")
            {
                // The post is caught firing before the player's own shots at it begin.
                game.RunUntil(() => game.Shows("Shell"));
                studio.Strip("gun-post-firing", game, 4, 0.13f);
            }

            game.Hold(Key.MouseLeft);
            studio.Strip(name.ToLowerInvariant().Replace(' ', '-'), game, 9, 0.2f);
            game.Hold(Key.MouseLeft, false);
            game.Run(3f);
        }

        Face(Scene.Find<turretnew>()!.Object, 4f, 0.9f);
        game.Run(0.6f);
        studio.Save("turret");
        Face(Scene.Find<robotattack>()!.Object, 6f, 1.2f);
        studio.Save("robot");
        var patrol = Scene.Find<ES_AI_Heli_Controller>()!.Object;
        player.Position = GameMaps.Yard.BossArena.Position;
        // Aims afresh before each of the 60 steps, so the view keeps up with a moving target.
        for (var frame = 0; frame < 60; frame++, game.Step()) pilot.Hands.LookAt(patrol.Position);
        studio.Save("patrol");

        void Face(SceneObject thing, float distance, float height)
        {
            player.Position = thing.Position + thing.Forward * distance;
            pilot.AimAt(() => thing.Position + Vector3.UnitY * height);
        }
    }
}
