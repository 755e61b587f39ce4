namespace Ashfront.Game;

/// <summary>Switches a banner as its panel comes and goes. Without an ad service it does nothing.</summary>
public abstract class BannerSwitch(Action<AdsManager> opened, Action<AdsManager>? closed = null) : Component
{
    protected override void OnEnable()
    {
        if (AdsManager.Instance.Live() is { } ads) opened(ads);
    }

    protected override void OnDisable()
    {
        if (AdsManager.Instance.Live() is { } ads) closed?.Invoke(ads);
    }
}

/// <summary>Keeps the adaptive banner away from its panel, and brings it back if the menu has one.</summary>
public sealed class HideLeftBanner() : BannerSwitch(ads => ads.HideAdeptivebannerView(), ads =>
{
    if (FirebaseInitializer.instance.Live() is { banner_show_mainmenu_panel: true }) ads.ShowBanner();
});

/// <summary>Keeps the medium rectangle away from its panel, and shows it afterwards.</summary>
public sealed class HideBigBanner() : BannerSwitch(ads => ads.HideBigBanner(), ads => ads.ShowBigBanner());

/// <summary>Hides the medium rectangle and leaves it hidden.</summary>
public sealed class HideBigBannerInGamePlay() : BannerSwitch(ads => ads.HideBigBanner());

/// <summary>Shows the medium rectangle beside its panel.</summary>
public sealed class MrecBanner() : BannerSwitch(ads => ads.ShowBigBanner(), ads => ads.HideBigBanner());

/// <summary>Switches on the object that asks for the medium rectangle.</summary>
public sealed class RCBanner : Component
{
    public SceneObject bigBaner = null!;

    protected override void OnEnable()
    {
        _ = Services.RemoteConfig.GetBool(RemoteKeys.Rectangle);
        bigBaner.SetActive(true);
    }
}
