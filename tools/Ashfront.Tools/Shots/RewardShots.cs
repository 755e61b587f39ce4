/*
 * Photographs the reward screens of the menu and those that follow a won level. InTheMenu prepares
 * saved progress, then opens the rewards one by one in a single session, where coins and claims
 * carry over from take to take. AfterLevel opens a fresh level for each picture and clears it to
 * bring up the expected panel.
 */
using Ashfront.Game.Wendrath;

namespace Ashfront.Tools;

/// <summary>Every reward screen, at rest and paying.</summary>
public sealed class RewardShots : ShotSet
{
    public override string Prefix => "reward";

    public override void Take(Studio studio)
    {
        InTheMenu(studio);
        AfterLevel(studio, "gun-first", 0, "FirstRewardPanel");
        AfterLevel(studio, "gun-progress", 6, "GunUnlockPanel");
        AfterLevel(studio, "gun-earned", 8, "GunUnlockCongrats");
    }

    private static void InTheMenu(Studio studio)
    {
        using var game = GameSim.AtMenu(sim =>
        {
            Saved.Coins = 6400;
            Settings.Delete(Keys.NextDailyClaim);
            foreach (var key in (string[])[Keys.RewardDay, Keys.CalendarDays, Keys.StreakDay]) Settings.SetInt(key, 3);
            Settings.SetInt(Keys.LadderStep, 2);
            Settings.SetInt(Keys.LadderAdsLeft, 3);
            // Thirty hours before the simulation's own clock, so more than one day but less than
            // two has passed since the last streak claim.
            StoredDates.WriteExact(Keys.StreakClaimTime, sim.Host.Now.AddHours(-30));
        });
        game.Run(4f);
        Show("daily");
        Show("daily-paying", "Claim");
        Show("daily-waiting", "Collect");
        Show("streak", "Rail/Streak");
        Show("streak-paying", "Claim");
        Show("streak-waiting", "Collect");
        Show("calendar", "Rail/Calendar");
        Show("calendar-paying", "Claim");

        Show("spin", "Rail/SpinWheel");
        Show("spin-turning", "Spin");
        ShowWhen("spin-stopped", () => !SpinWheelManager.instance!.IsWheelSpinning());
        ShowWhen("spin-paying", () => game.Shows("PrizePanel"));

        // Removed again because the claims above may have stored a new waiting time under this
        // key.
        Settings.Delete(Keys.NextDailyClaim);
        Show("fortune", "Rail/Fortune");
        Show("fortune-turning", "Spin");
        ShowWhen("fortune-paying", () => FortuneWheel.instance!.winParticles.Active);

        Show("slots", "Rail/Slots");
        Show("slots-rolling", "Spin");
        ShowWhen("slots-miss", () => lottery.instance!.ligths.Active);
        // The first spin is expected to miss and this second one to match, so the two must stay in
        // this order.
        MenuRoutes.Press(game, "Spin");
        ShowWhen("slots-match", () => game.Shows("Match"));
        ShowWhen("slots-paying", () => game.Shows("PrizePanel"));

        Show("board", "Rail/GlowBoard");
        MenuRoutes.Press(game, "Start");
        ShowWhen("board-landed", () => game.Shows("Landed"));
        ShowWhen("board-paying", () => game.Shows("PrizePanel"));
        // Lowers the balance so that the next Start finds the player short of coins.
        Saved.Coins = 300;
        Show("board-short", "Collect", "Start");

        Show("ladder", "Rail/Ladder");
        // Matches the ladder step of 2 saved during setup.
        game.Click("Step2/Watch");
        game.WatchAd();
        game.Run(1.2f);
        Show("ladder-paying");
        MenuRoutes.Home(game);
        Show("rail");

        void ShowWhen(string name, Func<bool> condition)
        {
            // Show still runs another 0.8 seconds after the condition holds, so the picture is
            // taken a little later than the event.
            game.RunUntil(condition);
            Show(name);
        }

        void Show(string name, params string[] buttons)
        {
            foreach (var button in buttons) MenuRoutes.Press(game, button);
            game.Devices.Pointer = Vector2.Zero;
            game.Run(0.8f);
            studio.Save(name);
        }
    }

    private static void AfterLevel(Studio studio, string name, int level, string panel)
    {
        using var game = GameSim.InLevel(Modes.CounterTerrorist, level).Begin();
        // The level's own enemy count, so that one call clears it.
        game.Kill(GameManager.instance!.LevelEnemies[level]);
        game.RunUntil(() => game.Shows(panel));
        game.Run(0.9f);
        studio.Save(name);
    }
}
