namespace Ashfront.Content;

/// <summary>A part of the scenery that is drawn or culled as one.</summary>
public sealed record SceneryChunk(Model Model, bool CastsShadows);

/// <summary>A ladder: the foot of its wall, facing into the wall, and how high the floor above lies.</summary>
public sealed record LadderSite(Site Foot, float Height);

/// <summary>A map's finished meshes, solids and walkable surface, shared by every scene that shows it.</summary>
public sealed class BakedScenery
{
    private readonly Lazy<NavMesh> _navMesh;

    internal BakedScenery(Plot area, SceneryChunk[] chunks, Solid[] solids, LadderSite[] ladders)
    {
        (Chunks, Solids, Ladders) = (chunks, solids, ladders);
        var walked = area.Grown(3f);
        _navMesh = new(() => NavMesh.Bake(Colliders(), new NavSettings
        {
            Area = new Bounds(new Vector3(walked.West, -1f, walked.South), new Vector3(walked.East, 20f, walked.North)),
        }));
    }

    public IReadOnlyList<SceneryChunk> Chunks { get; }

    public IReadOnlyList<Solid> Solids { get; }

    public IReadOnlyList<LadderSite> Ladders { get; }

    public NavMesh NavMesh => _navMesh.Value;

    internal void Show(SceneObject root)
    {
        foreach (var chunk in Chunks)
        {
            root.Child("Scenery").With(new MeshRenderer(chunk.Model) { CastsShadows = chunk.CastsShadows }).IsStatic = true;
        }
    }

    internal void MakeSolid(SceneObject root)
    {
        root.Attach(Colliders());
        root.Add(new NavSurface(() => NavMesh));
        foreach (var ladder in Ladders) AddLadder(root, ladder);
    }

    /// <summary>The volume ends just above the upper floor, so a climber leaves it with speed enough to step over the edge.</summary>
    private static void AddLadder(SceneObject root, LadderSite site)
    {
        const float ClimbingDistance = 0.55f;
        var height = site.Height + 0.1f;
        var ladder = root.Child("Ladder", site.Foot.Position, new Vector3(0f, site.Foot.Yaw + 180f, 0f)).OnLayer(Layers.PlayerTrigger);
        ladder.With(
            new BoxCollider { IsTrigger = true, Center = new Vector3(0f, height / 2f, 0.3f), Size = new Vector3(0.7f, height, 0.2f) },
            new Ladder
            {
                ladderBottom = ladder.Child("Bottom", new Vector3(0f, 0f, ClimbingDistance)),
                ladderTop = ladder.Child("Top", new Vector3(0f, height, ClimbingDistance)),
            });
    }

    private SceneObject Colliders()
    {
        var group = new SceneObject("Solids");
        foreach (var solid in Solids)
        {
            var item = group.Child("Solid", solid.Center).Tagged(solid.Tag);
            item.LocalRotation = solid.Rotation;
            item.Layer = solid.Kind == SolidKind.Guard ? Layers.PlayerTrigger : Layers.Default;
            item.IsStatic = true;
            item.With(solid.Kind == SolidKind.Column
                ? new CylinderCollider { Radius = solid.Size.X / 2f, Height = solid.Size.Y }
                : new BoxCollider { Size = solid.Size });
        }

        return group;
    }
}
