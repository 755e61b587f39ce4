namespace Ashfront.Game;

/// <summary>Shows the reward gun of the level just won, and names it once it has been earned.</summary>
public sealed class unlockguns : Component
{
    /// <summary>In the order of <see cref="RewardGuns"/>.</summary>
    public SceneObject[] guns = [];
    public string[] gunLabels = [];
    public Text textname = null!;
    public int levelNo;

    protected override void OnEnable()
    {
        levelNo = Saved.Level;

        // The first gun stays on show until the second has been earned.
        if ((levelNo is 1 or 2 ? 0 : RewardGuns.GroupOf(levelNo)) is not { } group) return;
        guns.ShowOnly(group);
        if (group > 0 && levelNo == RewardGuns.All[group].LastLevel) textname.Value = gunLabels[group];
    }
}

/// <summary>Marks a gun-progress bar; it has no behaviour.</summary>
public sealed class gunsunlockpercentage : Component;
