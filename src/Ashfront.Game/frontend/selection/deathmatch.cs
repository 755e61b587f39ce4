namespace Ashfront.Game;

/// <summary>The death-match lobby, whose slots fill one by one with random faces.</summary>
public sealed class deathmatch : Component
{
    public Sprite[] images = [];
    public Image[] imageDisplays = [];
    public AudioSource audioSource = null!;
    public float delayBetweenImages = 3f;

    protected override void OnFirstFrame() => StartRoutine(FillSlots());

    private Routine FillSlots()
    {
        foreach (var slot in imageDisplays)
        {
            slot.Sprite = Rand.Pick(images);
            audioSource.Play();
            yield return Wait.Seconds(delayBetweenImages);
        }
    }
}
