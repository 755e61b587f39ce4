namespace Ashfront.Content;

/// <summary>The small pieces that the HUD is made of.</summary>
internal static class HudParts
{
    /// <summary>Between the screen's edge and the HUD.</summary>
    public const float Edge = 24f;

    /// <summary>The height of the plates along the bottom.</summary>
    public const float Tile = 60f;

    public static readonly TextStyle Fine = Theme.Caption with { Size = 12f, Color = Color.Hex(0xC9D2DD) };
    public static readonly TextStyle Figure = Theme.Strong.Left();

    /// <summary>Dark glass, on which white reads against any sky.</summary>
    public static SceneObject Plate(this SceneObject parent, string name, Place place, float radius = Theme.Radius) =>
        parent.Box(place, Theme.Ink.WithAlpha(0.76f), radius, name).Outlined(Theme.Line, 1f).Object;

    /// <summary>Sets the key's picture astride the control's top edge.</summary>
    public static SceneObject Keyed(this SceneObject control, string key)
    {
        control.KeyCap(key, At.Top(0f, -11f, KeyWidth(key), 20f));
        return control;
    }

    private static float KeyWidth(string key) => 12f + 8f * key.Length;

    /// <summary>A red glow round the screen's edges, which leaves its middle clear.</summary>
    public static Image Vignette(this SceneObject parent, string name, Color color)
    {
        var image = parent.Picture(Art.Svg("Level/vignette"), At.Fill(), color, name);
        image.Fit = SpriteFit.Stretch;
        return image;
    }
}

/// <summary>Fades a box out while a condition holds, in real time.</summary>
public sealed class FadesOut(Func<bool> condition, float opacity = 0f, float seconds = 0.15f) : Component
{
    private float Wanted => condition() ? opacity : 1f;

    protected override void OnFirstFrame() => Object.Rect!.Opacity = Wanted;

    protected override void OnLateFrame() => Object.Rect!.Opacity = Maths.MoveTowards(Object.Rect.Opacity, Wanted, Time.RealDelta / seconds);
}
