/*
 * Walks through the menu as a player would, from the first start to the loading of a level. Most
 * tests open it with GameSim.AtMenu, whose callback sets the stored progress or remote flags
 * first, and then move between panels by button name, often through the MenuRoutes helpers.
 * Results are read from what is shown or clickable, from Saved and Settings, and from the events
 * and links the game recorded. Ads may cover a panel, so tests close or watch them before going
 * on.
 */
namespace Ashfront.Game.Tests;

public sealed class MenuFlowTests
{
    [Fact]
    public void ANewPlayersChoicesSurviveARestart()
    {
        // Shared by both starts and disposed last, so the second game finds what the first one
        // stored.
        using var host = new TestHost();
        using (var game = GameSim.Boot(host: host))
        {
            // Accent, quotes and markup in the name must come through storage and display
            // unchanged.
            MenuRoutes.FirstRun(game, "Zoë \"7\" <b>");
            Assert.True(game.Shows("PlayHint"));
            // Pays for the knife and leaves 40 coins over, so the balance shown after the restart
            // is not simply zero.
            Saved.Coins = GunCatalog.All[GunIds.Knife].Price + 40;
            MenuRoutes.BuyGun(game, GunIds.Knife);
            MenuRoutes.StartLevel(game, Modes.CounterTerrorist);
            Assert.Equal((Modes.CounterTerrorist, 0, GunIds.Knife), (Saved.Mode, Saved.Level, Saved.SelectedGun));
            string[] road =
            [
                "player_profile_ok_click", "play_click", "manimenuplay",
                "weapon_select_next", "gunselection", "modeselection1", "levelselection",
            ];
            // Other events are filtered out, but order and number count: a step reported twice
            // would fail as well.
            Assert.Equal(road, game.Events.Where(road.Contains));
        }

        using var again = GameSim.Boot(host: host);
        again.CloseAd();
        again.RunUntil(() => Scene.Name == SceneNames.MainMenu);
        again.Step(2);
        Assert.False(again.Shows("WelcomePanel") || again.Shows("PlayHint"));
        MenuRoutes.Home(again);
        Assert.Contains("Zoë \"7\" <b>", again.Texts);
        Assert.Equal(Saved.Coins.ToString(), MainMenuController.instance!.TotalCashTexts[0].Value);
        Assert.True(Saved.IsGunUnlocked(GunIds.Knife));
    }

    [Theory]
    [InlineData("", "ExitPanel", "GunPanel")]
    [InlineData("Settings", "MainPanel", "MainPanel")]
    [InlineData("Settings Controls", "MainPanel", "MainPanel")]
    [InlineData("Store", "MainPanel", "StorePanel")]
    [InlineData("FreeCoins", "MainPanel", "FreeCoinsPanel")]
    [InlineData("Profile", "MainPanel", "MainPanel")]
    [InlineData("Operatives", "MainPanel", "MainPanel")]
    [InlineData("Operatives Operative3 Buy", "CharacterPanel", "StorePanel")]
    [InlineData("Operatives Operative1 Buy", "CharacterPanel", "CharacterPanel")]
    [InlineData("Play", "MainPanel", "ModePanel")]
    [InlineData("Play Next", "GunPanel", "LevelPanel")]
    [InlineData("Play Next Mode0", "ModePanel", "LoadingPanel")]
    [InlineData("Play Next Mode2", "MainPanel", "LobbyPanel")]
    public void EscapeLeadsBackAndEnterLeadsOn(string route, string back, string on)
    {
        // Each key gets a fresh menu, because the first press already leaves the panel that the
        // route opened.
        foreach (var (key, expected) in new[] { (Key.Escape, back), (Key.Enter, on) })
        {
            using var game = GameSim.AtMenu(_ =>
            {
                Settings.SetInt(Keys.LotteryOffered, 1);
                // Fixed because some rows depend on the balance: after Buy on Operative3, Enter
                // leads to the store, while after Buy on Operative1 it stays with the characters.
                Saved.Coins = 4000;
            });
            MenuRoutes.Home(game);
            foreach (var button in route.Split(' ', StringSplitOptions.RemoveEmptyEntries)) game.Click(button);
            game.Tap(key);
            game.Run(1f);
            if (game.Ad is not null) game.CloseAd();
            // The first reachable widget with a hotkey tells which panel would answer a key now.
            // Where no such widget exists, as may be the case on a loading screen, the test falls
            // back to whether the expected panel is shown.
            var topmost = game.World.Ui.Reachable.FirstOrDefault(widget => widget.Hotkey != Key.None);
            Assert.True(topmost?.Object.Path.Contains(expected) ?? game.Shows(expected), $"{key} after \"{route}\"");
        }
    }

