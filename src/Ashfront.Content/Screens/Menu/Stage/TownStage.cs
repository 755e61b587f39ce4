/*
 * Sets up the menu's backdrop from the town map and connects it to the menu it is given. Prepare
 * goes through the town's textures and the characters without touching the menu. Build places
 * town, camera and operative at the map's MenuBackdrop, then stores the environment in
 * menu.Buttons and the camera in menu.Controller. What is visible later depends on conditions that
 * read the menu's panels and the saved choice when they run, not when Build runs.
 */
namespace Ashfront.Content;

/// <summary>The town square behind the menu, in which the chosen operative stands.</summary>
internal static class TownStage
{
    private static TownMap Town => GameMaps.Town;

    /// <summary>A low sun and some dust in the air set the operative off against the square.</summary>
    private static Sky Afternoon => Town.Sky with
    {
        SunDirection = new Vector3(0.25f, 0.56f, -0.8f),
        SunColor = Color.Hex(0xFFE4BC),
        SunStrength = 1.12f,
        Horizon = Color.Hex(0xE6D6BC),
        FogStart = 4f,
        FogEnd = 110f,
    };

    public static void Prepare()
    {
        // Materials without a texture are skipped.
        foreach (var material in Town.Scenery.Chunks.SelectMany(chunk => chunk.Model.Materials)) material.Texture?.Paint();
        var wardrobe = new SceneObject("Wardrobe");
        foreach (var character in Characters.All) character.Build(wardrobe);
    }

    /// <summary>Returns the empty object in which the character shop shows its models.</summary>
    public static SceneObject Build(SceneObject stage, MenuKit menu)
    {
        var environment = menu.Buttons.environment = stage.Child("Environment");
        var town = environment.Child("Town");
        Town.Show(town);
        environment.Add(new ShownWhen(() => !menu.Controller.deathmatchpanel.Active, town));

        var (spot, heading) = (Town.MenuBackdrop.Position, Town.MenuBackdrop.Euler);
        menu.Controller.menuCam = stage.Child("CameraRig", spot, heading).Child("MenuCamera").Tagged(Tags.MainCamera).With(
            new Camera { Mask = LayerMask.All.Without(Layers.Showcase) },
            new StageCamera(
                new Vector3(-0.22f, 1f, -3.4f), new Vector3(-0.22f, 1.04f, 0f), 42f, new Vector3(0.35f, 0.05f, 0.08f), Afternoon),
            Town.Grade(new PostEffect { Vignette = 0.35f }));

        // Camera rig and mark share one spot and heading. The camera stands at z -3.4 in the rig
        // and looks towards z 0, so the half turn makes the operative face it.
        var mark = environment.Child("Mark", spot, heading + Vector3.UnitY * 180f);
        var hero = mark.Child("Hero").With(new SpinSystem { rotationSpeed = -2f, rotationX = mark.Euler.Y });
        foreach (var (index, character) in Characters.All.Index())
        {
            // Each condition captures its own index, so at most one operative matches the saved
            // choice.
            hero.Add(new ShownWhen(() => Saved.Index(Keys.SelectedPlayer, Characters.All.Count) == index, character.Build(hero).Off()));
        }

        mark.Add(new ShownWhen(() => menu.Controller.MainMenuPanel.Active && !menu.WindowIsOpen, hero));
        // A sibling of the hero, so hiding the hero leaves the shop's models alone.
        return mark.Child("Operatives").With(new Spinner()).Off();
    }
}
