namespace Ashfront.Engine;

/// <summary>What the world needs from whoever runs it: the window program or the test harness.</summary>
public interface IHost
{
    /// <summary>The local date and time.</summary>
    DateTime Now { get; }

    int Seed { get; }

    /// <summary>Where settings and logs are kept.</summary>
    string DataFolder { get; }

    /// <summary>Tells the user of trouble outside the game, such as a damaged file. It cannot be silenced.</summary>
    void Warn(string message);
}
