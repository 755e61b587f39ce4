/*
 * Builds the level before play begins. OnCreate reads the saved level and places the player;
 * OnEnable puts up the map, music and labels, then stops time behind the objectives panel;
 * OnFirstFrame clears leftovers, schedules the enemies and fits the scenery to the device. Most
 * choices come from Row, which looks up levelNo, so levelNo has to be set before Row is read. The
 * start, the map and the post effect all follow from that one row.
 */
namespace Ashfront.Game;

public sealed partial class GameManager
{
    public const int TownSlot = 0;
    public const int QuaySlot = 1;
    public const int YardSlot = 3;

    public SceneObject?[] Maps = [];
    public Sky?[] SkyBoxes = [];

    /// <summary>Slots 0 and 1 hold the start points of those modes, and slots 4 to 8 that of each guided level.</summary>
    public SceneObject?[] ModesPlayerPositions = [];
    public SceneObject curntPlayerSpwanPoint = null!;
    public SceneObject?[] ModesEnemySpawnObjects = [];
    public Texture[] ArmsTextures = [];
    public Material ArmMaterial = null!;
    public AudioSource audsource = null!;
    public AudioClip modeone = null!;
    public AudioClip modetwo = null!;
    public AudioClip modethree = null!;
    public AudioSource gogo = null!;
    public SceneObject?[] clouds = [];
    public SceneObject?[] oildrums = [];
    public SceneObject? allparticles;
    public SceneObject? videohandler;
    public Template deadbodiestdm = null!;
    public SceneObject? instiatebj;
    public SceneObject? newenemy;
    public SceneObject? ForcedAdObjParent;
    public SceneObject timebar = null!;
    public SceneObject showlevelno = null!;
    public Text levelno = null!;
    public Text lvlTxt = null!;
    public Text[] LevelNumber = [];

    private const int StartPointCount = 5;

    /// <summary>
    /// A missing quality manager counts as allowed: the pattern turns down only a detected level of
    /// 2 or lower.
    /// </summary>
    public static bool IsPostProcessingAllowed() => GraphicsQualityManager.Instance.Live() is not { detectedQualityLevel: <= 2 };

    public void skyboxchanges()
    {
        if (Row.ChangedSky is { } sky) Scene.Sky = SkyBoxes[sky];
    }

    protected override void OnCreate()
    {
        instance = this;
        levelNo = Saved.Level;
        var drawn = Rand.Int(0, StartPointCount);
        var (slot, isDrawn, local) = Row.Start;
        // A null slot means the group in curntPlayerSpwanPoint. A start that is not drawn takes
        // child 0, while a drawn one needs a child for every number that can come up.
        var start = (slot is { } group ? ModesPlayerPositions[group]! : curntPlayerSpwanPoint).Children[isDrawn ? drawn : 0];
        Player.SetPose(local ? start.LocalPosition : start.Position, start.Rotation);
        Player.SetActive(true);
    }

    protected override void OnEnable()
    {
        RepairOkayButton();
        leveldone = false;
        levelNo = Saved.Level;
        if (Saved.Tutorial.IsSet && Row.Film is null) gogo.PlayDelayed(2f);
        StartMusic();

        var deathMatch = Saved.Mode == Modes.DeathMatch;
        timebar.SetActive(deathMatch);
        showlevelno.SetActive(!deathMatch);
        ShowMap();
        // Levels are stored from 0 and shown from 1, so level 4 reads 5. The long 1L keeps the sum
        // from overflowing at the largest int.
        foreach (var label in (Text[])[levelno, lvlTxt, .. LevelNumber]) label.Value = $"{levelNo + 1L}";
        healthtext.Value = $"{HealthKits}";
        Switch(GunsImage, false);
        // Guided levels place their enemies one by one through spawne, so they need no spawn
        // group. The others switch on the group of their mode.
        if (!IsGuidedLevel) ModesEnemySpawnObjects[deathMatch ? YardSlot : WaveSlot]?.SetActive(true);

        FirebaseInitializer.instance.Live()?.FireEvent("game_start");
        // Time stops only after the scene is built, and the objectives are read with the enemies'
        // sounds off.
        Time.Scale = 0f;
        ObjectivesPanel.SetActive(true);
        SetEnemySounds(false);
    }

