namespace Ashfront.Content;

/// <summary>Gives every button of every scene its click.</summary>
public sealed class ClickSound(AudioSource source) : Component
{
    protected override void OnEnable() => World.Current.Ui.Clicked += Play;

    protected override void OnDisable() => World.Current.Ui.Clicked -= Play;

    /// <summary>Sound stands still under an ad, where a click would only be heard after it.</summary>
    private void Play(Widget widget)
    {
        if (Saved.SoundOn && !App.IsPaused) source.PlayOneShot(UiSounds.Click);
    }
}
