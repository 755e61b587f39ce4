/*
 * Builds the slot machine's page and hands its pieces to a lottery component. Build creates that
 * component first and fills its imageTypes from its Prizes, because Cabinet, Reel and PayTable
 * read from it. Cabinet calls Reel for three reels and stores their stopped pictures and rolling
 * strips in the component; Build then adds the stake button, the hints and the panels. From there
 * on the lever, the lights and the status line follow the component's state, through conditions
 * that look at slots.scrolercontent, slots.ligths and slots.images.
 */
namespace Ashfront.Content;

/// <summary>The slot machine: three reels in a lit cabinet, beside the table of what each picture pays.</summary>
internal static class SlotsPage
{
    /// <summary>
    /// The rolling pictures are as tall as this, and the neighbours of a stopped picture are set
    /// about this far above and below it, so the two views of a reel line up.
    /// </summary>
    private const float Pitch = 150f;

    /// <summary>The middle of the cabinet's window, which its lever pushes off the picture's own.</summary>
    private const float WindowX = -20f;

    public static SceneObject Build(MenuKit menu)
    {
        var (page, stage, card, back) = menu.GamePage("SlotsPage", "MATCH THREE TO WIN", "SLOT LOTTERY", Color.Hex(0xF0503F));
        menu.Balance(page, RewardParts.PageBalance);
        var slots = page.Add(new lottery { backbutton = back, audioSource = menu.Controller.audioSourcenew });
        // Keeps the order of Prizes, so that one index finds both a prize and its picture. It must
        // be filled before Cabinet runs, since Reel picks its pictures from it.
        slots.imageTypes = [.. slots.Prizes.Select(PrizeArt.Of)];
        back.Does(slots.back).Does(menu.Controller.LotteryCloseRC);
        menu.Controller.Lotterytxt = page.AdNote(At.TopLeft(24f, 84f, 72f, 16f));

        Cabinet(stage, slots);
        PayTable(card, slots);
        slots.spinbuttontwo = card.StakeButton("Spin", "SPIN", slots.coinsToSpin).Does(slots.StartLottery).Object;
        var gift = card.Hint("Gift", "Your first spin is on us", At.Bottom(0f, -47f, 250f, 40f), Vector2.UnitY);
        card.Add(new ShownWhen(() => Saved.LotteryPlayed.IsClear, gift));

        // The first run opens on this page, and nothing else on it says that the game lies behind it.
        var onward = page.Hint("Onward", "On to the\nfight", At.TopLeft(Theme.Margin - 24f, 100f, 104f, 60f), Vector2.UnitY).Off();
        // Testing gift.Active keeps the two hints from showing together: the free spin is pointed
        // out first, and the way onward once that hint has gone.
        page.Add(new ShownWhen(() => back.Interactable && !gift.Active && Saved.Tutorial.IsClear, onward));

        (slots.rewardPanel, slots.lastindeximage, slots.wintext, var collect) = page.PrizePanel("");
        // The title is looked up by name inside the panel, so rewardPanel has to be assigned
        // first.
        slots.rewardText = slots.rewardPanel.Find("Title")!.Require<Text>();
        collect.Does(slots.getrewardbutt);
        slots.coinseffect = slots.rewardPanel.PrizeCoins();

        (slots.tryAgainPanel, var notice) = page.Notice("TryAgain", "NO MATCH", PrizeArt.Named("miss"), "Three of a kind wins. Try again!");
        notice.Button("Ok", "OK", At.Bottom(0f, 32f, 240f, Theme.ButtonHeight), ButtonKind.Main).Closes(slots.tryAgainPanel);
        slots.notenoughcoinspanel = page.ShortOfCoins(back, "Watch a short ad for 1000 coins.", RewardIds.SlotLottery);
        return page;
    }

