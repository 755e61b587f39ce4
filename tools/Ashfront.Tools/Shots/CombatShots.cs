/*
 * Stages one moment of combat per picture or strip. InTown opens a quiet level for it, puts the
 * player at the start of the town's first route and hands the game to the action, which creates a
 * blast, a hit or an enemy ahead. Player and Dummy come from ShootingRange and act on the level in
 * play, so they work only inside such an action. Surfaces needs no level and builds a small stage
 * with a wall instead.
 */
using static Ashfront.Harness.ShootingRange;

namespace Ashfront.Tools;

/// <summary>Impacts, blasts, the bullet camera and the cues of a hit.</summary>
public sealed class CombatShots : ShotSet
{
    public override string Prefix => "combat";

    public override void Take(Studio studio)
    {
        Surfaces(studio);
        foreach (var (name, blast, distance, interval) in new[]
        {
            ("grenade", Explosions.Blast, 11f, 0.1f), ("drum", Explosions.Drum, 12f, 0.25f),
            ("bottle", Explosions.BottleFire, 9f, 0.2f), ("wreck", Explosions.Wreck, 22f, 0.16f),
        })
        {
            InTown(studio, name, game =>
            {
                // Raised by 0.2 to clear the ground, and stepped twice so that the strip opens
                // with the blast under way.
                blast.Create(Ahead(distance) + Vector3.UnitY * 0.2f, Quaternion.Identity);
                game.Step(2);
                studio.Strip(name, game, 9, interval);
            });
        }

        InTown(studio, "body-shot", game => Shoot(game, 8f, -0.45f, () => studio.Strip("body-shot", game, 9, 0.034f)));
        InTown(studio, "head-shot", game => Shoot(game, 18f, 0f, () => studio.Strip("head-shot", game, 9, 0.16f)));
        InTown(studio, "hurt", game =>
        {
            Player.Damage(20f);
            // The attack comes from a point in the player's own space, 10 along its x axis and 4
            // along its z axis, so the cue points to the side whatever way the player faces.
            Player.NoticeAttack(Player.Object.ToWorld(new Vector3(10f, 0f, 4f)));
            game.Step(3);
            studio.Save("hurt");
        });
        InTown(studio, "low-ammo", game =>
        {
            game.HoldFor(Key.MouseLeft, 2.7f);
            game.Run(0.4f);
            studio.Save("low-ammo");
        });
        InTown(studio, "fight", game =>
        {
            var pilot = new Pilot(game) { GoesForHeads = false };
            foreach (var distance in (float[])[16f, 22f]) EnemyTemplates.Soldier.Create(Ahead(distance), Quaternion.Identity);
            // Stops at the first moment when the pilot holds the trigger, so the picture shows the
            // gun in use.
            pilot.FightUntil(() => Input.Held(Inputs.Fire));
            studio.Save("fight");
        });
    }

    private static Vector3 Ahead(float distance) => Player.Object.Position + Player.Object.Forward * distance;

    private static void InTown(Studio studio, string name, Action<GameSim> take)
    {
        // Asked before the level is built, so that a picture nobody wants costs no load. A fresh
        // game for each name also keeps damage and spent rounds out of the next one.
        if (!studio.Wants(name)) return;
        using var game = Quiet();
        var start = GameMaps.Town.Sites.Routes[0].Start;
        game.Stand(start.Position, start.Yaw);
        take(game);
    }

    /// <summary>
    /// An aboveHead of 0 selects the head shot: the right button is held and the trigger is let go
    /// after one step. Any other value, such as -0.45 for the body, leaves the right button up and
    /// keeps firing while watch records.
    /// </summary>
    private static void Shoot(GameSim game, float distance, float aboveHead, Action watch)
    {
        var enemy = Dummy(Ahead(distance));
        game.Hold(Key.MouseRight, aboveHead == 0f);
        game.Run(0.5f);
        new Pilot(game).AimAt(() => enemy.Head() + Vector3.UnitY * aboveHead);
        // Set again so that the shot does not depend on what the pilot did with the button while
        // aiming.
        game.Hold(Key.MouseRight, aboveHead == 0f);
        game.Hold(Key.MouseLeft);
        game.Step();
        game.Hold(Key.MouseLeft, aboveHead != 0f);
        watch();
    }

    /// <summary>From left to right: concrete, soft, metal, wood, glass, water, blade and blood.</summary>
    private static void Surfaces(Studio studio)
    {
        if (!studio.Wants("impacts")) return;
        Template[] effects =
            [Impacts.Concrete, Impacts.NoDecal, Impacts.Metal, Impacts.Wood, Impacts.Glass, Impacts.Water, Impacts.Melee, Impacts.Blood[0]];
        using var sim = Sim.Of(stage =>
        {
            Studio.Floor(stage, new Vector3(-1f, 1.6f, -4.2f), new Vector3(0f, 1.3f, 0f));
            var wall = MeshBuilder.Make(mesh =>
                mesh.Use(Content.Surfaces.Plaster, Color.Hex(0xC9A878)).Box(new Vector3(0f, 1.5f, 0.5f), new Vector3(8f, 3f, 1f)));
            stage.Part("Wall", wall);
        });
        foreach (var (i, effect) in effects.Index())
        {
            // Two rows of four, by whole-number division: water, at index 5, lands at x = 1.1 -
            // 1.8 = -0.7 and y = 1.9 - 1 = 0.9. The turn of -90 degrees points the effect's up
            // axis out of the wall.
            effect.Create(new Vector3(i % 4 * 1.1f - 1.8f, 1.9f - i / 4, 0f), Rotations.Euler(-90f, 0f, 0f));
        }
        sim.Step(2);
        studio.Strip("impacts", sim, 4, 0.12f);
    }
}
