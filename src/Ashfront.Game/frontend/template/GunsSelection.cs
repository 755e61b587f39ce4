/*
 * Shows one gun of the template flow at a time, with its model, stat bars and price, and lets the
 * player browse, buy it or go on to the mode panel. The static currentGun ties this together:
 * browsing changes it, each redraw reads it, and GunsSpawner uses the same number to make the gun.
 * ShowGunsFromList redraws everything, while ShowOffer refreshes only the texts, lock marks and
 * buttons. One index reads both gunData and GunsSpawnPoint, so the two must keep the same order.
 */
namespace Ashfront.Game;

/// <summary>The template flow's gun carousel, which has a coin balance of its own.</summary>
public sealed class GunsSelection : TemplatePanel
{
    public static int currentGun;

    public GunsData[] gunData = [];
    public SceneObject[] GunsSpawnPoint = [];
    public Button[] GunButtons = [];
    public Text GunName = null!;
    public Text PriceText = null!;
    public SceneObject GunsPrice = null!;
    public SceneObject BuyButton = null!;
    public SceneObject SelectButton = null!;
    public Image DamageImage = null!, FireRateImage = null!, MobilityImage = null!, AmmoImage = null!, RangeImage = null!;
    public Text DamageValueText = null!, FireRateText = null!, MobilityText = null!, AmmoText = null!, RangeText = null!;
    public SceneObject MainMenu = null!;
    public SceneObject ModeSelection = null!;

    /// <summary>The model on show.</summary>
    public SceneObject? GunsSpawnModel;

    private GunsData Gun => gunData[currentGun];

    public void ShowGunsFromList()
    {
        // Bars still growing for the previous gun would write to the same images and texts as the
        // new ones.
        StopAllRoutines();
        RemoveModel();
        GunsSpawnModel = Gun.SelectionModel.CreateAt(GunsSpawnPoint[currentGun]);
        GunsSpawnModel.SetParent(GunsSpawnPoint[currentGun]);
        StartRoutine(MenuBars.GrowStat(DamageImage, DamageValueText, Gun.Damage / 100f));
        StartRoutine(MenuBars.GrowStat(FireRateImage, FireRateText, Gun.FireRate / 100f));
        StartRoutine(MenuBars.GrowStat(MobilityImage, MobilityText, Gun.Mobility / 100f));
        StartRoutine(MenuBars.GrowStat(AmmoImage, AmmoText, Gun.Ammo / 100f));
        StartRoutine(MenuBars.GrowStat(RangeImage, RangeText, Gun.Range / 100f));
        ShowOffer();
    }

    public void onClickNext() => Browse(1);

    public void onClickPrev() => Browse(-1);

    public void SelectGuns(int index)
    {
        if (index < 0 || index >= gunData.Length) return;
        currentGun = index;
        ShowGunsFromList();
    }

    public void BuyGuns()
    {
        // A balance equal to the price is enough: 500 coins buy a 500-coin gun and leave 0.
        if (Gun.IsUnlocked || Saved.TemplateCoins < Gun.Price)
        {
            ShowGunsFromList();
            return;
        }

        Gun.locked = false;
        Saved.AddTemplateCoins(-Gun.Price);
        Scene.Find<CoinsManager>()?.UpdateUI();
        ShowOffer();
    }

    public void NextButton()
    {
        // Leaving on a locked gun clears every Selected flag, so GunsSpawner makes no gun. Flags
        // of other guns may stay set otherwise, which does no harm as GunsSpawner checks only the
        // one at currentGun.
        if (Gun.IsUnlocked) Gun.Selected = true;
        else Array.ForEach(gunData, gun => gun.Selected = false);
        RemoveModel();
        GoTo(ModeSelection);
    }

    public void Back()
    {
        RemoveModel();
        GoTo(MainMenu);
    }

    protected override void OnEnable() => ShowGunsFromList();

    private void RemoveModel() => GunsSpawnModel.Live()?.Destroy();

    private void Browse(int step)
    {
        BtnSound();
        // Adding the length keeps the sum from going negative, since % keeps the sign in C#: with
        // 5 guns, a step back from 0 gives (0 - 1 + 5) % 5 = 4.
        SelectGuns((currentGun + step + gunData.Length) % gunData.Length);
    }

    private void ShowOffer()
    {
        foreach (var (button, gun) in GunButtons.Zip(gunData)) ShowLock(button, gun.locked);
        (GunName.Value, PriceText.Value) = (Gun.Name, $"{Gun.Price}");
        GunsPrice.SetActive(Gun.locked);
        BuyButton.SetActive(Gun.locked);
        SelectButton.SetActive(Gun.IsUnlocked);
    }
}
