namespace Ashfront.Game;

/// <summary>The objective fight that a level's kill target leads into, if any.</summary>
public enum CutScene
{
    None,
    Helicopter,
    Satellite,
    Boss,
}

/// <summary>What a won level shows before the gun-progress step, when the remote flags allow it.</summary>
public enum RewardPanel
{
    /// <summary>The level completes at once.</summary>
    None,

    /// <summary>The panel that hands over the first reward gun.</summary>
    FirstGun,

    /// <summary>The bar towards the next reward gun.</summary>
    Progress,
}

/// <summary>The map on which a level is played, with what goes up with it.</summary>
/// <param name="MapSlot">The entry of <see cref="GameManager.Maps"/>.</param>
/// <param name="Sky">The entry of <see cref="GameManager.SkyBoxes"/>.</param>
/// <param name="Grade">The kind of post effect that grades the map.</param>
public sealed record LevelGround(int MapSlot, int Sky, Type Grade);

/// <summary>Where the player stands at the start: a group of start points, and whether the point is drawn from it.</summary>
/// <param name="Slot">The entry of <see cref="GameManager.ModesPlayerPositions"/>, or null for the death-match group.</param>
/// <param name="Drawn">One of the group's points is drawn at random; otherwise the group holds one point.</param>
/// <param name="Local">The point's offset within its group is taken as the world position.</param>
public sealed record StartPoint(int? Slot, bool Drawn, bool Local);

/// <summary>A step of the ladder of reward guns: the gun that a stretch of levels works towards.</summary>
/// <param name="Group">The place of the gun on the ladder, which orders the reward panels' models and labels.</param>
/// <param name="FirstLevel">The first level of the stretch.</param>
/// <param name="LastLevel">The level whose win hands the gun over.</param>
/// <param name="Caption">What the progress panel says of the levels still to win.</param>
public sealed record RewardStep(int Group, int Gun, int FirstLevel, int LastLevel, string Caption);

/// <summary>Everything that sets one level of the mode in play apart. The content builds a row for each level, and the level
/// in play reads its own.</summary>
public sealed record LevelRow
{
    public required int Kills { get; init; }

    public required int HeadShots { get; init; }

    /// <summary>The time limit of the third star.</summary>
    public required float Seconds { get; init; }

    public required LevelGround Ground { get; init; }

    /// <summary>The entry of <see cref="GameManager.SkyBoxes"/> that <see cref="GameManager.skyboxchanges"/> puts up, if any.</summary>
    public int? ChangedSky { get; init; }

    public required StartPoint Start { get; init; }

    /// <summary>The first of the guided level's points in <see cref="GameManager.spawnPoints"/>; null on a level of waves.</summary>
    public int? GuidedFrom { get; init; }

    public CutScene CutScene { get; init; }

    /// <summary>The film that opens the level, 0 for the first and 1 for the second; it takes the place of the start call.</summary>
    public int? Film { get; init; }

    /// <summary>The gun that the level puts in the player's hands, and that stays selected once it is won.</summary>
    public int? LentGun { get; init; }

    /// <summary>The dead-bodies scenery and the extra enemy belong to this level.</summary>
    public bool HasDeadBodies { get; init; }

    public RewardPanel Panel { get; init; }

    /// <summary>How long the reward panel has before the level completes.</summary>
    public float PanelSeconds { get; init; } = 1f;

    /// <summary>The progress panel gives way to the congratulation, since this level hands a gun over.</summary>
    public bool Congratulates { get; init; }

    /// <summary>Owning any of these guns completes the level at its kill target without a reward panel.</summary>
    public IReadOnlyList<int> PanelSkippedBy { get; init; } = [];

    /// <summary>Owning this gun completes the objective fight without a reward panel.</summary>
    public int? FightPanelSkippedBy { get; init; }

    /// <summary>The reward gun that winning this level works towards, if any.</summary>
    public RewardStep? Reward { get; init; }

    /// <summary>The bar and the caption of the gun-progress panel; a full bar offers the gun.</summary>
    public required (float Bar, string Caption) GunProgress { get; init; }

    /// <summary>A win asks the player to rate the game.</summary>
    public bool AsksForRating { get; init; }
}
