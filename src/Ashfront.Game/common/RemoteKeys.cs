namespace Ashfront.Game;

/// <summary>
/// The remote keys that are read straight from the service, rather than from the fields of <see cref="FirebaseInitializer"/>.
/// </summary>
public static class RemoteKeys
{
    public const string HomeButtonInterstitial = "home_button_inter";
    public const string ModesBackInterstitial = "modes_backbutton_ad_active";
    public const string RewardPanelLevel1 = "reward_panel_level1_complete";
    public const string RewardPanelLevel2 = "reward_panel_level2_complete";

    /// <summary>Has no name and steers nothing: a panel that asks for the medium rectangle always gets it.</summary>
    public const string Rectangle = "";
}
