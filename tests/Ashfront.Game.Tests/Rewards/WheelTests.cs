/*
 * Spins both prize wheels in a simulated menu and compares what they pay, store and play with what
 * the scene shows. A test opens a page through RewardRuns, clicks Spin, steps the game until the
 * wheel has stopped and then reads the result. AmountUnderPointer finds the prize from the labels
 * on screen, independently of the index that the wheel has drawn. The clock belongs to the host,
 * so a test that needs another free spin moves it forward.
 */
using Ashfront.Game.Wendrath;

namespace Ashfront.Game.Tests;

public sealed class WheelTests
{
    [Theory]
    [InlineData("SpinWheel", 60, 1)]
    [InlineData("SpinWheel", 12, 2)]
    [InlineData("Fortune", 60, 3)]
    [InlineData("Fortune", 12, 4)]
    public void TheAmountUnderThePointerIsPaidOnce(string wheel, int framesPerSecond, int seed)
    {
        using var host = new TestHost { Seed = seed };
        using var game = RewardRuns.Menu(host).Open(wheel);
        game.FrameTime = 1f / framesPerSecond;
        var seen = new HashSet<int>();
        // This gives 10 spins at 60 frames a second and 50 at 12, so the slow frame rate, where a
        // wheel turns further in each step, is tried more often for the same number of frames.
        for (var spin = 0; spin < 600 / framesPerSecond; spin++)
        {
            var before = Saved.Coins;
            game.Click("Spin");
            Assert.Null(game.Clickable("Back"));
            // Back cannot be clicked during a spin, so its return marks the end. The extra run
            // after it leaves time for the payment and its text before the balance is read.
            game.RunUntil(() => game.Clickable("Back") is not null);
            game.Run(2.2f);
            var coins = AmountUnderPointer();
            Assert.Equal(before + coins, Saved.Coins);
            seen.Add(coins);
            if (wheel == "SpinWheel")
            {
                Assert.Contains(coins > 0 ? $"You Won {coins} coins" : "Better Luck Next Time", game.Texts);
                Assert.Equal(coins > 0, game.Shows("Confetti"));
                game.Click("Collect");
            }

            // A free spin comes back after a day. Without this step the next round would find no
            // Spin button.
            host.Now += StoredDates.Day;
        }

        // At least four different amounts must have come up, or the comparison above would prove
        // little about the other slices.
        Assert.True(seen.Count > 3);
    }

    [Fact]
    public void TheFortuneWheelStopsOnAPartThenCountsUpAndOnlyThenStoresThePrize()
    {
        using var game = RewardRuns.Menu().Open("Fortune");
        var (wheel, config) = (FortuneWheel.instance!, FortuneWheelConfig.Instance);
        var before = Saved.Coins;
        game.Click("Spin");
        // Stops a tenth of a second before the end of the turn, and the next run passes it by as
        // much, so the duration is checked from both sides.
        game.Run(config.duration - 0.1f);
        Assert.True(wheel.spinning);
        game.Run(0.2f);
        // Parts are 30 degrees wide, so twelve times a resting angle must be whole turns: 90
        // degrees gives 1080, or three turns. The tolerance of 0.2 therefore allows only a
        // sixtieth of a degree on the wheel.
        Assert.Equal(0f, MathF.Abs(Maths.DeltaAngle(0f, wheel.wheelToRotate.LocalEuler.Z * 12f)), 0.2f);

        var prize = config.prizes[wheel.SelectedReward];
        var after = FortuneWheelConfig.GetValueFormated(before + prize);
        // The text has counted up to the new total by now, while the stored balance must still be
        // the old one. The payment falls within the second that follows.
        game.Run(1.5f);
        Assert.Equal((after, before), (wheel.coinsText.Value, Saved.Coins));
        game.Run(1f);
        Assert.Equal((before + prize, false), (Saved.Coins, wheel.spinning));
    }

