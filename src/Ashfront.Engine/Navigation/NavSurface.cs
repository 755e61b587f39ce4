namespace Ashfront.Engine;

/// <summary>Makes a map's walkable surface the one that agents use while the map is switched on.</summary>
/// <param name="source">Asked once, when the surface is first needed.</param>
public sealed class NavSurface(Func<NavMesh> source) : Component
{
    /// <summary>The mesh of the surface that was switched on last, if any is running.</summary>
    public static NavMesh? Current
    {
        get
        {
            var surfaces = Scene.Active<NavSurface>();
            for (var i = surfaces.Count - 1; i >= 0; i--)
            {
                if (surfaces[i].Enabled) return surfaces[i].Mesh;
            }

            return null;
        }
    }

    public NavMesh Mesh => field ??= source();
}
