namespace Ashfront.Desktop;

/// <summary>What one of the display's quality levels buys.</summary>
internal readonly record struct Quality(int ShadowResolution, bool SoftShadows, bool SmoothEdges, bool Lamps)
{
    public static Quality Best => Of(Display.QualityLevels - 1);

    public static Quality Of(int level) => new(level >= 2 ? 4096 : 2048, SoftShadows: level >= 3, SmoothEdges: level >= 1, Lamps: level >= 1);
}
