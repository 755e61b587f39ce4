namespace Ashfront.Platform;

/// <summary>Good for one showing.</summary>
public interface IAppOpenAd : INetworkAd
{
    bool CanShow { get; }
}
