namespace Ashfront.Harness;

/// <summary>Ways through the menu by clicks and keys alone. Each clears the ads and windows that come up on the way.</summary>
public static class MenuRoutes
{
    /// <summary>From the boot of a new installation, through the privacy panel and the profile, to the main panel.</summary>
    public static void FirstRun(Sim game, string? name = null)
    {
        game.Click("Accept");
        Reach(game, "WelcomePanel/Confirm");
        if (name is not null) Rename(game, name);
        game.Click("WelcomePanel/Confirm");
        Home(game);
    }

    /// <summary>Replaces the name on an open profile panel.</summary>
    public static void Rename(Sim game, string name)
    {
        game.Click("ClearName");
        game.Type(name);
    }

    /// <summary>From the splash or any page to the main panel.</summary>
    public static void Home(Sim game) => Reach(game, "MainPanel/Play");

    /// <summary>Clicks each button of the main panel in turn, and comes back from wherever it leads.</summary>
    public static void OpenEveryPage(Sim game)
    {
        foreach (var path in game.World.Ui.Reachable.Where(game.CanClick).Select(widget => widget.Object.Path).ToArray())
        {
            if (game.Clickable(path) is { } button) game.Click(button);
            game.Run(1.1f);
            Home(game);
        }
    }

    /// <summary>Opens the gun shop and puts that gun on the podium.</summary>
    public static void ShowGun(Sim game, int gun)
    {
        if (!game.Shows("GunPanel")) Press(game, "MainPanel/Play");
        Press(game, $"Gun{gun}");
    }

    /// <summary>Pays coins for the gun, and stays in the shop.</summary>
    public static void BuyGun(Sim game, int gun)
    {
        ShowGun(game, gun);
        game.Click("GunPanel/Buy");
    }

    /// <summary>To the mode's level panel or lobby, with that gun, or with whichever an open shop has chosen.</summary>
    public static void ChooseMode(Sim game, int mode, int? gun = null)
    {
        if (gun is not null || !game.Shows("GunPanel")) ShowGun(game, gun ?? GunIds.AssaultRifle);
        Press(game, "GunPanel/Next");
        Press(game, $"Mode{mode}");
    }

    /// <summary>Returns when the level's scene has loaded.</summary>
    public static void StartLevel(Sim game, int mode, int level = 0, int? gun = null)
    {
        ChooseMode(game, mode, gun);
        if (mode != Modes.DeathMatch) Press(game, $"Level{level}");
        Until(game, () => Scene.Name == SceneNames.Gameplay, "the level has loaded", backOut: false);
    }

    /// <summary>Backs out of whatever is in the way until the button can be clicked, and clicks it.</summary>
    public static void Press(Sim game, string button)
    {
        Reach(game, button);
        game.Click(button);
    }

    private static void Reach(Sim game, string button) =>
        Until(game, () => game.Clickable(button) is not null, $"{button} can be clicked", backOut: true);

    private static void Until(Sim game, Func<bool> arrived, string description, bool backOut)
    {
        const float Pause = 0.25f, Limit = 90f;
        for (var waited = 0f; !arrived(); waited += Pause)
        {
            if (waited > Limit) throw new SimFailure($"Still false after {Limit} s: {description}");
            if (game.Ad is not null) game.CloseAd();
            else if (backOut && waited > 0f && WayOut(game) is { } way) game.Click(way);
            game.Run(Pause);
        }
    }

    /// <summary>A window that cannot be closed yet is waiting for its main button.</summary>
    private static Widget? WayOut(Sim game)
    {
        if (Scene.Name != SceneNames.MainMenu) return null;
        var offered = game.World.Ui.Reachable.Where(game.CanClick).ToList();
        return offered.Find(widget => widget.Hotkey == Key.Escape) ?? offered.Find(widget => widget.Hotkey == Key.Enter);
    }
}
