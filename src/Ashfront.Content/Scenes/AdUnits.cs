/*
 * Names each ad unit id once for BootScene to pass to the AdsManager; being constants, they are
 * compiled into their users, which need a rebuild after a change.
 */
namespace Ashfront.Content;

/// <summary>The ids of the game's ad units.</summary>
public static class AdUnits
{
    public const string Interstitial = "ashfront-interstitial";
    public const string Forced = "ashfront-forced";
    public const string Resume = "ashfront-resume";
    public const string Rewarded = "ashfront-rewarded";
    public const string MediationAppOpen = "ashfront-mediation-app-open";
    public const string Banner = "ashfront-banner";
    public const string Rectangle = "ashfront-rectangle";
    public const string AppOpen = "ashfront-app-open";
}
