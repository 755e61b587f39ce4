namespace Ashfront.Content;

/// <summary>Fades and grows a box into place each time it appears, in real time, since most panels open on a stopped game.</summary>
public sealed class PopIn(float fromScale = 0.94f, float seconds = 0.2f, float delay = 0f) : Component
{
    private float _start;

    protected override void OnEnable()
    {
        _start = Time.Real + delay;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        var t = Maths.Clamp01((Time.Real - _start) / seconds);
        Object.LocalScale = new Vector3(float.Lerp(fromScale, 1f, Ease.OutBack(t)));
        Object.Rect?.Opacity = Ease.Out(t);
    }
}
