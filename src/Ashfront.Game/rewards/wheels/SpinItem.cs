namespace Ashfront.Game;

/// <summary>One slice of the spin wheel. Its <paramref name="chance"/> is a weight among the others'.</summary>
public sealed record SpinItem(string text, Sprite icon, int chance, Color color);
