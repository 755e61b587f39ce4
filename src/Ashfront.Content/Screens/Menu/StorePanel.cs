/*
 * Fills the menu's coin store and free-coins panel, and creates the window that confirms a
 * payment. The shopStore and rewardPanel objects must already be set on menu.Buttons, while the
 * paid window is made here and handed to menu.Dispatcher. Buttons marked as rewarding carry a
 * reward id, and no coins or grenades are credited in this class. Readouts and conditions look up
 * the saved coins and grenades when they run, so the panels need no rebuilding after a purchase.
 */
namespace Ashfront.Content;

/// <summary>The coin store, the single offer of free coins, and the note that they have been paid.</summary>
internal static class StorePanel
{
    private static Sprite Coins => Art.Svg("Menu/coins");

    public static void Build(MenuKit menu)
    {
        var card = menu.Buttons.shopStore.Dialog("STORE", 940f, 600f);
        card.CloseButton().Does(menu.Buttons.Close_ShopPanel);
        menu.Balance(card, At.TopLeft(32f, 26f, 168f, 48f));
        // The shelf takes the lowest 272 of the card's 600, so it begins 328 from the top. The
        // offers below end at 96 + 216 = 312, which leaves a gap of 16.
        menu.StoreShelf = card.Group("Shelf", At.BottomRow(32f, 240f, 32f));

        // Shortfall is the price of the gun at the shop's pointer minus the saved coins: a price
        // of 800 against 650 coins reads "150 more coins for this gun". It is 0 when no gun shop
        // is live or its buy button is hidden, and negative when the player can pay; both leave
        // the label blank.
        card.Label("", At.TopRight(76f, 28f, 280f, 40f), Theme.Small.Right().In(Theme.Amber), "Shortfall").Object
            .Add(new Readout(Shortfall, coins => coins > 0 ? $"{coins} more coins for this gun" : ""));

        var offers = card.Group("Offers", At.TopRow(96f, 216f, 32f));
        Offer(offers, 0, Coins, "500 COINS", "Towards your next gun or operative.")
            .Button("WatchForCoins", "WATCH AD", OfferButton, ButtonKind.Reward).On(Key.Enter).Rewarding(RewardIds.Coins500);

        var grenades = Offer(offers, 1, Art.Svg("Menu/grenade"), "+1 GRENADE", "One more on your belt when the next level starts.");
        var watch = grenades.Button("WatchForGrenade", "WATCH AD", OfferButton, ButtonKind.Reward).Rewarding(RewardIds.BonusGrenades);
        var packed = grenades.Box(OfferButton, Theme.Good.WithAlpha(0.12f), Theme.Radius, "Packed")
            .Outlined(Theme.Good.WithAlpha(0.6f)).Object;
        packed.Label("PACKED", At.Fill(), Theme.Strong.In(Theme.Good));
        // The button and the PACKED box occupy the same place, so one condition has to switch both
        // in opposite directions. With one bonus grenade saved the box shows; at zero the button
        // returns.
        grenades.Add(new ShownWhen(() => Saved.BonusGrenades > 0, packed, watch.Object));

        FreeCoins(menu);
        Paid(menu);
    }

    private static Place OfferButton => At.BottomRight(24f, 24f, 206f, 52f);

    /// <summary>The gun shop opens the store without a word when the player cannot pay.</summary>
    private static int Shortfall() =>
        GunSelectionController.instance.Live() is { BuyBtn.ActiveInScene: true } shop ? shop.GunsPrice[shop.pointer] - Saved.Coins : 0;

    /// <summary>
    /// Builds half of the two-cell row without a button, and returns it so that the caller can add
    /// one at OfferButton. The texts share that button's width of 206 and right margin of 24, so a
    /// change to one needs the other.
    /// </summary>
    private static SceneObject Offer(SceneObject row, int index, Sprite picture, string title, string line)
    {
        var offer = row.Box(At.Cell(index, 2), Theme.Sky.Shade(0.5f), Theme.Radius, "Offer").Fading(Theme.Ink, sideways: true)
            .Outlined(Theme.Line, 1f).Object;
        offer.Glow(At.Left(44f, 0f, 112f, 112f), Color.White.WithAlpha(0.16f), 80f);
        offer.Picture(picture, At.Left(20f, 0f, 160f, 160f));
        offer.Label(title, At.TopRight(24f, 28f, 206f, 34f), Theme.Title.Left() with { Size = 26f });
        offer.Label(line, At.TopRight(24f, 68f, 206f, 48f), Theme.Small.Left().Wrapped().In(Color.White));
        return offer;
    }

    private static void FreeCoins(MenuKit menu)
    {
        var card = CoinDialog(menu.Buttons.rewardPanel, "FREE COINS", "Watch a short ad for 500 coins.");
        card.CloseButton().Does(menu.Buttons.Close_RewardPanel);
        card.Button("Watch", "WATCH AD", At.Bottom(0f, 32f, 240f, Theme.ButtonHeight), ButtonKind.Reward).On(Key.Enter)
            .Rewarding(RewardIds.Coins500);
    }

    private static void Paid(MenuKit menu)
    {
        // Only builds the window; whoever holds the dispatcher decides when it opens.
        var panel = menu.Dispatcher.congratspanel = menu.Window("CoinsPaidPanel");
        panel.Speaker(UiSounds.PrizeFanfare, autoPlay: true);
        var card = CoinDialog(panel, "+500 COINS", "They are in your wallet.");
        card.CloseButton().Closes(panel);
        card.Button("Ok", "GREAT", At.Bottom(0f, 32f, 240f, Theme.ButtonHeight), ButtonKind.Main).Closes(panel);
    }

    private static SceneObject CoinDialog(SceneObject panel, string title, string line)
    {
        var card = panel.Dialog(title, 480f, 440f);
        card.Glow(At.Top(0f, 130f, 130f, 130f), Theme.Amber.WithAlpha(0.22f), 100f);
        // Added after the glow so that it lies in front. It spans 100 to 280 from the top, 16
        // short of the line of text.
        card.Picture(Coins, At.Top(0f, 100f, 180f, 180f)).Object.Add(new Pulse(0.025f, 2f));
        card.Label(line, At.TopRow(296f, 28f, 32f), Theme.Body.In(Theme.Muted));
        return card;
    }
}
