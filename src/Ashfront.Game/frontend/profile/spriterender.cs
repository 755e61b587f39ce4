namespace Ashfront.Game;

/// <summary>Shows the emblem of the stored flag on the profile panel.</summary>
public sealed class spriterender : Component
{
    private static readonly int[] EmblemOfFlag = [4, 1, 5, 0, 4, 4, 4, 3, 2];

    public static spriterender? instance;

    public SceneObject[] sprites = [];
    public int flagno;

    public void ChangeSprite()
    {
        flagno = Saved.Index(Keys.Flag, EmblemOfFlag.Length);
        sprites.ShowOnly(EmblemOfFlag[flagno]);
    }

    protected override void OnFirstFrame()
    {
        instance = this;
        ChangeSprite();
    }
}
