namespace Ashfront.Engine;

/// <summary>Named parameters that the game sets, and the motion that turns them into a pose while the animator runs.</summary>
public sealed class Animator(IMotion? motion = null) : Component
{
    private readonly Dictionary<string, float> _parameters = [];

    /// <summary>Runs at time scale 0 too, as the figures in a video must.</summary>
    public bool RealTime { get; set; }

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public float GetFloat(string name) => _parameters.TryGetValue(name, out var value) ? value : 0f;

    public void SetBool(string name, bool value) => _parameters[name] = value ? 1f : 0f;

    public void SetFloat(string name, float value) => _parameters[name] = value;

    /// <summary>Moves the parameter towards the value, most of the way in <paramref name="dampTime"/>.</summary>
    public void SetFloat(string name, float value, float dampTime, float step) =>
        SetFloat(name, dampTime > 0f ? Maths.Lerp(GetFloat(name), value, step / (dampTime + step)) : value);

    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>True once for each <see cref="SetTrigger"/>.</summary>
    public bool TakeTrigger(string name) => _parameters.Remove(name);

    protected override void OnAnimate()
    {
        if ((RealTime ? Time.RealDelta : Time.Delta) is > 0f and var seconds) motion?.Pose(this, seconds);
    }
}
