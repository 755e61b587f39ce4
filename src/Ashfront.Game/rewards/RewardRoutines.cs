namespace Ashfront.Game;

/// <summary>The timed steps that several reward screens share.</summary>
internal static class RewardRoutines
{
    private const float CoinEffectSeconds = 2.7f;

    /// <summary>Writes the time left once a second, then calls <paramref name="ready"/>: at once, if the time has passed.</summary>
    public static Routine CountDown(DateTime until, Text text, Action ready)
    {
        for (var left = until - Time.Now; left > TimeSpan.Zero; left = until - Time.Now)
        {
            // A tick less, or a wait of exactly one day would begin at 0:0:0.
            var shown = left - TimeSpan.FromTicks(1);
            text.Value = $"Wait For Reward \n{shown.Hours}:{shown.Minutes}:{shown.Seconds}";
            yield return Wait.Seconds(1f);
        }

        ready();
    }

    public static Routine ShowCoins(SceneObject effect, float delay = 0f)
    {
        if (delay > 0f) yield return Wait.Seconds(delay);
        effect.SetActive(true);
        yield return Wait.Seconds(CoinEffectSeconds);
        effect.SetActive(false);
    }
}
