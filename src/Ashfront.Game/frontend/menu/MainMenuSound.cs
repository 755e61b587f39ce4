namespace Ashfront.Game;

/// <summary>The click of the menu's buttons.</summary>
public sealed class MainMenuSound : Component
{
    public AudioSource sound = null!;

    /// <summary>Plays the click of the scene's first one, if it has any.</summary>
    public static void Click() => Scene.Find<MainMenuSound>()?.BtnSoundPlay();

    public void BtnSoundPlay()
    {
        if (Saved.SoundSlider > 0f) sound.Play();
    }
}
