/*
 * Frame time, scaled by interval, goes through Show, which stores the value and redraws the label
 * together.
 */
namespace Ashfront.Game;

/// <summary>Counts the level's time up until it is won.</summary>
public sealed class TimerScript : Component
{
    public float interval = 1f;
    public float currentTime;
    public Text? timerText;

    private readonly ClockFace _face = new();

    public void StartTimer() => Show(0f);

    protected override void OnFrame()
    {
        // With no live game manager the pattern does not match, so the clock still runs.
        if (GameManager.instance.Live() is not { levelDone: true }) Show(currentTime + Time.Delta * interval);
    }

    private void Show(float time)
    {
        currentTime = time;
        if (timerText.Live() is { } label) _face.Show(label, time);
    }
}
