namespace Ashfront.Game.Tests;

/// <summary>The real boot scene's managers, moved on to a small scene of the test's own.</summary>
internal static class BareRun
{
    public static Sim Of(Action<SceneObject>? build = null, Action<Sim>? prepare = null, string scene = SceneNames.MainMenu)
    {
        var sim = new Sim([new SceneDefinition(SceneNames.Boot, BootScene.Build), new SceneDefinition(scene, build ?? (_ => { }))]);
        prepare?.Invoke(sim);
        sim.World.Start(SceneNames.Boot);
        sim.Run(1f);
        Scene.Load(scene);
        sim.Step(2);
        return sim;
    }
}
