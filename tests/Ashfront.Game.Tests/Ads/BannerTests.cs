/*
 * Checks where and when banner ads appear and that they never get in the way of the game's
 * controls. Small layout tests run on a bare stage, the others on the booted game, its menu or a
 * level. Keep records the boxes of panels and controls, and Layout.Check steps a frame and
 * compares them. AssertClear checks both banners at once against the controls within reach.
 * Banners are switched through AdsManager or by panel components, and seen through ShowsBanner.
 */
namespace Ashfront.Game.Tests;

public sealed class BannerTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void NeitherBannerCoversAControl(int width, int height)
    {
        using var sim = BareRun.Of(stage =>
        {
            var screen = stage.Canvas("Screen");
            screen.Button("Corner", "", At.BottomLeft(0f, 0f, 40f, 40f));
            screen.Button("Dialog", "", At.Center(0f, 0f, 620f, 600f));
        });
        Display.Current.Size = new Vector2(width, height);
        Assert.False(sim.ShowsBanner() || sim.ShowsBanner(AdFormat.MediumRectangle));
        AdsManager.Instance!.ShowBanner();
        AdsManager.Instance.ShowBigBanner();
        sim.Step(2);

        // X and Z are the left and right edges, Y and W the upper and lower ones. The corner
        // button must therefore end above the strip, and the dialog begin to the right of the
        // rectangle.
        Vector4 Box(string canvas) => Scene.FindNamed(canvas)!.Children[0].Rect!.Placement.Box;
        Assert.True(sim.Clickable("Corner")!.Placement.Box.W <= Box("Banner ad").Y + 1f);
        Assert.True(sim.Clickable("Dialog")!.Placement.Box.X >= Box("Rectangle ad").Z);
        // Single fails on none as well as on two, so showing both banners must record exactly one
        // impression.
        Assert.Equal(10, (int)sim.Recorded("ad_impression", "attribution.jsonl").Single()["ad_type"]!);

        AdsManager.Instance.HideAdeptivebannerView();
        sim.Step();
        // While the strip is up the game is laid out in a smaller area; hiding it must give the
        // whole display back.
        Assert.Equal(Display.Current.Size, Display.Current.GameSize);
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void NeitherBannerCoversAControlOfThePanelsThatShowTheRectangle(int width, int height)
    {
        using var game = GameSim.AtMenu(_ => Display.Current.Size = new Vector2(width, height));
        game.RunUntil(() => game.ShowsBanner());
        MenuRoutes.Press(game, "Exit");
        AssertClear(game);

        game.Tap(Key.Escape);
        MenuRoutes.StartLevel(game, Modes.CounterTerrorist);
        game.Begin();
        // The strip is asked for here because AssertClear needs both banners up when the panel is
        // open.
        AdsManager.Instance!.ShowBanner();
        game.Tap(Key.Escape);
        game.Tap(Key.P);
        AssertClear(game);
    }

    [Fact]
    public void NoPanelOfTheMenuMovesWhileTheBannerComesAndGoes()
    {
        // With the settings gone, the welcome panel with its Confirm button comes before the main
        // one.
        using var game = GameSim.AtMenu(_ => Settings.DeleteAll());
        var welcome = Keep(game);
        game.RunUntil(() => game.ShowsBanner());
        welcome.Check();

        // The profile puts the banner away while it is open, over the main panel, and brings it back.
        game.Click("Confirm");
        MenuRoutes.Home(game);
        var main = Keep(game);
        game.Click("MainPanel/Profile");
        // The profile is recorded as it opens, so only its frame is compared. The main panel stays
        // active beneath it and has to keep its place while the banner leaves.
        var profile = Keep(game, entering: true);
        main.Check();
        profile.Check();
        Assert.False(game.ShowsBanner());
        game.Tap(Key.Escape);
        game.RunUntil(() => game.ShowsBanner());
        main.Check();
    }

    [Fact]
    public void ALevelIsLaidOutForItsBannerFromItsFirstFrame()
    {
        using var game = GameSim.InLevel(Modes.CounterTerrorist, 9, game => game.SetRemote("which_level_comp_ban_play", 0));
        // Recorded before any further frame runs, so a layout that only makes room for the banner
        // afterwards is caught by the check.
        var briefing = Keep(game, entering: true);
        Assert.True(game.ShowsBanner());
        briefing.Check();
        game.Begin();
        Keep(game).Check();
    }

    /// <summary>Where each panel, and each control that can be reached, lies once the panels have come in.</summary>
    /// <param name="entering">Only the panels' frames, at once: their contents are still on the way in.</param>
    private static Layout Keep(Sim game, bool entering = false)
    {
        // Controls slide in with their panels, and boxes taken during that time would differ a
        // frame later without any fault of the banner.
        if (!entering) game.Run(1f);
        var panels = Scene.FindAll<Canvas>().SelectMany(canvas => canvas.Object.Children).Where(panel => panel.ActiveInScene);
        var controls = entering ? [] : game.World.Ui.Reachable.Where(game.CanClick).Select(widget => widget.Object);
        // The box is a value, copied here, so later layout does not change what was recorded.
        return new Layout([.. panels.Concat(controls).Where(item => item.Rect is not null).Select(item => (item, item.Rect!.Placement.Box))], game);
    }

    /// <summary>Fails on any of them that is still shown and lies elsewhere a frame later.</summary>
    private sealed record Layout((SceneObject Item, Vector4 Box)[] Kept, Sim Game)
    {
        public void Check()
        {
            Game.Step();
            // Without this the check would pass on nothing once all the recorded items were
            // hidden.
            Assert.Contains(Kept, kept => kept.Item.ActiveInScene);
            foreach (var (item, box) in Kept)
            {
                // Hidden items are skipped, as they may lie anywhere. Boxes are compared exactly,
                // so the smallest shift fails.
                if (item.ActiveInScene) Assert.True(item.Rect!.Placement.Box == box, $"{item} moved from {box} to {item.Rect.Placement.Box}.");
            }
        }
    }

    [Theory]
    [InlineData(typeof(MrecBanner), AdFormat.MediumRectangle, true, true, false)]
    [InlineData(typeof(HideBigBanner), AdFormat.MediumRectangle, true, false, true)]
    [InlineData(typeof(HideBigBannerInGamePlay), AdFormat.MediumRectangle, true, false, false)]
    [InlineData(typeof(HideLeftBanner), AdFormat.Banner, true, false, true)]
    [InlineData(typeof(HideLeftBanner), AdFormat.Banner, false, false, false)]
    public void APanelSwitchesItsBanner(Type kind, AdFormat size, bool remoteFlag, bool whileOpen, bool afterwards)
    {
        using var sim = BareRun.Of(prepare: sim => sim.SetRemote("banner_show_mainmenu_panel", remoteFlag));
        AdsManager.Instance!.ShowBanner();
        // A panel that hides the rectangle needs it up beforehand; one that shows it must bring it
        // up by itself. The last two cases differ in the remote flag: with it off, the strip does
        // not return when the panel closes.
        if (!whileOpen) AdsManager.Instance.ShowBigBanner();
        var panel = Scene.Add(new SceneObject("Panel").With((Component)Activator.CreateInstance(kind)!));
        Assert.Equal(whileOpen, sim.ShowsBanner(size));
        panel.SetActive(false);
        Assert.Equal(afterwards, sim.ShowsBanner(size));
    }

    [Fact]
    public void TheRectangleIsNeverSeenOnTheWayIntoALevel()
    {
        using var game = GameSim.AtMenu();
        AdsManager.Instance!.ShowBigBanner();
        LoadingLevelController.instance!.LoadLevel(SceneNames.Gameplay);
        // The wait ends with whichever comes first, the rectangle or the level, and the assertion
        // then tells which it was.
        game.RunUntil(() => game.ShowsBanner(AdFormat.MediumRectangle) || Scene.Name == SceneNames.Gameplay, 20f);
        Assert.False(game.ShowsBanner(AdFormat.MediumRectangle));
    }

    [Fact]
    public void ABannerAskedForBeforeTheServiceIsReadyComesThreeSecondsLater()
    {
        using var game = GameSim.Boot();
        AdsManager.Instance!.ShowBanner();
        // RunUntil returns the seconds that passed, counted from the request just made.
        Assert.Equal(3f, game.RunUntil(() => game.ShowsBanner()), 0.05f);
    }

    [Fact]
    public void RetiredPlacementsBringNoAd()
    {
        using var sim = BareRun.Of(stage =>
        {
            SpareParts.Definition.Build(stage);
            stage.Child("Panel").Add(new RCBanner { bigBaner = stage.Child("Holder").Off() });
        });
        Scene.Find<IntersitailCaller>()!.showAd();
        sim.Run(1f);
        // The holder started switched off, so its being shown proves that the component ran,
        // though no ad came of it.
        Assert.True(sim.Shows("Holder"));
        Assert.False(sim.Ad is not null || sim.ShowsBanner() || sim.ShowsBanner(AdFormat.MediumRectangle));
    }

    [Fact]
    public void PromotionsTakeTurnsOneAtATimeAndOpenTheirPages()
    {
        using var sim = Sim.Of(stage => stage.Canvas("Screen").Promotions(At.Center(0f, 0f, 240f, 72f)));
        for (var turn = 0; turn < 20; turn++)
        {
            sim.Run(1.3f);
            // Single makes sure that just one promotion can be reached at a time before it is
            // clicked.
            sim.Click(Assert.Single(sim.World.Ui.Reachable));
        }

        // Both pages must have been opened within the 20 turns; sorting leaves the order in which
        // they came out of the comparison.
        Assert.Equal([Pages.Maker, Pages.Store], sim.Host.Machine.OpenedLinks.Distinct().Order());
    }

    /// <summary>
    /// Both banners are up, no control that the player can reach lies under either, and the rectangle stands level with the panels,
    /// in the middle of the room above the strip.
    /// </summary>
    private static void AssertClear(GameSim game)
    {
        game.Run(0.7f);
        Assert.True(game.ShowsBanner() && game.ShowsBanner(AdFormat.MediumRectangle));
        UiPlacement[] banners =
            [.. ((string[])["Banner ad", "Rectangle ad"]).Select(ad => Scene.FindNamed(ad)!.Children[0].Rect!.Placement)];
        // The ads' own controls are left out, since they naturally overlap the banners they belong
        // to.
        var controls = game.World.Ui.Reachable.Where(widget => widget.Object.Root.Name is not ("Banner ad" or "Rectangle ad")).ToArray();
        // An empty list would let the loop below pass without comparing anything.
        Assert.NotEmpty(controls);
        foreach (var control in controls) Assert.DoesNotContain(banners, banner => banner.Overlaps(control.Placement));
        // Index 1 is the rectangle, by the order of names above. If the strip leaves a height of
        // 480, its middle must be at 240, give or take 1.
        Assert.Equal(Display.Current.GameSize.Y * 0.5f, (banners[1].Box.Y + banners[1].Box.W) * 0.5f, 1f);
    }
}
