namespace Ashfront.Game;

/// <summary>How an attempt at a level stands. It is decided once.</summary>
public enum Outcome
{
    Open,
    Won,
    Lost,
}

/// <summary>The state and flow of the level in play. Each load of the gameplay scene makes a new one.</summary>
public sealed partial class GameManager : Component
{
    public static GameManager? instance;

    /// <summary>
    /// A temporary gun was taken, so the next level starts by restoring the player's own. It is stored beside the gun that it lends,
    /// so that a quit, a crash or a kill in the level cannot leave the loan in the player's hands at the next start.
    /// </summary>
    public static bool pickedupgun
    {
        get => Saved.GunOnLoan;
        set => Saved.GunOnLoan = value;
    }

    /// <summary>Enemies killed in this attempt.</summary>
    public static int count;
    public static int RequiredDeath;
    public static int TotalDeath;
    public static bool isHeadSot;

    public int[] LevelEnemies = [];
    public int[] LevelHeadShotsCount = [];
    public float[] LevelTime = [];
    public SceneObject Player = null!;
    public weaponselector inventory = null!;

    /// <summary>The level's own source, which falls silent when the attempt ends.</summary>
    public AudioSource? audioSource;

    public int levelNo;
    public int headShotsCount;

    /// <summary>Every kill, head shots included.</summary>
    public int bodyShotsCount;

    /// <summary>The score: a head shot counts twice.</summary>
    public int totalKills;
    public float levelTimeTaken;

    /// <summary>The completion step has run.</summary>
    public bool levelDone;

    /// <summary>The gun in hand may start the bullet camera.</summary>
    public bool CanHeadShot;

    private bool _playHasBegun;
    private LevelRow[] _levels = [];

    public Outcome Outcome { get; private set; }

    /// <summary>The rows of the mode in play, one for each level. The target tables are their columns, which a scene may
    /// still tune one by one.</summary>
    public LevelRow[] Levels
    {
        get => _levels;
        set
        {
            _levels = value;
            LevelEnemies = [.. value.Select(row => row.Kills)];
            LevelHeadShotsCount = [.. value.Select(row => row.HeadShots)];
            LevelTime = [.. value.Select(row => row.Seconds)];
        }
    }

    public bool IsGuidedLevel => RowOf(levelNo)?.GuidedFrom is not null;

    /// <summary>The level in play. One outside the table is played as the mode's last.</summary>
    private LevelRow Row => RowOf(levelNo) ?? _levels[^1];

    /// <summary>The row of that level of the mode in play, or null outside the table.</summary>
    public LevelRow? RowOf(int level) => level >= 0 && level < _levels.Length ? _levels[level] : null;

    /// <summary>Settles the attempt as won, ahead of whatever celebrates it. False when it is already lost.</summary>
    public bool DecideWin()
    {
        if (Outcome == Outcome.Open) Outcome = Outcome.Won;
        return Outcome == Outcome.Won;
    }

    protected override void OnFrame()
    {
        if (_playHasBegun && Outcome == Outcome.Open) levelTimeTaken += Time.Delta;
        UpdateHud();
    }

    private static void ShowInterstitial() => AdsManager.Instance.Live()?.ShowInterstialAds();

    private static void Switch(IEnumerable<SceneObject?> objects, bool active)
    {
        foreach (var item in objects) item.Live()?.SetActive(active);
    }

    private void SendLevelEvent(string name)
    {
        if (LevelEvents.ModeStem is { } stem) Services.Analytics.CustomEvent(name, $"{stem}LevelNumber", levelNo);
    }
}
