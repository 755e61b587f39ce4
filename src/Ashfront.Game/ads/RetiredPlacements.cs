namespace Ashfront.Game;

/// <summary>Marks where an ad once came as the scene started.</summary>
public sealed class Ads : Component;

/// <summary>Marks a button that once brought an interstitial.</summary>
public sealed class IntersitailCaller : Component
{
    public void showAd() { }
}

/// <summary>Marks a panel that once brought an ad.</summary>
public sealed class ShowAdsCaller : Component
{
    public bool banner;
}

/// <summary>Marks a menu panel that once had a small banner of its own.</summary>
public sealed class SmallRCBanner : Component
{
    public bool modeActive;
    public bool levelActive;
    public bool SpinActive;
}

/// <summary>Marks a panel that once hid the medium rectangle.</summary>
public sealed class bigbanerhide : Component;

/// <summary>Marks a panel that once showed the medium rectangle.</summary>
public sealed class bigbanner : Component;

/// <summary>Marks a panel that once showed a banner.</summary>
public sealed class banner : Component;

/// <inheritdoc cref="banner"/>
public sealed class bnnaer : Component;
