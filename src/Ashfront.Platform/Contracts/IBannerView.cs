namespace Ashfront.Platform;

/// <summary>Comes on screen once loaded, unless it has been hidden.</summary>
public interface IBannerView : INetworkAd
{
    void Load();

    void Hide();
}
