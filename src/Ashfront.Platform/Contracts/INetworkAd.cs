namespace Ashfront.Platform;

/// <summary>An ad object of the second network.</summary>
public interface INetworkAd
{
    event Action<NetworkAdEvent>? Raised;

    string UnitId { get; }

    /// <summary>What the network said of the loaded ad, if anything.</summary>
    string? Response { get; }

    void Show();

    void Destroy();
}
