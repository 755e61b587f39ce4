namespace Ashfront.Content;

/// <summary>The height of a map's scenery on a coarse grid. It goes by the meshes, since nothing out of the player's reach has a collider.</summary>
public sealed class Rooftops
{
    private const float Cell = 3f;
    private const int Half = 40;

    private readonly float[,] _tops = new float[2 * Half, 2 * Half];

    public Rooftops(BakedScenery scenery)
    {
        foreach (var chunk in scenery.Chunks)
        {
            foreach (ref readonly var vertex in chunk.Model.Mesh.Vertices.AsSpan())
            {
                ref var top = ref _tops[Index(vertex.Position.X), Index(vertex.Position.Z)];
                top = MathF.Max(top, vertex.Position.Y);
            }
        }
    }

    public float Around(Vector3 place, float reach)
    {
        var highest = 0f;
        for (var x = Index(place.X - reach); x <= Index(place.X + reach); x++)
        {
            for (var z = Index(place.Z - reach); z <= Index(place.Z + reach); z++) highest = MathF.Max(highest, _tops[x, z]);
        }

        return highest;
    }

    private static int Index(float along) => Math.Clamp((int)MathF.Floor(along / Cell) + Half, 0, 2 * Half - 1);
}
