/*
 * Sets quality and target frame rate from the device's total memory on the first frame, then polls
 * the available memory and starts a cleanup when it is short. The system's low-memory signal leads
 * to the same cleanup by a second path. Both paths check cleanupInProgress, so that a cleanup
 * already running is not doubled.
 */
namespace Ashfront.Game;

/// <summary>Picks the quality and frame rate that the device's memory allows, and frees memory when it runs low.</summary>
public sealed class MemoryManager : Component
{
    public int lowMemoryThresholdMB = 100;
    public float checkInterval = 5f;
    public int lowDeviceFPS = 30;
    public int midRangeDeviceFPS = 40;
    public int highRangeDeviceFPS = 60;
    public int lowDeviceMaxRAM = 4096;
    public int midDeviceMaxRAM = 7168;

    /// <summary>
    /// A floor under checkInterval: a setting of 5 still waits 10 seconds, and only larger settings
    /// change the pace.
    /// </summary>
    private const float ShortestInterval = 10f;
    private const int TinyDeviceRAM = 2048;

    private bool cleanupInProgress;

    protected override void OnCreate()
    {
        // With another active manager in the scene this one removes its object, so that two
        // polling loops do not run side by side.
        if (Scene.Active<MemoryManager>().Count > 1) Object.Destroy();
        else Object.Persistent = true;
    }

    protected override void OnEnable() => Services.Device.LowMemory += PostLowMemory;

    protected override void OnDisable() => Services.Device.LowMemory -= PostLowMemory;

    protected override void OnFirstFrame()
    {
        SetTargetFPSBasedOnRAM();
        // Runs after the frame-rate step, which also sets the quality. Its level 0 therefore wins
        // on a 2048 MB device even if the scene puts lowDeviceMaxRAM below that.
        AdjustQualityBasedOnRAM();
        StartRoutine(CheckMemoryRoutine());
    }

    private static void AdjustQualityBasedOnRAM()
    {
        var total = Services.Device.TotalMemoryMB;
        Log.Info($"[MemoryManager] Total system memory: {total} MB");
        if (total > TinyDeviceRAM) return;
        Log.Warning("[MemoryManager] Device has 2GB or less RAM. Setting quality to lowest and reducing resolution.");
        Display.Current.QualityLevel = 0;
    }

    private static long GetAvailableMemoryMB()
    {
        try
        {
            return Services.Device.ReadAvailableMemoryBytes() / (1024 * 1024);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[MemoryManager] Error retrieving Android memory info: {exception.Message}");
            // Negative means unknown. CheckMemoryAndOptimize does nothing then, so a failed
            // reading is not mistaken for low memory.
            return -1;
        }
    }

    private void SetTargetFPSBasedOnRAM()
    {
        // Both limits are inclusive. With the default settings 4096 MB gives quality 0 at 30
        // frames, 6000 MB gives 1 at 40, and 8000 MB gives 2 at 60.
        var total = Services.Device.TotalMemoryMB;
        var display = Display.Current;
        (display.QualityLevel, display.TargetFrameRate) =
            total <= lowDeviceMaxRAM ? (0, lowDeviceFPS) : total <= midDeviceMaxRAM ? (1, midRangeDeviceFPS) : (2, highRangeDeviceFPS);
        display.VSyncCount = 0;
        Log.Info($"[MemoryManager] RAM: {total} MB, Target FPS: {display.TargetFrameRate}");
    }

    private Routine CheckMemoryRoutine()
    {
        while (true)
        {
            CheckMemoryAndOptimize();
            yield return Wait.RealSeconds(MathF.Max(checkInterval, ShortestInterval));
        }
    }

    private void CheckMemoryAndOptimize()
    {
        var available = GetAvailableMemoryMB();
        if (available < 0 || available >= lowMemoryThresholdMB || cleanupInProgress) return;
        Log.Warning($"[MemoryManager] Low memory: {available} MB. Unloading unused assets.");
        StartRoutine(UnloadUnusedAssetsSafely());
    }

    /// <summary>
    /// The signal may come on any thread, so the handling is posted instead of touching the flag
    /// and starting a routine here.
    /// </summary>
    private void PostLowMemory() => this.Post(HandleLowMemory);

    private void HandleLowMemory()
    {
        if (cleanupInProgress) return;
        Log.Warning("[MemoryManager] OS low memory warning received. Scheduling cleanup.");
        StartRoutine(UnloadUnusedAssetsSafely());
    }

    private Routine UnloadUnusedAssetsSafely()
    {
        // Set before the wait, so that a request arriving during that frame is turned away.
        cleanupInProgress = true;
        yield return Wait.NextFrame;
        Services.Device.ReleaseUnusedMemory();
        cleanupInProgress = false;
    }
}
