using static Ashfront.Game.CutScene;
using static Ashfront.Game.GameManager;

namespace Ashfront.Content;

/// <summary>The rows of the levels: what each asks of the player, where it is played, and what winning it leads to.</summary>
public static class LevelTables
{
    public const float DeathMatchSeconds = 300f;

    /// <summary>A death match is open from the start, so it is no harder than the middle of the campaign.</summary>
    private const float DeathMatchFerocity = 0.45f;

    /// <summary>The first of the guided levels' own groups among the player's start groups.</summary>
    private const int FirstGuidedStartSlot = 4;

    /// <summary>Entry 20 is also the number of enemies in a death match, and must stay 20.</summary>
    public static readonly IReadOnlyList<int> Kills =
        [2, 3, 4, 3, 4, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 18, 19, 20, 21, 22, 23, 24, 25, 26, 27, 28, 30];

    /// <summary>The guided levels in level order: ground, a start point read as its offset in its group, cut-scene, film, the
    /// gun lent for the level, the dead-bodies scenery, and the time limit, since they have ground to cover and three of them a
    /// second fight.</summary>
    private static readonly GuidedLevel[] Guided =
    [
        new(TownSlot, true, None, 0, null, false, 40f),
        new(QuaySlot, true, Helicopter, 1, GunIds.BattleRifle, false, 95f),
        new(YardSlot, true, None, null, null, true, 60f),
        new(QuaySlot, false, Satellite, null, null, false, 120f),
        new(YardSlot, false, Boss, null, null, false, 115f),
    ];

    // Two ladders of guns, on purpose. This one is what the reward panels hand over, at the last level of each stretch; the
    // one below it decides whether a win shows those panels at all, and asks about other guns over other stretches.

    /// <summary>The guns that winning levels earns, each with the stretch of levels that works towards it.</summary>
    public static readonly IReadOnlyList<(int Gun, int FirstLevel, int LastLevel)> RewardGuns =
        [(GunIds.BattleRifle, 0, 0), (GunIds.TwinPistols, 1, 3), (GunIds.Crossbow, 5, 8), (GunIds.PumpShotgun, 10, 13)];

    /// <summary>Up to its last level, owning a stretch's gun, or a later stretch's, spares a win the reward panels.</summary>
    private static readonly (int LastLevel, int Gun)[] PanelSparedBy =
        [(0, GunIds.Crossbow), (3, GunIds.TwinPistols), (8, GunIds.PumpShotgun), (13, GunIds.HeavyMachineGun)];

    /// <summary>Level 9 and every level after 13 complete at once, without a reward panel.</summary>
    private const int LastPanelLevel = 13, PanellessLevel = 9;

    /// <summary>The levels whose reward panel is given longer, for the congratulation that follows it.</summary>
    private static readonly int[] LongPanelLevels = [8, 13];

    /// <summary>The levels whose sky a scene may turn to the yard's.</summary>
    private static readonly int[] ChangingSkies = [0, 3, 5, 8, 13, 14, 15];

    private static readonly int[] RatedLevels = [0, 2, 4, 6, 8];

    /// <summary>The level in play, or the mode's last for one outside the table.</summary>
    public static LevelRow InPlay => Row(Saved.Mode, Saved.Level is >= 0 and < Modes.LevelCount ? Saved.Level : Modes.LevelCount - 1);

    public static LevelRow[] RowsOf(int mode) => [.. Enumerable.Range(0, Modes.LevelCount).Select(level => Row(mode, level))];

    public static void Fill(GameManager manager)
    {
        manager.Levels = RowsOf(Saved.Mode);
        var ferocity = Mission.IsMatch ? DeathMatchFerocity : Maths.Clamp01(Saved.Level / (Modes.LevelCount - 1f));
        (manager.TerroristTemplate, manager.ZombieTemplate) = (EnemyTemplates.SoldierOf(ferocity), EnemyTemplates.ZombieOf(ferocity));
        manager.deadbodiestdm = EnemyTemplates.DeadBodies;
    }

    private static LevelRow Row(int mode, int level)
    {
        var guided = mode == Modes.Terrorist && level < Guided.Length ? Guided[level] : null;
        var ground = LevelGrounds.Of(guided?.Map ?? mode switch
        {
            Modes.CounterTerrorist => QuaySlot,
            Modes.DeathMatch => YardSlot,
            _ => TownSlot,
        });

        // A death match is judged by the entries of whichever level was chosen last, so there they are all its own.
        var kills = mode == Modes.DeathMatch ? DeathMatchKills : Kills[level];

        // Where the terrorist mode has its boss, the counter-terrorist mode completes at once.
        var panel = level == 0 ? RewardPanel.FirstGun
            : level is PanellessLevel or > LastPanelLevel || (mode == Modes.CounterTerrorist && level == Modes.BossLevel) ? RewardPanel.None
            : RewardPanel.Progress;
        var reward = RewardOf(level);
        return new LevelRow
        {
            Kills = Kills[level],
            HeadShots = Math.Max(1, (kills + 1) / 4),
            Seconds = guided?.Seconds ?? SecondsFor(kills),
            Ground = ground,
            ChangedSky = ChangingSkies.Contains(level) ? LevelGrounds.Of(YardSlot).Sky : null,
            Start = guided is { } own
                ? new StartPoint(FirstGuidedStartSlot + level, Drawn: false, Local: own.LocalStart)
                : new StartPoint(mode == Modes.DeathMatch ? null : mode, Drawn: true, Local: false),
            GuidedFrom = guided is null ? null : Kills.Take(level).Sum(),
            CutScene = guided?.CutScene ?? None,
            Film = guided?.Film,
            LentGun = guided?.LentGun,
            HasDeadBodies = guided?.DeadBodies ?? false,
            Panel = panel,
            PanelSeconds = LongPanelLevels.Contains(level) ? 2.5f : 1f,
            Congratulates = panel == RewardPanel.Progress && level == reward?.LastLevel,
            PanelSkippedBy = [.. PanelSparedBy.Where(step => level <= step.LastLevel).Select(step => step.Gun)],

            // The objective fights both lie in the stretch of the twin pistols, and look at those alone.
            FightPanelSkippedBy = level <= Modes.SatelliteLevel ? GunIds.TwinPistols : null,
            Reward = reward,
            GunProgress = level switch { 0 => (0.33f, "33% Unlocked"), 1 => (0.6f, "66% Unlocked"), _ => (1f, "Gun Unlocked") },
            AsksForRating = RatedLevels.Contains(level),
        };
    }

    private static RewardStep? RewardOf(int level)
    {
        var group = RewardGuns.ToList().FindIndex(reward => level >= reward.FirstLevel && level <= reward.LastLevel);
        if (group < 0) return null;
        var (gun, first, last) = RewardGuns[group];

        // Level 2's call is written without its last space.
        var caption = level == last ? "GunsUnlocked" : level == 2 ? "WIN 1MORE LEVELS" : $"WIN {last - level} MORE LEVELS";
        return new RewardStep(group, gun, first, last, caption);
    }

    /// <summary>Half as long again as a casual player takes who goes to meet each wave, in steps of five seconds.</summary>
    private static float SecondsFor(int kills) => 5f * MathF.Ceiling((15f + 3.2f * kills) / 5f);

    private sealed record GuidedLevel(
        int Map, bool LocalStart, CutScene CutScene, int? Film, int? LentGun, bool DeadBodies, float Seconds);
}
