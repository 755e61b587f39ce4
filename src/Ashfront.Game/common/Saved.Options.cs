namespace Ashfront.Game;

#pragma warning disable RS0030 // Part of the one door to the stored settings.

/// <summary>The player's options: volumes and the way the gun fires.</summary>
public static partial class Saved
{
    /// <summary>The sound switch read as a volume, for the sources that follow it; full when never set.</summary>
    public static float SoundSwitchVolume => Settings.GetFloat(Keys.Sound, 1f);

    /// <summary>The music switch read as a volume, for the sources that follow it; full when never set.</summary>
    public static float MusicSwitchVolume => Settings.GetFloat(Keys.Music, 1f);

    /// <summary>The sound switch as stored, 1 when never set; a source is heard only on exactly 1.</summary>
    public static int SoundSwitch => Settings.GetInt(Keys.Sound, 1);

    /// <summary>The music switch as stored, 1 when never set; a source is heard only on exactly 1.</summary>
    public static int MusicSwitch => Settings.GetInt(Keys.Music, 1);

    public static float MusicSlider
    {
        get => Settings.GetFloat(Keys.MusicSlider);
        set => Settings.SetFloat(Keys.MusicSlider, value);
    }

    public static float SoundSlider
    {
        get => Settings.GetFloat(Keys.SoundSlider);
        set => Settings.SetFloat(Keys.SoundSlider, value);
    }

    /// <summary>The level's music slider, kept but never read back.</summary>
    public static float MusicValue
    {
        set => Settings.SetFloat(Keys.MusicValue, value);
    }

    /// <summary>
    /// Automatic fire as the aim and the level's toggle read it: nothing stored means on. The fire button and the menu's
    /// face read the same key as <see cref="AutoShootChosen"/>, where nothing stored means off. The two readings differ on
    /// purpose: before the first choice automatic fire runs and the manual fire button is still shown.
    /// </summary>
    public static int AutoShoot
    {
        get => Settings.GetInt(Keys.AutoShoot, 1);
        set => Settings.SetInt(Keys.AutoShoot, value);
    }

    /// <summary>Automatic fire with nothing stored read as 0, for the fire button, the menu's face and its switch.</summary>
    public static int AutoShootChosen => Settings.GetInt(Keys.AutoShoot);

    /// <summary>The stored shooting scheme, 1 when never set; nothing in play acts on it.</summary>
    public static int Shooter
    {
        get => Settings.GetInt(Keys.Shoter, 1);
        set => Settings.SetInt(Keys.Shoter, value);
    }
}
