namespace Ashfront.Game;

/// <summary>The stored settings that many components share, each with its default and its limits in one place.</summary>
public static class Saved
{
    public static int Mode => Settings.GetInt(Keys.ModeSelected);

    public static int Level => Settings.GetInt(Keys.LevelNo);

    public static bool SoundOn => Settings.GetInt(Keys.Sound, 1) == 1;

    public static bool MusicOn => Settings.GetInt(Keys.Music, 1) == 1;

    /// <summary>The balance, which is never below zero.</summary>
    public static int Coins
    {
        get => Math.Max(0, Settings.GetInt(Keys.TotalCash));
        set => Settings.SetInt(Keys.TotalCash, Math.Max(0, value));
    }

    public static int SelectedGun
    {
        get => Index(Keys.SelectedGun, GunIds.Count);
        set => Settings.SetInt(Keys.SelectedGun, value);
    }

    public static int PreviousGun
    {
        get => Index(Keys.PreviousGun, GunIds.Count);
        set => Settings.SetInt(Keys.PreviousGun, value);
    }

    public static bool IsPlaying(int mode, int level) => Mode == mode && Level == level;

    public static void AddCoins(long amount) => Coins = int.CreateSaturating(Coins + amount);

    /// <summary>Takes the price from the balance if it covers it.</summary>
    public static bool TrySpend(int price)
    {
        if (Coins < price) return false;
        Coins -= price;
        return true;
    }

    public static bool IsGunUnlocked(int gun) => Settings.GetInt(Keys.GunUnlocked(gun)) == 1;

    public static void UnlockGun(int gun) => Settings.SetInt(Keys.GunUnlocked(gun), 1);

    /// <summary>The index of the mode's highest open level. It can run past the last one.</summary>
    public static int LevelsUnlocked(int mode) => Math.Max(0, Settings.GetInt(Keys.LevelsUnlocked(mode)));

    public static void UnlockLevels(int mode, int count) =>
        Settings.SetInt(Keys.LevelsUnlocked(mode), int.CreateSaturating((long)LevelsUnlocked(mode) + count));

    /// <summary>A stored index into a table of that length; one outside it means entry 0.</summary>
    public static int Index(string key, int length) => Settings.GetInt(key) is var index && index >= 0 && index < length ? index : 0;
}
