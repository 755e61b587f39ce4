namespace Ashfront.Game;

/// <summary>One of the three dishes. It falls when its health is below zero, not at it.</summary>
public sealed class satelite : ObjectiveTarget
{
    public const int DishCount = 3;

    /// <summary>Dishes destroyed since the last one appeared.</summary>
    public static int counter;

    public Template destroyed = null!;

    private bool first;

    /// <summary>A dish still stands at no health, and falls only below it.</summary>
    public override bool IsDestroyed => health < 0f;

    public void desroy() => Object.Destroy();

    protected override void OnFirstFrame() => counter = 0;

    protected override void AfterHit()
    {
        if (!IsDestroyed || first) return;
        first = true;
        destroyed.CreateAt(Object).Destroy(5f);
        Services.Analytics.LogEvent($"satelitekill_no_{++counter}");
        CallLater(nameof(desroy), 0.2f);
        if (counter < DishCount) return;
        counter = 0;
        GameManager.instance.Live()?.completeforcutscne();
    }
}
