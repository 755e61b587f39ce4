namespace Ashfront.Content;

/// <summary>The street behind the menu, in which the chosen operative stands.</summary>
internal static class TownStage
{
    private static readonly Lazy<Model> Ground = MeshBuilder.Lazy(m => m.Use(Surfaces.Sand, Color.Hex(0xC9A878)).Box(new(0f, -0.5f, 0f), new(200f, 1f, 200f)));

    public static void Prepare() => _ = Ground.Value;

    /// <summary>Returns the empty object in which the character shop shows its models.</summary>
    public static SceneObject Build(SceneObject stage, MenuKit menu)
    {
        var town = menu.Buttons.environment = stage.Child("Environment");
        town.Part("Ground", Ground.Value);
        var mark = town.Child("Mark");

        // Both turntables start unturned, so their figures face the camera from a child.
        var hero = mark.Child("Hero").With(new SpinSystem { rotationSpeed = -2f });
        foreach (var (index, character) in Characters.All.Index())
        {
            var figure = character.Build(hero).Off();
            figure.LocalEuler = new Vector3(0f, 180f, 0f);
            hero.Add(new ShownWhen(() => Saved.Index(Keys.SelectedPlayer, Characters.All.Count) == index, figure));
        }

        town.Add(new ShownWhen(() => menu.Controller.MainMenuPanel.Active, hero));
        menu.Controller.menuCam = stage.Child("MenuCamera").Tagged(Tags.MainCamera).With(
            new Camera { Mask = LayerMask.Of(Layers.Default) },
            new StageCamera(new Vector3(-0.3f, 1.15f, -3.7f), new Vector3(-0.3f, 1.08f, 0f), 36f, new Vector3(0.35f, 0.05f, 0.1f), new Sky()),
            new PostEffect { Vignette = 0.35f });
        return mark.Child("Operatives", default, new Vector3(0f, 180f, 0f)).With(new Spinner()).Off();
    }
}
