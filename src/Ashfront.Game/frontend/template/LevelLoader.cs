/*
 * Creates the stored template level at the spawn point of the same index and reports its start to
 * analytics.
 */
namespace Ashfront.Game;

/// <summary>Makes the chosen template level.</summary>
public sealed class LevelLoader : Component
{
    public Template[] Levels = [];
    public SceneObject[] SpawnPoints = [];

    protected override void OnFirstFrame()
    {
        // The shorter array sets the limit, so the index fits both: with 10 levels and 8 points, a
        // stored 9 becomes 0.
        var level = Saved.Index(Keys.TemplateLevel, Math.Min(Levels.Length, SpawnPoints.Length));
        Levels[level].CreateAt(SpawnPoints[level]);
        Services.Analytics.CustomEvent("GamePlay", "level Start", level);
    }
}
