/*
 * Claims the data folder before any window opens, and shows only the second-copy notice when
 * another copy holds it.
 */
using Ashfront.Desktop;

Renderer.Preload();
var host = new DesktopHost();
// Disposal runs in reverse, so the claim outlasts the world, speakers and window.
using var claim = FolderClaim.Take(host.DataFolder);
if (claim is null)
{
    SecondCopy.Run(host);
    return;
}

CodeWarmer.Start();
using var window = Window.Open();
using var speakers = new Speakers();
using var world = new World(host, Launch.Scenes);
Log.Handler = new TextLog(Console.Out, Console.Error);
Launch.Connect(world, new Machine(world));
new GameLoop(world, window, speakers) { QuitsAtFirstFrame = args is [GameLoop.FirstFrameSwitch] }.Run(SceneNames.Boot);
