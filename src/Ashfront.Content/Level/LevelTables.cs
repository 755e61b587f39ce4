namespace Ashfront.Content;

/// <summary>What each level asks of the player, and whom it sends.</summary>
public static class LevelTables
{
    public const float DeathMatchSeconds = 300f;

    /// <summary>A death match is open from the start, so it is no harder than the middle of the campaign.</summary>
    private const float DeathMatchFerocity = 0.45f;

    /// <summary>Entry 20 is also the number of enemies in a death match, and must stay 20.</summary>
    public static readonly IReadOnlyList<int> Kills =
        [2, 3, 4, 3, 4, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 28, 30];

    /// <summary>The guided levels have ground to cover, and three of them a cut-scene and a second fight.</summary>
    private static readonly float[] GuidedSeconds = [40f, 95f, 60f, 120f, 115f];

    public static void Fill(GameManager manager)
    {
        manager.LevelEnemies = [.. Kills];

        // A death match is judged by the entries of whichever level was chosen last, so there they are all its own.
        var match = Saved.Mode == Modes.DeathMatch;
        manager.LevelHeadShotsCount = [.. Kills.Select(kills => HeadShotsOf(match ? GameManager.DeathMatchKills : kills))];
        manager.LevelTime = [.. Kills.Select(kills => SecondsFor(match ? GameManager.DeathMatchKills : kills))];
        if (Saved.Mode == Modes.Terrorist) GuidedSeconds.CopyTo(manager.LevelTime, 0);

        var ferocity = match ? DeathMatchFerocity : Maths.Clamp01(Saved.Level / (Modes.LevelCount - 1f));
        (manager.TerroristTemplate, manager.ZombieTemplate) = (EnemyTemplates.SoldierOf(ferocity), EnemyTemplates.ZombieOf(ferocity));
        manager.deadbodiestdm = EnemyTemplates.DeadBodies;
    }

    private static int HeadShotsOf(int kills) => Math.Max(1, (kills + 1) / 4);

    /// <summary>Half as long again as a casual player takes who goes to meet each wave, in steps of five seconds.</summary>
    private static float SecondsFor(int kills) => 5f * MathF.Ceiling((15f + 3.2f * kills) / 5f);
}
