namespace Ashfront.Content;

/// <summary>A material, and how many units one tile of its texture covers.</summary>
public sealed record Surface(Material Material, float TileSize = 1f);
