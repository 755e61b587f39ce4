/*
 * Drives the gun shop, the operatives screen and the coin store through their buttons and checks
 * the saved coins, unlocks and selections against what is displayed. Purchases start from a
 * balance computed from the price, so that a missing or repeated charge changes the final figure.
 * Rewards for ads are collected by clicking the offer first and calling WatchAd afterwards. The
 * remaining tests compare displayed stats with their source tables and follow the turntable under
 * a drag.
 */
namespace Ashfront.Game.Tests;

public sealed class ShopTests
{
    private const int Gun = GunIds.DrumShotgun;

    private static int Price => GunCatalog.All[Gun].Price;

    private static GunSelectionController Guns => GunSelectionController.instance!;

    /// <summary>
    /// The first number is what the player has beyond the price: -1 is one coin short and leaves
    /// the balance untouched, 0 is just enough and leaves nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(50000, true)]
    public void AGunIsPaidForOnceAndOnlyWithEnoughCoins(int spare, bool sold)
    {
        using var game = GameSim.AtMenu(_ => Saved.Coins = Price + spare);
        MenuRoutes.ShowGun(game, Gun);
        Assert.Equal(0, Saved.SelectedGun);
        var buy = (Button)game.Clickable("GunPanel/Buy")!;
        game.Click(buy);
        // Invoking the event directly gets a second press through even if the button can no longer
        // be clicked. A second charge would leave less than the spare coins.
        buy.Clicked.Invoke();

        Assert.Equal((sold ? spare : Price + spare, sold ? Gun : 0), (Saved.Coins, Saved.SelectedGun));
        // A refused sale must leave the gun locked with its lock image on, and bring up the store
        // panel.
        Assert.Equal([sold, sold, sold], [Saved.IsGunUnlocked(Gun), !Guns.LocksImg[Gun].Active, !game.Shows("StorePanel")]);
    }

