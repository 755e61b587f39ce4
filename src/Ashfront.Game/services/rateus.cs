/*
 * Fills the clicked stars, then runs two timed routines side by side. The thanks appear after 0.7
 * seconds, the store page opens after 0.9 if the rating is good, and the panel closes after about
 * 2.7.
 */
namespace Ashfront.Game;

/// <summary>The game's own five-star panel. Four stars or more lead to the store page.</summary>
public sealed class rateus : Component
{
    public SceneObject rateUs = null!;
    public SceneObject noThanks = null!;
    public SceneObject beforeRating = null!;
    public SceneObject afterRating = null!;
    public SceneObject[] StarFill = [];
    public SceneObject[] stars = [];

    private const int GoodRating = 4;

    /// <param name="star">Counted from 1.</param>
    public void StarClick(int star)
    {
        Fill(star);
        StartRoutine(ThanksForRating());
        if (star >= GoodRating) StartRoutine(Link());
    }

    public void Nothanks() => rateUs.SetActive(false);

    protected override void OnFirstFrame() => Fill(0);

    private static Routine Link()
    {
        yield return Wait.RealSeconds(0.9f);
        // Reached only from a good rating, so three stars or fewer do not set this mark here.
        Saved.RateUsDone.Set();
        Services.Links.Open(Pages.Store);
    }

    private void Fill(int count)
    {
        // The count starts at 1 and the index at 0: a click on star 3 fills indexes 0 to 2, and 0
        // clears them all.
        for (var i = 0; i < StarFill.Length; i++) StarFill[i].SetActive(i < count);
    }

    private Routine ThanksForRating()
    {
        yield return Wait.RealSeconds(0.7f);
        foreach (var item in (SceneObject[])[.. stars, beforeRating, noThanks]) item.SetActive(false);
        afterRating.SetActive(true);
        yield return Wait.RealSeconds(2f);
        rateUs.SetActive(false);
    }
}