    [Fact]
    public void ACoveredPanelAnswersNoKeys()
    {
        using var game = GameSim.AtMenu();
        MenuRoutes.ShowGun(game, GunIds.Minigun);
        game.Click("MoreCoins");
        // The store lies over the gun panel, so one Escape must close the store alone. If the
        // covered panel answered too, it would be gone as well.
        game.Tap(Key.Escape);
        Assert.True(game.Shows("GunPanel") && !game.Shows("StorePanel"));

        MenuRoutes.Press(game, "Exit");
        game.Tap(Key.Enter);
        Assert.True(game.World.QuitRequested);
        Assert.False(game.Shows("GunPanel"));
        Assert.Contains(game.Events, name => name.StartsWith("exitbtn_"));
    }

    [Fact]
    public void TheSwitchesStoreTheirSettingsAndStopTheMusic()
    {
        using var game = GameSim.AtMenu();
        var menu = MainMenuController.instance!;
        MenuRoutes.Press(game, "Settings");
        // Everything starts on, so the first round of clicks turns it off and the second turns it
        // on again. Automatic fire starts off in the menu and therefore moves the opposite way,
        // storing 1 and then 0.
        foreach (var on in new[] { false, true })
        {
            foreach (var name in new[] { "Sound", "Music", "Automatic fire" }) game.Click(name);
            Assert.Equal([on, on, on, on, on],
                [Saved.SoundOn, Saved.MusicOn, menu.SoundToggle[1].Active, menu.MusicToggle[1].Active, menu.thisSources[0].IsPlaying]);
            Assert.Equal(on ? 0 : 1, Settings.GetInt(Keys.AutoShoot));
        }

        foreach (var name in new[] { "About", "Rate", "Maker", "Privacy" }) game.Click(name);
        // Four buttons are clicked but three links are expected, in the order of the clicks, since
        // About opens none.
        Assert.Equal([Pages.Store, Pages.Maker, Pages.Privacy], game.Host.Machine.OpenedLinks);
    }

    [Fact]
    public void TheLevelPanelFollowsTheModeAndAnAdOpensTheNextLevel()
    {
        // Progress is given to one mode only, so the panel must show different levels after the
        // mode changes. The ad below must likewise leave the other mode at 0.
        using var game = GameSim.AtMenu(_ => Saved.UnlockLevels(Modes.CounterTerrorist, 4));
        MenuRoutes.ChooseMode(game, Modes.Terrorist);
        ExpectOpenUpTo(0);
        MenuRoutes.Press(game, "Mode1");
        ExpectOpenUpTo(4);
        game.Click("Unlock5");
        game.WatchAd();
        ExpectOpenUpTo(5);
        Assert.Equal(0, Saved.LevelsUnlocked(Modes.Terrorist));

        game.Click("PlayNewest");
        Assert.Equal(5, Saved.Level);

        // Waits for the panel, then expects levels 0 to highest to be clickable, each with its
        // connector and star, and a single unlock button on the level after them. For 4 that means
        // levels 0 to 4 and Unlock5. The last level cannot be passed in, as no unlock button would
        // follow it.
        void ExpectOpenUpTo(int highest)
        {
            game.RunUntil(() => game.Clickable("Level0") is not null);
            var all = Enumerable.Range(0, Modes.LevelCount).ToArray();
            Assert.Equal(all[..(highest + 1)], all.Where(level => game.Clickable($"Level{level}") is not null));
            Assert.Equal(all[..(highest + 1)], all.Where(gap => game.Shows($"Connector{gap}") && game.Shows($"Star{gap}")));
            Assert.Equal([highest + 1], all.Where(level => game.Shows($"Unlock{level}")));
        }
    }

