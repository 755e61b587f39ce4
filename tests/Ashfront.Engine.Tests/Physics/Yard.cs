namespace Ashfront.Engine.Tests;

/// <summary>Scenery and bodies for small physics scenes.</summary>
internal static class Yard
{
    /// <summary>A run on a wide floor at height 0, where every layer touches every other.</summary>
    public static Sim Run(Action<SceneObject>? build = null)
    {
        var sim = Sim.Of(stage =>
        {
            var map = stage.Child("Map");
            map.Block(new(0, -0.5f, 0), new(120, 1, 120));
            build?.Invoke(map);
            map.Add(new NavSurface(() => NavMesh.Bake(map)));
        });
        Physics.Layers = LayerTable.Everything();
        return sim;
    }

    public static SceneObject Block(this SceneObject map, Vector3 center, Vector3 size, Vector3 euler = default)
    {
        var block = new SceneObject("Block") { IsStatic = true, LocalPosition = center, LocalEuler = euler };
        return map.Attach(block.With(new BoxCollider { Size = size }));
    }

    /// <summary>A slab whose top runs from the foot up along z.</summary>
    public static void Ramp(this SceneObject map, Vector3 foot, float run, float rise, float width = 4f)
    {
        var way = new Vector3(0, rise, run);
        var turn = Rotations.Look(way);
        map.Block(foot + way / 2 - turn.Turn(Vector3.UnitY) * 0.1f, new(width, 0.2f, way.Length()), turn.ToEuler());
    }

    public static SceneObject Spawn(string name, Vector3 position, params Component[] components) =>
        Scene.Add(new SceneObject(name) { LocalPosition = position }.With(components));

    /// <summary>A town of 900 boxes, a third of them turned.</summary>
    public static void Town(SceneObject map)
    {
        var rng = new Rng(5);
        for (var i = 0; i < 900; i++)
        {
            var size = i % 12 == 0
                ? new Vector3(rng.Range(4f, 10f), 4, 0.3f)
                : new Vector3(rng.Range(0.3f, 1.5f), rng.Range(0.2f, 2f), rng.Range(0.3f, 1.5f));
            map.Block(new(rng.Range(-58f, 58f), size.Y / 2, rng.Range(-58f, 58f)), size, new(0, i % 3 == 0 ? rng.Range(0f, 180f) : 0, 0));
        }
    }
}
