namespace Ashfront.Desktop;

/// <summary>What one of the display's quality levels buys.</summary>
internal readonly record struct Quality(int ShadowResolution, bool SmoothEdges, bool Lamps)
{
    public static Quality Best => Of(Display.QualityLevels - 1);

    public static Quality Of(int level) => new(level switch { 0 => 2048, 1 or 2 => 3072, _ => 4096 }, SmoothEdges: level >= 1, Lamps: level >= 1);
}
