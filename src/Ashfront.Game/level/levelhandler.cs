namespace Ashfront.Game;

/// <summary>Shows the marker of the guided level in play.</summary>
public sealed class levelhandler : Component
{
    public static levelhandler? instance;

    public SceneObject[] levelarrow = [];
    public int levelNo;

    /// <summary>Hides every marker.</summary>
    public void levels()
    {
        foreach (var marker in levelarrow) marker.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        levelNo = Saved.Level;
        if (GameManager.instance.Live() is not { IsGuidedLevel: true }) return;
        levels();
        levelarrow[levelNo].SetActive(true);
    }
}
