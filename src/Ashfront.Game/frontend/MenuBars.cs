/*
 * Animates fill bars with routines that add the frame's time to a value, so a full bar takes about
 * a second. ShowModeProgress starts its routines on the given panel, while GrowStat only returns
 * one for the caller to start.
 */
namespace Ashfront.Game;

/// <summary>The growing bars of the mode and gun panels.</summary>
internal static class MenuBars
{
    private const int ModeBars = 4;

    /// <summary>
    /// Each array needs at least four entries, one for each mode.
    /// </summary>
    public static void ShowModeProgress(Component panel, int[] levelCounts, Image[] bars, Text[] percentages)
    {
        for (var mode = 0; mode < ModeBars; mode++)
        {
            // One is taken off the unlocked count: 6 unlocked of 20 levels gives 5 / 20, a bar of
            // 0.25.
            panel.StartRoutine(GrowProgress(bars[mode], percentages[mode], (Saved.LevelsUnlockedForBars(mode) - 1f) / levelCounts[mode]));
        }
    }

    /// <summary>Grows in real time, and comes to rest on the exact value.</summary>
    public static Routine GrowStat(Image bar, Text percentage, float target)
    {
        for (var value = 0f; ; value += Time.RealDelta)
        {
            // The last step can overshoot, so with a target of 0.6 a value of 0.61 is still drawn
            // as 0.6.
            bar.FillAmount = MathF.Min(value, target);
            percentage.Value = Percent.Of(bar.FillAmount);
            if (value >= target) yield break;
            yield return Wait.NextFrame;
        }
    }

    private static Routine GrowProgress(Image bar, Text percentage, float target)
    {
        (bar.FillAmount, percentage.Value) = (0f, Percent.TwoDigits(0f));
        for (var value = 0f; value < target; value += Time.Delta)
        {
            yield return Wait.NextFrame;
            (bar.FillAmount, percentage.Value) = (value, Percent.TwoDigits(value));
        }
    }
}
