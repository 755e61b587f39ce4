namespace Ashfront.Content;

/// <summary>All that a second copy of the game shows, when another copy holds its data folder: why it stops, and a way out.</summary>
public static class SecondCopyScene
{
    public const string Name = "SecondCopy";

    public const string Title = "ASHFRONT IS ALREADY RUNNING";

    public const string Body = "Another copy of the game is using this data folder. Close it first, so that neither undoes the other's progress.";

    public static SceneDefinition Definition(string folder) => new(Name, stage =>
    {
        var screen = stage.Canvas("Screen");
        screen.Box(At.Fill(), Theme.Ink).Fading(Theme.Panel);
        var card = StoreNotices.Card(screen, Title, Body, folder, bottomRoom: Theme.ButtonHeight + Theme.Gap, centred: true);
        card.Button("Close", "CLOSE", At.BottomRow(Theme.Margin, Theme.ButtonHeight, 200f), ButtonKind.Main).On(Key.Enter).Does(App.Quit);
    });
}
