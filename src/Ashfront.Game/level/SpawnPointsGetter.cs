namespace Ashfront.Game;

/// <summary>A spawn point, and how far it was from the player at the start.</summary>
public sealed record spawnPointsData(float distance, float x, float y, float z);

/// <summary>Picks a wave's places from among its object's children.</summary>
public sealed class SpawnPointsGetter : Component
{
    public static SpawnPointsGetter? instance;

    public readonly List<spawnPointsData> PointsData = [];

    private SceneObject spawnPoints = null!;
    private SceneObject playerTransform = null!;

    /// <summary>
    /// Always <paramref name="n"/> positions: those strictly between the two distances from the player, and then the origin.
    /// </summary>
    public Vector3[] GetPoints(int n, float min, float max)
    {
        var points = new Vector3[n];
        var filled = 0;
        foreach (var data in PointsData)
        {
            if (filled == n) break;
            var point = new Vector3(data.x, data.y, data.z);
            var distance = Vector3.Distance(playerTransform.Position, point);
            if (distance > min && distance < max) points[filled++] = point;
        }

        return points;
    }

    protected override void OnEnable() => instance = this;

    protected override void OnFirstFrame()
    {
        spawnPoints = Object;
        playerTransform = GameManager.instance!.Player;
        PointsData.AddRange(spawnPoints.Children
            .Select(point => new spawnPointsData(point.DistanceTo(playerTransform), point.Position.X, point.Position.Y, point.Position.Z))
            .OrderBy(data => data.distance));
    }
}
