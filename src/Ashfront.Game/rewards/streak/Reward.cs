namespace Ashfront.Game.Pellucar;

/// <summary>One day of the streak: <paramref name="reward"/> of <paramref name="unit"/>.</summary>
public sealed record Reward(string unit, int reward, Sprite sprite);
