/*
 * Plays the menu's slots, glow board and ad ladder and compares what the player holds before and
 * after. Rich opens a game with a fixed seed and plenty of coins, Holdings takes a snapshot, and
 * After works out the expected snapshot from the picture and caption on show. For the slots and
 * the board the expectation thus comes from what the player sees, not from a prize table.
 */
namespace Ashfront.Game.Tests;

public sealed class LotteryTests
{
    private static (int Coins, int Grenades, int Kits) Holdings =>
        (Saved.Coins, Settings.GetInt(Keys.BonusGrenades), Settings.GetInt(Keys.HealthKits));

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void TheSlotsPayWhatTheirReelsShowAndTheSecondOfFourSpinsAlwaysWins(int seed)
    {
        using var game = Rich("Slots", seed);
        var slots = lottery.instance!;
        var won = new HashSet<string>();
        // Plays on until ten different winning texts have turned up; the limit of 400 spins ends
        // the run if one of them can't be won.
        for (var spin = 1; won.Count < 10; spin++)
        {
            Assert.True(spin < 400, "a picture never wins");
            var before = Holdings;
            game.Click("Spin");
            Assert.Null(game.Clickable("Back"));
            game.RunUntil(() => slots.ligths.Active);
            // Reels that agree in both picture and caption fold into one pair, so a length of 1
            // means a win.
            var captions = slots.images.Select(reel => (reel.Sprite, reel.Object.GetInChildren<Text>()!.Value)).Distinct().ToArray();
            Assert.Equal(captions.Length == 1, game.Shows("PrizePanel"));
            // Spins 2, 6, 10 and so on must win; the rest may go either way.
            Assert.True(captions.Length == 1 || spin % 4 != 2);
            game.Tap(Key.Enter);
            Assert.Equal(
                captions is [var (picture, caption)] ? After(before, picture!, caption) : before with { Coins = before.Coins - 1000 },
                Holdings);
            if (captions.Length == 1) won.Add(slots.wintext.Value);
        }

        Assert.Superset(new HashSet<string> { "You Won 1500 Coins", "You Won 3x Gernade", "You Won 1 Health Kit" }, won);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void TheBoardPaysTheTileLitLastOnceHoweverOftenItIsAsked(int seed)
    {
        using var game = Rich("GlowBoard", seed);
        var board = LotterySystem.instance!;
        var lit = -1;
        // When no glow is active FindIndex gives -1, and the last lit tile is kept, so it is still
        // known when the play ends.
        game.Stepped += () => lit = Array.FindIndex(board.Glows, glow => glow.Object.Active) is >= 0 and var tile ? tile : lit;
        for (var play = 0; play < 25; play++)
        {
            var before = Holdings;
            game.Click("Start");
            // Both calls come while a play is running: the checks below must still find one stake
            // taken, and no prize until Collect.
            board.GetRewardBtn();
            board.startLottery();
            game.Run(11.5f);
            Assert.Equal((before.Coins - 1000, null), (Saved.Coins, game.Clickable("Back")));
            game.Click("Collect");
            var tile = board.Rewards[lit];
            Assert.Equal(After(before, tile.Find("Picture")!.Require<Image>().Sprite!, tile.GetInChildren<Text>()!.Value), Holdings);
        }
    }

    /// <summary>
    /// An ad in the slots adds 1000, taking 300 to 1300, while the glow board lifts 300 to just
    /// 1000 and leaves 4000 as it is.
    /// </summary>
    [Theory]
    [InlineData("Slots", "Spin", 300, 1300)]
    [InlineData("GlowBoard", "Start", 300, 1000)]
    [InlineData("GlowBoard", "Start", 4000, 4000)]
    public void AShortBalanceIsNotChargedAndAnAdNeverLowersIt(string tile, string play, int duringAd, int after)
    {
        using var game = Rich(tile);
        Saved.Coins = 999;
        game.Click(play);
        Assert.Equal(999, Saved.Coins);
        Saved.Coins = duringAd;
        game.Watch("ShortOfCoins/WatchAd");
        Assert.Equal((after, false), (Saved.Coins, game.Shows("ShortOfCoins")));
    }

    [Fact]
    public void TheLadderPaysEachStepInTurnAcrossRestartsAndStartsAgain()
    {
        using var host = new TestHost();
        // These are running totals: the steps pay 1000, 3000, 5000, 7000 and 10000.
        foreach (var (step, coins) in ((int[])[1000, 4000, 9000, 16000, 26000]).Index())
        {
            using var game = RewardRuns.Menu(host).Open("Ladder");
            var ladder = coinstore.instance!;
            Assert.Equal(ladder.buttons[step], Assert.Single(ladder.buttons, button => button.Interactable));
            game.Watch($"Step{step}/Watch");
            // The fifth step wraps to 0, which clears the ticks and the bar and offers the first
            // button again.
            var next = (step + 1) % 5;
            Assert.Equal((coins, next, $"{4 - step}"), (Saved.Coins, ladder.checkone.Count(tick => tick.Active), ladder.adsleft.Value));
            Assert.Equal((next * 0.2f, true), (ladder.progressSlider.Value, ladder.buttons[next].Interactable));
        }
    }

    private static GameSim Rich(string tile, int seed = 1)
    {
        var game = RewardRuns.Menu(new TestHost { Seed = seed }, () => Settings.SetInt(Keys.LotteryPlayed, 1)).Open(tile);
        (Saved.Coins, game.FrameTime) = (1_000_000, 0.1f);
        return game;
    }

    /// <summary>What a player expects to hold after paying the stake and winning the prize with that picture and caption.</summary>
    private static (int, int, int) After((int Coins, int Grenades, int Kits) before, Sprite picture, string caption)
    {
        // The picture's name decides what the amount counts: grenades, kits or else coins. A
        // caption of ×3 under a grenade gives 3 grenades, and the stake of 1000 coins is still
        // gone.
        var (name, amount) = (((SvgSprite)picture).Name, int.Parse(caption.TrimStart('×')));
        var (coins, grenades, kits) = name.Contains("grenade") ? (0, amount, 0) : name.Contains("kit") ? (0, 0, amount) : (amount, 0, 0);
        return (before.Coins - 1000 + coins, before.Grenades + grenades, before.Kits + kits);
    }
}
