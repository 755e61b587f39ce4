namespace Ashfront.Content;

/// <summary>A still of the map from the air, which closes over the view after a win, before the map itself is switched off.</summary>
public sealed class ResultBackdrop(GameManager manager, SceneObject map, SceneObject still) : Component
{
    private const float FadeSeconds = 0.8f;

    private static readonly Dictionary<MapDefinition, Sprite> Stills = GameMaps.All.ToDictionary(map => map, Photograph);

    /// <summary>Everything that shows the still, from the bottom up. Only the topmost that is open need be drawn.</summary>
    private readonly List<SceneObject> _layers = [];

    public static void Build(LevelKit level)
    {
        var still = level.Panels.Group("Backdrop").Off().With(new Modal());
        still.Rect!.Opacity = 0f;
        still.Poster(Stills[level.Map]);
        level.Panels.Add(new ResultBackdrop(level.Manager, level.MapRoot, still))._layers.Add(still.Children[0]);
    }

    /// <summary>A modal layer that has the still for its ground, so that result panels do not darken one another.</summary>
    public static SceneObject Overlay(LevelKit level, string name)
    {
        var panel = level.Panels.Overlay(name, Color.White);
        var ground = panel.Require<Image>().Fading(Color.Hex(0x66708C));
        (ground.Sprite, ground.Fit) = (Stills[level.Map], SpriteFit.Cover);
        level.Panels.Require<ResultBackdrop>()._layers.Add(panel);
        return panel;
    }

    protected override void OnLateFrame()
    {
        var top = _layers.FindLastIndex(static layer => layer.Active);
        for (var i = 0; i < _layers.Count; i++) _layers[i].Rect!.Opacity = i < top ? 0f : 1f;
        if (map.Active && !manager.leveldone) return;
        still.SetActive(true);

        // The first level's reward panel takes the map away at once, with no time for a fade.
        still.Rect!.Opacity = map.Active ? Maths.MoveTowards(still.Rect.Opacity, 1f, Time.RealDelta / FadeSeconds) : 1f;
    }

    private static Sprite Photograph(MapDefinition map) => new SnapshotSprite(1280, 720, stage =>
    {
        var view = map.Sites.Showcase[^1];
        map.Show(stage.Child("Map"));
        var eye = stage.Child("Camera", Vector3.Lerp(view.Position, view.Target, 0.35f) * new Vector3(1f, 0.55f, 1f));
        eye.With(new Camera { FieldOfView = 50f }).LookAt(view.Target + Vector3.UnitY * 4f);
    })
    { Sky = map.Sky };
}
