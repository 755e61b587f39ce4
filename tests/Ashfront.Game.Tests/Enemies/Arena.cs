namespace Ashfront.Game.Tests;

/// <summary>
/// A real level in play, without its waves, whose player has been moved to the middle of a bare floor far from the map and looks along +z.
/// A wall stands behind him.
/// </summary>
internal sealed class Arena : IDisposable
{
    public const int Level = 20;

    public static readonly Vector3 Middle = new(0f, 400f, 0f), BehindTheWall = new(0f, 0f, -12f);

    private static readonly Template Ground = new("Arena", root =>
    {
        root.IsStatic = true;
        root.Child("Floor", Middle - Vector3.UnitY).Add(new BoxCollider { Size = new Vector3(40f, 2f, 130f) });
        root.Child("Wall", Middle + new Vector3(0f, 2f, -8f)).Add(new BoxCollider { Size = new Vector3(12f, 4f, 1f) });
        root.Add(new NavSurface(() => Surface!.Value));
    });

    private static readonly Lazy<NavMesh> Surface = new(() => NavMesh.Bake(Ground.Build()));

    public Arena(int gun = GunIds.AssaultRifle, int mode = Modes.Terrorist)
    {
        Game = GameSim.InLevel(mode, Level, _ => Saved.SelectedGun = gun).Begin();
        GameManager.instance!.enemyWaveLength = 0;
        Settings.SetInt(Keys.AutoShoot, 0);
        Ground.Create();
        Player = Scene.Find<playercontroller>()!;
        Player.Object.Position = Middle;
        Scene.Find<myPlayerAi>()?.Enabled = false;
        Game.Run(1.8f);
        AimAt(Middle + new Vector3(0f, 1.5f, 50f));
    }

    public GameSim Game { get; }

    public playercontroller Player { get; }

    /// <summary>Makes an enemy that faces the middle.</summary>
    public static SceneObject Spawn(Template kind, Vector3 offset) => kind.Create(Middle + offset, Rotations.Look(-offset));

    /// <summary>An enemy that stands where it is put and does not fight back.</summary>
    public static EnemyDamageController Dummy(Template kind, float distance, float aside = 0f) =>
        ShootingRange.Dummy(Middle + new Vector3(aside, 0f, distance), kind);

    public void AimAt(Vector3 point)
    {
        var eye = Camera.Main!.Object;
        var (now, wanted) = (eye.Euler, Rotations.Look(point - eye.Position).ToEuler());
        eye.GetInParents<playerrotate>()!.rotationX += Maths.DeltaAngle(now.Y, wanted.Y);
        eye.GetInParents<camerarotate>()!.rotationY -= Maths.DeltaAngle(now.X, wanted.X);
        Game.Run(0.25f);
    }

    /// <summary>One bullet without spread at a hit box.</summary>
    public void Shoot(Collider target)
    {
        AimAt(target.Bounds.Center);
        var gun = Scene.Find<raycastfire>()!;
        gun.inaccuracy = 0f;
        gun.firebullet();
    }

    public void Dispose() => Game.Dispose();
}
