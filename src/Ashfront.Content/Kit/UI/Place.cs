namespace Ashfront.Content;

/// <summary>Where a box sits in its parent's. Made by <see cref="At"/>; it turns and scales about its own centre.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Offset, Vector2 Size);
