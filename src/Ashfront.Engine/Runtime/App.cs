namespace Ashfront.Engine;

/// <summary>The application as a whole.</summary>
public static class App
{
    public static bool IsPaused => World.Current.IsPaused;

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;

    /// <summary>Pauses the application while anyone holds it: a minimised window, a full-screen ad.</summary>
    public static void HoldPause(object holder, bool hold) => World.Current.HoldPause(holder, hold);
}
