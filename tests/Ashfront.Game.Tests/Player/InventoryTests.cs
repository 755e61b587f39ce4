/*
 * Opens a shooting range per test and compares what the inventory stores, what its ammo text shows
 * and what the gun in hand reports. The first test goes through pickups one by one, the second
 * empties a gun and feeds it again. Inventory reads the current GameManager, so it needs an open
 * game.
 */
using static Ashfront.Harness.ShootingRange;

namespace Ashfront.Game.Tests;

public sealed class InventoryTests
{
    private static weaponselector Inventory => GameManager.instance!.inventory;

    [Fact]
    public void AStartingReserveGoesToTheGunBeingRaised()
    {
        using var game = Open(GunIds.SubMachineGun);
        int[] expected = new int[GunIds.Count];
        foreach (var gun in (int[])[GunIds.SubMachineGun, GunIds.Knife, GunIds.BattleRifle, GunIds.SubMachineGun])
        {
            Inventory.PickUpWeapon(gun);
            game.Run(1.2f);
            var firearm = Inventory.GamePlayGuns[gun].Get<Firearm>();
            // Slots of guns not picked up yet stay 0, while a weapon without a Firearm is expected
            // to hold NoReserve.
            expected[gun] = firearm?.ammo ?? weaponselector.NoReserve;
            Assert.Equal(expected, Inventory.WeaponsAmmo);
            Assert.Equal(firearm is null ? "" : $"{firearm.clipSize} / {firearm.ammo}", Inventory.ammotext.Value);
            Assert.Same(Inventory.GamePlayGuns[gun], Assert.Single(Inventory.GamePlayGuns, item => item.Active));
        }
    }

    [Fact]
    public void AGunThatRanDryReloadsOnceItIsGivenAmmunition()
    {
        using var game = Open();
        var gun = Inventory.InHand!.Require<Firearm>();
        // Adding the negated reserve leaves 0, so the text can reach 0 / 0 once the clip is empty.
        Inventory.PickAmmo(GunIds.AssaultRifle, -gun.ammo);
        game.Hold(Key.MouseLeft);
        game.RunUntil(() => Inventory.ammotext.Value == "0 / 0", 6f);
        game.Run(1f);
        game.Hold(Key.MouseLeft, false);

        Inventory.PickAmmo(GunIds.AssaultRifle, gun.clipSize + 5);
        game.RunUntil(() => Inventory.ammotext.Value == $"{gun.clipSize} / 5", 4f);
    }
}
