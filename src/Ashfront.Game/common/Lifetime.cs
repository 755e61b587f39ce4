namespace Ashfront.Game;

/// <summary>The rule of the managers that live for the whole run.</summary>
public static class Lifetime
{
    /// <summary>The first copy becomes the instance and survives scene loads; a later one destroys its own object.</summary>
    public static void KeepFirst<T>(this T manager, ref T? instance) where T : Component
    {
        if (instance.Live() is { } first && first != manager)
        {
            manager.Enabled = false;
            manager.Object.Destroy();
            return;
        }

        instance = manager;
        manager.Object.Persistent = true;
    }
}
