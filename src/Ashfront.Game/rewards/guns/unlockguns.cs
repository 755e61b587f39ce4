namespace Ashfront.Game;

/// <summary>Shows the reward gun of the level just won, and names it once it has been earned.</summary>
public sealed class unlockguns : Component
{
    /// <summary>In the order of the reward guns' groups.</summary>
    public SceneObject[] guns = [];
    public string[] gunLabels = [];
    public Text textname = null!;
    public int levelNo;

    protected override void OnEnable()
    {
        levelNo = Saved.Level;

        if (gununlockpercentage.RewardOf(levelNo) is not { } step) return;

        // The first gun stays on show until the second has been earned.
        var earned = levelNo == step.LastLevel;
        var group = step.Group == 1 && !earned ? 0 : step.Group;
        guns.ShowOnly(group);
        if (group > 0 && earned) textname.Value = gunLabels[group];
    }
}

/// <summary>Marks a gun-progress bar; it has no behaviour.</summary>
public sealed class gunsunlockpercentage : Component;