    [Theory]
    [InlineData(null, "00%")]
    [InlineData(29, "93%")]
    [InlineData(int.MinValue, "00%")]
    [InlineData(int.MaxValue, "100%")]
    public void AModesBarShowsItsProgress(int? unlocked, string expected)
    {
        using var game = GameSim.AtMenu(_ =>
        {
            if (unlocked is { } count) Settings.SetInt(Keys.LevelsUnlocked(Modes.Terrorist), count);
        });
        // Short frames make the 1.2 seconds below about 400 steps long, and the bar has to reach
        // its final text at that rate too.
        game.FrameTime = 0.003f;
        MenuRoutes.Press(game, "Play");
        game.Click("Next");
        game.Run(1.2f);
        Assert.Equal(expected, Scene.Find<ChapterSelectionController>()!.ChapterTextProgress[0].Value);
        game.Click("Mode0");
        game.Click("PlayNewest");
        // Stored counts outside the range are brought into it: the largest integer opens the last
        // level, and a negative or missing one opens level 0.
        Assert.Equal(Math.Clamp(unlocked ?? 0, 0, Modes.LevelCount - 1), Saved.Level);
    }

    [Fact]
    public void TheLobbyFillsAndStartsTheMatchUnlessItIsLeft()
    {
        using var game = GameSim.AtMenu();
        MenuRoutes.ChooseMode(game, Modes.DeathMatch);
        game.Run(7f);
        Assert.Equal(3, Scene.Find<deathmatch>()!.imageDisplays.Count(slot => Avatars.Opponents.Contains(slot.Sprite)));
        game.Tap(Key.Escape);
        // Longer than the fifteen seconds a lobby takes, so a match that still started after
        // leaving would have replaced the main panel.
        game.Run(20f);
        Assert.True(game.Shows("MainPanel"));

        MenuRoutes.ChooseMode(game, Modes.DeathMatch);
        // The second visit takes the full fifteen seconds, so nothing is carried over from the one
        // that was left.
        Assert.InRange(game.RunUntil(() => game.Shows("LoadingPanel")), 14.9f, 15.1f);
    }

    [Theory]
    [InlineData("exit_button_interstial", "Exit")]
    [InlineData("shop_panel_inter_back", "MoreCoins StorePanel/Close")]
    [InlineData("select_Mode_inter_ad_fps_zanth", "Play Next Mode0")]
    [InlineData("select_level_inter_ad_fps_zanth", "Play Next Mode0 Level0")]
    [InlineData(RemoteKeys.ModesBackInterstitial, "Play Next ModePanel/Back")]
    public void AButtonShowsItsAdOnlyWhenItsFlagIsOn(string flag, string route)
    {
        // The run with the flag off shows that the ad comes from the flag and not from the route
        // itself.
        foreach (var on in new[] { false, true })
        {
            using var game = GameSim.AtMenu(run => run.SetRemote(flag, on));
            game.Run(5f);
            foreach (var button in route.Split(' ')) MenuRoutes.Press(game, button);
            game.Run(0.5f);
            Assert.Equal(on, game.Ad is not null);
        }
    }

    [Fact]
    public void EverySecondVisitToTheStoreShowsAnAd()
    {
        using var game = GameSim.AtMenu();
        // Nothing runs here yet, because Select is lazy. ToArray below makes the four visits, once
        // and in order, and enumerating this a second time would visit the store again.
        var ads = Enumerable.Range(0, 4).Select(_ =>
        {
            game.Run(60f);
            MenuRoutes.Press(game, "MainPanel/Store");
            game.Run(0.5f);
            if (game.Ad is null) return false;
            game.CloseAd();
            return true;
        });
        Assert.Equal([false, true, false, true], ads.ToArray());
    }
}
