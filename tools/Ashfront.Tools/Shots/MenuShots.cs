/*
 * Walks through the menu twice, first with the settings wiped and then with some progress saved.
 * Both walks go through Show, which presses buttons, waits and saves. Each visit starts on the
 * panel the last one left open, so the order of the calls is the route through the menu.
 */
namespace Ashfront.Tools;

/// <summary>Every panel of the menu, as a newcomer and as a player some way in sees it.</summary>
public sealed class MenuShots : ShotSet
{
    public override string Prefix => "menu";

    public override void Take(Studio studio)
    {
        Newcomer(studio);
        // The progress is written in the setup callback, before the walk begins. The operative and
        // gun takes depend on this coin balance, since they include both a purchase to confirm and
        // ones the player is short for.
        using var game = GameSim.AtMenu(_ =>
        {
            Saved.Coins = 6400;
            Saved.UnlockLevels(Modes.Terrorist, 12);
            Saved.UnlockLevels(Modes.CounterTerrorist, 5);
            Saved.UnlockGun(GunIds.SubMachineGun);
            Settings.SetString(Keys.Name, Avatar.DefaultName);
            Settings.SetInt(Keys.LevelNo, 11);
            Settings.SetInt(Keys.ForMain, 1);
        });
        MenuRoutes.Home(game);
        game.Run(4f);
        studio.Save("reward-hint");
        Visit("main", "RewardHint");
        Visit("settings", "Settings");
        Visit("settings-controls", "Controls");
        Visit("settings-about", "About");
        Visit("exit", "Exit");
        Visit("store", "Store");
        Visit("free-coins", "FreeCoins");
        Visit("profile", "Profile", "Avatar1", "Flag7");
        Visit("operatives", "Operatives");
        Visit("operatives-locked", "Operative1");
        // Buys nothing by name: the press applies to the operative selected by the visit before.
        Visit("operatives-confirm", "Buy");
        Visit("operatives-short", "Operative2", "Buy");
        Visit("guns", "Play");
        Visit("guns-locked", "Gun2");
        Visit("guns-short", "Buy");
        Visit("modes", "Next");
        Visit("levels", "Mode0");
        Visit("levels-quay", "Mode1");
        MenuRoutes.Press(game, "Mode2");
        game.Run(7f);
        studio.Save("lobby");

        void Visit(string name, params string[] buttons) => Show(studio, game, name, buttons);
    }

    private static void Newcomer(Studio studio)
    {
        using var game = GameSim.AtMenu(_ => Settings.DeleteAll());
        Show(studio, game, "first-profile");
        game.Click("Confirm");
        MenuRoutes.Home(game);
        Show(studio, game, "first-main");
        Show(studio, game, "first-modes", "Play", "Next");
        Show(studio, game, "first-levels", "Mode0");
    }

    private static void Show(Studio studio, GameSim game, string name, params string[] buttons)
    {
        foreach (var button in buttons) MenuRoutes.Press(game, button);
        // Takes the pointer off the button just pressed, so that it does not appear hovered in the
        // picture.
        game.Devices.Pointer = Vector2.Zero;
        game.Run(1.1f);
        studio.Save(name);
    }
}
