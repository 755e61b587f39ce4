namespace Ashfront.Game;

/// <summary>Switches its object off, or on, once the tutorial is stored as completed.</summary>
public sealed class turnMeOff : Component
{
    public bool tooBeOn;

    protected override void OnFrame()
    {
        if (Saved.TutorialCompleted.IsSet) Object.SetActive(tooBeOn);
    }
}
