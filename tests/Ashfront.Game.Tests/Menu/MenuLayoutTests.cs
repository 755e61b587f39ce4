/*
 * Opens the menu at three window sizes, presses its way through a fixed list of buttons and
 * inspects the reachable menu buttons after each press. One game serves the whole list, so each
 * step acts on the state its predecessors left behind.
 */
namespace Ashfront.Game.Tests;

public sealed class MenuLayoutTests
{
    private static readonly string[] Tour =
    [
        "Settings", "Controls", "About", "Exit", "MoreCoins", "FreeCoins", "Profile", "Operatives", "Operative1", "Buy",
        "Play", "Gun2", "Next", "Mode0", "Mode2",
    ];

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void EveryButtonIsOnScreenClearOfTheOthersAndBound(int width, int height)
    {
        using var game = GameSim.AtMenu(_ => Display.Current.Size = new Vector2(width, height));
        game.RunUntil(() => game.ShowsBanner());
        foreach (var step in Tour)
        {
            MenuRoutes.Press(game, step);
            // Layout is judged only after 0.7 seconds of play, not in the frame of the press.
            game.Run(0.7f);
            var buttons = game.World.Ui.Reachable.OfType<Button>().Where(button => button.Object.Root.Name == "MenuCanvas").ToArray();
            Assert.NotEmpty(buttons);
            foreach (var button in buttons)
            {
                // X and Y are the box's low edges, Z and W its high ones, so a button flush with
                // the border still passes.
                var (box, room) = (button.Placement.Box, Display.Current.GameSize);
                Assert.False(button.Clicked.IsEmpty, $"{button} does nothing");
                Assert.True(
                    box.X >= 0f && box.Y >= 0f && box.Z <= room.X && box.W <= room.Y && game.CanClick(button),
                    $"{button} is out of reach");
                Assert.DoesNotContain(buttons, other => other != button && other.Placement.Overlaps(button.Placement));
            }
        }
    }
}
