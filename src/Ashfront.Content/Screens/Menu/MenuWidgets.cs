namespace Ashfront.Content;

/// <summary>Small pieces that several of the menu's panels are made of.</summary>
internal static class MenuWidgets
{
    public static readonly Color OnAmber = Color.Hex(0x241403);

    public static Sprite Backdrop => Art.Svg("Menu/backdrop");

    /// <summary>The amber button in a page's bottom right corner that leads on.</summary>
    public static Button Onward(this SceneObject page, string name, string caption, float width = 280f, float height = 64f)
    {
        var button = page.BlankButton(name, At.BottomRight(Theme.Margin, 24f, width, height), ButtonKind.Main);
        button.Object.Label(caption, At.Fill(20f, 0f, 48f, 0f), Theme.Title with { Size = 24f, Color = OnAmber });
        button.Object.Picture(Icons.Next, At.Right(20f, 0f, 26f, 26f), OnAmber, "Icon");
        return button;
    }

    /// <summary>The strip under a centred board, which keeps to the board's edges however wide the window is.</summary>
    public static SceneObject Foot(this SceneObject page) => page.Group("Foot", At.Bottom(0f, 0f, Display.ReferenceSize.X, 112f));

    /// <summary>A speech bubble whose tail points along <paramref name="tail"/>, one of the four directions, or nowhere.</summary>
    public static SceneObject Hint(this SceneObject parent, string name, string text, Place place, Vector2 tail)
    {
        var hint = parent.Group(name, place).With(new PopIn(0.8f, 0.3f, 0.3f));
        var bubble = hint.Group("Bubble").With(new Pulse(0.02f));
        var tip = tail * place.Size * 0.5f;
        bubble.Glow(At.Fill(0f, 4f, 0f, -6f), Color.Black.WithAlpha(0.4f), 14f, Theme.Radius, "Shadow");
        bubble.Box(At.Center(tip.X, tip.Y, 16f, 16f), Color.White, 2f, "Tail").Object.LocalEuler = new Vector3(0f, 0f, 45f);
        bubble.Box(At.Fill(), Color.White, Theme.Radius);
        bubble.Label(
            text, At.Fill(14f, 6f, 14f, 6f), Theme.Small.Wrapped() with { Size = 17f, Weight = FontWeight.SemiBold, Color = Theme.Ink });
        return hint;
    }

    /// <summary>A named bar in a card. Returns its fill and the line that holds its name.</summary>
    public static (Image Fill, SceneObject Line) StatRow(this SceneObject card, string name, float top)
    {
        var line = card.Group(name, At.TopRow(top, 18f, 24f));
        line.Label(name, At.Fill(), Theme.Caption.Left() with { Size = 13f });
        return (card.Bar($"{name} bar", At.TopRow(top + 22f, 8f, 24f)), line);
    }

    /// <summary>A small dialog in an overlay. Returns its one line of text and the row for its two buttons.</summary>
    public static (SceneObject Line, SceneObject Row) Question(this SceneObject overlay, string title, string line = "")
    {
        var card = overlay.Dialog(title, 540f, 264f);
        return (
            card.Label(line, At.TopRow(96f, 48f, 32f), Theme.Body.In(Theme.Muted), "Line").Object,
            card.Group("Choices", At.BottomRow(32f, Theme.ButtonHeight, 32f)));
    }

    /// <summary>The green plate that takes the place of a price at the foot of a shop's card.</summary>
    public static SceneObject OwnedPlate(this SceneObject card, string caption, float height)
    {
        var plate = card.GreenPlate("Owned", At.BottomRow(24f, height, 24f));
        plate.Picture(Icons.Check, At.Center(0f, 18f, 30f, 30f), Theme.Good);
        plate.Label(caption, At.Center(0f, -18f, 220f, 28f), Theme.Strong.In(Theme.Good));
        return plate;
    }

    /// <summary>A button that asks for a rewarded ad.</summary>
    public static Button Rewarding(this Button button, int rewardId) =>
        button.Does(button.Object.Add(new Id_Setter { id = rewardId }).ShowRewardedAd);

    /// <summary>An area in which a drag turns the model on show.</summary>
    public static void TurnPad(this SceneObject page, Place place) =>
        page.Group("TurnPad", place).Add(new TouchPad(Inputs.MouseX, Inputs.MouseY, 0.2f) { Holds = Inputs.Fire });

    /// <summary>The amber frame of the chosen tile.</summary>
    public static SceneObject ChosenFrame(this SceneObject tile, string name = "Chosen", float radius = Theme.Radius) =>
        tile.Box(At.Fill(), Theme.Amber.WithAlpha(0f), radius, name).Outlined(Theme.Amber, 3f).Object;

    public static SceneObject LockMark(this SceneObject parent, Place place)
    {
        var mark = parent.Box(place, Theme.Ink.WithAlpha(0.85f), Ui.Round, "Lock").Outlined(Theme.Line, 1f).Object;
        mark.Picture(Icons.Lock, At.Fill(place.Size.X * 0.22f), Theme.Amber);
        return mark;
    }

    /// <summary>A picture cropped to a rounded box.</summary>
    public static Image Photo(this SceneObject parent, Sprite sprite, Place place, float radius = Theme.Radius, string name = "Photo")
    {
        var image = parent.Picture(sprite, place, name: name);
        (image.Fit, image.CornerRadius) = (SpriteFit.Cover, radius);
        return image;
    }
}
