/*
 * Turns each frame's real duration into a smoothed rate and rewrites the text only when the
 * rounded number changes.
 */
namespace Ashfront.Game;

/// <summary>Shows the smoothed frame rate.</summary>
public sealed class FPSDisplay : Component
{
    public Text display_Text = null!;

    private float deltaTime;
    private int _shown = -1;

    protected override void OnFirstFrame() => Display.Current.VSyncCount = 0;

    protected override void OnFrame()
    {
        // Moves a tenth of the way to the newest frame: 0.020 followed by a 0.030 frame becomes
        // 0.021, shown as 48.
        deltaTime += (Time.RealDelta - deltaTime) * 0.1f;
        if (deltaTime <= 0f) return;
        var rate = (int)MathF.Round(1f / deltaTime, MidpointRounding.AwayFromZero);
        if (rate != _shown) display_Text.Value = $"({_shown = rate} fps)";
    }
}

/// <summary>Points at a frame-rate text.</summary>
public sealed class FPSCS : Component
{
    public Text FPSText = null!;
}
