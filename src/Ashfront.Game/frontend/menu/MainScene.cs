namespace Ashfront.Game;

/// <summary>A button that loads the menu afresh.</summary>
public sealed class MainScene : Component
{
    public void LoadScene() => Scene.LoadInBackground(SceneNames.MainMenu);
}
