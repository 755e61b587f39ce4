namespace Ashfront.Content;

/// <summary>
/// What the menu's panels share while they are built: the controllers, the layers of the canvas and the common furniture.
/// </summary>
public sealed class MenuKit
{
    /// <summary>From the top of the screen to the first free line under a page's header.</summary>
    public const float HeaderHeight = 96f;

    private const int RailColumns = 2, RailRows = 4;

    private readonly List<SceneObject> _windows = [];

    public MenuKit(SceneObject stage)
    {
        var brain = stage.Child("Menu");
        Music = brain.Speaker(Content.Music.Menu, loop: true, isMusic: true);
        Controller = brain.Add(new MainMenuController { RateUsURL = Platform.Pages.Store });
        Buttons = brain.Add(new MainMenu());
        Dispatcher = brain.Add(new RewardManagerApplovin());
        brain.Add(new MainMenuSound { sound = brain.Child("Click").Speaker(UiSounds.Click) });

        Canvas = stage.Canvas("MenuCanvas");
        Controller.uiCanvas = Canvas.Require<Canvas>();
        (Pages, Windows, Top) = (Canvas.Group("Pages"), Canvas.Group("Windows"), Canvas.Group("Top"));
        Canvas.Add(new UnseenWhen(() => WindowIsOpen, Pages.Rect!));

        // Pages lead to one another, so each exists before any is filled.
        Controller.MainMenuPanel = Buttons.MainMenuPanel = Buttons.MainMnu = Pages.Group("MainPanel");
        Controller.GunsSelectionPanel = Buttons.GunsSelection = Pages.Group("GunPanel").Off();
        Controller.ModeSelectionPanel = Pages.Group("ModePanel").Off();
        Controller.LevelSelectionPanel = Pages.Group("LevelPanel").Off();
        Controller.deathmatchpanel = Pages.Group("LobbyPanel").Off();
        CharacterPanel = Pages.Group("CharacterPanel").Off();
        Controller.SettingsPanel = Buttons.SettingPanel = Pages.Overlay("SettingsPanel", Theme.LightDimmer);
        Controller.ExitPanel = Buttons.ExitPanel = Buttons.cp = Window("ExitPanel");
        Buttons.shopStore = Window("StorePanel");
        Dispatcher.rewardpanel = Buttons.rewardPanel = Window("FreeCoinsPanel");
        Controller.avatarPanel = Top.Overlay("ProfilePanel", Theme.Ink);
        Controller.avatarPanelBig = Top.Overlay("WelcomePanel", Theme.Ink);
    }

    public MainMenuController Controller { get; }

    public MainMenu Buttons { get; }

    public RewardManagerApplovin Dispatcher { get; }

    public AudioSource Music { get; }

    public SceneObject Canvas { get; }

    /// <summary>The bottom layer: full-screen panels, of which one is open at a time.</summary>
    public SceneObject Pages { get; }

    /// <summary>
    /// The layer over the pages, for the store and the reward screens. It is always on, so it can carry their controllers.
    /// </summary>
    public SceneObject Windows { get; }

    /// <summary>The layer over everything else: the profile.</summary>
    public SceneObject Top { get; }

    public SceneObject CharacterPanel { get; }

    public bool WindowIsOpen => _windows.Exists(static window => window.ActiveInScene);

    /// <summary>The main panel's grid of reward entries, filled by <see cref="RailButton"/>.</summary>
    public SceneObject Rail { get; set; } = null!;

    /// <summary>The store's lower half, 876 by 240, for the coin ladder.</summary>
    public SceneObject StoreShelf { get; set; } = null!;

    /// <summary>An overlay that stands alone before the scenery: the pages go unseen while it is open.</summary>
    public SceneObject Window(string name, Color? dimmer = null, SceneObject? parent = null)
    {
        _windows.Add((parent ?? Windows).Overlay(name, dimmer ?? Theme.LightDimmer));
        return _windows[^1];
    }

    /// <summary>The next of the rail's eight tiles, about 96 units square, with a picture in its own colours.</summary>
    public Button RailButton(string name, string caption, Sprite picture)
    {
        var button = Rail.BlankButton(name, At.Cell(Rail.Children.Count, RailColumns, RailRows, 8f), ButtonKind.Quiet);
        button.Object.Picture(picture, At.Top(0f, 10f, 56f, 56f), name: "Icon");
        button.Object.Label(caption, At.BottomRow(8f, 20f, 4f), Theme.Caption with { Size = 13f, Tracking = 0.04f, Color = Color.White });
        return button;
    }

    /// <summary>A pill that always shows the balance.</summary>
    public Text Balance(SceneObject parent, Place place)
    {
        var amount = parent.CoinPill(place);
        amount.Object.Add(new CoinsManager { CoinsText = amount });
        Controller.TotalCashTexts = [.. Controller.TotalCashTexts, amount];
        return amount;
    }

    /// <summary>The balance in the screen's top right corner, with a button that opens the store.</summary>
    public void Wallet(SceneObject page, float right)
    {
        var amount = Balance(page, At.TopRight(right, 28f, 196f, 48f)).Object;
        amount.Rect!.Size -= new Vector2(32f, 0f);
        amount.LocalPosition -= new Vector3(16f, 0f, 0f);
        var more = amount.Parent!.IconButton("MoreCoins", Icons.Plus, At.Right(6f, 0f, 36f, 36f), ButtonKind.Reward);
        more.Opens(Buttons.shopStore).Object.Require<Image>().CornerRadius = Ui.Round;
    }

    /// <summary>A page's top bar. Returns its title, and its back button for the caller to bind.</summary>
    public static (Button Back, Text Title) Header(SceneObject page, string step, string title)
    {
        page.Box(At.TopRow(0f, 140f), Theme.Ink.WithAlpha(0.8f), name: "Shade").Fading(Theme.Ink.WithAlpha(0f));
        page.Label(step, At.TopLeft(104f, 22f, 420f, 18f), Theme.Caption.Left().In(Theme.Amber), "Step");
        var heading = page.Label(title, At.TopLeft(104f, 40f, 560f, 42f), Theme.Title.Left().Shadowed(), "Title");
        return (page.IconButton("Back", Icons.Back, At.TopLeft(Theme.Margin, 24f, 56f, 56f), ButtonKind.Quiet).On(Key.Escape), heading);
    }

    /// <summary>The wallet and a way home, in the top right corner.</summary>
    public Button HomeCorner(SceneObject page)
    {
        Wallet(page, 104f);
        return LeadHome(page.IconButton("Home", Icons.Home, At.TopRight(Theme.Margin, 24f, 56f, 56f), ButtonKind.Quiet), page);
    }

    public Button LeadHome(Button button, SceneObject page) =>
        button.Does(Buttons.ClosePanel, page).Does(Buttons.OpenPanel, Controller.MainMenuPanel).Does(Controller.changeCanvastocam);
}
