namespace Ashfront.Content;

/// <summary>What the parts of the gameplay scene share while they are built: the manager, the map and the layers of the screen.</summary>
public sealed class LevelKit
{
    /// <summary>A canvas above this order covers the level's panels, as an intro video must.</summary>
    public const int PanelsOrder = 100;

    public LevelKit(SceneObject stage)
    {
        Stage = stage;

        // The manager asks for the device's quality as it wakes, so that comes first.
        stage.Child("Quality").With(new GraphicsQualityManager());
        Manager = stage.Child("Level")
            .With(new GamePlayScript(), new ReviewController(), new HideBigBannerInGamePlay()).Add(new GameManager());
        Manager.parents_sounds = stage.Child("Play").Off().With(new SoundsHandler());
        PlayBegins = Manager.parents_sounds.WhenShown();

        Hud = stage.Canvas("Hud").Group("Fade").Tagged(Tags.CanvasToChild).With(new FadesOut(static () => World.Current.Ui.ModalOpen));
        Story = stage.Canvas("Story", PanelsOrder / 2);
        Panels = stage.Canvas("Panels", PanelsOrder);
    }

    public SceneObject Stage { get; }

    public GameManager Manager { get; }

    /// <summary>The map of the level in play, the only one that is built.</summary>
    public MapDefinition Map { get; } = LevelGrounds.InPlay;

    /// <summary>The root of that map, at the origin. The level switches it on at the start and off after a win.</summary>
    public SceneObject MapRoot => Manager.Maps[LevelTables.InPlay.Ground.MapSlot]!;

    /// <summary>Called once, when the opening panels have been answered.</summary>
    public Callbacks PlayBegins { get; }

    /// <summary>The bottom layer of the screen. It fades while a panel is open.</summary>
    public SceneObject Hud { get; }

    /// <summary>The layer between the HUD and the panels, for captions, warnings and the bars of a cut-scene.</summary>
    public SceneObject Story { get; }

    public SceneObject Panels { get; }

    /// <summary>The level's music, which the result panels end.</summary>
    public GamePlaySound Score { get; set; } = null!;

    /// <summary>Gives a panel a sound that plays each time it opens.</summary>
    public static void Sting(SceneObject panel, AudioClip clip) => panel.Child("Sting").With(new SoundController()).Speaker(clip);

    /// <summary>Shows the object from the start of play, for that many seconds of game time.</summary>
    public void ShowAtStart(SceneObject item, float seconds)
    {
        item.Off().Add(new CustomEvents { DelayEventTime = seconds }).EventAfterTime.Bind(item.Add(new ImageSetActiveFalse()).ImageFalse);
        PlayBegins.Bind(item.SetActive, true);
    }
}
