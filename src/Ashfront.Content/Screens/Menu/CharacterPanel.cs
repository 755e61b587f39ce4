/*
 * Builds the page where operatives are bought, and wires a PlayerSelectionController to the
 * widgets it drives. Build fills the controller's parallel arrays from Characters.All and Offers,
 * then Entry adds a button and a frame for each offer, and Stats, Confirmation and ShortOfCoins
 * hand over the card and the two dialogs. From then on clicks go to the controller's methods,
 * while Readout and ShownWhen components bring its state and the saved data back onto the page.
 * One index stands for one operative in the controller, Offers, Characters and Avatars alike.
 */
namespace Ashfront.Content;

/// <summary>The character shop: a list on the left, the operative in the town, and the stats and price on the right.</summary>
internal static class CharacterPanel
{
    /// <summary>
    /// Row n belongs to entry n of Characters.All and Avatars.All, so a new operative needs its row
    /// in the same position. The length of this table sets the number of roster entries, and a row
    /// without a matching character or avatar fails on the index in Entry.
    /// </summary>
    private static readonly (int Price, float Range, float Damage, float FireRate, float Scope)[] Offers =
    [
        (0, 60f, 55f, 60f, 50f),
        (4000, 85f, 50f, 65f, 90f),
        (9000, 50f, 92f, 80f, 45f),
        (16000, 88f, 80f, 85f, 82f),
    ];

    /// <param name="models">An empty object on the spot where the operative stands.</param>
    public static void Build(MenuKit menu, SceneObject models)
    {
        var page = menu.CharacterPanel;
        page.Box(At.LeftColumn(0f, 520f), Theme.Ink.WithAlpha(0.8f), name: "Shade").Fading(Theme.Ink.WithAlpha(0f), sideways: true);
        page.TurnPad(At.Fill(380f, MenuKit.HeaderHeight, 360f, 0f));
        menu.LeadHome(MenuKit.Header(page, "BARRACKS", "OPERATIVES").Back, page);
        menu.Wallet(page, Theme.Margin);
        menu.LeadHome(page.Onward("Done", "DONE", 304f), page);

        // The models are built switched off, so none stands on the spot until it is turned on. The
        // columns of Offers are split into one array each, still in table order.
        var shop = page.Add(new PlayerSelectionController
        {
            Players = [.. Characters.All.Select(character => character.Build(models).Off())],
            PlayersName = [.. Characters.All.Select(character => character.Name.ToUpperInvariant())],
            PlayersPrice = [.. Offers.Select(offer => offer.Price)],
            Range = [.. Offers.Select(offer => offer.Range)],
            Damage = [.. Offers.Select(offer => offer.Damage)],
            FireRate = [.. Offers.Select(offer => offer.FireRate)],
            Scope = [.. Offers.Select(offer => offer.Scope)],
        });
        var list = page.Group("Roster", At.Left(Theme.Margin, 0f, 320f, 440f));
        // Entry appends to the controller's arrays, so the loop has to run upwards from 0 for a
        // button's place to match the index it sends to PlayersBtn.
        for (var index = 0; index < Offers.Length; index++) Entry(shop, list, index);
        Stats(shop, page.Card("Stats", At.Right(Theme.Margin, 0f, 304f, 440f)).With(new PopIn()));
        Confirmation(shop, page);
        ShortOfCoins(menu, shop, page);
    }

    private static void Entry(PlayerSelectionController shop, SceneObject list, int index)
    {
        var button = list.BlankButton($"Operative{index}", At.Cell(index, 1, Offers.Length, 12f)).Does(shop.PlayersBtn, index);
        var tile = button.Object;
        tile.Photo(Avatars.All[index], At.Left(8f, 0f, 85f, 85f), 6f);
        tile.Label(shop.PlayersName[index], At.Left(108f, 13f, 150f, 28f), Theme.Strong.Left() with { Size = 22f });
        tile.Label(Characters.All[index].Role, At.Left(108f, -14f, 150f, 22f), Theme.Small.Left() with { Size = 17f });
        // The lock follows the saved unlock state, not the operative that is selected at the
        // moment.
        tile.Add(new ShownWhen(() => !Saved.IsOperativeUnlocked(index), tile.LockMark(At.Right(16f, 0f, 36f, 36f))));
        (shop.PlayersBtns, shop.HighLighters) = ([.. shop.PlayersBtns, button], [.. shop.HighLighters, tile.ChosenFrame()]);
    }

