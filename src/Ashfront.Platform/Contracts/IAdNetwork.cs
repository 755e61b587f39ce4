namespace Ashfront.Platform;

/// <summary>Where on the screen a banner stands.</summary>
public enum AdPosition
{
    Bottom,
    Top,
    Left,
    Center,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}

/// <summary>Whether the player is looking at the game.</summary>
public enum AppState
{
    Background,
    Foreground,
}

/// <summary>An event of the second network: a paid one has a value in millionths and a currency, a failed one an error.</summary>
public sealed record NetworkAdEvent(AdEvent Kind, long Micros = 0, string Currency = "", string Error = "");

/// <summary>The second network, for banners and app-open ads. All its completions and events come on a thread of its own.</summary>
public interface IAdNetwork
{
    const string TestBannerUnit = "test-banner";
    const string TestAppOpenUnit = "test-app-open";

    event Action<AppState>? AppStateChanged;

    /// <summary>Whether the device has the connection that the network needs.</summary>
    bool IsReachable { get; }

    void SetConsent(string adapter, string setting, bool granted);

    /// <summary>Completes with each adapter and whether it is ready.</summary>
    void Initialize(Action<IReadOnlyList<(string Adapter, bool IsReady)>> done);

    IBannerView CreateBanner(string unitId, AdFormat size, AdPosition position);

    /// <summary>Completes with an ad or an error.</summary>
    void LoadAppOpen(string unitId, Action<IAppOpenAd?, string?> done);
}
