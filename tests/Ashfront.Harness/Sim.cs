namespace Ashfront.Harness;

/// <summary>A run of the real loop with the game's outside services, and its static fields as a new process has them.</summary>
public partial class Sim : EngineSim
{
    /// <summary>Makes the world without loading a scene, so that settings can be stored first.</summary>
    public Sim(IReadOnlyList<SceneDefinition> scenes, TestHost? host = null)
        : base(scenes, host, GameStatics.Reset)
    {
        foreach (var routine in RoutineErrors) ExpectError(routine);
        Outside = Launch.Connect(World, Host.Machine);
        Outside.Analytics.Sent += Events.Add;
    }

    /// <summary>A run of one small scene, loaded but before its first frame.</summary>
    public static new Sim Of(Action<SceneObject> build, TestHost? host = null) =>
        Started(new Sim([new SceneDefinition("Test", build)], host));

    /// <summary>An ad that has just been asked for is not drawn yet, but will be there before a click arrives.</summary>
    public override bool CanClick(Widget widget) => Ad is not { Elapsed: 0f } && base.CanClick(widget);
}
