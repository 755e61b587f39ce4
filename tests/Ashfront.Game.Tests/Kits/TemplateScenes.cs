/*
 * Builds its scenes from bare widgets and empty templates, with just enough wired up for the
 * components to run. The names given to buttons and objects are what the tests click and look for,
 * so renaming one breaks a test. The builders share the gun list and a running cell counter.
 * Components whose handlers a button calls are created first and get their button arrays
 * afterwards.
 */
namespace Ashfront.Game.Tests;

/// <summary>The three small scenes that carry the dormant template menus and the rail level.</summary>
internal sealed class TemplateScenes
{
    /// <summary>
    /// The shop and the rail scene's GunsSpawner are handed this same array, so an index means the
    /// same gun in both. Only the gun with price 0 starts unlocked.
    /// </summary>
    private readonly GunsData[] _guns = [Gun("Rifle", 0), Gun("Launcher", 300), Gun("Minigun", 900)];

    /// <summary>
    /// Counts on across the scenes of one instance, so that neighbouring buttons do not cover each
    /// other and swallow clicks.
    /// </summary>
    private int _nextCell;

    public SceneDefinition[] All => [new("Splash", BuildSplash), new(SceneNames.MainMenu, BuildMenu), new("Rail", BuildRail)];

    private static GunsData Gun(string name, int price) => new()
    {
        Name = name,
        Price = price,
        locked = price > 0,
        Damage = 45f,
        SelectionModel = Empty($"{name}OnShow"),
        GamePlayModel = Empty($"{name}InHand"),
    };

    private static Template Empty(string name) => new(name, _ => { });

    private static Text Label(SceneObject parent) => parent.Label("", At.Fill(), Theme.Body);

    private static Image Bar(SceneObject parent) => parent.Bar("Bar", At.Fill());

    /// <summary>
    /// Calls make at once for 0 up to count - 1, in order, so objects created inside it join the
    /// scene in index order.
    /// </summary>
    private static T[] Many<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    private Button Button(SceneObject parent, string name)
    {
        // The grid has 6 by 6 cells, so the 37th button would land on the first cell again.
        var button = parent.Button(name, name, At.Cell(_nextCell++ % 36, 6, 6));
        // Each button gets this child, whether or not it can be locked; the flow test reads it by
        // name on the level buttons.
        button.Object.Group("Lock");
        return button;
    }

    private void BuildSplash(SceneObject stage)
    {
        var canvas = stage.Canvas("Canvas");
        var splash = canvas.Add(new Splash
        {
            imgLoading = Bar(canvas),
            txtLoading = Label(canvas),
            PrivacypolicyPanel = canvas.Overlay("Privacy"),
            LoadingScreen = canvas.Group("Loading").Off(),
        });
        Button(splash.PrivacypolicyPanel, "OK").Does(splash.OK);
    }

    private void BuildMenu(SceneObject stage)
    {
        var canvas = stage.Canvas("Canvas");
        // Only the main group starts switched on; the others wait for the flow to open them.
        SceneObject main = canvas.Group("Main"), shop = canvas.Group("Guns").Off();
        SceneObject modes = canvas.Group("Modes").Off(), grid = canvas.Group("Levels").Off();
        Button(main, "Play").Opens(shop).Closes(main);
        var volumes = main.Add(new MusicSetting
        {
            musicSlider = main.Slider("MusicVolume", At.Bottom(0f, 0f, 400f, 40f), draggable: true),
            soundSlider = main.Slider("SoundVolume", At.Bottom(0f, 40f, 400f, 40f), draggable: true),
            music = stage.Child("Music").Speaker(),
            sound = stage.Child("Sound").Speaker(),
        });
        // Bound after the component exists, since an object initializer cannot refer to the object
        // it is creating.
        volumes.musicSlider.Changed += volumes.musicVolume;
        volumes.soundSlider.Changed += volumes.soundVolume;
        BuildShop(shop, main, modes);

        var mode = modes.Add(new ModeSelection
        {
            GunSelection = shop,
            LevelSelection = grid,
            cf_Canvas = canvas.Group("Backdrop"),
            TotalLevelsinModes = [30, 30, 30, 30],
            ModesImageProgress = Many(4, _ => Bar(modes)),
            ModesTextProgress = Many(4, _ => Label(modes)),
        });
        Button(modes, "Mode1").Does(mode.SelectMode, 1);

        var levels = grid.Add(new LevelSelection { LoadingScreen = canvas.Overlay("Loading").With(new Loadings()) });
        // The buttons call back into levels, so the array can be filled only once the component
        // has been made.
        levels.Levels = Many(2, level => Button(grid, $"Level{level}").Does(levels.SelectLevels, level));
    }

