namespace Ashfront.Content;

/// <summary>What each level asks of the player, and whom it sends.</summary>
public static class LevelTables
{
    public const float DeathMatchSeconds = 300f;

    /// <summary>Entry 20 is also the number of enemies in a death match, and must stay 20.</summary>
    public static readonly IReadOnlyList<int> Kills =
        [2, 3, 4, 3, 4, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 28, 30];

    /// <summary>The guided levels have ground to cover, and three of them a cut-scene and a second fight.</summary>
    private static readonly float[] GuidedSeconds = [60f, 120f, 100f, 140f, 150f];

    public static void Fill(GameManager manager)
    {
        manager.LevelEnemies = [.. Kills];
        manager.LevelHeadShotsCount = [.. Kills.Select(kills => Math.Max(1, (kills + 1) / 4))];
        manager.LevelTime = [.. GuidedSeconds, .. Kills.Skip(GuidedSeconds.Length).Select(kills => 20f + 5f * kills)];
        (manager.TerroristTemplate, manager.ZombieTemplate) = (EnemyTemplates.Soldier, EnemyTemplates.Zombie);
        manager.deadbodiestdm = EnemyTemplates.DeadBodies;
    }
}
