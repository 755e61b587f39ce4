namespace Ashfront.Game;

/// <summary>The mode indexes, as they are stored.</summary>
public static class Modes
{
    public const int Terrorist = 0;
    public const int CounterTerrorist = 1;
    public const int DeathMatch = 2;

    public const int LevelCount = 30;

    /// <summary>The first levels of the terrorist mode lead the player from one enemy to the next.</summary>
    public const int GuidedLevelCount = 5;

    public const int HelicopterLevel = 1;
    public const int SatelliteLevel = 3;
    public const int BossLevel = 4;
}