    private void BuildShop(SceneObject panel, SceneObject main, SceneObject modes)
    {
        var shop = panel.Add(new GunsSelection
        {
            gunData = _guns,
            MainMenu = main,
            ModeSelection = modes,
            GunName = Label(panel),
            PriceText = Label(panel),
        });
        (shop.DamageImage, shop.FireRateImage, shop.MobilityImage, shop.AmmoImage, shop.RangeImage) =
            (Bar(panel), Bar(panel), Bar(panel), Bar(panel), Bar(panel));
        (shop.DamageValueText, shop.FireRateText, shop.MobilityText) = (Label(panel), Label(panel), Label(panel));
        (shop.AmmoText, shop.RangeText, shop.GunsPrice) = (Label(panel), Label(panel), shop.PriceText.Object);
        // One podium and one gun button for each entry of _guns; a fourth gun needs both counts
        // raised.
        shop.GunsSpawnPoint = Many(3, _ => panel.Child("Podium"));
        shop.GunButtons = Many(3, gun => Button(panel, $"Gun{gun}").Does(shop.SelectGuns, gun));
        shop.BuyButton = Button(panel, "Buy").Does(shop.BuyGuns).Object;
        shop.SelectButton = Button(panel, "Select").Does(shop.NextButton).Object;
        Button(panel, "Previous").Does(shop.onClickPrev);
    }

    private void BuildRail(SceneObject stage)
    {
        var hud = stage.Canvas("Hud").With(new GamePlayUI(), new GameUIController());
        // The rail scene has two levels, and the scenery, tracks, spawn points, goals and coins
        // below each hold two entries. A further level has to be added to all of them.
        SceneObject[] scenery = Many(2, level => stage.Child($"Scenery{level}"));
        // Kept in a variable, like the coins, because the last trigger volume on the line binds to
        // its method.
        var objective = new GameObjective
        {
            ObjectiveText = Label(hud),
            DetailText = Label(hud),
            objective = Many(2, level => new ObjectiveAndDetails($"Goal {level}", "", [stage.Child($"Cargo{level}").Off()], [])),
        };
        var coins = new CoinsWin { Level_Coins = [10, 20] };
        stage.Child("Level").With(
            new LevelLoader { Levels = Many(2, level => Empty($"Track{level}")), SpawnPoints = Many(2, _ => stage.Child("Start")) },
            new GunsSpawner { gunsData = _guns },
            new ObectsToDestroy { objectToDestry = Many(2, level => new DestroyGameObjectData([scenery[level]])) },
            objective,
            coins);

        // Without gravity the train glides along Z at 10 units a second, so it meets the volumes
        // at 10, 20 and 30 in that order, about a second of game time apart.
        var train = stage.Child("Train").Tagged(Tags.Player)
            .With(new BoxCollider(), new Rigidbody { UseGravity = false, Velocity = Vector3.UnitZ * 10f });
        var views = train.Add(new CameraChaing
        {
            cameraTargets = Many(3, view =>
                train.Child($"View{view}").With(new CameraTarget(), new FreeLookCameraTarget(), new PlayerCamControler())),
            TrainInteror = train.Child("Cab").With(new CameraSwitching()),
            TrainInteriorLights = train.Child("CabLights"),
            TrainExteriorLights = train.Child("Headlights"),
        });
        Button(hud, "Outside").Does(views.CameraSwitching, 2);

        var points = stage.Child("Points").Add(new SwtichController
        {
            RailRoad_Colliders = [stage.Child("LeftRail"), stage.Child("RightRail")],
            LeftTrackSelected = Bar(hud),
            RightTrackSelected = Bar(hud),
        });
        var junction = Volume(stage, 10f).Add(new TrainIndicator { value = 1 });
        junction.LeftRightButtons = Many(2, side => Button(hud, $"Switch{side}").Does(points.Left_Right_Switching, side));
        // The arrows start hidden, and the flow test clicks one only after the junction has
        // stopped time.
        junction.arrowImage = Many(2, side => Button(hud, $"Arrow{side}").Does(junction.ArrowButton, side).Object.Off());
        Volume(stage, 20f).Add(new ControllChecker());
        // One passage both shows the cargo and pays the reward, which is why the test can check
        // the coins as soon as the cargo is visible.
        Volume(stage, 30f).Add(new GameObjectTrigger()).onTriggerEnter.Bind(objective.ObjecttobeOn).Bind(coins.RewardWin);

        var home = hud.Add(new LoadScene
        {
            LoadingScreen = hud.Group("Loading").Off(),
            ProgressbarSlider = hud.Slider("Load", At.Center(0f, 0f, 1f, 1f)),
            progressText = Label(hud),
        });
        Button(hud, "Home").Does(home.StartLoading);
    }

    /// <summary>
    /// A trigger on the train's line: it reports the train passing but does not block it.
    /// </summary>
    private static SceneObject Volume(SceneObject stage, float z) =>
        stage.Child("Volume", Vector3.UnitZ * z).With(new BoxCollider { IsTrigger = true });
}
