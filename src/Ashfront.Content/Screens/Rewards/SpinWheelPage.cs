/*
 * Builds the spin wheel's page round two components: a SpinWheelManager for the wheel and a
 * spintimer for the gate in front of it. The slices come from SpinWheelManager.SliceCoins, joined
 * by position with the chances and colours here. Wheel gives the manager its parts and has it
 * generate the slices, the side card ties the spin button to both components, and Result shows the
 * picture of whichever slice the manager has selected.
 */
namespace Ashfront.Content;

/// <summary>The spin wheel: a steel rim round twelve slices, of which the richer ones come up less often.</summary>
internal static class SpinWheelPage
{
    private const int LightCount = 24;

    /// <summary>
    /// One entry per slice, in the order of SliceCoins. They add up to 1000, so as weights 3 is
    /// 0.3% and 160 is 16%.
    /// </summary>
    private static readonly int[] Chances = [130, 80, 20, 150, 12, 150, 70, 120, 35, 70, 3, 160];

    private static readonly uint[] Colors =
        [0x1FA8A0, 0x4A5462, 0x8A4FD6, 0x2F6FD0, 0xD8432F, 0x1FA8A0, 0x8A4FD6, 0x2F6FD0, 0x2FA352, 0x8A4FD6, 0xD6338A, 0x2F6FD0];

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Chances and
    /// Colors. Both need an entry for every slice, or the indexing throws.
    /// </summary>
    private static readonly SpinItem[] Items = [.. SpinWheelManager.SliceCoins.Select((coins, i) =>
        new SpinItem(coins > 0 ? $"{coins}" : "MISS", PrizeArt.Coins(coins), Chances[i], Color.Hex(Colors[i])))];

    public static SceneObject Build(MenuKit menu)
    {
        var (page, stage, card, back) = menu.GamePage("SpinWheelPage", "ONE FREE SPIN A DAY", "SPIN WHEEL", Theme.Sky);
        menu.Balance(page, RewardParts.PageBalance);
        // The manager gets a list of its own, but Result looks up selectedItem in Items, so the
        // two must keep the same order.
        var manager = page.Add(new SpinWheelManager { items = [.. Items] });
        var gate = page.Add(new spintimer { backbutton = back, audioSource = menu.Controller.audioSourcenew });

        Wheel(stage, manager);
        // happyParticle is assigned further down. The condition reads it only when it is called,
        // which must not happen before then.
        stage.Rim("rim-steel", () => manager.happyParticle.Active);
        // Steps of 15 degrees, starting at the top: light 0 lies at (0, 258) and light 6, at 90
        // degrees, at (258, 0).
        var angles = Enumerable.Range(0, LightCount).Select(i => i * 360f / LightCount);
        stage.Lights(angles.Select(angle => new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * WheelParts.LightRadius), manager.IsWheelSpinning);
        manager.handle = stage.Pointer();
        manager.beepAudio = manager.handle.Speaker(UiSounds.WheelTick);
        manager.winAudio = stage.Speaker(UiSounds.Star);

        card.TopPrize(SpinWheelManager.SliceCoins.Max(), "Eleven of the twelve slices pay.", Theme.Sky);
        manager.startButton = card.Gate(gate, RewardIds.SpinWheel, manager.IsWheelSpinning).Does(manager.OnSpinButtonClick);
        gate.arrow = card.Picture(Icons.Play, At.BottomLeft(76f, 46f, 24f, 24f), MenuWidgets.OnAmber, "Arrow")
            .Object.With(new Pulse(0.16f, 0.8f));

        manager.happyParticle = page.Group("Celebration").Off();
        manager.happyParticle.Add(new ShownWhen(() => !manager.sorry, manager.happyParticle.CoinBurst(RewardParts.StageCenter)));
        Result(page, manager, gate);
        return page;
    }

    private static void Wheel(SceneObject stage, SpinWheelManager manager)
    {
        var face = stage.Disc(null);
        manager.wheel = stage.Group("Turning");
        (manager.face, manager.paintFace) = (manager.wheel.Attach(face).Require<Image>(), WheelParts.Face);
        manager.dressSlice = (slice, item) =>
        {
            slice.Prize(item.icon, item.text);
            // With twelve slices the half angle is 15 degrees, which puts the peg at about (-58,
            // 218), on the border with the slice before.
            slice.Peg(manager.items.Count, 226f);
        };
        // Comes last, once the wheel, its face and the two callbacks are in place.
        manager.AutoGenerateSpin();
    }

    private static void Result(SceneObject page, SpinWheelManager manager, spintimer gate)
    {
        var (panel, picture, line, collect) = page.PrizePanel("SPIN WHEEL", festive: false);
        (gate.congratspanel, gate.coinstext) = (panel, line);
        collect.Closes(panel).Does(gate.soundmainmenu).Object.GetInChildren<Text>()!.Value = "CONTINUE";
        picture.Object.Add(new Pictured(() => Items[manager.selectedItem].icon));

        gate.confetti = panel.Group("Winner").Off();
        gate.confetti.Festivities();
        // Later children lie over earlier ones, so this puts the confetti behind the prize.
        gate.confetti.MakeFirstChild();
    }
}
