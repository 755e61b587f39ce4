namespace Ashfront.Game;

/// <summary>Stops the game while a warning panel is up.</summary>
public sealed class timescale : Component
{
    public SceneObject warningpanel = null!;

    public void backtime()
    {
        Time.Scale = 1f;
        warningpanel.SetActive(false);
    }

    protected override void OnEnable() => Time.Scale = 0f;
}

/// <summary>Stops the game when it first appears.</summary>
public sealed class TimeScaleScripts : Component
{
    protected override void OnFirstFrame() => Time.Scale = 0f;
}
