namespace Ashfront.Content;

/// <summary>The pick-ups that lie on a map.</summary>
internal static class Supplies
{
    public static void Scatter(LevelKit level)
    {
        Template[] kinds = [PickUps.Cash, PickUps.Grenade, PickUps.HealthKit];
        var root = level.MapRoot.Child("Supplies");
        foreach (var (index, site) in level.Map.Sites.PickUps.Index()) Lay(root, kinds[index % kinds.Length], site);
    }

    /// <summary>Lays out rifles once the guards are down, and points a player whose weapon is no use in the fight to the nearest.</summary>
    public static void Rifles(LevelKit level, SceneObject parent, int gun, Range sites)
    {
        var (manager, root) = (level.Manager, parent.Child("Rifles").Off());
        SceneObject[] rifles = [.. level.Map.Sites.PickUps[sites].Select(site => Lay(root, PickUps.Gun(gun), site))];
        parent.Add(new ShownWhen(() => manager.first, root));
        Waypoint.Build(manager.controlstwo, Wanted, "RIFLE", 0.7f);

        SceneObject? Wanted()
        {
            if (!root.Active || manager.inventory.InHand?.Get<Weapon>() is null or HitScanGun) return null;
            SceneObject? nearest = null;
            foreach (var rifle in rifles)
            {
                if (rifle.Live() is not null && !(rifle.DistanceTo(manager.Player) > nearest?.DistanceTo(manager.Player))) nearest = rifle;
            }

            return nearest;
        }
    }

    private static SceneObject Lay(SceneObject parent, Template kind, Site site) =>
        parent.Stand(kind, site with { Position = site.Position + Vector3.UnitY * PickUps.Hover });
}
