/*
 * Builds the page round a LotterySystem, which picks the light's path and holds the state that the
 * page reads. Prizes, pictures, tiles and glows share one index, and Cells turns it into a place
 * on the grid. The page tells three states apart: idle, the light running, and landed but not yet
 * collected. The back button is barred while a prize is unpaid, and collecting calls GetRewardBtn
 * and then Done.
 */
namespace Ashfront.Content;

/// <summary>The glow board: ten tiles round a window that shows the one lit last.</summary>
internal static class GlowBoardPage
{
    /// <summary>The cells round the edge of a grid of four by three, clockwise.</summary>
    private static readonly int[] Cells = [0, 1, 2, 3, 7, 11, 10, 9, 8, 4];

    private static readonly Color Violet = Color.Hex(0x9468E6);

    public static SceneObject Build(MenuKit menu)
    {
        var (page, stage, card, back) = menu.GamePage("GlowBoardPage", "FOLLOW THE LIGHT", "GLOW BOARD", Violet);
        menu.Balance(page, RewardParts.PageBalance);
        var board = page.Add(new LotterySystem());
        // Must be filled before the tiles and the window are built, since both read it.
        board.lastsprite = [.. board.Prizes.Select(PrizeArt.Of)];
        page.Add(new UsableWhen(back, () => !board.IsUnpaid));

        stage.Picture(PrizeArt.Named("board"), At.Center(0f, 0f, 740f, 560f), name: "Board");
        // Sixteen steps across and eleven down make 2 × (16 + 11) = 54 bulbs, some 43 to 46 apart.
        stage.Lights(RewardParts.Around(Vector2.Zero, new Vector2(684f, 504f), 16, 11), () => board.IsUnpaid);
        var grid = stage.Group("Tiles", At.Center(0f, 0f, 624f, 444f));
        var tiles = board.Prizes.Select((_, i) => Tile(grid, board, i)).ToArray();
        (board.Rewards, board.Glows) = ([.. tiles.Select(tile => tile.Tile)], [.. tiles.Select(tile => tile.Glow)]);
        Window(grid, board);

        card.TopPrize(board.Prizes.Max(prize => prize.Amount), "The light jumps for ten seconds.\nThe tile it lands on is yours.", Violet);
        string[] lines = ["Every tile is a prize", "The light is jumping...", "It has landed!"];
        // IsGlowing is asked first, because a prize can count as unpaid while the light still
        // runs.
        card.Well(At.BottomRow(108f, 80f, 24f)).Label("", At.Fill(8f), Theme.Strong with { Size = 22f }, "Status").Object
            .Add(new Readout(() => board.IsGlowing ? 1 : board.IsUnpaid ? 2 : 0, state => lines[state]));
        board.getbonus = card.StakeButton("Start", "PLAY", board.coinsToSpin).Does(board.startLottery);

        (board.ResultantPanel, board.ndlastimage, board.wintext, var collect) = page.PrizePanel("CONGRATULATIONS");
        collect.Does(board.GetRewardBtn).Does(board.Done);
        var coins = board.ResultantPanel.PrizeCoins();
        // The fountain is only for coins; kits and grenades are presented without it.
        board.ResultantPanel.Add(new ShownWhen(() => board.Prizes[board.LastGlowIndex].Kind == PrizeKind.Coins, coins));
        board.notenoughcoinspanel = page.ShortOfCoins(back, "Watch a short ad to top up to 1000 coins.", RewardIds.GlowLottery);
        return page;
    }

    private static (SceneObject Tile, Image Glow) Tile(SceneObject grid, LotterySystem board, int index)
    {
        var tile = grid.Box(At.Cell(Cells[index], 4, 3, 10f), Violet.Shade(0.56f), 12f, "Tile").Fading(Violet.Shade(0.28f))
            .Outlined(Violet, 2f).Object;
        // The first lamp is returned for the board to switch, while the second is switched by the
        // rule below and marks only the tile where the light came to rest.
        var (glow, landed) = (Lamp("Glow", UiSounds.CoinCount), Lamp("Landed", UiSounds.Star).Object.With(new Pulse(0.03f, 0.35f)));
        tile.Add(new ShownWhen(() => board.IsUnpaid && !board.IsGlowing && board.LastGlowIndex == index, landed));
        tile.Picture(board.lastsprite[index], At.Top(0f, 8f, 96f, 96f));
        tile.Label(PrizeArt.Caption(board.Prizes[index]), At.BottomRow(8f, 28f), RewardParts.Amount);
        return (tile, glow);

        Image Lamp(string name, AudioClip clip)
        {
            var lamp = tile.Glow(At.Fill(-6f), Theme.Amber, 26f, 20f, name);
            // The sound plays by itself whenever the lamp comes on, so each jump of the light is
            // heard.
            lamp.Object.Off().Speaker(clip, autoPlay: true);
            lamp.Object.Box(At.Fill(6f), Color.Hex(0xFFD866), 12f).Fading(Color.Hex(0xD96A0A)).Outlined(Color.White, 3f);
            return lamp;
        }
    }

    private static void Window(SceneObject grid, LotterySystem board)
    {
        // Covers the two middle cells, 5 and 6, which Cells leaves out: each is 148.5 wide, and 2
        // × 148.5 + 10 = 307.
        board.lastimage = grid.Showcase(At.Center(0f, 0f, 307f, 141f), board.lastsprite[0], Violet);
        var window = board.lastimage.Object.Off().Parent!;
        var mystery = window.Label("?", At.Fill(), Theme.Hero.In(Color.Hex(0xFFE39A)).Shadowed() with { Size = 96f }).Object.With(new Pulse());
        // The question mark stands in until the board switches its picture on.
        window.Add(new ShownWhen(() => !board.lastimage.Object.Active, mystery));
    }
}
