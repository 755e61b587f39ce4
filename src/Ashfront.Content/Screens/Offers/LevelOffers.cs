/*
 * Builds the level's ad panels and connects their buttons to the GameManager or to an offer's own
 * controller. Build must be given the manager and the weapon selector, since the methods store
 * panels in the manager's fields and bind its methods as click handlers. The gun, grenade and
 * revive offers share one dialog layout from Offer, with Decline and Accept adding the two
 * buttons. The forced ad has no choice to offer, so it uses a notice with a countdown badge
 * instead.
 */
namespace Ashfront.Content;

/// <summary>The ad offers of a level. Their panels start switched off, wired to the level's manager.</summary>
public static class LevelOffers
{
    /// <summary>
    /// The two buttons of 240 take 480 of this width. The remaining 80 must cover both side margins
    /// and the gap between, so Theme.Margin has to stay below 40.
    /// </summary>
    private const float Width = 560f;
    private const float Height = 488f;

    /// <summary>All four, and the dispatcher that pays their rewards.</summary>
    public static void Build(SceneObject canvas, GameManager level, weaponselector inventory)
    {
        canvas.Child("Rewards").With(new RewardManagerApplovin());
        ForcedAd(canvas, level);
        Gun(canvas, inventory);
        Grenade(canvas, level);
        Revive(canvas, level);
    }

    private static void ForcedAd(SceneObject canvas, GameManager level)
    {
        level.ForcedAdObjParent = canvas.Group("ForcedAdParent").Off();
        level.ForcedAdObj = level.ForcedAdObjParent.Group("ForcedAd");
        // Switched off separately from its parent, so activating ForcedAdObjParent alone does not
        // reveal it. TimerAd_ForcedAd receives it as adBreak.
        var notice = level.ForcedAdObj.Notice("ForcedAdNotice", "The match waits for you.").Off();
        // The badge ends at 10 + 44 = 54, inside the 66 that Notice keeps free before its text.
        var badge = notice.Box(At.Left(10f, 0f, 44f, 44f), Theme.Teal, Ui.Round, "Badge").Object;
        level.ForcedAdObj.Add(new TimerAd_ForcedAd
        {
            adBreak = notice,
            TimmerText = badge.Label("", At.Fill(), Theme.Title with { Size = 28f }),
        });
    }

    private static void Gun(SceneObject canvas, weaponselector inventory)
    {
        var panel = canvas.Overlay("GunOffer");
        var (card, picture, _) = Offer(panel, "FREE WEAPON", "Watch an ad and it is yours, starting now.", Theme.Sky);
        // The controller sits on its own child of the canvas, not on the panel, so switching the
        // panel off leaves it running. GunsSprites follows the order of GunCatalog.All, so an
        // index means the same gun in both.
        var offer = canvas.Child("Gun offer").Add(new RewardAdGunUnlock
        {
            rewardAdPanel = panel,
            rewardGunImage = picture,
            GunsSprites = [.. GunCatalog.All.Select(gun => gun.Picture)],
            weaponselector = inventory,
        });
        // Enter declines here and in the grenade offer, but accepts in the revive offer.
        offer.closeButton = Decline(card).On(Key.Enter).Does(offer.ClosePanel);
        offer.watchAdButton = Accept(card, "UNLOCK").Does(offer.WatchAdToUnlockGun);
        card.CloseButton().Does(offer.ClosePanel);
    }

    private static void Grenade(SceneObject canvas, GameManager level)
    {
        level.getExtraGrenade = canvas.Overlay("GrenadeOffer");
        var (card, picture, _) = Offer(level.getExtraGrenade, "OUT OF GRENADES", "Watch an ad for one more.", Theme.Sky);
        picture.Sprite = PrizeArt.Of(Prize.Grenades(1));
        Decline(card).On(Key.Enter).Does(level.DisableExtraGrenadePanel);
        card.CloseButton().Does(level.DisableExtraGrenadePanel);
        Accept(card, "GET ONE").Does(level.WatchAdToGetGrenade);
    }

    private static void Revive(SceneObject canvas, GameManager level)
    {
        level.rewardIntersitialPanal = canvas.Overlay("ReviveOffer");
        var (card, picture, line) = Offer(level.rewardIntersitialPanal, "STAY IN THE FIGHT", "", Theme.Danger);
        picture.Sprite = PrizeArt.Of(Prize.HealthKit);
        picture.Object.With(new Pulse(0.04f, 1f));
        // The dialog's line starts empty because this controller receives it as timerchangeTxt.
        // Unlike the gun offer's controller, it lives on the panel itself.
        var offer = level.rewardIntersitialPanal.Add(new RewardedInterstitialAdController { timerchangeTxt = line });
        // This dialog gets no corner close button, so the player leaves it through one of these
        // two.
        Decline(card, "GIVE UP").Does(level.NoThanks);
        Accept(card, "REVIVE").On(Key.Enter).Does(offer.ShowAd);
    }

    /// <summary>A dialog with a picture before turning rays, and one line below it.</summary>
    private static (SceneObject Card, Image Picture, Text Line) Offer(SceneObject panel, string title, string line, Color glow)
    {
        var card = panel.Dialog(title, Width, Height);
        var picture = card.Showcase(At.TopRow(96f, 232f, Theme.Margin), null, glow);
        // A transparent image still catches the pointer. It is created after the card so that it
        // lies above the buttons; created earlier, it would lie beneath them and shield nothing.
        panel.Add(new IgnoresStrayClicks(panel.Child("Guard").Add(new Image { Color = Color.Clear, BlocksPointer = true })));
        return (card, picture, card.Label(line, At.TopRow(344f, 40f, Theme.Margin), Theme.Body));
    }

    private static Button Decline(SceneObject card, string caption = "NO THANKS") =>
        card.Button("NoThanks", caption, At.BottomLeft(Theme.Margin, Theme.Margin, 240f, Theme.ButtonHeight));

    private static Button Accept(SceneObject card, string caption) =>
        card.Button("WatchAd", caption, At.BottomRight(Theme.Margin, Theme.Margin, 240f, Theme.ButtonHeight), ButtonKind.Reward);
}
