namespace Ashfront.Content;

/// <summary>Brings out the complete panel's buttons and stars once the coins are paid, and ticks while its figures count up.</summary>
public sealed class ResultReveal(GameManager level, SceneObject[] stars, SceneObject ways, AudioSource speaker) : Component
{
    private const float StarGap = 0.45f;
    private const float TickGap = 0.07f;

    private readonly (Text Label, string Shown)[] _counters =
        [.. level.RewardTexts.Append(level.TotalReward).Select(label => (label, label.Value))];

    private float _nextTick;

    public void Reveal(bool[] earned)
    {
        ways.SetActive(true);
        speaker.PlayOneShot(UiSounds.Purchase);
        StartRoutine(Award(earned));
    }

    protected override void OnLateFrame()
    {
        if (level.rateusPanel.Active) return;
        foreach (ref var counter in _counters.AsSpan())
        {
            if (counter.Shown == counter.Label.Value || Time.Real < _nextTick) continue;
            (counter.Shown, _nextTick) = (counter.Label.Value, Time.Real + TickGap);
            speaker.PlayOneShot(UiSounds.CoinCount);
        }
    }

    private Routine Award(bool[] earned)
    {
        // The rating panel opens over this one, and the stars are worth seeing arrive.
        while (level.rateusPanel.Active) yield return Wait.NextFrame;
        for (var i = 0; i < stars.Length; i++)
        {
            if (!earned[i]) continue;
            stars[i].SetActive(true);
            speaker.PlayOneShot(UiSounds.Star);
            yield return Wait.RealSeconds(StarGap);
        }
    }
}
