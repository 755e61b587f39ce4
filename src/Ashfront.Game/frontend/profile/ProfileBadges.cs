namespace Ashfront.Game;

/// <summary>Shows the stored picture and name as they are when it first appears.</summary>
public abstract class ProfileBadge : Component
{
    public Sprite[] charctersImg = [];
    public Image CharctImg = null!;
    public Text nameText = null!;
    public int charactNo;
    public string charctName = "";

    protected override void OnFirstFrame()
    {
        charactNo = CharctImg.ShowStored(Keys.Avatar, charctersImg);
        nameText.Value = charctName = Saved.PlayerName;
    }
}

/// <summary>A badge with the player's flag.</summary>
public sealed class mainmenu : ProfileBadge
{
    public Sprite[] flagimages = [];
    public Image flagimage = null!;
    public int flagno;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        flagno = flagimage.ShowStored(Keys.Flag, flagimages);
    }
}

/// <summary>A badge that silences a source whenever it appears.</summary>
public sealed class myplayer : ProfileBadge
{
    public AudioSource audioSource = null!;

    protected override void OnEnable() => audioSource.Stop();
}
