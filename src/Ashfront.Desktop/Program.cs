using Ashfront.Desktop;

Renderer.Preload();
CodeWarmer.Start();
using var window = Window.Open();
using var speakers = new Speakers();
var host = new DesktopHost();
using var world = new World(host, Launch.Scenes);
Log.Handler = new TextLog(Console.Out, Console.Error);
Launch.Connect(world, new Machine(world));
new GameLoop(world, window, speakers) { QuitsAtFirstFrame = args is [GameLoop.FirstFrameSwitch] }.Run(SceneNames.Boot);
