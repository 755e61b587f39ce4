using static Ashfront.Harness.ShootingRange;

namespace Ashfront.Tools;

/// <summary>A fight on each map. Only the starting places are arranged: the enemies then act for themselves, and the player through input.</summary>
public sealed class ReadmeShots : ShotSet
{
    public override string Prefix => "readme";

    public override void Take(Studio studio)
    {
        Fight(studio, "town", Modes.Terrorist, GunIds.AssaultRifle, (-6f, -7f, 27f), (-3.9f, 8f),
            (0f, 5.2f), (-1.45f, 2f), (3.4f, 5.2f), (-1f, 8f));
        Fight(studio, "quay", Modes.CounterTerrorist, GunIds.SubMachineGun, (-11f, 31.4f, 96f), (6f, 10f),
            (0f, 9.8f), (-2f, 8.6f), (2.6f, 9.4f), (1.6f, 13f), (-1.8f, 12.5f));
        Fight(studio, "yard", Modes.DeathMatch, GunIds.BeltGun, (1f, -8f, 352f), (5f, 9f), (0f, 4.8f), (-1.1f, 2f), (-1.7f, 6.6f), (-7f, 8f));
    }

    /// <summary>The player lobs a grenade, turns on the first enemy, and fires as it goes off. Places are as the player sees them.</summary>
    private static void Fight(Studio studio, string name, int mode, int gun, Site stand, (float, float) lob, params (float, float)[] enemies)
    {
        if (!studio.Wants(name)) return;
        using var game = Quiet(gun, mode);
        var pilot = new Pilot(game);

        // Long enough for the level's opening banners to leave.
        game.Run(6f);
        game.Stand(stand.Position, stand.Yaw);
        pilot.AimAt(() => Place(lob));
        game.Tap(Key.G);
        game.RunUntil(() => Scene.Find<grenade>() is not null);
        game.Run(0.85f);

        var kind = mode == Modes.CounterTerrorist ? EnemyTemplates.Zombie : EnemyTemplates.Soldier;
        SceneObject[] foes = [.. enemies.Select(Place).Select(place => kind.Create(place, Rotations.Look(stand.Position - place)))];
        Track(() => Scene.Find<explosionForce>() is not null);
        var blownAt = Time.Game;
        Track(() => Time.Game > blownAt + 0.2f);
        game.Hold(Key.MouseLeft);
        Track(() => GameManager.instance!.inventory.InHand!.Require<Firearm>().muzzle!.Active);
        game.Step();
        studio.Save(name);

        Vector3 Place((float Right, float Ahead) at) => stand.Position + stand.Rotation.Turn(new Vector3(at.Right, 0f, at.Ahead));

        void Track(Func<bool> until)
        {
            game.RunUntil(() =>
            {
                pilot.Hands.LookAt(foes[0].Position + Vector3.UnitY * 1.2f);
                return until();
            }, 5f);
        }
    }
}
