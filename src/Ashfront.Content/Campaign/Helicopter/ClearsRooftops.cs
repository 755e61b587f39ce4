namespace Ashfront.Content;

/// <summary>Raises the helicopter's ring over the cranes, masts and chimneys that it is about to meet.</summary>
public sealed class ClearsRooftops(HelicopterAIFly flight, Rooftops rooftops, SceneObject player) : Component
{
    private const float Margin = 7f;

    /// <summary>Half a rotor, and what the helicopter covers while it climbs.</summary>
    private const float Lookout = 16f;

    private readonly float _cruise = flight.targetHeight;

    protected override void OnFrame()
    {
        if (!flight.Enabled) return;
        var bound = player.Position - Object.Forward * flight.targetDistance;
        var roof = MathF.Max(rooftops.Around(Object.Position, Lookout), rooftops.Around(bound, Lookout));
        flight.targetHeight = MathF.Max(_cruise, roof + Margin - bound.Y);
    }
}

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
