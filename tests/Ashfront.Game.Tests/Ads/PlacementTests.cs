/*
 * Checks that remote flags decide whether closing certain panels brings an ad. The first-run test
 * closes the welcome, lottery and daily windows in the order the menu brings them and notes for
 * each whether an ad is up half a second later; the objective test does the same once in a level.
 * Each runs with its flags on and off.
 */
namespace Ashfront.Game.Tests;

public sealed class PlacementTests
{
    private static readonly string[] FirstRunFlags =
    [
        nameof(FirebaseInitializer.profile_ok_button), nameof(FirebaseInitializer.lottery_close_btn_intads_fps_zanth),
        nameof(FirebaseInitializer.daily_reward_close_btn_intads_fps_zanth),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFirstRunsPanelsBringTheirAdsOnlyWhenTheirFlagsAreOn(bool on)
    {
        using var game = GameSim.AtMenu(game =>
        {
            // Wiping the settings makes this a first run, without which the welcome panel would
            // not be due.
            Settings.DeleteAll();
            foreach (var flag in FirstRunFlags) game.SetRemote(flag, on);
        }, rewardDue: true);
        var ads = new List<bool>();
        Close("WelcomePanel/Confirm");
        game.Tap(Key.Escape);
        game.Click("SlotsPage/Spin");
        Close("SlotsPage/Back", until: true);
        Close("DailyWindow/Close");
        Assert.Equal([on, on, on], ads);
        Assert.NotNull(game.Clickable("Play"));

        // A prize may stand between the lottery and its way back.
        void Close(string panel, bool until = false)
        {
            if (until) MenuRoutes.Press(game, panel);
            else game.Click(panel);
            game.Run(0.5f);
            // The answer is noted before the ad is closed, since closing it clears what is being
            // looked at.
            ads.Add(game.Ad is not null);
            if (game.Ad is null) return;
            game.CloseAd();

            // Until the next ad has loaded.
            game.Run(1f);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheObjectivePanelBringsItsAdOnlyWhenItsFlagIsOn(bool on)
    {
        using var game = GameSim.InLevel(
            Modes.CounterTerrorist, 9, game => game.SetRemote(nameof(FirebaseInitializer.obj_inter_ad_fps_zanth), on));
        game.Click("ObjectivePanel/Okay");
        game.Run(0.5f);
        Assert.Equal(on, game.Ad is not null);
    }
}
