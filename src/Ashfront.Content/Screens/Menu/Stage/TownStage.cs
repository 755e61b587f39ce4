namespace Ashfront.Content;

/// <summary>The town square behind the menu, in which the chosen operative stands.</summary>
internal static class TownStage
{
    private static TownMap Town => GameMaps.Town;

    public static void Prepare() => Town.Prepare();

    /// <summary>Returns the empty object in which the character shop shows its models.</summary>
    public static SceneObject Build(SceneObject stage, MenuKit menu)
    {
        var environment = menu.Buttons.environment = stage.Child("Environment");
        Town.Populate(environment.Child("Town"));

        var (spot, heading) = (Town.MenuBackdrop.Position, Vector3.UnitY * Town.MenuBackdrop.Yaw);
        menu.Controller.menuCam = stage.Child("CameraRig", spot, heading).Child("MenuCamera").Tagged(Tags.MainCamera).With(
            new Camera { Mask = LayerMask.All.Without(Layers.Showcase) },
            new StageCamera(new Vector3(-0.22f, 1f, -3.4f), new Vector3(-0.22f, 1.12f, 0f), 41f, new Vector3(0.35f, 0.05f, 0.08f), Town.Sky),
            Town.Grade(new PostEffect { Vignette = 0.35f }));

        var mark = environment.Child("Mark", spot, heading + Vector3.UnitY * 180f);
        var hero = mark.Child("Hero").With(new SpinSystem { rotationSpeed = -2f, rotationX = mark.Euler.Y });
        foreach (var (index, character) in Characters.All.Index())
        {
            hero.Add(new ShownWhen(() => Saved.Index(Keys.SelectedPlayer, Characters.All.Count) == index, character.Build(hero).Off()));
        }

        mark.Add(new ShownWhen(() => menu.Controller.MainMenuPanel.Active, hero));
        return mark.Child("Operatives").With(new Spinner()).Off();
    }
}
