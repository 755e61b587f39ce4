using static Ashfront.Harness.ShootingRange;

namespace Ashfront.Tools;

/// <summary>A fight on each map. Only the starting places are arranged: the enemies then act for themselves, and the player through input.</summary>
public sealed class ReadmeShots : ShotSet
{
    public override string Prefix => "readme";

    public override void Take(Studio studio)
    {
        Fight(studio, "town", Modes.Terrorist, GunIds.AssaultRifle, (-8f, -7f, 33f), -24f, (0f, 5.6f), (-3.4f, 5.2f), (4.2f, 8f), (-1.8f, 9f));
        Fight(studio, "quay", Modes.CounterTerrorist, GunIds.PumpShotgun, (-9f, 31.5f, 100f), 20f, (0f, 12.5f), (-1f, 11f), (4f, 13f), (1.5f, 15f));
        Fight(studio, "yard", Modes.DeathMatch, GunIds.BeltGun, (0f, -4f, 355f), -22f, (0f, 5.8f), (-3.8f, 5.4f), (3.6f, 7.5f), (-1.6f, 9f));
    }

    /// <param name="enemies">Where each starts, as the player sees it. The first is the target.</param>
    private static void Fight(Studio studio, string name, int mode, int gun, Site stand, float grenadeYaw, params (float Right, float Ahead)[] enemies)
    {
        if (!studio.Wants(name)) return;
        using var game = Quiet(gun, mode);
        var pilot = new Pilot(game);
        game.Stand(stand.Position, stand.Yaw + grenadeYaw);
        game.Run(12f);
        game.Tap(Key.G);
        game.RunUntil(() => Scene.Find<grenade>() is not null);
        game.Run(0.45f);

        var kind = mode == Modes.CounterTerrorist ? EnemyTemplates.Zombie : EnemyTemplates.Soldier;
        var foes = enemies.Select(enemy => stand.Position + stand.Rotation.Turn(new Vector3(enemy.Right, 0f, enemy.Ahead)))
            .Select(place => kind.Create(place, Rotations.Look(stand.Position - place))).ToList();
        Vector3 Chest() => foes[0].Position + Vector3.UnitY * 1.3f;
        void Track(Func<bool> until) => game.RunUntil(() => pilot.Hands.LookAt(Chest()) >= 0f && until(), 5f);

        Track(() => Scene.Find<explosionForce>() is not null);
        var blownAt = Time.Game;
        Track(() => Time.Game > blownAt + 0.17f);
        game.Hold(Key.MouseLeft);
        Track(() => GameManager.instance!.inventory.InHand!.Require<Firearm>().muzzle!.Active);
        game.Step();
        studio.Save(name);
    }
}
