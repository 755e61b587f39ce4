namespace Ashfront.Content;

/// <summary>Brings out the complete panel's buttons and stars once the coins are paid, and ticks while its figures count up.</summary>
public sealed class ResultReveal(SceneObject[] stars, SceneObject ways, Text[] counters, AudioSource speaker) : Component
{
    private const float StarGap = 0.45f;
    private const float TickGap = 0.07f;

    private readonly string[] _shown = [.. counters.Select(counter => counter.Value)];
    private float _nextTick;

    public void Reveal(bool[] earned)
    {
        ways.SetActive(true);
        speaker.PlayOneShot(UiSounds.Purchase);
        StartRoutine(Award(earned));
    }

    protected override void OnLateFrame()
    {
        for (var i = 0; i < counters.Length; i++)
        {
            if (_shown[i] == counters[i].Value || Time.Real < _nextTick) continue;
            (_shown[i], _nextTick) = (counters[i].Value, Time.Real + TickGap);
            speaker.PlayOneShot(UiSounds.CoinCount);
        }
    }

    private Routine Award(bool[] earned)
    {
        for (var i = 0; i < stars.Length; i++)
        {
            if (!earned[i]) continue;
            stars[i].SetActive(true);
            speaker.PlayOneShot(UiSounds.Star);
            yield return Wait.RealSeconds(StarGap);
        }
    }
}
