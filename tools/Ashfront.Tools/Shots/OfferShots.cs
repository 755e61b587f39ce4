/*
 * Brings up the ad offers one after another in a single deathmatch level, by calling the level's
 * own methods and moving the ad timer.
 */
namespace Ashfront.Tools;

/// <summary>The ad offers of a level.</summary>
public sealed class OfferShots : ShotSet
{
    public override string Prefix => "offer";

    public override void Take(Studio studio)
    {
        using var game = GameSim.InLevel(Modes.DeathMatch, 0);
        var level = GameManager.instance!;
        level.objectiveok();
        Shoot("gun");
        game.Click("GunOffer/NoThanks");
        game.Run(1f);

        // Leaves four seconds on the timer, so the notice comes soon.
        TimerAd_ForcedAd.instance!.elapsedTime = TimerAd_ForcedAd.instance.AdAfterTime - 4f;
        game.RunUntil(() => game.Shows("ForcedAdNotice"));
        Shoot("forced-ad-countdown");
        // Restarts the count, so the forced ad does not cut into the offers below.
        TimerAd_ForcedAd.instance.ResetTimer();

        level.ShowRewardGrenadePanel();
        Shoot("grenade");
        game.Click("GrenadeOffer/WatchAd");
        Shoot("break-notice");
        game.WatchAd();
        game.Run(2f);
        level.OfferRevive();
        Shoot("revive");

        void Shoot(string name)
        {
            game.Run(0.4f);
            studio.Save(name);
        }
    }
}
