/*
 * Builds the page where guns are looked at, bought and chosen, around a GunSelectionController.
 * Build copies the catalogue into the controller's parallel arrays, then Tile adds the rack
 * entries, Stats the five bars with their figures, and Price the purchase and ownership widgets.
 * Clicks go to the controller, which is handed the objects it works on through its fields. What it
 * has no field for, such as the price's visibility, the till sound and the carried gun's name, is
 * worked out by ShownWhen and Readout from the state of those objects or the save.
 */
namespace Ashfront.Content;

/// <summary>The gun shop: the podium in the middle, the stats and the price on the right, and the whole arsenal along the foot.</summary>
internal static class GunPanel
{
    /// <summary>
    /// Both sizes are shared by the turning pad, the rack and the cards, so changing one here moves
    /// the neighbours along with it.
    /// </summary>
    private const float RackHeight = 152f, CardWidth = 304f;

    /// <summary>The arsenal fills two rows, the upper one first.</summary>
    private static int RackColumns => (GunCatalog.All.Count + 1) / 2;

    /// <summary>
    /// The models must come in the order of GunCatalog.All, because the controller receives them
    /// beside names, prices and stats that are looked up by the same index.
    /// </summary>
    public static void Build(MenuKit menu, SceneObject[] models)
    {
        var page = menu.Controller.GunsSelectionPanel;
        page.Box(At.BottomRow(0f, 260f), Theme.Ink.WithAlpha(0f), name: "Shade").Fading(Theme.Ink.WithAlpha(0.9f));
        page.TurnPad(At.Fill(0f, MenuKit.HeaderHeight, CardWidth + Theme.Margin, RackHeight + Theme.Margin));
        // LeadHome returns the back button, so the controller's own handler is added to the one
        // that leads home and does not replace it.
        menu.LeadHome(MenuKit.Header(page, "STEP 1 OF 3", "ARMOURY").Back, page).Does(menu.Controller.gunbackbackads);
        menu.Wallet(page, Theme.Margin);

        var all = GunCatalog.All;
        var shop = page.Add(new GunSelectionController
        {
            Guns = models,
            GunsName = [.. all.Select(gun => gun.Name)],
            GunsPrice = [.. all.Select(gun => gun.Price)],
            Range = [.. all.Select(gun => gun.Stats.Range)],
            Damage = [.. all.Select(gun => gun.Stats.Damage)],
            FireRate = [.. all.Select(gun => gun.Stats.FireRate)],
            Scope = [.. all.Select(gun => gun.Stats.Scope)],
            AmmoRate = [.. all.Select(gun => gun.Stats.AmmoRate)],
            shopstore = menu.Buttons.shopStore,
        });

        var rack = page.Group("Rack", At.BottomRow(24f, RackHeight).Inset(Theme.Margin, CardWidth + Theme.Margin + Theme.Gap));
        // Tile appends to the controller's arrays, so guns have to be added in catalogue order for
        // lock, shade and frame to line up with the gun's index.
        for (var gun = 0; gun < all.Count; gun++) Tile(shop, rack, gun);
        shop.tutorialpanel = page.Box(At.Bottom(-136f, RackHeight + 40f, 148f, 26f), Theme.Glass, Ui.Round, "TurnHint").Object;
        shop.tutorialpanel.Label("DRAG TO TURN", At.Fill(), Theme.Caption.In(Color.White) with { Size = 13f });

        var card = page.Card("Stats", At.BottomRight(Theme.Margin, RackHeight + 40f, CardWidth, 432f)).With(new PopIn());
        Stats(shop, card);
        Price(shop, card);

        // A locked gun is only on show, so the way on names the one that the level starts with.
        var carried = page.Glass("Carried", At.BottomRight(Theme.Margin, 104f, CardWidth, 72f));
        carried.Label("YOU CARRY", At.TopRow(14f, 18f, 24f), Theme.Caption.Left() with { Size = 13f });
        // The name comes from the saved choice and not from the gun on the podium, so looking at
        // another gun leaves it as it is.
        carried.Label("", At.BottomRow(12f, 28f, 24f), Theme.Strong.Left(), "Name")
            .Object.Add(new Readout(() => Saved.SelectedGun, gun => all[gun].Name));
        page.Onward("Next", "NEXT", CardWidth, 72f).Does(menu.Controller.GunSelectionBtnAction, Commands.GunSelection.Start);
    }

    /// <summary>
    /// Trims a row at both ends. The width shrinks by the sum of the insets and the centre moves by
    /// half their difference: with 10 on the left and 30 on the right, the row loses 40 and its
    /// centre shifts 10 to the left.
    /// </summary>
    private static Place Inset(this Place row, float left, float right) =>
        row with { Offset = row.Offset + new Vector2((left - right) * 0.5f, 0f), Size = row.Size - new Vector2(left + right, 0f) };

