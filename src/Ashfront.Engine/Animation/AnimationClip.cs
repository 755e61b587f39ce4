namespace Ashfront.Engine;

/// <summary>
/// A named motion of an object tree, shared by everything that plays it. A track names its target, which is looked for at and
/// below the playing object ("" is that object), and its keys are offsets from the pose that the target was built in.
/// </summary>
public sealed class AnimationClip(string name, float length)
{
    private readonly List<Track> _tracks = [];
    private readonly List<Cue> _cues = [];

    public string Name => name;

    public float Length => length;

    public bool Loop { get; init; }

    internal List<Track> Tracks => _tracks;

    internal List<Cue> Cues => _cues;

    public AnimationClip Move(string target, params (float Time, float X, float Y, float Z)[] keys) =>
        Keyed(target, keys, static (part, offset) => part.Object.LocalPosition = part.Position + offset);

    /// <summary>Keys are Euler degrees, so a track can make whole turns.</summary>
    public AnimationClip Turn(string target, params (float Time, float X, float Y, float Z)[] keys) =>
        Keyed(target, keys, static (part, degrees) => part.Object.LocalRotation = part.Rotation * Rotations.Euler(degrees));

    /// <summary>Keys are factors.</summary>
    public AnimationClip Scale(string target, params (float Time, float X, float Y, float Z)[] keys) =>
        Keyed(target, keys, static (part, factor) => part.Object.LocalScale = part.Scale * factor);

    /// <summary>Has the target switched on during this stretch of the clip, and off outside it.</summary>
    public AnimationClip Show(string target, float from, float until) =>
        Drive(target, (part, time) => part.SetActive(time >= from && time < until));

    /// <summary>A track in code: called with the target and the clip's time at every sample.</summary>
    public AnimationClip Drive(string target, Action<SceneObject, float> pose)
    {
        _tracks.Add(new Track(target, (part, time) => pose(part.Object, time), IsKeyed: false));
        return this;
    }

    /// <summary>Calls <paramref name="action"/> with the playing object whenever the clip passes that time.</summary>
    public AnimationClip At(float time, Action<SceneObject> action)
    {
        _cues.Add(new Cue(time, action));
        return this;
    }

    private AnimationClip Keyed(string target, (float, float, float, float)[] keys, Action<RestPose, Vector3> apply)
    {
        var curve = new Curve(Interpolation.Smooth, keys);
        _tracks.Add(new Track(target, (part, time) => apply(part, curve.At(time)), IsKeyed: true));
        return this;
    }

    internal sealed record Track(string Target, Action<RestPose, float> Sample, bool IsKeyed);

    internal sealed record Cue(float Time, Action<SceneObject> Action);
}