    protected override void OnFirstFrame()
    {
        if (Saved.WinsSinceLaunch < Remote.which_level_comp_banner_play)
        {
            AdsManager.Instance.Live()?.HideAdeptivebannerView();
        }
        else if (AdsManager.Instance.Live() is { } ads)
        {
            ads.KeepRoomForBanner();
            ads.ShowBanner();
        }

        // This and the flag below are static and outlive the scene, so values from the last
        // attempt must be cleared.
        count = 0;
        EnemyDamageController.isHeadSot = false;
        // The call repeats every second on waves levels too, where spaawnupdate returns at once.
        CallRepeating(nameof(spaawnupdate), 1f, 1f);
        levelDone = false;
        (audioSource ??= Object.Get<AudioSource>())?.Play();
        events_manager.instance.Live()?.level_start(levelNo);

        levelNo = Saved.Level;
        // A level without both targets stops here, before any wave is scheduled or the start event
        // is sent.
        if (KillTarget is not { } kills || HeadShotTarget is not { } headShots)
        {
            Log.Error($"Invalid levelNo: {levelNo}");
            return;
        }

        StartWaves(kills);
        ShowCount(HeadShotsCountText, headShotsCount, headShots);
        ShowCount(BodyCountsText, bodyShotsCount, kills);
        // Auto-shoot is turned on at each start, whatever was saved. The next call then sets the
        // toggle from the saved value.
        ShootToggle(true);
        ChechShootToggle();
        if (ArmsTextures.Length > 0) ArmMaterial.Texture = Rand.Pick(ArmsTextures);
        else Log.Error("ArmsTextures array is empty!");

        // Targets of 3 head shots and 10 kills give 12.
        TotalDeath = headShots + kills - 1;
        RequiredDeath = headShotsCount + bodyShotsCount;
        SendLevelEvent("LevelStart");
        gunscheck();
        if (IsGuidedLevel)
        {
            // This sets the index that spawne reads, so it has to come first.
            spawnerindex();
            spawne();
        }

        ApplyDeviceQuality();
    }

    /// <summary>
    /// Callers need the initializer to exist: the ! only quiets the compiler, and reading a setting
    /// from null would throw.
    /// </summary>
    private static FirebaseInitializer Remote => FirebaseInitializer.instance!;

    private static int WaveSlot => Saved.Mode == Modes.CounterTerrorist ? QuaySlot : TownSlot;

    private static void ApplyPostEffect(Type kind)
    {
        // The type must match exactly, so an effect derived from the kind is passed over. Inactive
        // objects are searched as well, and finding none changes nothing.
        var effect = Array.Find(Scene.FindAll<PostEffect>(includeInactive: true), effect => effect.GetType() == kind);
        effect?.Enabled = IsPostProcessingAllowed();
    }

    private void StartMusic()
    {
        // A mode outside this range leaves the clip and the ad object as they are.
        if (Saved.Mode is < Modes.Terrorist or > Modes.DeathMatch) return;
        ForcedAdObjParent.Live()?.SetActive(Saved.Mode == Modes.DeathMatch);
        audsource.Clip = Saved.Mode switch { Modes.Terrorist => modeone, Modes.CounterTerrorist => modetwo, _ => modethree };
        audsource.Play();
    }

    private void ShowMap()
    {
        var (map, sky, grade) = Row.Ground;
        Maps[map]!.SetActive(true);
        Scene.Sky = SkyBoxes[sky];
        ApplyPostEffect(grade);
        if (!Row.HasDeadBodies) return;
        instiatebj = deadbodiestdm.Create();
        newenemy.Live()?.SetActive(true);
    }

    private void ApplyDeviceQuality()
    {
        if (GraphicsQualityManager.Instance.Live() is not { } quality)
        {
            Log.Error("GraphicsQualityManager.Instance is null!");
            return;
        }

        var capable = quality.detectedQualityLevel >= 3;
        allparticles.Live()?.SetActive(quality.allparticle);
        Switch(clouds, quality.envExtras);
        // Oil drums need both the extras setting and a quality level of at least 3; clouds need
        // the setting alone, and the video object the level alone.
        Switch(oildrums, quality.envExtras && capable);
        videohandler.Live()?.SetActive(capable);
    }

    /// <summary>Without this binding no level could begin, so it is worth a check.</summary>
    private void RepairOkayButton()
    {
        var okay = ObjectivesPanel.GetAllInChildren<Button>(includeInactive: true)
            .Find(button => button.Object.Name.Equals("Okay", StringComparison.OrdinalIgnoreCase));
        if (okay is null)
        {
            Log.Error("Objective Okay button was not found under ObjectivesPanel.");
        }
        else if (!okay.Clicked.Bindings.Any(binding => binding is { Target: not null, Method: nameof(objectiveok) }))
        {
            okay.ListenOnce(objectiveok);
            Log.Warning("Objective Okay button had a missing callback. GameManager.objectiveok was restored at runtime.");
        }
    }
}
