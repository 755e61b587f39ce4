using Ashfront.Game.Wendrath;

namespace Ashfront.Game.Tests;

/// <summary>
/// The scene of the single components that the shipped game does without. Anything that does useful work belongs in the game.
/// </summary>
internal static class SpareParts
{
    public static SceneDefinition Definition { get; } = new("Spare parts", Build);

    private static void Build(SceneObject stage)
    {
        stage.Child("Without behaviour").With(
            new Ads(), new IntersitailCaller(), new ShowAdsCaller(), new SmallRCBanner(), new bigbanerhide(), new bigbanner(), new banner(),
            new bnnaer(), new Rotate());

        // Each would repeat the work of a shipped component, or undo it.
        var switches = stage.Child("Superseded");
        switches.With(
            new RewardManager(),
            new SolarIntegration(),
            new TimerForSpin { timerText = stage.Canvas("Screen").Label("", At.Fill(), Theme.Body) },
            new SoundOnOff
            {
                music = switches.Speaker(),
                sound = switches.Speaker(),
                SoundOn = switches.Child("On"),
                SoundOff = switches.Child("Off"),
            });

        // No level drains the player's health, there is nothing to see on the fly-through's fixed path, and the gunship keeps to its route.
        var unused = stage.Child("Unused");
        unused.With(new PlayerHealthDecrement(), new CameraMoving(), new ESAIPathController { SpawnNode = unused.Child("Node") });
    }
}
