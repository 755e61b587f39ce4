/*
 * Kills the real program in the middle of a save and checks that the settings still load whole, as
 * either the old version or the new. Each round writes known values, times that write, starts the
 * program on the same folder and kills it a random part of that time after its first file event.
 * The coins and the ballast must survive, while the count of wins tells which version was loaded.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Ashfront.Desktop.Tests;

public class KillTests(ITestOutputHelper output)
{
    private const int Coins = 4321, Wins = 7;

    /// <summary>Set the variable for a long run.</summary>
    private static readonly int Kills = int.TryParse(Environment.GetEnvironmentVariable("ASHFRONT_KILLS"), out var kills) ? kills : 4;

    /// <summary>Every start sets the wins since the launch back to 0, and saves that.</summary>
    [WindowFact]
    public void KilledWhileItSavesTheProgramComesBackWithTheOldProgressOrTheNew()
    {
        using var screen = new VirtualScreen(1280, 720);
        using var home = new TestHost();
        var folder = Directory.CreateDirectory(Path.Combine(home.DataFolder, "Ashfront")).FullName;
        // Any warning from the settings file fails the test, and the fixed seed repeats the same
        // series of delays.
        var (file, rng) = (new SettingsFile(folder, (_, warning) => Assert.Fail(warning)), new Rng(1));

        // The ballast makes a save last long enough to be hit in every one of its steps.
        var before = new SettingsValues
        {
            Ints = { [Keys.TotalCash] = Coins, [Keys.WinsSinceLaunch] = Wins },
            Strings = { ["ballast"] = new('x', 1 << 21) },
        };
        var json = before.ToJson();
        for (var kill = 0; kill < Kills; kill++)
        {
            var clock = Stopwatch.StartNew();
            file.Write(json);
            var saveTime = clock.Elapsed;

            // Squaring a value below 1 favours early kills: 0.5 waits a quarter of the save time.
            KillWhileSaving(screen, home.DataFolder, after: saveTime * (rng.Value * rng.Value));

            var after = file.Load();
            Assert.Equal((Coins, before.Strings["ballast"]), (after.Ints[Keys.TotalCash], after.Strings["ballast"]));
            Assert.True(after.Ints[Keys.WinsSinceLaunch] is Wins or 0);
            // Leftover files are only reported, not judged.
            var unfinished = Directory.GetFiles(folder, "*.new").Length;
            output.WriteLine($"{(after.Ints[Keys.WinsSinceLaunch] == Wins ? "old" : "new")} progress, {unfinished} unfinished files");
        }
    }

    private static void KillWhileSaving(VirtualScreen screen, string home, TimeSpan after)
    {
        using var saving = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(Path.Combine(home, "Ashfront"), $"{SettingsFile.FileName}*");
        // Watching begins before the program starts, so its first save cannot slip by.
        watcher.EnableRaisingEvents = true;
        watcher.Created += (_, _) => saving.Set();
        watcher.Changed += (_, _) => saving.Set();
        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(Window).Assembly.Location])
        {
            Environment = { ["DISPLAY"] = screen.Name, ["XDG_DATA_HOME"] = home, ["TMPDIR"] = home },
        })!;

        // The result is asserted only after the kill, so a program that never saved is not left
        // running.
        var began = saving.Wait(TimeSpan.FromMinutes(3));
        Thread.Sleep(after);
        game.Kill();
        game.WaitForExit();
        Assert.True(began, "The program never saved.");
    }
}