    [Theory]
    [InlineData("SpinWheel")]
    [InlineData("Fortune")]
    public void EveryFreeSpinIsUsedUpHoweverItWasEarned(string wheel)
    {
        using var host = new TestHost();
        // The first game is closed here, so the second one can know of the spin only through what
        // was stored on the shared host.
        using (var first = RewardRuns.Menu(host).Open(wheel)) SpinOnce(first);
        host.Now += TimeSpan.FromHours(23);
        using var game = RewardRuns.Menu(host).Open(wheel);
        Assert.True(game.Reads("Wait For Reward \n0:59:"));

        // The countdown goes on after the page has been closed and opened.
        game.Open(wheel);
        host.Now += TimeSpan.FromHours(1);
        SpinOnce(game);
        // The wait has just started again, so this spin can only come from the ad. The page is
        // reopened to show that the earned spin outlasts it.
        game.Open(wheel).Watch("WatchAd");
        Assert.Contains("Collect Reward!!", game.Open(wheel).Texts);
        SpinOnce(game);

        static void SpinOnce(GameSim game)
        {
            game.Click("Spin");
            // The text ends in the tens of the seconds, so 50 to 59 seconds match. A full day's
            // wait must have begun with this very spin, whether time or an ad had earned it.
            Assert.True(!game.Shows("Spin") && game.Reads("Wait For Reward \n23:59:5"));
        }
    }

    [Fact]
    public void ARefusedSpinIsNotUsedUp()
    {
        using var game = RewardRuns.Menu().Open("SpinWheel");
        var wheel = SpinWheelManager.instance!;
        // With a chance of 0 on each item there is nothing to draw, so the wheel refuses. The key
        // stays unset, which keeps the free spin for later.
        wheel.items = [.. wheel.items.Select(item => item with { chance = 0 })];
        game.Click("Spin");
        Assert.False(wheel.IsWheelSpinning() || Settings.Has(Keys.NextFreeSpin));

        game.Open("Fortune");
        FortuneWheel.instance!.cost = 1;
        game.Click("Spin");
        Assert.False(FortuneWheel.instance.spinning || Settings.Has(Keys.NextDailyClaim));
    }

    [Fact]
    public void TheSpinWheelTurnsFastAndCreepsIntoItsSlice()
    {
        using var game = RewardRuns.Menu().Open("SpinWheel");
        var wheel = SpinWheelManager.instance!.wheel;
        var (speeds, angle) = (new List<float>(), 0f);
        game.Stepped += () =>
        {
            // DeltaAngle takes the short way round, so a step from 359 to 5 degrees counts as 6
            // and not as 354.
            speeds.Add(MathF.Abs(Maths.DeltaAngle(angle, wheel.LocalEuler.Z)) / game.FrameTime);
            angle = wheel.LocalEuler.Z;
        };
        game.Click("Spin");
        // Twelve seconds cover the longest spin: slice 11 takes about 11.3 by the sum below.
        game.RunUntil(() => !SpinWheelManager.instance.IsWheelSpinning(), 12f);

        // Five turns at full speed, then two and the way into the slice at a speed that falls in step with the angle turned.
        Assert.All(speeds.Skip(1).Take(200), speed => Assert.Equal(400f, speed, 1f));
        Assert.InRange(speeds[^1], 40f, 41f);
        // Two turns and the way to the middle of the slice: slice 2 gives 720 + 75 = 795 degrees.
        var slowing = 720f + 30f * (SpinWheelManager.instance.selectedItem + 0.5f);
        // Five turns at 400 degrees a second take 4.5 seconds. After that the speed falls evenly
        // with the angle from 400 to 40, so the time is the angle over 360, times the logarithm of
        // 400 / 40. For 795 degrees that is about 5.1 seconds, 9.6 in all.
        Assert.Equal(5f * 360f / 400f + slowing / 360f * MathF.Log(10f), speeds.Count * game.FrameTime, 0.1f);
    }

