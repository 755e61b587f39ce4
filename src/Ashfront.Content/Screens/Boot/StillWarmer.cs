namespace Ashfront.Content;

/// <summary>
/// A still is rendered when it is first drawn, and a panel full of them would open with a hitch. This draws them beforehand,
/// one at a time, in a speck that the scene covers.
/// </summary>
internal sealed class StillWarmer(Image speck, Sprite[] stills) : Component
{
    /// <summary>Long enough for another thread to have made the models.</summary>
    private const float Delay = 3f;

    protected override void OnFirstFrame() => StartRoutine(DrawEach());

    private Routine DrawEach()
    {
        yield return Wait.RealSeconds(Delay);
        foreach (var still in stills)
        {
            speck.Sprite = still;
            yield return Wait.RealSeconds(0.1f);
        }
    }
}
