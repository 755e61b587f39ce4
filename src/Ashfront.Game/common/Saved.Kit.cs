namespace Ashfront.Game;

#pragma warning disable RS0030 // Part of the one door to the stored settings.

/// <summary>What the player carries into a level beyond the guns, and the operatives they own.</summary>
public static partial class Saved
{
    /// <summary>The selected gun as stored, unchecked, as the analytics have always reported it.</summary>
    public static int SelectedGunAsStored => Settings.GetInt(Keys.SelectedGun);

    /// <summary>The gun last looked at in the shop, if it is owned.</summary>
    public static int ShownGun
    {
        set => Settings.SetInt(Keys.ShowGun, value);
    }

    public static void MarkGunPurchased(int gun) => Settings.SetInt(Keys.GunPurchased(gun), 1);

    /// <summary>A gun is lent for the level in play; nothing is stored while none is.</summary>
    public static bool GunOnLoan
    {
        get => Settings.GetInt(Keys.GunOnLoan) == 1;
        set
        {
            if (value) Settings.SetInt(Keys.GunOnLoan, 1);
            else Settings.Delete(Keys.GunOnLoan);
        }
    }

    /// <summary>The stock of health kits, never below zero.</summary>
    public static int HealthKits => Math.Max(0, Settings.GetInt(Keys.HealthKits));

    public static void AddHealthKits(int amount) => Settings.AddInt(Keys.HealthKits, amount);

    /// <summary>Forgets the stock, as leaving a level does.</summary>
    public static void DropHealthKits() => Settings.Delete(Keys.HealthKits);

    /// <summary>Grenades won beyond the starting ones, between none and what a short holds.</summary>
    public static int BonusGrenades => Math.Clamp(Settings.GetInt(Keys.BonusGrenades), 0, short.MaxValue);

    public static void AddBonusGrenades(int amount) => Settings.AddInt(Keys.BonusGrenades, amount);

    /// <summary>Makes sure at least one is waiting; a larger stock, such as a lottery gives, stays as it is.</summary>
    public static void GrantBonusGrenade() => Settings.SetInt(Keys.BonusGrenades, Math.Max(Settings.GetInt(Keys.BonusGrenades), 1));

    /// <summary>A thrown grenade spends the whole bonus.</summary>
    public static void SpendBonusGrenades() => Settings.SetInt(Keys.BonusGrenades, 0);

    public static bool IsOperativeUnlocked(int character) => Settings.GetInt(Keys.PlayerUnlocked(character)) == 1;

    public static void UnlockOperative(int character) => Settings.SetInt(Keys.PlayerUnlocked(character), 1);

    public static int SelectedOperative
    {
        set => Settings.SetInt(Keys.SelectedPlayer, value);
    }
}