    private static void Stats(PlayerSelectionController shop, SceneObject card)
    {
        shop.PlayerNameText = card.Label("", At.TopLeft(24f, 22f, 210f, 42f), Theme.Title.Left(), "Name");
        shop.LockImage = card.LockMark(At.TopRight(20f, 24f, 40f, 40f));
        // In the armoury's order and with its figures, so that the two cards read alike.
        (shop.DamageSlider, shop.FireRateSlider) = (Row("DAMAGE", 84f), Row("FIRE RATE", 136f));
        (shop.RangeSlider, shop.ScopeSlider) = (Row("RANGE", 188f), Row("SCOPE", 240f));

        var tag = card.Group("PriceTag", At.BottomRow(92f, 40f, 24f));
        tag.Picture(Icons.Coin, At.Left(0f, 0f, 32f, 32f));
        shop.PlayerPriceText = tag.Label("", At.Fill(42f, 0f, 0f, 0f), Theme.Title.Left() with { Size = 28f }, "Price");
        shop.BuyBtn = card.Button("Buy", "RECRUIT", At.BottomRow(24f, Theme.ButtonHeight, 24f)).Does(shop.Buy).Object;
        // The controller is given the RECRUIT button but not this plate. The plate watches the
        // button instead, and stands in for it while it is off.
        card.Add(new ShownWhen(() => !shop.BuyBtn.Active, card.OwnedPlate("ON DUTY", 108f)));

        Image Row(string name, float top)
        {
            // The percentage is read back from the bar itself, so the two cannot disagree.
            // Rounding comes before the cast because a cast only cuts off: a fill of 0.546 reads
            // 55%, not 54%.
            var (fill, line) = card.StatRow(name, top);
            line.Label("", At.Fill(), Theme.Strong.Right() with { Size = 15f }, "Value").Object
                .Add(new Readout(() => (int)MathF.Round(fill.FillAmount * 100f), percent => $"{percent}%"));
            return fill;
        }
    }

    private static void Confirmation(PlayerSelectionController shop, SceneObject page)
    {
        var (line, row) = (shop.AreYouSurePanel = page.Overlay("AreYouSurePanel")).Question("ARE YOU SURE?");
        // The lambda looks up pointer when it runs, so one dialog serves the whole roster. With
        // pointer at 1 it quotes 4000 coins.
        line.Add(new Readout(() => shop.pointer, index => $"Recruit {Characters.All[index].Name} for {Offers[index].Price} coins?"));
        row.Button("No", "CANCEL", At.Cell(0, 2)).On(Key.Escape).Does(shop.OK);
        // The button carries two handlers, the purchase and its sound. The speaker sits on a child
        // of the page, outside the dialog, so hiding the dialog does not switch it off.
        row.Button("Yes", "RECRUIT", At.Cell(1, 2), ButtonKind.Main).Does(shop.BuyNow)
            .Does(page.Child("Till").Speaker(UiSounds.Purchase).Play);
    }

    private static void ShortOfCoins(MenuKit menu, PlayerSelectionController shop, SceneObject page)
    {
        var (line, row) = (shop.NotEnoughPanel = page.Overlay("NotEnoughPanel")).Question("NOT ENOUGH COINS");
        shop.NotEnoughPanel.Speaker(UiSounds.Denied, autoPlay: true);
        // The shortfall is price less savings: at a price of 9000 with 7500 coins saved, the line
        // asks for 1500 more.
        line.Add(new Readout(() => Offers[shop.pointer].Price - Saved.Coins, missing => $"You need {missing} more. Every kill pays."));
        row.Button("Ok", "OK", At.Cell(0, 2)).On(Key.Escape).Does(shop.OK);
        // Runs the same handler as the plain OK button, and opens the coin store besides.
        row.Button("GetCoins", "GET COINS", At.Cell(1, 2), ButtonKind.Main).Does(shop.OK).Opens(menu.Buttons.shopStore);
    }
}
