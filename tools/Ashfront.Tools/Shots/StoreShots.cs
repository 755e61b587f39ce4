/*
 * Puts two kinds of damage where the settings file belongs, starts a game on each and photographs
 * what it shows. Each case has its own host and lays its damage before the game starts. The
 * second-copy scene needs neither, so it runs in a bare Sim.
 */
namespace Ashfront.Tools;

/// <summary>What the player is told of trouble with the stored progress: in the menu, in a level, and in a second copy's window.</summary>
public sealed class StoreShots : ShotSet
{
    public override string Prefix => "store";

    public override void Take(Studio studio)
    {
        using (var host = new TestHost())
        {
            var main = Path.Combine(host.DataFolder, SettingsFile.FileName);
            // The JSON stops in mid-object and cannot be parsed, while the .bak beside it is
            // whole.
            File.WriteAllText(main, "{\"ints\": {\"TotalCash\": 9");
            File.WriteAllBytes(main + ".bak", new SettingsValues { Ints = { ["TotalCash"] = 4321 } }.ToJson());
            using var game = GameSim.AtMenu(host: host);
            MenuRoutes.Home(game);
            game.Run(1f);
            studio.Save("restored-in-menu");
        }

        using (var host = new TestHost())
        {
            // A directory under the file's own name keeps it from being opened as a file.
            Directory.CreateDirectory(Path.Combine(host.DataFolder, SettingsFile.FileName));
            using var game = GameSim.InLevel(Modes.CounterTerrorist, 2, host: host);
            game.Run(1f);
            studio.Save("folder-in-level");
        }

        using var sim = new Sim([SecondCopyScene.Definition(Path.Combine(Path.GetTempPath(), "Ashfront"))]);
        sim.World.Start(SecondCopyScene.Name);
        sim.Run(1f);
        studio.Save("second-copy");
    }
}
