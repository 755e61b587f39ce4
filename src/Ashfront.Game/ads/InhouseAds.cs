namespace Ashfront.Game;

/// <summary>Shows one of the game's own promotion buttons at a time, and opens the link of the one that is pressed.</summary>
public sealed class InhouseAds : Component
{
    public SceneObject?[] AdsButtons = [];

    private const float TurnSeconds = 1.3f;

    public void Url(string link) => Services.Links.Open(link);

    public void one() { }

    public void three() { }

    protected override void OnEnable() => StartRoutine(Rotate());

    protected override void OnDisable() => StopAllRoutines();

    private Routine Rotate()
    {
        while (AdsButtons.Length > 0)
        {
            yield return Wait.Seconds(TurnSeconds);
            var pick = Rand.Int(0, AdsButtons.Length);
            for (var i = 0; i < AdsButtons.Length; i++) AdsButtons[i].Live()?.SetActive(i == pick);
        }
    }
}
