namespace Ashfront.Content;

/// <summary>A mark on a surface, turned and sized by chance. Only the newest stay, so that a long fight costs no more to draw than a short one.</summary>
public sealed class Decal : Component
{
    public const int Limit = 32;

    private float _born;

    protected override void OnCreate()
    {
        _born = Time.Game;
        Object.Turn(0f, Rand.Range(0f, 360f), 0f);
        Object.LocalScale *= Rand.Range(0.85f, 1.2f);

        var marks = Scene.Active<Decal>();
        if (marks.Count <= Limit) return;
        var oldest = marks.Where(mark => mark != this).MinBy(mark => mark._born)!.Object;
        oldest.Parent!.Destroy();
        oldest.SetActive(false);
    }
}