    [Fact]
    public void AnAdUnlocksTheGunOnShowAndReopeningStartsOnTheFirst()
    {
        using var game = GameSim.AtMenu(_ => Saved.Coins = 70);
        MenuRoutes.ShowGun(game, Gun);
        game.Click("WatchForGun");
        game.WatchAd();
        Assert.Equal((true, Gun, 70), (Saved.IsGunUnlocked(Gun), Saved.SelectedGun, Saved.Coins));
        Assert.DoesNotContain($"{Price}", game.Texts);

        MenuRoutes.Press(game, "MainPanel/Play");
        // Opening the guns again selects gun 0, although the ad had just made the unlocked gun the
        // selection.
        Assert.Equal((0, GunCatalog.All[0].Name), (Saved.SelectedGun, Guns.GunNameText.Value));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ChoosingOrBuyingAGunEndsALoan(bool owned)
    {
        using var game = GameSim.AtMenu(_ => Saved.Coins = Price);
        if (owned) Saved.UnlockGun(Gun);
        MenuRoutes.ShowGun(game, GunIds.Knife);
        GameManager.pickedupgun = true;
        game.Click($"Gun{Gun}");
        // Clicking an owned gun selects it and ends the loan at once. A locked one is only put on
        // show, so the loan lasts until the purchase.
        Assert.Equal(!owned, GameManager.pickedupgun);
        if (!owned) game.Click("GunPanel/Buy");
        Assert.Equal((false, Gun), (GameManager.pickedupgun, Saved.SelectedGun));
    }

    [Fact]
    public void TheBarsStopOnEachGunsExactValues()
    {
        using var game = GameSim.AtMenu();
        foreach (var (index, gun) in GunCatalog.All.Index())
        {
            MenuRoutes.ShowGun(game, index);
            game.Run(1.05f);
            var (range, damage, fireRate, scope, ammo) = gun.Stats;
            Assert.Equal(
                [$"{range}%", $"{damage}%", $"{fireRate}%", $"{scope}%", $"{ammo}%"],
                new[] { Guns.Rangetext, Guns.DamageValue, Guns.Firerate, Guns.Mobility, Guns.Ammo }.Select(text => text.Value));
        }
    }

    [Fact]
    public void ADragTurnsTheGunWithTheHandAndItSettlesToASlowSpin()
    {
        using var game = GameSim.AtMenu();
        MenuRoutes.ShowGun(game, 0);
        var turntable = Scene.Find<gunrotation>()!;
        game.Devices.Pointer = game.Clickable("TurnPad")!.Placement.Center;
        game.Hold(Key.MouseLeft);
        // The button is already down for two frames before the angle is read, so the measured turn
        // comes from the movement alone.
        game.Step(2);
        var before = turntable.Object.Euler.Y;
        for (var frame = 0; frame < 10; frame++)
        {
            game.Devices.Pointer += new Vector2(12f, 0f);
            game.Step();
        }

        // Ten frames of 12 pixels make 120 pixels to the right, which must turn the gun by 30 to
        // 60 degrees in the negative direction, or a quarter to half a degree per pixel.
        Assert.InRange(Maths.DeltaAngle(before, turntable.Object.Euler.Y), -60f, -30f);
        game.Hold(Key.MouseLeft, false);
        game.Run(3f);
        // The product carries the sign of the spin: after three seconds it still turns the way it
        // was dragged, slowly but not at rest.
        Assert.InRange(turntable.f_difX * turntable.i_direction, -0.55f, -0.5f);
    }

    [Fact]
    public void TheOperativesCardShowsEachStatAsTheFigureOfItsBar()
    {
        using var game = GameSim.AtMenu();
        MenuRoutes.Press(game, "MainPanel/Operatives");
        var shop = PlayerSelectionController.instance!;
        var card = shop.PlayerNameText.Object.Parent!;
        // Looks the figure up below the child named after the stat, so a value written beside the
        // wrong label is caught.
        string Figure(string stat) => card.Find(stat)!.Find("Value")!.Require<Text>().Value;
        foreach (var (index, _) in Characters.All.Index())
        {
            game.Click($"Operative{index}");
            game.Step();
            Assert.Equal(
                [$"{shop.Damage[index]}%", $"{shop.FireRate[index]}%", $"{shop.Range[index]}%", $"{shop.Scope[index]}%"],
                ((string[])["DAMAGE", "FIRE RATE", "RANGE", "SCOPE"]).Select(Figure));
        }
    }

    [Fact]
    public void AnOperativeIsRecruitedOnceAfterAConfirmation()
    {
        using var game = GameSim.AtMenu();
        MenuRoutes.Press(game, "MainPanel/Operatives");
        var shop = PlayerSelectionController.instance!;
        Assert.Same(shop.PlayersBtns[0], game.World.Ui.Selected);
        // Twice the price of operative 1 is too little for operative 3, yet would pay for
        // operative 1 twice. One charge leaves exactly one price, a repeated one would leave zero.
        Saved.Coins = shop.PlayersPrice[1] * 2;
        game.Click("Operative3");
        Assert.Null(game.World.Ui.Selected);
        game.Click("Buy");
        game.Click("NotEnoughPanel/Ok");
        game.Click("Operative1");
        // Clicking an operative only shows him; the stored selection stays 0 until the purchase is
        // confirmed.
        Assert.Equal(0, Settings.GetInt(Keys.SelectedPlayer));

        game.Click("Buy");
        var yes = (Button)game.Clickable("AreYouSurePanel/Yes")!;
        game.Click(yes);
        yes.Clicked.Invoke();
        Assert.Equal((shop.PlayersPrice[1], 1), (Saved.Coins, Settings.GetInt(Keys.SelectedPlayer)));

        MenuRoutes.Home(game);
        Assert.Equal([Characters.All[1].Name], Characters.All.Select(character => character.Name).Where(game.Shows));
    }

    [Fact]
    public void TheStoresOffersPay()
    {
        using var game = GameSim.AtMenu();
        MenuRoutes.Press(game, "MainPanel/MoreCoins");
        game.Click("WatchForCoins");
        game.WatchAd();
        game.Click("CoinsPaidPanel/Ok");
        Assert.Contains("500", game.Texts);
        game.Click("WatchForGrenade");
        game.WatchAd();
        Assert.Equal(1, Settings.GetInt(Keys.BonusGrenades));
        // The grenade offer pays once and can't be clicked afterwards.
        Assert.Null(game.Clickable("WatchForGrenade"));
    }
}
