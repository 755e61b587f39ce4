namespace Ashfront.Content;

/// <summary>The screen kit. Each call adds a child to the object it is called on; later children are drawn on top.</summary>
public static partial class Ui
{
    /// <summary>A corner radius that makes any box a pill or a disc.</summary>
    public const float Round = 9999f;

    public static SceneObject Canvas(this SceneObject parent, string name, int sortOrder = 0, CanvasMode mode = CanvasMode.Overlay) =>
        parent.Child(name).With(new Canvas { SortOrder = sortOrder, Mode = mode });

    /// <summary>An empty box, which fills its parent unless it is given a place.</summary>
    public static SceneObject Group(this SceneObject parent, string name, Place? place = null)
    {
        var (min, max, offset, size) = place ?? At.Fill();
        var group = parent.Child(name, new Vector3(offset, 0f));
        group.Rect = new UiRect { AnchorMin = min, AnchorMax = max, Size = size };
        return group;
    }

    public static Image Box(this SceneObject parent, Place place, Color color, float radius = 0f, string name = "Box") =>
        parent.Group(name, place).Add(new Image { Color = color, CornerRadius = radius });

    public static Image Picture(this SceneObject parent, Sprite? sprite, Place place, Color? tint = null, string name = "Picture") =>
        parent.Group(name, place).Add(new Image { Sprite = sprite, Color = tint ?? Color.White });

    public static Text Label(this SceneObject parent, string text, Place place, TextStyle style, string name = "Label") =>
        parent.Group(name, place).Add(new Text(text)
        {
            Size = style.Size,
            Weight = style.Weight,
            Color = style.Color,
            Tracking = style.Tracking,
            Align = style.Align,
            Wraps = style.Wraps,
            Shadow = style.Shadow,
        });

    public static Image Outlined(this Image image, Color color, float width = 1.5f)
    {
        (image.BorderColor, image.BorderWidth) = (color, width);
        return image;
    }

    public static Image Fading(this Image image, Color to, bool sideways = false)
    {
        (image.FadeTo, image.FadesSideways) = (to, sideways);
        return image;
    }

    /// <summary>A soft patch of light or shade.</summary>
    public static Image Glow(
        this SceneObject parent, Place place, Color color, float softness, float radius = Round, string name = "Glow") =>
        parent.Group(name, place).Add(new Image { Color = color, Softness = softness, CornerRadius = radius });

    /// <summary>A raised charcoal surface to put things on.</summary>
    public static SceneObject Card(this SceneObject parent, string name, Place place)
    {
        var card = parent.Group(name, place);
        card.Glow(At.Fill(-4f, 4f, -4f, -12f), Color.Black.WithAlpha(0.4f), 28f, Theme.PanelRadius * 2f, "Shadow");
        card.Box(At.Fill(), Theme.PanelLight, Theme.PanelRadius, "Face").Fading(Theme.Panel).Outlined(Theme.Line).BlocksPointer = true;
        return card;
    }

    /// <summary>The short stroke of colour on a card's top edge.</summary>
    public static void Accent(this SceneObject card, Color color) => card.Box(At.Top(0f, 0f, 96f, 4f), color, 2f, "Accent");

    /// <summary>An outlined pane to put things on, through which the scene still shows.</summary>
    public static SceneObject Glass(this SceneObject parent, string name, Place place, float radius = Theme.Radius) =>
        parent.Box(place, Theme.Glass, radius, name).Outlined(Theme.Line).Object;

    /// <summary>The patch that says that something is the player's.</summary>
    public static SceneObject GreenPlate(this SceneObject parent, string name, Place place) =>
        parent.Box(place, Theme.Good.WithAlpha(0.1f), Theme.Radius, name).Outlined(Theme.Good.WithAlpha(0.5f)).Object;

    /// <summary>A sunken patch inside a card.</summary>
    public static SceneObject Well(this SceneObject parent, Place place, string name = "Well") =>
        parent.Box(place, Theme.Ink.WithAlpha(0.55f), Theme.Radius, name).Outlined(Theme.Line.WithAlpha(0.05f), 1f).Object;

    /// <summary>A full-screen modal layer, switched off, that dims what lies under it.</summary>
    public static SceneObject Overlay(this SceneObject parent, string name, Color? dimmer = null) =>
        parent.Group(name).Off().With(new Modal(), new Image { Color = dimmer ?? Theme.Dimmer });

    /// <summary>The titled card in the middle of an <see cref="Overlay"/>. Its content starts 96 units from its top.</summary>
    public static SceneObject Dialog(this SceneObject overlay, string title, float width, float height)
    {
        var card = overlay.Card("Dialog", At.Center(0f, 0f, width, height)).With(new PopIn());
        card.Accent(Theme.Amber);
        card.Label(title, At.TopRow(28f, 44f, 72f), Theme.Title, "Title");
        return card;
    }

    /// <summary>The picture of a key, to show what works a control.</summary>
    public static SceneObject KeyCap(this SceneObject parent, string key, Place place)
    {
        var cap = parent.Box(place, Theme.Ink.WithAlpha(0.85f), 5f, "Key").Outlined(Color.White.WithAlpha(0.4f), 1f).Object;
        cap.Label(key, At.Fill(3f, 0f, 3f, 0f), Theme.Caption with { Size = 12f, Tracking = 0.02f, Color = Color.White });
        return cap;
    }

    /// <summary>A coin and an amount on a dark pill. Returns the amount's text.</summary>
    public static Text CoinPill(this SceneObject parent, Place place, string amount = "0")
    {
        var pill = parent.Glass("Coins", place, Round);
        var coin = place.Size.Y - 12f;
        pill.Picture(Icons.Coin, At.Left(6f, 0f, coin, coin));
        return pill.Label(amount, At.Fill(coin + 14f, 0f, 14f, 0f), Theme.Strong.Left(), "Amount");
    }
}