    private static void Tile(GunSelectionController shop, SceneObject rack, int gun)
    {
        var tile = rack.BlankButton($"Gun{gun}", At.Cell(gun, RackColumns, 2, 8f)).Does(shop.GunsBtn, gun).Object;
        tile.Require<Image>().Fading(Theme.PanelLight).Color = Color.Hex(0x66788F);
        var shade = tile.Box(At.Fill(), Theme.Ink.WithAlpha(0.45f), Theme.Radius, "Shade").Object;
        tile.Picture(GunCatalog.All[gun].Picture, At.Fill(5f, 5f, 5f, 20f));
        tile.Label(
            GunCatalog.All[gun].Name, At.BottomRow(4f, 16f, 4f), Theme.Caption with { Size = 12f, Tracking = 0.02f, Color = Color.White });
        // Each append makes a new array and stores it in the field, so these fields are complete
        // only after the last tile.
        shop.glowLock = [.. shop.glowLock, shade];
        shop.LocksImg = [.. shop.LocksImg, tile.LockMark(At.TopRight(4f, 4f, 22f, 22f))];
        shop.selecttick = [.. shop.selecttick, tile.ChosenFrame()];
    }

    /// <summary>
    /// Every row yields a bar and a text for the controller. Go by the row captions and not by the
    /// field names: the text called Mobility holds the SCOPE figure.
    /// </summary>
    private static void Stats(GunSelectionController shop, SceneObject card)
    {
        shop.GunNameText = card.Label("", At.TopRow(18f, 36f, 24f), Theme.Title.Left() with { Size = 26f }, "Name");
        (shop.DamageSlider, shop.DamageValue) = Row("DAMAGE", 0);
        (shop.FireRateSlider, shop.Firerate) = Row("FIRE RATE", 1);
        (shop.RangeSlider, shop.Rangetext) = Row("RANGE", 2);
        (shop.ScopeSlider, shop.Mobility) = Row("SCOPE", 3);
        (shop.AmmoRateImage, shop.Ammo) = Row("AMMO", 4);

        (Image, Text) Row(string name, int index)
        {
            // Rows are 46 apart from 66 down, so AMMO at index 4 lands at 66 + 4 * 46 = 250.
            var (fill, line) = card.StatRow(name, 66f + index * 46f);
            return (fill, line.Label("", At.Fill(), Theme.Strong.Right() with { Size = 15f }, "Value"));
        }
    }

    private static void Price(GunSelectionController shop, SceneObject card)
    {
        var tag = card.Group("PriceTag", At.BottomRow(24f, 108f, 24f));
        shop.SelectBtn = tag.GreenPlate("Owned", At.Fill());
        shop.SelectBtn.Picture(Icons.Check, At.TopLeft(16f, 18f, 28f, 28f), Theme.Good);
        shop.GunNameText1 = shop.SelectBtn.Label("", At.BottomRow(34f, 20f, 18f), Theme.Caption.Left().In(Theme.Good), "Name");
        shop.SelectBtn.Label("goes with you into the next level", At.BottomRow(14f, 20f, 18f), Theme.Small.Left() with { Size = 14f });

        shop.PurchaseBtn = tag.Group("Purchase");
        var buy = shop.PurchaseBtn.Group("ForCoins");
        buy.Picture(Icons.Coin, At.TopLeft(16f, 16f, 32f, 32f));
        buy.Button("Buy", "BUY", At.BottomLeft(0f, 0f, 124f, 48f)).Does(shop.BuyNow);
        // The controller's BuyBtn is the whole ForCoins group, so switching it takes the coin icon
        // along with the button. The FREE button is a sibling and stays as it was.
        shop.BuyBtn = buy;
        shop.rwdsbtn = shop.PurchaseBtn.Button("WatchForGun", "FREE", At.BottomRight(0f, 0f, 124f, 48f), ButtonKind.Reward)
            .Rewarding(RewardIds.ShopGun).Object;

        // A gun had for an ad keeps its price text, which no longer applies.
        var price = shop.GunPriceText = tag.Label("", At.TopLeft(56f, 14f, 190f, 36f), Theme.Title.Left() with { Size = 26f }, "Price");
        // The price label hangs on the tag, outside the Purchase group, so hiding that group does
        // not hide the label. It stays up while the coin offer is on, or when its text is
        // EquippedText.
        tag.Add(new ShownWhen(() => buy.Active || price.Value == GunSelectionController.EquippedText, price.Object));

        // The till begins switched off and its speaker plays by itself, so turning the object on
        // is what sounds the purchase.
        var till = tag.Child("Till").Off();
        till.Speaker(UiSounds.Purchase, autoPlay: true);
        // The sound is tied to one state of the tag, in which the Purchase group is on but its
        // coin offer is off.
        tag.Add(new ShownWhen(() => shop.PurchaseBtn.Active && !buy.Active, till));
    }
}
