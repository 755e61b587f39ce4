/*
 * Tests how enemies take damage, die and leave things behind, and what the player's weapons and
 * pick-ups do. Enemies are put on the arena's bare floor and hurt by a shot at a named hit box, by
 * holding the trigger or by calling DamageMain directly. The game is then run on so that bodies,
 * marks and removals can follow, and the counts on GameManager, the saved values and the scene are
 * read back.
 */
namespace Ashfront.Game.Tests;

public sealed class EnemyDamageTests
{
    [Theory]
    [InlineData("Trunk", 3)]
    [InlineData("Legs", 4)]
    [InlineData("Skull", 2)]
    public void BulletsToKillWithoutTheBulletCamera(string part, int expected)
    {
        using var arena = new Arena();
        GameManager.instance!.CanHeadShot = false;
        foreach (var kind in new[] { EnemyTemplates.Soldier, EnemyTemplates.Zombie })
        {
            var enemy = Arena.Dummy(kind, 12f);
            var shots = 0;
            // The cap of ten ends the loop if bullets miss, and the count then fails the check
            // below.
            for (; !enemy.isDead && shots < 10; shots++) arena.Shoot(enemy.Object.Find(part)!.Require<Collider>());
            Assert.Equal(expected, shots);
            // The dead enemy needs a step to leave, since the next kind is put at the same spot.
            arena.Game.Step();
        }
    }

    [Theory]
    [InlineData(GunIds.Crossbow, 20f, 1.2f, 1f)]
    [InlineData(GunIds.Crossbow, 20f, 0.4f, 1f)]
    [InlineData(GunIds.RocketLauncher, 20f, 0f, 1.5f)]
    [InlineData(GunIds.Molotov, 10f, 1.2f, 3f)]
    [InlineData(GunIds.Flamethrower, 4f, 1.2f, 3f)]
    [InlineData(GunIds.Knife, 1.5f, 1.3f, 5f)]
    public void WeaponsWithoutBulletsKillInTime(int gun, float distance, float height, float seconds)
    {
        using var arena = new Arena(gun);
        var enemy = Arena.Dummy(EnemyTemplates.Soldier, distance);
        arena.AimAt(enemy.Object.Position + Vector3.UnitY * height);
        arena.Game.Hold(Key.MouseLeft);
        // This wait is the only check: it has to fail by itself when the seconds run out first.
        arena.Game.RunUntil(() => enemy.isDead, seconds);
    }

    [Fact]
    public void AHeadHitIsAHeadShotEvenOnAWoundedEnemyAndTheNextKillIsNot()
    {
        using var arena = new Arena();
        EnemyDamageController first = Arena.Dummy(EnemyTemplates.Soldier, 25f), second = Arena.Dummy(EnemyTemplates.Zombie, 12f, 4f);
        // One point of health is left, so a hit anywhere would kill; the skull hit must still
        // count as a head shot.
        first.DamageMain(first.Health - 1f);
        arena.Game.Run(0.5f);
        arena.Shoot(first.Object.Find("Skull")!.Require<Collider>());
        arena.Game.RunUntil(() => first.isDead, 2f);
        Assert.False(arena.Game.Shows("Kill"));

        second.DamageMain(second.Health);
        // The head kill is in both counts and the plain kill only in the first, which gives 2 and
        // 1.
        Assert.Equal((2, 1), (GameManager.instance!.bodyShotsCount, GameManager.instance.headShotsCount));
    }

    [Fact]
    public void ADeathCountsOnceAndLeavesAMarkABodyAndADrop()
    {
        using var arena = new Arena();
        // The level may hold pick-ups of its own, so the drop is found by comparing with this
        // count.
        var drops = Scene.FindAll<PickUpHandler>().Length;
        var enemy = Arena.Dummy(EnemyTemplates.Soldier, 30f, 9f);
        arena.Game.Step();
        var skin = enemy.Object.Require<EnenmyTextures>().EnemyMesh;
        enemy.DamageMain(enemy.Health);
        // A blow to the dead enemy must add no second count, event or drop.
        enemy.DamageMain(1000f);
        arena.Game.Step();

        var worn = Scene.Find<RagDoll>()!.Object.Require<EnenmyTextures>().EnemyMesh;
        Assert.Equal((skin.Mesh, skin.Materials), (worn.Mesh, worn.Materials));
        Assert.Null(enemy.Live());
        Assert.Equal(1, GameManager.instance!.bodyShotsCount);
        Assert.Equal($"mode_0_leveno_{Arena.Level}_enemykill_1", Assert.Single(arena.Game.Events, name => name.Contains("enemykill")));
        Assert.Equal(drops + 1, Scene.FindAll<PickUpHandler>().Length);
        var mark = Scene.Find<KillMark>()!.Object.Rect!.Placement.Center - Display.Current.GameSize / 2f;
        Assert.InRange(mark.X, -1f, 1f);
        Assert.InRange(mark.Y, 40f, 150f);

        arena.Game.Run(3.1f);
        Assert.Equal((null, null), (Scene.Find<KillMark>(), Scene.Find<RagDoll>()));
        arena.Game.Run(7f);
        Assert.Equal(drops, Scene.FindAll<PickUpHandler>().Length);
    }

    [Fact]
    public void OnlyThePlayersWeaponsHurt()
    {
        using var arena = new Arena();
        var enemy = Arena.Dummy(EnemyTemplates.Soldier, 0.2f);
        var neighbour = Arena.Dummy(EnemyTemplates.Zombie, 0.4f);
        neighbour.DamageMain(neighbour.Health);
        foreach (var height in new[] { 0.5f, 1.3f, 1.7f })
        {
            // Each shot starts 3 to the side and flies at 40, so it reaches the enemy after about
            // 0.075 seconds, well within the run below.
            EnemyShots.Rifle.Create(enemy.Object.Position + new Vector3(-3f, height, 0f), Quaternion.Identity)
                .Require<Rigidbody>().Velocity = Vector3.UnitX * 40f;
        }

        arena.Game.Run(2f);
        Assert.Equal(100f, enemy.Health);
    }

    [Fact]
    public void EachPickUpIsGrantedOnce()
    {
        using var arena = new Arena();
        var inventory = arena.Player.Object.Require<weaponselector>();
        var before = (Saved.Coins, Kits: Settings.GetInt(Keys.HealthKits), inventory.grenade);
        Template[] kinds = [PickUps.Cash, PickUps.HealthKit, PickUps.Grenade, PickUps.Gun(GunIds.Minigun)];
        var underfoot = Arena.Middle + new Vector3(0.6f, PickUps.Hover, 0f);
        PickUpHandler[] items = [.. kinds.Select(kind => kind.Create(underfoot, Quaternion.Identity).Require<PickUpHandler>())];
        // The run spans many frames with the player standing by the items, so one that paid out on
        // each frame would show in the totals.
        arena.Game.Run(0.3f);

        Assert.Equal((before.Coins + 100, before.Kits + 1, before.grenade + 1),
            (Saved.Coins, Settings.GetInt(Keys.HealthKits), inventory.grenade));
        Assert.Equal(GunIds.Minigun, Saved.SelectedGun);
        Assert.All(items, item => Assert.Null(item.Live()));
    }
}
