namespace Ashfront.Content;

/// <summary>The pieces that the reward screens share.</summary>
internal static class RewardParts
{
    /// <summary>Where a page's wheel or machine stands, left of its side card.</summary>
    public static readonly Vector2 StageCenter = new(-196f, -34f);

    public static readonly TextStyle Amount = Theme.Title.Shadowed() with { Size = 24f, Tracking = 0f };

    /// <summary>The place of the one button at the foot of a side card.</summary>
    public static Place CardButton => At.BottomRow(24f, 68f, 24f);

    /// <summary>A full-screen page in a colour of its own, with a lit stage and a side card. Its back button closes it.</summary>
    public static (SceneObject Page, SceneObject Stage, SceneObject Card, Button Back) GamePage(
        this MenuKit menu, string name, string kicker, string title, Color tint)
    {
        var page = menu.Window(name, tint.Shade(0.34f)).With(new Covers(menu.Buttons.environment));
        page.Require<Image>().Fading(Theme.Ink);
        page.Rays(At.Center(StageCenter.X, StageCenter.Y, 1300f, 1300f), tint);
        var back = MenuKit.Header(page, kicker, title).Back.Closes(page);
        var stage = page.Group("Stage", At.Center(StageCenter.X, StageCenter.Y, 560f, 560f)).With(new PopIn(0.9f, 0.3f));
        return (page, stage, page.Card("Side", At.Center(412f, StageCenter.Y, 360f, 540f)), back);
    }

    public static Place PageBalance => At.TopRight(Theme.Margin, 28f, 196f, 48f);

    /// <summary>A dialog with a line under its title and the balance in its corner.</summary>
    public static SceneObject RewardDialog(this MenuKit menu, SceneObject window, string title, string line, float width, float height)
    {
        var card = window.Dialog(title, width, height);
        card.Label(line, At.TopRow(72f, 22f, 220f), Theme.Small);
        menu.Balance(card, At.TopLeft(32f, 26f, 168f, 48f));
        return card;
    }

    public static SceneObject Rays(this SceneObject parent, Place place, Color tint) =>
        parent.Picture(PrizeArt.Named("beams"), place, tint, "Rays").Object.With(new Turning(8f));

    /// <summary>A fountain of coins, switched off, that plays each time it comes on.</summary>
    public static SceneObject CoinBurst(this SceneObject parent, Vector2 from = default, float wait = 0f)
    {
        var burst = parent.Group("CoinBurst", At.Center(from.X, from.Y, 0f, 0f)).Off().With(new Burst(seed: 3, wait));
        burst.Speaker(UiSounds.Purchase, autoPlay: true);
        for (var i = 0; i < 36; i++) burst.Picture(Icons.Coin, At.Center(0f, 0f, 30f + i % 3 * 9f, 30f + i % 3 * 9f));
        return burst;
    }

    public static SceneObject Confetti(this SceneObject parent, Vector2 from = default)
    {
        Color[] colors = [Theme.Amber, Theme.Good, Theme.Danger, Color.White, Color.Hex(0x4FA8FF)];
        var burst = parent.Group("Confetti", At.Center(from.X, from.Y, 0f, 0f)).With(new Burst(seed: 8));
        for (var i = 0; i < 60; i++) burst.Box(At.Center(0f, 0f, 9f, 12f + i % 3 * 4f), colors[i % colors.Length], 2f);
        return burst;
    }

    /// <summary>The light, the confetti and the fanfare behind a prize.</summary>
    public static void Festivities(this SceneObject panel)
    {
        panel.Rays(At.Center(0f, 56f, 900f, 900f), Color.Hex(0x9CD2FF));
        panel.Confetti(new Vector2(0f, 56f)).Speaker(UiSounds.PrizeFanfare, autoPlay: true);
    }

    /// <summary>The panel that presents a prize before turning rays. Its button is for the caller to bind.</summary>
    public static (SceneObject Panel, Image Picture, Text Line, Button Collect) PrizePanel(this SceneObject parent, string title,
        bool festive = true)
    {
        var panel = parent.Overlay("PrizePanel", Theme.Sky.Shade(0.5f));
        panel.Require<Image>().Fading(Theme.Sky.Shade(0.13f));
        if (festive) panel.Festivities();
        panel.Group("Fountain");
        panel.Label(title, At.Center(0f, 250f, 900f, 60f), Theme.Title.Shadowed() with { Size = 46f, Tracking = 0.06f }, "Title");
        var frame = panel.Group("Prize", At.Center(0f, 56f, 560f, 280f)).With(new PopIn(0.3f, 0.45f));
        var picture = frame.Picture(null, At.Fill());
        picture.Object.Add(new Pulse(0.025f, 2f));
        var line = panel.Label("", At.Center(0f, -142f, 900f, 92f), Theme.Title.Shadowed(), "Line");
        var collect = panel.Button("Collect", "COLLECT", At.Center(0f, -252f, 280f, 64f), ButtonKind.Main);

        // Escape, or a click anywhere, collects too.
        panel.Add(new Button { Plain = true, Hotkey = Key.Escape }).Does(collect.Clicked.Invoke);
        return (panel, picture, line, collect);
    }

    /// <summary>The coins of a <see cref="PrizePanel"/>, which fly behind its words.</summary>
    public static SceneObject PrizeCoins(this SceneObject panel) => panel.Find("Fountain")!.CoinBurst(new Vector2(0f, 50f));

