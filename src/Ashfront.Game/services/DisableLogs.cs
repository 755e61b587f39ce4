namespace Ashfront.Game;

/// <summary>Switches the log off when the scene says so.</summary>
public sealed class DisableLogs : Component
{
    public static DisableLogs? Instance;

    public bool disable;

    protected override void OnCreate()
    {
        Instance = this;
        Object.Persistent = true;
        if (disable) Log.Enabled = false;
    }
}
