namespace Ashfront.Content;

/// <summary>What a button is for, which decides its colours.</summary>
public enum ButtonKind
{
    Plain,

    /// <summary>Amber; a screen has one, and Enter presses it.</summary>
    Main,

    /// <summary>Pays for watching an ad.</summary>
    Reward,

    /// <summary>See-through, for the 3D scene or for the lesser choice.</summary>
    Quiet,
}
