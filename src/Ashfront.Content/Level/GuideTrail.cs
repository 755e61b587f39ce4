namespace Ashfront.Content;

/// <summary>Lays chevrons along the way from the player to the guided level's next enemy, and runs a light down them.</summary>
public sealed class GuideTrail(GameManager level, SceneObject[] chevrons) : Component
{
    private const float Spacing = 2.4f;
    private const float RouteInterval = 0.3f;

    /// <summary>An enemy who has come this far from his post has found the player, who needs no trail then.</summary>
    private const float LeftPost = 12f;

    private readonly List<Vector3> _route = [];
    private float _nextRoute;

    protected override void OnLateFrame()
    {
        if (Time.Real >= _nextRoute)
        {
            _nextRoute = Time.Real + RouteInterval;
            for (var unused = FindRoute() ? Lay() : 0; unused < chevrons.Length; unused++) chevrons[unused].SetActive(false);
        }

        foreach (var chevron in chevrons)
        {
            if (!chevron.Active) continue;
            var distance = chevron.DistanceTo(level.Player);
            var presence = Maths.InverseLerp(1.5f, 3.5f, distance) * Maths.InverseLerp(0f, 8f, chevrons.Length * Spacing - distance);
            var light = 0.78f + 0.22f * MathF.Sin(distance * 0.6f - Time.Real * 5f);
            chevron.Require<MeshRenderer>().Tint = Color.White.WithAlpha(presence * light);
        }
    }

    private bool FindRoute()
    {
        if (level.currentEnemy.Live() is not { } enemy || NavSurface.Current is not { } ground) return false;
        var post = level.spawnPoints[level.currentSpawnIndex];
        _route.Clear();
        return enemy.DistanceTo(post) < LeftPost && ground.FindPath(level.Player.Position, post.Position, _route);
    }

    /// <summary>Spaces the chevrons from the far end, so that they lie still as the player walks. Returns how many it used.</summary>
    private int Lay()
    {
        var (from, length, laid) = (level.Player.Position, 0f, 0);
        for (var i = 0; i < _route.Count; i++) length += (_route[i] - (i == 0 ? from : _route[i - 1])).Flat().Length();

        var along = length % Spacing;
        foreach (var corner in _route)
        {
            var leg = (corner - from).Flat();
            for (; along < leg.Length() - 0.01f && laid < chevrons.Length; along += Spacing)
            {
                var point = Vector3.Lerp(from, corner, along / leg.Length());
                if (!Physics.Raycast(point + Vector3.UnitY, -Vector3.UnitY, out var floor, 3f, LayerMask.Of(Layers.Default))) continue;
                chevrons[laid].SetPose(floor.Point + Vector3.UnitY * 0.08f, Rotations.Look(leg));
                chevrons[laid++].SetActive(true);
            }

            (from, along) = (corner, along - leg.Length());
        }

        return laid;
    }
}
