/*
 * Appends the object's name and the event to a list that several recorders can share, which shows
 * the order of calls across objects. EachFrame logs nothing itself and lets a test run its own
 * code.
 */
namespace Ashfront.Engine.Tests;

/// <summary>Writes its hooks and messages into a shared log.</summary>
internal sealed class Recorder(List<string> log) : Component
{
    public Action? EachFrame { get; set; }

    public void Ping() => Note("ping");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

    /// <summary>
    /// Reached by name through a message, as in SendUp("Hurt", 3f).
    /// </summary>
    private void Hurt(float amount) => Note($"hurt {amount}");

    private void Note(string what) => log.Add($"{Object.Name} {what}");
}
