namespace Ashfront.Desktop;

/// <summary>
/// A copy of the game started on a data folder that another copy holds. It says so and stops, and writes nothing: its world keeps
/// its settings in a scratch folder of its own.
/// </summary>
internal static class SecondCopy
{
    public const int ExitCode = 3;

    public static void Run(DesktopHost host)
    {
        host.Warn($"Ashfront is already running on {host.DataFolder}, so this copy stops. {SecondCopyScene.Body}");
        Environment.ExitCode = ExitCode;
        var scratch = Directory.CreateTempSubdirectory("ashfront-").FullName;
        try
        {
            using var window = Window.Open(cannotOpen: () => SystemDialog.Show(SecondCopyScene.Title, SecondCopyScene.Body));
            using var speakers = new Speakers();
            using var world = new World(new DesktopHost { DataFolder = scratch }, [SecondCopyScene.Definition(host.DataFolder)]);
            Log.Handler = new TextLog(Console.Out, Console.Error);
            new GameLoop(world, window, speakers).Run(SecondCopyScene.Name);
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }
}
