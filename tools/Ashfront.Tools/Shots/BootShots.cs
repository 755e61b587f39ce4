/*
 * Photographs two simulations in turn: a full boot, disposed by its own block, and then a bare
 * world whose one scene holds just the loading overlay. In the boot, the pictures fall at 1 and 3
 * seconds, and 3.8 seconds after the click on Accept.
 */
namespace Ashfront.Tools;

/// <summary>The title card, the splash and the loading overlay.</summary>
public sealed class BootShots : ShotSet
{
    public override string Prefix => "boot";

    public override void Take(Studio studio)
    {
        using (var game = GameSim.Boot())
        {
            game.Run(1f);
            studio.Save("title-card");
            game.Run(2f);
            studio.Save("privacy");
            game.Click("Accept");
            game.Run(3.8f);
            studio.Save("splash");
        }

        using var sim = new Sim([new SceneDefinition(SceneNames.Gameplay, stage => LoadingOverlay.Build(stage))]);
        sim.World.Start(SceneNames.Gameplay);
        sim.Step();
        LoadingLevelController.instance!.LoadLevel(SceneNames.Gameplay);
        sim.Run(3f);
        studio.Save("loading-overlay");
    }
}
