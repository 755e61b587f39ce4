namespace Ashfront.Content;

/// <summary>The game's maps.</summary>
public static class GameMaps
{
    public static readonly TownMap Town = new();
    public static readonly QuayMap Quay = new();
    public static readonly YardMap Yard = new();

    public static readonly IReadOnlyList<MapDefinition> All = [Town, Quay, Yard];

    /// <summary>The routes of the guided levels, in level order.</summary>
    public static readonly IReadOnlyList<GuidedRoute> GuidedRoutes =
        [.. All.SelectMany(map => map.Sites.Routes).OrderBy(route => route.Level)];
}
