/*
 * Shows enemies in three kinds of setting. Still groups and pick-ups stand on a studio stage,
 * attacks are played against the player in a real level, and the line-ups at forty units search a
 * whole map for a clear view. Deaths runs live soldiers on a bare stage that supplies the few
 * things they need. Where a method asks studio.Wants first, it does so before building anything,
 * as loading a level or searching a map is the costly part.
 */
namespace Ashfront.Tools;

/// <summary>The enemies as the levels make them, their deaths and what they drop.</summary>
public sealed class EnemyShotSet : ShotSet
{
    public override string Prefix => "enemies";

    public override void Take(Studio studio)
    {
        studio.Stage("melee", stage =>
        {
            Template[] kinds = [EnemyTemplates.Boss, EnemyTemplates.Brute, EnemyTemplates.Robot];
            foreach (var (index, kind) in kinds.Index())
            {
                // Places the three at x = -1.7, 0.2 and 2.1, turned 20 degrees away from facing
                // the camera straight on.
                stage.Attach(kind.Build()).SetPose(new Vector3(index * 1.9f - 1.7f, 0f, 0f), Rotations.Yaw(160f));
            }
        }, new Vector3(0f, 1.6f, -8f), new Vector3(0f, 1.6f, 0f), 28f);

        PickUpRow(studio);
        Deaths(studio);
        Fight(studio, "soldier", EnemyTemplates.Soldier, 7f, 1.6f, 0.12f);
        Fight(studio, "zombie", EnemyTemplates.Zombie, 7f, 0.4f, 0.25f);
        Fight(studio, "boss", EnemyTemplates.Boss, 7f, 0.5f, 0.25f);
        Fight(studio, "brute", EnemyTemplates.Brute, 6f, 0.8f, 0.25f);
        foreach (var map in GameMaps.All) AtFortyUnits(studio, map);
        var bodies = GameMaps.Yard.DeadBodies.Position;
        studio.Stage("dead-bodies", stage =>
        {
            // The yard brings its own ground, so the stage's floor is hidden to keep it out of the
            // picture.
            stage.Find("Floor")!.SetActive(false);
            GameMaps.Yard.Show(stage.Child("Map"));
            stage.Attach(EnemyTemplates.DeadBodies.Build());
        }, bodies + new Vector3(-4f, 1.75f, -3f), bodies, 55f, GameMaps.Yard.Sky);
    }

    /// <summary>An attack as the player sees it, and then the enemy under fire.</summary>
    private static void Fight(Studio studio, string name, Template kind, float distance, float lead, float interval)
    {
        // This one name decides for both strips, the one that ends in -hit included.
        if (!studio.Wants($"fight-{name}")) return;
        using var game = GameSim.InLevel(Modes.Terrorist, 5).Begin();
        // No waves and no automatic fire: the enemy created below is the only one to come, and it
        // attacks unharmed until the trigger is held for the second strip.
        GameManager.instance!.enemyWaveLength = 0;
        Settings.SetInt(Keys.AutoShoot, 0);
        game.Run(1.5f);
        var player = GameManager.instance.Player;
        kind.Create(player.Position + player.Forward * distance, Rotations.Look(-player.Forward));
        // The lead is the wait before the strip starts, and differs by kind: 1.6 seconds for the
        // soldier but 0.4 for the zombie.
        game.Run(lead);
        studio.Strip($"fight-{name}", game, 9, interval);
        game.Hold(Key.MouseLeft);
        studio.Strip($"fight-{name}-hit", game, 9, 0.12f);
    }

