namespace Ashfront.Content;

public static partial class Ui
{
    /// <summary>A captioned button's icon, alone and with the gap after it.</summary>
    private const float IconSize = 24f, IconRoom = 34f;

    /// <summary>A button with a caption, and with an icon before it if it is given one or is a reward.</summary>
    public static Button Button(
        this SceneObject parent, string name, string caption, Place place, ButtonKind kind = ButtonKind.Plain, Sprite? icon = null)
    {
        var button = parent.BlankButton(name, place, kind);
        icon ??= kind == ButtonKind.Reward ? Icons.Video : null;
        var style = Theme.Strong.In(InkOn(kind)) with { Tracking = 0.03f };
        button.Object.Label(caption, At.Fill(icon is null ? 12f : 12f + IconRoom, 0f, 12f, 0f), style);
        if (icon is null) return button;

        // Icon and caption are centred as one.
        var x = (IconSize - IconRoom - style.WidthOfCapitals(caption)) / 2f;
        button.Object.Picture(icon, At.Center(x, 0f, IconSize, IconSize), icon == Icons.Coin ? null : InkOn(kind), "Icon");
        return button;
    }

    public static Button IconButton(this SceneObject parent, string name, Sprite icon, Place place, ButtonKind kind = ButtonKind.Plain)
    {
        var button = parent.BlankButton(name, place, kind);
        var size = MathF.Min(place.Size.X, place.Size.Y) * 0.52f;
        button.Object.Picture(icon, At.Center(0f, 0f, size, size), InkOn(kind), "Icon");
        return button;
    }

    /// <summary>The cross in a dialog's corner, which Escape presses.</summary>
    public static Button CloseButton(this SceneObject card, string name = "Close") =>
        card.IconButton(name, Icons.Close, At.TopRight(Theme.Gap, Theme.Gap, 44f, 44f), ButtonKind.Quiet).On(Key.Escape);

    /// <summary>A button's face alone, for content of the caller's own.</summary>
    public static Button BlankButton(this SceneObject parent, string name, Place place, ButtonKind kind = ButtonKind.Plain)
    {
        var (top, bottom, edge) = kind switch
        {
            ButtonKind.Main => (Theme.Amber, Theme.DeepAmber, Color.Hex(0xFFDC94, 0.7f)),
            ButtonKind.Reward => (Theme.Teal, Theme.Teal.Shade(0.74f), Color.White.WithAlpha(0.22f)),
            ButtonKind.Quiet => (Theme.Glass, Theme.Glass, Color.White.WithAlpha(0.16f)),
            _ => (Theme.Control, Theme.Control.Shade(0.8f), Theme.Line),
        };
        var face = parent.Box(place, top, Theme.Radius, name).Fading(bottom).Outlined(edge);
        return face.Object.Add(new Button { Hotkey = kind == ButtonKind.Main ? Key.Enter : Key.None });
    }

    public static T On<T>(this T widget, Key hotkey) where T : Widget
    {
        widget.Hotkey = hotkey;
        return widget;
    }

    /// <summary>Binds a method group and returns the button.</summary>
    public static Button Does(this Button button, Action method)
    {
        button.Clicked.Bind(method);
        return button;
    }

    public static Button Does<T>(this Button button, Action<T> method, T argument)
    {
        button.Clicked.Bind(method, argument);
        return button;
    }

    public static Button Opens(this Button button, SceneObject panel) => button.Does(panel.SetActive, true);

    public static Button Closes(this Button button, SceneObject panel) => button.Does(panel.SetActive, false);

    /// <summary>A track with a fill. Returns the fill, whose parent is the track.</summary>
    public static Image Bar(this SceneObject parent, string name, Place place, Color? color = null, float amount = 0f)
    {
        var track = parent.Box(place, Theme.Ink.WithAlpha(0.7f), Round, name).Outlined(Theme.Line, 1f);
        var fill = track.Object.Box(At.Fill(), color ?? Theme.Amber, Round, "Fill").Fading((color ?? Theme.Amber).Shade(0.82f));
        fill.FillAmount = amount;
        return fill;
    }

    /// <summary>A bar with a value, and with a handle if the player may drag it.</summary>
    public static Slider Slider(this SceneObject parent, string name, Place place, Color? color = null, bool draggable = false)
    {
        var frame = parent.Group(name, place);
        var fill = frame.Bar("Track", draggable ? At.Fill(0f, place.Size.Y / 2f - 4f, 0f, place.Size.Y / 2f - 4f) : At.Fill(), color);
        var handle = draggable ? frame.Box(At.Center(0f, 0f, 22f, 22f), Color.White, Round, "Handle").Object : null;
        return frame.Add(new Slider(fill, handle));
    }

    /// <summary>The two looks of a switch, for a <see cref="Engine.Toggle"/> or for a controller that shows one of them itself.</summary>
    public static (SceneObject Off, SceneObject On) SwitchFaces(this SceneObject parent)
    {
        var off = parent.Box(At.Fill(), Theme.Control, Round, "Off").Object;
        var on = parent.Box(At.Fill(), Theme.Amber, Round, "On").Object;
        var knob = parent.Rect!.Size.Y - 8f;
        off.Box(At.Left(4f, 0f, knob, knob), Theme.Muted, Round, "Knob");
        on.Box(At.Right(4f, 0f, knob, knob), Color.White, Round, "Knob");
        return (off, on);
    }

    public static Toggle Toggle(this SceneObject parent, string name, Place place)
    {
        var frame = parent.Group(name, place);
        var (off, on) = frame.SwitchFaces();
        return frame.Add(new Toggle { OffMark = off, OnMark = on });
    }

    public static InputField Field(this SceneObject parent, string name, Place place, int maxLength)
    {
        var frame = parent.Box(place, Theme.Ink, Theme.Radius, name).Outlined(Theme.Amber.WithAlpha(0.6f)).Object;
        var label = frame.Label("", At.Fill(Theme.Gap, 0f, Theme.Gap, 0f), Theme.Strong.Left());
        return frame.Add(new InputField(label) { MaxLength = maxLength, Plain = true });
    }

    /// <summary>A clipped, scrolling window. Returns the strip to fill.</summary>
    public static SceneObject Scroller(this SceneObject parent, string name, Place place, Vector2 contentSize, bool sideways)
    {
        var window = parent.Group(name, place);
        window.Rect!.Clips = true;
        var content = window.Child("Content");
        content.Rect = new UiRect { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.UnitY, Pivot = Vector2.UnitY, Size = contentSize };
        window.Add(new ScrollList(content, sideways));
        return content;
    }

    private static Color InkOn(ButtonKind kind) => kind == ButtonKind.Main ? Theme.OnAmber : Color.White;
}
