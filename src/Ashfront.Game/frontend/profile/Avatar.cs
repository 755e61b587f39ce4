/*
 * Lets the player pick a name, an avatar and a flag, and shows rank and level progress. OnEnable
 * fills the panel from storage, and the button methods write each pick back at once. OnFrame
 * redraws both pictures from storage, so GetCharct and GetFlag only move ticks and store.
 * ContinueAvatar stores the name, has the menu redraw its badge and closes the panel. The menu's
 * greeting and scenery are off while the panel is open, and OnDisable brings them back.
 */
namespace Ashfront.Game;

/// <summary>The profile panel: the player's name, picture and flag, with their rank and progress.</summary>
public sealed class Avatar : Component
{
    public const string DefaultName = "Tavin Kessrow";

    public string InName = "";
    public InputField InputField = null!;
    public SceneObject ContinueBtn = null!;

    /// <summary>The avatar buttons and the flag buttons.</summary>
    public SceneObject[] CharacterImg = [], flagimages = [];
    public SceneObject tickcharct = null!, tickflag = null!;
    public Sprite[] charctersImg = [], flagsprit = [];
    public Image CharctImg = null!, flagimage = null!;
    public int CharctIndex, charactNo, falgindex, flagno, greetindex;

    /// <summary>One for each flag.</summary>
    public SceneObject[] greetings = [];
    public AudioClip[] countrygreetings = [];
    public AudioSource cntrygreetings = null!;

    public Slider slider = null!;
    public Text rank = null!;
    public int totalLevels = Modes.LevelCount;
    public int currentlevel;

    public void CheckState() => ContinueBtn.SetActive(true);

    public void GetName()
    {
        InName = InputField.Value;
        Saved.PlayerName = InName;
    }

    public void GetCharct(int avatar)
    {
        TickAvatar(avatar);
        Saved.Avatar = avatar;
    }

    /// <summary>
    /// The flag indexes the buttons, greetings and clips alike, so those arrays must share one
    /// order. It is stored before ChangeSprite runs, because that method reads the emblem from
    /// storage.
    /// </summary>
    public void GetFlag(int flag)
    {
        MoveTick(tickflag, flagimages[flag]);
        Saved.Flag = flag;
        greetings.ShowOnly(flag);
        cntrygreetings.Clip = countrygreetings[flag];
        cntrygreetings.Play();
        spriterender.instance.Live()?.ChangeSprite();
    }

    public void ContinueAvatar()
    {
        var remote = FirebaseInitializer.instance.Live();
        var menu = MainMenuController.instance.Live();
        remote?.FireEvent("player_profile_ok_click");
        Saved.ProfileConfirmed.Set();
        // The name must be stored before characterCheck, which reads it back from storage for the
        // menu's badge.
        GetName();
        menu?.characterCheck();
        menu?.flagcheck();
        Object.SetActive(false);

        // Read before it is set, so that the lottery opens on the first confirmation only. The
        // offer is used up even if the remote setting keeps the lottery closed; with no remote
        // settings it opens.
        var offered = Saved.LotteryOffered.IsSet;
        Saved.LotteryOffered.Set();
        menu?.lottery?.SetActive(!offered && remote is not { direct_mainmenu_skip_panel: true });
        if (!Saved.Tutorial.IsSet && remote is { profile_ok_button: true }) MenuAds.Show();
    }

    protected override void OnEnable()
    {
        MainMenuController.instance.Live()?.stopsound();
        MainMenu.instance.Live()?.environment.SetActive(false);
        currentlevel = Saved.Level;
        if (!Saved.ProfileConfirmed.IsClear) RestoreChoices();
        // A stored name wins, then one already in InName, and the default fills in only when both
        // are empty.
        if (Saved.PlayerName is { Length: > 0 } stored) InName = stored;
        if (InName.Length == 0) InName = DefaultName;
        // The cast keeps this from being a whole-number division: level 5 of 20 gives 0.25 instead
        // of 0.
        slider.Value = (float)currentlevel / totalLevels;
        checkrank();
        InputField.Value = InName;
    }

    protected override void OnFirstFrame() => currentlevel = Saved.Level;

    protected override void OnFrame()
    {
        charactNo = CharctImg.ShowStored(Keys.Avatar, charctersImg);
        flagno = flagimage.ShowStored(Keys.Flag, flagsprit);
    }

    protected override void OnDisable()
    {
        MainMenuController.instance.Live()?.playsound();
        MainMenu.instance.Live()?.environment.SetActive(true);
    }

    private static void MoveTick(SceneObject tick, SceneObject button) => button.Attach(tick).LocalPosition = Vector3.Zero;

    private void TickAvatar(int avatar)
    {
        MoveTick(tickcharct, CharacterImg[avatar]);
        tickcharct.MakeFirstChild();
    }

    private void RestoreChoices()
    {
        TickAvatar(CharctIndex = Saved.Index(Keys.Avatar, CharacterImg.Length));
        MoveTick(tickflag, flagimages[falgindex = Saved.Index(Keys.Flag, flagimages.Length)]);
        greetings.ShowOnly(greetindex = Saved.Index(Keys.Greetings, greetings.Length));
    }

    /// <summary>
    /// Seven unlocked levels give RANK 02, for example. A mode without levels counts as
    /// int.MaxValue and so gets the top rank, while a negative stored value leaves the text as it
    /// is.
    /// </summary>
    private void checkrank()
    {
        var hasLevels = Saved.Mode is Modes.Terrorist or Modes.CounterTerrorist;
        rank.Value = (hasLevels ? Saved.LevelsUnlockedAsStored(Saved.Mode) : int.MaxValue) switch
        {
            < 0 => rank.Value,
            <= 5 => "RANK 01",
            <= 10 => "RANK 02",
            <= 15 => "RANK 03",
            <= 20 => "RANK 04",
            _ => "RANK 05",
        };
    }
}
