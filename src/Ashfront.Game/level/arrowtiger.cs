namespace Ashfront.Game;

/// <summary>The arrows that lead through one guided level, one for each enemy.</summary>
public sealed class arrowtiger : Component
{
    public static arrowtiger? instance;

    public SceneObject[] arrows = [];
    public int current;

    protected override void OnFirstFrame()
    {
        instance = this;
        arrows[current].SetActive(true);
    }
}
