namespace Ashfront.Desktop;

/// <summary>What one of the display's quality levels buys.</summary>
/// <param name="Scale">The 3D picture's size as a share of the window's. The UI is always drawn at full size.</param>
internal readonly record struct Quality(float Scale, int ShadowResolution, bool Lamps)
{
    /// <summary>No shadow map is a power of two wide: a software renderer would compile every shader a second time for one that is.</summary>
    private static readonly Quality[] Levels = [new(0.625f, 1984, false), new(0.8f, 1984, true), new(1f, 3072, true), new(1f, 4032, true)];

    public static Quality Best => Levels[^1];

    /// <summary>A smaller picture is softened by being stretched.</summary>
    public bool SmoothEdges => Scale == 1f;

    public static Quality Of(int level) => Levels[level];
}