    [Fact]
    public void ARedesignedWheelStillStopsOnTheSliceThatItDrew()
    {
        using var game = RewardRuns.Menu().Open("SpinWheel");
        var wheel = SpinWheelManager.instance!;
        wheel.TestAddRandomSlice();
        // One slice more and six fewer turn 12 into 7, so the slices are no longer 30 degrees wide
        // and the wheel has to work out its stop from the present count.
        for (var i = 0; i < 6; i++) wheel.TestRemoveLastSlice();
        game.Click("Spin");
        game.RunUntil(() => !wheel.IsWheelSpinning());
        Assert.Equal((7, SpinWheelManager.SliceCoins[wheel.selectedItem]), (wheel.face.Object.Children.Count, AmountUnderPointer()));
    }

    /// <summary>
    /// The spin wheel ticks for each slice that comes under the pointer, and the fortune wheel for each peg that meets it.
    /// </summary>
    [Theory]
    [InlineData("SpinWheel", 5)]
    [InlineData("SpinWheel", 6)]
    [InlineData("Fortune", 7)]
    [InlineData("Fortune", 8)]
    public void EverySliceOrPegThatPassesThePointerTicksOnce(string page, int seed)
    {
        using var host = new TestHost { Seed = seed };
        using var game = RewardRuns.Menu(host).Open(page);
        var wheel = page == "SpinWheel" ? SpinWheelManager.instance!.wheel : FortuneWheel.instance!.wheelToRotate;
        var (ticks, turned, angle) = (new HashSet<Voice>(), 0f, wheel.LocalEuler.Z);
        game.Stepped += () =>
        {
            // A tick sounds for several frames, and the set keeps the same voice from being
            // counted again. On the spin wheel the slice at the start counts as well: 2595 degrees
            // are 86.5 slices, which makes 86 + 1 = 87 ticks.
            ticks.UnionWith(AudioState.Current.Voices.Where(voice => voice.Clip == UiSounds.WheelTick));
            (turned, angle) = (turned + MathF.Abs(Maths.DeltaAngle(angle, wheel.LocalEuler.Z)), wheel.LocalEuler.Z);
        };
        game.Click("Spin");
        game.RunUntil(() => game.Clickable("Back") is not null);

        // The spin wheel starts on a slice's edge, and the fortune wheel turns from the middle of one part to the middle of another.
        Assert.Equal(page == "SpinWheel" ? (int)(turned / 30f) + 1 : Maths.Round(turned / 30f), ticks.Count);
    }

    [Fact]
    public void TheHalfHourTimerKeepsItsStampAndHidesItselfAtZero()
    {
        using var sim = Sim.Of(stage =>
            stage.Child("Timer").Add(new TimerForSpin { timerText = stage.Canvas("Screen").Label("", At.Fill(), Theme.Body) }));
        sim.Host.Now += TimeSpan.FromMinutes(10);
        sim.Step();
        Assert.Contains("Next Free Spin: 0:19:59", sim.Texts);
        // Pausing must not move the stamp to the present: it still has to lie ten minutes back,
        // where the countdown began.
        App.HoldPause(this, true);
        sim.Step();
        Assert.InRange((sim.Host.Now - StoredDates.Read(Keys.SpinTimerStamp)!.Value).TotalMinutes, 10, 10.1);
        App.HoldPause(this, false);
        // Ten minutes and twenty make up the half hour, so the timer is at zero.
        sim.Host.Now += TimeSpan.FromMinutes(20);
        sim.Step();
        Assert.False(sim.Shows("Timer"));
    }

    /// <summary>
    /// Takes the text on the wheel whose centre lies nearest to the pointer's. A label that is not
    /// a whole number counts as 0, which matches a slice that pays no coins.
    /// </summary>
    private static int AmountUnderPointer()
    {
        var pointer = Scene.FindNamed("Pointer")!.Rect!.Placement.Center;
        var label = Scene.FindNamed("Wheel")!.GetAllInChildren<Text>()
            .MinBy(text => Vector2.Distance(text.Object.Rect!.Placement.Center, pointer))!;
        return int.TryParse(label.Value, out var coins) ? coins : 0;
    }
}
