namespace Ashfront.Content;

/// <summary>The rating, sharing and promotion pieces that the menu and the level place.</summary>
public static class SocialPanels
{
    private const int StarCount = 5;
    private const float StarSize = 72f;

    /// <summary>The five-star panel, switched off. Switching it on is all it takes, and it closes itself.</summary>
    public static SceneObject RateUs(this SceneObject canvas)
    {
        var panel = canvas.Overlay("RateUsPanel");
        var card = panel.Dialog("ENJOYING ASHFRONT?", 620f, 344f);
        var (buttons, fills) = Stars(card, 136f);
        var thanks = card.Group("AfterRating").Off();
        thanks.Label("THANK YOU!", At.BottomRow(48f, 56f), Theme.Title.In(Theme.Amber));
        var rating = panel.Add(new rateus
        {
            rateUs = panel,
            beforeRating = card.Label(
                "Pick a star to rate the game.", At.TopRow(84f, 28f), Theme.Body.In(Theme.Muted), "BeforeRating").Object,
            afterRating = thanks,
            stars = [.. buttons.Select(button => button.Object)],
            StarFill = fills,
        });
        foreach (var (index, button) in buttons.Index()) button.Does(rating.StarClick, index + 1);
        rating.noThanks = card.Button("NoThanks", "NO THANKS", At.Bottom(0f, Theme.Margin, 240f, Theme.ButtonHeight))
            .On(Key.Enter).Does(rating.Nothanks).Object;
        card.CloseButton().Does(panel.Add(new OnEnableRateUs { Rateus = panel, Thanks = thanks }).CloseLink2);
        return panel;
    }

    /// <summary>Makes the button share the game's link as plain text.</summary>
    public static Button SharesText(this Button button) => button.Does(button.Object.Add(new ShareApp()).shareText);

    /// <summary>Makes the button share the game's link with its key art.</summary>
    public static Button SharesPicture(this Button button) =>
        button.Does(button.Object.Add(new ShareLink { Url = Pages.Store, image = Brand.KeyArt }).GameLinkShare);

    /// <summary>A tile, best about 240 by 72, on which the promotion buttons take turns.</summary>
    public static InhouseAds Promotions(this SceneObject parent, Place place)
    {
        var tile = parent.Group("Promotions", place);
        var rotation = tile.Add(new InhouseAds());
        rotation.AdsButtons =
        [
            Promotion("PromoStore", "About Ashfront", Creative.All[2].Hero, Pages.Store),
            Promotion("PromoArsenal", "Fourteen weapons", Creative.All[0].Hero, Pages.Store).Off(),
            Promotion("PromoMaker", "Meet the maker", Art.Svg("Brand/maker"), Pages.Maker).Off(),
        ];
        return rotation;

        SceneObject Promotion(string name, string caption, Sprite picture, string link)
        {
            var face = tile.BlankButton(name, At.Fill(), ButtonKind.Quiet).Does(rotation.Url, link).Object;
            face.Picture(picture, At.LeftColumn(8f, 64f, 8f));
            face.Label("Ad", At.Fill(80f, 0f, 8f, 24f), Theme.Caption.Left().In(Theme.Amber));
            face.Label(caption, At.Fill(80f, 20f, 8f, 0f), Theme.Small.Left() with { Weight = FontWeight.Bold, Color = Color.White });
            return face;
        }
    }

    /// <summary>The frame rate in small print; about 80 by 20.</summary>
    public static FPSDisplay FrameRate(this SceneObject parent, Place place)
    {
        var text = parent.Label("", place, Theme.Small.Shadowed(), "Frame rate");
        text.Object.Add(new FPSCS { FPSText = text });
        return text.Object.Add(new FPSDisplay { display_Text = text });
    }

    /// <summary>A row of star buttons named "Star1" to "Star5", and over each its filled star, switched off.</summary>
    internal static (Button[] Buttons, SceneObject[] Fills) Stars(SceneObject card, float top)
    {
        var (buttons, fills) = (new Button[StarCount], new SceneObject[StarCount]);
        for (var i = 0; i < StarCount; i++)
        {
            var place = At.Top((i - StarCount / 2) * (StarSize + Theme.Gap), top, StarSize, StarSize);
            buttons[i] = card.Picture(Icons.Star, place, Theme.Muted.Shade(0.62f), $"Star{i + 1}").Object.Add(new Button());
            fills[i] = card.Picture(Icons.Star, place, Theme.Amber, "Filled").Object.Off().With(new PopIn(0.6f, 0.25f, i * 0.04f));
        }

        return (buttons, fills);
    }
}
