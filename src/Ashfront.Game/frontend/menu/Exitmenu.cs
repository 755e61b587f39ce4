/*
 * Plays the click, and on confirmation quits the app and passes the level number to the events
 * manager.
 */
namespace Ashfront.Game;

/// <summary>The exit panel's confirmation.</summary>
public sealed class Exitmenu : Component
{
    public int levelno;

    public void BtnSound() => MainMenuSound.Click();

    public void GameExit()
    {
        App.Quit();
        events_manager.instance.Live()?.exitbtn(levelno);
    }
}
