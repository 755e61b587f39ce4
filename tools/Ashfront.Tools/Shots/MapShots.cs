/*
 * Photographs each map without a game running on it, then a line of props on a stage. Tour builds
 * a map with its extras, drums and a camera in one simulation and moves that camera from view to
 * view. The views are the map's showcase points, followed by eye-level ones that FromStart derives
 * from the player starts.
 */
using Ashfront.Content;

namespace Ashfront.Tools;

/// <summary>Each map from its showcase viewpoints and its starts, and the props that stand about on them.</summary>
public sealed class MapShots : ShotSet
{
    public override string Prefix => "map";

    public override void Take(Studio studio)
    {
        foreach (var map in GameMaps.All) Tour(studio, map);
        studio.Stage("props", Props, new Vector3(0.4f, 1.9f, -4.6f), new Vector3(0f, 0.4f, 0f));
    }

    private static void Tour(Studio studio, MapDefinition map)
    {
        // The last word of the map's name in lower case, so a name ending in "Yard" gives "yard".
        var name = map.Name.Split(' ')[^1].ToLowerInvariant();
        Viewpoint[] views = [.. map.Sites.Showcase, .. map.Sites.PlayerStarts.Select(FromStart)];
        if (!views.Any(view => studio.Wants($"{name}-{view.Name}"))) return;
        SceneObject camera = null!;
        using var sim = Sim.Of(root =>
        {
            map.Populate(root.Child("Map"));
            map.Extras(root.Child("Extras"));
            foreach (var drum in map.Sites.Drums) root.Part("Drum", PropModels.Drum.Value, drum.Position, drum.Euler);
            camera = root.Child("Camera").Tagged(Camera.MainTag).With(new Camera(), map.Grade(new PostEffect()));
        });
        Scene.Sky = map.Sky;
        sim.Run(8f);
        foreach (var view in views)
        {
            camera.SetPose(view.Position, view.Rotation);
            // The step lets the scene update with the camera in its new place before the picture
            // is saved.
            sim.Step();
            studio.Save($"{name}-{view.Name}");
        }
    }

    private static Viewpoint FromStart(Site start, int index)
    {
        // Eye height replaces the start's own Y and is not added to it; the target is one unit
        // ahead in the start's direction.
        var eye = start.Position with { Y = PlayerRig.EyeHeight };
        return new Viewpoint($"start{index}", eye, eye + start.Rotation.Turn(Vector3.UnitZ));
    }

    private static void Props(SceneObject stage)
    {
        Lazy<Model>[] row = [PropModels.Drum, PropModels.BurstDrum, PropModels.Can, PropModels.Bucket, PropModels.Crate];
        // Five props stand at x from -2 to 2, with the boards in front of them, nearer the camera.
        foreach (var (index, prop) in row.Index()) stage.Part("Prop", prop.Value, new Vector3(index - 2f, 0f, 0f));
        foreach (var (index, board) in PropModels.CrateFragments.Index())
        {
            stage.Part("Board", board.Value, new Vector3(index - 1f, 0.03f, -1f));
        }
    }
}
