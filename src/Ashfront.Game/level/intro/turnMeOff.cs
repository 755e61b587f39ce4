namespace Ashfront.Game;

/// <summary>Switches its object off, or on, once the tutorial is stored as completed.</summary>
public sealed class turnMeOff : Component
{
    public bool tooBeOn;

    protected override void OnFrame()
    {
        if (Settings.GetInt(Keys.TutorialCompleted) == 1) Object.SetActive(tooBeOn);
    }
}
