namespace Ashfront.Harness;

/// <summary>Sets up exact situations in a real level: nobody about but the enemies that a test places.</summary>
public static class ShootingRange
{
    /// <summary>Far from any map, so that a shot can be as long as a gun reaches.</summary>
    public static readonly Vector3 Origin = new(0f, 200f, 0f);

    public static playercontroller Player => playercontroller.instance!;

    public static raycastfire Gun => Player.mycamera.Require<raycastfire>();

    /// <summary>A wave level in play, with the gun raised, automatic fire off and no wave to come.</summary>
    public static GameSim Quiet(int gun = GunIds.AssaultRifle, int mode = Modes.Terrorist, float frameRate = 60f)
    {
        var game = GameSim.InLevel(mode, mode == Modes.DeathMatch ? 0 : 19, _ => Saved.SelectedGun = gun);
        game.FrameTime = 1f / frameRate;
        GameManager.instance!.enemyWaveLength = 0;
        new Pilot(game).GetThroughPanels();
        game.Tap(Key.T);
        game.Run(1.2f);
        return game;
    }

    /// <summary>The same, with the player on a long bare floor at <see cref="Origin"/>, looking along +z.</summary>
    public static GameSim Open(int gun = GunIds.AssaultRifle, float frameRate = 60f)
    {
        var game = Quiet(gun, frameRate: frameRate);
        Scene.Add(new SceneObject("Range") { LocalPosition = Origin - Vector3.UnitY }
            .With(new BoxCollider { Size = new Vector3(80f, 2f, 400f) }));
        game.Stand(Origin);
        return game;
    }

    /// <summary>The guns in the order of <see cref="GunIds"/>, then the secondary pistols.</summary>
    public static IEnumerable<int> Weapons => Enumerable.Range(0, GunIds.Count + GunCatalog.Pistols.Count);

    /// <summary>Takes out one of the <see cref="Weapons"/>, in a level that started with that number among the guns.</summary>
    public static void TakeUp(this GameSim game, int weapon)
    {
        for (var pistol = GunIds.Count; pistol <= weapon; pistol++) game.Tap(Key.Two);
    }

    public static void Stand(this GameSim game, Vector3 place, float yaw = 0f)
    {
        Player.Object.Require<playerrotate>().Place(place, Rotations.Yaw(yaw));
        Player.mycamera.Require<camerarotate>().rotationY = 0f;
        game.Run(0.2f);
    }

    /// <summary>An enemy, by default a soldier, who faces the player and does nothing.</summary>
    public static EnemyDamageController Dummy(Vector3 place, Template? kind = null)
    {
        var enemy = (kind ?? EnemyTemplates.Soldier).Build();
        foreach (var mover in enemy.Components.Where(part => part is NavAgent or EnemyAIController or ZombieAI)) mover.Enabled = false;
        enemy.SetPose(place, Rotations.Look((Player.Object.Position - place).Flat()));
        return Scene.Add(enemy).Require<EnemyDamageController>();
    }

    public static Vector3 Head(this EnemyDamageController enemy) =>
        enemy.Object.GetAllInChildren<Collider>().Single(part => part.Object.Tag == Tags.Head).Bounds.Center;
}
