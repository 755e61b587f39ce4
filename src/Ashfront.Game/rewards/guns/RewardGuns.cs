namespace Ashfront.Game;

/// <summary>The four guns that winning levels earns, and the levels that work towards each.</summary>
public static class RewardGuns
{
    public static readonly IReadOnlyList<(int Gun, int FirstLevel, int LastLevel)> All =
        [(GunIds.BattleRifle, 0, 0), (GunIds.TwinPistols, 1, 3), (GunIds.Crossbow, 5, 8), (GunIds.PumpShotgun, 10, 13)];

    /// <summary>The entry that the level works towards, if there is one.</summary>
    public static int? GroupOf(int level)
    {
        for (var group = 0; group < All.Count; group++)
        {
            if (level >= All[group].FirstLevel && level <= All[group].LastLevel) return group;
        }

        return null;
    }
}
