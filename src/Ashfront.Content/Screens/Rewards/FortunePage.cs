using Ashfront.Game.Wendrath;

namespace Ashfront.Content;

/// <summary>The fortune wheel: red and gold, with pegs that flick its pointer and a plate that names the prize under it.</summary>
internal static class FortunePage
{
    /// <summary>With the ring's seven empty places these make forty steps of a whole nine degrees.</summary>
    private const int LightCount = 33;

    /// <summary>From the hub to the circle on which the pointer's tip meets the pegs and the parts.</summary>
    private const float Track = 226f;

    private static readonly int[] Prizes = [500, 2500, 100, 1000, 300, 5000, 200, 1500, 750, 3000, 150, 10000];

    private static readonly Sprite Face = WheelParts.Face(
        [.. Prizes.Select((coins, i) => Color.Hex(coins == Prizes.Max() ? 0x1F9E8Cu : i % 2 == 0 ? 0xD2352Bu : 0x2A303Cu))]);

    private static readonly AnimationClip Beckon = new AnimationClip("Beckon", 1.2f) { Loop = true }
        .Move("Icon", (0f, 0f, 0f, 0f), (0.6f, -5f, 0f, 0f), (1.2f, 0f, 0f, 0f));

    public static SceneObject Build(MenuKit menu, DailyRewardNew daily)
    {
        var (page, stage, card, back) = menu.GamePage("FortunePage", "EVERY PART PAYS", "FORTUNE WHEEL", Color.Hex(0xFF7A3A));
        back.Object.Add(new ClipPlayer(Beckon) { PlayOnEnable = true });
        page.Add(new FortuneWheelConfig
        {
            prizes = [.. Prizes],
            tingSound = UiSounds.WheelTick,
            speedMultiplier = 5,
            duration = 6,
            illuminatiDots = PrizeArt.Bulbs,

            // Winds up over the first third, and creeps to its stop.
            animationCurve = t => 1f - MathF.Pow(1f - t, 3f) * (1f + 3f * t),
        });
        var wheel = page.Add(new FortuneWheel { backbutton = back, coinsText = page.CoinPill(RewardParts.PageBalance) });
        var gate = page.Add(new adspin { audioSource = menu.Controller.audioSourcenew });

        wheel.wheelToRotate = stage.Disc(Face);
        wheel.wheelPartsParent = wheel.wheelToRotate.Group("Parts");
        foreach (var coins in Prizes) Part(wheel.wheelPartsParent.Group("Part"), coins);
        stage.Rim("rim-gold", () => wheel.winParticles.Active);
        wheel.lightsParent = Ring(stage);
        wheel.selectedText = Plate(stage, wheel);
        stage.Group("Tip", At.Center(0f, Track, 0f, 0f)).With(new Sensor2D(8f), new Flapper(stage.Pointer()));

        card.TopPrize(Prizes.Max(), "Shares its 24-hour wait with the daily reward: take one or the other.", Theme.Danger);
        wheel.spinButton = card.Gate(gate, RewardIds.FortuneWheel, () => wheel.spinning).Does(gate.onclick).Does(daily.UpdateUIManaualy);
        wheel.winParticles = Celebration(page, wheel);
        return page;
    }

    private static void Part(SceneObject part, int coins)
    {
        var (picture, amount) = part.Prize(PrizeArt.Coins(coins), "");
        amount.Object.Add(new SetSortOrder { layerID = 1 });
        // Wider than it looks, so that at sixty frames a second the tip meets it even where the wheel turns fastest.
        var peg = part.Peg(Prizes.Length, Track).With(new Collider2D(14f)).Add(new DotForSound());

        // Small enough that the tip is never in two parts at once.
        part.Add(new Collider2D(48f) { Offset = new Vector2(0f, Track), IsTrigger = true });
        part.Add(new WheelPart { valueText = amount, spRend = picture, pointCollider = [peg] });
    }

    /// <summary>Turned so that its gap lies behind the plate.</summary>
    private static SceneObject Ring(SceneObject stage)
    {
        var ring = stage.Group("Lights");
        ring.LocalRotation = Turning.By(90f);
        for (var i = 0; i < LightCount; i++)
        {
            var arm = ring.Group("Light");
            arm.Add(new DotLight { spRend = arm.Picture(PrizeArt.Bulbs[0], At.Center(0f, WheelParts.LightRadius, 46f, 46f)) });
        }

        return ring;
    }

    private static Text Plate(SceneObject stage, FortuneWheel wheel)
    {
        var plate = stage.Box(At.Center(0f, -262f, 250f, 58f), Color.Hex(0x5A1218), 16f, "Plate").Fading(Color.Hex(0x24070B))
            .Outlined(Theme.Amber, 4f).Object;
        var style = Theme.Title.In(Color.Hex(0xFFE39A));
        var (amount, idle) = (plate.Label("", At.Fill(12f), style, "Selected"), plate.Label("GOOD LUCK", At.Fill(12f), style with { Size = 26f }));
        plate.Add(new ShownWhen(() => wheel.spinning, amount.Object, idle.Object));
        return amount;
    }

    private static SceneObject Celebration(SceneObject page, FortuneWheel wheel)
    {
        var party = page.Group("Celebration", At.Center(RewardParts.StageCenter.X, RewardParts.StageCenter.Y, 0f, 0f)).Off();
        party.Speaker(UiSounds.PrizeFanfare, autoPlay: true);
        party.Rays(At.Center(0f, 0f, 520f, 520f), Theme.Amber);
        party.CoinBurst().SetActive(true);
        var badge = party.Box(At.Center(0f, 0f, 320f, 104f), Theme.Ink.WithAlpha(0.94f), Ui.Round, "Won").Outlined(Theme.Amber, 4f)
            .Object.With(new PopIn(0.3f, 0.4f));
        badge.Picture(Icons.Coin, At.Left(18f, 0f, 68f, 68f));
        badge.Label("", At.Fill(94f, 0f, 28f, 0f), Theme.Hero with { Size = 52f })
            .Object.Add(new Readout(() => wheel.SelectedReward, part => $"+{Prizes[part]}"));
        return party;
    }
}