    private static void Cabinet(SceneObject stage, lottery slots)
    {
        var lever = stage.Group("Lever", At.Center(326f, -20f, 0f, 0f));
        SceneObject raised = lever.Picture(PrizeArt.Named("lever"), At.Center(0f, 90f, 60f, 200f)).Object, pulled = lever.Group("Pulled");
        pulled.Picture(PrizeArt.Named("lever"), At.Center(0f, 110f, 60f, 200f));
        pulled.LocalRotation = Turning.By(180f);
        // One lever picture stands for each state, and the condition swaps them: pulled while the
        // reels roll, raised otherwise. The looping sound sits on the pulled one and so goes with
        // it.
        lever.Add(new ShownWhen(Rolling, pulled, raised));
        pulled.Speaker(UiSounds.ReelSpinLoop, loop: true, autoPlay: true);
        pulled.Off();

        stage.Picture(PrizeArt.Named("cabinet"), At.Center(0f, 0f, 720f, 560f), name: "Cabinet");
        stage.Label("JACKPOT", At.Center(WindowX, 228f, 230f, 52f),
            Theme.Title.In(Color.Hex(0xFFE39A)).Shadowed() with { Size = 42f, Tracking = 0.06f });
        var window = stage.Group("Window", At.Center(WindowX, 0f, 528f, 264f));
        // The order from left to right is the order of slots.images and slots.scrolercontent, and
        // Rolling depends on the last of them.
        var reels = Enumerable.Range(0, 3).Select(i => Reel(window.Group("Reel", At.Cell(i, 3, gap: 6f)), slots, i)).ToArray();
        (slots.images, slots.scrolercontent) = ([.. reels.Select(reel => reel.Picture)], [.. reels.Select(reel => reel.Strip)]);
        slots.sound = window.Speaker(UiSounds.CoinCount);
        window.Picture(Icons.Play, At.Left(-16f, 0f, 34f, 34f), Theme.Danger, "PayLine");
        window.Picture(Icons.Play, At.Right(-16f, 0f, 34f, 34f), Theme.Danger, "PayLine").Object.LocalRotation = Turning.By(180f);

        // Made into an array because two sets of lights use the same places.
        var places = RewardParts.Around(new Vector2(WindowX, 0f), new Vector2(596f, 330f), 14, 7).ToArray();
        var racing = stage.Lights(places, () => true);
        slots.ligths = stage.Lights(places, () => false);
        // The two sets lie on the same spots, so the racing one must give way whenever
        // slots.ligths is on.
        stage.Add(new ShownWhen(() => !slots.ligths.Active, racing));

        var match = window.Box(At.Center(0f, 0f, 536f, 156f), Theme.Amber.WithAlpha(0.12f), 14f, "Match").Outlined(Theme.Amber, 6f).Object.Off();
        match.With(new Pulse(0.015f, 0.35f)).Speaker(UiSounds.Star, autoPlay: true);
        window.Add(new ShownWhen(Matched, match));
        string[] lines = ["3 OF A KIND WINS", "GOOD LUCK", "WINNER!"];
        // The state doubles as the index into lines: 0 invites, 1 wishes luck and 2 announces the
        // win.
        stage.Label("", At.Center(WindowX, -210f, 340f, 40f), RewardParts.Amount.In(Color.Hex(0xFFE39A)) with { Tracking = 0.08f }, "Status").Object
            .Add(new Readout(() => Matched() ? 2 : Rolling() ? 1 : 0, state => lines[state]));

        // Only the last strip is asked, so the machine counts as rolling until the rightmost reel
        // has stopped, even if the others are already still.
        bool Rolling() => slots.scrolercontent[^1].Active;

        // Equal pictures alone are not enough, since a stopped picture can match while its strip
        // still rolls over it. Comparing the first with the second and the second with the third
        // covers all three.
        bool Matched() => !slots.ligths.Active && !Rolling() && slots.images[0].Sprite == slots.images[1].Sprite && slots.images[1].Sprite == slots.images[2].Sprite;
    }

    private static (Image Picture, SceneObject Strip) Reel(SceneObject reel, lottery slots, int index)
    {
        var pictures = slots.imageTypes;
        reel.Rect!.Clips = true;
        reel.Box(At.Fill(), Color.Hex(0xFFF8E8), 8f, "Drum");

        // Starts switched off, so the reel shows its stopped picture until a spin. Each reel rolls
        // faster than the one to its left: 1500, 1670 and 1840.
        var strip = reel.Group("Strip").Off().With(new RollingReel(Pitch, 1500f + index * 170f));
        foreach (var picture in pictures) strip.Picture(picture, At.Center(0f, 0f, 118f, 150f), Color.White.WithAlpha(0.8f)).Fit = SpriteFit.Stretch;

        // The reels start on pictures 0, 4 and 8, which keeps them from opening on the same one.
        // This needs at least nine entries in imageTypes.
        var stopped = reel.Picture(pictures[index * 4], At.Center(0f, 0f, 124f, 124f), name: "Stopped");
        var face = stopped.Object.With(new DropIn(90f, 0.28f));
        // Switching the strip off is what marks the stop. The speaker sits on the reel, because
        // the strip itself is inactive by then.
        strip.Add(new CustomEvents()).WhenDisabledEvent.Bind(reel.Speaker(UiSounds.ReelStop, volume: 0.7f).Play);
        Image above = face.Picture(null, At.Center(0f, Pitch - 10f, 110f, 110f)), below = face.Picture(null, At.Center(0f, -Pitch, 110f, 110f));
        var caption = face.Box(At.Bottom(0f, -8f, 84f, 26f), Theme.Panel, Ui.Round, "Tag")
            .Object.Label("", At.Fill(), Theme.Strong with { Size = 17f });
        // Fills in the neighbours and the caption from the index of the stopped picture. Both ends
        // wrap round: with ten pictures, index 0 gets 9 above and 1 below. Adding the length first
        // matters because -1 % 10 is -1 in C#.
        face.Add(new FollowsPicture(stopped, pictures, shown =>
        {
            (above.Sprite, below.Sprite) = (pictures[(shown + pictures.Length - 1) % pictures.Length], pictures[(shown + 1) % pictures.Length]);
            caption.Value = PrizeArt.Caption(slots.Prizes[shown]);
        }));

        var shade = Color.Hex(0x2A1606, 0.8f);
        reel.Box(At.TopRow(0f, 76f), shade, name: "Shade").Fading(shade.WithAlpha(0f));
        reel.Box(At.BottomRow(0f, 66f), shade.WithAlpha(0f), name: "Shade").Fading(shade);
        return (stopped, strip);
    }

    private static void PayTable(SceneObject card, lottery slots)
    {
        card.Label("THREE OF A KIND PAYS", At.TopRow(22f, 24f), Theme.Caption.In(Theme.Amber));
        var table = card.Group("PayTable", At.Fill(24f, 60f, 24f, 108f));
        // Sorting changes the order, so i is only the cell's position. It must not be used to
        // index slots.Prizes or slots.imageTypes.
        foreach (var (i, prize) in slots.Prizes.OrderBy(prize => prize.Kind).ThenByDescending(prize => prize.Amount).Index())
        {
            var cell = table.Well(At.Cell(i, 2, 5, 8f));
            cell.Picture(PrizeArt.Of(prize), At.Left(8f, 0f, 56f, 56f));
            cell.Label(PrizeArt.Caption(prize), At.Fill(72f, 0f, 8f, 0f), Theme.Strong.Left());
        }
    }
}