    /// <summary>Every skin, down the clearest line of that length in the map.</summary>
    private static void AtFortyUnits(Studio studio, MapDefinition map)
    {
        var name = $"far-{map.Name.ToLowerInvariant().Replace(' ', '-')}";
        if (!studio.Wants(name)) return;
        using var sim = Sim.Of(stage => map.Populate(stage.Child("Map")));
        Scene.Sky = map.Sky;
        // Tries 180 headings, 2 degrees apart, from each site. A heading gives a row of eight
        // places 40 units off, at -2.8 to 2.8 across. A place counts against its row if something
        // blocks the line from the eye or no walkable ground lies within 0.4. The row with the
        // fewest such places wins, so some may still be hidden on a crowded map. The ray's limit
        // of 40.5 covers the outermost place, about 40.1 away.
        var (eye, places) = (
            from site in map.Sites.All.Select(entry => entry.Site)
            from step in Enumerable.Range(0, 180)
            let start = site.Position + Vector3.UnitY * 1.7f
            let row = Enumerable.Range(0, 8).Select(i => site.Position + Rotations.Yaw(step * 2f).Turn(new Vector3(i * 0.8f - 2.8f, 0f,
                40f))).ToArray()
            orderby row.Count(place => Physics.Raycast(start, place + Vector3.UnitY * 0.4f - start, out _,
                40.5f) || !NavSurface.Current!.TryNearest(place, 0.4f, out _))
            select (start, row)).First();

        var group = new SceneObject("Line-up");
        // Indexes 0 to 3 become soldiers and 4 to 7 zombies, so each group uses its skins 0 to 3,
        // facing the eye.
        foreach (var (i, place) in places.Index())
        {
            (i < 4 ? Actors.Soldier(group, i) : Actors.Zombie(group, i - 4)).SetPose(place, Rotations.Look((eye - place).Flat()));
        }

        // Stands at the very eye that the search tested, and looks at the fifth place, which is
        // 0.4 from the middle of the row.
        group.Child("Camera", eye).Tagged(Camera.MainTag).With(new Camera(), map.Grade(new PostEffect())).LookAt(places[4] + Vector3.UnitY);
        Scene.Add(group);
        sim.Step();
        studio.Save(name);
    }

    private static void PickUpRow(Studio studio)
    {
        using var sim = Sim.Of(stage =>
        {
            Studio.Floor(stage, new Vector3(0f, 1.6f, -4.5f), new Vector3(0f, 0.6f, 0f));
            Template[] kinds = [PickUps.Cash, PickUps.HealthKit, PickUps.Grenade, PickUps.Gun(0)];
            foreach (var (index, kind) in kinds.Index())
            {
                // The row runs from x = -2 to 1.9 in steps of 1.3, each item turned 25 degrees
                // further than the last.
                stage.Attach(kind.Build()).SetPose(new Vector3(index * 1.3f - 2f, PickUps.Hover, 0f), Rotations.Yaw(index * 25f));
            }
            stage.Attach(EnemyShots.Rifle.Build()).SetPose(new Vector3(0f, 1.3f, 0f), Rotations.Yaw(110f));
        });
        sim.Run(1.5f);
        studio.Save("pick-ups");
    }

    private static void Deaths(Studio studio)
    {
        if (!studio.Wants("deaths")) return;
        using var sim = Sim.Of(stage =>
        {
            Studio.Floor(stage, new Vector3(0f, 2f, -6.5f), new Vector3(0f, 0.6f, 0f), 34f);
            // A box 2 thick, centred 1 below zero, so that its top lies exactly at the soldiers'
            // feet.
            stage.Child("Ground", -Vector3.UnitY).Add(new BoxCollider { Size = new Vector3(50f, 2f, 50f) });
            stage.Canvas("HUD").Tagged(Tags.CanvasToChild);
            for (var i = 0; i < 4; i++)
            {
                stage.Attach(EnemyTemplates.Soldier.Build()).SetPose(new Vector3(i * 1.5f - 2.25f, 0f, 0f), Rotations.Yaw(190f - i * 30f));
            }
        });
        // This stage has no GameManager, so an error that names it is announced as expected before
        // the soldiers run.
        sim.ExpectError("GameManager");
        sim.Run(0.5f);
        // Damage equal to the health that is left kills each soldier at the same moment, after
        // half a second to settle, so the strip shows the deaths side by side from their start.
        foreach (var enemy in Scene.FindAll<EnemyDamageController>()) enemy.DamageMain(enemy.Health);
        sim.Step();
        studio.Strip("deaths", sim, 16, 0.11f);
    }
}
