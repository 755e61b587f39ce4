namespace Ashfront.Game;

/// <summary>Rates the device from 0 to 6 by its memory, and tells the level how much detail it can afford.</summary>
public sealed class GraphicsQualityManager : Component
{
    public static GraphicsQualityManager? Instance;

    public int detectedQualityLevel;
    public bool highQualityGuns;
    public bool envExtras;
    public bool allparticle;

    /// <summary>The most memory, in MB, of each tier but the last.</summary>
    private static readonly int[] TierLimits = [1024, 2048, 3072, 4096, 6144, 8192];

    public int DetectDeviceGraphicsQuality()
    {
        var tier = TierLimits.Count(limit => Services.Device.TotalMemoryMB > limit);
        highQualityGuns = tier >= 3;
        envExtras = allparticle = tier >= 4;
        return tier;
    }

    public void CheckAND_ApplyQualitySettings()
    {
        detectedQualityLevel = DetectDeviceGraphicsQuality();
        Display.Current.QualityLevel = Math.Clamp(detectedQualityLevel - 2, 0, 3);
    }

    protected override void OnCreate()
    {
        Instance = this;
        CheckAND_ApplyQualitySettings();
    }
}
