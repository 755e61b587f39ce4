namespace Ashfront.Game;

/// <summary>One day of the daily reward. A day with neither coins nor a gun unlocks everything.</summary>
public readonly record struct DailyPrize(int Coins, int? Gun)
{
    /// <summary>What the day unlocks, as the congratulations and the tile name it.</summary>
    public string Name => Gun is { } gun ? GunIds.All[gun].Name : Coins > 0 ? "" : "Everything";

    public void Deconstruct(out int coins, out int? gun, out string name) => (coins, gun, name) = (Coins, Gun, Name);
}
