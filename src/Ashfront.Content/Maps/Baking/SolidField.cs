using System.Runtime.CompilerServices;

namespace Ashfront.Content;

/// <summary>A map's solids sorted into a grid, to ask quickly how enclosed a point is.</summary>
internal sealed class SolidField
{
    private const float Cell = 2f;
    private const float Reach = 2.6f;
    private const int Cells = 80;

    /// <summary>Doors and windows are recessed no deeper than this into a mass.</summary>
    private const float Skin = 0.4f;

    private readonly Solid[][] _cells = new Solid[Cells * Cells][];

    public SolidField(IEnumerable<Solid> solids)
    {
        var lists = new List<Solid>?[_cells.Length];
        foreach (var solid in solids.Where(solid => solid.Kind != SolidKind.Guard && solid.Bounds.Max.Y > 0.05f))
        {
            var bounds = solid.Bounds;
            for (var z = Index(bounds.Min.Z - Reach); z <= Index(bounds.Max.Z + Reach); z++)
            {
                for (var x = Index(bounds.Min.X - Reach); x <= Index(bounds.Max.X + Reach); x++) (lists[z * Cells + x] ??= []).Add(solid);
            }
        }

        for (var i = 0; i < lists.Length; i++) _cells[i] = lists[i]?.ToArray() ?? [];
    }

    /// <summary>
    /// From 0, open, to 1, shut in. A point some way out along the normal has that much room around it when the surface lies
    /// open; whatever comes closer takes light away.
    /// </summary>
    public float Occlusion(Vector3 position, Vector3 normal) =>
        0.3f * Crowding(position, normal, 0.45f) + 0.36f * Crowding(position, normal, 1.2f) + 0.34f * Crowding(position, normal, Reach);

    /// <summary>The mass that hides a vertex, if any.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Solid? Burying(Vector3 position, Vector3 normal)
    {
        var probe = position + normal * (Skin + 0.05f);

        // Recesses have floors of their own, so the ground can go right up to a mass's edge.
        var skin = position.Y == 0f && normal.Y > 0.99f ? -0.001f : Skin;
        foreach (var solid in At(probe))
        {
            if (solid.Kind != SolidKind.Mass || solid.DistanceSquared(position) > 0.01f) continue;
            var beyond = solid.Beyond(probe);
            if (beyond.X < -skin && beyond.Z < -skin && beyond.Y <= 0.001f) return solid;
        }

        return null;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Crowding(Vector3 position, Vector3 normal, float distance)
    {
        var probe = position + normal * distance;

        // Open ground throws back much of the light that it blocks, so it counts as further off than it is.
        var nearest = MathF.Min(distance, MathF.Abs(probe.Y) + distance * 0.45f);
        nearest *= nearest;
        foreach (var solid in At(probe)) nearest = float.MinNative(nearest, solid.DistanceSquared(probe));
        return 1f - MathF.Sqrt(nearest) / distance;
    }

    private Solid[] At(Vector3 point) => _cells[Index(point.Z) * Cells + Index(point.X)];

    private static int Index(float coordinate) => Math.Clamp((int)(coordinate / Cell + Cells / 2), 0, Cells - 1);
}
