namespace Ashfront.Game.Wendrath;

/// <summary>One prize of the fortune wheel, which becomes the selected one when the pointer enters it.</summary>
public sealed class WheelPart : Component
{
    public Text valueText = null!;
    public Image spRend = null!;
    public DotForSound[] pointCollider = [];
    public int myIndex;

    protected override void OnFirstFrame()
    {
        myIndex = Object.SiblingIndex;
        valueText.Value = $"{FortuneWheelConfig.Instance.prizes[myIndex]}";
    }

    protected override void OnTriggerEnter2D(Collider2D other) => FortuneWheel.Instance?.SelectedReward = Object.SiblingIndex;
}

/// <summary>A peg, which ticks as it meets the pointer.</summary>
public sealed class DotForSound : Component
{
    public Image? pointSprite;

    protected override void OnFirstFrame() => pointSprite ??= Object.Get<Image>();

    protected override void OnCollision2D(Collider2D other) => FortuneWheel.Instance?.HitStart(pointSprite);
}

/// <summary>One light of the ring.</summary>
public sealed class DotLight : Component
{
    public Image spRend = null!;
}

/// <summary>Draws its object over the siblings of a lower order. One without this component has order 0.</summary>
public sealed class SetSortOrder : Component
{
    public int layerID;

    protected override void OnFirstFrame()
    {
        var ordered = Object.Parent!.Children.OrderBy(sibling => sibling.Get<SetSortOrder>()?.layerID ?? 0).ToArray();
        for (var i = ordered.Length - 1; i >= 0; i--) ordered[i].MakeFirstChild();
    }
}
