/*
 * One routine, started on the first frame, writes the label and waits in real time, so a time
 * scale of zero does not hold it up.
 */
namespace Ashfront.Game;

/// <summary>Counts "3", "2", "1", "Play!" in real time, once.</summary>
public sealed class resume : Component
{
    public Text countdownText = null!;

    protected override void OnFirstFrame() => StartRoutine(Countdown());

    protected override void OnFrame() => countdownText.Object.SetActive(true);

    private Routine Countdown()
    {
        for (var count = 3; count > 0; count--)
        {
            countdownText.Value = $"{count}";
            yield return Wait.RealSeconds(1f);
        }

        // Reached after three one-second waits, so the label is switched off at about 3.15
        // seconds.
        countdownText.Value = "Play!";
        yield return Wait.RealSeconds(0.15f);
        countdownText.Object.SetActive(false);
    }
}
