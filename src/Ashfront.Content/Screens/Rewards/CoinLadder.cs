/*
 * Fills the store's shelf with one tile for each entry of coinstore.StepCoins and hands the parts
 * to the coinstore component that it adds there. The buttons, the tile marks and the ticks on the
 * track go into three arrays with the same step index. The tiles start locked and unticked, and
 * their highlights follow whether their buttons can be pressed.
 */
namespace Ashfront.Content;

/// <summary>The store's shelf of five ads, each worth more than the last, over a track that shows how far the player has climbed.</summary>
internal static class CoinLadder
{
    /// <summary>
    /// Indexed by step, so it needs at least as many names as StepCoins has entries.
    /// </summary>
    private static readonly string[] Pictures = ["coins-stack", "pouch", "bars", "chest", "trophy"];

    public static void Build(MenuKit menu)
    {
        var shelf = menu.StoreShelf;
        var ladder = shelf.Add(new coinstore());
        shelf.Label("COIN LADDER", At.TopLeft(0f, 0f, 140f, 24f), Theme.Caption.Left().In(Theme.Amber));
        shelf.Label("Each ad pays more than the last.", At.TopLeft(140f, 0f, 300f, 24f), Theme.Small.Left());
        (ladder.watchad, ladder.adsleft) = (Count(220f, 84f, _ => "WATCHED"), Count(0f, 180f, LeftCaption));

        var (steps, count) = (shelf.Group("Steps", At.TopRow(32f, 176f)), coinstore.StepCoins.Count);
        ladder.progressSlider = shelf.Slider("Track", At.BottomRow(7f, 10f), Theme.Good);
        var stops = shelf.Group("Stops", At.BottomRow(0f, 24f));
        (ladder.buttons, ladder.checkone, ladder.checktwo) = (new Button[count], new SceneObject[count], new SceneObject[count]);
        for (var i = 0; i < count; i++)
        {
            var tile = steps.Box(At.Cell(i, count, gap: 12f), Theme.Control, Theme.Radius, $"Step{i}")
                .Fading(Theme.Panel).Outlined(Theme.Line);
            (ladder.buttons[i], ladder.checkone[i]) = Step(tile.Object, i);
            // The same cells and gap as the tiles above, which keeps each stop under the middle of
            // its tile.
            var stop = stops.Group("Stop", At.Cell(i, count, gap: 12f)).Box(At.Center(0f, 0f, 24f, 24f), Theme.Control, Ui.Round).Object;
            stop.Label($"{i + 1}", At.Fill(), Theme.Strong with { Size = 13f });
            ladder.checktwo[i] = stop.Tick(At.Center(0f, 0f, 24f, 24f)).Off();
        }

        // The ad break stays up for a moment after the ad, and would hide the coins.
        ladder.coinseffect = shelf.Parent!.CoinBurst(new Vector2(0f, -140f), wait: 1.1f);

        Text Count(float right, float width, Func<int, string> caption)
        {
            // The caption keeps itself up to date from totalindex, while the number returned is
            // left for the ladder to write. The number stands 8 beyond the caption: for the second
            // count it spans 188 to 206 from the right edge, clear of WATCHED, which begins at
            // 220.
            shelf.Label("", At.TopRight(right, 0f, width, 24f), Theme.Caption.Left() with { Size = 13f }).Object
                .Add(new Readout(() => ladder.totalindex, caption));
            return shelf.Label("0", At.TopRight(right + width + 8f, 0f, 18f, 24f), Theme.Strong.Right());
        }
    }

    /// <summary>The count stands at 0 between two climbs.</summary>
    private static string LeftCaption(int left) => left == 0 ? "LEFT FROM LAST CLIMB" : "LEFT TO REACH THE TOP";

    private static (Button Button, SceneObject Ticked) Step(SceneObject tile, int step)
    {
        var (coins, current) = (coinstore.StepCoins[step], tile.Highlight());
        tile.Picture(PrizeArt.Named(Pictures[step]), At.Top(0f, 8f, 84f, 84f));
        tile.Label($"{coins}", At.TopRow(92f, 28f), RewardParts.Amount);
        // The reward ids of the ladder must run on without a gap from LadderFirst, in the order of
        // the steps.
        var button = tile.Button("Watch", "WATCH", At.BottomRow(10f, 40f, 10f), ButtonKind.Reward).Rewarding(RewardIds.LadderFirst + step);
        button.Interactable = false;
        tile.Add(new ShownWhen(() => button.Interactable, current));
        return (button, tile.ClaimedMark(y: 36f).Off());
    }
}
