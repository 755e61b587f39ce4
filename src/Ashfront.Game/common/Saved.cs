namespace Ashfront.Game;

#pragma warning disable RS0030 // The one door to the stored settings.

/// <summary>
/// The game's stored values, each with its default and its limits in one place. Outside this class the game reads and
/// writes them only through these members, so that no caller repeats a default or a clamp of its own.
/// </summary>
public static partial class Saved
{
    public static int Mode
    {
        get => Settings.GetInt(Keys.ModeSelected);
        set => Settings.SetInt(Keys.ModeSelected, value);
    }

    public static int Level
    {
        get => Settings.GetInt(Keys.LevelNo);
        set => Settings.SetInt(Keys.LevelNo, value);
    }

    public static bool SoundOn
    {
        get => Settings.GetInt(Keys.Sound, 1) == 1;
        set => Settings.SetInt(Keys.Sound, value ? 1 : 0);
    }

    public static bool MusicOn
    {
        get => Settings.GetInt(Keys.Music, 1) == 1;
        set => Settings.SetInt(Keys.Music, value ? 1 : 0);
    }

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

    /// <summary>Writes now, for a change that must outlive a crash in the next second.</summary>
    public static void Save() => Settings.Save();
}
