namespace Ashfront.Game;

/// <summary>The butcher of the guided levels, who counts towards no target.</summary>
public sealed class EnemyAiTutorial : Brute
{
    /// <summary>Butchers killed since the last one appeared.</summary>
    public static int counter;

    protected override void OnFirstFrame() => counter = 0;

    protected override void ReportDeath() => Services.Analytics.LogEvent($"butcherkilled_no_{++counter}");
}
