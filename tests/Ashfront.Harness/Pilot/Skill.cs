namespace Ashfront.Harness;

/// <summary>How well the pilot plays. The levels are balanced by playing them with each of these.</summary>
/// <param name="ReactionTime">From an enemy coming into sight to the first move of the mouse.</param>
/// <param name="Tremor">How far the hand wanders, for each unit of distance.</param>
/// <param name="FastestTurn">Degrees a second.</param>
/// <param name="Footwork">The share of a fight that it spends side-stepping and backing away. For the rest it stands.</param>
public sealed record Skill(float ReactionTime, float Tremor, float FastestTurn, float Footwork)
{
    /// <summary>Its hand wanders by half a degree, which misses a far head.</summary>
    public static Skill Practised { get; } = new(ReactionTime: 0.2f, Tremor: 0.009f, FastestTurn: 320f, Footwork: 1f);

    /// <summary>Someone who plays now and then: slow to react, wide of the mark as often as not, and apt to forget to move.</summary>
    public static Skill Casual { get; } = new(ReactionTime: 0.7f, Tremor: 0.03f, FastestTurn: 140f, Footwork: 0.6f);

    /// <summary>A newcomer, who aims like that and stands still to do it.</summary>
    public static Skill Rooted { get; } = Casual with { Footwork = 0f };
}