    /// <summary>A small dialog with a picture and a cross. Returns it, and the card for its buttons.</summary>
    public static (SceneObject Panel, SceneObject Card) Notice(this SceneObject page, string name, string title, Sprite picture, string line)
    {
        var panel = page.Overlay(name);
        panel.Speaker(UiSounds.Denied, autoPlay: true);
        var card = panel.Dialog(title, 580f, 420f);
        card.CloseButton().Closes(panel);
        card.Picture(picture, At.Top(0f, 92f, 170f, 170f));
        card.Label(line, At.TopRow(276f, 28f, 32f), Theme.Body.In(Theme.Muted));
        return (panel, card);
    }

    /// <summary>Enter leaves the game by its <paramref name="back"/> button, so that a run of presses never ends in an ad.</summary>
    public static SceneObject ShortOfCoins(this SceneObject page, Button back, string line, int rewardId)
    {
        var (panel, card) = page.Notice("ShortOfCoins", "NOT ENOUGH COINS", PrizeArt.Named("pouch"), line);
        var ways = card.Group("Ways", At.BottomRow(32f, Theme.ButtonHeight, 32f));
        ways.Button("Leave", "LEAVE", At.Cell(0, 2)).On(Key.Enter).Closes(panel).Does(back.Clicked.Invoke);
        ways.Button("WatchAd", "WATCH AD", At.Cell(1, 2), ButtonKind.Reward).Rewarding(rewardId);
        return panel;
    }

    /// <summary>A side card's main button, with the stake on it.</summary>
    public static Button StakeButton(this SceneObject card, string name, string caption, int stake)
    {
        var button = card.BlankButton(name, CardButton, ButtonKind.Main);
        var style = Theme.Title with { Size = 26f, Color = MenuWidgets.OnAmber };
        button.Object.Label(caption, At.Left(28f, 0f, 120f, 40f), style.Left());
        var price = button.Object.Box(At.Right(12f, 0f, 124f, 44f), MenuWidgets.OnAmber.WithAlpha(0.85f), Ui.Round, "Stake").Object;
        price.Picture(Icons.Coin, At.Left(7f, 0f, 30f, 30f));
        price.Label($"{stake}", At.Fill(40f, 0f, 12f, 0f), Theme.Strong);
        return button;
    }

    /// <summary>The top of a side card: the best prize there is.</summary>
    public static void TopPrize(this SceneObject card, int coins, string line, Color tint)
    {
        card.Showcase(At.TopRow(24f, 184f, 24f), PrizeArt.Coins(coins), tint).Object.Add(new Pulse(0.025f, 2f));
        card.Label("TOP PRIZE", At.TopRow(222f, 20f), Theme.Caption.In(Theme.Amber));
        card.Label($"{coins} COINS", At.TopRow(244f, 40f, 24f), Theme.Title);
        card.Label(line, At.TopRow(290f, 44f, 32f), Theme.Small.Wrapped());
    }

    public static SceneObject Lights(this SceneObject parent, IEnumerable<Vector2> places, Func<bool> excited)
    {
        var lights = parent.Group("Lights").With(new ChasingLights(excited));
        foreach (var place in places) lights.Picture(PrizeArt.Bulbs[0], At.Center(place.X, place.Y, 46f, 46f));
        return lights;
    }

    /// <summary>Points round a rectangle, clockwise, with that many steps along its width and along its height.</summary>
    public static IEnumerable<Vector2> Around(Vector2 center, Vector2 size, int across, int down)
    {
        Vector2[] corners = [new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f)];
        for (var side = 0; side < 4; side++)
        {
            var steps = side % 2 == 0 ? across : down;
            for (var i = 0; i < steps; i++) yield return center + size * Vector2.Lerp(corners[side], corners[(side + 1) % 4], (float)i / steps);
        }
    }

    /// <summary>The lit frame of the tile whose turn it is.</summary>
    public static SceneObject Highlight(this SceneObject tile, string name = "Today")
    {
        var mark = tile.Group(name);
        mark.Box(At.Fill(), Theme.Amber.WithAlpha(0.08f), Theme.Radius).Fading(Theme.DeepAmber.WithAlpha(0.42f)).Outlined(Theme.Amber, 3f);
        return mark;
    }

    /// <summary>Dims a tile and ticks it.</summary>
    public static SceneObject ClaimedMark(this SceneObject tile, float y = 0f, float size = 48f)
    {
        var mark = tile.Box(At.Fill(), Theme.Ink.WithAlpha(0.62f), Theme.Radius, "Claimed").Outlined(Theme.Good.WithAlpha(0.4f)).Object;
        mark.Tick(At.Center(0f, y, size, size));
        return mark;
    }

    public static SceneObject Tick(this SceneObject parent, Place place)
    {
        var disc = parent.Box(place, Theme.Good, Ui.Round, "Tick").Object.With(new PopIn(0.3f, 0.3f));
        disc.Picture(Icons.Check, At.Fill(place.Size.X * 0.22f), Theme.Ink);
        return disc;
    }

    /// <summary>The note beside a close button that an ad follows it.</summary>
    public static SceneObject AdNote(this SceneObject parent, Place place) =>
        parent.Label("Ad follows", place, Theme.Small with { Size = 12f }, "AdNote").Object.Off();
}
