namespace Ashfront.Content;

/// <summary>Lights every third of its children in turn, and faster while a game is running.</summary>
public sealed class ChasingLights(Func<bool> excited) : Component
{
    private readonly Sprite[] _pictures = PrizeArt.Bulbs;
    private float _phase;

    protected override void OnLateFrame()
    {
        _phase = (_phase + Time.RealDelta * (excited() ? 14f : 3f)) % 3f;
        for (var i = 0; i < Object.Children.Count; i++) Object.Children[i].Require<Image>().Sprite = _pictures[i % 3 == (int)_phase ? 1 : 0];
    }
}

/// <summary>Kicks a pointer aside whenever the sensor on this object meets a peg, and lets it spring back.</summary>
public sealed class Flapper(SceneObject pointer) : Component
{
    private float _angle;

    protected override void OnCollision2D(Collider2D other) => _angle = 26f;

    protected override void OnLateFrame()
    {
        _angle *= MathF.Exp(-12f * Time.Delta);
        pointer.LocalRotation = Turning.By(_angle);
    }
}

/// <summary>Runs its children downwards as an endless strip.</summary>
public sealed class RollingReel(float pitch, float speed) : Component
{
    protected override void OnLateFrame()
    {
        var length = Object.Children.Count * pitch;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            Object.Children[i].LocalPosition = new Vector3(0f, length / 2f - Maths.Repeat(i * pitch + Time.Game * speed, length), 0f);
        }
    }
}

/// <summary>Drops a box into its parent's middle with a bounce, each time it appears.</summary>
public sealed class DropIn(float height, float seconds) : Component
{
    private float _start;

    protected override void OnEnable() => _start = Time.Real;

    protected override void OnLateFrame() =>
        Object.LocalPosition = new Vector3(0f, height * (1f - Ease.OutBack(Maths.Clamp01((Time.Real - _start) / seconds))), 0f);
}

/// <summary>Keeps whatever goes with a picture in step with it, by the picture's place in a table.</summary>
public sealed class FollowsPicture(Image image, Sprite[] pictures, Action<int> show) : Component
{
    private Sprite? _shown;

    protected override void OnLateFrame()
    {
        if (image.Sprite == _shown) return;
        _shown = image.Sprite;
        show(Array.IndexOf(pictures, _shown));
    }
}

/// <summary>Gives the image on its object whichever picture is wanted now.</summary>
public sealed class Pictured(Func<Sprite> picture) : Component
{
    protected override void OnLateFrame() => Object.Require<Image>().Sprite = picture();
}

/// <summary>Sets its children side by side, however many it is given.</summary>
public sealed class Row(float pitch) : Component
{
    protected override void OnLateFrame()
    {
        for (var i = 0; i < Object.Children.Count; i++) Object.Children[i].LocalPosition = new Vector3((i + 0.5f) * pitch, 0f, 0f);
    }
}

/// <summary>Switches off the scenery that a full-screen page hides, so that it is not drawn for nothing.</summary>
public sealed class Covers(SceneObject scenery) : Component
{
    protected override void OnEnable() => scenery.Live()?.SetActive(false);

    protected override void OnDisable() => scenery.Live()?.SetActive(true);
}
