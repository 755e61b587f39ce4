/*
 * Shows one gun at a time and keeps the buttons, price and locks in line with what the player
 * owns. Present puts a gun on show and sets pointer, which the buying methods then act on. BuyNow
 * charges coins and BuyNowVideo does not, but both end in Unlock, which records the gun, refreshes
 * the coin texts and chooses it. OnEnable starts on the assault rifle and switches the menu to its
 * armoury view.
 */
namespace Ashfront.Game;

/// <summary>The gun shop: shows a gun with its stats, and chooses it, sells it for coins or hands it over for an ad.</summary>
public sealed class GunSelectionController : Component
{
    public const string EquippedText = "Equiped";

    public static GunSelectionController? instance;
    public static int TobuyGunInt;

    /// <summary>The gun on show.</summary>
    public int pointer;

    /// <summary>One for each gun. The models share a parent.</summary>
    public SceneObject[] Guns = [], LocksImg = [], glowLock = [], selecttick = [];
    public string[] GunsName = [];
    public int[] GunsPrice = [];

    /// <summary>In percent.</summary>
    public float[] Range = [], Damage = [], FireRate = [], Scope = [], AmmoRate = [];

    public Image RangeSlider = null!, DamageSlider = null!, FireRateSlider = null!, ScopeSlider = null!, AmmoRateImage = null!;
    public Text Rangetext = null!, DamageValue = null!, Firerate = null!, Mobility = null!, Ammo = null!;
    public SceneObject BuyBtn = null!, rwdsbtn = null!, SelectBtn = null!, PurchaseBtn = null!;
    public Text GunPriceText = null!, GunNameText = null!, GunNameText1 = null!;
    public SceneObject shopstore = null!, tutorialpanel = null!;
    public SceneObject[] PainPArts = [];

    /// <summary>
    /// Present runs first because it moves pointer. A locked gun can be looked at, but ShownGun
    /// remembers only an owned one.
    /// </summary>
    public void GunsBtn(int gun)
    {
        Present(gun);
        if (Saved.IsGunUnlocked(gun)) Saved.ShownGun = gun;
    }

    public void BuyNow()
    {
        OK();
        // Keeps a second press from charging again for a gun already owned.
        if (Saved.IsGunUnlocked(pointer)) return;
        // A failed payment unlocks nothing and opens the coin shop instead.
        if (!Saved.TrySpend(GunsPrice[pointer]))
        {
            shopstore.SetActive(true);
            return;
        }

        Unlock();
        GunPriceText.Value = EquippedText;
    }

    public void BuyNowVideo()
    {
        OK();
        Unlock();
    }

    /// <summary>
    /// Switches the parent the models share, so the one gun that Present left visible comes back
    /// alone.
    /// </summary>
    public void OK() => Guns[0].Parent?.SetActive(true);

    public void GunUnlockedCongratulations()
    {
        GunPriceText.Object.Parent?.SetActive(false);
        Choose();
    }

    public void PaintGun(Material paint)
    {
        foreach (var part in PainPArts)
        {
            // Replaces the first material and keeps the rest: [a, b, c] becomes [paint, b, c]. The
            // renderer needs at least one material, since AsSpan(1) throws on an empty array.
            // Parts without a renderer are skipped.
            if (part.Get<MeshRenderer>() is { } renderer) renderer.Materials = [paint, .. renderer.Materials.AsSpan(1)];
        }
    }

    protected override void OnEnable()
    {
        instance = this;
        // Unlocked before Present, which therefore finds the rifle owned and makes it the selected
        // gun at each opening.
        Saved.UnlockGun(GunIds.AssaultRifle);
        Present(GunIds.AssaultRifle);
        UpdateSelectedGunState();
        tutorialpanel.SetActive(!Saved.Tutorial.IsClear);
        MainMenuController.instance.Live()?.changeCanvasoverlay();
    }

    protected override void OnFirstFrame() => instance = this;

    /// <summary>Puts the gun on the podium, and chooses it if the player owns it.</summary>
    private void Present(int gun)
    {
        // Both names hold the same gun from here on; Unlock uses the first to unlock and the
        // second to mark the purchase.
        pointer = TobuyGunInt = gun;
        selecttick.ShowOnly(gun);
        Guns.ShowOnly(gun);
        GunNameText.Value = GunNameText1.Value = GunsName[gun];
        GrowBars(gun);

        var owned = Saved.IsGunUnlocked(gun);
        PurchaseBtn.SetActive(!owned);
        GunPriceText.Value = owned ? EquippedText : $"{GunsPrice[gun]}";
        if (owned) Choose();
        else ShowForSale(true);
    }

    /// <summary>
    /// Takes no payment and checks none, so the caller must have settled that. The locks are
    /// redrawn last, when the gun already counts as owned.
    /// </summary>
    private void Unlock()
    {
        Saved.UnlockGun(pointer);
        Saved.MarkGunPurchased(TobuyGunInt);
        MainMenuController.instance.Live()?.UpdateCashTexts();
        Choose();
        UpdateSelectedGunState();
    }

    private void Choose()
    {
        ShowForSale(false);
        Saved.SelectedGun = pointer;

        // Left set by a gun that a level lent, it would swap this choice for the one before that.
        GameManager.pickedupgun = false;
    }

    private void ShowForSale(bool forSale)
    {
        BuyBtn.SetActive(forSale);
        rwdsbtn.SetActive(forSale);
        SelectBtn.SetActive(!forSale);
    }

    /// <summary>
    /// Redraws the lock and glow of each gun from storage, so LocksImg and glowLock need an entry
    /// for every one in Guns.
    /// </summary>
    private void UpdateSelectedGunState()
    {
        for (var gun = 0; gun < Guns.Length; gun++)
        {
            var locked = !Saved.IsGunUnlocked(gun);
            LocksImg[gun].SetActive(locked);
            glowLock[gun].SetActive(locked);
        }
    }

    private void GrowBars(int gun)
    {
        // Stops bars still growing for the previous gun, which would otherwise write to the same
        // images as the new routines. The stats are percentages and the bars take fractions, so 80
        // becomes 0.8.
        StopAllRoutines();
        StartRoutine(SmoothSpecificationValueChange(RangeSlider, Rangetext, Range[gun] / 100f));
        StartRoutine(SmoothSpecificationValueChange(DamageSlider, DamageValue, Damage[gun] / 100f));
        StartRoutine(SmoothSpecificationValueChange(FireRateSlider, Firerate, FireRate[gun] / 100f));
        StartRoutine(SmoothSpecificationValueChange(ScopeSlider, Mobility, Scope[gun] / 100f));
        StartRoutine(SmoothSpecificationValueChange(AmmoRateImage, Ammo, AmmoRate[gun] / 100f));
    }

    private static Routine SmoothSpecificationValueChange(Image bar, Text percentage, float target) => MenuBars.GrowStat(bar, percentage, target);
}
